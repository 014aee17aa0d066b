/*
 * Init stores the ids and callbacks, fills the cells and clears the selection. A tap goes through
 * OnBtnClicked to the CurSelectIdx setter, which fills and shows or hides the information area,
 * and only then to the owner's callback. The redeem button turns the selected index back into an
 * item id for the owner, who does the redeeming.
 */
namespace UI.UIDecoration;

/// <summary>A row of redeemable decorations with one information area for the chosen one and its redeem button.</summary>
public sealed class UIDecorationBookRowItemForRedeem : Component
{
    /// <summary>
    /// An index that no cell can have, as 0 is already the first cell.
    /// </summary>
    private const int None = -1;

    [Bind] private DecorationBookRedeemItem[] items = null!;
    [Bind] private Node[] arrows = null!;
    [Bind] private Node info = null!;
    [Bind] private Text infoTitle = null!;
    [Bind] private Text infoDesc = null!;
    [Bind] private Text infoTypeTxt = null!;
    [Bind] private Button redeemBtn = null!;

    private uint[] _itemIDs = [];
    private int _curSelectIdx = None;

    public Action<int, int>? OnBtnClickedCallBack { get; private set; }

    public Action<uint>? OnRedeemClick { get; private set; }

    public int RowIndex { get; set; }

    /// <summary>
    /// Takes None or a valid index into _itemIDs, so the ids must be stored before a cell is
    /// selected. None hides the area but leaves its texts and the arrows untouched.
    /// </summary>
    public int CurSelectIdx
    {
        get => _curSelectIdx;
        set
        {
            if (value != None)
            {
                var item = DataManager.Instance.getJson<ItemJson>(_itemIDs[value]);
                infoTitle.Value = (item?.name ?? 0).ToLanguage();
                infoDesc.Value = (item?.des ?? 0).ToLanguage();
                infoTypeTxt.Value = (DataManager.Instance.Tables.Find<EventtypeJson>(item?.value7 ?? 0)?.name ?? 0).ToLanguage();
                for (var i = 0; i < arrows.Length; i++) arrows[i].Active = i == value;
            }
            info.Active = value != None;
            Layout.Rebuild(info);
            Layout.Rebuild(Node);
            if (Node.Parent is { } parent) Layout.Rebuild(parent);
            _curSelectIdx = value;
        }
    }

    public void Init(uint[] itemIds, Action<int, int> onCellClicked, Action<uint> onRedeem)
    {
        (OnBtnClickedCallBack, OnRedeemClick, _itemIDs) = (onCellClicked, onRedeem, itemIds);
        info.Active = false;
        for (var i = 0; i < items.Length; i++)
        {
            items[i].Node.Active = i < itemIds.Length;
            // The handler needs its own copy: the loop shares one i, which would have reached
            // items.Length by the time of a tap.
            var index = i;
            if (i < itemIds.Length) items[i].SetData(itemIds[i], () => OnBtnClicked(index));
        }
        CurSelectIdx = None;
        redeemBtn.SetAction(OnRedeemBtnClick);
    }

    /// <summary>
    /// Tapping the selected cell deselects it. The owner is told in both cases, after the selection
    /// has changed, and receives RowIndex as it was last set.
    /// </summary>
    public void OnBtnClicked(int index)
    {
        CurSelectIdx = CurSelectIdx == index ? None : index;
        OnBtnClickedCallBack?.Invoke(RowIndex, index);
    }

    public void CloseInfo() => info.Active = false;

    private void OnRedeemBtnClick()
    {
        if (_curSelectIdx != None) OnRedeemClick?.Invoke(_itemIDs[_curSelectIdx]);
    }
}
