using GameLogic.Utils;
using UI.Activity.ActivityPK;
using Zarquet;

namespace Game.Mokko.MiniGame;

// A round played while the player's duel runs shows the duel beside the board. The duel's screens come with the duel
// itself; until then they are skipped.
public sealed partial class UIMiniGameRoundPanel
{
    private static void OpenDuel()
    {
        var activities = GameMokko.Interface.GetModel<ActivityModel>();
        var duel = activities.GetActivityByType(ActivityType.SinglePK);
        if (duel == null || !activities.CheckActivityInOpenTime(duel) || !activities.CheckActivityBeginning(duel)) return;
        if (!typeof(UIActivityPKFight).IsAbstract)
        {
            UIKit.OpenPanel<UIActivityPKFight>(new SimpleUIPanelData<Message.Activity>(duel));
        }
        if (!typeof(UIActivityPKCounterPanel).IsAbstract) UIKit.OpenPanel<UIActivityPKCounterPanel>(UILevel.Common);
    }

    private static void CloseDuel()
    {
        if (!typeof(UIActivityPKCounterPanel).IsAbstract) UIKit.ClosePanel<UIActivityPKCounterPanel>();
    }
}
