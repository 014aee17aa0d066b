/*
 * Builds a titled block and sizes it to its rows. SetData sets the title, adds one row for every
 * four modules begun and stretches the placeholder to match. UpdateLayout must come after it,
 * because it takes the block's height from the finished content. OnClose passes the closing on to
 * the rows.
 */
using UI.UIDecoration;

namespace Game.Mokko;

/// <summary>A titled block of rows of four decorations, with its title on the left or the right.</summary>
public sealed class UIDecorationBookGroupItem : Component
{
    private const int PerRow = 4;
    private const float RowHeight = 135;
    private const float RowGap = 20;
    private const float TitleHeight = 90;
    private const float Foot = 172;
    private const float Margin = 100;
    private const int SlotNames = 2060;

    public SpriteAtlas atlas = null!;

    [Bind] private Text[] titles = null!;
    [Bind] private Node titleLeft = null!;
    [Bind] private Node titleRight = null!;
    [Bind] private Image titleIconLeft = null!;
    [Bind] private Image titleIconRight = null!;
    [Bind] private Node content = null!;
    [Bind] private Template row = null!;
    [Bind] private Node placeHolder = null!;

    private readonly List<UIDecorationBookRowItem> rows = [];

    public void SetData(bool left, int type, IReadOnlyList<uint> modules, UIDecorationBookPanel parent)
    {
        // Both sides get the text and the icon; the flags below decide which side is seen.
        foreach (var title in titles) title.Value = (SlotNames + type).ToLanguage();
        titleLeft.Active = left;
        titleRight.Active = !left;
        titleIconLeft.Sprite = titleIconRight.Sprite = atlas.GetSpriteSafe("icon" + type);

        // Rounds up, so a partly filled row counts: 5 modules give (5 + 3) / 4 = 2 rows, and none
        // give 0.
        var count = (modules.Count + PerRow - 1) / PerRow;
        for (var i = 0; i < count; i++) rows.Add(row.Instantiate<UIDecorationBookRowItem>(content));
        // Moves the placeholder behind the rows just added.
        placeHolder.SiblingIndex = int.MaxValue;
        // Gaps lie only between rows: 2 rows give 270 + 90 + 20 + 172 = 552, and 0 rows give 262.
        placeHolder.Height = count * RowHeight + TitleHeight + Math.Max(0, count - 1) * RowGap + Foot;
    }

    public void UpdateLayout()
    {
        // The rebuild comes first, since the next line reads the height that it produces.
        Layout.Rebuild(content);
        Node.Height = content.Height + Margin;
    }

    public void OnClose()
    {
        foreach (var item in rows) item.OnClose();
    }
}
