using System.Globalization;
using Game.Mokko;
using Message;

namespace UI.Friend;

/// <summary>One thing a friend did: who, what and how long ago. Given no action it is the list's footer.</summary>
public sealed class SocialActionItem : ListCell
{
    [Bind] private Text desc = null!;
    [Bind] private Text timeStamp = null!;
    [Bind] private List<Text> userNames = null!;
    [Bind] private List<Node> bgs = null!;
    [Bind] private Node headRoot = null!;
    [Bind] private Node normalPart = null!;
    [Bind] private Node? bottomPart = null;
    [Bind] private Node headObj = null!;

    /// <summary>The text and the name slot of each kind of action; a kind not listed here is not shown.</summary>
    public static (int Text, int Slot)? Describe(SocialActionType type) => type switch
    {
        SocialActionType.ActionAddFriend => (Texts.SocialAddFriend, 0),
        SocialActionType.ActionLikeHome => (Texts.SocialLikeHome, 1),
        SocialActionType.ActionSendGameCount => (Texts.SocialSendGameCount, 2),
        SocialActionType.ActionSendCollection => (Texts.SocialSendCollection, 3),
        SocialActionType.ActionTradeCollection => (Texts.SocialTradeCollection, 3),
        SocialActionType.ActionVisitHome => (Texts.SocialVisitHome, 1),
        _ => null,
    };

    /// <summary>The actions that can be told of, in their order; one of a kind that this version does not know is skipped.</summary>
    public static List<SocialAction> Known(IEnumerable<SocialAction> actions) => [.. actions.Where(action => Describe(action.Type) != null)];

    /// <summary>The name put into the text: of the home liked or the item given or traded, or none.</summary>
    public static string ParamName(SocialAction action)
    {
        if (!int.TryParse(action.Param, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id)) return "";
        var text = action.Type switch
        {
            SocialActionType.ActionLikeHome => DataManager.Instance.getJson<FurnitureHomeJson>((uint)id)?.name,
            SocialActionType.ActionSendCollection or SocialActionType.ActionTradeCollection =>
                DataManager.Instance.getJson<ItemJson>((uint)id)?.name,
            _ => null,
        };
        return text is int textId ? textId.ToLanguage() : "";
    }

    public void SetData(SocialAction? action)
    {
        normalPart.Active = action != null;
        bottomPart?.Active = action == null;
        if (action == null) return;

        // Without a head picture of their own, the frame keeps its drawn face.
        headObj.Active = action.Headpic is { HeadpicPhoto: not 0 };
        if (headObj.Active) CTools.SetAvatar(action.Headpic, null, null, headObj);
        headRoot.Active = true;
        foreach (var name in userNames) name.Value = "";
        timeStamp.Value = action.Time is { } time ? CTools.GetTimeStampDesc(time.ToDateTime()) : "";
        foreach (var bg in bgs) bg.Active = false;

        // The lists skip a kind of action that this version does not know; should one come here, it shows blank.
        if (Describe(action.Type) is not var (text, slot))
        {
            normalPart.Active = false;
            return;
        }

        if (slot < bgs.Count) bgs[slot].Active = true;
        var named = ParamName(action);

        // A like of a scene that this version has no row for still reads as a like of the home.
        if (named.Length == 0 && action.Type == SocialActionType.ActionLikeHome) text = Texts.SocialLikeSomeHome;
        desc.Value = text.ToLanguage(named);
        if (slot < userNames.Count) userNames[slot].Value = action.UserName;
    }
}
