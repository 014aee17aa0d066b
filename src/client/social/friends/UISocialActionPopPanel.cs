using Game.Mokko;
using Message;
using Zarquet;

namespace UI.Friend;

/// <summary>What friends did while the player was away, shown once a day.</summary>
public sealed class UISocialActionPopPanel : NoticeDialog<UIPanelData>
{
    [Bind] private Text actionsText = null!;

    private FriendModel _model = null!;

    /// <summary>Whether the panel has opened since the game started.</summary>
    public static bool FirstOpened
    {
        get => Host.Current.Get<OpenedMark>().Opened;
        set => Host.Current.Get<OpenedMark>().Opened = value;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        FirstOpened = true;
        _model = GameMokko.Interface.GetModel<FriendModel>();
        CTools.SetText(titleText, Texts.FriendsNewsTitle);
        actionsText.Value = Describe(SocialActionItem.Known(_model.SocialActions));
    }

    /// <summary>The latest action in a line, and how many more there are in another.</summary>
    internal static string Describe(IReadOnlyList<SocialAction> actions)
    {
        if (actions.Count == 0) return "";
        var first = ActionText(actions[0].Type).ToLanguage(actions[0].UserName);
        return actions.Count == 1 ? first : $"{first}\n{Texts.SocialActionsMore.ToLanguage(actions.Count - 1)}";
    }

    private static int ActionText(SocialActionType type) => type switch
    {
        SocialActionType.ActionAddFriend => Texts.SocialActionAddFriend,
        SocialActionType.ActionLikeHome => Texts.SocialActionLikeHome,
        SocialActionType.ActionSendGameCount => Texts.SocialActionSendGameCount,
        SocialActionType.ActionSendCollection => Texts.SocialActionSendCollection,
        SocialActionType.ActionTradeCollection => Texts.SocialActionTradeCollection,
        _ => Texts.SocialActionVisitHome,
    };

    private sealed class OpenedMark
    {
        public bool Opened { get; set; }
    }
}
