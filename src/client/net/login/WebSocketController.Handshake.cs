using System.Collections;

namespace Game.Mokko;

public sealed partial class WebSocketController
{
    private const float HandshakePatienceSeconds = 30;

    private Routine? handshake;

    /// <summary>
    /// Sends the connect request as soon as the socket is open, and again on each new connection until it is answered.
    /// The socket and the game login race each other, so either may come first. The connect answer ends it.
    /// </summary>
    public void ShakeHands(Action failed)
    {
        StopHandshake();
        handshake = this.StartRoutine(Handshake(failed));
    }

    private void StopHandshake() => handshake?.Stop();

    private IEnumerator Handshake(Action failed)
    {
        WebSocketClient? asked = null;
        for (var waited = 0f; waited < HandshakePatienceSeconds; waited += Time.Delta)
        {
            if (connected && asked != webSocket)
            {
                asked = webSocket;
                SendSocketConnect();
            }
            yield return null;
        }

        Log.Warning($"The game server did not answer the connect request within {HandshakePatienceSeconds} s; the login gives up.");
        UIManager.Instance.ShowTips(Texts.ConnectionLost.ToLanguage());
        failed();
    }
}
