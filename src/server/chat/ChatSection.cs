/*
 * Writes the player's chat state into a refresh, bringing both stocks of charges up to date first,
 * so that writing also changes the state. ChatHandlers.Say refills by the same Stock values.
 */
namespace Mokko.Server;

internal static class ChatSection
{
    /// <summary>The charges as they are now, and every partner's line that waits to be acknowledged.</summary>
    [Writes(RefreshType.RefreshChat)]
    public static void Write(Player player, RefreshUserResponse refresh)
    {
        var chat = player.Get<ChatState>();
        var (cap, interval) = Stock(player.World);
        var now = player.World.Now;
        chat.Companions.Refill(now, cap, interval);
        chat.Npcs.Refill(now, cap, interval);

        refresh.ChatChargeCount = chat.Companions.Count;
        refresh.NextChatChargeTime = chat.Companions.Next?.ToStamp();
        refresh.NpcChatChargeCount = chat.Npcs.Count;
        refresh.NextNpcChatChargeTime = chat.Npcs.Next?.ToStamp();
        refresh.ChatGuideStep = ChatScript.StepOf(player);
        // Sends copies and leaves Unseen as it is; only an acknowledgement removes a line.
        refresh.Messages.Add(chat.Unseen.Select(line => line.Clone()));
    }

    /// <summary>
    /// A cooldown of 0 or less counts as one second, since without an interval Refill would fill
    /// the stock to its cap in one call.
    /// </summary>
    public static (uint Cap, TimeSpan Interval) Stock(World world)
    {
        var settings = world.Tables.Get<AiConfigJson>(FixedRows.ChatSettings);
        return ((uint)settings.ChatMaxCharge, TimeSpan.FromSeconds(Math.Max(1, settings.ChatChargeCD)));
    }
}
