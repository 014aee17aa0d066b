namespace Mokko.Server;

/// <summary>The story events that the player has read to the end at least once, so that a later telling can be hurried.</summary>
internal static class StoryHistory
{
    public static IEnumerable<uint> Finished(Player player) => player.Get<MomentsState>().Moments
        .Where(moment => moment.CurrentStoryID == 0 && moment.EventID != 0)
        .Select(moment => moment.EventID)
        .Distinct()
        .Order();
}
