using Google.Protobuf;
using Message;

namespace Game.Mokko;

/// <summary>The HTTP channel to the servers. It has no server to post to yet, so every request fails.</summary>
public sealed class HttpRequest : SceneSingleton<HttpRequest>
{
    public void Post(
        MessageType messageType, IMessage? messageParams, Action<Response>? callback, Action<WebResult>? callbackConnFall,
        UIManager.TipType tiptype) => callbackConnFall?.Invoke(WebResult.ConnectionError);
}
