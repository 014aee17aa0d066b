namespace Mokko.Server;

/// <summary>How a player logs in, and the one thing that is kept of their real-name check.</summary>
public sealed class Identity : IPlayerState
{
    public static string Key => "identity";

    public LoginMethods Method { get; set; }

    public DateOnly? Birthday { get; set; }

    internal Timestamp? BirthdayStamp =>
        Birthday is { } day ? new DateTimeOffset(day, TimeOnly.MinValue, TimeSpan.Zero).ToStamp() : null;
}
