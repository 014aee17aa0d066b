using static System.FormattableString;

namespace Mokko.DevTools;

/// <summary>Prints measurements as rows of a Markdown table, as they come.</summary>
internal sealed class BenchTable
{
    private const double NominalFloorMilliseconds = 1;

    private readonly double floor;

    public BenchTable(double floorMilliseconds)
    {
        floor = floorMilliseconds;
        Row("what", "measured", "× floor", "budget", "", "drawn");
        Row(new('-', 52), "---------:", "------:", "--------:", "----", "----:");
        Row("floor: one full copy and one translucent fill", Invariant($"{floor:F2} ms"), "1.0", "", "");
    }

    public double Floor => floor;

    /// <summary>
    /// A time meets its budget when it does here, or when it does in floors: the budgets were set where the floor takes
    /// about a millisecond, and a loaded machine slows the floor and the frame alike.
    /// </summary>
    public void AddTime(string what, double milliseconds, double budget, double? drawnShare = null) => Row(
        what, Invariant($"{milliseconds:F2} ms"), Invariant($"{milliseconds / floor:F1}"), Invariant($"{budget} ms"),
        Verdict(Math.Min(milliseconds, milliseconds / floor * NominalFloorMilliseconds), budget), Drawn(drawnShare));

    /// <summary>A time whose budget is a number of floors, as a screen where little moves is to cost little anywhere.</summary>
    public void AddFloors(string what, double milliseconds, double floors, double drawnShare) => Row(
        what, Invariant($"{milliseconds:F2} ms"), Invariant($"{milliseconds / floor:F1}"), Invariant($"{floors} ×"),
        Verdict(milliseconds / floor, floors), Drawn(drawnShare));

    public static void Add(string what, double value, double budget, string unit, double? drawnShare = null) =>
        Row(what, Invariant($"{value:0.##} {unit}"), "", Invariant($"{budget} {unit}"), Verdict(value, budget), Drawn(drawnShare));

    private static string Drawn(double? share) => share is { } drawn ? Invariant($"{drawn * 100:0.#} %") : "";

    public static void AddUnmeasured(string what, string why) => Row($"{what}: {why}", "-", "", "", "");

    private static string Verdict(double value, double budget) => value <= budget ? "ok" : "OVER";

    private static void Row(string what, string measured, string ratio, string budget, string verdict, string drawn = "") =>
        Console.WriteLine($"| {what,-52} | {measured,10} | {ratio,7} | {budget,9} | {verdict,-4} | {drawn,5} |");
}
