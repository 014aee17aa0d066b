using Message;

namespace Game.Mokko;

/// <summary>What using an experience ball on a companion can still bring, and what locking tags costs.</summary>
public static class QuibChance
{
    private const string Plenty = "99+";
    private const int PlentyFrom = 100;

    private static ConfigJson Rolls => DataManager.Instance.Config(Tuning.TagRolls);

    /// <summary>The level past which a tag rises no further.</summary>
    public static uint HighestTagLevel => (uint)DataManager.Instance.Config(Tuning.TopTagLevel).value1;

    public static int GeneItemId => Rolls.value1;

    public static int CrystalItemId => Rolls.value2;

    /// <summary>The most tags that can be locked for one use.</summary>
    public static int MostLocks => Rolls.valuegroup2.Count;

    /// <summary>Crystals that a use costs with this many tags locked.</summary>
    public static int CrystalCost(int lockedCount) => lockedCount > 0 ? Rolls.valuegroup2.TryGet(lockedCount - 1) : 0;

    /// <summary>Whether one more tag may be locked: never past the limit, and one tag always stays free.</summary>
    public static bool CanLockAnother(int lockedCount, int tagCount) => lockedCount < MostLocks && lockedCount < tagCount - 1;

    /// <summary>The first held tag of the same group that is at least as good.</summary>
    public static EXPballTag? GetHigherTag(uint tagId, IEnumerable<EXPballTag> held)
    {
        if (Tag(tagId) is not { } wanted) return null;
        return held.FirstOrDefault(tag => Tag(tag.Tag) is { } row && row.group == wanted.group && row.quality >= wanted.quality);
    }

    /// <summary>
    /// Whether a use could still bring this tag: a new tag (level 0) only into a free group where it would be no worse than
    /// what is held; a level-up only to a held, unlocked tag below the highest level.
    /// </summary>
    public static bool TagHaveChance(EXPballTag candidate, IEnumerable<EXPballTag> held, IEnumerable<EXPballTag> locked)
    {
        var lockedIds = locked.Select(tag => tag.Tag).ToHashSet();
        if (candidate.Level != 0) return CanLevelUp(candidate.Tag, held, lockedIds);
        return Tag(candidate.Tag) is { } row && CanBeNew(row, held, lockedIds);
    }

    /// <summary>A count of what the player has; red when it is short of what is needed.</summary>
    public static string GetConsumeString(int own, int need) => own >= PlentyFrom
        ? Plenty
        : own < need ? $"<color=red>{own}</color>" : $"{own}";

    private static bool CanBeNew(TagJson row, IEnumerable<EXPballTag> held, HashSet<uint> lockedIds)
    {
        if (lockedIds.Any(id => Tag(id)?.group == row.group)) return false;
        foreach (var tag in held)
        {
            if (Tag(tag.Tag) is not { } other) continue;
            if (other.id == row.id) return false;
            if (other.group == row.group) return row.quality >= other.quality;
        }

        return true;
    }

    private static bool CanLevelUp(uint tagId, IEnumerable<EXPballTag> held, HashSet<uint> lockedIds)
    {
        foreach (var tag in held.Where(tag => !lockedIds.Contains(tag.Tag)))
        {
            if (tag.Tag == tagId) return tag.Level < HighestTagLevel;
        }

        return false;
    }

    private static TagJson? Tag(uint id) => DataManager.Instance.getJson<TagJson>(id);
}
