/*
 * Draws the duel panel through one method: Refresh looks the activity up in the model and sets
 * which nodes are visible, and FillContest adds scores, faces and the result once a rival is
 * there. Opening the panel stores the activity's id and calls Refresh, and both the end of the
 * search pause and the end of the countdown call it again. While the duel is open, Refresh also
 * restarts the countdown. Closing stops both delayed redraws.
 */
using Game.Mokko;
using GameLogic.Utils;
using Message;
using Zarquet;

namespace UI.Activity.ActivityPK;

/// <summary>
/// One duel against a matched rival: before a match it finds one, while it runs it shows both scores and leads into the
/// puzzle, and once it has ended it shows who won and claims the prize.
/// </summary>
public sealed partial class UIActivityPKPanel : UIPanel<SimpleUIPanelData<uint>>
{
    [Bind] private Button closeBtn = null!;
    [Bind] private Text titleTxt = null!;
    [Bind] private Node leftTimeNode = null!;
    [Bind] private Text leftTimeTxt = null!;
    [Bind] private Button matchBtn = null!;
    [Bind] private Node matchNode = null!;
    [Bind] private Node lobbyNode = null!;
    [Bind] private Node lobbyHead = null!;
    [Bind] private Text lobbyTxt = null!;
    [Bind] private Node PKNode = null!;
    [Bind] private Node scoreRow = null!;
    [Bind] private Text selfScoreTxt = null!;
    [Bind] private Node selfHead = null!;
    [Bind] private Node selfVictory = null!;
    [Bind] private Text opponentNameTxt = null!;
    [Bind] private Text opponentScoreTxt = null!;
    [Bind] private Node oppoHead = null!;
    [Bind] private Node oppoVictory = null!;
    [Bind] private Button goGameBtn = null!;
    [Bind] private Button giftBtn = null!;
    [Bind] private Button claimBtn = null!;
    [Bind] private Text claimTxt = null!;
    [Bind] private Text hintTxt = null!;

    private ActivityModel model = null!;
    /// <summary>
    /// Just the id is kept; the activity is looked up again for each use, so a redraw shows what
    /// the model holds at that moment.
    /// </summary>
    private uint activityId;

    private static DateTime Now => DataManager.Instance.ServerTime;

    /// <summary>
    /// The handlers are added with +=, so running this twice would make one click act twice; what
    /// changes per opening belongs in OnOpen.
    /// </summary>
    protected override void OnInit(IUIData? uiData)
    {
        closeBtn.Clicked += OnCloseClick;
        goGameBtn.Clicked += GoToGame;
        matchBtn.Clicked += Match;
        claimBtn.Clicked += Claim;
        giftBtn.Clicked += ShowRewards;
        model = GameMokko.Interface.GetModel<ActivityModel>();
    }

    protected override void OnOpen(IUIData? uiData)
    {
        activityId = Data.obj;
        // SendClaim returns at once while this is true, so a value left from an earlier opening
        // would block the claim and the closing of an ended duel.
        claiming = false;
        // A missing table row counts as name 0, which leaves the title empty.
        var name = DataManager.Instance.getJson<ActivityJson>(activityId)?.name ?? 0;
        titleTxt.Value = name != 0 ? name.ToLanguage() : "";
        Refresh();
        model.OnActivityPopUpShowed(activityId);
    }

    protected override void OnClose() => StopDelayedRedraws();

    /// <summary>
    /// Two flags pick the layout: open decides on the time left and the claim button, begun on
    /// lobby or duel. Open without a rival shows the time, the invitation and the match button;
    /// ended with a rival shows the scores, the result and the claim button.
    /// </summary>
    private void Refresh()
    {
        var contest = model.GetActivityByID(activityId);
        var open = model.CheckActivityInOpenTime(contest);
        var begun = model.CheckActivityBeginning(contest);
        leftTimeNode.Active = open;
        // CountDown calls Refresh when it ends, so starting it for an ended duel could send the
        // two round in a loop.
        if (open) RestartCountdown();
        claimBtn.Node.Active = !open;
        // Undoes what Match set for the search: its node goes, and the button can be pressed
        // again.
        matchNode.Active = false;
        matchBtn.Node.Active = !begun;
        matchBtn.Interactable = true;
        lobbyNode.Active = lobbyTxt.Node.Active = !begun;
        lobbyTxt.Value = (open ? Texts.ContestInvitation : Texts.ContestEndedAlone).ToLanguage();
        goGameBtn.Node.Active = giftBtn.Node.Active = PKNode.Active = scoreRow.Active = hintTxt.Node.Active = begun;
        if (lobbyNode.Active) CTools.SetAvatar(CTools.OwnHeadpic(Player), CTools.OwnParts(), null, lobbyHead);
        // The ! relies on CheckActivityBeginning not returning true for a null activity.
        if (begun) FillContest(contest!, open);
        else claimTxt.Value = Texts.ContestCollect.ToLanguage();
    }

    private void FillContest(Message.Activity contest, bool open)
    {
        selfScoreTxt.Value = contest.Progress.ToString(System.Globalization.CultureInfo.InvariantCulture);
        opponentNameTxt.Value = contest.PkNickname;
        // This score is as of the last redraw, because a tick of the countdown changes the time
        // text alone.
        opponentScoreTxt.Value = contest.OpponentScoreAt(Now).ToString(System.Globalization.CultureInfo.InvariantCulture);
        CTools.SetAvatar(contest.PkHeadpic, contest.PkHeadpic?.MokkoModules, null, oppoHead);
        CTools.SetAvatar(CTools.OwnHeadpic(Player), CTools.OwnParts(), null, selfHead);
        var standing = contest.StandingAt(Now);
        // Neither victory mark shows while the duel runs, whoever leads, nor after a draw.
        selfVictory.Active = !open && standing == ActivityRules.Standing.Ahead;
        oppoVictory.Active = !open && standing == ActivityRules.Standing.Behind;
        claimTxt.Value = (standing == ActivityRules.Standing.Ahead ? Texts.ContestClaimPrize : Texts.ContestCollect).ToLanguage();
        hintTxt.Value = (open ? Texts.ContestHowToScore : ResultOf(standing)).ToLanguage();
    }

    private static int ResultOf(ActivityRules.Standing standing) => standing switch
    {
        ActivityRules.Standing.Ahead => Texts.ContestWon,
        ActivityRules.Standing.Behind => Texts.ContestLost,
        _ => Texts.ContestDrawn,
    };

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    private void ShowRewards()
    {
        // The activity can be gone from the model by the time of the click, and then nothing
        // opens.
        if (model.GetActivityByID(activityId) is not { } contest) return;
        UIKit.OpenPanel<UIActivityRewardPanel>(new SimpleUIPanelData<ItemRewards>(contest.Rewards ?? new ItemRewards()));
    }

    private void GoToGame()
    {
        CloseSelf();
        Bus.Send(Const.ENTER_MINI_GAME);
    }
}
