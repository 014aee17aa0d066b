public sealed partial class DataManager
{
    public int GetBlockPoint(RowId blockId) => Named<BlockJson>(blockId)?.point ?? 0;

    public List<List<int>> GetBlockTemp(RowId blockId) => Named<BlockJson>(blockId)?.temp ?? [];

    public int GetBlockSpecial(RowId blockId) => Named<BlockJson>(blockId)?.special ?? 0;

    public int GetBlockSpecialNum(RowId blockId) => Named<BlockJson>(blockId)?.specialnum ?? 0;

    public List<int> GetBlockSpecialHomeSkills(RowId specialId) => Tables.Find<BlockspecialJson>(specialId)?.homeskills ?? [];

    /// <summary>
    /// Falls back to -1 and not 0, so a missing row can be told from one that stores 0.
    /// </summary>
    public int GetBlockSpecialModuleSkills(RowId specialId) => Tables.Find<BlockspecialJson>(specialId)?.moduleskills ?? -1;

    public string GetBlockSpecialImg(RowId specialId) => Named<BlockspecialJson>(specialId)?.image ?? "";

    public int GetBlockSpecialIseliminate(RowId specialId) => Named<BlockspecialJson>(specialId)?.iseliminate ?? 0;

    public int GetBlockSpecialIskeep(RowId specialId) => Named<BlockspecialJson>(specialId)?.iskeep ?? 0;

    public int GetBlockSpecialIsResetKeep(RowId specialId) => Named<BlockspecialJson>(specialId)?.isresetkeep ?? 0;

    public List<int> GetBlockSpecialEffect(RowId specialId) => Named<BlockspecialJson>(specialId)?.effect ?? [];

    /// <summary>
    /// The row holds only the key of the name; getLanguageJson turns it into text, and is not
    /// called when the row is missing.
    /// </summary>
    public string GetBlockSpecialName(RowId specialId) =>
        Tables.Find<BlockspecialJson>(specialId) is { } special ? getLanguageJson(special.name) : "";

    public string GetBlockSpecialDesc(RowId specialId) =>
        Tables.Find<BlockspecialJson>(specialId) is { } special ? getLanguageJson(special.des) : "";

    /// <summary>The value is the same at every level.</summary>
    public int GetBlockSpecialSValue(RowId specialId, int level = 0) => Tables.Find<BlockspecialJson>(specialId)?.svalue ?? 0;

    /// <summary>
    /// Scans the whole table on each call and keeps its order; an unknown group gives an empty
    /// list.
    /// </summary>
    public List<int> GetHomeSkillIdsByGroupId(int group) =>
        [.. Tables.All<FurnitureSkillJson>().Where(skill => skill.group == group).Select(skill => (int)skill.id)];

    /// <summary>The pieces that the steps left after a win turn into, in random order.</summary>
    public List<int> GetStep2SubBlockIdsByLeftStep(int stepsLeft)
    {
        // DefaultIfEmpty supplies a 0 for an empty table, where Max alone would throw.
        var mostSteps = Tables.All<BlockstepJson>().Select(row => (int)row.id).DefaultIfEmpty().Max();
        // More steps than the table covers use its highest row: with rows up to 10, 14 steps left
        // read row 10. A number below that without a row of its own gives no pieces.
        if (Tables.Find<BlockstepJson>(Math.Min(stepsLeft, mostSteps)) is not { } set)
        {
            return [];
        }

        // Each block is repeated by its number, then shuffled by a random key: blocks [3, 4] with
        // nums [2, 1] give 3, 3 and 4 in some order. A negative number would make Repeat throw.
        return [.. set.blocks.Zip(set.nums, Enumerable.Repeat).SelectMany(pieces => pieces).OrderBy(_ => Chance.Value)];
    }
}
