/*
 * Draws one frame cell from its FrameData: Show puts a copy of the frame's template under Root,
 * sets the marks and decides what a click does. Select and Wear later switch a single mark without
 * drawing the cell again. The cell of the worn frame also registers itself with the list.
 */
using Game.Mokko;
using Zarquet;

namespace UI.Avatar;

/// <summary>One frame of the list: its picture, and whether it is chosen, worn or still locked.</summary>
public sealed class FrameItemController : Component
{
    [Bind] private Node Root = null!;
    [Bind] private Image selected = null!;
    [Bind] private Image done = null!;
    [Bind] private Image lock1 = null!;
    [Bind] private Image lock2 = null!;
    [Bind] private Button btn = null!;

    public FrameData? Data { get; private set; }

    public void Show(FrameData frame, FrameDetailController detail, UIFrameListController list, int column)
    {
        Data = frame;
        if (Zibbets.Load<Template>(UIAvatarPanel.res + DataManager.Instance.GetItemIcon(frame.id))?.Instantiate(Root) is { } copy)
        {
            copy.LocalPosition = Vector2.Zero;
            copy.Scale = Vector2.One;
        }

        selected.Node.Active = false;
        done.Node.Active = frame.unlock && frame.equip;
        lock1.Node.Active = lock2.Node.Active = !frame.unlock;
        if (frame.unlock && frame.equip) list.equiped = this;
        // A locked frame cannot be chosen; clicking it clears the current choice.
        btn.SetAction(frame.unlock ? () => list.Choose(this, detail, column) : list.Deselect);
    }

    public void Select(bool on) => selected.Node.Active = on;

    public void Wear(bool on) => done.Node.Active = on;
}
