namespace Game.Mokko;

/// <summary>The companions' moments and story events.</summary>
public sealed partial class ChatMomentsModel : AbstractModel
{
    public void Release() { }
}
