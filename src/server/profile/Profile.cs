namespace Mokko.Server;

/// <summary>How a player appears to others, and their settings.</summary>
public sealed class Profile : IPlayerState
{
    /// <summary>Shrinks a photo until the face in its middle fits a frame.</summary>
    private const float FaceScale = 3;

    public static string Key => "profile";

    /// <summary>Null until the player picks one. Read it through <see cref="Profiles"/>.</summary>
    public string? ChosenName { get; set; }

    /// <summary>Its photo is 0 until the player picks one.</summary>
    public UserHeadpic ChosenHeadpic { get; set; } = new() { HeadpicPhotoScale = FaceScale };

    public UserSettings Settings { get; set; } = new();

    public DateTimeOffset RegisteredAt { get; set; }

    public DateTimeOffset LastLoginAt { get; set; }

    void IPlayerState.Begin(Player player) => RegisteredAt = LastLoginAt = player.World.Now;
}
