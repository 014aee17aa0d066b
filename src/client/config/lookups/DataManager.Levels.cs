public sealed partial class DataManager
{
    public List<List<int>> GetEnergyBlockLevelID(RowId levelId) => Named<EnergyblocklevelJson>(levelId)?.init ?? [];

    public int GetEnergyBlockLevelIsHasGold(RowId levelId) => Named<EnergyblocklevelJson>(levelId)?.ishavegold ?? 0;

    /// <summary>
    /// A separate column from targetblock and targetblocknum, which GetEnergyBlockLevelTargetID and
    /// GetEnergyBlockLevelTargetNum return.
    /// </summary>
    public int GetEnergyBlockLevelTarget(RowId levelId) => Named<EnergyblocklevelJson>(levelId)?.target ?? 0;

    /// <summary>
    /// Reads blocklock, while the method below, whose name differs by one letter, reads blocks;
    /// both return the same type, so the compiler will not catch a mix-up.
    /// </summary>
    public List<List<int>> GetEnergyBlockLevelBlock(RowId levelId) => Named<EnergyblocklevelJson>(levelId)?.blocklock ?? [];

    public List<List<int>> GetEnergyBlockLevelBlocks(RowId levelId) => Named<EnergyblocklevelJson>(levelId)?.blocks ?? [];

    /// <summary>
    /// An unknown level gives 0 as well, so make sure the level exists before taking 0 as its step
    /// count.
    /// </summary>
    public int GetEnergyBlockLevelStep(RowId levelId) => Named<EnergyblocklevelJson>(levelId)?.step ?? 0;

    public int GetEnergyBlockLevelHardShow(RowId levelId) => Named<EnergyblocklevelJson>(levelId)?.hardshow ?? 0;

    public int GetEnergyBlockLevelTargetID(RowId levelId) => Named<EnergyblocklevelJson>(levelId)?.targetblock ?? 0;

    public int GetEnergyBlockLevelTargetNum(RowId levelId) => Named<EnergyblocklevelJson>(levelId)?.targetblocknum ?? 0;

    public int GetEnergyBlockLevelNeedHome(RowId levelId) => Named<EnergyblocklevelJson>(levelId)?.needhome ?? 0;

    /// <summary>The id of the last level in file order; 0 when there are no levels.</summary>
    public uint GetEnergyBlockLastLevelID() => Tables.All<EnergyblocklevelJson>() is [.., var last] ? last.id : 0;
}
