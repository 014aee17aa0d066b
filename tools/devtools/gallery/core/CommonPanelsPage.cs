/*
 * Shows the shared tips, dialogs and waiting screens over a common backdrop. Three lists describe
 * the shots, and Shots joins them and puts ShowBackdrop in front of each one's own step. The texts
 * are looked up by properties on every read, mostly inside the lambdas, so they follow the
 * language of the running game. ShowBackdrop also serves other pages.
 */
using Game.Mokko;
using UI;
using Zarquet;
using UIManager = Game.Mokko.UIManager;

namespace Mokko.DevTools;

internal sealed class CommonPanelsPage : IGalleryPage
{
    /// <summary>
    /// Delegates joined with + run from left to right, so the backdrop is in place before the panel
    /// opens. A shot added to any of the three lists gets it without further code.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        Tips.Concat(Dialogs).Concat(Waits).Select(shot => shot with { Show = ShowBackdrop + shot.Show });

    private static UIManager Facade => UIManager.Instance;
    private static string Yes => Texts.Confirm.ToLanguage();
    private static string No => Texts.Cancel.ToLanguage();
    private static string Advice => Texts.ConnectionLostAdvice.ToLanguage();
    private static ItemJson Gold => DataManager.Instance.Tables.Get<ItemJson>(ItemIds.Gold);

    private static IEnumerable<Shot> Tips =>
    [
        Shot.Of<UITips>(_ => ShowTips(Texts.ConnectionLost, Texts.RequestFailed, Texts.RewardsGained)),
        Shot.Of<UITipsPanel>(_ => Facade.OpenSimpleInfoPanel(Gold.name.ToLanguage(), Gold.des.ToLanguage())),
        new(nameof(UIWhiteTips), game => game.Host.Assets.Require<Template>(nameof(UIWhiteTips))
            .Instantiate<UIWhiteTips>(UIRoot.Instance.LayerOf(UILevel.PopUI)).ShowTips(Gold.name, Gold.des)),
        new(nameof(TipManager), _ => TipManager.Instance.ShowTips(Advice)),
        new($"{nameof(TipManager)}-toast", _ => TipManager.Instance.ShowToast(Advice)),
    ];

    private static IEnumerable<Shot> Dialogs =>
    [
        Shot.Of<UIConfirmPanel>(_ => Facade.OpenConfirmPanel(Advice, Yes, No, () => true)),
        Shot.Of<UIConfirmWithTogglePanel>(game =>
        {
            // The toggle is found by its text, so the tap uses the same Texts entry as the label,
            // after time has passed for the dialog to appear.
            Facade.OpenConfirmWithTogglePanel(Advice, Yes, No, Texts.LogInAgain.ToLanguage(), _ => true);
            game.Advance(1).TapText(Texts.LogInAgain);
        }),
        Shot.Of<UIConfirmPanel_OneBtn>(new UIConfirmPanel_OneBtnData { id_des = Texts.ConnectionLostAdvice }),
        Shot.Of<UIOnObserveTipPanel>(_ => UIKit.OpenPanel<UIOnObserveTipPanel>(new UIOnObserveTipPanelData { des = Advice })),
        Shot.Of<UIConfirmSimplePanel>(),
        Shot.Of<UIConfirmPanel_UseItem>(_ => AskToRename()),
        Shot.Of<UINoInternetPanel>(_ => Facade.OpenNoInternetPanel()),
    ];

    private static IEnumerable<Shot> Waits =>
    [
        Shot.Of<UILoading>(_ => Facade.ShowLoading()),
        Shot.Of<UIViewlessLoading>(_ => Facade.ShowCommonLoading()),
        Shot.Of<UITransitionPanel>(),
        Shot.Of<UITransitionPanel>().As("rising") with { Wait = 0.33 },
        Shot.Of<UIClickEffectPanel>().Then(game => game.PressAt(Screen.Center)) with { Wait = 0.15 },
    ];

    /// <summary>The question before a rename card is spent, with the card and the price the table asks.</summary>
    private static void AskToRename()
    {
        // The group holds a pair: the item id of the card first, then the amount, which is shown
        // as text beside the card's icon.
        var price = DataManager.Instance.Config(Tuning.Renaming).valuegroup2;
        var card = DataManager.Instance.Tables.Get<ItemJson>(price[0]);
        Facade.OpenConfirmPanel_UseItem(
            Texts.RenameQuestionFor.ToLanguage("Clover"), Yes, No, card.icon, $"{price[1]}", () => true);
    }

    internal static void ShowBackdrop(Game game)
    {
        // Bg is a different layer from Common, which the sheets of other pages use, and from
        // PopUI.
        var layer = UIRoot.Instance.LayerOf(UILevel.Bg)!;
        // Makes repeated calls harmless: a page may call this itself and again through a step it
        // reuses, and one backdrop remains.
        if (layer.Find("Backdrop") != null) return;
        var backdrop = new Node("Backdrop", layer);
        backdrop.Add<Image>().Sprite = Zibbets.Load<Sprite>("Title/backdrop");
        backdrop.Fill();
    }

    private static void ShowTips(params int[] textIds)
    {
        // One call for each id, in the given order, so three ids give three tips at once.
        foreach (var id in textIds) Facade.ShowTips(id.ToLanguage());
    }
}
