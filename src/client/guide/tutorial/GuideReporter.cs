using Google.Protobuf;
using Message;

namespace Game.Mokko.Guide;

/// <summary>
/// Gets a step report through to the server. The guide covers the screen until it is confirmed, so a report that fails
/// is sent again, and in the end the player is offered the way back to the login screen.
/// </summary>
internal sealed class GuideReporter(GuideModel guide)
{
    private const int Resends = 3;
    private const float SecondsBetweenTries = 1;

    /// <summary>Only the newest report of each kind is worth resending: an older one would set the server back.</summary>
    private readonly Dictionary<MessageType, IMessage> newest = [];

    public void Report(MessageType type, IMessage report)
    {
        newest[type] = report;
        Send(type, report, Resends);
    }

    /// <summary>Resends nothing of what has been reported so far.</summary>
    public void Abandon() => newest.Clear();

    private void Send(MessageType type, IMessage report, int resendsLeft)
    {
        var isOffline = false;
        var plays = GuideModel.PlaysBefore();
        var call = HttpRequest.Instance.Post(
            type, report, callbackConnFall: result => isOffline = result == WebResult.ConnectionError,
            tiptype: UIManager.TipType.ShowNothing, hideLogError: true);
        call.OnSuccess<ItemRewards>(_ =>
            {
                GuideModel.TellPlaysGiven(plays);
                guide.ActionAfterWebCallBack(call.Reply!);
            })
            .OnRefused(_ => Log.Info("引导网络错误"))
            .OnFailure(() => Retry(type, report, isOffline ? 0 : resendsLeft));
    }

    private void Retry(MessageType type, IMessage report, int resendsLeft)
    {
        if (!IsNewest(type, report)) return;
        if (resendsLeft == 0)
        {
            UIManager.Instance.OpenNoInternetPanel();
            return;
        }

        guide.AfterReal(SecondsBetweenTries, () =>
        {
            if (IsNewest(type, report)) Send(type, report, resendsLeft - 1);
        });
    }

    private bool IsNewest(MessageType type, IMessage report) => ReferenceEquals(newest.GetValueOrDefault(type), report);
}
