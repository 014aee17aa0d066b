using Google.Protobuf.WellKnownTypes;
using Message;

// The marks of story events, and who wrote their replies.
public static partial class CTools
{
    public static bool EventIsShowNewTag(EventInfo moment)
    {
        if (LocalSettingHelper.GetObject<List<Timestamp>>(Const.EVENT_CONFIRM_KEY)?.Contains(moment.Time) == true) return false;
        var hasUnreadPages = moment.NPCID == 0 && moment.CurrentStoryID != 0;
        return hasUnreadPages || !moment.UserChecked;
    }

    public static bool EventIsShowReplyRedPoint(EventInfo moment) => moment.Replys.Any(reply => reply.HasHint);

    /// <summary>Whether photos wait to be seen. Those that the tables no longer know are forgotten.</summary>
    public static bool CheckIsGetNewPhoto()
    {
        var unseen = LocalSettingHelper.GetObject<Dictionary<DateTime, Dictionary<uint, EventInfo>>>(Const.EVENT_GETPHOTO_KEY);
        if (unseen == null) return false;

        foreach (var (date, photos) in unseen.ToList())
        {
            var photoId = photos.Keys.FirstOrDefault();
            if (Tables.Find<EventphotoJson>(photoId) != null) continue;
            unseen.Remove(date);
            LocalSettingHelper.SetObject(Const.EVENT_GETPHOTO_KEY, unseen);
            Log.Error($"client can not find the pic config,id={photoId}");
        }

        return unseen.Count > 0;
    }

    /// <summary>The name of whoever this reply answers; "" when it answers the moment itself.</summary>
    public static string GetReplyName(IEnumerable<MomentReply> thread, MomentReply reply) =>
        reply.ParentID != 0 && thread.FirstOrDefault(other => other.ReplyID == reply.ParentID) is { } parent
            ? GetSendReplyName(parent)
            : "";

    /// <summary>The name of the reply's author: a companion, an NPC or the player.</summary>
    public static string GetSendReplyName(MomentReply reply) => reply switch
    {
        { MokkoID: not 0 } => Player.MokkosInfoDic.GetValueOrDefault(reply.MokkoID)?.Nickname ?? "",
        { NPCID: not 0 } => DataManager.Instance.getJson<NpcJson>(reply.NPCID)?.name.ToLanguage() ?? "",
        _ => Player.NickName,
    };
}
