using Zarquet;

namespace Game.Mokko;

/// <summary>Ways to make the home stronger, for a player whose home falls short of what a level asks.</summary>
public sealed class UIBecomeStrongerPanel : UIPanel<UIPanelData>
{
    [Bind] private Button homeBtn = null!;
    [Bind] private Button fashionBtn = null!;
    [Bind] private Image skillImage = null!;
    [Bind] private Button closeBtn = null!;

    protected override void OnInit(IUIData? uiData)
    {
        closeBtn.Clicked += CloseSelf;
        homeBtn.Clicked += () =>
        {
            UIManager.Instance.OpenUIHomePanel();
            CloseSelf();
        };
        fashionBtn.Clicked += () =>
        {
            UIKit.OpenPanel<UIDecorationDrawShopPanel>(new UIDecorationDrawShopData());
            CloseSelf();
        };
    }

    // The icon of the next home function still to reach; past the last, the picture of the layout stays.
    protected override void OnOpen(IUIData? uiData)
    {
        var score = GameMokko.Interface.GetModel<HomeModel>().HomeScore;
        if (DataManager.Instance.Tables.All<FurnitureSkillJson>().FirstOrDefault(level => level.needpoint > score) is { } next)
        {
            skillImage.Sprite = Zibbets.Load<Sprite>(SpriteFolders.HomeSkills + next.icon);
        }
    }
}
