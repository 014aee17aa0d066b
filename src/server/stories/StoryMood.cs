namespace Mokko.Server;

/// <summary>
/// A companion's story read to its end moves its mood: each of the event's changes is added to the companion's emotion
/// line of the same place, and the moment keeps the changes, so that its luck history can show the face it brought.
/// </summary>
internal static class StoryMood
{
    private const int Cap = 1000;

    public static void Give(Player player, EventInfo moment, EventJson story)
    {
        if (story.emotionchange.All(change => change == 0)) return;
        if (player.Get<CompanionState>().Mokkos.Find(mokko => mokko.MokkoID == moment.MokkoID) is not { } companion) return;
        var lines = Math.Min(story.emotionchange.Count, companion.Emotions.Count);
        moment.Emotion.Clear();
        for (var line = 0; line < lines; line++)
        {
            var was = companion.Emotions[line];
            companion.Emotions[line] = Math.Clamp(was + story.emotionchange[line], -Cap, Cap);
            moment.Emotion.Add(companion.Emotions[line] - was);
        }
        player.Changed(RefreshType.RefreshWexo);
        player.Changed(RefreshType.RefreshMoment);
    }
}
