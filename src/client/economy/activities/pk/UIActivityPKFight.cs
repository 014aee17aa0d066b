using System.Globalization;
using Game.Mokko;
using GameLogic.Utils;
using Message;
using Zarquet;

namespace UI.Activity.ActivityPK;

/// <summary>The duel's scores, names and faces of both players, shown as a round of the duel opens; it leaves when its clip ends.</summary>
public sealed class UIActivityPKFight : UIPanel<SimpleUIPanelData<Message.Activity>>
{
    public const string FightClip = "PK";

    [Bind] private Text selfScoreTxt = null!;
    [Bind] private Text opponentScoreTxt = null!;
    [Bind] private Text opponentNameTxt = null!;
    [Bind] private Node selfHead = null!;
    [Bind] private Node opponentHead = null!;
    [Bind] private Skeleton graphic = null!;

    protected override void OnOpen(IUIData? uiData)
    {
        var contest = Data.obj ?? new Message.Activity();
        selfScoreTxt.Value = contest.Progress.ToString(CultureInfo.InvariantCulture);
        opponentNameTxt.Value = contest.PkNickname;
        opponentScoreTxt.Value = contest.OpponentScoreAt(DataManager.Instance.ServerTime).ToString(CultureInfo.InvariantCulture);
        CTools.SetAvatar(contest.PkHeadpic, contest.PkHeadpic?.MokkoModules, null, opponentHead);
        CTools.SetAvatar(CTools.OwnHeadpic(GameMokko.Interface.GetModel<UserInfoModel>()), CTools.OwnParts(), null, selfHead);

        // Without its clip the intro would never leave, so it leaves at once.
        if (graphic.Play(FightClip, loop: false) is { } fight) fight.OnComplete(CloseSelf);
        else CloseSelf();
    }
}
