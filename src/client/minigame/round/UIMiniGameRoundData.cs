using Zarquet;

namespace Game.Mokko.MiniGame;

public sealed class UIMiniGameRoundData : UIPanelData
{
    /// <summary>A stored round goes on; never so far, since no round is stored.</summary>
    public bool hasSaved;

    /// <summary>A level id: 1001 is the first level.</summary>
    public uint level;
}
