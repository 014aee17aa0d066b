using Zarquet;

namespace Game.Mokko.MiniGame;

public sealed class UIMiniGameRoundData : UIPanelData
{
    /// <summary>Goes on with the saved round instead of a new one.</summary>
    public bool hasSaved { get; init; }

    public uint level { get; init; }
}
