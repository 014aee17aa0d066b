namespace Game.Mokko;

/// <summary>
/// How a ranking row reads. A score packs two numbers: the home score in thousands, and the mini-game level, counted
/// from 1, in the last three digits.
/// </summary>
public static class RankRows
{
    /// <summary>Level ids start here; a player who has won no level yet is on this one or below it.</summary>
    public const uint LevelIdOffset = 1000;

    private const uint Weight = 1000;

    public static uint HomeScoreOf(float score) => (uint)score / Weight;

    public static uint LevelOf(float score) => (uint)score % Weight;

    /// <summary>The player's own score, packed as the server packs it. A level id below the first counts as level 0.</summary>
    public static float Pack(uint homeScore, uint levelId) =>
        unchecked((homeScore * Weight) + (Math.Max(levelId, LevelIdOffset) - LevelIdOffset));

    /// <summary>A row whose rank is 0 says that it is not ranked.</summary>
    public static string RankText(uint rank) =>
        rank == 0 ? Texts.NotRanked.ToLanguage() : rank.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The row's look: the first three places have one each, for others and for the player; the rest share one of each.
    /// A row without a rank looks like the rest.
    /// </summary>
    public static int TemplateOf(uint rank, bool isSelf) => rank is >= 1 and <= 3
        ? (int)rank - 1 + (isSelf ? 3 : 0)
        : 6 + (isSelf ? 1 : 0);
}
