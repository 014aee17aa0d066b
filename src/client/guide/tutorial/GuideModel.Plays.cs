using Game.Mokko.MiniGame;
using Zarquet;

namespace Game.Mokko;

// While the tutorial runs, the server fills the plays up as it leads to a moment and after a lost round, so that the
// player is never left without one. The player is told each time that it does, rather than see the hearts refill
// by themselves: where the hearts are in sight, on the bare main screen or in a round, and not over a moment or the
// wardrobe that the tutorial is leading through.
public sealed partial class GuideModel
{
    private bool playsTipWaiting;

    private static uint Plays => GameMokko.Interface.GetModel<UserInfoModel>().CrystalGamePlayCount;

    /// <summary>The plays before a request whose answer may fill them up.</summary>
    public static uint PlaysBefore() => Plays;

    /// <summary>Tells the player that the answer just taken filled the plays up, while the tutorial runs.</summary>
    public static void TellPlaysGiven(uint before)
    {
        var guide = GameMokko.Interface.GetModel<GuideModel>();
        // Out of the tutorial a play that came back with time is no gift of the guide's.
        if (Plays > before && guide.CheckInGuide()) guide.TellPlaysWhereTheyShow();
    }

    private void TellPlaysWhereTheyShow()
    {
        if (PlaysInSight())
        {
            UIManager.Instance.ShowTips(Texts.GuidePlaysFilled.ToLanguage());
            return;
        }

        if (playsTipWaiting) return;
        playsTipWaiting = true;
        this.Listen(Const.ON_PANEL_CLOSE, () =>
        {
            if (!PlaysInSight()) return;
            playsTipWaiting = false;
            this.StopListening(Const.ON_PANEL_CLOSE);
            UIManager.Instance.ShowTips(Texts.GuidePlaysFilled.ToLanguage());
        });
    }

    // Another tip on the way out stands over the main screen without hiding it.
    private static bool PlaysInSight() =>
        UIKit.GetPanel<UIMiniGameRoundPanel>() is { State: PanelState.Opening }
        || (UIKit.GetPanel<MainScenePanel>() is { State: PanelState.Opening }
            && UIKit.Table.All.Count(panel => panel.State == PanelState.Opening && panel is not UITips
                && panel.Info?.Level is UILevel.Common or UILevel.PopUI) == 1);
}
