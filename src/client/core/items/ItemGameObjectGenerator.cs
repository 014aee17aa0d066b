/*
 * Supplies item views from a pool and makes reward views anew from templates. Awake loads the item
 * template first, because the pool's create function instantiates it, and then warms the pool.
 * Taking a view activates it and releasing it deactivates it; its parent changes only when the
 * caller asks for a reset.
 */
using GameLogic.Entities;
using UI.UICollection;

namespace GameLogic.Utils;

/// <summary>Turns items into pictures and views. Whoever takes a view gives it back with its <c>Release</c>.</summary>
public sealed partial class ItemGameObjectGenerator : SceneSingleton<ItemGameObjectGenerator>
{
    private const int WarmViews = 10;
    private const double TokenUnit = 1_000_000;

    private readonly ObjectPool<ItemEntity> objectPool;
    private Template itemPrefab = null!;

    public ItemGameObjectGenerator() => objectPool = new(CreateFunc, ActionOnGet, ActionOnRelease, capacity: WarmViews);

    /// <summary>Fills the view, or one from the pool. <paramref name="addition"/> is a bonus, as a fraction.</summary>
    public ItemEntity GetItemEntity(uint itemID, ulong count, ItemEntity? view = null, float addition = 0)
    {
        view ??= objectPool.Get();
        // Tokens are counted in millionths, so 2500000 / 1000000 = 2.5 is shown with four
        // decimals; other items show the plain count, such as X3.
        var countText = itemID == ItemIds.Token ? TextFormat.Format("{0:0.0000}", count / TokenUnit) : $"X{count}";
        // A bonus of 0.25 reads 25%; at 0 the view gets no bonus text.
        if (addition == 0) view.SetData(itemID, countText);
        else view.SetData(itemID, countText, TextFormat.Format("{0:0%}", addition));
        return view;
    }

    /// <summary>Pools the view. Without <paramref name="reset"/> it waits, inactive, where it is.</summary>
    public void Release(ItemEntity view, bool reset)
    {
        objectPool.Release(view);
        // Without the reset, GetItemEntity may later hand out the view still under its old parent.
        if (reset && view.Node.Parent != Node) view.Node.SetParent(Node);
    }

    public RewardMokkoEntity GetRewardMokkoEntity(List<uint> modules)
    {
        var view = LoadTemplate("New/Prefabs/RewardMokkoPrefab").Instantiate<RewardMokkoEntity>(Node);
        view.SetData(modules);
        return view;
    }

    public IRewardEntity GetCollectionItem(uint collectItemID, uint count)
    {
        var cell = LoadTemplate("RewardCollectionItem").Instantiate<UIRewardCollectionItem>(Node);
        cell.SetData(collectItemID, count, starAlwaysLight: true);
        cell.ShowIconInColor();
        return cell;
    }

    /// <summary>Experience balls have no view.</summary>
    public IRewardEntity? GetRewardQuibEntity(object? data) => null;

    protected override void Awake()
    {
        itemPrefab = LoadTemplate("New/Prefabs/ItemPrefab");
        Warm();
    }

    /// <summary>
    /// A missing template throws here, whereas a missing sprite only logs a warning and gives null.
    /// </summary>
    private static Template LoadTemplate(string location) =>
        Zibbets.Load<Template>(location) ?? throw new InvalidOperationException($"The template {location} is missing.");

    private void Warm()
    {
        // ToList takes all the views before the first goes back; otherwise one view could be taken
        // and returned ten times.
        var views = Enumerable.Range(0, WarmViews).Select(_ => objectPool.Get()).ToList();
        views.ForEach(objectPool.Release);
    }

    private ItemEntity CreateFunc() => itemPrefab.Instantiate<ItemEntity>(Node);

    private static void ActionOnGet(ItemEntity view) => view.Node.Active = true;

    private static void ActionOnRelease(ItemEntity view) => view.Node.Active = false;
}
