using GameLogic.Utils;
using UI.Activity.ActivityPK;
using Zarquet;

namespace Game.Mokko.MiniGame;

// A round played while the player's duel runs opens with the duel's intro and counts its points beside the board.
public sealed partial class UIMiniGameRoundPanel
{
    private static void OpenDuel()
    {
        var activities = GameMokko.Interface.GetModel<ActivityModel>();
        var duel = activities.GetActivityByType(ActivityType.SinglePK);
        if (duel == null || !activities.CheckActivityInOpenTime(duel) || !activities.CheckActivityBeginning(duel)) return;
        UIKit.OpenPanel<UIActivityPKFight>(new SimpleUIPanelData<Message.Activity>(duel));
        UIKit.OpenPanel<UIActivityPKCounterPanel>(UILevel.Common);
    }

    private static void CloseDuel() => UIKit.ClosePanel<UIActivityPKCounterPanel>();
}
