using Zarquet;

namespace Game.Mokko.MiniGame;

/// <summary>What the result of a round shows. The fields after <see cref="level"/> are read for a lost round only.</summary>
public sealed class UIMiniGameResultData : UIPanelData
{
    public bool win;
    public int score;
    public ItemInfoStruct[]? items;
    public uint level;
    public int scoreTarget;
    public int targetID;
    public int targetNum;
    public int targetNow;
}
