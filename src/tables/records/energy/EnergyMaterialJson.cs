/// <summary>An energy material. The client does not read it.</summary>
public sealed class EnergyMaterialJson : JsonClass
{
    public int ItemID;
    public int Isgold;
    public List<List<int>> Materialmodel = [];
    public int Condition;
    public List<List<int>> Conditionvalue = [];
}
