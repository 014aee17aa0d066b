/*
 * Pictures the battle pass, its quests tab and the panels around its paid tier, for players at
 * different levels. At builds the Start of every shot, and the steps open the panel once that game
 * runs.
 */
using Game.Mokko;
using UI.UIBattlePass;
using Zarquet;

namespace Mokko.DevTools;

internal sealed class BattlePassPage : IGalleryPage
{
    private const string QuestsTab = "UIBattlePassPanel==TypeBtn/JobOrderBtn/Button";

    /// <summary>
    /// The 40 is the same for all shots; only the level and the mvp flag vary.
    /// </summary>
    private static Func<GameOptions, Game> At(uint level, bool mvp = false) =>
        options => Game.StartAs(Players.InThePass(level, 40, mvp), options);

    /// <summary>
    /// Data passed straight to Shot.Of is built with the list, so Gallery.Run reuses one object for
    /// all languages, while data made inside steps is new for each game.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<UIBattlePassPanel>(new UIBattlePassPanelData()) with { Start = At(4) },
        Shot.Of<UIBattlePassPanel>(new UIBattlePassPanelData()).As("mvp") with { Start = At(12, mvp: true) },
        Shot.Of<UIBattlePassPanel>(game =>
        {
            UIKit.OpenPanel<UIBattlePassPanel>(UILevel.Common, new UIBattlePassPanelData());
            // Half a second passes before the tap and another after it, ahead of the shot's own
            // Wait.
            game.Advance(0.5).Tap(QuestsTab).Advance(0.5);
        }).As("quests") with { Start = At(2) },
        Shot.Of<UIMVPRewardsPanel>(game =>
        {
            // The period is read from the running game, so the rewards panel gets the id that the
            // model holds.
            var period = GameMokko.Interface.GetModel<BattlePassModel>().UpdateBattlePassData().performanceData.period_id;
            UIKit.OpenPanel<UIMVPRewardsPanel>(UILevel.Common, new UIMVPRewardsData
            {
                periodID = period,
                items = DataManager.Instance.GetBattlePassAllMVPSpecialRewardInfo(),
            });
        }) with { Start = At(4) },
        Shot.Of<UITipToGetMvpPanel>() with { Start = At(4) },
        Shot.Of<UIUnlockMvpPanel>() with { Start = At(4) },
    ];
}
