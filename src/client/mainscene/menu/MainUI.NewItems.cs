/*
 * Shows received items and sends them to the button or counter they belong to. OnGetNewItems sorts
 * them, and CreateNewItems starts one CreateNewItem routine for each, with a row and a target. The
 * routine places a pooled widget in its row, Fly moves it, and on landing the widget goes back to
 * the pool before OnItemArrived plays the reaction. Diamonds and gold use a ready-made effect in
 * the row instead of a widget, and collection items are not shown here.
 */
using System.Collections;
using UI.Item;
using Zarquet;

namespace Game.Mokko;

// Items just received fly from the middle of the screen to where they count.
public sealed partial class MainUI
{
    private const float RowSettleSeconds = 1;
    private const float EffectSeconds = 0.5f;

    [Bind] private Node collectionBtnEffect = null!;
    [Bind] private Node shopBtnEffect = null!;
    [Bind] private Node miniGameBtnEffect = null!;
    [Bind] private Node energyBtnEffect = null!;
    [Bind] private Template newItemPrefab = null!;
    [Bind] private Node coinEffect = null!;
    [Bind] private Node diamondEffect = null!;
    [Bind] private Node itemParent = null!;
    [Bind] private Node firstRow = null!;
    [Bind] private Node secondRow = null!;

    public float NormalAnimTime = 0.6f;
    public Ease normalCurve = Ease.InOutQuad;
    public Ease NormalScale = Ease.InQuad;

    // A free draw ticket hops to the shop rather than gliding.
    public float JumpAnimTime = 0.8f;
    public Ease jumpCurveX = Ease.InOutSine;
    public Ease jumpCurveY = Ease.InBack;
    public Ease JumpScale = Ease.InQuad;

    /// <summary>
    /// Looked up at each use, and null when the effect carries no Animator; Celebrate then just
    /// skips the trigger.
    /// </summary>
    private Animator? collectionBtnAnimator => collectionBtnEffect.Get<Animator>();
    private Animator? shopBtnAnimator => shopBtnEffect.Get<Animator>();
    private Animator? miniGameBtnAnimator => miniGameBtnEffect.Get<Animator>();
    private Animator? energyBtnAnimator => energyBtnEffect.Get<Animator>();

    /// <summary>
    /// Landed widgets, inactive and parented to itemParent. A new one is made only when this is
    /// empty, so the pool grows to the largest number in flight at once.
    /// </summary>
    private readonly Queue<MainUINewItem> _newItemsPool = new();

    private void OnGetNewItems(List<RecentGetItemInfo>? items)
    {
        if (items is null or []) return;
        CreateNewItems(MenuRules.SortItemIds(items, id => DataManager.Instance.GetItemType(id)));
    }

    private void CreateNewItems(List<RecentGetItemInfo> items)
    {
        // Indexes below this go to the first row and the rest to the second: a count of 3 for 5
        // items puts 0 to 2 above and 3 and 4 below.
        var inFirst = MenuRules.FirstRowCount(items.Count);
        for (var index = 0; index < items.Count; index++)
        {
            var item = items[index];
            var kind = DataManager.Instance.GetItemType(item.ItemID);
            this.StartRoutine(CreateNewItem(item, index < inFirst ? firstRow : secondRow, TargetOf(kind)));
        }
    }

    /// <summary>
    /// Read once, before the item's routine starts, so a flight does not follow a button that moves
    /// meanwhile. The kinds here must match those in OnItemArrived for the reaction to play where
    /// the item lands.
    /// </summary>
    private Vector2 TargetOf(int kind) => kind switch
    {
        ItemKinds.Diamond => currencyBar.DiamondBtn.Node.Position,
        ItemKinds.Gold => currencyBar.GoldBtn.Node.Position,
        ItemKinds.DrawTicket => ShopBtn.Node.Position,
        ItemKinds.Collection => CollectionBtn.Node.Position,
        ItemKinds.MiniGameProp => MiniGameBtn.Node.Position,
        ItemKinds.UnlimitedEnergy => InfinitePlayCountBar.Position,
        _ => Vector2.Zero,
    };

    private IEnumerator CreateNewItem(RecentGetItemInfo item, Node row, Vector2 target)
    {
        var kind = DataManager.Instance.GetItemType(item.ItemID);
        yield return null;
        // Ends before any arrival, so the collection's reaction in OnItemArrived plays only when
        // that method is called directly.
        if (kind == ItemKinds.Collection) yield break;

        if (kind is ItemKinds.Diamond or ItemKinds.Gold)
        {
            var effect = kind == ItemKinds.Diamond ? diamondEffect : coinEffect;
            effect.SetParent(row);
            effect.Active = true;
            // The counter is told after 1 second, while the effect still shows, and the effect is
            // hidden half a second later, 1.5 seconds after it appeared.
            yield return Wait.Seconds(RowSettleSeconds);
            OnItemArrived(kind);
            yield return Wait.Seconds(EffectSeconds);
            effect.Active = false;
            yield break;
        }

        var widget = _newItemsPool.Count > 0 ? _newItemsPool.Dequeue() : newItemPrefab.Instantiate<MainUINewItem>(itemParent);
        widget.Node.SetParent(row);
        widget.Node.Active = true;
        widget.SetData(item);
        // The widget needs its place in the row before it flies. A frame passes and the layout is
        // rebuilt, as otherwise Fly would lift it from wherever its last use or its creation left
        // it.
        yield return null;
        Layout.Rebuild(row);
        Fly(widget, kind, target).OnComplete(() =>
        {
            Recycle(widget);
            OnItemArrived(kind);
        });
    }

    private Tween Fly(MainUINewItem widget, int kind, Vector2 target)
    {
        var node = widget.Node;
        // Taken out of the row so that the layout no longer governs it; keeping the world position
        // stops it from jumping as the parent changes.
        node.SetParent(itemParent, keepWorld: true);
        node.Scale = Vector2.One;
        // A pooled widget may still carry tweens on its node, which would pull against the new
        // flight.
        node.KillTweens();
        // The random length spreads out items that start together: with the default times a glide
        // lands 1.2 to 1.4 seconds after its start, and a ticket 1.4 to 1.6.
        var pop = Chance.Range(0.6f, 0.8f);
        var flight = kind == ItemKinds.DrawTicket ? JumpAnimTime : NormalAnimTime;
        var sequence = this.Sequence().Append(node.ScaleTo(1.2f, pop).Eased(Ease.OutBounce));
        if (kind == ItemKinds.DrawTicket)
        {
            // X and Y are separate tweens because their different curves bend the path into a hop:
            // InBack first draws back a little in Y while X already moves on. Join runs them and
            // the shrinking at the same time, after the pop.
            sequence.Append(node.MoveX(target.X, flight).Eased(jumpCurveX))
                .Join(node.MoveY(target.Y, flight).Eased(jumpCurveY))
                .Join(node.ScaleTo(0.6f, flight).Eased(JumpScale));
        }
        else
        {
            sequence.Append(node.MoveTo(target, flight).Eased(normalCurve)).Join(node.ScaleTo(0.4f, flight).Eased(NormalScale));
        }

        return sequence;
    }

    private void Recycle(MainUINewItem widget)
    {
        widget.Node.Active = false;
        widget.Node.SetParent(itemParent);
        // A flight ends at a scale of 0.4 or 0.6. It is undone here because the next use shows the
        // widget in its row before Fly sets the scale.
        widget.Node.Scale = Vector2.One;
        _newItemsPool.Enqueue(widget);
    }

    /// <summary>
    /// Plays the reaction at the place where an item of this kind counts. A ticket also runs the
    /// shop's red point rule again, and a kind without a case does nothing.
    /// </summary>
    public void OnItemArrived(int kind)
    {
        switch (kind)
        {
            case ItemKinds.Diamond: currencyBar.OnDiamondArrived(); break;
            case ItemKinds.Gold: currencyBar.OnCoinArrived(); break;
            case ItemKinds.DrawTicket: Celebrate(shopBtnEffect, shopBtnAnimator, ShopBtn.Node); UpdateShopRed(); break;
            case ItemKinds.Collection: Celebrate(collectionBtnEffect, collectionBtnAnimator, CollectionBtn.Node); break;
            case ItemKinds.MiniGameProp: Celebrate(miniGameBtnEffect, miniGameBtnAnimator, MiniGameBtn.Node); break;
            case ItemKinds.UnlimitedEnergy: Celebrate(energyBtnEffect, energyBtnAnimator, InfinitePlayCountBar); break;
        }
    }

    // The effect stays on: it ends its own clip.
    private static void Celebrate(Node effect, Animator? animator, Node target)
    {
        effect.Active = true;
        animator?.SetTrigger(OnRewardArrived);
        target.PunchScale(0.15f, 0.4f);
    }
}
