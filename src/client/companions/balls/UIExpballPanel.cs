/*
 * Shows one experience ball and the detail of a chosen memory. OnInit hooks up the buttons and bus
 * messages, and OnShow fills the slots and memory items from Data. After that, messages drive it:
 * a memory's number opens the detail through OnOpenDetail and ShowPhotos, and a swipe on bgItem
 * comes over the bus to OnDragPhoto. The photo list, photoIndex and dots must change together, and
 * ReleasePhotos has to run before the photos are replaced or the panel closes.
 */
using Game.Mokko.EventGraph;
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// An experience ball: its five slots, a memory for each of its tags, and for a chosen memory the tag with the photos of
/// the stories that brought it, to swipe through.
/// </summary>
public sealed class UIExpballPanel : UIPanel<UIExpballPanelData>
{
    private const int Slots = 5;

    [Bind] private Button btn_close = null!;
    [Bind] private Button btn_closeDetail = null!;
    [Bind] private Animator mAni = null!;
    [Bind] private Node expObj = null!;
    [Bind] private MemoryItem[] MemoryItems = null!;
    [Bind] private Image img_tag1 = null!;
    [Bind] private Text text_pro = null!;
    [Bind] private Text text_mid = null!;
    [Bind] private Node img_event = null!;
    [Bind] private UIExpball_bgItem bgItem = null!;
    [Bind] private Node pointsRoot = null!;
    [Bind] private Node lightPoint = null!;
    [Bind] private Node[] grayPointsArry = null!;
    [Bind] private Node LockBtn = null!;
    [Bind] private Node LockTxt = null!;
    [Bind] private Text FriendCount = null!;
    [Bind] private Image Red = null!;

    private readonly PageDots dots = new();
    /// <summary>
    /// Photo ids in the order of photoList; ShowPhotos fills both and ReleasePhotos empties both,
    /// so one index fits either.
    /// </summary>
    private readonly List<uint> photoPicList = [];
    private readonly List<Node> photoList = [];
    private int photoIndex;

    /// <summary>
    /// Holds the tag id of the memory opened last, and keeps it after the detail is closed.
    /// </summary>
    public uint eventId { get; private set; }

    /// <summary>The photo on top; it stays within the photos that there are.</summary>
    public int PhototIndex
    {
        get => photoIndex;
        // With 3 photos a request for 3 gives 2. With none, the inner Min gives -1 and the outer
        // Max lifts it to 0, so an index of 0 does not prove that there is a photo.
        private set => photoIndex = Math.Max(0, Math.Min(value, photoList.Count - 1));
    }

    public IReadOnlyList<Node> Photos => photoList;

    protected override void OnInit(IUIData? uiData)
    {
        btn_close.Clicked += CloseSelf;
        btn_closeDetail.Clicked += OnCloseDetail;
        bgItem.beginDragEvent = () => Log.Debug("start drag");
        bgItem.endDragEvent = () => Log.Debug("end drag");
        this.Listen<int>(Const.MEMORYITEM2EXPBALL_OPENDETAIL, OnOpenDetail);
        this.Listen<bool>(Const.MEMORYITEM2EXPBALL_DRAGPHOTO, OnDragPhoto);
        this.Listen(Const.WEBSOCKET_REFRESH_FRIENDS, ShowLockAndFriends);
    }

    protected override void OnShow()
    {
        var tags = Data.expBallTags;
        mAni.SetInt("Intro", tags.Count);
        ExpballPictures.ShowSlots(expObj, tags);
        // With 3 tags, the items from index 3 on are given null, which also clears what an earlier
        // ball left there.
        for (var i = 0; i < MemoryItems.Length; i++) MemoryItems[i].Init(i < tags.Count ? tags[i] : null);
        ShowLockAndFriends();
    }

    protected override void OnClose()
    {
        ReleasePhotos();
        foreach (var memory in MemoryItems) memory.ReleasePhoto();
    }

    private void OnOpenDetail(int number)
    {
        // Numbers count from 1, so memory 1 is tag 0; a number without a tag leaves the detail as
        // it was.
        if (Data.expBallTags.TryGet(number - 1) is not { } tag) return;
        eventId = tag.Tag;
        img_tag1.Sprite = ExpballPictures.TagIcon(tag.Tag);
        text_pro.Value = (DataManager.Instance.getJson<TagJson>(tag.Tag)?.name ?? 0).ToLanguage();
        text_mid.Value = CTools.GetTagDescTextByTagLevel(tag.Tag, tag.Level);
        ShowPhotos(tag);
        mAni.SetBool("OpenDetail", true);
    }

    private void ShowPhotos(EXPballTag tag)
    {
        ReleasePhotos();
        UIManager.Instance.ClearChildren(img_event);
        PhototIndex = dots.curIndex = 0;
        var playing = GameMokko.Interface.GetModel<UserInfoModel>().GetCurrentPlayingMokkoInfo()?.MokkoID ?? 0;
        // Stories without a photo give 0 and are dropped, and stories that share a photo show it
        // once: photos 7, 0, 7, 9 become 7, 9, named photo0 and photo1.
        photoPicList.AddRange(tag.StoryID.Select(ExpballPictures.PhotoOf).Where(photo => photo != 0).Distinct());
        foreach (var (i, photoId) in photoPicList.Index())
        {
            var photo = EventGraphManager.Instance.GetEventPhoto(photoId, playing, 0, img_event, false, false, false);
            photo.Name = $"photo{i}";
            photoList.Add(photo);
        }

        photoList.FirstOrDefault()?.MoveToFront();
        RefreshPoints(isTurnRight: false, isInit: true);
    }

    private void OnDragPhoto(bool toNext)
    {
        PhototIndex = photoIndex + (toNext ? 1 : -1);
        // Takes the clamped index, not the requested one, so a swipe past either end leaves the
        // dots on the photo that is still shown.
        dots.curIndex = photoIndex;
        RefreshPoints(toNext, isInit: false);
        photoList.TryGet(photoIndex)?.MoveToFront();
    }

    private void RefreshPoints(bool isTurnRight, bool isInit)
    {
        var look = dots.Refresh(photoList.Count, grayPointsArry.Length, isTurnRight, isInit);
        PageDotsView.Apply(look, pointsRoot, lightPoint, grayPointsArry);
    }

    /// <summary>
    /// Only the animation is told; the photos stay held until another memory is opened or the panel
    /// closes.
    /// </summary>
    private void OnCloseDetail() => mAni.SetBool("OpenDetail", false);

    /// <summary>The ball's lock shows nothing of its own yet: the lock and the friend count stand for it.</summary>
    public void ShowQuibLock() { }

    private void ShowLockAndFriends()
    {
        var unlocked = GameMokko.Interface.GetModel<UserInfoModel>().expBallFromMokkoEnabled;
        CTools.SetLocalScale(LockBtn, !unlocked);
        CTools.SetLocalScale(LockTxt, !unlocked);
        Red.Enabled = !unlocked;
        // The count is written only while the ball is locked, and a friends refresh comes back
        // through here to renew it.
        if (!unlocked) FriendCount.Value = $"{GameMokko.Interface.GetModel<FriendModel>().FriendCount}";
    }

    // The photos' figures belong to the shared pool, so they go back before the photos go.
    private void ReleasePhotos()
    {
        foreach (var photo in photoList) EventGraphManager.Instance.ReleaseMokko(photo);
        photoList.Clear();
        photoPicList.Clear();
    }
}
