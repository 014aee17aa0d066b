/*
 * Shows one row of photos and can be given a new row at any time. Show keeps the click action and
 * passes each slot's id to ShowSlot, which hides an empty slot or draws its photo. A slot's photo
 * node is created when first needed and then refilled, until OnDestroy releases it.
 */
using Game.Mokko.EventGraph;
using Zarquet;

namespace UI.Avatar;

/// <summary>A row of three photos; a slot past the end of the list shows nothing.</summary>
public sealed class AvatarRowController : Component
{
    private const float PhotoScale = 0.28f;

    [Bind] private Node Root1 = null!;
    [Bind] private Node Root2 = null!;
    [Bind] private Node Root3 = null!;
    [Bind] private Node Event1 = null!;
    [Bind] private Node Event2 = null!;
    [Bind] private Node Event3 = null!;
    [Bind] private Button btn1 = null!;
    [Bind] private Button btn2 = null!;
    [Bind] private Button btn3 = null!;

    private readonly long[] ids = [AvatarChoices.Empty, AvatarChoices.Empty, AvatarChoices.Empty];
    private readonly Node?[] events = new Node?[3];

    public long id1 => ids[0];
    public long id2 => ids[1];
    public long id3 => ids[2];

    public Action<int>? EventOnClick { get; private set; }

    /// <summary>
    /// The row needs at least three entries, or the indexing throws; AvatarChoices.Rows pads for
    /// this, so five photos end in a row of two ids and -1.
    /// </summary>
    public void Show(long[] row, Action<int> onClick)
    {
        EventOnClick = onClick;
        (Node Root, Node Event, Button Btn)[] slots = [(Root1, Event1, btn1), (Root2, Event2, btn2), (Root3, Event3, btn3)];
        for (var slot = 0; slot < slots.Length; slot++) ShowSlot(slot, slots[slot], row[slot]);
    }

    protected override void OnDestroy()
    {
        foreach (var photo in events) EventGraphManager.Existing?.ReleaseMokko(photo);
    }

    private void ShowSlot(int slot, (Node Root, Node Event, Button Btn) view, long id)
    {
        var (root, holder, button) = view;
        ids[slot] = id;
        var shown = id >= 0;
        // An empty slot is scaled to nothing and keeps its photo node for a later row.
        root.Scale = button.Node.Scale = shown ? Vector2.One : Vector2.Zero;
        if (!shown) return;

        // A node can have been destroyed while still referenced here, so a dead one is replaced.
        if (events[slot] is { IsAlive: true } photo)
        {
            EventGraphManager.Instance.ChangeEventInfo(photo, (uint)id, CTools.OwnParts(), null, holder, false, false, false);
        }
        else
        {
            events[slot] = photo = EventGraphManager.Instance.GetEventPhoto((uint)id, CTools.OwnParts(), null, holder, false, false, false);
            photo.Scale = new Vector2(PhotoScale);
        }

        button.SetAction(() => EventOnClick?.Invoke((int)id));
    }
}
