/*
 * Decides which single notice opens when the player is on the bare main screen. CheckPopUp runs
 * shortly after start, whenever a panel closes and when items are refreshed. It asks the checks in
 * order of priority, and each one returns true if it has opened its panel or, for the life tip,
 * scheduled it. Closing that panel starts the next pass, so waiting notices follow one another.
 * CheckSeasonPopUp stands apart: Start calls it directly, and it remembers in the local settings
 * what was shown.
 */
using GameLogic.Utils;
using Message;
using UI.Activity.ActivityPK;
using UI.Friend;
using UI.NPC;
using UI.UICollection;
using Zarquet;

namespace Game.Mokko;

// Back on the bare main screen, what piled up meanwhile is shown one notice at a time; closing one runs the next pass.
public sealed partial class MainScenePanelController
{
    private FriendModel? friendModel;

    private FriendModel Friends => friendModel ??= GameMokko.Interface.GetModel<FriendModel>();

    private void CheckPopUp()
    {
        if (!CTools.CheckInMainScene()) return;
        Bus.Send(Const.REFRESH_ROBOT_LEVEL);
        Bus.Send(Const.REFRESH_MAINUI_CURRANCYBAR);
        // The || chain stops at the first check that returns true, so the order here is the
        // priority and later checks do not run in this pass.
        var opened = CheckSocialActions() || CheckActivity() || CheckNewPhotos() || CheckCollectionGifts()
            || UpdateMokkoLifeTipPanel() || CheckNewFriend() || CheckNewNpc();
        // Rewards fly in only when no notice was opened; otherwise they stay in their list for a
        // later pass.
        if (!opened) CheckRecentReward();
    }

    private bool CheckSocialActions()
    {
        if (!Player.IsTodayFirstLogin || Friends.SocialActions.Count == 0 || UISocialActionPopPanel.FirstOpened) return false;
        UIKit.OpenPanel<UISocialActionPopPanel>();
        return true;
    }

    private static bool CheckActivity()
    {
        if (Guide.CheckInGuide()) return false;
        var activities = GameMokko.Interface.GetModel<ActivityModel>();
        // A lazy query: the conditions are tested as ActivityToAnnounce walks through it, and
        // activities behind the first duel are not looked at.
        var waiting = activities.Activities.Where(activity => activities.CheckActivityInOpenTime(activity)
            && !activities.CheckActivityBeginning(activity) && !activities.CheckActivityPopUpShowed(activity.ActivityId));
        // With kinds 2, 7 and 1 waiting in that order, the first is skipped, the second goes to
        // unknown and is logged below, and the third is announced. An id without a table row has a
        // null kind and counts as unknown.
        var duel = NoticeRules.ActivityToAnnounce(
            waiting.Select(activity => activity.ActivityId), id => DataManager.Instance.getJson<ActivityJson>(id)?.type,
            out var unknown);
        foreach (var odd in unknown) Log.Error($"Activity {odd} is of a kind that is out of range.");
        if (duel is not { } found) return false;
        UIKit.OpenPanel<UIActivityPKPanel>(UILevel.Common, new SimpleUIPanelData<uint>(found));
        return true;
    }

    private static bool CheckNewPhotos()
    {
        if (!CTools.CheckIsGetNewPhoto()) return false;
        UIKit.OpenPanel<UIChatMomentGetPhotoPanel>();
        return true;
    }

    private bool CheckCollectionGifts()
    {
        // Gifts from friends are left out, so they alone do not open this panel. All the others
        // are shown together.
        List<CollectionHistory> gifts =
            [.. Player.CollectionHistory.Where(gift => gift.IsNew && gift.Source != CollectionSource.FromFriendGift)];
        if (gifts.Count == 0) return false;
        var target = Node.Get<MainScenePanel>()?.mainUI.CollectionBtn.Node.Position ?? Vector2.Zero;
        UIKit.OpenPanel<UICollectionGetPanel>(
            UILevel.Common, new UICollectionGetPanelData { Gifts = gifts, IsOpenInMainPanel = true, TargetPos = target });
        return true;
    }

    private bool CheckNewFriend()
    {
        if (Guide.CheckInGuide() || Friends.FriendsInfo.FirstOrDefault(friend => friend.Status == FriendStatus.NewFriend) is not { } found)
        {
            return false;
        }
        // The tag goes before the panel opens, so that the pass run on closing it finds the next
        // new friend and not this one again.
        Friends.RemoveNewFriendTag(found.UserId);
        UIKit.OpenPanel<UIGetNewFriendPanel>(UILevel.Common, new UIGetNewFriendPanelData { friend = found });
        return true;
    }

    private static bool CheckNewNpc()
    {
        var partners = GameMokko.Interface.GetModel<AiChatModel>().AIFriendInfos;
        if (Guide.CheckInGuide() || partners.Find(partner => partner.isNew) is not { } found) return false;
        UIKit.OpenPanel<UIGetNewNpcInformPanel>(UILevel.PopUI, new UIGetNewNpcInformPanelData { Info = found });
        return true;
    }

    /// <summary>
    /// Once, at start: a new collection season introduces itself, even over other panels, and so does a season that runs
    /// again under its id, told by the day that its run ends.
    /// </summary>
    private static void CheckSeasonPopUp()
    {
        var season = (int)Player.CollectionSeasonID;
        // Whole days since the Unix epoch: an end at 1,728,050 seconds gives 20, and so does any
        // other end on that day. Without an end time it is 0.
        var runEnds = Player.CollectionSeasonEndTime is { } end ? (int)(end.Seconds / 86400) : 0;
        var seen = LocalSettingHelper.GetInt(Const.SEASON_POPUP_OPENED_MARK);
        // The default of -1 means that no run was recorded, as 0 already stands for a season
        // without an end.
        var runSeen = LocalSettingHelper.GetInt(Const.SEASON_POPUP_RUN_MARK, -1);

        // A mark from before runs were told apart stands for the run in force.
        if (seen == season && runSeen < 0) LocalSettingHelper.SetInt(Const.SEASON_POPUP_RUN_MARK, runSeen = runEnds);
        // With season 5 seen, season 4 stays quiet, season 5 opens only if its run ends on another
        // day, and season 6 opens. During the tutorial it returns before the marks below are
        // written, so a new season can still introduce itself at a later start.
        if (Guide.CheckInGuide() || seen > season || (seen == season && runSeen == runEnds)) return;
        UIKit.OpenPanel<UICollectionSeasonPanel>();
        LocalSettingHelper.SetInt(Const.SEASON_POPUP_OPENED_MARK, season);
        LocalSettingHelper.SetInt(Const.SEASON_POPUP_RUN_MARK, runEnds);
    }
}
