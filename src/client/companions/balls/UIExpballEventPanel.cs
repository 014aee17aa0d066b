using Game.Mokko.EventGraph;
using Zarquet;

namespace Game.Mokko;

/// <summary>One tag of an experience ball with the story photo that brought it, beside the ball's five slots.</summary>
public sealed class UIExpballEventPanel : UIPanel<UIExpballEventPanelData>
{
    private const string FramePath = "Texture/expballEvent/interface_Wexomanage_pic";

    [Bind] private Button btn_close = null!;
    [Bind] private Node expObj = null!;
    [Bind] private Text text_tagDes = null!;
    [Bind] private Image img_tag = null!;
    [Bind] private Node img_event = null!;
    [Bind] private Node img_bgFront = null!;

    private Node? photo;

    public uint eventId { get; private set; }

    /// <summary>Puts the frame of the data's index round the photo.</summary>
    public void ShowFrame()
    {
        var frame = Zibbets.Load<Sprite>($"{FramePath}{Data.index}");
        foreach (var image in img_bgFront.Children) image.Require<Image>().Sprite = frame;
    }

    protected override void OnInit(IUIData? uiData) => btn_close.Clicked += CloseSelf;

    protected override void OnShow()
    {
        var tag = Data.expBallTag;
        eventId = tag?.Tag ?? 0;
        img_tag.Sprite = ExpballPictures.TagIcon(eventId);
        text_tagDes.Value = (DataManager.Instance.getJson<TagJson>(eventId)?.name ?? 0).ToLanguage();
        ExpballPictures.ShowSlots(expObj, Data.expBallTags);
        ShowPhoto();
    }

    // The photo's figures come from the shared pool; destroying them with the panel would leave the pool short.
    protected override void OnClose() => ReleasePhoto();

    private void ShowPhoto()
    {
        ReleasePhoto();
        if (Data.expBallTag?.StoryID is not [var story, ..]) return;
        // The info panel under this one always shows the playing companion.
        var shown = GameMokko.Interface.GetModel<UserInfoModel>().GetCurrentPlayingMokkoInfo();
        photo = EventGraphManager.Instance.GetEventPhoto(
            ExpballPictures.PhotoOf(story), shown?.MokkoID ?? 0, 0, img_event, false, false, false);
    }

    private void ReleasePhoto()
    {
        EventGraphManager.Instance.ReleaseMokko(photo);
        photo?.Destroy();
        photo = null;
    }
}
