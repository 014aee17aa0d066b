// Bus keys that follow a section of the player's state, once it has been stored. None has a payload.
public static partial class Const
{
    public const string WEBSOCKET_REFRESH_WEXO = "WEBSOCKET_REFRESH_WEXO";
    public const string WEBSOCKET_REFRESH_ITEM = "WEBSOCKET_REFRESH_ITEM";

    /// <summary>Experience balls; nothing raises it yet, and the bag's ball tab reloads on it.</summary>
    public const string WEBSOCKET_REFRESH_QUIB = "WEBSOCKET_REFRESH_QUIB";
    public const string WEBSOCKET_REFRESH_CURRENCY = "WEBSOCKET_REFRESH_CURRENCY";
    public const string WEBSOCKET_REFRESH_MAIL = "WEBSOCKET_REFRESH_MAIL";

    /// <summary>The blank at the end belongs to the key.</summary>
    public const string WEBSOCKET_REFRESH_DRAW = "WEBSOCKET_REFRESH_DRAW ";

    public const string WEBSOCKET_REFRESH_MODULES = "WEBSOCKET_REFRESH_MODULES";
    public const string WEBSOCKET_REFRESH_CRYSTALGAME = "WEBSOCKET_REFRESH_CRYSTALGAME";
    public const string WEBSOCKET_REFRESH_USERLEVEL = "WEBSOCKET_REFRESH_USERLEVEL";
    public const string WEBSOCKET_REFRESH_BATTLEPASS = "WEBSOCKET_REFRESH_BATTLEPASS";
    public const string WEBSOCKET_REFRESH_FRIENDS = "WEBSOCKET_REFRESH_FRIENDS";
    public const string WEBSOCKET_REFRESH_HOME = "WEBSOCKET_REFRESH_HOME";
    public const string WEBSOCKET_REFRESH_VISITINGNPC = "WEBSOCKET_REFRESH_VISITINGNPC";
    public const string WEBSOCKET_REFRESH_ACTIVITY = "WEBSOCKET_REFRESH_ACTIVITY";
}
