/*
 * Shows the name and picture of the piece behind a shop entry and answers the opener through the
 * callbacks in PanelData. OnOpen stores the data and the shop row, which the button handlers
 * registered in OnInit read later.
 */
using Game.Mokko;
using Zarquet;

namespace UI.UIHome;

/// <summary>Asks before a furniture shop entry is bought.</summary>
/// <remarks>Buying with enough tokens has no request of its own: the dialog then stays, and only cancel leaves it.</remarks>
public sealed class UIHomeBuyConfirmPanel : UIPanel<UIHomeBuyConfirmPanel.PanelData>
{
    [Bind] private Image furnitureImage = null!;
    [Bind] private Button buyBtn = null!;
    [Bind] private Button cancelBtn = null!;
    [Bind] private Text nameTxt = null!;

    private uint _shopItemId;
    private PanelData _panelData = new();
    /// <summary>
    /// Null when the id has no shop row; Buy then does nothing and cancel still works.
    /// </summary>
    private FurnitureShopJson? _shopCfg;

    protected override void OnInit(IUIData? uiData)
    {
        buyBtn.Clicked += Buy;
        cancelBtn.Clicked += () =>
        {
            CloseSelf();
            _panelData.failedCb?.Invoke();
        };
    }

    protected override void OnOpen(IUIData? uiData)
    {
        _panelData = Data;
        _shopItemId = Data.ShopId;
        var tables = DataManager.Instance.Tables;
        _shopCfg = tables.Find<FurnitureShopJson>(_shopItemId);
        // A missing shop row is looked up as furniture id 0. If no piece is found, the name and
        // picture stay as they were.
        if (tables.Find<FurnitureJson>((uint)(_shopCfg?.furnitureid ?? 0)) is not { } piece) return;
        nameTxt.Value = piece.name.ToLanguage();
        UIFurnitureItem.SetPicture(furnitureImage, piece);
    }

    private void Buy()
    {
        // A balance equal to the price counts as enough, so only a smaller one goes on to the tip.
        if (_shopCfg == null || GameMokko.Interface.GetModel<UserInfoModel>().Mokkoitcount >= _shopCfg.price) return;
        UIManager.Instance.ShowTips(Texts.CannotAfford.ToLanguage());
        _panelData.successCb?.Invoke();
        CloseSelf();
    }

    public sealed class PanelData : UIPanelData
    {
        public uint ShopId { get; init; }
        public Action? successCb { get; init; }
        public Action? failedCb { get; init; }
    }
}
