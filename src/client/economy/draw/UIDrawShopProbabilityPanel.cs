/*
 * Turns the pool entries handed over in Data into rows of top prizes and lines of odds. OnOpen
 * clears the last selection, rebuilds both and scrolls to the top. A tap on a cell comes back to
 * OnClickCell, which uses curIdx to tell whether to open, move or close the one shared detail box.
 * The order of content's children matters: the first place stays free, the rows follow, and the
 * box is slotted in below the tapped row.
 */
using System.Globalization;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// What the pool holds and how likely each quality is: its top prizes five to a row, with the words of a tapped one opening
/// below its row, and one line of odds for each quality that the pool has decorations of.
/// </summary>
public sealed class UIDrawShopProbabilityPanel : UIPanel<UIDrawShopProbabilityPanelData>
{
    private const int TopQuality = 4;
    private const int PerRow = 5;
    private const string ThemeHeaderColor = "#15794B";
    /// <summary>
    /// Rows count from 0, so no tapped cell can equal this value.
    /// </summary>
    private static readonly (int Row, int Column) None = (-1, 0);

    [Bind] private List<Text> qualityProbabilities = null!;
    [Bind] private List<Node> qualityRoots = null!;
    [Bind] private Button closeBtn = null!;
    [Bind] private ScrollView scrollView = null!;
    [Bind] private Node detail = null!;
    [Bind] private Text itemName = null!;
    [Bind] private Text itemDesc = null!;
    [Bind] private Text itemSingleThemeTypeTxt = null!;
    [Bind] private Image itemSingleTypeIcon = null!;
    [Bind] private Node content = null!;
    [Bind] private Template MokkoEquipmentRowItem = null!;
    [Bind] private List<Node> arrowArray = null!;

    private List<UIDrawShopProbabilityPanelData.Node> _data = [];
    private (int Row, int Column) curIdx = None;

    /// <summary>The colours of the qualities' names, lowest first.</summary>
    public List<Color> qualityColors { get; set; } = [];

    protected override void OnInit(IUIData? uiData) => closeBtn.Clicked += CloseSelf;

    protected override void OnOpen(IUIData? uiData)
    {
        _data = Data.items;
        detail.Active = false;
        curIdx = None;
        ShowTopPrizes();
        ShowOdds();
        Layout.Rebuild(content);
        // Set after the layout is rebuilt, because the position is relative to the height of the
        // content.
        scrollView.NormalizedPosition = scrollView.NormalizedPosition with { Y = 1 };
    }

    /// <summary>
    /// Scales each channel from 0..1 to two hex digits, cutting off the fraction: 0.5 gives 127,
    /// written 7F. A channel above 1 could need a third digit and spoil the code.
    /// </summary>
    private static string Hex(Color color) => string.Create(CultureInfo.InvariantCulture,
        $"#{(int)(color.R * 255):X2}{(int)(color.G * 255):X2}{(int)(color.B * 255):X2}");

    private static ItemJson Item(int id) => DataManager.Instance.getJson<ItemJson>(id) ?? new ItemJson();

    private void ShowTopPrizes()
    {
        // Only children that are prize rows go, so the detail box survives. The list is copied
        // first because destroying rows changes the children being walked.
        foreach (var row in content.Children.Where(child => child.Get<MokkoEquipmentRowItem>() != null).ToList()) row.Destroy();
        var top = _data.Where(node => Item(node.itemID).quality == TopQuality).Select(node => (uint)node.itemID).ToList();
        // Twelve top prizes make three rows of 5, 5 and 2; none make no row.
        for (var r = 0; r * PerRow < top.Count; r++)
        {
            var row = MokkoEquipmentRowItem.Instantiate<MokkoEquipmentRowItem>(content);
            row.Node.Scale = Vector2.One;
            row.Node.SiblingIndex = r + 1;
            row.RowIdx = r;
            row.SetData(top.Skip(r * PerRow).Take(PerRow).ToList(), OnClickCell);
        }
    }

    private void ShowOdds()
    {
        foreach (var root in qualityRoots) root.Active = false;
        var odds = DataManager.Instance.Config(Tuning.DecorationDraw).valuegroup2;
        // Only wearable items count here, so a quality found just among suits gets no line.
        // Qualities outside 1 to the number of roots are dropped, since they index the lists
        // below.
        var qualities = _data.Select(node => Item(node.itemID)).Where(item => item.type == ItemKinds.Wearable)
            .Select(item => item.quality).Where(quality => quality >= 1 && quality <= qualityRoots.Count).Distinct().Order();
        foreach (var quality in qualities)
        {
            qualityRoots[quality - 1].Active = true;
            // P2 multiplies by 100, so odds of 0.0125 read as 1.25 %.
            qualityProbabilities[quality - 1].Value =
                string.Format(CultureInfo.InvariantCulture, "{0:P2}", DrawRules.OddsOfQuality(odds, quality));
        }
    }

    private void OnClickCell(int row, int column, MokkoEquipmentItem cell)
    {
        // A second tap on the open cell closes its details.
        if ((row, column) == curIdx)
        {
            detail.Active = false;
            curIdx = None;
        }
        else
        {
            curIdx = (row, column);
            detail.Active = true;
            // Row 0 sits at child 1, so its details go to 2 and push row 1 down to 3.
            detail.SiblingIndex = row + 2;
            ShowDetail(cell.ItemID, column);
        }

        // The text is measured first, because the height of the content depends on it.
        Layout.Rebuild(itemDesc.Node);
        Layout.Rebuild(content);
    }

    private void ShowDetail(uint id, int column)
    {
        var item = DataManager.Instance.getJson<ItemJson>(id) ?? new ItemJson();
        // Quality 1 takes the first colour, and so does 0; a quality beyond the list gets the
        // default colour.
        var color = qualityColors.ElementAtOrDefault(Math.Max(item.quality - 1, 0));
        itemName.Value = UIPropertyPanel.AddColorToStr(Hex(color), item.name.ToLanguage());
        itemDesc.Value = CTools.ConcatString(
            item.des.ToLanguage(),
            item.propdes == 0 ? "" : UIPropertyPanel.GetPropDes(id, true, true),
            UIPropertyPanel.GetThemeDesc(null, id, false, true, true, ThemeHeaderColor)).TrimEnd('\n');
        itemSingleThemeTypeTxt.Value = (DataManager.Instance.getJson<EventtypeJson>(item.value7)?.name ?? 0).ToLanguage();
        // An item that belongs to no known outfit part is given the icon of a suit.
        var slot = Outfits.Part(Outfits.PartOfItem(id))?.type ?? (int)DecorationFilterType.Suit;
        itemSingleTypeIcon.Sprite = Zibbets.Load<Sprite>(MokkoEquipmentFilterItem.TypeIcon + slot);
        // Only the arrow under the tapped column shows, pointing from the details to their prize.
        for (var i = 0; i < arrowArray.Count; i++) arrowArray[i].Active = i == column;
    }
}
