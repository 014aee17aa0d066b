using System.Reflection;
using Mokko.App;

namespace Mokko.Tests;

public sealed class GameStartTests
{
    /// <summary>
    /// What the game's start-up can load is what its assemblies refer to, and what its dependency file lets the runtime
    /// find: the contract client is in neither, so nothing that the game runs pulls it in.
    /// </summary>
    [Fact]
    public void TheGameNeverReachesTheContractClient()
    {
        var reached = Reachable(typeof(GameBoot).Assembly);
        Assert.Contains("Mokko.Client", reached);
        Assert.DoesNotContain(reached, IsContractClient);

        var dependencies = File.ReadAllText(Path.ChangeExtension(typeof(GameBoot).Assembly.Location, ".deps.json"));
        Assert.DoesNotContain("Mokko.Chain", dependencies, StringComparison.Ordinal);
        Assert.DoesNotContain("Nethereum", dependencies, StringComparison.Ordinal);
    }

    private static bool IsContractClient(string name) =>
        name == "Mokko.Chain" || name.StartsWith("Nethereum", StringComparison.Ordinal);

    // The platform's own assemblies are skipped: none of them leads back into the game's.
    private static HashSet<string> Reachable(Assembly start)
    {
        var seen = new HashSet<string> { start.GetName().Name! };
        var waiting = new Queue<Assembly>([start]);
        while (waiting.TryDequeue(out var assembly))
        {
            foreach (var reference in assembly.GetReferencedAssemblies())
            {
                if (reference.Name is not { } name || name.StartsWith("System", StringComparison.Ordinal)
                    || name.StartsWith("Microsoft", StringComparison.Ordinal) || !seen.Add(name)) continue;
                waiting.Enqueue(Assembly.Load(reference));
            }
        }

        return seen;
    }
}
