namespace Mokko.Server;

/// <summary>
/// What lies at the drop points of a player's map. A point gathers one unit every so often, up to its most; picking it
/// empties it, and it starts gathering again from then.
/// </summary>
public sealed class DropsState : IPlayerState
{
    public static string Key => "drops";

    /// <summary>By the id of the point.</summary>
    public Dictionary<uint, DropPoint> Points { get; set; } = [];

    void IPlayerState.Begin(Player player)
    {
        // A new map starts with something at every point.
        foreach (var row in player.World.Tables.All<EnergyMaterialdropJson>())
        {
            Points[row.id] = new DropPoint { Count = (uint)Math.Min(1, row.Max), Since = player.World.Now };
        }
    }

    /// <summary>Every point of the table, once and in table order, as the map pairs them with its points.</summary>
    internal void WriteTo(Player player, RefreshUserResponse refresh)
    {
        foreach (var row in player.World.Tables.All<EnergyMaterialdropJson>())
        {
            refresh.Materials.Add(new MaterialsToPick { ID = row.id, Count = Gather(row, player.World.Now).Count });
        }
    }

    /// <summary>Brings the point up to date with the clock.</summary>
    internal DropPoint Gather(EnergyMaterialdropJson row, DateTimeOffset now)
    {
        if (!Points.TryGetValue(row.id, out var point)) Points[row.id] = point = new DropPoint { Since = now };
        var every = DropRules.RefillSeconds(row);
        if (point.Count >= row.Max || every <= 0)
        {
            point.Since = now;
            return point;
        }

        var units = (long)((now - point.Since).TotalSeconds / every);
        if (units <= 0) return point;
        point.Count = (uint)Math.Min(row.Max, point.Count + units);
        point.Since = point.Count >= row.Max ? now : point.Since.AddSeconds(units * every);
        return point;
    }
}

/// <summary>One drop point: how much lies there, and since when it has been gathering towards the next unit.</summary>
public sealed class DropPoint
{
    public uint Count { get; set; }

    public DateTimeOffset Since { get; set; }
}
