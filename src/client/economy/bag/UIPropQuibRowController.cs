/*
 * Lays out one row of the ball tab and answers its buttons. The list calls SetData whenever it
 * gives the cell an index, and the row takes its height from whether that index is the list's open
 * row. Start does the one-time work: it wires the buttons to tips and hides the parts of a sale.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>A row of the experience-ball tab, closed unless it is the list's open row.</summary>
public sealed class UIPropQuibRowController : Component
{
    [Bind] private Node QuibDetailPanel = null!;
    [Bind] private Button mintButton = null!;
    [Bind] private Button onlineButton = null!;
    [Bind] private Button useButton = null!;
    [Bind] private Button sellButton = null!;
    [Bind] private Button cancelButton = null!;
    [Bind] private Button donateButton = null!;
    [Bind] private Node tradeInfoObj = null!;
    [Bind] private Node donateObj = null!;
    [Bind] private Node tradeDetailInfoObj = null!;
    [Bind] private Text sellPriceText = null!;
    [Bind] private Text sellTimeText = null!;
    [Bind] private Text donateDescText = null!;
    [Bind] private Fitter contentSizeFitter = null!;
    [Bind] private Node detailSelected = null!;

    private UIPropQuibListController uIPropQuibListController = null!;
    private ToggleGroup m_toggleGroup = null!;
    private Node m_QuibOnLinePanel = null!;

    public SpriteAtlas? PropAtlas { get; private set; }

    public int rowIndex { get; private set; }

    /// <summary>
    /// The height the row should have now, either ClosedHeight or OpenHeight.
    /// </summary>
    public float _curHeight { get; private set; } = UIPropQuibListController.ClosedHeight;

    /// <summary>
    /// Takes the row index and its new height, so that the list can make room for it; it may be
    /// null, and then only the node changes.
    /// </summary>
    public Action<int, float>? EventOnChangeCellSize { get; set; }

    /// <summary>
    /// Can run many times on one cell, so it sets every value afresh instead of relying on what the
    /// last row left behind.
    /// </summary>
    public void SetData(int index, ToggleGroup group, Node onlinePanel, UIPropQuibListController list)
    {
        (rowIndex, m_toggleGroup, m_QuibOnLinePanel, uIPropQuibListController) = (index, group, onlinePanel, list);
        PropAtlas = list.PropAtlas;
        var open = index == list.selectRow;
        _curHeight = open ? UIPropQuibListController.OpenHeight : UIPropQuibListController.ClosedHeight;
        // A closed detail is scaled to nothing rather than switched off, so its components stay
        // active.
        QuibDetailPanel.Scale = new Vector2(open ? 1 : 0);
        // The list is told only of a real change. A cell last used at 180 that becomes the open
        // row is set to 730 and reported once; a cell already at the right height is left alone.
        if (Node.Size.Y != _curHeight)
        {
            Node.Size = Node.Size with { Y = _curHeight };
            EventOnChangeCellSize?.Invoke(rowIndex, _curHeight);
        }
    }

    /// <summary>The detail of the row, for whoever fills it with a ball.</summary>
    public UIPropQuibDetailPanelController detailC => QuibDetailPanel.Require<UIPropQuibDetailPanelController>();

    /// <summary>
    /// The click handlers are added here and not in SetData, which would add them again for a
    /// reused cell and show a tip several times per press.
    /// </summary>
    protected override void Start()
    {
        this.Listen<int>(Const.ITEMQUIBLINETAG2ITEMQUIBLINE_CHANGEDES, _ => { });
        useButton.Clicked += () => UIManager.Instance.ShowTips(Texts.BallUseOnCompanion.ToLanguage());
        foreach (var market in (Button[])[mintButton, onlineButton, sellButton, cancelButton, donateButton])
        {
            market.Clicked += () => UIManager.Instance.ShowTips(Texts.BallTradeUnavailable.ToLanguage());
        }

        // No ball of the bag is ever on sale, so the sale's price, time and cancel stay away.
        tradeInfoObj.Active = tradeDetailInfoObj.Active = cancelButton.Node.Active = false;
        (sellPriceText.Value, sellTimeText.Value) = ("", "");
        donateObj.Active = true;
        donateDescText.Value = Texts.BallDonateHint.ToLanguage();
        // Rebuilt after the donation part is shown and its hint written, since both change how
        // much room the content needs.
        Layout.Rebuild(contentSizeFitter.Node);
        detailSelected.Active = false;
    }
}
