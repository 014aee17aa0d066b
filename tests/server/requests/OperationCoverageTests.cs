using System.Text.RegularExpressions;
using Message;
using Mokko.Server;

namespace Mokko.Tests;

/// <summary>Every operation that the client's code names has a handler in the local server, so no button waits on nothing.</summary>
public partial class OperationCoverageTests
{
    [Fact]
    public void EveryOperationTheClientSendsHasAHandler()
    {
        var unanswered = SentByClient()
            .Where(sent => !Features.Handlers.ContainsKey(sent.Type))
            .Select(sent => $"{sent.Type} (sent at {sent.Where})");

        Assert.Empty(unanswered);
    }

    [Fact]
    public void TheScanFindsTheClientsOperations()
    {
        var types = SentByClient().Select(sent => sent.Type).ToHashSet();

        Assert.Contains(MessageType.Login, types);
        Assert.Contains(MessageType.EndCrystalGame, types);
        Assert.DoesNotContain(MessageType.ForceUserOffline, types);
    }

    // The answer dispatch only reads types, and pushes come from the server, so neither counts as sending.
    private static IEnumerable<(MessageType Type, string Where)> SentByClient()
    {
        var client = Path.Combine(Repository.Root, "src", "client");
        foreach (var file in Directory.EnumerateFiles(client, "*.cs", SearchOption.AllDirectories))
        {
            if (Path.GetFileName(file) == "ResponseHandler.cs") continue;
            var code = File.ReadAllText(file);
            foreach (Match match in OperationName().Matches(code))
            {
                var where = $"{Path.GetRelativePath(Repository.Root, file)}:{code.AsSpan(0, match.Index).Count('\n') + 1}";
                Assert.True(Enum.TryParse<MessageType>(match.Groups[1].Value, out var type), $"{match.Value} at {where}");
                if (Routes.Of(type).Channel != RouteChannel.Push) yield return (type, where);
            }
        }
    }

    [GeneratedRegex(@"\bMessageType\.(\w+)")]
    private static partial Regex OperationName();
}
