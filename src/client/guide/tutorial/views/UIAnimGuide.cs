/*
 * Plays one of the animations in Anims for a guide step, with the row's words typed alongside.
 * SetData clears animFinish and calls RefreshView, which arms the pause and the event listener,
 * starts the words and picks the node to play; Play then shows it after the row's delay. A tap, a
 * clip-length timer or a game event ends the step, and all three go through EndAnimation, which
 * does nothing once callBackAction is null. OnDisable stops the typing, the listener and the
 * routines.
 */
using System.Globalization;
using Zarquet;

namespace Game.Mokko.Guide;

/// <summary>A full-screen guide animation, with a typed line when the row has words; a tap or a game event ends it.</summary>
public sealed class UIAnimGuide : GuideObj
{
    /// <summary>Values of a row's <c>animindex</c> that do more than play.</summary>
    public enum AnimGuideEnum
    {
        /// <summary>
        /// The one index for which PrepareByIndex sends the timed pause signal.
        /// </summary>
        AnimPause = 0,
        EnergySynthesis_L = 1,
        /// <summary>
        /// Ends by a timer set to the clip's length; OnPointerClick ignores taps for it.
        /// </summary>
        AnimEventPanelType = 7,
        EnergySynthesis_I = 13,
        /// <summary>
        /// This and MiniGame48 are the two ends of a range: EndsOnEvent also holds for 44, which
        /// has no name here.
        /// </summary>
        MiniGame40 = 40,
        MiniGame48 = 48,
    }

    private const float WriteSpeed = 0.05f;
    private const string TextClip = "GuideText";

    /// <summary>The animations, each named after its index; an index without one plays nothing.</summary>
    [Bind] public List<Node> Anims = [];

    /// <summary>The image that takes the taps.</summary>
    [Bind] public Image tapArea = null!;

    public Node? playAni;
    /// <summary>
    /// Turns true when the animation starts or is skipped, not when it ends; taps count only from
    /// then on.
    /// </summary>
    public bool animFinish;
    private Routine? pauseAniTween;
    private GuideTypewriter typewriter = null!;

    /// <summary>Indexes that the game's own events end, not taps.</summary>
    private bool EndsOnEvent => Row.animindex is (int)AnimGuideEnum.EnergySynthesis_L or (int)AnimGuideEnum.EnergySynthesis_I
        or >= (int)AnimGuideEnum.MiniGame40 and <= (int)AnimGuideEnum.MiniGame48;

    protected override void Awake()
    {
        base.Awake();
        typewriter = new GuideTypewriter(this);
    }

    public override void SetData(GuideJson info, string targetPath, Action callBack)
    {
        base.SetData(info, targetPath, callBack);
        animFinish = false;
        RefreshView();
    }

    public override void RefreshView()
    {
        PrepareByIndex();
        ShowWords();
        playAni = Anims.Find(anim => anim.Name == Row.animindex.ToString(CultureInfo.InvariantCulture));
        foreach (var anim in Anims) anim.Active = false;
        if (Row.animindex == (int)AnimGuideEnum.AnimEventPanelType)
        {
            // Taps do not end this kind, so an animation without its clip must not hold the tutorial.
            var length = playAni?.Get<Animator>() is { } clips ? CTools.GetAnimatorLength(clips, TextClip) : 0;
            // The count starts here and not in Play, so the row's animdelay is not added to it.
            // With no animator the length is 0.
            this.After(length, EndAnimation);
        }

        // A negative delay means no animation: Play is not called, the nodes stay hidden and taps
        // count at once.
        if (Row.animdelay < 0)
        {
            animFinish = true;
            return;
        }
        this.AfterReal(Row.animdelay, Play);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (EndsOnEvent || Row.animindex == (int)AnimGuideEnum.AnimEventPanelType || !animFinish || callBackAction == null) return;
        // The first tap during typing only shows the whole line; it takes another to end the step.
        if (typewriter.IsWriting && text_conversation != null)
        {
            typewriter.Complete(text_conversation);
            return;
        }
        EndAnimation();
    }

    private void PrepareByIndex()
    {
        if (Row.animindex == (int)AnimGuideEnum.AnimPause && Row.animpause > 0)
        {
            // RefreshView can run again for the same step, and an older timer left running would
            // send a second pause.
            pauseAniTween?.Stop();
            pauseAniTween = this.After(Row.animpause, () => Bus.Send(Const.GUIDE2All_PAUSECURANI, true));
        }

        tapArea.Hit = !EndsOnEvent;
        if (!EndsOnEvent) return;
        Panel?.SetGuideOpenBool(false);
        this.Listen(Const.ENERGYSYSTEM_ONE_STEP, EndAnimation);
    }

    private void ShowWords()
    {
        conversationObj?.Active = false;
        if (Row.dialog == 0 || text_conversation == null) return;
        // The words wait as long as the animation does, so both start together; a zero or negative
        // delay types at once.
        if (Row.animdelay > 0) this.AfterReal(Row.animdelay, Type);
        else Type();

        void Type()
        {
            SetConversationPos();
            typewriter.Write(text_conversation, WriteSpeed);
        }
    }

    private void Play()
    {
        playAni?.Active = true;
        playAni?.Get<Animator>()?.SetInt("AniIndex", Row.animindex);
        animFinish = true;
        // A duration of 0 leaves the animation on screen until EndAnimation hides it.
        if (Row.animduration > 0) this.AfterReal(Row.animduration, StopPlaying);
    }

    /// <summary>
    /// Takes the picture away without ending the step, which still waits for its tap or event.
    /// </summary>
    private void StopPlaying()
    {
        playAni?.Active = false;
        playAni = null;
    }

    private void EndAnimation()
    {
        if (callBackAction == null) return;
        playAni?.Active = false;
        if (Row.animpause > 0)
        {
            // The timer is stopped before the release is sent, or a pause still pending could fire
            // afterwards with nothing left to lift it.
            pauseAniTween?.Stop();
            Bus.Send(Const.GUIDE2All_PAUSECURANI, false);
        }
        this.StopListening(Const.ENERGYSYSTEM_ONE_STEP);
        Finish();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        typewriter.Stop();
        this.StopListening(Const.ENERGYSYSTEM_ONE_STEP);
        this.StopRoutines();
    }
}
