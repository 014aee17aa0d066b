/*
 * Fills a scroll list with the items of one choice pack that belong to the player's current
 * season, tracks which are picked, and sends the choice to the server. OnOpen takes the pack and
 * limit from Data, then ShowPool builds one cell per item. Each tap runs OnCellClick, which
 * updates the cells, the pick list and the confirm button together. Confirm closes the panel only
 * after a successful send, and OnClose destroys the cells.
 */
using Game.Mokko;
using Message;
using Zarquet;

namespace UI.UICollection;

/// <summary>Lets the player choose the item of a choice pack; the server sends it back as a reward.</summary>
public sealed class UICollectionSelectPanel : UIPanel<UICollectionSelectPanelData>
{
    [Bind] private Button confirmBtn = null!;
    [Bind] private Button closeBtn = null!;
    [Bind] private Template CollectionSelectItem = null!;
    [Bind] private ScrollView scroll = null!;
    [Bind] private Text titleText = null!;
    [Bind] private Text tipText = null!;
    [Bind] private Text confirmBtnText = null!;

    private readonly List<CollectionSelectItem> _allItems = [];
    /// <summary>
    /// Ids in the order they were tapped, oldest first; OnCellClick relies on this order to know
    /// which pick to drop.
    /// </summary>
    private readonly List<uint> _selectItemIds = [];
    private int _selectMaxCount;
    private uint _curPkgItemId;

    public IReadOnlyList<CollectionSelectItem> Cells => _allItems;

    private Node content => scroll.Content;

    public IReadOnlyList<uint> Chosen => _selectItemIds;

    protected override void OnInit(IUIData? uiData)
    {
        confirmBtn.Clicked += Confirm;
        closeBtn.Clicked += CloseSelf;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        confirmBtn.Interactable = false;
        titleText.Value = Texts.CollectionChooseTitle.ToLanguage();
        confirmBtnText.Value = Texts.CollectionChooseConfirm.ToLanguage();
        (_selectMaxCount, _curPkgItemId) = (Data.SelectMaxCount, Data.PackID);
        ShowPool();
    }

    protected override void OnClose() => RemoveCells();

    private void ShowPool()
    {
        RemoveCells();
        var season = GameMokko.Interface.GetModel<UserInfoModel>().CollectionSeasonID;
        foreach (var id in DataManager.Instance.GetCollectionSelectPkgPool(_curPkgItemId)
                     .Where(id => DataManager.Instance.GetCollectionItemSeasonByItemID(id) == season))
        {
            var cell = CollectionSelectItem.Instantiate<CollectionSelectItem>(content);
            cell.InitView((uint)id, OnCellClick);
            _allItems.Add(cell);
        }

        // With nothing to choose, the player can only close, and is told why.
        tipText.Value = (_allItems.Count == 0 ? Texts.CollectionChooseNothing : Texts.CollectionChooseTip).ToLanguage();
        closeBtn.Node.Active = _allItems.Count == 0;
    }

    private void OnCellClick(CollectionSelectItem cell, uint id)
    {
        if (cell.IsSelected)
        {
            cell.SetSelect(false);
            _selectItemIds.Remove(id);
        }
        else
        {
            // At the limit, a new pick pushes out the oldest one. With a limit of 2 and picks [5,
            // 9], tapping 12 deselects 5 and leaves [9, 12]. The test for a count above 0 keeps
            // index 0 valid when the limit is 0.
            if (_selectItemIds.Count > 0 && _selectItemIds.Count >= _selectMaxCount)
            {
                var oldest = _selectItemIds[0];
                _selectItemIds.RemoveAt(0);
                _allItems.Find(other => other.ItemID == oldest)?.SetSelect(false);
            }

            cell.SetSelect(true);
            _selectItemIds.Add(id);
        }

        confirmBtn.Interactable = _selectItemIds.Count == _selectMaxCount;
    }

    // Without a socket the choice would be lost, so the panel stays until it can be sent.
    private void Confirm()
    {
        var socket = WebSocketController.Instance;
        // The checks run left to right, so the id at index 0 is read only when a pick exists, and
        // Send is called only on a connected socket.
        if (_selectItemIds.Count == 0 || !socket.IsConnected()
            || !socket.Send(MessageType.ChoosePack, new ChoosePackRequest { PackID = _curPkgItemId, ItemID = _selectItemIds[0] }))
        {
            UIManager.Instance.ShowTips(Texts.CollectionChooseOffline.ToLanguage());
            return;
        }

        CloseSelf();
    }

    /// <summary>
    /// Runs before each fill as well as on close, so neither cells nor picks of an earlier pack
    /// carry over. The nodes must be destroyed before the list that refers to them is cleared.
    /// </summary>
    private void RemoveCells()
    {
        _allItems.ForEach(cell => cell.Node.Destroy());
        _allItems.Clear();
        _selectItemIds.Clear();
    }
}
