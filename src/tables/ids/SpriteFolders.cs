namespace Mokko.Tables;

/// <summary>What goes before a sprite name from a table to make the sprite's location.</summary>
public static class SpriteFolders
{
    public const string Items = "Texture/Prop/";
    public const string CollectionItems = "items_";
    public const string Tags = "Texture/tag/";
    public const string HomeSkills = "New/Textures/Home/Function/";
    public const string SpecialSquares = "MiniGame_";
    public const string EventPhotos = "New/Textures/EventGraph/Size_Square/";
    public const string ChatBackgrounds = "AIChat_Interface_ai_";
    public const string ChatNotices = "AIChatAtlasFolder_top_";
}
