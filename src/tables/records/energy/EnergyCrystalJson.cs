/// <summary>An energy crystal.</summary>
public sealed class EnergyCrystalJson : JsonClass
{
    /// <summary>Item id of the crystal.</summary>
    [RowOf<ItemJson>] public int ItemID;

    public int Crystalname;
    public int length;
    public int width;

    /// <summary>Cells of the crystal shape.</summary>
    public List<int> Shape = [];

    public int Notice;

    /// <summary>The <see cref="EventtypeJson"/> id of its theme.</summary>
    [RowOf<EventtypeJson>] public int Eventsubtype;

    public List<int> Eventsubtypeweight = [];
    public int Condition;
    public List<List<int>> Conditionvalue = [];
    public int Consume;
}
