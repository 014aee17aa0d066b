/*
 * Fills a row of slots from tag ids and opens one info box under them. InitData prepares the slots
 * and binds each button to OnTagClick, which fills the box, measures it and opens it through
 * Expanded. The row then has its group close the other rows and work out its height again. The
 * open tag is held in curId, which closing resets, so the order of steps in a click matters.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>A row of the codex's tag slots, with a box under it that explains the slot last tapped.</summary>
public sealed class UIIllustrationTagRow : Component
{
    /// <summary>
    /// Equals the 135 per row in CodexShelves.GroupHeight, which sizes a group while its rows are
    /// closed; change both together.
    /// </summary>
    private const float ClosedHeight = 135;
    private const float SelectedScale = 1.2f;
    private const int PersonalityTag = 1;
    private const int GeneralTheme = 1;

    public SpriteAtlas tagAtlas = null!;

    /// <summary>
    /// The slot arrays run in parallel: one slot number indexes the picture, button, frame, arrow,
    /// red dot and star, so each needs an entry for every element of tagObjs.
    /// </summary>
    [Bind] private Image[] tags = null!;
    [Bind] private Button[] tagBtns = null!;
    [Bind] private Node[] tagSelectImgs = null!;
    [Bind] private Node[] arrows = null!;
    [Bind] private Node[] tagObjs = null!;
    [Bind] private Node[] reds = null!;
    [Bind] private Image[] stars = null!;
    [Bind] private Node tagInfo = null!;
    [Bind] private Image tagInfoIcon = null!;
    [Bind] private Text tagInfoName = null!;
    [Bind] private Text tagInfoDesc = null!;
    [Bind] private Text tagInfoNotHaveDesc = null!;

    private UIIllustrationGroupItem _parent = null!;

    /// <summary>The tag whose box is open; 0 for none.</summary>
    public uint curId { get; private set; }

    public bool Expanded
    {
        get => tagInfo.Active;
        set
        {
            tagInfo.Active = value;
            if (value)
            {
                // Reads the box's height, so that must be set before opening. Three lines of words
                // take 153, giving a box of 221 and a row of 361; two lines fit the smallest box,
                // 218, and the row is 358.
                Node.Height = CodexShelves.OpenRowHeight(tagInfo.Height);
                return;
            }

            Node.Height = ClosedHeight;
            curId = 0;
            foreach (var select in tagSelectImgs) select.Active = false;
            foreach (var slot in tagObjs) slot.Scale = Vector2.One;
        }
    }

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    public void InitData(IReadOnlyList<uint> ids, UIIllustrationGroupItem group)
    {
        _parent = group;
        for (var i = 0; i < tagObjs.Length; i++)
        {
            // Spare slots are hidden, as in a last row of two tags; ids beyond the number of slots
            // are not shown.
            tagObjs[i].Active = i < ids.Count;
            if (i < ids.Count) InitTag(ids[i], tags[i], tagBtns[i], i);
        }

        tagInfo.Active = false;
    }

    public void InitTag(uint id, Image image, Button button, int slot)
    {
        var row = DataManager.Instance.getJson<TagJson>(id);
        image.Sprite = tagAtlas.GetSpriteSafe(row?.icon ?? "");
        var collected = Player.CollectedTags.Contains(id);
        // The click keeps the collected state read here, so a tag collected later needs InitTag
        // again to open with its description.
        button.SetAction(() => OnTagClick(id, collected, slot));
        image.Grey = !collected;
        reds[slot].Active = Player.UserLevelData?.TagsCollectedHint.Contains(id) == true;
        stars[slot].Node.Active = row?.identity == 1;
        stars[slot].Grey = !collected;
    }

    public void OnTagClick(uint id, bool collected, int slot)
    {
        foreach (var arrow in arrows) arrow.Active = false;
        // A second tap on the open tag only folds the row back and lets the group shrink.
        if (id == curId)
        {
            curId = 0;
            Expanded = false;
            UpdateLayout();
            return;
        }

        // The first look at a new tag takes away its dot and its entry among the new ones.
        if (reds[slot].Active)
        {
            reds[slot].Active = false;
            Player.RemoveTagNewFlag(id);
        }

        arrows[slot].Active = true;
        // Closes first to clear the frame and scale of the slot tapped before. The setter also
        // zeroes curId, so the new id must be stored after this.
        Expanded = false;
        curId = id;
        ShowInfo(id, collected);
        tagSelectImgs[slot].Active = true;
        tagObjs[slot].Scale = new Vector2(SelectedScale);
        tagInfo.Height = InfoHeight(collected);
        Expanded = true;
        _parent.CloseOthers(this);
        UpdateLayout();
    }

    public void UpdateLayout() => _parent.UpdateHeightBaseOnContentSize();

    private void ShowInfo(uint id, bool collected)
    {
        var row = DataManager.Instance.getJson<TagJson>(id);
        tagInfoIcon.Sprite = tagAtlas.GetSpriteSafe(row?.icon ?? "");
        tagInfoIcon.Grey = !collected;
        tagInfoName.Node.Active = tagInfoDesc.Node.Active = collected;
        tagInfoNotHaveDesc.Node.Active = !collected;
        tagInfoNotHaveDesc.Value = HintOf(row);
        tagInfoName.Value = (row?.name ?? 0).ToLanguage();
        tagInfoDesc.Value = CTools.GetTagDescTextByTagLevel(id, 0);
    }

    private float InfoHeight(bool collected)
    {
        // An uncollected tag shows only a hint, and its box has a fixed height, so no lines are
        // counted.
        if (!collected) return CodexShelves.InfoBoxHeight(false, 0);
        // ShowInfo must already have set the description: the layout is rebuilt with that text,
        // and its line count decides the height.
        Layout.Rebuild(tagInfo);
        var lines = tagInfoDesc.LineCount;
        Log.Debug($"Height {CodexShelves.WordsHeight(lines)}");
        return CodexShelves.InfoBoxHeight(true, lines);
    }

    private static string HintOf(TagJson? row)
    {
        // The type is checked before the theme, so a personality tag gets its own hint whatever
        // its subtype. A missing row falls through to the theme hint with name id 0.
        if (row?.type == PersonalityTag) return Texts.CodexPersonalityHint.ToLanguage();
        if (row?.subtype == GeneralTheme) return Texts.CodexGeneralHint.ToLanguage();
        var theme = DataManager.Instance.getJson<EventtypeJson>(row?.subtype ?? 0);
        return Texts.CodexThemeHint.ToLanguage((theme?.name ?? 0).ToLanguage().ToLowerInvariant());
    }
}
