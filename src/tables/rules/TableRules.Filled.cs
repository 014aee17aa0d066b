/*
 * Reports empty tables, whose rules would otherwise drop out silently. CheckFilled first takes the
 * tables of ReadWhole, each with its own consequence, then the other tables that the read set
 * holds.
 */
namespace Mokko.Tables;

// Tables that a rule of the game reads whole: left empty, the rule never runs, and nothing else says so.
public sealed partial class TableRules
{
    /// <summary>
    /// Each text completes the sentence "the table is empty, so ...".
    /// </summary>
    private static readonly (Type Table, string Rule)[] ReadWhole =
    [
        (typeof(BlockwordJson), "names and chat lines with a barred word are never refused"),
        (typeof(BlockEffectChangeJson), "no wearable or home level ever changes an effect"),
        (typeof(BattlepassperiodJson), "the battle pass has no period"),
        (typeof(BattlepassJson), "the battle pass has no levels"),
        (typeof(TaskJson), "the battle pass has no quests"),
        (typeof(SeasonJson), "collections have no season"),
    ];

    private void CheckFilled()
    {
        foreach (var (table, rule) in ReadWhole.Where(entry => !HasRows(entry.Table)))
        {
            Report(table, $"the table is empty, so {rule}");
        }

        // Tables of ReadWhole are left out here, so that an empty one is not reported twice.
        foreach (var table in TableCatalog.RecordClasses.Where(table => read.Contains(table) && !HasRows(table) && !ReadWhole.Any(entry => entry.Table == table)))
        {
            Report(table, "the table is empty, and code reads it, so whatever it reads it for never happens");
        }
    }
}
