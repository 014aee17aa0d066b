/*
 * One routine reveals the page by raising VisibleCharacters, one step every writeSpeed seconds.
 * SetUIInfo must have set the text and isPicEvent before it starts. A tap only sets completeNow,
 * which the loop reads at its next step.
 */
using System.Collections;

namespace Game.Mokko;

// The page is typed out a character at a time; a tap finishes it at once where the story allows.
public sealed partial class UIEventPanel
{
    private void PlayWriteStoryAni(Action? callback)
    {
        // Stopping the old routine keeps two from writing the same text; its callback is then not
        // run.
        writeDesCoroutine?.Stop();
        writeDesCoroutine = this.StartRoutine(WriteStory(callback));
    }

    private IEnumerator WriteStory(Action? callback)
    {
        completeNow = false;
        // Only an event in the player's history or a page without a photo can be finished by a
        // tap.
        isHistoryEvent = Player.HistoryEventIdList.Contains(curEventId) || !isPicEvent;
        completeWriteAniBtn.Node.Active = true;
        completeWriteAniBtn.Interactable = isHistoryEvent;
        isPlayingWorldAni = true;
        mask.Active = true;
        textCount = 0;
        storyContentTxt.Node.Active = true;
        storyContentTxt.VisibleCharacters = 0;

        // Three characters take four passes, with textCount from 0 to 3. The last one shows
        // nothing new and only adds a final wait.
        while (storyContentTxt.CharacterCount >= textCount)
        {
            if (completeNow)
            {
                storyContentTxt.VisibleCharacters = int.MaxValue;
                break;
            }

            storyContentTxt.VisibleCharacters = textCount + 1;
            PlaceWritingEffect(textCount);
            textCount++;
            yield return Wait.RealSeconds(writeSpeed);
        }

        completeNow = false;
        mask.Active = characterEffect.Active = completeWriteAniBtn.Node.Active = false;
        isPlayingWorldAni = false;
        writeDesCoroutine = null;
        // Comes after the reset, so a callback that starts typing again keeps its own routine and
        // flags.
        callback?.Invoke();
    }

    /// <summary>The quill follows the last character written, but not across the blanks.</summary>
    private void PlaceWritingEffect(int index)
    {
        var text = storyContentTxt.Value;
        if (index >= storyContentTxt.CharacterCount || index >= text.Length || char.IsWhiteSpace(text[index])) return;
        var caret = storyContentTxt.CaretAt(index + 1);
        characterEffect.Position = storyContentTxt.Node.LocalToWorld(new Vector2(caret.Max.X, caret.Min.Y));
        if (index == 0) characterEffect.Active = true;
    }
}
