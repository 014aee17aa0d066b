using Zarquet;

namespace Game.Mokko;

/// <summary>The WebSocket channel to the game server.</summary>
public sealed class WebSocketController : SceneSingleton<WebSocketController>
{
    public void Back2LoginScene() => UIKit.CloseAllPanels();
}
