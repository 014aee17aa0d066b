using System.Collections;
using Message;
using UI.UICollection;
using Zarquet;

namespace Game.Mokko;

// Collection packs among the rewards are opened one at a time: each pack's panel ends in a pop-up like this one,
// and confirming that opens the next.
public sealed partial class UIRewardItemsPanel
{
    /// <summary>The pack panels that the present player has yet to see, shared by all pop-ups.</summary>
    internal static Queue<UIPanelData> WaitingPanelData =>
        Host.Current.Get<WaitingPacks>().Of(GameMokko.Interface.GetModel<LoginModel>().loginResponse);

    private IEnumerator OpenPacksAndClose()
    {
        var waiting = WaitingPanelData;
        var draws = PacksOf(ItemKinds.RandomCollectionPack).Select(pack => Draw(pack, waiting)).ToList();
        while (draws.Exists(draw => !draw.IsDone)) yield return null;

        foreach (var pack in PacksOf(ItemKinds.ChoiceCollectionPack))
        {
            waiting.Enqueue(new UICollectionSelectPanelData { SelectMaxCount = 1, PackID = pack });
        }

        // With its buttons off, the pop-up has to close even if the pack's panel fails to open.
        Log.Guard(OpenNextPackPanel);
        CloseSelf();
    }

    /// <summary>A pack's id once for each copy of it.</summary>
    private IEnumerable<uint> PacksOf(int kind) => Items
        .Where(item => DataManager.Instance.GetItemType(item.ItemID) == kind)
        .SelectMany(item => Enumerable.Repeat(item.ItemID, (int)item.Count));

    private static ServerCall Draw(uint pack, Queue<UIPanelData> waiting) =>
        HttpRequest.Send(MessageType.ChoosePack, new ChoosePackRequest { PackID = pack }).OnSuccess<ItemRewards>(drawn =>
        {
            if (drawn.Rewards is not [var item, ..]) return;
            waiting.Enqueue(new UICollectionRandomPanelData { RandomPkgId = pack, ItemID = item.ID, ItemCount = item.Count });
        });

    private static void OpenNextPackPanel()
    {
        if (!WaitingPanelData.TryDequeue(out var pack)) return;
        var panel = pack is UICollectionSelectPanelData ? typeof(UICollectionSelectPanel) : typeof(UICollectionRandomPanel);
        UIKit.OpenPanel(panel, UILevel.PopUI, pack, PanelOpenType.Multiple);
    }

    private sealed class WaitingPacks
    {
        private LoginResponse? owner;
        private Queue<UIPanelData> queue = [];

        // Another player gets another queue, so that a late answer for the previous one cannot reach it.
        public Queue<UIPanelData> Of(LoginResponse? player)
        {
            if (player?.Userid != owner?.Userid) (owner, queue) = (player, []);
            return queue;
        }
    }
}
