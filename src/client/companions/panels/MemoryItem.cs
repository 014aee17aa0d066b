using Game.Mokko.EventGraph;
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// One memory of the experience-ball panel: a small photo of the story that brought a tag, with the playing companion in
/// it, and the tag's icon. Tapping it asks for that memory in full.
/// </summary>
public sealed class MemoryItem : Component
{
    private const string DefaultIcon = "Texture/expballEvent/icon_memoryDefault";
    private const float PhotoScale = 0.5f;

    /// <summary>The memory's place, counted from 1.</summary>
    [Setting] public int index;

    [Bind] private Image img_tag = null!;
    [Bind] private Button btn_mask = null!;
    [Bind] private Node mask = null!;

    private Node? photo;

    public string defaultPath { get; private set; } = DefaultIcon;

    public void Init(EXPballTag? tag)
    {
        defaultPath = DefaultIcon;
        ShowMemory(tag);
        btn_mask.SetAction(() => Bus.Send(Const.MEMORYITEM2EXPBALL_OPENDETAIL, index));
    }

    public void ShowMemory(EXPballTag? tag)
    {
        ReleasePhoto();
        if (tag == null)
        {
            btn_mask.Interactable = false;
            CTools.SetLocalScale(img_tag.Node, false);
            return;
        }

        btn_mask.Interactable = true;
        ShowPhoto(tag);
        defaultPath = SpriteFolders.Tags + (DataManager.Instance.getJson<TagJson>(tag.Tag)?.icon ?? "");
        CTools.SetLocalScale(img_tag.Node, true);
        if (Zibbets.Load<Sprite>(defaultPath) is { } icon) img_tag.Sprite = icon;
        else Log.Warning("缺失pic" + defaultPath);
        Node.Parent?.Parent?.MoveToFront();
    }

    protected override void OnDestroy() => ReleasePhoto();

    // Without a story, or while no companion plays, the memory keeps its icon and has no photo.
    private void ShowPhoto(EXPballTag tag)
    {
        var companion = UIKit.GetPanel<UIInfoDetailPanel>()?.mainMokkoInfo
            ?? GameMokko.Interface.GetModel<UserInfoModel>().GetCurrentPlayingMokkoInfo();
        if (tag.StoryID.Count == 0 || companion == null) return;
        var picture = (uint)(DataManager.Instance.getJson<StoryJson>(tag.StoryID[0])?.pic ?? 0);
        photo = EventGraphManager.Instance.GetEventPhoto(picture, companion.MokkoID, 0, mask, false, false, false);
        photo.Scale = new Vector2(PhotoScale);
        photo.SiblingIndex = 1;
    }

    private void ReleasePhoto()
    {
        if (photo == null) return;
        EventGraphManager.Instance.ReleaseMokko(photo);
        photo.Destroy();
        photo = null;
    }
}
