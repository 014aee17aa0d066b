using Message;

namespace Game.Mokko;

// What is built, and what could be built next.
public sealed partial class HomeModel
{
    private IEnumerable<FurnitureInfo> AllFurniture => HomeInfo.Scene.SelectMany(scene => scene.FurnituresInHome);

    public bool JudgeFurnitureStyleUnlocked(uint styleId) => GetFurnitureInfo(styleId) != null;

    /// <summary>The piece for which the player owns this style, whichever style it wears now.</summary>
    public FurnitureInfo? GetFurnitureInfo(uint furnitureID) =>
        AllFurniture.FirstOrDefault(piece => piece.UnlockedStyle.Contains(furnitureID));

    /// <summary>How many pieces of the scene are built; those under construction do not count.</summary>
    public int GetCurSceneUnlockedFurnitureCount(uint sceneId)
    {
        var now = DataManager.Instance.ServerTime;
        return FurnitureOf(sceneId).Count(piece => piece.IsBuiltAt(now));
    }

    public bool CheckWhetherBuilding()
    {
        var now = DataManager.Instance.ServerTime;
        return FurnitureOf(SceneID).Any(piece => piece.IsUnderConstructionAt(now));
    }

    /// <summary>Whether the current scene is complete and another follows it.</summary>
    public bool CheckNeedGoNextScene() =>
        Tables.Find<FurnitureHomeJson>(SceneID + 1) != null
        && Tables.Find<FurnitureHomeJson>(SceneID) is { } scene
        && GetCurSceneUnlockedFurnitureCount(SceneID) >= scene.furnitureorder.Sum(group => group.Count);

    /// <summary>The pieces of the current build group that the player's gold covers together, cheapest first.</summary>
    /// <remarks>Prices in diamonds are set against the gold as well.</remarks>
    public List<uint> GetCanUnlockFurniture(uint sceneId)
    {
        var owned = FurnitureOf(sceneId).SelectMany(piece => piece.UnlockedStyle).ToHashSet();
        var candidates = CurrentGroupOf(sceneId)
            .Select(id => Tables.Find<FurnitureJson>(id))
            .OfType<FurnitureJson>()
            .Where(row => !owned.Contains(row.id) && row.needlevel <= Player.CrystalGameCurrentLevel);
        return CheapestWithin(Player.GoldCount, candidates);
    }

    private static List<uint> CheapestWithin(long budget, IEnumerable<FurnitureJson> candidates)
    {
        List<uint> taken = [];
        foreach (var row in candidates.OrderBy(row => row.price))
        {
            if (row.price > budget) break;
            budget -= row.price;
            taken.Add(row.id);
        }

        return taken;
    }

    // The place in the build order is always that of the highest scene, whichever scene is asked about.
    private List<int> CurrentGroupOf(uint sceneId)
    {
        var place = FurnitureOf(SceneID).Count(piece => piece.IsUnlocked);
        foreach (var group in DataManager.Instance.getJson<FurnitureHomeJson>(sceneId)?.furnitureorder ?? [])
        {
            if (place < group.Count) return group;
            place -= group.Count;
        }

        return [];
    }

    private IEnumerable<FurnitureInfo> FurnitureOf(uint sceneId) => GetSceneInfo(sceneId)?.FurnituresInHome ?? [];
}
