// The rules of companions' tags. A tag that the table lacks has no effect and is no identity.
public static partial class CTools
{
    private const int ThemeEffect = 7;
    private const int MaterialEffect = 8;
    private const int ThemeLevel = 5;
    private const string StrengthPlaceholder = "(+{0}%)";

    private static ConfigJson TagLevels => DataManager.Instance.Config(Tuning.TagLevels);

    public static List<uint> GetTagsByEffect(IEnumerable<uint> tagIds, int effect) =>
        [.. tagIds.Where(id => Tag(id)?.tageffectid == effect)];

    /// <summary>The level that these tags together reach in one effect.</summary>
    public static int CalculateTagsLevel(IEnumerable<uint> tagIds, int effect, out int points)
    {
        points = GetTagsByEffect(tagIds, effect).Sum(id => PointsOf(Tables.Get<TagJson>(id)));
        return GetLevelPath(points, effect);
    }

    /// <summary>The level that this many points give in an effect.</summary>
    public static int GetLevelPath(int points, int effect) => effect switch
    {
        < ThemeEffect => TagLevels.valuegroup2.FindLastIndex(threshold => points >= threshold) + 1,
        ThemeEffect => points >= TagLevels.value1 ? ThemeLevel : 0,
        MaterialEffect => TagLevels.valuegroup3.FindLastIndex(threshold => points >= threshold) + 1,
        _ => 0,
    };

    /// <summary>The tag's description with its strength at this level, which is left out when it is 0.</summary>
    public static string GetTagDescTextByTagLevel(RowId tagId, uint level)
    {
        if (Tag(tagId) is not { } tag) return "";
        var percent = level * tag.strengthvalue / 100m;
        return percent == 0 ? WithoutStrength(tag.des.ToLanguage()) : tag.des.ToLanguage(percent);
    }

    /// <summary>The description without the place for a strength.</summary>
    public static string WithoutStrength(string description) =>
        description.Replace(StrengthPlaceholder, "", StringComparison.Ordinal);

    /// <summary>False when taking the new tag for the old would leave the playing companion with no identity tag.</summary>
    public static bool CheckMokkoHasIdentityTag(uint oldTagId, uint newTagId)
    {
        if (!IsIdentity(oldTagId) || IsIdentity(newTagId)) return true;
        var playingId = Player.PlayingMokkos.FirstOrDefault();
        var playing = Player.Mokkos.FirstOrDefault(mokko => mokko.MokkoID == playingId);
        return playing != null && playing.Tags.Any(held => held.Tag != oldTagId && IsIdentity(held.Tag));
    }

    /// <summary>The theme tag of an energy item; 0 when it has no share.</summary>
    public static uint GetTagIDByEnergyID(RowId itemId, int scale) =>
        scale == 0 ? 0 : DataManager.Instance.TagIDByThemeID(DataManager.Instance.getJson<ItemJson>(itemId)?.value3 ?? 0);

    /// <summary>Always 0: an experience ball has no quality of its own.</summary>
    public static int GetQuibQuality(object? quib) => 0;

    private static TagJson? Tag(RowId id) => DataManager.Instance.getJson<TagJson>(id);

    private static bool IsIdentity(uint tagId) => Tag(tagId)?.identity == 1;

    private static int PointsOf(TagJson tag) => tag.tageffectid switch
    {
        >= 1 and < ThemeEffect => TagLevels.valuegroup1.TryGet(tag.quality - 1),
        ThemeEffect => TagLevels.value1,
        MaterialEffect => TagLevels.value2 + tag.tagvalue1,
        _ => 0,
    };
}
