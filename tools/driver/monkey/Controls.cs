namespace Mokko;

/// <summary>One thing on the screen that the pointer reaches, and where to touch it.</summary>
internal sealed record Control(Node Node, Vector2 Point, bool IsField, bool Drags)
{
    private static readonly string[] Leaving = ["close", "back", "return", "exit", "cancel"];

    /// <summary>Its path from the panel, as a test would name it: "UIShopPanel==Anim/Main/buyBtn".</summary>
    public string Name => Node.Path.Split('/') is ["UIRoot", _, var panel, .. var rest] ? $"{panel}=={string.Join('/', rest)}" : Node.Path;

    /// <summary>Closes or leaves something, judging by its name.</summary>
    public bool Leaves => Leaving.Any(word => Node.Name.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>Every control on the screen that a press would reach now, front or back.</summary>
    public static List<Control> OnScreen(Stage stage)
    {
        var found = new List<Control>();
        foreach (var node in stage.ActiveNodes())
        {
            var taps = node.GetEnabled<IPointerClickHandler>() != null || node.GetEnabled<IPointerDownHandler>() != null;
            var drags = node.GetEnabled<IDragHandler>() != null;
            if (!taps && !drags) continue;
            if (Sight.WhyUnreachable(node, out var point) != null) continue;
            found.Add(new Control(node, point, node.GetEnabled<InputField>() != null, drags));
        }

        return found;
    }
}
