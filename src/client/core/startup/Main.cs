using Zarquet;

/// <summary>The boot object of the first scene: makes the UI root, once.</summary>
public sealed class Main : Component
{
    [Bind] private Template root = null!;

    protected override void Awake()
    {
        if (Node.FindActive(UIRoot.NodeName) == null) root.Instantiate(null, UIRoot.NodeName);
    }
}
