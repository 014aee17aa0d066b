// Bus keys of the socket: its state, the screens that change how it reconnects, and what its answers announce.
public static partial class Const
{
    public const string OPEN_WEBSOCKET = "OPEN_WEBSOCKET";
    /// <summary>
    /// Name and value are both in mixed case here, between neighbours in capitals;
    /// "RECONNECT_WEBSOCKET" would be another string.
    /// </summary>
    public const string Reconnect_Websocket = "Reconnect_Websocket";
    public const string CLOSE_WEBSOCKET = "CLOSE_WEBSOCKET";
    public const string WEBSOCKET_RELOGIN = "WEBSOCKET_RELOGIN";
    public const string MINIGAMEUI_OPEN = "MINIGAMEUI_OPEN";
    public const string AIUI_OPEN = "AIUI_OPEN";
    public const string GET_USERDATA_AFTER_LOGIN = "GET_USERDATA_AFTER_LOGIN";
    public const string WEBSOCKET_REGISTER_OR_LOGIN_SUCCESSFUL = "WEBSOCKET_REGISTER_OR_LOGIN_SUCCESSFUL";
    /// <summary>
    /// This key and the three after it share the WEBSOCKET_REFRESH_ prefix with the keys that
    /// follow a stored section of the player's state. The prefix alone therefore does not show that
    /// a section was stored.
    /// </summary>
    public const string WEBSOCKET_REFRESH_FORCE_PLAYER_OFFLINE = "WEBSOCKET_REFRESH_FORCE_PLAYER_OFFLINE";
    public const string WEBSOCKET_REFRESH_START_MINI_GAME = "WEBSOCKET_REFRESH_START_MINI_GAME";
    public const string WEBSOCKET_REFRESH_END_MINI_GAME = "WEBSOCKET_REFRESH_END_MINI_GAME";
    public const string WEBSOCKET_REFRESH_BUY_MINI_GAME_ITEM = "WEBSOCKET_REFRESH_BUY_MINI_GAME_ITEM";
}
