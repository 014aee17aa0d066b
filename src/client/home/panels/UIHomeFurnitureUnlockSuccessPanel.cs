/*
 * Shows one style of a furniture piece at a time, with a row of cells for switching between the
 * styles of that piece. OnOpen passes the opening style to Refresh, which finds the placed record
 * and fills the cells; Select then moves the selection, and ShowStyle redraws the picture, texts
 * and buttons. ShowStyle leaves just one of the confirm and buy buttons visible, so Confirm serves
 * an unlocked style and Buy a locked one. Both act on _selectedFurnitureItemId.
 */
using System.Globalization;
using Game.Mokko;
using Message;
using Zarquet;

namespace UI.UIHome;

/// <summary>The styles of a piece just unlocked: puts an owned one in place, or buys another.</summary>
public sealed class UIHomeFurnitureUnlockSuccessPanel : UIPanel<UIHomeFurnitureUnlockSuccessPanel.PanelData>
{
    private static readonly Vector2 PictureWhenOwned = new(0, 250);
    private static readonly Vector2 PictureWhenForSale = new(0, 285);

    [Bind] private Image furnitureImage = null!;
    [Bind] private Text nameTxt = null!;
    [Bind] private Text name2Txt = null!;
    [Bind] private Text scoreTxt = null!;
    [Bind] private Text descTxt = null!;
    [Bind] private Text priceTxt = null!;
    [Bind] private Button closeBtn = null!;
    [Bind] private Button buyBtn = null!;
    [Bind] private Button confirmBtn = null!;
    [Bind] private FurnitureStyleUnlockPrefab[] styleUnlock = [];
    [Bind] private Image[] furnitureBg = [];

    /// <summary>
    /// Keeps the style the panel opened with, even when Refresh runs again after a purchase, so
    /// that Confirm can tell whether the selection differs from it.
    /// </summary>
    private uint _furnitureId;
    private uint _selectedFurnitureItemId;
    private uint _curSceneId;
    private HomeModel _homeModel = null!;
    private UserInfoModel _userModel = null!;
    /// <summary>
    /// The scene's record whose UnlockedStyle contains the refreshed style, or null when the scene
    /// or such a record is missing; Confirm then only closes the panel.
    /// </summary>
    private FurnitureInfo? _furnitureInfo;

    private static TableSet Tables => DataManager.Instance.Tables;

    protected override void OnInit(IUIData? uiData)
    {
        closeBtn.Clicked += CloseSelf;
        buyBtn.Clicked += Buy;
        confirmBtn.Clicked += Confirm;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        _furnitureId = _selectedFurnitureItemId = Data.FurnitureItemID;
        _curSceneId = Data.SceneID;
        _homeModel = GameMokko.Interface.GetModel<HomeModel>();
        _userModel = GameMokko.Interface.GetModel<UserInfoModel>();
        Refresh(_furnitureId);
    }

    private void Refresh(uint id)
    {
        ShowStyle(id);
        var styles = UIHomeFurnitureUnlockPanel.StylesOf(Tables.Get<FurnitureJson>(id));
        // Confirm writes the chosen style into this record, so a clone is taken and the model's
        // own record is left as it was.
        _furnitureInfo = _homeModel.GetSceneInfo(_curSceneId)?.FurnituresInHome.FirstOrDefault(piece => piece.UnlockedStyle.Contains(id))?.Clone();
        // The loop below turns on only as many cells as there are styles: with three styles and
        // five cells, the last two stay hidden. Styles beyond the last cell are not shown.
        foreach (var cell in styleUnlock) cell.Node.Active = false;
        for (var i = 0; i < styles.Count && i < styleUnlock.Length; i++)
        {
            var (cell, style) = (styleUnlock[i], styles[i]);
            cell.Node.Active = true;
            cell.SetData(style, () => Select(cell, style), _homeModel.JudgeFurnitureStyleUnlocked(style), locked: false);
            cell.Selected = style == id;
        }

        _selectedFurnitureItemId = id;
    }

    private void Select(FurnitureStyleUnlockPrefab cell, uint style)
    {
        _selectedFurnitureItemId = style;
        foreach (var other in styleUnlock) other.Selected = false;
        cell.Selected = true;
        ShowStyle(style);
    }

    private void ShowStyle(uint id)
    {
        var row = Tables.Get<FurnitureJson>(id);
        nameTxt.Value = name2Txt.Value = row.name.ToLanguage();
        UIHomeFurnitureUnlockPanel.SetFurnitureImage(furnitureImage, id);
        FurnitureStyleUnlockPrefab.DrawBackground(furnitureBg, row, _homeModel);
        scoreTxt.Value = "+" + row.point.ToString(CultureInfo.InvariantCulture);
        descTxt.Value = row.des.ToLanguage(UIHomeFurnitureUnlockPanel.CoinBonusOf(row.point));
        var unlocked = _homeModel.JudgeFurnitureStyleUnlocked(id);
        confirmBtn.Node.Active = unlocked;
        buyBtn.Node.Active = !unlocked;
        scoreTxt.Node.Parent?.Active = !unlocked;
        furnitureImage.Node.Parent?.LocalPosition = unlocked ? PictureWhenOwned : PictureWhenForSale;
        if (unlocked) return;
        priceTxt.Value = row.price.ToString(CultureInfo.InvariantCulture);
        // The price text has just changed, so the line that holds it is laid out again to fit.
        if (priceTxt.Node.Parent is { } line) Layout.Rebuild(line);
    }

    private void Confirm()
    {
        if (_selectedFurnitureItemId == _furnitureId || _furnitureInfo == null)
        {
            CloseSelf();
            return;
        }

        _furnitureInfo.ItemId = _selectedFurnitureItemId;
        // Only the style, area and position go into the request, so the new style takes the spot
        // of the old one.
        var placed = new FurnitureInfo { ItemId = _furnitureInfo.ItemId, Area = _furnitureInfo.Area, PosX = _furnitureInfo.PosX, PosY = _furnitureInfo.PosY };
        _homeModel.UseItems([placed], _curSceneId, () =>
        {
            Bus.Send(Const.HOME_FURNITURE_RELOAD);
            CloseSelf();
            UIKit.GetPanel<UIHomePanel>()?.FadeUI(true, true);
            UIKit.GetPanel<UIHomePanel>()?.CloseBuildPanel();
        }).Holding(confirmBtn);
    }

    private void Buy()
    {
        var row = Tables.Get<FurnitureJson>(_selectedFurnitureItemId);
        // A refusal here ends the purchase before BuyItem is called.
        if (!_userModel.OnCostMoney(CostMoneyType.Diamond, (uint)row.price)) return;
        _homeModel.BuyItem(_selectedFurnitureItemId, _curSceneId, reply =>
        {
            // The reply can come after the panel is gone, so IsAlive is checked before anything is
            // redrawn. On success Refresh reads the unlocked styles again, which swaps the buy
            // button for the confirm button.
            if (reply.Code != Response.Types.Code.Success || !IsAlive) return;
            UIKit.GetPanel<UIHomePanel>()?.CloseBuildPanel();
            Refresh(_selectedFurnitureItemId);
        })?.Holding(buyBtn);
    }

    public sealed class PanelData : UIPanelData
    {
        public uint FurnitureItemID { get; init; }
        public uint SceneID { get; init; }
    }
}
