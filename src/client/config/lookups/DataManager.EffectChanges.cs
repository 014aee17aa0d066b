public sealed partial class DataManager
{
    public int GetBlockEffectChangeType(RowId changeId) => Named<BlockEffectChangeJson>(changeId)?.type ?? 0;

    /// <summary>
    /// An empty list stands for a missing row as well as for a row that names no blocks.
    /// </summary>
    public List<int> GetBlockEffectChangeBlock(RowId changeId) => Named<BlockEffectChangeJson>(changeId)?.block ?? [];

    /// <summary>
    /// GetBlockSpecialIDListBySkillGroup matches these numbers against the group column of the
    /// special squares. Their order sets the order of its result, and a group listed twice would
    /// bring its squares in twice.
    /// </summary>
    public List<int> GetBlockEffectChangeBlockGroup(RowId changeId) => Named<BlockEffectChangeJson>(changeId)?.blockgroup ?? [];

    public List<int> GetBlockEffectChangeSkills(RowId changeId) => Named<BlockEffectChangeJson>(changeId)?.blockskillid ?? [];

    public string GetBlockEffectChangeConditionname1(RowId changeId) =>
        Named<BlockEffectChangeJson>(changeId)?.conditionname1 ?? "";

    public int GetBlockEffectChangeConditiontype1(RowId changeId) => Named<BlockEffectChangeJson>(changeId)?.conditiontype1 ?? 0;

    /// <summary>
    /// Handed out as the raw text of the column, whatever GetBlockEffectChangeConditiontype1
    /// returns; the caller has to parse it and be ready for an empty string.
    /// </summary>
    public string GetBlockEffectChangeConditionvalue1(RowId changeId) =>
        Named<BlockEffectChangeJson>(changeId)?.conditionvalue1 ?? "";

    public string GetBlockEffectChangeUpdatename1(RowId changeId) => Named<BlockEffectChangeJson>(changeId)?.updatename1 ?? "";

    public int GetBlockEffectChangeUpdatetype1(RowId changeId) => Named<BlockEffectChangeJson>(changeId)?.updatetype1 ?? 0;

    /// <summary>
    /// Raw text as well, to be read together with the name and type from the two methods above.
    /// </summary>
    public string GetBlockEffectChangeUpdatevalue1(RowId changeId) => Named<BlockEffectChangeJson>(changeId)?.updatevalue1 ?? "";

    /// <summary>The special squares of the groups that a change applies to, group by group.</summary>
    public List<int> GetBlockSpecialIDListBySkillGroup(RowId changeId) =>
    [
        .. GetBlockEffectChangeBlockGroup(changeId)
            .SelectMany(group => Tables.All<BlockspecialJson>().Where(special => special.group == group))
            .Select(special => (int)special.id),
    ];
}
