/*
 * Draws one tag as an icon and turns a click on it into a tip or into bus messages, depending on
 * the type given to SetData. Chips of type TagUpdate also listen to the bus and work as a group: a
 * clicked chip broadcasts its id, and each listening chip shows its frame only if the id is its
 * own. A lock request goes to the whole group as well, and only the framed chip acts on it and
 * reports its id back.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>A tag's icon with its level. In a template it is the <c>TagChip</c> widget.</summary>
public sealed class UITagItem : Component
{
    /// <summary>The colour of a tag that is locked or not held.</summary>
    public static readonly Color Dimmed = new(0.6f, 0.6f, 0.6f);

    public SpriteAtlas tagAtlas = null!;
    public TagClickType type;

    [Bind] private Node img_bound = null!;
    [Bind] private Node img_lock = null!;
    [Bind] private Node tag_identity = null!;
    [Bind] private Text levelText = null!;

    private float offsetPos;
    private bool isListening;

    public uint mId { get; private set; }
    public uint level { get; private set; }
    public bool isLocked { get; private set; }

    private Image Icon => Node.Require<Image>();

    /// <param name="offset">How far the tip is raised, in world units.</param>
    /// <param name="levelAppendStr">Written before the level.</param>
    public void SetData(
        uint tagId, TagClickType type, float offset = 0, uint level = 0, string levelAppendStr = "", bool isShowLevel = true)
    {
        (mId, this.type, offsetPos, this.level) = (tagId, type, offset, level);
        Node.Name = $"Tag{tagId}";
        levelText.Value = $"{levelAppendStr}{level}";
        levelText.Node.Active = isShowLevel && level != 0;
        // SetData may run again on the same chip, and the flag keeps it from subscribing twice and
        // handling each message twice.
        if (type == TagClickType.TagUpdate && !isListening) ListenForSelection();
        ShowTagUI();
    }

    public void ShowTagUI()
    {
        var tag = DataManager.Instance.getJson<TagJson>(mId);
        var tagIcon = tag?.icon ?? "";
        // When the atlas has no such sprite, the icon keeps the picture it had and only a warning
        // is logged.
        if (tagAtlas.GetSpriteSafe(tagIcon) is { } sprite) Icon.Sprite = sprite;
        else Log.Warning("图集缺失" + tagIcon);
        tag_identity.Active = tag?.identity == 1;
    }

    /// <summary>
    /// Also called from code: the page uses it to select a chip after rebuilding the list.
    /// </summary>
    public void OnClickSelf()
    {
        switch (type)
        {
            case TagClickType.Normal or TagClickType.ChangeDesPos:
                Bus.Send(Const.TAG2INFODETAIL_CLICKTAG);
                // Normal ignores the stored offset; ChangeDesPos raises the tip by it.
                OpenTip(type == TagClickType.Normal ? 0 : offsetPos, selfClose: false);
                break;
            case TagClickType.TagDesc:
                OpenTip(offsetPos, selfClose: true);
                break;
            case TagClickType.TagUpdate:
                // The page first learns which tag is selected, then the frames move, and last the
                // lock switch takes over this chip's state.
                Bus.Send(Const.TAGITEM2TAGUPDATE_SHOWTAGDES, mId);
                Bus.Send(Const.TAGITEM2TAGITEM_HIDEBOUND, mId);
                Bus.Send(Const.TAGITEM2TAGUPDATE_LOCKSTATE, isLocked);
                break;
            case TagClickType.ItemQuibLineTag:
                Bus.Send(Const.ITEMQUIBLINETAG2ITEMQUIBLINE_CHANGEDES, Node.Parent!.SiblingIndex);
                break;
        }
    }

    /// <summary>Shows or hides the selection frame.</summary>
    public void SetBound(bool selected) => CTools.SetLocalScale(img_bound, selected);

    /// <summary>Shows the chip as locked, without telling anyone.</summary>
    public void OnLock() => ShowLock(true);

    public void OnHideBound(uint selectedTagId) => SetBound(selectedTagId == mId);

    /// <summary>Locks or unlocks the chip, if it is the selected one.</summary>
    public void OnSetLock(bool locked)
    {
        // The frame's scale is the only record of being selected: SetBound drives it, and below
        // one half means not selected.
        if (img_bound.Scale.X < 0.5f) return;
        ShowLock(locked);
        // The page takes this message as the answer to its lock request; without it, it turns the
        // switch back off.
        Bus.Send(Const.TAGITEM2TAGUPDATE_LOCKTAG, mId);
    }

    protected override void Awake()
    {
        Node.Require<Button>().Clicked += OnClickSelf;
        // The identity badge takes half the grid cell, so a 100 by 80 cell gives 50 by 40; without
        // a grid cell it keeps its size.
        if (Node.Parent?.Get<Grid>()?.Cell is { } cell) tag_identity.Size = cell / 2;
    }

    private void ListenForSelection()
    {
        isListening = true;
        this.Listen<uint>(Const.TAGITEM2TAGITEM_HIDEBOUND, OnHideBound);
        this.Listen<bool>(Const.LOCK2TAG_SETLOCK, OnSetLock);
    }

    private void ShowLock(bool locked)
    {
        isLocked = locked;
        CTools.SetLocalScale(img_lock, locked);
        Icon.Color = locked ? Dimmed : Color.White;
    }

    private void OpenTip(float raisedBy, bool selfClose)
    {
        // An earlier tip is closed first, so the new one replaces it.
        UIKit.ClosePanel<UITagTipPanel>();
        UIKit.OpenPanel<UITagTipPanel>(UILevel.PopUI, new UITagTipPanelData
        {
            pos = Node.Position + new Vector2(0, raisedBy),
            tagId = mId,
            tagLevel = level,
            useConfigColor = !selfClose,
            selfClose = selfClose,
        });
    }
}
