namespace Mokko.Server;

/// <summary>Texts of the stories that the server writes itself.</summary>
public static class StoryTexts
{
    /// <summary>Answers for a story that brings none of its own.</summary>
    public static readonly int[] FallbackAnswers = [118990, 118991, 118992];
}
