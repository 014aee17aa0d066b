using Google.Protobuf;
using Message;
using Zarquet;
using Code = Message.Response.Types.Code;

namespace Game.Mokko;

// What the channel does with an outcome before the caller hears of it.
public sealed partial class HttpRequest
{
    private const int LongestLoggedBody = 200;

    /// <summary>Tells the log and the player that a request got no usable reply.</summary>
    internal static void ReportFailure(WebReply failure, UIManager.TipType tips)
    {
        // Only an error page is worth reading; a reply that did not decode may hold a token.
        var page = failure.Result == WebResult.ProtocolError ? string.Concat(failure.Text.Take(LongestLoggedBody)) : "";
        Log.Error($"responseCode: {failure.StatusCode}\nNetwork error occurred: {failure.Error}\n{page}\n{failure.Result}");

        UIManager.Instance.ShowTips(FailureText(failure.Result).ToLanguage());
        if (tips == UIManager.TipType.ShowTips) UIManager.Instance.ShowTips(Texts.ConnectionUnsteady.ToLanguage());
        if (tips == UIManager.TipType.ShowLoading) UIKit.OpenPanel<UIConfirmSimplePanel>(UILevel.AlwayTop);
    }

    private static int FailureText(WebResult result) => result switch
    {
        WebResult.ProtocolError => Texts.ServerUnavailable,
        WebResult.DataProcessingError => Texts.ReplyUnreadable,
        _ => Texts.ConnectionLost,
    };

    private static void Conclude(WebReply outcome, ServerCall call)
    {
        if (Decode(ref outcome) is not { } reply)
        {
            Log.Guard(() => ReportFailure(outcome, call.Tips));
            call.Lose(outcome.Result);
            return;
        }

        if (outcome.Body.Length > 0) LogReply(reply);
        if (call.BeforeState is { } first) Log.Guard(first, reply);
        Log.Guard(ApplyState, reply);
        Log.Guard(() => ReportCode(reply, call.HidesLogError));
        call.Answer(reply);
    }

    /// <summary>The reply, which for an empty body is a plain success. One that does not decode fails the outcome.</summary>
    private static Response? Decode(ref WebReply outcome)
    {
        try
        {
            return outcome.Succeeded ? Response.Parser.ParseFrom(outcome.Body) : null;
        }
        catch (InvalidProtocolBufferException problem)
        {
            outcome = outcome with { Result = WebResult.DataProcessingError, Error = problem.Message };
            return null;
        }
    }

    private static void LogReply(Response reply) =>
        Log.Info($"Response info===Type:{reply.Type} Code: {reply.Code} Message: {reply.Message}  Time:     time:{reply.Time}");

    private static void ApplyState(Response reply)
    {
        if (reply.RefreshInfo is { Type.Count: > 0 } state)
        {
            GameMokko.Interface.GetModel<UserInfoModel>().UpdateUserInfo(state, false);
        }
    }

    // Every refusal is logged. Codes above Bug are the caller's to show, and so is a wrong password.
    private static void ReportCode(Response reply, bool hideLogError)
    {
        if (reply.Code <= Code.Success) return;
        if (reply.Code > Code.Bug)
        {
            Log.Warning(Envelope.DescribeRefusal(reply));
            return;
        }

        if (reply.Code == Code.Bug && !hideLogError) Log.Error(Envelope.DescribeRefusal(reply));
        else Log.Warning(Envelope.DescribeRefusal(reply));
        if (reply.Code is not (Code.Bug or Code.ErrorUsernameOrPassword)) Envelope.ShowRefusal(reply);
    }
}
