namespace Mokko.Engine;

/// <summary>
/// The open list of a <see cref="Dropdown"/>. It is a canvas of its own over all others, so that no mask cuts it, and it
/// takes every press outside its sheet to close.
/// </summary>
public sealed class DropdownList : Component, IHitTarget, IPointerDownHandler
{
    private const float Gap = 8;
    private const float ScreenMargin = 16;

    [Bind] private readonly Node listSheet = null!;
    [Bind] private readonly ScrollView listScroll = null!;
    [Bind] private readonly Column listRows = null!;

    // A toggle with a text below it.
    [Bind] private readonly Template listOption = null!;

    private Dropdown? owner;

    /// <summary>The sheet's greatest height; more options scroll.</summary>
    public float MaxHeight { get; set; } = 560;

    public bool TakesHit(Vector2 localPoint) => true;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!listSheet.ScreenRect.Contains(pointer.Position)) owner?.Close();
    }

    internal void Show(Dropdown dropdown)
    {
        owner = dropdown;
        Node.Add<Canvas>();
        Node.Order = int.MaxValue;
        for (var i = 0; i < dropdown.Options.Count; i++) AddOption(dropdown, i);
        PlaceBeside(dropdown.Node.ScreenRect);
        Layout.Rebuild(listSheet);
        listScroll.Reveal(listRows.Node.Children[dropdown.Value]);
    }

    protected override void Update()
    {
        if (Input.KeyWentDown(Key.Escape) || owner is { CanInteract: false }) owner?.Close();
    }

    private void AddOption(Dropdown dropdown, int index)
    {
        var option = listOption.Instantiate<Toggle>(listRows.Node);
        option.Node.GetInChildren<Text>()!.Value = dropdown.Options[index];
        option.IsOn = index == dropdown.Value;
        option.Changed += _ =>
        {
            dropdown.Close();
            dropdown.Value = index;
        };
    }

    // Below the control, unless it does not fit there and there is more room above.
    private void PlaceBeside(Rect control)
    {
        var room = Screen.Bounds.Shrink(new Insets(ScreenMargin));
        var frame = listSheet.Height - listScroll.Node.Height;
        var wanted = Math.Min(MaxHeight, listRows.PreferredHeight(listRows.Node.Width) + frame);
        var (below, above) = (control.Min.Y - Gap - room.Min.Y, room.Max.Y - control.Max.Y - Gap);
        var size = new Vector2(Math.Min(control.Width, room.Width), Math.Min(wanted, Math.Max(below, above)));
        var corner = new Vector2(control.Min.X, below >= size.Y ? control.Min.Y - Gap - size.Y : control.Max.Y + Gap);
        listSheet.Size = size;
        listSheet.LocalPosition = Node.ScreenToLocal(Vector2.Clamp(corner, room.Min, room.Max - size) + size * listSheet.Pivot);
    }
}
