/*
 * Resolves a path in two stages: the part before "==" is looked up among the stage's active nodes,
 * then each "/" step among the children of the node found last, switched off or not. Find walks
 * the steps and Pick chooses between nodes of one name. A miss yields null, with the reason in
 * problem.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Mokko;

/// <summary>Follows "Root==child/path": an active node by name, anywhere in the scene, then its children by name.</summary>
internal static partial class NodePath
{
    public static Node? Find(Stage stage, string path, out string problem)
    {
        var parts = path.Split("==", 2);
        var node = Pick(stage.ActiveNodes(), parts[0]);
        problem = node == null ? $"no active node is called {parts[0]}" : "";
        foreach (var step in parts is [_, var below] ? below.Split('/') : [])
        {
            // Stopping at the first miss keeps its message, which names the parent and the
            // children it does have.
            if (node is not { } parent) break;
            node = Pick(parent.Children, step);
            if (node == null) problem = $"{parent.Name} has no {step}, only: {NamesOf(parent.Children)}";
        }
        return node;
    }

    // Lists keep spare cells switched off, so active nodes are counted first.
    private static Node? Pick(IEnumerable<Node> nodes, string step)
    {
        // "Item[2]" splits into "Item" and 2; a step without a bracketed number is taken whole
        // with index 0.
        var (name, index) = Indexed().Match(step) is { Success: true, Groups: [_, var head, var number] }
            ? (head.Value, int.Parse(number.Value, CultureInfo.InvariantCulture))
            : (step, 0);
        // The sort is stable, so for cells off, on, on, index 0 is the second cell and index 2 the
        // first; past the end gives null.
        return nodes.Where(node => node.IsAlive && node.Name == name).OrderBy(node => !node.Active).ElementAtOrDefault(index);
    }

    private static string NamesOf(IEnumerable<Node> nodes) =>
        string.Join(", ", nodes.Select(node => node.Name).Distinct().DefaultIfEmpty("nothing"));

    [GeneratedRegex(@"^(.+)\[(\d+)\]$")]
    private static partial Regex Indexed();
}
