using Message;

namespace Game.Mokko;

public static class ActivityExtensions
{
    /// <summary>The opponent's score, with the rise that was announced in advance once its moment has passed.</summary>
    public static uint OpponentScoreAt(this Activity contest, DateTime now) =>
        contest.PkProgress + (contest.NextPkProgressTime?.ToDateTime() < now ? contest.NextPkProgress : 0);
}
