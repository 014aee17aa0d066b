namespace Mokko.Server;

/// <summary>
/// A trip's story leaves its companion in a mood, its row's <c>emotionset</c>: one signed value per emotion line, within the
/// ends of the mood bar. The moment carries that mood, so that the luck history shows the face the story left, whatever the mood was before.
/// </summary>
public static class Moods
{
    private const int Lines = 3;

    /// <summary>The emotion lines, as the mood detail names them.</summary>
    internal const int Cheer = 0, Courage = 1, Affection = 2;

    public static void Bring(MokkoInfo companion, EventInfo moment, EventJson story)
    {
        if (story.emotionset.Count == 0) return;
        var cap = Companions.EmotionCap;
        var mood = story.emotionset.Concat(new int[Lines]).Take(Lines).Select(value => Math.Clamp(value, -cap, cap)).ToArray();
        while (companion.Emotions.Count < Lines) companion.Emotions.Add(0);
        moment.Emotion.Add(mood);
        for (var line = 0; line < Lines; line++) companion.Emotions[line] = mood[line];
    }

    /// <summary>
    /// A job done with the playing companion lifts one line by its amount. When the companion is in another line's good
    /// mood, that line gives up as much, as the floating text over the companion says.
    /// </summary>
    public static void Lift(Player player, int line, int amount)
    {
        if (amount <= 0 || player.Get<CompanionState>().Playing() is not { } companion) return;
        var emotions = companion.Emotions;
        while (emotions.Count < Lines) emotions.Add(0);
        var current = emotions.ToList().FindIndex(value => value != 0);
        var high = player.World.Tuning(Tuning.Emotions).valuegroup2.ElementAtOrDefault(1);
        if (current >= 0 && current != line && emotions[current] > high) emotions[current] -= amount;
        // A line already beyond the end of the bar stays where it is.
        emotions[line] = Math.Min(emotions[line] + amount, Math.Max(emotions[line], Companions.EmotionCap));
        player.Changed(RefreshType.RefreshWexo);
    }
}
