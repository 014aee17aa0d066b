namespace Mokko.Tables;

/// <summary>The rows of <see cref="ItemJson"/> that code names.</summary>
public static class ItemIds
{
    /// <summary>The token currency, counted in millionths.</summary>
    public const uint Token = 1;

    public const uint Diamond = 2;
    public const uint Gold = 3;

    /// <summary>Not a row: ids up to this one are shown as currencies.</summary>
    public const uint LastCurrency = 10;

    public const uint UndoProp = 201;
    public const uint GoldBlockProp = 202;
    public const uint RerollProp = 203;
    public const uint SwapProp = 204;
}
