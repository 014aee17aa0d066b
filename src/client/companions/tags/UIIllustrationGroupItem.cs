using System.Collections;

namespace Game.Mokko;

/// <summary>A theme in the codex: a banner, to the left or the right, over rows of its tags.</summary>
public sealed class UIIllustrationGroupItem : Component
{
    private const float FoldedHeight = 165;
    private const float RowGap = 20;

    // Room for the banner above the rows and a margin below them.
    private const float ContentMargin = 90 + 172;

    public SpriteAtlas illustrationAtlas = null!;

    [Bind] private Template rowPrefab = null!;
    [Bind] private Template rowPrefabMBTJ = null!;
    [Bind] private Node content = null!;
    [Bind] private Button titleBtn = null!;
    [Bind] private Button titleBtn2 = null!;
    [Bind] private Node groupTitleLeft = null!;
    [Bind] private Node groupTitleRight = null!;
    [Bind] private Image groupIcon = null!;
    [Bind] private Text groupName = null!;
    [Bind] private Text groupNameShadow = null!;
    [Bind] private Image groupIcon2 = null!;
    [Bind] private Text groupName2 = null!;
    [Bind] private Text groupNameShadow2 = null!;
    [Bind] private Node placeHolder = null!;

    private readonly List<UIIllustrationTagRow> rows = [];
    private CodexShelves.Shelf shelf;
    private UIIllustrationPanel parent = null!;
    private bool _expanded;
    private bool _loaded;

    public IReadOnlyList<UIIllustrationTagRow> Rows => rows;

    public void Init(CodexShelves.Shelf tags, string name, string icon, bool left, UIIllustrationPanel panel)
    {
        (shelf, parent) = (tags, panel);
        groupTitleLeft.Active = left;
        groupTitleRight.Active = !left;
        content.Active = false;
        var (image, label, shadow) = left ? (groupIcon, groupName, groupNameShadow) : (groupIcon2, groupName2, groupNameShadow2);
        image.Sprite = illustrationAtlas.GetSpriteSafe(icon);
        label.Value = shadow.Value = name;

        // Every group stays open: the player cannot fold one away.
        titleBtn.Interactable = titleBtn2.Interactable = false;
        OnExpandClick();
    }

    public void OnExpandClick()
    {
        _expanded = !_expanded;
        content.Active = _expanded;
        if (!_expanded)
        {
            SetHeight(FoldedHeight);
            return;
        }

        if (!_loaded) LoadItems();
        foreach (var row in rows) row.Expanded = false;
        SetHeight(CodexShelves.GroupHeight(rows.Count));
    }

    public void SetHeight(float height) => Node.Height = height;

    /// <summary>Closes the other rows' boxes, so that one tag is explained at a time.</summary>
    public void CloseOthers(UIIllustrationTagRow open)
    {
        foreach (var row in rows.Where(row => row != open)) row.Expanded = false;
    }

    /// <summary>Grows or shrinks with its rows, as a row opens or closes its box.</summary>
    public void UpdateHeightBaseOnContentSize()
    {
        var rowsHeight = rows.Sum(row => row.Node.Height) + RowGap * Math.Max(0, rows.Count - 1);
        SetHeight(rowsHeight + ContentMargin);
        Layout.Rebuild(content);
        parent.UpdateLayout();
    }

    /// <summary>Takes the group's height from its rows a frame later, once they have been laid out.</summary>
    public IEnumerator UpdateHeight()
    {
        yield return null;
        SetHeight(content.Height);
        Layout.Rebuild(content);
    }

    /// <summary>Lays the codex out again around this group.</summary>
    public void UpdateLayout() => parent.UpdateLayout();

    private void LoadItems()
    {
        _loaded = true;
        foreach (var ids in CodexShelves.Rows(shelf))
        {
            var row = (shelf.IsPersonality ? rowPrefabMBTJ : rowPrefab).Instantiate<UIIllustrationTagRow>(content);
            row.InitData(ids, this);
            rows.Add(row);
        }

        placeHolder.MoveToFront();
    }
}
