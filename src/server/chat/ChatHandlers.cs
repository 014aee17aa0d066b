/*
 * Takes a player's chat line, charges for it, and answers it later through an event instead of in
 * the same call. Say checks and pays, then raises ChatAnswerDue; Answer handles it after the
 * delay, either handing over to ChatScript or picking a reply row and putting the new line in
 * ChatState.Unseen, where it stays until Seen removes it. Answer also remembers the row in
 * LastRows, from which Suggest takes its suggestions.
 */
namespace Mokko.Server;

/// <summary>The player's lines to companions and NPCs, the partners' answers a moment later, and the suggestions.</summary>
public static class ChatHandlers
{
    /// <summary>How long a partner seems to type before the answer comes.</summary>
    public static readonly TimeSpan AnswerDelay = TimeSpan.FromSeconds(2);

    private const int Suggestions = 3;

    [Handles(MessageType.Aichat)]
    public static void Say(World world, Player player, AIChatMessage line)
    {
        var text = line.Text.Trim();
        // A limit of 0 or less turns the length check off. The length is that of the trimmed text.
        var limit = world.Tuning(Tuning.ChatInput).value1;
        Refusal.Unless(text.Length > 0 && (limit <= 0 || text.Length <= limit), "A chat line must hold some words, and not too many.");
        // Checked before any charge is touched, so a line to a wrong partner costs nothing.
        CheckPartner(world, player, line.MokkoID, line.NPCID);

        var chat = player.Get<ChatState>();
        var (cap, interval) = ChatSection.Stock(world);
        var charges = chat.ChargesFor(line.NPCID);
        // Charges that fell due since the last call must be added before spending: with a cap of
        // 5, a Count of 0 and Next one second past, this makes the Count 1 and the line can be
        // paid for.
        charges.Refill(world.Now, cap, interval);
        // The paid track of the pass makes chat free, and the client shows no charges for it.
        Refusal.Unless(player.HoldsMvp() || charges.TrySpend(world.Now, interval), Code.FunctionForbidden, "No chat charges are left.");

        // The language is kept for later suggestions and also travels in the event, so another
        // line sent during the delay cannot change the language of this answer.
        chat.Language = ReplyLanguage.Of(text, LanguageOf(world, chat));
        player.Changed(RefreshType.RefreshChat);
        player.RaiseAfter(AnswerDelay, new ChatAnswerDue(line.MokkoID, line.NPCID, text, chat.Language));
    }

    [Handles(MessageType.AichatCheck)]
    public static void Seen(Player player, AIChatCheckRequest request)
    {
        // Both the id and IsReply must match. Acknowledging the same line twice is refused, since
        // the second call removes nothing.
        var removed = player.Get<ChatState>().Unseen
            .RemoveAll(line => line.MessageID == request.MessageID && line.IsReply == request.IsReply);
        Refusal.Unless(removed > 0, $"There is no unseen chat line {request.MessageID}.");
    }

    [Handles(MessageType.RecommendReply)]
    public static RecommendReplyResponse Suggest(World world, Player player, RecommendReplyRequest request)
    {
        CheckPartner(world, player, request.MokkoID, request.NPCID);
        var chat = player.Get<ChatState>();
        var rows = RowsFor(world, request.NPCID);
        var last = chat.LastRows.GetValueOrDefault(ChatState.KeyOf(request.MokkoID, request.NPCID));
        // Prefers the row that the partner last answered with, then the first row that fits any
        // line, then the first of all. With no rows the reply goes out without suggestions.
        var row = rows.Find(held => held.id == last) ?? rows.Find(held => held.words == 0) ?? rows.FirstOrDefault();
        var language = LanguageOf(world, chat);
        var reply = new RecommendReplyResponse { Prompt = row == null ? "no reply rows" : $"suggestions of reply row {row.id} in {language}" };
        if (row != null) reply.RecommendReply.Add(row.suggest.Take(Suggestions).Select(id => ReplyLanguage.Text(world, id, language)));
        return reply;
    }

    [Handles(MessageType.ChooseRecommendReply)]
    public static void Choose(Player player, ChooseRecommendReplyRequest request) => ChatScript.Choose(player, request.Index);

    [Handles(MessageType.OpenAichat)]
    public static void Open(Player player) => player.Get<ChatState>().Open = true;

    [Handles(MessageType.CloseAichat)]
    public static void Close(Player player) => player.Get<ChatState>().Open = false;

    /// <summary>The partner answers the player's line; the line goes out with every section until it is acknowledged.</summary>
    [Listens]
    public static void Answer(Player player, ChatAnswerDue due)
    {
        var world = player.World;
        var chat = player.Get<ChatState>();
        var key = ChatState.KeyOf(due.MokkoId, due.NpcId);
        var companion = player.Get<CompanionState>().Mokkos.Find(mokko => mokko.MokkoID == due.MokkoId);
        // The companion is looked up again because it may have gone during the delay; the line
        // then stays unanswered, though its charge is spent.
        if (due.MokkoId != 0 && companion == null) return;
        // The script is tested now, not when the line was sent. It moves on whatever the player
        // typed, so the text is not passed along.
        if (due.MokkoId == 0 && ChatScript.Runs(player, due.NpcId))
        {
            ChatScript.Typed(player);
            return;
        }
        var names = ChatPartners.NamesOf(world, companion, due.NpcId);
        if (ChatPartners.Pick(world, RowsFor(world, due.NpcId), due.Line, chat.LastRows.GetValueOrDefault(key), names) is not { } row) return;

        // Pick avoids this row next time when another fits.
        chat.LastRows[key] = row.id;
        var line = new AIChatMessage
        {
            Text = ReplyLanguage.Text(world, row.reply[world.Random.Next(row.reply.Count)], due.Language),
            MokkoID = due.MokkoId,
            NPCID = due.NpcId,
            Time = world.Now.ToStamp(),
            MessageID = ++chat.LastMessageId,
            IsReply = true,
            Prompt = $"reply row {row.id} in {due.Language}; no language model wrote it. ",
        };
        // Either call writes the change it made into the line, so it must run before the chat
        // section copies the line out.
        if (companion != null) Cheer(player, companion, row, line);
        else Befriend(player, due.NpcId, line);
        chat.Unseen.Add(line);
        player.Changed(RefreshType.RefreshChat);
    }

    private static void Cheer(Player player, MokkoInfo companion, ChatReplyJson row, AIChatMessage line)
    {
        companion.ChatCount++;
        // The row counts emotions from 1 and the list from 0, so emotion 2 raises Emotions[1].
        // Other values, or a list too short, leave the emotions alone, but the chat is still
        // counted.
        if (row.emotion is >= 1 and <= 3 && companion.Emotions.Count >= row.emotion)
        {
            var index = row.emotion - 1;
            if (companion.Emotions[index] < Companions.EmotionCap)
            {
                companion.Emotions[index]++;
                (line.EmotionId, line.EmotionChanged) = ((uint)row.emotion, 1);
            }
        }
        player.Changed(RefreshType.RefreshWexo);
    }

    // Every answer brings a met NPC a little closer, up to the most that its row allows; the line says by how much.
    private static void Befriend(Player player, uint npcId, AIChatMessage line)
    {
        var world = player.World;
        if (player.Get<NpcState>().Find(npcId) is not { } npc) return;
        var most = (uint)Math.Max(0, world.Row<NpcJson>(npcId).Favorabilitymax);
        var step = (uint)Math.Max(0, world.Tables.Get<AiConfigJson>(FixedRows.ChatSettings).NPCChatFavor);
        // With Favor 98, a step of 5 and a most of 100, this gives 100 and the line reports 2. The
        // outer Max keeps a Favor already above the most from being lowered.
        var raised = Math.Max(npc.Favor, Math.Min(most, npc.Favor + step));
        if (raised == npc.Favor) return;
        line.EmotionChanged = (int)(raised - npc.Favor);
        npc.Favor = raised;
        player.Changed(RefreshType.RefreshNpc);
    }

    private static void CheckPartner(World world, Player player, uint mokkoId, uint npcId)
    {
        // Exactly one of the ids must be nonzero: both set or both 0 is refused.
        Refusal.Unless((mokkoId == 0) != (npcId == 0), "A chat has one partner, a companion or an NPC.");
        if (npcId != 0) world.Row<NpcJson>(npcId);
        else Refusal.Unless(player.Get<CompanionState>().Mokkos.Exists(mokko => mokko.MokkoID == mokkoId), $"Companion {mokkoId} is not the player's.");
    }

    // An NPC without rows of its own would fall silent; the companions' words suit anyone.
    private static List<ChatReplyJson> RowsFor(World world, uint npcId) =>
        ChatPartners.RowsOf(world, npcId) is { Count: > 0 } own ? own : ChatPartners.RowsOf(world, 0);

    /// <summary>
    /// Falls back to the server's language until the player's first line has set one.
    /// </summary>
    private static string LanguageOf(World world, ChatState chat) => chat.Language == "" ? world.Options.Language : chat.Language;
}

/// <summary>An answer owed to the player's line.</summary>
public sealed record ChatAnswerDue(uint MokkoId, uint NpcId, string Line, string Language);
