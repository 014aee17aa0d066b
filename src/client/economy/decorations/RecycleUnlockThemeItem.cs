/*
 * Fills the card of one theme: the unlock level that its experience has reached, the way to the
 * next level, and one cell for each hidden draw entry. SetData does this in one pass and leaves
 * the arithmetic to RecycleUnlockRules. It adds cells and removes none, so one call per instance
 * keeps the list right.
 */
using System.Globalization;

namespace UI.UIDecoration;

/// <summary>A theme's progress toward its next unlock level, and its hidden decorations in the order they unlock.</summary>
public sealed class RecycleUnlockThemeItem : Component
{
    [Bind] private Template RecycleUnlockItem = null!;
    [Bind] private Image themeIcon = null!;
    [Bind] private Text themeName = null!;
    [Bind] private Text progressDesc = null!;
    [Bind] private Image progress = null!;
    [Bind] private Node content = null!;

    public int Level { get; private set; }

    public static int GetThemeExp(int themeType, NpcshopunlockJson row) => RecycleUnlockRules.GetThemeExp(themeType, row);

    public void SetData(int themeType, uint exp)
    {
        var theme = DataManager.Instance.Tables.Find<EventtypeJson>(themeType);
        themeName.Value = (theme?.name ?? 0).ToLanguage();
        themeIcon.Sprite = Zibbets.Load<Sprite>("category_" + (theme?.subtype ?? "").ToLowerInvariant() + "Icon");

        // Level n is read from position n - 1 of this list, so the order by id decides the levels.
        var levels = DataManager.Instance.Tables.All<NpcshopunlockJson>().OrderBy(row => row.id).ToList();
        Level = RecycleUnlockRules.Level(themeType, exp, levels);
        var share = RecycleUnlockRules.Share(themeType, exp, levels);
        // With levels at 100 and 300 and 150 experience, the share is 50 / 200 = 0.25: the text
        // gives the remaining 75 % and the bar is 121.75 wide. At the last level the share is
        // null, which empties the text and fills the bar.
        progressDesc.Value = share is { } r ? DecorationTexts.UntilNextPiece.ToLanguage((1 - r).ToString("P2", CultureInfo.InvariantCulture)) : "";
        progress.Node.Width = (float)(share ?? 1) * RecycleUnlockRules.BarWidth;

        foreach (var entry in RecycleUnlockRules.EntriesOf(themeType, DataManager.Instance.Tables.All<NpcshopdrawJson>()))
        {
            RecycleUnlockItem.Instantiate<RecycleUnlockItem>(content).SetData((uint)entry.item, entry.drawid, Level >= entry.unlocklevel);
        }
    }
}
