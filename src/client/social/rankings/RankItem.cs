using System.Globalization;
using Game.Mokko;
using Message;
using Zarquet;
using Row = Message.RankItem;

namespace UI;

/// <summary>One row of a ranking. Tapping another player's row opens their profile.</summary>
public sealed class RankItem : ListCell
{
    [Bind] private Text? index = null;
    [Bind] private Text nameTxt = null!;
    [Bind] private Text scoreTxt = null!;
    [Bind] private Text lvlTxt = null!;
    [Bind] private Node headRoot = null!;
    [Bind] private Button btn = null!;

    private Row? _data;

    public void SetData(Row row)
    {
        _data = row;
        index?.Value = RankRows.RankText(row.Rank);
        nameTxt.Value = row.Name;
        scoreTxt.Value = RankRows.HomeScoreOf(row.Score).ToString(CultureInfo.InvariantCulture);
        lvlTxt.Value = Texts.RankLevel.ToLanguage(RankRows.LevelOf(row.Score));
        CTools.SetAvatar(row.Headpic, null, null, headRoot);
        btn.SetAction(row.UserId == SelfId ? null : OnBtnClick);
    }

    /// <summary>The player's own id, from the login answer.</summary>
    public static uint SelfId => GameMokko.Interface.GetModel<LoginModel>().loginResponse?.Userid ?? 0;

    // The button stays disabled while the profile is asked for, and comes back on any outcome.
    private void OnBtnClick()
    {
        if (_data is not { UserId: var userId }) return;
        HttpRequest.Send(MessageType.GetUserInfo, new GetUserInfoRequest { UserId = userId })
            .For(this)
            .Holding(btn)
            .OnSuccess<GetUserInfoResponse>(reply => UIKit.OpenPanel<UIFriendInfoPanel>(new UIFriendInfoData(userId, reply)));
    }
}
