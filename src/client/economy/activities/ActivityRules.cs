using System.Globalization;
using Message;

namespace Game.Mokko;

/// <summary>Who leads a contest, and how its times and its counter are shown.</summary>
public static class ActivityRules
{
    /// <summary>How fast the counter counts up.</summary>
    public const float PointsPerSecond = 20;

    public enum Standing
    {
        Even,
        Ahead,
        Behind,
    }

    /// <summary>The player's standing against the opponent's score as shown at that moment.</summary>
    public static Standing StandingAt(this Activity contest, DateTime now)
    {
        var opponent = contest.OpponentScoreAt(now);
        return contest.Progress > opponent ? Standing.Ahead : contest.Progress < opponent ? Standing.Behind : Standing.Even;
    }

    /// <summary>The time left, never below zero.</summary>
    public static TimeSpan LeftAt(this Activity contest, DateTime now) =>
        contest.EndTime is { } end && end.ToDateTime() > now ? end.ToDateTime() - now : TimeSpan.Zero;

    /// <summary>Hours, minutes and seconds, with all the hours: a contest of more than a day shows them all.</summary>
    public static string Countdown(TimeSpan left)
    {
        var seconds = (long)Math.Max(0, Math.Floor(left.TotalSeconds));
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", seconds / 3600, seconds / 60 % 60, seconds % 60);
    }

    /// <summary>
    /// The seconds that the counter's box still needs to slide in from where it is: the remaining share of the whole slide.
    /// </summary>
    public static float SlideInSeconds(float current, float target, float original, float wholeSlide)
    {
        if (original == target) return 0;
        return wholeSlide * Math.Clamp((current - target) / (original - target), 0, 1);
    }

    public static float CountSeconds(long from, long to) => Math.Max(0, to - from) / PointsPerSecond;
}
