namespace Mokko.Server;

/// <summary>A moment's reply thread: the replies that come with it, the player's, and the answers that follow a little later.</summary>
public static class StoryReplies
{
    /// <summary>How long a companion or an NPC takes to answer the player.</summary>
    public static readonly TimeSpan AnswerDelay = TimeSpan.FromSeconds(8);

    private const int LongestReply = 200;

    /// <summary>The replies that the story brings, in pairs of an NPC id (0 for the moment's own author) and a text id.</summary>
    internal static void Seed(Player player, EventInfo moment, EventJson story)
    {
        for (var i = 0; i + 1 < story.dialogue.Count; i += 2)
        {
            var npc = story.dialogue[i] != 0 ? (uint)story.dialogue[i] : moment.NPCID;
            Append(moment, new MomentReply
            {
                NPCID = npc,
                MokkoID = npc == 0 ? moment.MokkoID : 0,
                Text = player.World.Text(story.dialogue[i + 1]),
                Time = player.World.Now.ToStamp(),
                HasHint = true,
            });
        }
    }

    [Handles(MessageType.ReplyMoments)]
    public static void Reply(World world, Player player, ReplyMomentsRequest request)
    {
        var moment = player.Get<MomentsState>().Held(request.MomentID);
        var text = request.Text.Trim();
        Refusal.Unless(text.Length is > 0 and <= LongestReply, "A reply must hold some words, and not too many.");
        Refusal.Unless(request.ReplyID == 0 || moment.Replys.Any(reply => reply.ReplyID == request.ReplyID),
            $"Moment {moment.MomentsId} has no reply {request.ReplyID}.");

        var written = Append(moment, new MomentReply { Text = text, ParentID = request.ReplyID, Time = world.Now.ToStamp() });
        player.Changed(RefreshType.RefreshMoment);
        player.RaiseAfter(AnswerDelay, new AnswerDue(moment.MomentsId, written.ReplyID, ReplyLanguage.Of(text, world.Options.Language)));
    }

    [Handles(MessageType.RemoveMomentReplyHint)]
    public static void Seen(Player player, RemoveMomentReplyHintRequest request)
    {
        var moment = player.Get<MomentsState>().Held(request.MomentID);
        foreach (var reply in moment.Replys.Where(reply => request.ReplyID == 0 || reply.ReplyID == request.ReplyID))
        {
            reply.HasHint = false;
        }
        player.Changed(RefreshType.RefreshMoment);
    }

    [Handles(MessageType.MomentCheck)]
    public static void Check(Player player, MomentCheckRequest request)
    {
        player.Get<MomentsState>().Held(request.MomentID).UserChecked = true;
        player.Changed(RefreshType.RefreshMoment);
    }

    /// <summary>The moment's author answers the player's reply, in the language that the player wrote in.</summary>
    [Listens]
    public static void Answer(Player player, AnswerDue due)
    {
        if (player.Get<MomentsState>().Moments.Find(held => held.MomentsId == due.MomentId) is not { } moment) return;
        var world = player.World;
        var answers = world.Tables.Find<EventJson>(moment.EventID) is { } story && world.Tables.Find<StoryJson>(story.story) is { } first
            ? first.replyWexo.SelectMany(line => line).ToList()
            : [];
        if (answers.Count == 0) answers = [.. StoryTexts.FallbackAnswers];

        Append(moment, new MomentReply
        {
            NPCID = moment.NPCID,
            MokkoID = moment.NPCID == 0 ? moment.MokkoID : 0,
            Text = ReplyLanguage.Text(world, answers[world.Random.Next(answers.Count)], due.Language),
            ParentID = due.ReplyId,
            Time = world.Now.ToStamp(),
            HasHint = true,
        });
        player.Changed(RefreshType.RefreshMoment);
    }

    private static MomentReply Append(EventInfo moment, MomentReply reply)
    {
        reply.ReplyID = moment.Replys.Select(held => held.ReplyID).DefaultIfEmpty().Max() + 1;
        moment.Replys.Add(reply);
        return reply;
    }
}

/// <summary>An answer owed to the player's reply, written in this language.</summary>
public sealed record AnswerDue(uint MomentId, uint ReplyId, string Language);
