/*
 * Posts one message to the login server and hands the outcome to one of two callbacks. Post wraps
 * the message in a Request, and the reply comes back later through WhenDone. Both time-outs hold
 * 30 until ResetTimeout has read the table.
 */
using GameLogic;
using Google.Protobuf;
using Message;

namespace Game.Mokko;

/// <summary>Sends requests to the server over HTTP.</summary>
public sealed partial class HttpRequest : SceneSingleton<HttpRequest>
{
    private int timeoutLogin = 30;
    private int timeNoNetwork = 30;

    /// <summary>The login server's address, with its scheme.</summary>
    public string LoginServerIP { get; set; } = "http://" + GameConfig.Instance.DefaultServer;

    /// <summary>Takes the two time-outs from the tables.</summary>
    public void ResetTimeout()
    {
        // The row needs at least two values: the first becomes the long wait, the second the usual
        // one.
        var seconds = DataManager.Instance.Config(Tuning.TimeoutsAndShareTexts).valuegroup1;
        (timeoutLogin, timeNoNetwork) = (seconds[0], seconds[1]);
    }

    public void Post(
        MessageType messageType, IMessage? messageParams, Action<Response>? callback, Action<WebResult>? callbackConnFall,
        UIManager.TipType tiptype, bool hideLogError = false, bool isLongWait = false)
    {
        // A request without parameters travels with empty data.
        var data = messageParams?.ToByteString() ?? ByteString.Empty;
        var request = new Request { Type = messageType, Data = data, Version = Const.Version, DeviceCode = CTools.UserID };
        var transfer = new HttpTransfer(LoginServerIP + "/mokko/m")
        {
            Body = request.ToByteArray(),
            TimeoutSeconds = isLongWait ? timeoutLogin : timeNoNetwork,
        };
        transfer.Send().WhenDone(() =>
        {
            // The reply's code is not looked at here, so a refusal also reaches callback;
            // callbackConnFall only hears of a failed transfer.
            if (transfer.Succeeded) callback?.Invoke(Response.Parser.ParseFrom(transfer.Reply.Body));
            else callbackConnFall?.Invoke(transfer.Result);
        });
    }
}
