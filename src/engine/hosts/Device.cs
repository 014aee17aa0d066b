namespace Mokko.Engine;

/// <summary>What the platform tells about the machine the game runs on.</summary>
public sealed class Device
{
    public static Device Current => Host.Current.Get<Device>();

    /// <summary>The platform's identifier. A desktop gives none, so that each data folder can be a player of its own.</summary>
    public string UniqueIdentifier { get; set; } = "";
}
