using Zarquet;

namespace Game.Mokko;

/// <summary>The socket to the game server.</summary>
public sealed partial class WebSocketController : SceneSingleton<WebSocketController>
{
    /// <summary>Reads the settings for reconnecting.</summary>
    public void InitConfig() { }

    /// <summary>Tells the server whose socket this is.</summary>
    public void SendSocketConnect() { }

    public void Back2LoginScene() => UIKit.CloseAllPanels();
}
