public static partial class Texts
{
    public const int SeasonDescFallback = 105141;
    public const int CollectionGiftsTitle = 105120;

    /// <summary>{0} is how many items came.</summary>
    public const int CollectionGiftsDesc = 105121;
}
