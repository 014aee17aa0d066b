/*
 * Checks HttpTransfer against a real loopback server, whose Answer method picks its behaviour by
 * the request's path. A transfer runs in the background, but its result and callbacks are
 * delivered while the host steps. Tests therefore step the host, through Host.Finish or
 * Host.Advance, before they look at a reply. The slow path holds back half its body until the
 * resume source is set, and the Holder interceptor keeps replies until a test passes them on.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Http;

namespace Mokko.Tests;

public sealed class HttpTransferTests : EngineTest
{
    private readonly LoopbackServer server;
    /// <summary>
    /// Continuations run asynchronously so that SetResult does not carry on the server's handler on
    /// the test's own thread.
    /// </summary>
    private readonly TaskCompletionSource resume = new(TaskCreationOptions.RunContinuationsAsynchronously);
    /// <summary>
    /// Counts the requests that reached the server; handlers run on other threads, hence the
    /// interlocked increment.
    /// </summary>
    private int heard;

    public HttpTransferTests() => server = new LoopbackServer(Answer);

    public override void Dispose()
    {
        // The host goes first, so the client side has ended before its server is taken away.
        base.Dispose();
        server.Dispose();
    }

    [Fact]
    public void PostCarriesBodyAndHeadersAndAnswersOnTheMainThread()
    {
        var request = new HttpTransfer(server.Url + "echo")
        {
            Body = "body"u8.ToArray(),
            Headers = { ["Content-Type"] = "application/protobuf", ["X-Mark"] = "7" },
        };
        var answeredOn = 0;
        request.Send().WhenDone(() => answeredOn = Environment.CurrentManagedThreadId);
        // Holds even if the server has answered by now, since nothing is delivered before a step.
        Assert.Equal(WebResult.InProgress, request.Result);

        Host.Step();

        Assert.Equal("POST application/protobuf 7 body", request.Reply.Text);
        Assert.Equal(Environment.CurrentManagedThreadId, answeredOn);
    }

    /// <summary>
    /// The large body has 101 bytes against a limit of 100. A reply that arrives but cannot be used
    /// keeps its status, while one that breaks off loses it and reports 0.
    /// </summary>
    [Theory]
    [InlineData("empty", WebResult.Success, 200)]
    [InlineData("missing", WebResult.ProtocolError, 404)]
    [InlineData("large", WebResult.DataProcessingError, 200)]
    [InlineData("bad-gzip", WebResult.DataProcessingError, 200)]
    [InlineData("cut", WebResult.ConnectionError, 0)]
    public void EachWayOfEndingHasItsResult(string path, WebResult result, int status)
    {
        var request = Host.Finish(new HttpTransfer(server.Url + path) { MaxReplyBytes = 100 }.Send());

        Assert.Equal((result, status), (request.Result, request.Reply.StatusCode));
        Assert.Equal(result == WebResult.Success, request.Error == "");
    }

    /// <summary>
    /// Nothing listens on the first address, the second has the wrong scheme and the third is no
    /// address; none of them may make Send throw.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:1/")]
    [InlineData("file:///etc/hostname")]
    [InlineData("not an address")]
    public void AnAddressThatLeadsNowhereIsAConnectionError(string url) =>
        Assert.Equal(WebResult.ConnectionError, Host.Finish(new HttpTransfer(url).Send()).Result);

    [Fact]
    public void TheTimeOutCoversTheBody()
    {
        // The headers and "first" come at once and resume is never set, so only a limit that also
        // covers the body can end this.
        var request = new HttpTransfer(server.Url + "slow") { TimeoutSeconds = 0.2f }.Send();

        Assert.Equal(WebReply.TimedOut, Host.Finish(request).Reply);
    }

    [Fact]
    public void BytesAreCountedAsTheyCome()
    {
        var request = new HttpTransfer(server.Url + "slow").Send();
        // No frame is stepped here, so the count has to grow while the main thread is blocked. It
        // stops at 5, because the server waits for resume.
        HostWaits.ForWire(() => request.DownloadedBytes == "first".Length);
        resume.SetResult();

        Assert.Equal("first, second", Host.Finish(request).Reply.Text);
    }

    [Fact]
    public void OnlyTheExemptAddressMayHaveAnUntrustedCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // Two hundred years of validity keep the certificate's dates from deciding the outcome.
        using var made = new CertificateRequest("CN=test", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(200));
        using var certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
        using var secure = new LoopbackServer(Answer, certificate);

        WebResult ResultWhenExempt(IPAddress? address)
        {
            Network.Current.CertificateExemptAddress = address;
            return Host.Finish(new HttpTransfer(secure.Url + "empty").Send()).Result;
        }

        Assert.Equal(WebResult.Success, ResultWhenExempt(IPAddress.Loopback));
        Assert.Equal(WebResult.ConnectionError, ResultWhenExempt(null));
        // An exemption for another address must not help, which shows that it is no general
        // switch.
        Assert.Equal(WebResult.ConnectionError, ResultWhenExempt(IPAddress.Parse("10.0.0.1")));
    }

    [Fact]
    public void HeldRepliesArriveWhenPassedOrTimeOutOnTheHostsClock()
    {
        var holder = new Holder();
        Network.Current.Interceptor = holder;
        var delayed = new HttpTransfer(server.Url + "empty").Send();
        var dropped = new HttpTransfer(server.Url + "empty").Send();
        var refused = new HttpTransfer(server.Url + "refused").Send();

        // The time-out falls between 29 and 31 seconds of the host's clock. The reply passed on at
        // 29 is in time; the one still held at 31 is not.
        Host.Advance(29);
        Assert.False(delayed.IsDone || dropped.IsDone);
        holder.Held[delayed]();
        holder.Held[refused]();
        Host.Advance(2);

        Assert.Equal(WebResult.Success, delayed.Result);
        Assert.Equal(WebReply.TimedOut, dropped.Reply);
        Assert.Equal(503, refused.Reply.StatusCode);
        // The refused request was answered by the interceptor and never reached the server, though
        // its reply still went through OnReply.
        Assert.Equal(2, heard);
    }

    private async Task Answer(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        Interlocked.Increment(ref heard);
        // A path without a case, such as /empty, gets status 200 and no body.
        switch (request.Path.Value)
        {
            case "/echo":
                var body = await new StreamReader(request.Body).ReadToEndAsync();
                await response.WriteAsync($"{request.Method} {request.ContentType} {request.Headers["X-Mark"]} {body}");
                break;
            case "/large":
                await response.WriteAsync(new string('x', 101));
                break;
            case "/bad-gzip":
                response.Headers.ContentEncoding = "gzip";
                await response.WriteAsync("not compressed at all");
                break;
            case "/cut":
                // Fifty bytes are promised and five sent, so the body breaks off.
                response.ContentLength = 50;
                await response.WriteAsync("short");
                break;
            case "/slow":
                await response.WriteAsync("first");
                // A client that gives up cancels the wait, so the handler does not hang on a
                // resume that never comes.
                await resume.Task.WaitAsync(context.RequestAborted);
                await response.WriteAsync(", second");
                break;
            case "/missing":
                response.StatusCode = 404;
                break;
        }
    }

    private sealed class Holder : NetworkInterceptor
    {
        public Dictionary<HttpTransfer, Action> Held { get; } = [];

        /// <summary>
        /// Null lets the request go out to the server.
        /// </summary>
        public override WebReply? AnswerInstead(HttpTransfer request) =>
            request.Url.EndsWith("refused", StringComparison.Ordinal) ? WebReply.FromStatus(503, []) : null;

        public override void OnReply(HttpTransfer request, WebReply reply, Action<WebReply> pass) =>
            Held[request] = () => pass(reply);
    }
}
