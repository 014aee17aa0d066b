using System.Collections;
using Google.Protobuf;
using Message;
using TipType = Game.Mokko.UIManager.TipType;

namespace Game.Mokko;

public sealed partial class HttpRequest
{
    /// <summary>Frames of waiting after which the invisible loading panel gives way to the visible one.</summary>
    private const int frameWeakNetwork = 1200;

    /// <summary>The short form of <see cref="Post"/>, for callers that chain their handlers on the result.</summary>
    public static ServerCall Send(MessageType type, IMessage? request = null, TipType tips = TipType.ShowLoading) =>
        Instance.Post(type, request, tiptype: tips);

    /// <summary>As <see cref="Send"/>, with a token of its own in the envelope in place of the stored one.</summary>
    public static ServerCall SendWith(string token, MessageType type, IMessage? request = null) =>
        Instance.PostRequestEnhanced(Instance.UrlOf(type), type, request, token: token);

    /// <summary>
    /// Posts to the server that the type belongs to. On a later frame exactly one of the callbacks runs: the first with
    /// any reply, refused or not, after its state is applied and its code shown; the second when no reply came.
    /// </summary>
    public ServerCall Post(
        MessageType messageType, IMessage? messageParams = null, Action<Response>? callback = null,
        Action<WebResult>? callbackConnFall = null, TipType tiptype = TipType.ShowLoading, bool hideLogError = false,
        bool isLongWait = false)
    {
        return PostRequestEnhanced(
            UrlOf(messageType), messageType, messageParams, callback, callbackConnFall, tiptype, hideLogError, isLongWait);
    }

    /// <summary>Like <see cref="Post"/>, to the game server's debug path.</summary>
    public ServerCall PostGM(
        MessageType messageType, IMessage? messageParams = null, Action<Response>? callback = null,
        Action<WebResult>? callbackConnFall = null, TipType tiptype = TipType.ShowLoading, bool hideLogError = false,
        bool isLongWait = false) =>
        PostRequestEnhanced(DebugURL, messageType, messageParams, callback, callbackConnFall, tiptype, hideLogError, isLongWait);

    /// <summary>Like <see cref="Post"/>, to the given address.</summary>
    public ServerCall PostRequestEnhanced(
        string url, MessageType messageType, IMessage? messageParams = null, Action<Response>? callback = null,
        Action<WebResult>? callbackConnFall = null, TipType tiptype = TipType.ShowLoading, bool hideLogError = false,
        bool isLongWait = false, string? token = null)
    {
        Log.Info($"url======={url}++++++posttype=====+++++{messageType}");
        var transfer = new HttpTransfer(url)
        {
            Body = Envelope.Wrap(messageType, messageParams, token: token),
            TimeoutSeconds = isLongWait ? timeoutLogin : timeNoNetwork,
            Headers = { ["Content-Type"] = Routes.ContentType },
        };
        var call = new ServerCall(callback, callbackConnFall) { Tips = tiptype, HidesLogError = hideLogError };
        this.StartRoutine(Exchange(transfer, call));
        return call;
    }

    private string UrlOf(MessageType type) => Routes.Of(type).Server == ServerRole.Login ? LoginBaseURL : BaseURL;

    public byte[] CreateRequest(MessageType messageType, IMessage? messageParams) => Envelope.Wrap(messageType, messageParams);

    private static IEnumerator Exchange(HttpTransfer transfer, ServerCall call)
    {
        transfer.Send();
        yield return call.Tips == TipType.ShowLoading ? WaitBehindLoadingPanels(transfer) : transfer;
        Conclude(transfer.Reply, call);
    }

    private static IEnumerator WaitBehindLoadingPanels(HttpTransfer transfer)
    {
        var ui = UIManager.Instance;
        ui.ShowCommonLoading();
        for (var frame = 1; !transfer.IsDone; frame++)
        {
            yield return null;
            if (frame != frameWeakNetwork) continue;
            ui.HideCommonLoading();
            ui.ShowLoading();
        }

        ui.HideCommonLoading();
        ui.HideLoading();
    }
}
