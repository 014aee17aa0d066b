namespace Mokko.Server;

/// <summary>
/// What the report of a round's end may claim: a round reports only what its level can give, however generous its
/// effects. Its steps left come from the level's steps, those bought and those that effects add; its cleared cells and
/// scores from what the board can hold and clear; a win reaches the level's target.
/// </summary>
internal static class RoundReports
{
    /// <summary>Steps that a round goes on with after a loss, when steps are bought.</summary>
    public const int BoughtSteps = 5;

    /// <summary>Of <see cref="ConfigJson"/>: the score of one line cleared, and the bonus of a filling square.</summary>
    private const uint LineScoreRow = 42;
    private const uint FillingBonusRow = 43;

    private const int Side = 8;
    private const int Cells = Side * Side;

    /// <summary>Every step may clear each row and column once.</summary>
    private const int LinesPerClear = 2 * Side;

    /// <summary>How far the effects in force can raise a score above the plain one; they add a few tenths each.</summary>
    private const int EffectRoom = 10;

    /// <summary>Effects give back steps, a step or two at a time.</summary>
    private const int StepRoomPerStep = 2;

    /// <summary>Refuses a report that claims more than the round of the level could give.</summary>
    public static void Hold(World world, EnergyblocklevelJson level, EndCrystalGameRequest report)
    {
        var steps = (long)Math.Max(level.step, 0) * (1 + StepRoomPerStep) + BoughtSteps;
        var perClear = PerClear(world);
        var perStep = (long)MostBlockPoint(world) * EffectRoom + perClear;
        Refusal.Unless(report.RemainStepCount <= steps, $"{report.RemainStepCount} steps left of level {level.id}, which gives at most {steps}.");
        Refusal.Unless(report.DestroyCount <= steps * Cells * 2, $"{report.DestroyCount} cells cleared in a round of level {level.id}.");
        Refusal.Unless(report.Score <= steps * perStep, $"A score of {report.Score} in a round of level {level.id}.");
        Refusal.Unless(report.MaxSingleStepScore <= perStep, $"A step that scored {report.MaxSingleStepScore} in level {level.id}.");
        if (!report.IsSuccess) return;

        Refusal.Unless(report.Score >= level.target, $"A win of level {level.id} with {report.Score} of its {level.target}.");
        // The steps left become squares that are cleared for coins, a clear at a time, as many as the board holds.
        Refusal.Unless(report.ExtraDamage.Count <= Cells, $"{report.ExtraDamage.Count} clears after a win of level {level.id}.");
        Refusal.Unless(report.ExtraDamage.All(score => score <= perClear), $"A clear after a win of level {level.id} scored more than {perClear}.");
    }

    private static long PerClear(World world)
    {
        var line = Math.Max(world.Tables.Find<ConfigJson>(LineScoreRow)?.value3 ?? 0, 0);
        var filling = world.Tables.Find<ConfigJson>(FillingBonusRow)?.valuegroup1 is [var bonus, ..] ? Math.Max(bonus, 0) : 0;
        return ((long)line * LinesPerClear * EffectRoom) + filling;
    }

    private static int MostBlockPoint(World world) => Math.Max(world.Tables.All<BlockJson>().Select(block => block.point).DefaultIfEmpty(0).Max(), 0);
}
