using Game.Mokko;
using GameLogic.Home;
using Message;
using Zarquet;

namespace UI.UIHome;

// Buying, putting a style in place, and building.
public sealed partial class UIHomeFurnitureUnlockPanel
{
    private void OnBuyBtnClick()
    {
        var row = Tables.Get<FurnitureJson>(_selectedFurnitureItemId);
        if ((CostMoneyType)row.pricetype == CostMoneyType.Gold)
        {
            if (_userModel.GoldCount < row.price)
            {
                OfferShopOrPlay();
                return;
            }
        }
        else if (!_userModel.OnCostMoney((CostMoneyType)row.pricetype, (uint)row.price))
        {
            return;
        }

        _oldScore = _homeModel.HomeScore;
        _homeModel.BuyItem(_selectedFurnitureItemId, _curSceneID, OnBought)?.Holding(buyBtn);
    }

    private void OnBought(Response reply)
    {
        if (reply.Code != Response.Types.Code.Success || !Node.IsAlive) return;
        closeBtn.Interactable = false;
        HomePanel?.RefreshUI();
        HomePanel?.CloseBuildPanel();
        Refresh(_selectedFurnitureItemId);
        PlayUnlockFurnitureEffect();
    }

    private void OfferShopOrPlay() => UIManager.Instance.OpenConfirmPanel(
        Texts.GoldShortfall.ToLanguage(), Texts.ToTheShop.ToLanguage(), Texts.PlayForGold.ToLanguage(),
        onConfirm: () =>
        {
            if (CTools.IsUnLocked(FunctionLock.ShopEntrance)) UIKit.OpenPanel<UIShopPanel>(new UIShopPanelData { TargetScrollPos = 0 });
            else UIManager.Instance.ShowTips(Texts.ShopStillLocked.ToLanguage());
            return true;
        },
        onCancel: () =>
        {
            GoPlay();
            return true;
        });

    private void OnGameBtnClick() => UIManager.Instance.OpenConfirmPanel(
        Texts.PlayToUnlock.ToLanguage(), Texts.PlayForGold.ToLanguage(), Texts.NotNow.ToLanguage(),
        onConfirm: () =>
        {
            GoPlay();
            return true;
        });

    /// <summary>Leaves the home for the mini game.</summary>
    private void GoPlay()
    {
        UIManager.Instance.OpenMiniGame();
        CloseSelf();
        UIKit.ClosePanel<UIHomePanel>();
    }

    /// <summary>
    /// Puts the chosen style where the piece of its group stands. The record changes at once, so that the home shows it;
    /// a refusal gives the record back its style.
    /// </summary>
    private void OnConfirmBtnClick()
    {
        var scene = _homeModel.GetSceneInfo(_curSceneID);
        if (scene?.FurnituresInHome.Any(piece => piece.ItemId == _selectedFurnitureItemId) ?? false)
        {
            OnCloseBtnClick();
            return;
        }

        var row = Tables.Get<FurnitureJson>(_selectedFurnitureItemId);
        var record = RecordOfGroup(row);
        var worn = record?.ItemId;
        if (record != null) record.ItemId = row.id;
        _homeModel.UseItems([PlacementOf(row, record)], _curSceneID, OnStyleSwitched)
            .Holding(confirmBtn)
            .OnFailure(() =>
            {
                if (record != null && worn is { } style && record.ItemId == row.id) record.ItemId = style;
            });
    }

    private void OnStyleSwitched()
    {
        Bus.Send(Const.HOME_FURNITURE_RELOAD);
        CloseSelf();
        if (HomePanel is not { } home) return;
        home.FadeUI(true, true);
        home.CloseBuildPanel();
        home.CheckLevelUp();
    }

    /// <summary>
    /// Starts building the chosen style. A gold piece that already stands in the world is built straight away; any other
    /// is first placed on the server, which also puts a later style of a piece in the world before it is built.
    /// </summary>
    private void OnBuildBtnClick()
    {
        var row = Tables.Get<FurnitureJson>(_selectedFurnitureItemId);
        if ((CostMoneyType)row.pricetype == CostMoneyType.Gold && HomePanel?.WorldManager?.FindFurniture(row.id) != null)
        {
            if (row.iscanrun != 0) PlaceToBuild(row);
            else PlayBuilding(row, startCountdown: true);
            return;
        }

        _homeModel.UseItems([PlacementOf(row, RecordOfGroup(row))], _curSceneID, () =>
        {
            if (row.iscanrun != 0) PlaceToBuild(row);
            else PlayBuilding(row, startCountdown: false);
        }).Holding(buildBtn);
    }

    // The piece counts as built while the player looks for its place; the countdown starts once it is put down.
    private void PlaceToBuild(FurnitureJson row)
    {
        if (_homeModel.GetFurnitureInfo(row.id) is { } record) record.FinishTime = TimeFrom(-row.time);
        Bus.Send(Const.HOME_FURNITURE_RELOAD);
        CloseSelf();
        HomePanel?.EnterBuildState(row.id);
    }

    // A piece that cannot be moved is built where it stands.
    private void PlayBuilding(FurnitureJson row, bool startCountdown)
    {
        if (startCountdown && _homeModel.GetFurnitureInfo(row.id) is { } record) record.FinishTime = TimeFrom(row.time);
        Bus.Send(Const.HOME_FURNITURE_RELOAD);
        if (HomePanel?.WorldManager is { } world) world.SwitchState(HomeWorldState.PlayingBuildingAnim, world.FindFurniture(row.id));
        CloseSelf();
    }

    private static Google.Protobuf.WellKnownTypes.Timestamp TimeFrom(int seconds) =>
        Google.Protobuf.WellKnownTypes.Timestamp.FromDateTime(DateTime.SpecifyKind(DataManager.Instance.ServerTime, DateTimeKind.Utc).AddSeconds(seconds));

    /// <summary>The scene's record of the chosen style's group: the piece whose style it would change.</summary>
    private FurnitureInfo? RecordOfGroup(FurnitureJson row) => _homeModel.GetSceneInfo(_curSceneID)?.FurnituresInHome
        .FirstOrDefault(piece => GroupOf(piece.ItemId) == GroupOf(row.id));

    /// <summary>Where a style goes: where its group's piece stands, or the style's own default place.</summary>
    private static FurnitureInfo PlacementOf(FurnitureJson row, FurnitureInfo? standing) => standing != null
        ? new FurnitureInfo { ItemId = row.id, Area = standing.Area, PosX = standing.PosX, PosY = standing.PosY }
        : new FurnitureInfo
        {
            ItemId = row.id,
            Area = row.posdefault.ElementAtOrDefault(0),
            PosX = row.posdefault.ElementAtOrDefault(1),
            PosY = row.posdefault.ElementAtOrDefault(2),
        };

    private static long GroupOf(uint furnitureId) =>
        Tables.Find<FurnitureJson>(furnitureId) is { group: not 0 } row ? row.group : -furnitureId;
}
