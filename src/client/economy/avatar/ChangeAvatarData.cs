namespace Game.Mokko;

/// <summary>A head picture as the player chose it.</summary>
public sealed class ChangeAvatarData
{
    /// <summary>The event photo.</summary>
    public uint iconID;

    /// <summary>The position: in plain units on the bus, in thousandths for <c>CTools.SetAvatar</c>.</summary>
    public float x;

    public float y;
    public float scale;
}
