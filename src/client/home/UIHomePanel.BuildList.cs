/*
 * Fills and slides the list from which the player picks furniture to build or restyle.
 * OpenBuildPanel moves the main controls away, slides the list in and calls FillBuildList, which
 * returns the old cells to two pools and takes new ones from them. BuildOffers must come before
 * StyleOffers, because a piece offered for building is left out of the styles. A click on a cell
 * ends in OpenUnlock, with a flag that tells building from choosing a style.
 */
using Game.Mokko;
using Mokko.Engine;
using Zarquet;

namespace UI.UIHome;

// The sliding build list: pieces still to unlock first, then the styles of the pieces the player has.
public sealed partial class UIHomePanel
{
    private const string CellLocation = "Home/FurnitureUIItem";
    private const string StyleCellLocation = "Home/FurnitureUIItemForStyle";
    private const float SlideBy = 340;

    /// <summary>Where the open list rests: clear of the window's right edge, its close button inside the window.</summary>
    private const float ListRestX = -24;
    private const float SlideSeconds = 0.3f;

    /// <summary>
    /// The cells in use from the build pool. They are kept apart from the style cells because each
    /// must go back to the pool that made it.
    /// </summary>
    private readonly List<UIFurnitureItem> _buildContentUIItems = [];
    private readonly List<UIFurnitureItem> _styleContentUIItems = [];
    private ObjectPool<UIFurnitureItem>? _furnitureUIItemObjectPool;
    private ObjectPool<UIFurnitureItem>? _furnitureUIItemForStyleObjectPool;

    /// <summary>
    /// Slides only the list away. The main controls stay out until the caller fades them in, as
    /// CloseBuildList does.
    /// </summary>
    public void CloseBuildPanel()
    {
        buildPanel.KillTweens();
        // Starts from the resting place even if the opening slide was cut short, so the list
        // travels from -24 to -24 + 340 = 316.
        buildPanel.AnchoredPosition = buildPanel.AnchoredPosition with { X = ListRestX };
        buildPanel.MoveAnchoredX(ListRestX + SlideBy, SlideSeconds).OnComplete(() => buildPanel.Active = false);
    }

    /// <summary>The ids that get a build cell: those of the groups on show that the player does not own yet.</summary>
    public static List<uint> BuildOffers(uint sceneId, IReadOnlyCollection<uint> owned, int built) =>
        [.. (DataManager.Instance.Tables.Find<FurnitureHomeJson>(sceneId)?.furnitureorder ?? [])
            .SelectMany(group => group)
            .Select(id => (uint)id)
            .Where(id => VisibleFurniture(sceneId, built).Contains(id) && !owned.Contains(id))];

    /// <summary>
    /// The pieces that get a style cell, with their owned and total styles: those with some styles still to own first, then
    /// those with every style, then those with none.
    /// </summary>
    public static List<(uint Id, int Unlocked, int Total)> StyleOffers(IEnumerable<Message.FurnitureInfo> records, ICollection<uint> showing)
    {
        var tables = DataManager.Instance.Tables;
        return [.. records
            .Where(record => !showing.Contains(record.ItemId))
            .Select(record =>
            {
                // A record without a table row counts as group 0, and its total is then the number
                // of rows in that group.
                var group = tables.Find<FurnitureJson>(record.ItemId)?.group ?? 0;
                var total = tables.All<FurnitureJson>().Count(row => row.group == group);
                // The sort below adds an offset to the id: piece 205 sorts as 205 with 1 of 3
                // styles, as 10205 with 3 of 3 and as 10000205 with none. The three blocks stay
                // apart only while ids are below 10,000.
                return (Id: record.ItemId, Unlocked: record.UnlockedStyle.Count, Total: total);
            })
            .OrderBy(offer => offer.Unlocked == 0 ? offer.Id + 10_000_000L : offer.Unlocked == offer.Total ? offer.Id + 10_000L : offer.Id)];
    }

    private void InitBuildList()
    {
        _furnitureUIItemObjectPool = PoolOf(CellLocation);
        _furnitureUIItemForStyleObjectPool = PoolOf(StyleCellLocation);
    }

    /// <summary>
    /// Gives null when the cell's template is missing or does not load; the list then has no cells
    /// of that kind. Released cells are only switched off and wait under the content node.
    /// </summary>
    private ObjectPool<UIFurnitureItem>? PoolOf(string location) =>
        Zibbets.Exist(location) && Zibbets.Load<Template>(location) is { } cell
            ? new ObjectPool<UIFurnitureItem>(
                () => cell.Instantiate<UIFurnitureItem>(buildPanelContent),
                item => item.Node.Active = true,
                item => item.Node.Active = false)
            : null;

    private void OpenBuildPanel()
    {
        buildPanel.Active = true;
        FadeUI(false, true);
        // A closing slide still under way would otherwise run to its end and switch the reopened
        // list off.
        buildPanel.KillTweens();
        buildPanel.AnchoredPosition = buildPanel.AnchoredPosition with { X = ListRestX + SlideBy };
        buildPanel.MoveAnchoredX(ListRestX, SlideSeconds);
        FillBuildList();
    }

    private void CloseBuildList()
    {
        FadeUI(true, true);
        CloseBuildPanel();
    }

    private void FillBuildList()
    {
        foreach (var cell in _buildContentUIItems) _furnitureUIItemObjectPool?.Release(cell);
        foreach (var cell in _styleContentUIItems) _furnitureUIItemForStyleObjectPool?.Release(cell);
        // Without clearing, the next fill would release the same cells a second time.
        _buildContentUIItems.Clear();
        _styleContentUIItems.Clear();
        var records = _homeModel.GetSceneInfo(CurSceneId)?.FurnituresInHome ?? [];
        // Ownership is gathered over the furniture of all scenes, while the style cells come from
        // the records of this scene alone.
        var owned = _homeModel.FurnitureInfos.Values.SelectMany(record => record.UnlockedStyle).ToHashSet();
        var showing = BuildOffers(CurSceneId, owned, _homeModel.GetCurSceneUnlockedFurnitureCount(CurSceneId));
        foreach (var id in showing) AddCell(_furnitureUIItemObjectPool, _buildContentUIItems)?.SetData(id, OpenToBuild);
        foreach (var (id, unlocked, total) in StyleOffers(records, showing))
        {
            AddCell(_furnitureUIItemForStyleObjectPool, _styleContentUIItems)?.SetStyleData(id, unlocked, total, OpenStyles);
        }
    }

    private static UIFurnitureItem? AddCell(ObjectPool<UIFurnitureItem>? pool, List<UIFurnitureItem> used)
    {
        if (pool?.Get() is not { } cell) return null;
        cell.Node.SetParent(cell.Node.Parent);
        // A reused cell still has its old place among its siblings. Moving each one as it is added
        // makes their order follow the order of filling.
        cell.Node.MoveToFront();
        cell.Node.Scale = Vector2.One;
        used.Add(cell);
        return cell;
    }

    private void OpenToBuild(uint id) => OpenUnlock(id, build: true);

    private void OpenStyles(uint id) => OpenUnlock(id, build: false);

    /// <summary>
    /// The scene is read at the click, not when the cell was filled.
    /// </summary>
    private void OpenUnlock(uint id, bool build)
    {
        UIKit.OpenPanel<UIHomeFurnitureUnlockPanel>(new UIHomeFurnitureUnlockPanel.PanelData
        {
            FurnitureItemID = id,
            SceneID = CurSceneId,
            Build = build,
        });
    }
}
