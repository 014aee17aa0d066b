using Game.Mokko.EventGraph;
using Message;

namespace Game.Mokko;

/// <summary>One memory of an experience ball: a small photo of the story behind a tag, and the tag. A tap opens it.</summary>
public sealed class MemoryItem : Component
{
    private const string DefaultPath = "Texture/expballEvent/icon_memoryDefault";
    private static readonly Vector2 PhotoScale = new(0.5f);

    /// <summary>The slot's place among the ball's memories, from 1.</summary>
    [Setting] public int index;

    [Bind] private Image img_tag = null!;
    [Bind] private Button btn_mask = null!;
    [Bind] private Node mask = null!;

    private Node? photo;
    private bool wired;

    public string defaultPath { get; private set; } = DefaultPath;

    public void Init(EXPballTag? tag)
    {
        defaultPath = DefaultPath;
        ShowMemory(tag);
        if (wired) return;
        wired = true;
        btn_mask.Clicked += () => Bus.Send(Const.MEMORYITEM2EXPBALL_OPENDETAIL, index);
    }

    public void ShowMemory(EXPballTag? tag)
    {
        ReleasePhoto();
        btn_mask.Interactable = tag != null;
        if (tag == null)
        {
            img_tag.Node.Scale = Vector2.Zero;
            return;
        }

        if (tag.StoryID is [var story, ..])
        {
            // The info panel that this shows over always shows the playing companion.
            var playing = GameMokko.Interface.GetModel<UserInfoModel>().GetCurrentPlayingMokkoInfo()?.MokkoID ?? 0;
            var photoId = ExpballPictures.PhotoOf(story);
            photo = EventGraphManager.Instance.GetEventPhoto(photoId, playing, 0, mask, false, false, false);
            photo.Scale = PhotoScale;
            photo.SiblingIndex = 1;
        }

        defaultPath = SpriteFolders.Tags + (DataManager.Instance.getJson<TagJson>(tag.Tag)?.icon ?? "");
        img_tag.Sprite = Zibbets.Load<Sprite>(defaultPath);
        if (img_tag.Sprite == null) Log.Warning("缺失pic" + defaultPath);
        img_tag.Node.Scale = Vector2.One;
        Node.Parent?.Parent?.MoveToFront();
    }

    protected override void OnDestroy() => ReleasePhoto();

    /// <summary>Gives the photo's figure back to the pool; its holder calls it as it closes, before its nodes go.</summary>
    public void ReleasePhoto()
    {
        EventGraphManager.Instance.ReleaseMokko(photo);
        photo?.Destroy();
        photo = null;
    }
}
