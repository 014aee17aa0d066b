/// <summary>A home scene.</summary>
public sealed class FurnitureHomeJson : JsonClass
{
    /// <summary>Areas of the home scene.</summary>
    public List<int> areas = [];

    /// <summary>
    /// Groups of furniture ids; the pieces that the player may unlock next come from the group chosen by how many pieces are
    /// unlocked already.
    /// </summary>
    [RowOf<FurnitureJson>] public List<List<int>> furnitureorder = [];

    public int luckyvalue;
    [TextId] public int name;

    /// <summary>Asset name of the home scene object.</summary>
    public string prefab = "";
}
