namespace Mokko.Server;

/// <summary>
/// The scripted first chat with the guide robot. Each step says one line when the player is asked to go on; a pick
/// among the step's suggestions, or a line of the player's own, leads to the step that answers it.
/// </summary>
public static class ChatScript
{
    /// <summary>The partner of the script.</summary>
    public static uint Partner(World world) => (uint)world.Tuning(Tuning.ChatIntro).value1;

    /// <summary>A new player meets the robot's script before anything else; a neighbour never does.</summary>
    [Listens]
    internal static void Greet(Player player, PlayerCreated created)
    {
        if (player.Neighbour != null || player.World.Tables.All<AiGuideJson>().FirstOrDefault() is not { } first) return;
        player.Get<ChatState>().GuideStep = first.id;
    }

    /// <summary>The step under way: the script belongs to the time before the first companion, and ends with its coming.</summary>
    public static uint StepOf(Player player) =>
        player.Get<CompanionState>().Mokkos.Count == 0 ? player.Get<ChatState>().GuideStep : 0;

    /// <summary>Whether a line to this partner belongs to a script under way.</summary>
    public static bool Runs(Player player, uint npcId) =>
        StepOf(player) is var step and not 0 && npcId == Partner(player.World) && player.World.Tables.Find<AiGuideJson>(step) != null;

    /// <summary>Goes on with the script: choice 0 asks for the step's own line, choice n picks suggestion n.</summary>
    public static void Choose(Player player, uint choice)
    {
        var world = player.World;
        var chat = player.Get<ChatState>();
        Refusal.Unless(Runs(player, Partner(world)), $"There is no scripted chat under way (choice {choice}).");
        var step = world.Tables.Get<AiGuideJson>(chat.GuideStep);
        if (choice == 0)
        {
            // The last step says nothing more: asking again is no fault.
            if (step.aitalk == 0) return;
            Say(player, step);
            return;
        }

        Refusal.Unless(choice <= step.suggest.Count, $"Step {step.id} offers {step.suggest.Count} suggestions, not {choice}.");
        var next = choice <= step.suggestnext.Count ? step.suggestnext[(int)choice - 1] : step.enternext;
        AnswerWith(player, next);
    }

    /// <summary>The robot answers a line that the player typed in the script.</summary>
    public static void Typed(Player player) =>
        AnswerWith(player, player.World.Tables.Get<AiGuideJson>(player.Get<ChatState>().GuideStep).enternext);

    private static void AnswerWith(Player player, int next)
    {
        var chat = player.Get<ChatState>();
        if (player.World.Tables.Find<AiGuideJson>(next) is not { } answer)
        {
            chat.GuideStep = 0;
            player.Changed(RefreshType.RefreshChat);
            return;
        }
        Say(player, answer);
    }

    // The step's line goes out and the script moves to the step that follows it.
    private static void Say(Player player, AiGuideJson step)
    {
        var world = player.World;
        var chat = player.Get<ChatState>();
        var language = chat.Language == "" ? world.Options.Language : chat.Language;
        chat.Unseen.Add(new AIChatMessage
        {
            Text = ReplyLanguage.Text(world, step.aitalk, language),
            NPCID = Partner(world),
            Time = world.Now.ToStamp(),
            MessageID = ++chat.LastMessageId,
            IsReply = true,
            Prompt = $"scripted step {step.id} in {language}; no language model wrote it. ",
        });
        chat.GuideStep = (uint)step.waitnext;
        player.Changed(RefreshType.RefreshChat);
    }
}
