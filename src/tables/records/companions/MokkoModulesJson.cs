/// <summary>A wearable part of a companion figure.</summary>
public sealed class MokkoModulesJson : JsonClass
{
    public List<int> mode = [];

    /// <summary>Slot: 1 hat, 2 face, 3 neck, 4 arm, 5 head, 6 face accessory, 7 dress, 8 tail.</summary>
    public int type;

    /// <summary>
    /// Picture name under "New/AssembleMokko/Test5_512/"; for a face, its folder under "New/AssembleMokko/Expression/".
    /// </summary>
    public string pic = "";

    public int weight;
    public string effect = "";
    public int getdes;
    public int point;
    public int repoint;

    /// <summary>Display scale of the part picture in item views.</summary>
    public float scale;

    /// <summary>Display offset (x, y) of the part picture in item views.</summary>
    [Entries(2, OrNone = true)] public List<float> pos = [];

    public string version = "";
}
