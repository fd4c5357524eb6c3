/*
 * Sends web requests and decodes their answers, for callers that hold an AsyncResult or await a
 * task. Both routes build a WebCall with the shared time limit, send it and pass the finished call
 * to ProcessWebRequestResult. That method turns a failed call or unreadable JSON into a log entry
 * and a default value, and fails the AsyncResult if there is one. The JSON processor is held in
 * the game's state, so replacing it affects later decoding throughout that game.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kablooey.Foundation;

/// <summary>Web requests whose answer is decoded from JSON into a record, or kept as text. A failure is logged and never thrown.</summary>
public static class AsyncWebRequest
{
    /// <summary>In seconds.</summary>
    public const int REQUEST_TIMEOUT_LIMIT = 15;

    public enum ServerRequestType { GET, POST, PUT }

    /// <summary>Setting none brings back the usual one.</summary>
    [AllowNull]
    public static IJSONProcessor JsonProcessor
    {
        // Made on first use and then kept, so later answers share one processor until another is
        // set.
        get => Game.State<Shared>().Processor ??= new JsonUtilityProcessor();
        set => Game.State<Shared>().Processor = value;
    }

    public static AsyncResult<T> SendRequest<T>(ServerRequestType type, string url, string body = "") =>
        Send<T>(CreateSendRequest(type, url, body));

    public static AsyncResult<T> SendPostRequest<T>(string url, WebForm form) => Send<T>(CreateSendRequest(url, form));

    public static AsyncResult<T> UpdateFile<T>(string url, WebForm body) => Send<T>(CreateFileUpdate(url, body));

    /// <summary>A failure gives the default value.</summary>
    public static Task<T?> SendRequestAsync<T>(ServerRequestType type, string url, string body = "") =>
        SendAsync<T>(CreateSendRequest(type, url, body));

    public static Task<T?> SendPostRequestAsync<T>(string url, WebForm form) => SendAsync<T>(CreateSendRequest(url, form));

    public static Task<T?> UpdateFileAsync<T>(string url, WebForm body) => SendAsync<T>(CreateFileUpdate(url, body));

    /// <summary>
    /// The body is used by POST and PUT only; GET ignores it. An undefined type throws here, before
    /// anything is sent.
    /// </summary>
    public static WebCall CreateSendRequest(ServerRequestType _type, string url, string body) => Limited(_type switch
    {
        ServerRequestType.GET => WebCall.Get(url),
        ServerRequestType.POST => WebCall.Post(url, body, "application/json"),
        ServerRequestType.PUT => WebCall.Put(url, body),
        _ => throw new ArgumentException("Invalid Server Request Type", nameof(_type)),
    });

    public static WebCall CreateSendRequest(string url, WebForm form) => Limited(WebCall.Post(url, form));

    /// <summary>Decodes a finished call; on a failure it also fails <paramref name="callback"/>.</summary>
    public static T? ProcessWebRequestResult<T>(WebCall operation, AsyncResult<T>? callback)
    {
        // The answer's text is logged with the error, since a server may explain the failure
        // there.
        if (!operation.Succeeded) return Fail($"Web request error ({operation.Address}):\n{operation.Error} - {operation.Text}", callback);
        try
        {
            // Text is returned as it came, without JSON decoding, so a quoted answer keeps its
            // quotes. The cast goes through object because the compiler allows no direct one from
            // string to T.
            return typeof(T) == typeof(string) ? (T)(object)operation.Text : JsonProcessor.DeserialiseObject<T>(operation.Text);
        }
        catch (Exception error)
        {
            return Fail(error.ToString(), callback);
        }
    }

    private static T? Fail<T>(string error, AsyncResult<T>? callback)
    {
        Log.Error(error);
        callback?.FailWithError(error);
        return default;
    }

    private static WebCall Limited(WebCall call)
    {
        call.Timeout = REQUEST_TIMEOUT_LIMIT;
        return call;
    }

    private static WebCall CreateFileUpdate(string url, WebForm body)
    {
        var call = CreateSendRequest(url, body);
        // File updates are form posts that differ only in this header. The key is read for each
        // call, so a change of settings applies to the next one.
        call.Headers["api"] = GameSettings.Current.FileServiceKey;
        return call;
    }

    private static AsyncResult<T> Send<T>(WebCall call)
    {
        // While the game quits nothing is sent, and the caller gets a result that has already
        // failed.
        if (Game.Current.IsQuitting) return AsyncResult<T>.CreateAlreadyFailed("Failed to send the web request");

        var result = new AsyncResult<T>();
        // The result is returned before the answer arrives; decoding waits until the call is done.
        call.Send().WhenDone(() => result.Complete(ProcessWebRequestResult(call, result)));
        return result;
    }

    private static async Task<T?> SendAsync<T>(WebCall call)
    {
        await call.Send();
        // With no callback to fail, the caller sees only the default value: null for a record, but
        // 0 for an int, which looks the same as a real answer of 0.
        return ProcessWebRequestResult<T>(call, null);
    }

    private sealed class Shared
    {
        public IJSONProcessor? Processor;
    }
}
