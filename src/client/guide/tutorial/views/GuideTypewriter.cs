/*
 * Reveals a text by raising its visible character count from a routine that runs on the owner,
 * with one routine held at a time.
 */
using System.Collections;

namespace Game.Mokko.Guide;

/// <summary>Types a line out a character at a time; a tap finishes it at once.</summary>
internal sealed class GuideTypewriter(Component owner)
{
    private Routine? writing;

    public bool IsWriting => writing != null;

    public void Write(Text line, float secondsPerCharacter, float delay = 0)
    {
        Stop();
        line.Node.Active = true;
        line.VisibleCharacters = 0;
        writing = owner.StartRoutine(Type(line, secondsPerCharacter, delay));
    }

    /// <summary>Shows the whole line and stops.</summary>
    public void Complete(Text line)
    {
        Stop();
        line.VisibleCharacters = int.MaxValue;
    }

    /// <summary>
    /// Leaves the line as far as it was typed; Complete also lifts the limit.
    /// </summary>
    public void Stop()
    {
        writing?.Stop();
        writing = null;
    }

    private IEnumerator Type(Text line, float secondsPerCharacter, float delay)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        // The count is read again on each pass, so text that changes while typing is followed to
        // its new end.
        for (var count = 1; count <= line.CharacterCount; count++)
        {
            line.VisibleCharacters = count;
            yield return Wait.Seconds(secondsPerCharacter);
        }
        line.VisibleCharacters = int.MaxValue;
        // A routine that runs out never passes through Stop, so IsWriting depends on this reset.
        writing = null;
    }
}
