namespace Mokko.Server;

/// <summary>How a drop point of the table gathers and what a unit of it is.</summary>
internal static class DropRules
{
    /// <summary>Seconds to gather one unit; 0 for a point that does not refill.</summary>
    public static int RefillSeconds(EnergyMaterialdropJson row) => row.Refresh is [var seconds, ..] ? seconds : 0;

    /// <summary>One unit: an item of the point's group, drawn by the weights beside it.</summary>
    public static uint DrawItem(EnergyMaterialdropJson row, Random random)
    {
        var total = row.Dropgroupvalue.Take(row.Dropgroup.Count).Sum();
        if (total <= 0) return (uint)row.Dropgroup[0];

        var roll = random.Next(total);
        for (var i = 0; i < row.Dropgroup.Count; i++)
        {
            roll -= row.Dropgroupvalue[i];
            if (roll < 0) return (uint)row.Dropgroup[i];
        }
        return (uint)row.Dropgroup[^1];
    }
}
