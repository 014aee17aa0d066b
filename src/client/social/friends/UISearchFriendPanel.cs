using Message;
using UI.Friend;
using Zarquet;

namespace Game.Mokko;

/// <summary>Finds a player by the id shown on their profile, and puts them first among the players to add.</summary>
public sealed class UISearchFriendPanel : UIPanel
{
    [Bind] private Button btn_close = null!;
    [Bind] private Button btn_search = null!;
    [Bind] private InputField if_friendId = null!;

    public enum Verdict
    {
        Search,
        Invalid,
        OwnId,
        AlreadyFriends,
    }

    public static void Open() => UIKit.OpenPanel<UISearchFriendPanel>(UILevel.PopUI);

    /// <summary>
    /// What a typed id leads to. An id is a positive number of at most eight characters, so a longer text is refused even
    /// when its leading zeros would make it short.
    /// </summary>
    public static (Verdict Verdict, uint Id) Judge(string typed, string? ownId, Func<uint, bool> isFriend)
    {
        if (typed.Length >= 9 || !uint.TryParse(typed, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var id) || id == 0)
        {
            return (Verdict.Invalid, 0);
        }

        if (uint.TryParse((ownId ?? "").Replace("#", "", StringComparison.Ordinal), System.Globalization.CultureInfo.InvariantCulture, out var own) && own == id)
        {
            return (Verdict.OwnId, id);
        }

        return (isFriend(id) ? Verdict.AlreadyFriends : Verdict.Search, id);
    }

    protected override void OnInit(IUIData? uiData)
    {
        btn_close.Clicked += CloseSelf;
        btn_search.Clicked += Search;
    }

    protected override void OnShow() => if_friendId.SetWithoutNotify("");

    private void Search()
    {
        var model = GameMokko.Interface.GetModel<FriendModel>();
        var (verdict, id) = Judge(if_friendId.Value.Trim(), GameMokko.Interface.GetModel<LoginModel>().GetUserId(), model.CheckIdInFriendList);
        var refusal = verdict switch
        {
            Verdict.Invalid => Texts.FriendInvalidId,
            Verdict.OwnId => Texts.FriendOwnId,
            Verdict.AlreadyFriends => Texts.AlreadyFriends,
            _ => 0,
        };
        if (refusal != 0)
        {
            UIManager.Instance.ShowTips(refusal.ToLanguage());
            CloseSelf();
            return;
        }

        var call = HttpRequest.Send(MessageType.SearchFriend, new SearchFriendRequest { UserId = id }).For(this).Holding(btn_search);
        call.Finally(() => Found(model, call.Reply));
    }

    // The reply is read whatever its code: an empty one is a card of nobody. With no reply at all the channel has spoken.
    private void Found(FriendModel model, Response? reply)
    {
        CloseSelf();
        if (reply == null) return;
        var found = ReadCard(reply);
        if (found.UserId == 0)
        {
            UIManager.Instance.ShowTips(Texts.FriendNobodyFound.ToLanguage());
            return;
        }

        found.Status = FriendStatus.SearchedFriend;
        model.AddSearchFriendInRecommendList(found);
        Bus.Send(Const.ALL2FRIEND_REFRESHVIEW);
    }

    private static Friend ReadCard(Response reply)
    {
        try
        {
            return reply.Body<Friend>();
        }
        catch (Google.Protobuf.InvalidProtocolBufferException)
        {
            return new Friend();
        }
    }
}
