/*
 * Sends one request and reads its reply in chunks, under a time limit and a size limit.
 * TransferAsync builds the message, waits for the headers and hands the response to ReadAsync,
 * which has ReadBodyAsync fetch the body. Timeouts, connection errors and unreadable bodies come
 * back as WebReply values. Progress is shared through downloadedBytes.
 */
namespace Mokko.Engine;

// The part that runs off the main thread. Every failure becomes a reply.
public sealed partial class HttpTransfer
{
    private const int ChunkSize = 16 * 1024;

    private async Task<WebReply> TransferAsync(HttpClient client, Uri address, CancellationToken ending)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(ending);
        // Zero or less sets no limit. The same token covers headers and body, so the time is for
        // the whole transfer.
        limit.CancelAfter(TimeoutSeconds > 0 ? TimeSpan.FromSeconds(TimeoutSeconds) : Timeout.InfiniteTimeSpan);
        try
        {
            using var message = CreateMessage(address);
            // Returns once the headers are in; otherwise the client would buffer the body before
            // the size check below could stop it.
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            return await ReadAsync(response, limit.Token);
        }
        catch (Exception problem) when (problem is OperationCanceledException or ObjectDisposedException)
        {
            // A cancel through the caller's token arrives here too and gives the same reply.
            return WebReply.TimedOut;
        }
        catch (Exception problem) when (problem is HttpRequestException or IOException)
        {
            return WebReply.ConnectionError(problem.GetBaseException().Message);
        }
    }

    private HttpRequestMessage CreateMessage(Uri address)
    {
        // An empty body still makes a POST; only null makes a GET.
        var message = Body is null
            ? new HttpRequestMessage(HttpMethod.Get, address)
            : new HttpRequestMessage(HttpMethod.Post, address) { Content = new ByteArrayContent(Body) };
        foreach (var (name, value) in Headers)
        {
            // The library keeps the headers that describe the body apart from the others.
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                // Content-Type, for one, lands here. A GET has no content, so there it is dropped.
                message.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return message;
    }

    private async Task<WebReply> ReadAsync(HttpResponseMessage response, CancellationToken limit)
    {
        var status = (int)response.StatusCode;
        try
        {
            await using var stream = await response.Content.ReadAsStreamAsync(limit);
            return WebReply.FromStatus(status, await ReadBodyAsync(stream, limit));
        }
        catch (Exception problem) when (problem is InvalidDataException or InvalidOperationException)
        {
            // An error status says more than the failed read, so it is kept, with an empty body.
            return response.IsSuccessStatusCode
                ? new WebReply(WebResult.DataProcessingError, status, [], problem.Message)
                : WebReply.FromStatus(status, []);
        }
    }

    private async Task<byte[]> ReadBodyAsync(Stream stream, CancellationToken limit)
    {
        using var body = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, limit) is > 0 and var count)
        {
            // Tested before writing, so the body never passes the limit. With a limit of 20000,
            // chunks of 16384 and 3616 fit, and one more byte throws.
            if (body.Length + count > MaxReplyBytes)
            {
                throw new InvalidDataException($"The reply is larger than {MaxReplyBytes} bytes.");
            }

            body.Write(chunk, 0, count);
            // Stored in one piece, so that a reader on another thread never sees half a value.
            Interlocked.Exchange(ref downloadedBytes, body.Length);
        }

        return body.ToArray();
    }
}
