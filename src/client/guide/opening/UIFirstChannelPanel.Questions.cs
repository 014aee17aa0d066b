/*
 * A page runs from SetUpPage to ShowQuestion two seconds later, then to UnlockAnswers, and
 * OnAnswer leads to the next page or to Finish. Start prepares the first page while the cinematic
 * still plays, and its buttons stay locked until that is over. Finish asks for a proposal: success
 * plays the ending, and failure reopens the last question.
 */
using System.Collections;

namespace Game.Mokko;

// The questionnaire, which the player gets to answer only when the automatic answers were not accepted.
public sealed partial class UIFirstChannelPanel
{
    private const float PageTurnSeconds = 2;
    private const float UnlockCheckSeconds = 0.5f;
    private const float FirstWordsSeconds = 7;

    [Bind] private Node AnswerObj = null!;
    [Bind] private Text text_question = null!;
    [Bind] private Text text_explain = null!;
    [Bind] private Node bgY = null!;
    [Bind] private Node bgB = null!;

    private OrderedDictionary<uint, NewquestionJson> questionDic = [];
    private List<Button> answerButtons = [];
    /// <summary>
    /// Serves both as row key and as picture position, so the rows must be keyed from 1 to their
    /// count without gaps.
    /// </summary>
    private uint questionIndex = 1;
    private int lastAnswer;
    private DateTime questionShowTime;
    private Routine? lastWords;

    /// <summary>Which set of backgrounds shows the question: they take turns.</summary>
    private bool ani_next;

    private void InitQuestions()
    {
        questionDic = DataManager.Instance.getJsonDict<NewquestionJson>();
        answerButtons = [.. AnswerObj.Children.Select(child => child.Require<Button>())];
        foreach (var (index, button) in answerButtons.Index())
        {
            button.Clicked += () => OnAnswer(index);
        }

        AllowAnswers(false);
        SetUpPage();
    }

    private void AllowAnswers(bool allowed) => answerButtons.ForEach(button => button.Interactable = allowed);

    private void SetUpPage()
    {
        // Starts false, so the first page uses bgY.
        ani_next = !ani_next;
        ani_channel.SetBool("next", ani_next);
        foreach (var (index, picture) in (ani_next ? bgY : bgB).Children.Index())
        {
            // The first child stays on as well as the one for this question: question 3 shows
            // children 0 and 3.
            picture.Active = index == 0 || index == questionIndex;
        }

        this.After(PageTurnSeconds, ShowQuestion);
    }

    private void ShowQuestion()
    {
        this.StartRoutine(UnlockAnswers());
        questionShowTime = Time.UtcNow.UtcDateTime;
        var row = questionDic[questionIndex];
        // The wording follows the previous answer: after the third button, index 2, the next row's
        // question[2] is shown. The first question uses entry 0.
        CTools.SetText(text_question, row.question[lastAnswer]);
        CTools.SetText(text_explain, row.text);
        // Pairs stop at the shorter side, so buttons beyond the choices keep their old text.
        foreach (var (button, choice) in answerButtons.Zip(row.choice))
        {
            CTools.SetText(button.Node.GetInChildren<Text>(includeInactive: true), choice);
        }
    }

    private IEnumerator UnlockAnswers()
    {
        // Waits until the cinematic is hidden and the animator rests in either idle state, so no
        // answer comes in during a page turn.
        while (CG.Node.Active || !(IsPlaying("idle", CheckAniType.Equal) || IsPlaying("idleB", CheckAniType.Equal)))
        {
            yield return Wait.Seconds(UnlockCheckSeconds);
        }

        AllowAnswers(true);
    }

    private void OnAnswer(int index)
    {
        AllowAnswers(false);
        lastAnswer = index;
        AddAnswer(questionIndex, index, questionShowTime);
        // Raised before the test: with five rows, the fifth answer makes it 6 and ends the
        // questions.
        if (++questionIndex > questionDic.Count) Finish();
        else SetUpPage();
    }

    private void Finish()
    {
        mState++;
        ani_channel.SetBool("welcome", true);
        AnswerObj.Active = false;
        CTools.SetText(text_welcome, Texts.QuestionsAnswered);
        lastWords = this.After(FirstWordsSeconds, () => CTools.SetText(text_welcome, Texts.EggStirs));
        // RequestProposal attaches its own success handler first, so the proposal is stored before
        // the ending starts.
        RequestProposal().OnSuccess(ShowEnding).OnFailure(AskLastQuestionAgain);
    }

    private void ShowEnding()
    {
        CTools.SetLocalScale(btn_skip.Node, true);
        this.StartRoutine(AfterClip("endLast", CheckAniType.Contain, HandOver));
    }

    // Without a proposal there would be nothing to name.
    private void AskLastQuestionAgain()
    {
        // Takes back each step of Finish: the pending text, the state, the index and the answer
        // just added. The question's texts are still in place, so the buttons only need unlocking.
        lastWords?.Stop();
        mState--;
        questionIndex--;
        answerList.Answers.RemoveAt(answerList.Answers.Count - 1);
        ani_channel.SetBool("welcome", false);
        AnswerObj.Active = true;
        AllowAnswers(true);
    }
}
