/*
 * Runs a request or a file read on a background task started by WebCall and returns a WebAnswer,
 * which WebCall then publishes through Finish. Exceptions in either method are caught and turned
 * into an outcome with an error text, so the awaiting side needs no handling of its own.
 */
namespace Kablooey.Engine;

internal sealed record WebAnswer(WebOutcome Outcome, int Status = 0, byte[]? Bytes = null, string? Error = null);

/// <summary>The background half of a <see cref="WebCall"/>: every failure becomes an answer.</summary>
internal static class WebTransport
{
    /// <summary>
    /// 268,435,456 bytes; a longer body makes the client throw, which ends as NetworkError.
    /// </summary>
    private const int LargestAnswer = 256 * 1024 * 1024;

    // No cookies, because every game in the process shares this client.
    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseCookies = false, UseProxy = false })
    {
        // The shared client sets no limit, since each call brings its own timeout.
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestAnswer,
    };

    public static async Task<WebAnswer> Exchange(
        HttpMethod method, string address, Dictionary<string, string> headers, HttpContent? body, double timeout, CancellationToken abort)
    {
        try
        {
            // One token serves both abort and timeout, and it covers reading the body as well as
            // sending.
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(abort);
            limit.CancelAfter(TimeSpan.FromSeconds(timeout));
            // Disposing the request disposes its body too, so a body serves one exchange only.
            using var request = new HttpRequestMessage(method, address) { Content = body };
            foreach (var (name, value) in headers) request.Headers.Add(name, value);

            using var response = await Client.SendAsync(request, limit.Token);
            var status = (int)response.StatusCode;
            var bytes = await response.Content.ReadAsByteArrayAsync(limit.Token);
            // An HTTP error keeps its bytes, so callers can still read what the server replied.
            return response.IsSuccessStatusCode
                ? new(WebOutcome.Success, status, bytes)
                : new(WebOutcome.HttpError, status, bytes, $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            // An abort lands here as well, but WebCall.Abort has its own outcome, and Finish
            // ignores an answer that comes after it.
            return new(WebOutcome.TimedOut, Error: "Request timed out");
        }
        catch (FormatException)
        {
            // The exception's own message would quote the header, which may be a secret.
            return new(WebOutcome.NetworkError, Error: "The address or a header is malformed");
        }
        catch (Exception error)
        {
            return new(WebOutcome.NetworkError, Error: error.Message);
        }
    }

    public static async Task<WebAnswer> ReadFile(string path)
    {
        try
        {
            // Status stays 0 because no HTTP exchange takes place.
            return new(WebOutcome.Success, Bytes: await File.ReadAllBytesAsync(path));
        }
        catch (Exception error)
        {
            return new(WebOutcome.NetworkError, Error: error.Message);
        }
    }
}
