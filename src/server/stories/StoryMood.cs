namespace Mokko.Server;

/// <summary>
/// A companion's story read to its end moves its mood: each of the event's changes is added to the companion's emotion
/// line of the same place, no further than the ends of the mood bar, and the moment keeps the changes made, so that its
/// luck history can show the face it brought.
/// </summary>
internal static class StoryMood
{
    public static void Give(Player player, EventInfo moment, EventJson story)
    {
        if (story.emotionchange.All(change => change == 0)) return;
        if (player.Get<CompanionState>().Mokkos.Find(mokko => mokko.MokkoID == moment.MokkoID) is not { } companion) return;
        var lines = Math.Min(story.emotionchange.Count, companion.Emotions.Count);
        moment.Emotion.Clear();
        for (var line = 0; line < lines; line++)
        {
            var was = companion.Emotions[line];
            // A line already beyond the bar goes no further out; a change back towards it counts up to the bar's other end.
            var cap = Companions.EmotionCap;
            companion.Emotions[line] = Math.Clamp(was + story.emotionchange[line], Math.Min(was, -cap), Math.Max(was, cap));
            moment.Emotion.Add(companion.Emotions[line] - was);
        }
        player.Changed(RefreshType.RefreshWexo);
        player.Changed(RefreshType.RefreshMoment);
    }
}
