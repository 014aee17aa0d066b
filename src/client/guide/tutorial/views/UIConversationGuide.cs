/*
 * Types one line of talk and keeps other screens out of sight while talk lasts. SetData hides the
 * screens, arms the optional pause and starts the typing; a tap first completes the line, and the
 * next one finishes the step. OnDisable asks TalkGoesOn about the following row and restores the
 * screens only when the talk is over. The saved scales and screensHidden therefore have to outlive
 * a single step.
 */
using Zarquet;

namespace Game.Mokko.Guide;

/// <summary>A speech box that types its line; a tap after the line is whole ends the step.</summary>
public sealed class UIConversationGuide : GuideObj
{
    private const float StartDelay = 0.5f;

    [Setting] public float writeSpeed = 0.04f;

    private GuideTypewriter typewriter = null!;
    private Routine? cutAniCoroutine;

    // The screens below stay hidden through a run of talk, and come back as they were when it ends.
    private Vector2 _mokkoLocalScale = Vector2.One;
    private MainSceneWexoController? _mokkoMainScene;
    private Vector2 _homeMokkoLocalScale = Vector2.One;
    private Node? _homeMokko;
    /// <summary>
    /// Guards the saved scales: hiding twice without a restore would read back the zero scale and
    /// save that as the one to return to.
    /// </summary>
    private bool screensHidden;

    protected override void Awake()
    {
        base.Awake();
        typewriter = new GuideTypewriter(this);
    }

    public override void SetData(GuideJson info, string targetPath, Action callBack)
    {
        base.SetData(info, targetPath, callBack);
        SetUIAndMokkoState();
        if (Row.animpause != 0) cutAniCoroutine = this.After(Row.animpause, () => Bus.Send(Const.GUIDE2All_PAUSECURANI, true));
        text_conversation?.Node.Active = false;
        SetConversationPos();
        if (text_conversation != null && Row.dialog != 0)
        {
            // Start with no letters showing, so that the line is not seen whole during the delay
            // before typing.
            text_conversation.VisibleCharacters = 0;
            typewriter.Write(text_conversation, writeSpeed, StartDelay);
        }
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (callBackAction == null) return;
        if (typewriter.IsWriting && text_conversation != null)
        {
            typewriter.Complete(text_conversation);
            return;
        }
        if (Row.animpause != 0)
        {
            // Cancel a pause that has not fired yet before sending the release, or it would fire
            // after the step is over.
            cutAniCoroutine?.Stop();
            Bus.Send(Const.GUIDE2All_PAUSECURANI, false);
        }
        Finish();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        typewriter.Stop();
        if (!TalkGoesOn()) RestoreScreens();
    }

    private void SetUIAndMokkoState()
    {
        // Before the row that opens the naming panel, the main panel is hidden as well. If that
        // row has id 10, step 9 hides the panel and step 10 does not. This stands above the guard
        // below, so it is checked on each step of talk.
        var naming = Rows.FirstOrDefault(row => row.type == (int)UIGuidePanel.GuideType.OpenPanel && row.finish == 1);
        if (naming != null && Row.id < naming.id) UIKit.GetPanel<MainScenePanel>()?.SetVisible(false);
        if (screensHidden) return;
        screensHidden = true;

        _mokkoMainScene = Host.Current.Stage.Find<MainSceneWexoController>();
        // The right side is read in full before anything is assigned, so the old scale is saved
        // and the node shrunk to zero in one statement.
        if (_mokkoMainScene != null) (_mokkoLocalScale, _mokkoMainScene.Node.Scale) = (_mokkoMainScene.Node.Scale, Vector2.Zero);
        // The home counts only while its panel is in the Opening state; otherwise the field is
        // null and RestoreScreens leaves the home alone.
        _homeMokko = UIKit.GetPanel<UI.UIHome.UIHomePanel>() is { State: PanelState.Opening } home ? home.WorldManager?.SelfMokko?.Node : null;
        if (_homeMokko != null) (_homeMokkoLocalScale, _homeMokko.Scale) = (_homeMokko.Scale, Vector2.Zero);
    }

    private void RestoreScreens()
    {
        if (!screensHidden) return;
        screensHidden = false;
        UIKit.GetPanel<MainScenePanel>()?.SetVisible(true);
        // The scene may have been destroyed during the talk, so both nodes are checked before they
        // are touched.
        if (_mokkoMainScene is { IsAlive: true }) _mokkoMainScene.Node.Scale = _mokkoLocalScale;
        if (_homeMokko is { IsAlive: true }) _homeMokko.Scale = _homeMokkoLocalScale;
    }

    /// <summary>Talk goes on when the next step is more words or a choice that starts at once.</summary>
    private bool TalkGoesOn()
    {
        // No row yet, or no row under the next id, means that the talk is over and the screens
        // come back.
        if (mInfo == null || !DataManager.Instance.getJsonDict<GuideJson>().TryGetValue((uint)Row.next, out var next)) return false;
        // An event step counts as talk too, so the screens do not flash back between two lines
        // with an event in the middle. A next row whose trigger is not 0 ends the run even if it
        // is a conversation.
        return next.trigger == 0 && next.type is (int)UIGuidePanel.GuideType.Conversation
            or (int)UIGuidePanel.GuideType.PlayerChooseAnswerGuide or (int)UIGuidePanel.GuideType.EventGuide;
    }

    private static IEnumerable<GuideJson> Rows => DataManager.Instance.getJsonDict<GuideJson>().Values;
}
