/*
 * Makes sure that the rows behind the constants and enum values used as ids exist. CheckFixedRows
 * lists them by table, and Require reports each absent id.
 */
using Game.Mokko;

namespace Mokko.Tables;

// Rows that code reads by id without looking first.
public sealed partial class TableRules
{
    private void CheckFixedRows()
    {
        Require<ConfigJson>(ConstantsOf(typeof(Tuning)));
        // LastCurrency is a constant of ItemIds that needs no item row of its own.
        Require<ItemJson>(ConstantsOf(typeof(ItemIds)).Where(id => id != ItemIds.LastCurrency));
        Require<SettingsJson>(ConstantsOf(typeof(SettingIds)));
        Require<FunctionlockJson>(Enum.GetValues<FunctionLock>().Select(function => (uint)function));
        Require<AiConfigJson>(FixedRows.ChatSettings);
        Require<NpcshopinfoJson>(FixedRows.BasicDrawPool, FixedRows.AdvancedDrawPool);
        Require<MainActionJson>(FixedRows.Trampoline, FixedRows.LightRepair, FixedRows.RubbishClearing);
        // An empty effect table is let through here; once it has rows, the bonus effect must be
        // among them.
        if (HasRows(typeof(BlockEffectJson)))
        {
            Require<BlockEffectJson>(FixedRows.BonusEffect);
        }

        // Both [] and [[]] are reported, since the first list must hold at least one number.
        if (Find<BlockEffectJson>(FixedRows.BonusEffect) is { Record: BlockEffectJson { effectvalue: not [[_, ..], ..] } } bonus)
        {
            Report(bonus, "\"effectvalue\" must begin with the bonus multiple");
        }
    }

    /// <summary>
    /// The report names the table, as an absent row has no place in the source.
    /// </summary>
    private void Require<T>(params IEnumerable<uint> ids) where T : JsonClass
    {
        foreach (var id in ids.Where(id => Find<T>(id) == null))
        {
            Report(typeof(T), $"row {id} is missing");
        }
    }

    private bool HasRows(Type recordClass) => tables[recordClass].Count > 0;

    /// <summary>
    /// The class may expose only static uint fields: GetValue(null) needs static ones, and unboxing
    /// another number type throws.
    /// </summary>
    private static IEnumerable<uint> ConstantsOf(Type ids) => ids.GetFields().Select(field => (uint)field.GetValue(null)!);
}
