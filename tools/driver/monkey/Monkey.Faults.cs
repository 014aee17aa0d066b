using Message;
using Code = Message.Response.Types.Code;

namespace Mokko;

// Spoiling the wire at random, and mending it again.
public sealed partial class Monkey
{
    private const string Reason = "refused on purpose";

    // How long after a fault struck the client may still log what it made of it: a delayed answer, a request that timed out.
    private const double AftermathSeconds = 30;

    private const string GarbledFrame = "WebSocket Recv Exception:Google.Protobuf.InvalidProtocolBufferException";

    private static readonly Code[] Codes = [.. Enum.GetValues<Code>().Where(code => code != Code.Success)];

    private readonly List<(Fault Fault, int Until)> faults = [];
    private readonly List<Fault> everyFault = [];
    private int cuts;
    private int strikesSeen;
    private double lastStrikeAt = double.NegativeInfinity;

    private void Mischief()
    {
        foreach (var (fault, _) in faults.Where(lasting => lasting.Until <= actions).ToList()) Mend(fault);

        var traffic = Target(out var named);
        var strikes = chance.Next(1, 4);
        switch (chance.Next(7))
        {
            case 0:
                Keep(game.Drop(traffic), $"drop {named}", strikes);
                break;
            case 1:
                var seconds = (float)(0.5 + chance.NextDouble() * 10);
                Keep(game.Delay(traffic, seconds), FormattableString.Invariant($"delay {named} by {seconds:0.0} s"), strikes);
                break;
            case 2:
                var code = Codes[chance.Next(Codes.Length)];
                Keep(game.Refuse(traffic, code, Reason), $"refuse {named} with {code}", strikes);
                break;
            case 3:
                Keep(game.Garble(traffic), $"garble {named}", strikes);
                break;
            case 4:
                Keep(game.Fail(traffic), $"fail {named}", strikes);
                break;
            case 5:
                // The socket is cut too, so that the next connection meets the fault.
                Keep(game.CloseAtOnce(Routes.SocketPath), "close the socket at once on opening", strikes);
                cuts++;
                game.CutSockets();
                break;
            default:
                Record("cut the sockets");
                cuts++;
                game.CutSockets();
                break;
        }
    }

    // Mostly whatever comes next; otherwise an operation that this client has used.
    private Traffic Target(out string named)
    {
        var used = game.Requests.Select(request => request.Type).Distinct().Order().ToList();
        if (used.Count == 0 || chance.NextDouble() < 0.6)
        {
            named = "the next request";
            return Traffic.All;
        }

        var type = used[chance.Next(used.Count)];
        named = type.ToString();
        return type;
    }

    // A fault strikes a few times, or for a while whatever passes.
    private void Keep(Fault fault, string what, int strikes)
    {
        everyFault.Add(fault);
        if (chance.NextDouble() < 0.2)
        {
            var lasting = chance.Next(2, 12);
            Record($"{what}, for {lasting} actions");
            faults.Add((fault.Always(), actions + lasting));
        }
        else
        {
            Record($"{what}, {strikes} times");
            faults.Add((fault.Times(strikes), int.MaxValue));
        }
    }

    /// <summary>Notes when the wire last failed the client.</summary>
    private void CountStrikes()
    {
        var strikes = cuts + everyFault.Sum(fault => fault.Count);
        if (strikes != strikesSeen) lastStrikeAt = played;
        strikesSeen = strikes;
    }

    /// <summary>
    /// Shortly after a fault, the client may log an error about a refused or lost reply: it is told of the fault, which is
    /// sound. An exception is never so, bar the one for a garbled frame, and neither is an error with no fault behind it.
    /// </summary>
    private bool IsAftermath(Exception problem)
    {
        CountStrikes();
        if (problem is not InvalidOperationException { Message: var report } || !report.StartsWith(ClientError, StringComparison.Ordinal))
        {
            return false;
        }

        return played - lastStrikeAt <= AftermathSeconds && LoggedErrors(report[ClientError.Length..]).All(IsToldOfFault);
    }

    private static bool IsToldOfFault(string error) =>
        error.StartsWith(GarbledFrame, StringComparison.Ordinal)
        || (!error.Contains("Exception", StringComparison.Ordinal)
            && (!error.Contains("Code=Bug", StringComparison.Ordinal) || error.Contains($"DebugText={Reason}", StringComparison.Ordinal)));

    // The lines of a stack trace belong to the error above them.
    private static IEnumerable<string> LoggedErrors(string report)
    {
        var errors = new List<string>();
        foreach (var line in report.Split('\n'))
        {
            var continues = line.StartsWith("   ", StringComparison.Ordinal) || line.Length == 0;
            if (continues && errors.Count > 0) errors[^1] += "\n" + line;
            else if (!continues) errors.Add(line);
        }

        return errors;
    }

    private void Mend(Fault fault)
    {
        fault.Dispose();
        faults.RemoveAll(lasting => lasting.Fault == fault);
    }

    /// <summary>Mends the wire, starts the client again and logs in, then holds the two ledgers side by side.</summary>
    private void Settle()
    {
        try
        {
            actions++;
            Record("mend the wire, restart and log in again");
            faults.ToList().ForEach(lasting => Mend(lasting.Fault));
            game.Until(() => !IsWaiting, LongestWait).Advance(2);
            game.Restart();
            game.Until(() => game.CanTap(Game.EnterButton), LongestDeadScreen).LogIn().Advance(2);
        }
        catch (Exception problem)
        {
            throw Failed($"could not log in again: {problem.Message}", problem);
        }

        var differences = Ledger.OfClient(game).Differences(Ledger.OfServer(game, game.PlayerId));
        if (differences.Count > 0) throw Failed($"client and server disagree:\n  {string.Join("\n  ", differences)}");
    }
}
