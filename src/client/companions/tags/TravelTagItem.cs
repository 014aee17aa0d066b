using Zarquet;

namespace Game.Mokko.Travel;

/// <summary>A tag that is explained for as long as it is held. In a template it is the <c>TravelTagChip</c> widget.</summary>
public sealed class TravelTagItem : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Puts the tip above the chip, clear of the finger.</summary>
    private static readonly Vector2 TipOffset = new(0, 1.6f);

    public SpriteAtlas tagAtlas = null!;
    public Action<uint>? EventOnClick;

    [Bind] private Button button = null!;
    [Bind] private Image icon = null!;
    [Bind] private Image star = null!;
    [Bind] private Node selectObj = null!;
    [Bind] private Node markTrue = null!;
    [Bind] private Node markFalse = null!;
    [Bind] private Text levelText = null!;

    public uint curTagId { get; private set; }
    public string? mokkoName { get; private set; }

    private TagJson? Tag => DataManager.Instance.getJson<TagJson>(curTagId);

    public void SetData(
        uint tagId, bool hideMark, bool isGray, bool canClick = false, bool isMarkTrue = false, string? mokkoName = null)
    {
        (curTagId, this.mokkoName) = (tagId, mokkoName);
        var tag = Tag;
        icon.Sprite = tag == null ? null : tagAtlas.GetSpriteSafe(tag.icon);
        icon.Color = star.Color = isGray ? UITagItem.Dimmed : Color.White;
        star.Node.Active = tag?.identity == 1;
        selectObj.Active = levelText.Node.Active = false;
        markTrue.Active = !hideMark && isMarkTrue;
        markFalse.Active = !hideMark && !isMarkTrue;
        button.Enabled = canClick;
    }

    /// <summary>Shows the "+1" of a tag that can gain levels.</summary>
    public void SetSeasonTagState(bool isShow) => levelText.Node.Active = isShow && CheckSeasonTag();

    /// <summary>Frames the chip until the next <see cref="SetData"/>.</summary>
    public void SetHighLight() => selectObj.Active = true;

    public void OnClick() => EventOnClick?.Invoke(curTagId);

    public void OnPointerDown(PointerEvent pointer) => UIKit.OpenPanel<UITagTipPanel>(UILevel.PopUI, new UITagTipPanelData
    {
        pos = Node.Position + TipOffset,
        tagId = curTagId,
        tagLevel = levelText.Node.Active ? 1u : 0,
        useConfigColor = true,
    });

    public void OnPointerUp(PointerEvent pointer) => UIKit.ClosePanel<UITagTipPanel>();

    protected override void Start() => button.Clicked += OnClick;

    private bool CheckSeasonTag() => Tag?.strengthvalue > 0;
}
