namespace Mokko.Server;

/// <summary>What the server needs to know of the tutorial's rows.</summary>
internal static class GuideSteps
{
    /// <summary>A step that opens the companion's newest moment: the tutorial reads one there.</summary>
    private const int OpenPanel = 8, LifeTip = 0;

    /// <summary>The first step of the first group that is not a side tutorial; 0 when the table has none.</summary>
    public static uint First(TableSet tables)
    {
        var sideGroups = tables.All<GuidelistenJson>().Select(row => row.group).ToHashSet();
        return tables.All<GuideJson>().Where(row => row.startgroup != 0 && !sideGroups.Contains(row.group))
            .Select(row => row.id).DefaultIfEmpty(0u).Min();
    }

    /// <summary>The row of a reported step; 0 is the end and has none, and any other step must be in the table.</summary>
    public static GuideJson? Known(TableSet tables, uint step)
    {
        if (step == 0) return null;
        var row = tables.Find<GuideJson>(step);
        Refusal.Unless(row != null, $"No tutorial step {step}.");
        return row;
    }

    public static bool ReadsAMoment(GuideJson step) => step is { type: OpenPanel, finish: LifeTip };
}
