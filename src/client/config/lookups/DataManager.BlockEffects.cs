public sealed partial class DataManager
{
    /// <summary>
    /// Callers may enumerate the result at once, but must check both the outer and the inner length
    /// before indexing.
    /// </summary>
    public List<List<float>> GetBlockEffectValue(RowId effectId) => Named<BlockEffectJson>(effectId)?.effectvalue ?? [];

    /// <summary>
    /// A missing row and a stored 0 look the same to the caller.
    /// </summary>
    public int GetBlockEffectTime(RowId effectId) => Named<BlockEffectJson>(effectId)?.time ?? 0;

    public int GetBlockEffectLifeTimeType(RowId effectId) => Named<BlockEffectJson>(effectId)?.lifetimetype ?? 0;

    public int GetBlockEffectLifeTimeValue(RowId effectId) => Named<BlockEffectJson>(effectId)?.lifetimevalue ?? 0;

    public List<int> GetBlockEffectCondition(RowId effectId) => Named<BlockEffectJson>(effectId)?.condition ?? [];

    /// <summary>
    /// Comes from a column of its own, and nothing here compares its length with that of
    /// GetBlockEffectCondition, so check both before pairing them by index.
    /// </summary>
    public List<int> GetBlockEffectConditionValue(RowId effectId) => Named<BlockEffectJson>(effectId)?.conditionvalue ?? [];

    public int GetBlockEffectRange(RowId effectId) => Named<BlockEffectJson>(effectId)?.range ?? 0;

    public int GetBlockEffectRangeValue(RowId effectId) => Named<BlockEffectJson>(effectId)?.rangevalue ?? 0;

    public List<int> GetBlockEffectRangeCondition(RowId effectId) => Named<BlockEffectJson>(effectId)?.rangecondition ?? [];

    public List<int> GetBlockEffectRangeConditionValue(RowId effectId) =>
        Named<BlockEffectJson>(effectId)?.rangeconditionvalue ?? [];

    public int GetBlockEffectRate(RowId effectId) => Named<BlockEffectJson>(effectId)?.effectrate ?? 0;

    public int GetBlockEffectRound(RowId effectId) => Named<BlockEffectJson>(effectId)?.effectround ?? 0;

    public List<int> GetBlockEffectEffect(RowId effectId) => Named<BlockEffectJson>(effectId)?.effect ?? [];

    public List<int> GetBlockEffectEffectTimes(RowId effectId) => Named<BlockEffectJson>(effectId)?.effecttimes ?? [];

    public int GetBlockEffectLimit(RowId effectId) => Named<BlockEffectJson>(effectId)?.limit ?? 0;

    public int GetBlockEffectNumShow(RowId effectId) => Named<BlockEffectJson>(effectId)?.numshow ?? 0;

    public string GetBlockEffectNumShowIcon(RowId effectId) => Named<BlockEffectJson>(effectId)?.numshowicon ?? "";

    /// <summary>
    /// Takes the first number of the first inner list and cuts its fraction: [[2.9, 5], [4]] gives
    /// 2. A missing row, an empty list or an empty first inner list gives 1, which leaves a product
    /// unchanged, where a fallback of 0 would wipe it out.
    /// </summary>
    public int GetBonusMultiple() => GetBlockEffectValue(FixedRows.BonusEffect) is [[var multiple, ..], ..] ? (int)multiple : 1;
}
