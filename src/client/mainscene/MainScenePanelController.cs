namespace Game.Mokko;

/// <summary>Runs the main scene from its panel.</summary>
public sealed partial class MainScenePanelController : Component
{
    protected override void Start() => this.Listen(Const.Reconnect_Websocket, OnWebSocketReconnected);

    // A new connection is nobody's until the server is told whose it is.
    private static void OnWebSocketReconnected() => WebSocketController.Instance.SendSocketConnect();
}
