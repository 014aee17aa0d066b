namespace Mokko.Tables;

public sealed partial class TableRules
{
    private const long SecondsPerDay = 24 * 60 * 60;

    private void CheckProgression()
    {
        CheckNoGaps<BattlepassJson>();
        CheckNoGaps<FurnitureSkillJson>();
        CheckNoGaps<BlockstepJson>();
        CheckHomeLevels();
        CheckFurnitureLevels();
        CheckFunctionLocks();
        CheckPeriods();
        foreach (var (row, _) in Rows<CollectJson>().Where(category => category.Record.id < 2))
        {
            Report(row, "collection categories cannot have the ids 0 and 1");
        }
    }

    /// <summary>For tables whose id is a level or a count, from 1 up.</summary>
    private void CheckNoGaps<T>() where T : JsonClass =>
        Require<T>(Enumerable.Range(1, tables[typeof(T)].Keys.Count(id => id > 0)).Select(id => (uint)id));

    // The home's score is the points of every furniture style owned, so owning all of them must reach every level.
    private void CheckHomeLevels()
    {
        var most = Rows<FurnitureJson>().Sum(entry => (long)entry.Record.point);
        foreach (var (row, level) in Rows<FurnitureSkillJson>().Where(entry => entry.Record.needpoint > most))
        {
            Report(row, $"all the furniture gives {most} points, short of the {level.needpoint} of this level");
        }
    }

    // A piece waits for the puzzle level of that id to be passed; 0 waits for none.
    private void CheckFurnitureLevels()
    {
        if (!Rows<EnergyblocklevelJson>().Any()) return;
        foreach (var (row, piece) in Rows<FurnitureJson>().Where(entry => entry.Record.needlevel != 0))
        {
            if (Find<EnergyblocklevelJson>((uint)piece.needlevel) == null) Report(row, $"\"needlevel\" names {piece.needlevel}, which is no level");
        }
    }

    private void CheckFunctionLocks()
    {
        var levels = Rows<EnergyblocklevelJson>().Select(entry => entry.Record).ToList();
        if (levels.Count == 0)
        {
            return;
        }

        foreach (var (row, function) in Rows<FunctionlockJson>().Where(entry => entry.Record.isneedunlock != 0))
        {
            var level = levels.Find(candidate => candidate.unlock.Contains((int)function.id));
            if (level == null)
            {
                Report(row, $"no level lists function {function.id} under \"unlock\"");
            }
            else if (function.showunlock != 0 && level.id != FixedRows.LevelZero + function.showunlock)
            {
                Report(row, $"\"showunlock\" is {function.showunlock}, but level {level.id} opens the function");
            }
        }
    }

    // A 32-bit float holds today's Unix times only in steps of 128 seconds, and every UTC midnight is such a step.
    private void CheckPeriods()
    {
        foreach (var (row, period) in Rows<BattlepassperiodJson>())
        {
            if ((long)period.timestart % SecondsPerDay != 0 || (long)period.timeend % SecondsPerDay != 0)
            {
                Report(row, "a period must start and end at midnight UTC");
            }
        }
    }
}
