/*
 * Turns several sources of news into one yes or no for the building's red point. The check methods
 * work out the answer from the models and hand it to OnShowRedPoint, which shows or hides the
 * point and starts the matching loop. The answer is also kept in redPointShow, from which
 * PlayLeaving picks the closing clip.
 */
using Game.Mokko;

namespace GameLogic.Map;

// The red point, and the livelier loop that goes with it. A locked building shows neither.
public sealed partial class PathMove
{
    private const string Intro = "intro";
    private const string Idle = "idle";
    private const string End = "end";
    private const string IntroRed = "introRed";
    private const string IdleRed = "idleRed";
    private const string EndRed = "endRed";

    public void OnShowRedPoint(bool show)
    {
        var unlocked = IsUnlocked;
        CTools.SetObjectVisable(redPoint, show && unlocked);
        redPointShow = show;
        // A repeated answer must not restart the loop: with "idleRed" playing, true changes
        // nothing, while with "idle" it plays "introRed" and then "idleRed". Only the building's
        // skeleton is compared; the sign follows it.
        if (unlocked && skeleton != null && skeleton.Current()?.Name != (show ? IdleRed : Idle)) SetAnimationIntro(show);
    }

    public void SetAnimationIntro(bool isRed)
    {
        skeleton?.PlayThenLoop(isRed ? IntroRed : Intro, isRed ? IdleRed : Idle);
        nameMarkSkeleton?.PlayThenLoop(isRed ? IntroRed : Intro, isRed ? IdleRed : Idle);
    }

    /// <summary>
    /// On a building other than the bag the answer is false without asking the model, which hides
    /// the point.
    /// </summary>
    public void OnShowItemRedPoint() => OnShowRedPoint(
        openPanelName == Buildings.Bag && GameMokko.Interface.GetModel<UserInfoModel>().CheckForNewItemsInInventory());

    public void OnShowMokkoInfoRed()
    {
        var draw = GameMokko.Interface.GetModel<DecorationDrawShopModel>();
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        // One reason is enough: a nonzero PoolTimes, a new module or the ticket flag.
        OnShowRedPoint(draw.PoolTimes != 0 || player.Modules.Any(part => part.IsNew) || draw.AdvancedPoolTicketRed);
    }

    public void CheckPhotoGiftRedPoint()
    {
        var show = GameMokko.Interface.GetModel<ScarpBookModel>().IsShowRewardGiftRedPoint();
        Log.Info("CheckPhotoGiftRedPoint========" + (show ? "True" : "False"));
        OnShowRedPoint(show);
    }

    private void PlayLeaving()
    {
        skeleton?.Play(redPointShow ? EndRed : End, loop: false);
        nameMarkSkeleton?.Play(redPointShow ? EndRed : End, loop: false);
    }
}
