using Zarquet;

namespace Game.Mokko;

/// <summary>A row of the experience-ball tab, closed unless it is the list's open row.</summary>
public sealed class UIPropQuibRowController : Component
{
    [Bind] private Node QuibDetailPanel = null!;

    private UIPropQuibListController uIPropQuibListController = null!;
    private ToggleGroup m_toggleGroup = null!;
    private Node m_QuibOnLinePanel = null!;

    public int rowIndex { get; private set; }

    public float _curHeight { get; private set; } = UIPropQuibListController.ClosedHeight;

    public Action<int, float>? EventOnChangeCellSize { get; set; }

    public void SetData(int index, ToggleGroup group, Node onlinePanel, UIPropQuibListController list)
    {
        (rowIndex, m_toggleGroup, m_QuibOnLinePanel, uIPropQuibListController) = (index, group, onlinePanel, list);
        var open = index == list.selectRow;
        _curHeight = open ? UIPropQuibListController.OpenHeight : UIPropQuibListController.ClosedHeight;
        QuibDetailPanel.Scale = new Vector2(open ? 1 : 0);
        if (Node.Size.Y != _curHeight)
        {
            Node.Size = Node.Size with { Y = _curHeight };
            EventOnChangeCellSize?.Invoke(rowIndex, _curHeight);
        }
    }

    protected override void Start() => this.Listen<int>(Const.ITEMQUIBLINETAG2ITEMQUIBLINE_CHANGEDES, _ => { });
}
