using Game.Mokko;
using GameLogic.Home;
using Google.Protobuf.WellKnownTypes;
using Message;
using Mokko.Engine;
using Zarquet;

namespace UI.UIHome;

// The pieces of the scene, the visitor, and the end of a build.
public sealed partial class UIHomePanel
{
    /// <summary>
    /// Puts the scene's pieces into the world. Groups show in building order: the next group once every piece of those
    /// before it is built. While something is being built the other offers stay out of sight.
    /// </summary>
    public void ReloadFurniture(uint homeId)
    {
        if (WorldManager == null) return;
        WorldManager.ReleaseAllFurniture();
        var visible = VisibleFurniture(homeId, _homeModel.GetCurSceneUnlockedFurnitureCount(CurSceneId));
        foreach (var record in _homeModel.GetSceneInfo(homeId)?.FurnituresInHome ?? [])
        {
            var piece = WorldManager.LoadFurniture(record);
            var key = piece.Config.group != 0 ? (uint)piece.Config.group : record.ItemId;
            if (!visible.Contains(key)) piece.FurnitureState = FurnitureState.Hidden;
        }

        if (WorldManager.furnitureItems.Exists(piece => piece.FurnitureState is FurnitureState.Building or FurnitureState.Completing))
        {
            WorldManager.HideLockedPieces();
        }

        WorldManager.KeepLocksClear();
    }

    /// <summary>The ids of the groups on show when this many pieces are built.</summary>
    public static HashSet<uint> VisibleFurniture(uint homeId, int built)
    {
        HashSet<uint> visible = [];
        var sum = 0;
        foreach (var group in DataManager.Instance.Tables.Find<FurnitureHomeJson>(homeId)?.furnitureorder ?? [])
        {
            if (sum > built) break;
            visible.UnionWith(group.Select(id => (uint)id));
            sum += group.Count;
        }

        return visible;
    }

    public void RefreshWorld()
    {
        if (WorldManager == null) return;
        WorldManager.ResetAll();
        ReloadFurniture(CurSceneId);
        WorldManager.PutSelfMokko();
        WorldManager.PutNPC();
        if (_homeModel.GetSceneInfo(CurSceneId)?.Visitors is [var visitor, ..]) WorldManager.PutMokko(visitor);
    }

    /// <summary>The first visiting companion of the scene walks in; further ones are not shown.</summary>
    public void PutVisitors()
    {
        var visitors = _homeModel.GetSceneInfo(CurSceneId)?.Visitors;
        Log.Info($"Visitor Count:{visitors?.Count ?? 0}");
        if (visitors is [var first, ..]) WorldManager?.PutMokko(first);
    }

    /// <summary>
    /// The world places the piece that wears this style before it is built. Its record counts as built meanwhile, so that
    /// it shows as it will stand.
    /// </summary>
    public void EnterBuildState(uint itemCfgID)
    {
        if (WorldManager == null) return;
        var piece = WorldManager.FindFurniture(itemCfgID);
        if (piece != null && _homeModel.GetFurnitureInfo(itemCfgID) is { IsUnlocked: true } record && piece.FurnitureState != FurnitureState.Unlocked)
        {
            record.FinishTime = Timestamp.FromDateTime(DataManager.Instance.ServerTime.AddSeconds(-piece.Config.time - 1));
            piece.SetData(record, WorldManager);
        }

        WorldManager.SwitchState(HomeWorldState.Building, piece);
    }

    /// <summary>A build has finished on screen: the piece stands built, and the level reward or the next scene may follow.</summary>
    public void OnFurnitureBuildComplete(FurnitureItem item)
    {
        Log.Info("OnFurnitureBuildComplete");
        var fade = FadeUI(true, true);
        // A level reward comes in front of the home, and with it maybe a side tutorial that would swallow the word to
        // the guide: the home is back in view once the reward has been closed.
        var levelUp = _homeModel.HasHomeCollectionReward;
        if (!levelUp) this.After(fade, () => Bus.Send(Const.PANEL2GUIDE_PANELOPEN));
        var total = DataManager.Instance.Tables.Find<FurnitureHomeJson>(_homeModel.SceneID)?.furnitureorder.Sum(group => group.Count) ?? -1;
        var isLastOne = _homeModel.GetCurSceneUnlockedFurnitureCount(CurSceneId) == total;
        if (_homeModel.GetFurnitureInfo(item.FurnitureItemID) is { } record) record.FinishTime = new Timestamp();
        ReloadFurniture(CurSceneId);
        WorldManager?.ReleaseMokko();
        WorldManager?.PutSelfMokko();
        WorldManager?.PutNPC();
        PutVisitors();
        if (levelUp)
        {
            OpenLevelUp(() =>
            {
                Bus.Send(Const.PANEL2GUIDE_PANELOPEN);
                if (isLastOne) CheckGoNextScene();
            });
        }
        else if (isLastOne) CheckGoNextSceneLater();
    }

    /// <summary>Hides every piece that is not built, with its build animation, or shows them again.</summary>
    public void SetAllLockedFurnitureState(bool visible)
    {
        if (WorldManager == null) return;
        foreach (var piece in WorldManager.furnitureItems.Where(piece => piece.FurnitureState != FurnitureState.Unlocked))
        {
            piece.Node.Scale = new Vector2(visible ? 1 : 0);
            if (piece.FurnitureState is FurnitureState.Building or FurnitureState.Completing) piece.buildingAni.Scale = new Vector2(visible ? 1 : 0);
        }

        if (!visible) WorldManager.lockIconLayer.Active = effect1.Active = effect2.Active = false;
    }

    private void EnterScene() => HttpRequest
        .Send(MessageType.EnterScene, new EnterSceneRequest { SceneId = CurSceneId })
        .OnSuccess(PutVisitors);

    private static void OpenLevelUp(Action then) =>
        UIKit.OpenPanel<UIHomeLevelUpPanel>(new UIHomeLevelUpPanel.PanelData { cb = then });
}
