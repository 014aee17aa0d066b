using Zarquet;

namespace Game.Mokko;

/// <summary>A picture of a moment or of the home, with its story text, for the share panel.</summary>
public sealed class ChatMomentShareUIData : UIPanelData
{
    public Texture? Picture { get; init; }
    public string Story { get; init; } = "";
    public float VerticalPosition { get; init; }
}
