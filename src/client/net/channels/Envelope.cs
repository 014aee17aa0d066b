using System.Globalization;
using Google.Protobuf;
using Message;

namespace Game.Mokko;

/// <summary>What both channels do with the envelopes around a request and its reply.</summary>
internal static class Envelope
{
    public const string TimeFormat = "yyyy-MM-ddTHH:mm:ss:ffffffzzz";

    /// <param name="token">In place of the stored token, as the one that a login step handed out.</param>
    public static byte[] Wrap(MessageType type, IMessage? message, uint nonce = 0, string? token = null) => new Request
    {
        Type = type,
        Data = message?.ToByteString() ?? ByteString.Empty,
        Time = Time.LocalNow.ToString(TimeFormat, CultureInfo.InvariantCulture),
        Version = Const.Version,
        Token = token ?? LoginToken.Value,
        DeviceCode = CTools.UserID,
        DeviceType = DeviceType.Android,
        Nonce = nonce,
    }.ToByteArray();

    /// <summary>
    /// The log line of a refusal. The body is left out, since that of a login reply holds the token, and the rest is
    /// summed up: a refresh record may be huge.
    /// </summary>
    public static string DescribeRefusal(Response reply)
    {
        var bare = reply.Clone();
        bare.Data = ByteString.Empty;
        return $"Server Error: Code={reply.Code}  DebugText={LogSummary.Cut(reply.Debugtext)}  \n{LogSummary.Of(bare)}";
    }

    public static void ShowRefusal(Response reply) =>
        UIManager.Instance.ShowTips(DataManager.Instance.GetCodeMessageText((int)reply.Code));
}
