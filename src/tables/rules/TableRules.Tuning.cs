/*
 * Checks the tuning rows, where the row's id decides what the shared value fields mean.
 * CheckTuning applies two lists to each row, one of list lengths and one of references to other
 * tables, and then calls CheckIrregularTuning for what fits neither. Only rows that exist are
 * visited; CheckFixedRows reports the absent ones.
 */
namespace Mokko.Tables;

// The tuning rows share one record class, so what each needs is listed here and not on the fields.
public sealed partial class TableRules
{
    /// <summary>
    /// As an upper bound it sets no limit.
    /// </summary>
    private const int Any = int.MaxValue;
    /// <summary>
    /// These names are looked up by reflection, so nameof keeps them in step with the fields of
    /// ConfigJson.
    /// </summary>
    private const string Value1 = nameof(ConfigJson.value1);
    private const string Value2 = nameof(ConfigJson.value2);
    private const string Value3 = nameof(ConfigJson.value3);
    private const string Group1 = nameof(ConfigJson.valuegroup1);
    private const string Group2 = nameof(ConfigJson.valuegroup2);
    private const string Group3 = nameof(ConfigJson.valuegroup3);

    /// <summary>
    /// Least and Most are inclusive: 1 to 5 entries pass for the second group of TagLevels, and
    /// exactly 8 for that of Decorations. A new entry must name a list field, as CheckLength casts
    /// the value.
    /// </summary>
    private static readonly (uint Row, string Key, int Least, int Most)[] TuningLengths =
    [
        (Tuning.Figures, Group1, 2, Any), (Tuning.Figures, Group2, 1, Any), (Tuning.Figures, Group3, 2, Any),
        (Tuning.Renaming, Group2, 2, Any),
        (Tuning.DecorationDraw, Group1, 2, Any), (Tuning.DecorationDraw, Group2, 4, Any),
        (Tuning.TagLevels, Group1, 4, Any), (Tuning.TagLevels, Group2, 1, 5), (Tuning.TagLevels, Group3, 1, 5),
        (Tuning.GuideBranches, Group1, 2, Any),
        (Tuning.Sharing, Group1, 4, Any), (Tuning.Sharing, Group2, 1, Any), (Tuning.Sharing, Group3, 1, Any),
        (Tuning.MomentsAndDaylight, Group1, 4, Any), (Tuning.MomentsAndDaylight, Group2, 4, Any),
        (Tuning.FillingScore, Group1, 1, Any),
        (Tuning.Decorations, Group2, 8, 8),
        (Tuning.TipsAndNames, Group2, 2, 2), (Tuning.TipsAndNames, Group3, 2, 2),
        (Tuning.MiniGameProps, Group1, 4, Any),
        (Tuning.FriendshipStars, Group1, 1, 4), (Tuning.FriendshipStars, Group2, 1, 4), (Tuning.FriendshipStars, Group3, 1, 4),
        (Tuning.AchievementStars, Group3, 1, 4),
        (Tuning.ChatIntro, Group1, 3, Any),
        (Tuning.Reconnection, Group1, 2, Any),
        (Tuning.TimeoutsAndShareTexts, Group1, 2, Any),
        (Tuning.Emotions, Group1, 4, Any), (Tuning.Emotions, Group2, 2, Any),
        (Tuning.CoinFactors, Group1, 7, Any),
    ];

    /// <summary>
    /// Fields listed here must name at least one row while the target table has any. A reference
    /// that may be none belongs in CheckIrregularTuning instead.
    /// </summary>
    private static readonly (uint Row, string Key, Type Target)[] TuningReferences =
    [
        (Tuning.TagRolls, Value1, typeof(ItemJson)),
        (Tuning.TagRolls, Value2, typeof(ItemJson)),
        (Tuning.Renaming, Value3, typeof(ItemJson)),
        (Tuning.GuideBranches, Group1, typeof(GuideJson)),
        (Tuning.Sharing, Value1, typeof(ItemJson)),
        (Tuning.Sharing, Group1, typeof(LanguageJson)),
        (Tuning.Decorations, Group1, typeof(MokkoModulesJson)),
        (Tuning.TipsAndNames, Group1, typeof(LanguageJson)),
        (Tuning.MiniGameProps, Value3, typeof(ItemJson)),
        (Tuning.ChatIntro, Value1, typeof(NpcJson)),
        (Tuning.TimeoutsAndShareTexts, Group2, typeof(LanguageJson)),
        (Tuning.TimeoutsAndShareTexts, Group3, typeof(LanguageJson)),
    ];

    private void CheckTuning()
    {
        foreach (var (row, config) in Rows<ConfigJson>())
        {
            foreach (var rule in TuningLengths.Where(rule => rule.Row == config.id))
            {
                CheckLength(row, rule.Key, rule.Least, rule.Most);
            }

            foreach (var rule in TuningReferences.Where(rule => rule.Row == config.id))
            {
                CheckNeededIds(row, rule.Key, rule.Target);
            }

            CheckIrregularTuning(row, config);
        }
    }

    /// <summary>The value may be none only while the other table has nothing to name.</summary>
    private void CheckNeededIds(SourceRow row, string key, Type target)
    {
        // CheckIds skips zeros, so a value of 0 or an empty list passes it and needs the second
        // test. With an empty target table, 0 is accepted but any other id is still reported.
        CheckIds(row, key, target);
        if (HasRows(target) && !IdsIn(ValueOf(row, key)).Any())
        {
            Report(row, $"\"{key}\" must name a row of {TableCatalog.FileName(target)}");
        }
    }

    private void CheckIrregularTuning(SourceRow row, ConfigJson config)
    {
        switch (config.id)
        {
            case Tuning.Figures:
                // Zero is allowed here, unlike for the references in TuningReferences.
                CheckIds(row, Value3, typeof(ItemJson));
                break;
            case Tuning.Renaming:
                // Only the first entry is an item id, so the rest of the list is not looked up; an
                // empty list gives no id and is left to the length check.
                CheckIds(row, Group2, typeof(ItemJson), IdsIn(config.valuegroup2.FirstOrDefault()));
                break;
            case Tuning.Sharing:
                // Each entry is the sprite's name within the event photo folder.
                config.valuegroup3.ForEach(picture => CheckSprite(row, Group3, $"{SpriteFolders.EventPhotos}{picture}"));
                break;
            case Tuning.TipsAndNames:
                // The two numbers are the ends of a range of text ids, and each id between them
                // must exist, not just the ends.
                CheckIds(row, Group2, typeof(LanguageJson), IdsBetween(config.valuegroup2));
                CheckIds(row, Group3, typeof(LanguageJson), IdsBetween(config.valuegroup3));
                break;
        }
    }

    /// <summary>
    /// Both ends count and may come in either order: [105, 101] gives the five ids 101 to 105, and
    /// [7, 7] gives 7. A zero inside the range is looked up like any other id. A list of another
    /// length gives none, and TuningLengths has it reported.
    /// </summary>
    private static IEnumerable<uint> IdsBetween(List<int> range) => range is [var low, var high]
        ? Enumerable.Range(Math.Min(low, high), Math.Abs(high - low) + 1).Select(id => (uint)id)
        : [];
}
