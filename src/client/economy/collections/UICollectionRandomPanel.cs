using Game.Mokko;
using GameLogic.Entities;
using Zarquet;

namespace UI.UICollection;

/// <summary>Tears a random pack open; the item that the server drew shows when the pack bursts.</summary>
public sealed class UICollectionRandomPanel : UIPanel<UICollectionRandomPanelData>
{
    /// <summary>The clip's moment when the pack bursts.</summary>
    public const string BurstEvent = "event";

    private const string OpenClip = "Open";

    [Bind] private Skeleton skeleton = null!;

    private uint _itemID;
    private ulong _itemCount;
    private ulong _pkgId;

    protected override void OnOpen(IUIData? uiData)
    {
        (_itemID, _itemCount, _pkgId) = (Data.ItemID, Data.ItemCount, Data.RandomPkgId);
        skeleton.Skin = DataManager.Instance.GetItemIcon((uint)_pkgId);
        var opening = skeleton.Play(OpenClip, loop: false);
        if (opening == null)
        {
            ShowItem();
            CloseSelf();
            return;
        }

        opening.OnEvent(name =>
        {
            if (name == BurstEvent) ShowItem();
        });
        opening.OnComplete(CloseSelf);
    }

    private void ShowItem() =>
        UIManager.Instance.OpenRewardsGetPanel([new ItemInfo { ItemID = _itemID, Count = _itemCount }], level: UILevel.Common);
}
