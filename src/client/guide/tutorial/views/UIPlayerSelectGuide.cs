/*
 * Shows one or two answers and ends the step once either is picked. Awake wires the buttons to
 * Choose and takes the wait from the closing clip; SetData fills in the words and enables the
 * buttons again for each step. Choose plays the closing animation and calls Finish when it is
 * over.
 */
namespace Game.Mokko.Guide;

/// <summary>One or two answers for the player to pick; which one is not reported.</summary>
public sealed class UIPlayerSelectGuide : GuideObj
{
    private const string ClosingClip = "GudieDialogPop2EndDown";
    private const float ClosingSeconds = 0.3f;

    [Bind] public Animator? mAni;
    [Bind] public Button btn_option1 = null!;
    [Bind] public Button btn_option2 = null!;
    [Bind] public Text text_option1 = null!;
    [Bind] public Text text_option2 = null!;
    /// <summary>
    /// Seconds from the pick to Finish; Awake replaces the default of 0.3 when the closing clip has
    /// a length above 0.
    /// </summary>
    public float animTime = ClosingSeconds;

    protected override void Awake()
    {
        base.Awake();
        btn_option1.Clicked += () => Choose(1);
        btn_option2.Clicked += () => Choose(2);
        if (mAni != null && mAni.ClipLength(ClosingClip) > 0) animTime = mAni.ClipLength(ClosingClip);
    }

    public override void SetData(GuideJson info, string targetPath, Action callBack)
    {
        base.SetData(info, targetPath, callBack);
        btn_option1.Interactable = btn_option2.Interactable = true;
        mAni?.SetInt("AnswerNum", Row.finishvalue.Count);
        btn_option2.Node.Active = Row.finishvalue.Count >= 2;
        if (Row.finishvalue.Count is 1 or 2) text_option1.Value = Words(Row.finishvalue[0]);
        if (Row.finishvalue.Count == 2) text_option2.Value = Words(Row.finishvalue[1]);
        SetConversationPos();
    }

    /// <summary>
    /// The row stores its values as floats, so a text id is cast back to a whole number.
    /// </summary>
    private static string Words(float id) => DataManager.Instance.GetLanguageTextByID((int)id);

    private void Choose(int option)
    {
        if (callBackAction == null) return;
        mAni?.SetInt("SelectNum", option);
        // Both buttons go dead during the closing animation, so a second press cannot change the
        // answer or queue another Finish.
        btn_option1.Interactable = btn_option2.Interactable = false;
        this.After(animTime, Finish);
    }
}
