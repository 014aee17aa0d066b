namespace Game.Mokko;

/// <summary>Which of the waiting things the notice pass announces.</summary>
public static class NoticeRules
{
    private const int Duel = 1;
    private const int GroupContest = 2;

    /// <summary>
    /// The first duel among the activities waiting to be announced. Group contests have no pop-up, and a kind that the
    /// tables do not know is listed in <paramref name="unknown"/>; neither hides a duel behind it.
    /// </summary>
    public static uint? ActivityToAnnounce(IEnumerable<uint> waiting, Func<uint, int?> kindOf, out List<uint> unknown)
    {
        unknown = [];
        foreach (var id in waiting)
        {
            switch (kindOf(id))
            {
                case Duel:
                    return id;
                case GroupContest:
                    break;
                default:
                    unknown.Add(id);
                    break;
            }
        }
        return null;
    }
}
