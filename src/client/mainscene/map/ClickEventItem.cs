/*
 * Sorts presses and releases by TypeEnum. Pressing stores what the release later judges, such as
 * the pointer's position or a count of wrong clicks, while the tag and reward kinds run callbacks
 * handed in from outside. The cat and the tree answer only the release, and the frog needs
 * neither, as its routine runs from Start. The kind, id and tag position must therefore be in
 * place before the events that read them.
 */
using System.Collections;

namespace Game.Mokko;

public enum ClickTypeEnum
{
    PathBtn = 0,
    GetNewMokkoBtn = 1,
    TagDetailDes = 2,
    GetNewMokkoTagDes = 3,
    Cat = 4,
    Tree = 5,
    Guide_wrongClickCover = 6,
    Frog = 7,
}

/// <summary>
/// A press and its release, by kind: on a building it lets taps through and swallows drags of the map; on tag texts it
/// shows and hides a description; on the cat, the tree and the frog of the map it plays their tricks.
/// </summary>
public sealed partial class ClickEventItem : Component, IPointerDownHandler, IPointerUpHandler
{
    // A press that travels this far is a drag of the map, not a tap.
    private const float TapPixels = 30;

    [Setting] public ClickTypeEnum TypeEnum;
    public Vector2 mousePos;
    public Action? clickDownEvent;
    public Action<Vector3, int>? clickDownEvent_v3_int;
    public Action? clickUpEvent;
    [Setting] public int mId;
    public Vector3 tagPos;
    /// <summary>
    /// Releases since the cat last came to rest: 1 brings the peek, 2 the tail, and further ones do
    /// nothing until a finished wait sets it back to 0.
    /// </summary>
    public int clickCatCount;
    public Skeleton? mSkeleton;
    public int wrongClickCount;
    /// <summary>
    /// Stays -1 until a TagDetailDes is first pressed, then keeps that tag's id even after the
    /// release.
    /// </summary>
    public int guideMarkId = -1;
    public Routine? waitTailAniCoroutine;
    public int aniFrogIndex = 1;

    /// <summary>
    /// The kind is read here once for the listener and the frog's routine; a later SetClickType
    /// changes how presses are handled but neither starts nor stops these.
    /// </summary>
    protected override void Start()
    {
        mSkeleton = Node.Get<Skeleton>();
        if (TypeEnum == ClickTypeEnum.TagDetailDes) this.Listen<bool>(Const.GUIDE2TAGTIP_TIPSTAY, OnTagTipStayForGuide);
        if (TypeEnum == ClickTypeEnum.Frog) this.StartRoutine(FrogJumpCoroutine());
    }

    public void SetClickType(ClickTypeEnum type) => TypeEnum = type;

    public void SetMId(int id) => mId = id;

    public void SetLTagPos(Vector3 position) => tagPos = position;

    public void OnPointerDown(PointerEvent pointer)
    {
        switch (TypeEnum)
        {
            case ClickTypeEnum.PathBtn:
                mousePos = pointer.Position;
                SetButtonInteractable(false);
                break;
            case ClickTypeEnum.GetNewMokkoBtn:
                // Cleared before the call, so a second press does not repeat it, while a callback
                // that sets a new one keeps it.
                var once = clickDownEvent;
                clickDownEvent = null;
                once?.Invoke();
                break;
            case ClickTypeEnum.TagDetailDes:
                clickDownEvent_v3_int?.Invoke(tagPos, mId);
                guideMarkId = mId;
                break;
            case ClickTypeEnum.GetNewMokkoTagDes:
                clickDownEvent_v3_int?.Invoke(tagPos, mId);
                break;
            case ClickTypeEnum.Guide_wrongClickCover:
                wrongClickCount++;
                break;
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        switch (TypeEnum)
        {
            case ClickTypeEnum.PathBtn:
                // A release 29 pixels from the press turns the button back on, and one at 30
                // leaves it off. With the mouse disabled the distance does not count.
                if (Vector2.Distance(pointer.Position, mousePos) < TapPixels || !UIManager.Instance.IsMouseEnable)
                {
                    SetButtonInteractable(true);
                }
                break;
            case ClickTypeEnum.GetNewMokkoBtn or ClickTypeEnum.TagDetailDes or ClickTypeEnum.GetNewMokkoTagDes:
                clickUpEvent?.Invoke();
                break;
            case ClickTypeEnum.Cat:
                OnCatReleased();
                break;
            case ClickTypeEnum.Tree:
                ChangeTreeAni();
                break;
            // Presses made before one release are reported as a single wrong click, and a release
            // with no press counted sends nothing.
            case ClickTypeEnum.Guide_wrongClickCover when wrongClickCount > 0:
                wrongClickCount = 0;
                Bus.Send(Const.CLICKEVENT2GUIDE_WRONGCLICKONCE);
                break;
        }
    }

    public void OnTagTipStayForGuide(bool stay)
    {
        // The guide's message reaches each listening tag, but only the one with id 0 answers,
        // through the same callbacks as a real press and release.
        if (mId != 0) return;
        if (stay) clickDownEvent_v3_int?.Invoke(tagPos, 0);
        else clickUpEvent?.Invoke();
    }

    private void SetButtonInteractable(bool interactable)
    {
        if (Node.Get<Button>() is { } button) button.Interactable = interactable;
    }
}
