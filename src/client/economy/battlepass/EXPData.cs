namespace Game.Mokko;

/// <summary>The battle pass level, and the experience within it, after quests were claimed.</summary>
public sealed class EXPData
{
    public uint level;
    public uint exp;
}
