/// <summary>A piece of furniture.</summary>
public sealed class FurnitureJson : JsonClass
{
    [TextId] public int name;
    [TextId] public int des;

    /// <summary>Furniture kind; kind 1 and the other kinds occupy separate layers of a grid cell.</summary>
    public int type;

    /// <summary>Sorting layer of the piece (0: default).</summary>
    public int layer;

    public List<int> area = [];

    /// <summary>Style group (0: none); pieces of one group unlock together.</summary>
    public int group;

    /// <summary>Footprint (width, depth) in grid cells.</summary>
    [Entries(2)] public List<int> size = [];

    /// <summary>1 when the piece casts a shadow.</summary>
    public int isshadow;

    public int isdefault;

    /// <summary>Default place: area, x, y.</summary>
    [Entries(3, OrNone = true)] public List<int> posdefault = [];

    /// <summary>Home points that the piece adds, shown as "+" and the number.</summary>
    public int point;

    /// <summary>The currency of the price.</summary>
    [RowOf<ItemJson>] public int pricetype;

    public int price;

    /// <summary>
    /// Mini-game level that the player must have reached before the piece can be unlocked; winning that level offers it.
    /// </summary>
    public int needlevel;

    public int animbuild;

    /// <summary>Sprite name of the piece in the home.</summary>
    public string pic = "";

    /// <summary>Scale of that sprite.</summary>
    public float picscale;

    /// <summary>Ids of the pictures shown for the piece in the unlock panels.</summary>
    public List<int> uipicgroup = [];

    /// <summary>Sprite name of the piece in panels.</summary>
    public string uipic = "";

    /// <summary>Scale of the picture in the unlock panels.</summary>
    public float uipicscale;

    /// <summary>Offset (x, y) of the picture in the unlock panels.</summary>
    [Entries(2, OrNone = true)] public List<float> uipicpos = [];

    /// <summary>Offset (x, y) of the build countdown.</summary>
    [Entries(2, OrNone = true)] public List<float> uibuildpos = [];

    /// <summary>Build time in seconds.</summary>
    public int time;

    public int order;

    /// <summary>Non-zero when the piece may be dragged in the edit state.</summary>
    public int iscanrun;

    public List<float> pivot = [];
}
