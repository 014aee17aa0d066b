/*
 * Borrows the story reader as a preview inside a small tip and later hands it over as a full
 * screen. OnOpen picks a new moment, opens the reader and moves it into the picture or text frame.
 * The first tap marks the moment read, plays the frame's clip and, after a delay, starts the
 * typing; when that ends, ChangeEventPanelLayer returns the reader to the screens and closes the
 * tip. Guide messages can pause and resume this. Whoever ends the tip must first take the reader
 * out of the frame.
 */
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// Tells the player that a companion has lived something new. The story's first page waits in the tip's frame; a tap
/// opens it, types it out and hands the reader over as a screen of its own. A second tap finishes the typing at once.
/// </summary>
public sealed class UIMokkoLifeTipPanel : UIPanel<UIMokkoLifeTipPanelDate>
{
    private const float HandOverDelay = 0.2f;
    private const string OpenClip = "Stories/TipOpen";
    private const string PausePlaceholder = "(O\".A\")lL( 口 ll),,OAO,,……";

    [Bind] private Node picFrame = null!;
    [Bind] private Node textFrame = null!;
    [Bind] private Node picEventRoot = null!;
    [Bind] private Node textEventRoot = null!;
    [Bind] private Text noReadText1 = null!;
    [Bind] private Text noReadText2 = null!;
    [Bind] private Node tapHint = null!;
    [Bind] private Text titleText = null!;
    [Bind] private Button btn_bg = null!;
    [Bind] private Button btn_close = null!;
    [Bind] private Node mEffect = null!;

    private List<EventInfo> eventInfoList = [];
    /// <summary>
    /// Position in eventInfoList, this panel's own copy, so it stays valid while the model's list
    /// changes.
    /// </summary>
    private int jumpIndex = -1;
    private bool isPicEvent;
    private UIEventPanel? eventPanel;
    /// <summary>
    /// The pending start of the typing; null once it has fired or been stopped.
    /// </summary>
    private Routine? eventPanelWritetween;
    private string tempText = "";
    /// <summary>
    /// Separates the first tap, which opens the tip, from later ones, which finish the typing.
    /// </summary>
    private bool opened;

    protected override void OnInit(IUIData? uiData)
    {
        btn_bg.Clicked += OnClickTip;
        btn_close.Clicked += OnClosePanel;
        this.Listen(Const.GUIDE2MOKKOLIFE_CHANGEEVENTPANELWRITING, PauseWriting);
        this.Listen(Const.GUIDE2EVENTPANEL_CHANGEEVENTPANELWRITING, ResumeWriting);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        opened = false;
        eventInfoList = [.. GameMokko.Interface.GetModel<ChatMomentsModel>().CurMokoEventList];
        jumpIndex = CheckEventIndex(eventInfoList, Data.showNewest);
        // Closes before a reader is opened, so eventPanel is not set for this opening.
        if (jumpIndex < 0)
        {
            Log.Warning("没有在 Events 中找到新事件");
            CloseSelf();
            return;
        }

        var moment = eventInfoList[jumpIndex];
        isPicEvent = UIChatMomentsPanel.HasPhoto(moment);
        picFrame.Active = isPicEvent;
        textFrame.Active = !isPicEvent;
        mEffect.Active = false;
        btn_close.Node.Active = true;
        tapHint.Active = !opened;
        eventPanel = UIKit.OpenPanel<UIEventPanel>(UILevel.Common, new UIEventPanelData
        {
            info = moment,
            isMainSceneEnter = true,
            jumpIndex = jumpIndex,
        });
        eventPanel.HideOperationUI();
        // The reader opens as an ordinary screen and is then moved into the frame; Hold follows,
        // because its anchors are relative to the new parent.
        CTools.ChangeParent(isPicEvent ? picEventRoot : textEventRoot, eventPanel.Node);
        Hold(eventPanel.Node, inFrame: true);
        CTools.SetText(titleText, Texts.LifeTipTitle);
        CTools.SetText(noReadText1, Texts.LifeTipUnread, Data.uncheckedNum);
        CTools.SetText(noReadText2, Texts.LifeTipUnread, Data.uncheckedNum);
        Bus.Send(Const.PANEL2GUIDE_PANELOPEN);
    }

    protected override void OnClose()
    {
        eventPanelWritetween?.Stop();
        // The parent tells whether the reader is still in a frame. If so it is moved out, or it
        // would share the fate of the closing tip; once handed over, it is left alone.
        if (eventPanel is { IsAlive: true } && (eventPanel.Node.Parent == picEventRoot || eventPanel.Node.Parent == textEventRoot)) ResetEventPanel();
    }

    /// <summary>In the list, newest first: the newest moment with the new mark, or the oldest; -1 when none has it.</summary>
    internal static int CheckEventIndex(IReadOnlyList<EventInfo> moments, bool showNewest)
    {
        // With marks at positions 1 and 4, showNewest picks 1 and otherwise 4, as the list runs
        // from newest to oldest.
        var marked = moments.Select((moment, index) => (moment, index)).Where(pair => CTools.EventIsShowNewTag(pair.moment));
        // The explicit fallback matters: a default tuple would carry index 0 and pass for the
        // first moment.
        var chosen = showNewest ? marked.FirstOrDefault((null!, -1)) : marked.LastOrDefault((null!, -1));
        return chosen.index;
    }

    private void OnClickTip()
    {
        if (opened)
        {
            FinishWritween();
            return;
        }

        opened = true;
        btn_close.Node.Active = tapHint.Active = false;
        var moment = eventInfoList[jumpIndex];
        GameMokko.Interface.GetModel<ChatMomentsModel>().SendMomentCheckRequest(moment.MomentsId);
        // Read only from this first tap on; closing the tip by its button does not set this.
        moment.UserChecked = true;
        if (isPicEvent) mEffect.Active = true;
        (isPicEvent ? picFrame : textFrame).PlayClip(OpenClip);
        SetEventPanelWritetween(start: true);
    }

    private void SetEventPanelWritetween(bool start)
    {
        // Stops a start still pending, so a restart cannot set the typing off twice.
        eventPanelWritetween?.Stop();
        eventPanelWritetween = null;
        if (!start) return;
        eventPanelWritetween = this.AfterReal(HandOverDelay, () =>
        {
            eventPanelWritetween = null;
            // ChangeEventPanelLayer is the callback that ends the tip once the reader has written
            // its story.
            eventPanel?.PlayWriteStoryAniOut(ChangeEventPanelLayer);
        });
    }

    private void ChangeEventPanelLayer()
    {
        // The reader leaves the frame first; OnClose then finds another parent and does not reset
        // it again.
        ResetEventPanel();
        CloseSelf();
    }

    private void FinishWritween()
    {
        // Disabled after one tap, so the reader is asked to complete its typing a single time.
        btn_bg.Interactable = false;
        eventPanel?.OnClickCompleteWriteAniBtn();
    }

    /// <summary>The reader goes back among the screens, where it stays open on its own.</summary>
    private void ResetEventPanel()
    {
        if (eventPanel is not { IsAlive: true } reader) return;
        CTools.ChangeParent(UIRoot.Instance.LayerOf(UILevel.Common), reader.Node);
        // Clears any rotation the reader has, so that it stands upright as a screen.
        reader.Node.Angle = 0;
        Hold(reader.Node, inFrame: false);
    }

    /// <summary>
    /// In the frame the reader keeps its screen's size and takes no taps, which all open the tip; among the screens it
    /// fills the screen again.
    /// </summary>
    private static void Hold(Node reader, bool inFrame)
    {
        // In the frame hits are let through, which is how a tap on the preview reaches the tip.
        reader.GetOrAdd<Group>().BlocksHits = !inFrame;
        // Both anchors at the centre make SizeDelta the actual size, 750 by 1624. Anchors at
        // opposite corners make it a difference from the parent, so zero fills the parent.
        reader.AnchorMin = inFrame ? new Vector2(0.5f) : Vector2.Zero;
        reader.AnchorMax = inFrame ? new Vector2(0.5f) : Vector2.One;
        reader.SizeDelta = inFrame ? new Vector2(750, 1624) : Vector2.Zero;
        reader.AnchoredPosition = Vector2.Zero;
    }

    private void OnClosePanel()
    {
        btn_close.Node.Active = false;
        if (eventPanel is { IsAlive: true } reader)
        {
            // Taken out of the frame before closing, so that the reader closes as a screen with
            // its usual layout.
            ResetEventPanel();
            reader.CloseSelf();
        }
        // Leaves OnClose without a reader to reset.
        eventPanel = null;
        CloseSelf();
    }

    private void PauseWriting()
    {
        if (eventPanel == null) return;
        // The story text is kept here, since the placeholder overwrites it; ResumeWriting puts it
        // back.
        tempText = eventPanel.storyContentTxt.Value;
        eventPanel.storyContentTxt.Value = PausePlaceholder;
        eventPanel.storyContentTxt.Node.Active = true;
        // Cancels a typing start that is still waiting; one that has already fired is not stopped
        // here.
        eventPanelWritetween?.Stop();
        eventPanelWritetween = null;
    }

    private void ResumeWriting()
    {
        if (eventPanel == null) return;
        eventPanel.storyContentTxt.Value = tempText;
        // Hidden again after the text is restored; the typing then starts anew after the full
        // delay.
        eventPanel.storyContentTxt.Node.Active = false;
        SetEventPanelWritetween(start: true);
    }
}

/// <summary>
/// Tells the tip which unseen moment to show and what count to print. Built without arguments, it
/// asks for the oldest, as showNewest is then false.
/// </summary>
public sealed class UIMokkoLifeTipPanelDate : UIPanelData
{
    /// <summary>Whether to show the newest unseen moment rather than the oldest.</summary>
    public bool showNewest;

    /// <summary>How many moments are new.</summary>
    public int uncheckedNum;

    public UIMokkoLifeTipPanelDate() { }

    public UIMokkoLifeTipPanelDate(bool showNewest, int uncheckedNum)
    {
        this.showNewest = showNewest;
        this.uncheckedNum = uncheckedNum;
    }
}
