namespace Mokko.Engine;

/// <summary>
/// One HTTP transfer. Set it up, call <see cref="Send"/>, then yield it or use <see cref="Operation.WhenDone"/>.
/// It always ends on a later frame, on the main thread, and never throws: see <see cref="Reply"/>.
/// </summary>
public sealed partial class HttpTransfer(string url) : Operation
{
    private readonly Host host = Host.Current;
    private CancellationTokenSource? abort;
    private long downloadedBytes;

    public string Url { get; } = url;

    /// <summary>What to POST; without a body the request is a GET.</summary>
    public byte[]? Body { get; init; }

    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>For the whole transfer; 0 for no limit.</summary>
    public float TimeoutSeconds { get; init; } = 30;

    public int MaxReplyBytes { get; init; } = 32 * 1024 * 1024;

    public WebReply Reply { get; private set; } = WebReply.Pending;

    public WebResult Result => Reply.Result;

    /// <summary>How much of the reply has come so far.</summary>
    public long DownloadedBytes => Interlocked.Read(ref downloadedBytes);

    public HttpTransfer Send()
    {
        if (abort != null) throw new InvalidOperationException("A request is sent once.");
        abort = CancellationTokenSource.CreateLinkedTokenSource(host.Ending);
        var ending = abort.Token;
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            host.Post(() => Finish(WebReply.ConnectionError($"\"{Url}\" is not an HTTP address.")));
        }
        else if (Network.Current.Interceptor.AnswerInstead(this) is { } answer)
        {
            host.Post(() => Arrive(answer));
        }
        else
        {
            var client = Network.Current.ClientFor(address);
            host.Background(_ => TransferAsync(client, address, ending), Arrive, FailUnexpectedly);
        }
        return this;
    }

    /// <summary>Ends a running request at once, as a connection error.</summary>
    public void Abort()
    {
        if (IsDone) return;
        abort?.Cancel();
        Finish(WebReply.ConnectionError("Request aborted"));
    }

    private void Arrive(WebReply reply)
    {
        if (IsDone) return;
        Network.Current.Interceptor.OnReply(this, reply, Finish);
        if (!IsDone && TimeoutSeconds > 0) host.AfterReal(TimeoutSeconds, () => Finish(WebReply.TimedOut));
    }

    private void FailUnexpectedly(Exception problem) => Finish(WebReply.ConnectionError(problem.Message));

    private void Finish(WebReply reply)
    {
        if (IsDone) return;
        abort?.Dispose();
        Reply = reply;
        if (reply.Succeeded) Succeed();
        else Fail(reply.Error);
    }
}
