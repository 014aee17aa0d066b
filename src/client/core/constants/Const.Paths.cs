// Locations and location prefixes of assets, and names of stored files.
public static partial class Const
{
    /// <summary>
    /// Ends in a slash, so a name is appended as it is: "smile" gives
    /// "New/AssembleMokko/Expression/smile". A second slash would double it.
    /// </summary>
    public const string MOKKO_EXPRESSION_PATH = "New/AssembleMokko/Expression/";
    public const string MOKKO_DECORATION_PATH = "New/AssembleMokko/Test5_512/";
    public const string MOKKO_TAIL_PATH = "New/Prefabs/Tails/";
    public const string ITEM_ICON_PATH = "Texture/Prop/";
    public const string TagOfQuib_ICON_PATH = "Texture/Event/expball/";
    public const string TAG_ICON_PATH = "Texture/tag/";
    public const string PHOTO_TEXTURE_PATH = "New/Textures/Photos/";
    /// <summary>
    /// A whole location rather than a prefix: it has no slash at the end.
    /// </summary>
    public const string TAG_DETAIL_LEVELCOMMON = "Texture/MokkoInfoDetail/UITagDetail/interface_wexomanage_bg";
    public const string MOKKO_SKELVA_PATH = "New/Prefabs/WEXO/";
    public const string ObjPicPath = "nft/{0}/{1}/{2}.png";
    /// <summary>
    /// A format with nothing between its three arguments: "a", "bc", "d" and "ab", "c", "d" both
    /// give "abcd.png". Any separator must come inside an argument.
    /// </summary>
    public const string SavePicPath = "{0}{1}{2}.png";
    public const string BGM_CommonPath = "Interface_setting_bgm";
    public const string SOUND_CommonPath = "Interface_setting_sound";
    public const string TagTipPanelDefaultBGPath = "Texture/MokkoInfoDetail/Interface_energy_bg5";
}
