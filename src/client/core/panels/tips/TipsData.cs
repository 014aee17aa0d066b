namespace Game.Mokko;

/// <summary>Which item was tapped and where, in world units; sent with <see cref="Const.PERFORMANCE_TIPS"/>.</summary>
public sealed class TipsData
{
    public float Y;
    public float X;
    public int itemID;
}
