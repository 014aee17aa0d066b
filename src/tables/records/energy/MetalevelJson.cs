/// <summary>A level of the shared energy goal. The client does not read it.</summary>
public sealed class MetalevelJson : JsonClass
{
    public int exp;
    public int gilding;
    public int minstake;
    public int item;
    public List<int> itemcost = [];
    public List<int> multiplecost = [];
    /// <summary>
    /// The long type admits whole numbers above 2,147,483,647, which an int field would refuse.
    /// </summary>
    public long allocation;
    public List<int> targettype = [];
    public List<int> targetsubtype = [];
    public List<int> targetlan = [];
    public List<int> valuetype = [];
    public List<int> targetvalue = [];
    public int playertarget;
    /// <summary>
    /// Inner lists may differ in length: [[1, 2], [3]] reads as two lists. A bare number in the
    /// outer list is refused.
    /// </summary>
    public List<List<int>> playerreward = [];
    public int targetinfo;
    public int steptitle;
    public int steptitle2;
    public List<int> stepinfo = [];
    public int uieffect;
}
