using Zarquet;
using Game.Mokko;

namespace UI.UIDecoration;

/// <summary>
/// The draw's hidden decorations, by the theme whose recycling experience unlocks them: how far each theme has come and
/// which of its decorations it has opened. Until the draw's state has arrived every theme stands at nothing.
/// </summary>
public sealed class UIRecycleUnlockPanel : UIPanel
{
    [Bind] private Button closeBtn = null!;
    [Bind] private Button drawBtn = null!;
    [Bind] private Node content = null!;
    [Bind] private Template RecycleUnlockThemeItem = null!;

    protected override void OnInit(IUIData? uiData)
    {
        closeBtn.Clicked += CloseSelf;
        drawBtn.Clicked += () => DecorationDoors.Switch<UIDecorationDrawShopPanel>(this, new UIDecorationDrawShopData());
    }

    protected override void OnOpen(IUIData? uiData)
    {
        var progress = GameMokko.Interface.GetModel<DecorationDrawShopModel>().SubtypeUnlockProgress;
        foreach (var theme in RecycleUnlockRules.Themes(DataManager.Instance.Tables.All<NpcshopdrawJson>()))
        {
            RecycleUnlockThemeItem.Instantiate<RecycleUnlockThemeItem>(content).SetData(theme, RecycleUnlockRules.ExpOf(theme, progress));
        }
        Layout.Rebuild(content);
    }
}
