namespace Mokko.Server;

/// <summary>
/// A trip's story leaves its companion in a mood, its row's <c>emotionset</c>: one signed value per emotion line. The
/// moment carries what that changed, so that the luck history can tell how the story made the companion feel.
/// </summary>
public static class Moods
{
    private const int Lines = 3;

    public static void Bring(MokkoInfo companion, EventInfo moment, EventJson story)
    {
        if (story.emotionset.Count == 0) return;
        var mood = story.emotionset.Concat(new int[Lines]).Take(Lines).ToArray();
        while (companion.Emotions.Count < Lines) companion.Emotions.Add(0);
        moment.Emotion.Add(mood.Select((value, line) => value - companion.Emotions[line]));
        for (var line = 0; line < Lines; line++) companion.Emotions[line] = mood[line];
    }
}
