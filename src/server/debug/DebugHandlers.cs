/*
 * Runs developer console commands. Run splits the line, looks the command up in
 * Features.DebugCommands and calls it with the player; the command reads its arguments from the
 * DebugLine and may leave an answer there. The other methods are such commands, registered by
 * their attribute.
 */
using System.Globalization;
using Google.Protobuf.WellKnownTypes;

namespace Mokko.Server;

internal static class DebugHandlers
{
    private const int SecondsInYear = 366 * 24 * 60 * 60;

    /// <summary>Runs one command. The answer's body is the server's time, so that the client's clock follows a move.</summary>
    [Handles(MessageType.DebugCommand)]
    public static Timestamp Run(Call call, Player player, DebugCommandRequest request)
    {
        var line = new DebugLine(request.Command);
        // An unknown or missing command is refused with the sorted list of known ones.
        var command = Features.DebugCommands.GetValueOrDefault(line.Command)
            ?? throw new Refusal($"The commands are: {string.Join(", ", Features.DebugCommands.Keys.Order())}.");
        command(player, line);
        // Read only after the command has run, since the command sets it.
        call.DebugText = line.Answer;
        return player.World.Now.ToStamp();
    }

    /// <summary>get_item=ID=COUNT. A negative count takes away, at most what is held.</summary>
    [DebugCommand("get_item")]
    public static void GetItem(Player player, DebugLine line)
    {
        var item = player.World.Row<ItemJson>(line.Number(0));
        // Held as long because negating the lowest int would overflow an int.
        long count = line.Number(1, least: int.MinValue);
        if (count >= 0)
        {
            player.Grant(item.id, count);
        }
        else
        {
            // With 3 held, a count of -5 spends 3.
            player.Spend(item.id, Math.Min(-count, player.Count(item.id)));
        }
    }

    /// <summary>move_clock=SECONDS, forwards.</summary>
    [DebugCommand("move_clock")]
    public static void MoveClock(Player player, DebugLine line)
    {
        player.World.MoveClock(TimeSpan.FromSeconds(line.Number(0, most: SecondsInYear)));
        player.ChangedEverything();
        line.Answer = player.World.Now.ToString("yyyy-MM-dd HH:mm:ss zzz", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Run still reads the time through player.World after this deletion, so the player object has
    /// to keep its world.
    /// </summary>
    [DebugCommand("close_account")]
    public static void CloseAccount(Player player, DebugLine line) => player.World.DeletePlayer(player);
}
