using System.Text;

namespace Kablooey.Engine;

/// <summary>How a <see cref="WebCall"/> ended.</summary>
public enum WebOutcome { Pending, Success, NetworkError, HttpError, TimedOut, Aborted }

/// <summary>
/// One web request. It never throws for a failure, and its answer appears only on the game thread: <c>yield return call.Send();</c>
/// </summary>
public sealed class WebCall : IWaitable
{
    private readonly HttpMethod _method;
    private readonly HttpContent? _body;
    private readonly CancellationTokenSource _abort = new();
    private WebAnswer _answer = new(WebOutcome.Pending);
    private Action? _whenDone;
    private bool _isSent;

    private WebCall(HttpMethod method, string address, HttpContent? body = null) => (_method, Address, _body) = (method, address, body);

    public string Address { get; }
    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>Seconds by the wall clock, for the whole exchange.</summary>
    public double Timeout { get; set; } = 60;

    public WebOutcome Outcome => _answer.Outcome;
    public bool IsDone => Outcome != WebOutcome.Pending;
    public bool Succeeded => Outcome == WebOutcome.Success;

    /// <summary>The HTTP status, or 0 when none arrived.</summary>
    public int Status => _answer.Status;

    /// <summary>What went wrong; null after a success.</summary>
    public string? Error => _answer.Error;

    public byte[] Bytes => _answer.Bytes ?? [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebCall Get(string address) => new(HttpMethod.Get, address);

    public static WebCall Delete(string address) => new(HttpMethod.Delete, address);

    public static WebCall Post(string address, WebForm form) => new(HttpMethod.Post, address, form.Encode());

    public static WebCall Post(string address, string text, string contentType) => WithText(HttpMethod.Post, address, text, contentType);

    public static WebCall Put(string address, string text, string contentType = "application/octet-stream") =>
        WithText(HttpMethod.Put, address, text, contentType);

    /// <summary>
    /// Reads a local file in the background. It is apart from <see cref="Get"/> so that no address from outside can name a file.
    /// </summary>
    public static WebCall ReadFile(string path)
    {
        var call = new WebCall(HttpMethod.Get, path);
        return call.Start(() => WebTransport.ReadFile(path));
    }

    public WebCall Send() => Start(Exchange);

    /// <summary>Sends, and holds up the calling thread until the end.</summary>
    public WebCall SendAndWait()
    {
        MarkSent();
        Finish(Task.Run(Exchange).Result);
        return this;
    }

    /// <summary>Calls back when the call ends, or at once if it has.</summary>
    public WebCall WhenDone(Action callback)
    {
        if (IsDone) callback();
        else _whenDone += callback;
        return this;
    }

    /// <summary>Ends the call now.</summary>
    public void Abort()
    {
        _abort.Cancel();
        Finish(new(WebOutcome.Aborted, Error: "Request aborted"));
    }

    private static WebCall WithText(HttpMethod method, string address, string text, string contentType) =>
        new(method, address, WebForm.Body(Encoding.UTF8.GetBytes(text), contentType));

    private Task<WebAnswer> Exchange() => WebTransport.Exchange(_method, Address, Headers, _body, Timeout, _abort.Token);

    private WebCall Start(Func<Task<WebAnswer>> work)
    {
        MarkSent();
        var task = Task.Run(work);
        GameThread.After(task, () => Finish(task.Result));
        return this;
    }

    private void MarkSent()
    {
        if (_isSent) throw new InvalidOperationException("A web call is sent only once.");
        _isSent = true;
    }

    private void Finish(WebAnswer answer)
    {
        if (IsDone) return;
        _answer = answer;
        foreach (var callback in Delegate.EnumerateInvocationList(_whenDone)) Log.Guard(callback);
    }
}
