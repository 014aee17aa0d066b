namespace Mokko.Server;

/// <summary>The players registered in the last minute, so that no client can make them without end.</summary>
public sealed class Registrations : IWorldState
{
    /// <summary>As many as a family or a classroom makes together, and far fewer than a script would.</summary>
    public const int MostPerMinute = 30;

    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    public static string Key => "registrations";

    public List<DateTimeOffset> Times { get; set; } = [];

    /// <summary>Counts a new player, or refuses one beyond the most of the last minute.</summary>
    public static void Admit(World world)
    {
        var now = world.Now;
        var recent = world.Get<Registrations>();
        // A clock moved back leaves times in the future, which no longer count.
        recent.Times.RemoveAll(time => time <= now - Minute || time > now);
        Refusal.Unless(recent.Times.Count < MostPerMinute, Code.FunctionForbidden);
        recent.Times.Add(now);
    }
}
