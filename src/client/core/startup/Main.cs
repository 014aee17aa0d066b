using Zarquet;

/// <summary>The boot object of the first scene: makes the UI root and the developer console, once.</summary>
public sealed class Main : Component
{
    [Bind] private Template root = null!;

    protected override void Awake()
    {
        if (Node.FindActive(UIRoot.NodeName) != null) return;
        root.Instantiate(null, UIRoot.NodeName);
        GMService.Boot();
    }
}
