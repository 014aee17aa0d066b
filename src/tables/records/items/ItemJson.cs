/// <summary>Anything a player can own: currencies, props, wearable parts, suits, packs and frames.</summary>
public sealed class ItemJson : JsonClass
{
    /// <summary>Sprite name under "Texture/Prop/"; collection items have theirs under "items_".</summary>
    public string icon = "";

    /// <summary>Part ids shown in the preview of a wearable item (when empty, <c>valuegroup1</c> serves).</summary>
    [RowOf<MokkoModulesJson>] public List<int> iconvalue = [];

    public string iconextra = "";
    [TextId] public int name;
    [TextId] public int des;

    /// <summary>The property text.</summary>
    [TextId] public int propdes;

    /// <summary>The theme text (0: no theme).</summary>
    [TextId] public int theme;

    public int page;

    /// <summary>Quality grade (frame colour).</summary>
    public int quality;

    /// <summary>One of <see cref="Mokko.Tables.ItemKinds"/>.</summary>
    public int type;

    /// <summary>By kind: the <see cref="ChooseJson"/> id of a choice pack, the seconds of an unlimited-energy prop.</summary>
    public int value;

    /// <summary>The number shown with a decoration.</summary>
    public int value2;

    /// <summary>Wearable parts: the part points that re-activating the part costs.</summary>
    public int value3;

    public int value4;

    /// <summary>Collection items: their <see cref="SeasonJson"/> id.</summary>
    public int value5;

    public int value6;

    /// <summary>Decoration items: the <see cref="EventtypeJson"/> id of their theme.</summary>
    public int value7;

    public int value8;

    /// <summary>By kind: the part id of a wearable, the part items of a suit, the items of a gift.</summary>
    public List<int> valuegroup1 = [];

    /// <summary>Entry 1 is the theme value shown in property texts.</summary>
    public List<int> valuegroup2 = [];

    public List<int> valuegroup3 = [];

    /// <summary>Read by the special-square panel of the mini game.</summary>
    public List<int> valuegroup4 = [];

    public int use;

    /// <summary>Player level needed before the item is offered in the prop list.</summary>
    public int needlvl;

    public int limit;
    public int usecd;
}
