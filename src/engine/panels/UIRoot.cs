using Mokko.Engine;

namespace Zarquet;

/// <summary>The canvas that holds every panel, in one child node per level.</summary>
public sealed class UIRoot : Component
{
    public const string NodeName = "UIRoot";

    /// <summary>The root in the scene; when there is none yet, it is made from the template of its name.</summary>
    public static UIRoot Instance => Host.Current.Find<UIRoot>() is { IsAlive: true } root
        ? root
        : Host.Current.Assets.Require<Template>(NodeName).Instantiate(null, NodeName).Require<UIRoot>();

    /// <summary>The node of a level; null for the levels that have none.</summary>
    public Node? LayerOf(UILevel level) => Node.Find(level == UILevel.AlwayTop ? "Top" : Enum.GetName(level) ?? "");

    /// <summary>Puts the panel in front of the others of that level.</summary>
    public void SetLevelOfPanel(UILevel level, IPanel panel)
    {
        if (LayerOf(level) is { } layer) panel.Node.SetParent(layer);
        panel.Info?.Level = level;
    }

    protected override void OnAttach() => Host.Current.Set(this);
}
