namespace Mokko.Tables;

/// <summary>Rows that code names in tables which have only a few such rows.</summary>
public static class FixedRows
{
    /// <summary>Of <see cref="AiConfigJson"/>.</summary>
    public const uint ChatSettings = 0;

    /// <summary>Of <see cref="BlockEffectJson"/>: its first value is the bonus multiple of the mini game.</summary>
    public const uint BonusEffect = 301;

    /// <summary>Not a row: the id of a mini-game level is this plus its number, and a new player stands here.</summary>
    public const uint LevelZero = 1000;

    // Of NpcshopinfoJson.
    public const uint BasicDrawPool = 1;
    public const uint AdvancedDrawPool = 2;

    // Of MainActionJson.
    public const uint Trampoline = 1;
    public const uint LightRepair = 2;
    public const uint RubbishClearing = 3;
}
