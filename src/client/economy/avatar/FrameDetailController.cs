using Game.Mokko;
using Zarquet;

namespace UI.Avatar;

/// <summary>The name and story of the chosen frame, with an arrow up to its column and the button that puts it on.</summary>
public sealed class FrameDetailController : Component
{
    [Bind] private Text title = null!;
    [Bind] private Text desc = null!;
    [Bind] public Button Btn = null!;
    [Bind] private Button CloseBtn = null!;
    [Bind] private Node arrow1 = null!;
    [Bind] private Node arrow2 = null!;
    [Bind] private Node arrow3 = null!;
    [Bind] private Node arrow4 = null!;

    public void Init(UIFrameListController list)
    {
        CloseBtn.SetAction(list.Deselect);
        Btn.SetAction(() => list.Equip(this));
    }

    /// <summary>Null for <paramref name="equipable"/> leaves the button as it was, for a list in which nothing is worn.</summary>
    public void Show(uint frame, int column, bool? equipable)
    {
        Node.Active = true;
        ShowArrow(column);
        var item = DataManager.Instance.Tables.Find<ItemJson>(frame);
        title.Value = item?.name.ToLanguage() ?? "";
        desc.Value = item?.des.ToLanguage() ?? "";
        if (equipable is { } shown) Btn.Node.Active = shown;
    }

    public void ShowArrow(int column)
    {
        Node[] arrows = [arrow1, arrow2, arrow3, arrow4];
        for (var k = 0; k < arrows.Length; k++) arrows[k].Active = k == column - 1;
    }
}
