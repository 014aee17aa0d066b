using Zarquet;

namespace Game.Mokko;

/// <summary>The layout that shared content is drawn into, one root for each kind.</summary>
public sealed class UIShareContent : Component
{
    [Bind] public List<UITagItem> tags { get; private set; } = null!;

    [Bind] public Node mokkoRoot { get; private set; } = null!;

    [Bind] public Text mokkoName { get; private set; } = null!;

    [Bind] public Node mokkoPlaceHolder { get; private set; } = null!;
}
