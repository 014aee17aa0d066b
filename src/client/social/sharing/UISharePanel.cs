using Zarquet;

namespace Game.Mokko;

/// <summary>Shares a picture with words beside it.</summary>
public abstract class UISharePanel : UIPanel<ChatMomentShareUIData>;

/// <summary>A picture of a moment or of the home, with its story text.</summary>
public sealed class ChatMomentShareUIData : UIPanelData
{
    public Texture? Picture { get; init; }
    public string Story { get; init; } = "";
    public float VerticalPosition { get; init; }
}
