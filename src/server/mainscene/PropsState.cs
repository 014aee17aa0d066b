namespace Mokko.Server;

/// <summary>The trampoline, the traffic light and the rubbish of a player's map.</summary>
public sealed class PropsState : IPlayerState
{
    /// <summary>The rubbish spots of the map, in the order of their flags.</summary>
    public const int RubbishSpots = 3;

    public static string Key => "props";

    public uint TrampolineHp { get; set; }

    public uint TrampolineCount { get; set; }

    /// <summary>When the broken trampoline mends itself; null while it works.</summary>
    public DateTimeOffset? TrampolineRepairAt { get; set; }

    /// <summary>Bounces reported in the game under way; the wear of the next one follows from it.</summary>
    public uint JumpsInGame { get; set; }

    /// <summary>When the light breaks; null once it has.</summary>
    public DateTimeOffset? LightBreaksAt { get; set; }

    /// <summary>For each spot, when its rubbish returns; null while rubbish lies there.</summary>
    public List<DateTimeOffset?> RubbishReturnsAt { get; set; } = [];

    void IPlayerState.Begin(Player player)
    {
        var now = player.World.Now;
        TrampolineHp = (uint)Trampoline(player.World).duration;
        LightBreaksAt = now + Seconds(player.World.Row<MainActionJson>(FixedRows.LightRepair).cd);
        RubbishReturnsAt = [.. Enumerable.Repeat<DateTimeOffset?>(null, RubbishSpots)];
    }

    internal static MainActionJson Trampoline(World world) => world.Row<MainActionJson>(FixedRows.Trampoline);

    internal static TimeSpan Seconds(int seconds) => TimeSpan.FromSeconds(seconds);

    internal bool HasRubbish(int spot) => RubbishReturnsAt[spot] == null;

    /// <summary>What time has done since the last look: a mended trampoline, a broken light, rubbish back.</summary>
    internal void CatchUp(World world)
    {
        var now = world.Now;
        if (TrampolineRepairAt <= now) Mend(world);
        if (LightBreaksAt <= now) LightBreaksAt = null;
        while (RubbishReturnsAt.Count < RubbishSpots) RubbishReturnsAt.Add(null);
        for (var spot = 0; spot < RubbishReturnsAt.Count; spot++)
        {
            if (RubbishReturnsAt[spot] <= now) RubbishReturnsAt[spot] = null;
        }
    }

    internal void Mend(World world)
    {
        TrampolineHp = (uint)Trampoline(world).duration;
        TrampolineCount = 0;
        TrampolineRepairAt = null;
        JumpsInGame = 0;
    }

    internal void WriteTo(Player player, RefreshUserResponse refresh)
    {
        CatchUp(player.World);
        refresh.TrampolineHp = TrampolineHp;
        refresh.TrampolineCount = TrampolineCount;
        refresh.TrampolineRepairTime = TrampolineRepairAt?.ToStamp();
        refresh.TrafficLightDamageTime = LightBreaksAt?.ToStamp();
        refresh.HaveRubbish.Add(RubbishReturnsAt.Take(RubbishSpots).Select(returnsAt => returnsAt == null));
    }
}
