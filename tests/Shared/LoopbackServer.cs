using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kablooey.Testing;

/// <summary>A real HTTP server on a free loopback port, which answers through a function and remembers what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly Func<ReceivedRequest, Reply> _answer;
    private readonly HttpListener _listener;

    public LoopbackServer(Func<ReceivedRequest, Reply> answer)
    {
        _answer = answer;
        (_listener, Address) = Listen();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    /// <summary>With no slash at the end.</summary>
    public string Address { get; }

    public ConcurrentQueue<ReceivedRequest> Requests { get; } = new();

    /// <summary>An address that refuses every connection.</summary>
    public static string DeadAddress => "http://127.0.0.1:1";

    public void Dispose() => _listener.Abort();

    private static (HttpListener, string) Listen()
    {
        for (var attemptsLeft = 10; ; attemptsLeft--)
        {
            var address = $"http://127.0.0.1:{FreePort()}";
            var candidate = new HttpListener { Prefixes = { address + "/" } };
            try
            {
                candidate.Start();
                return (candidate, address);
            }
            catch (HttpListenerException) when (attemptsLeft > 0)
            {
                // Somebody took the port between finding it free and listening on it.
            }
        }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private void Serve()
    {
        while (_listener.IsListening)
        {
            try
            {
                Respond(_listener.GetContext());
            }
            catch (Exception error) when (error is HttpListenerException or IOException or InvalidOperationException)
            {
                // The client hung up, or the server is closing.
            }
        }
    }

    private void Respond(HttpListenerContext context)
    {
        var request = new ReceivedRequest(context.Request);
        Requests.Enqueue(request);
        var reply = Answer(request);
        if (reply == Reply.Never) return;

        context.Response.StatusCode = reply.Status;
        context.Response.KeepAlive = false;
        context.Response.Close(reply.Body, willBlock: true);
    }

    private Reply Answer(ReceivedRequest request)
    {
        try
        {
            return _answer(request);
        }
        catch (Exception error)
        {
            return new Reply(500, error.ToString());
        }
    }
}

/// <summary>What a <see cref="LoopbackServer"/> answers. A text or bytes convert to a reply with status 200.</summary>
public sealed class Reply(int status, byte[] body)
{
    /// <summary>Leaves the client waiting.</summary>
    public static readonly Reply Never = new(0);

    public Reply(int status, string text = "") : this(status, Encoding.UTF8.GetBytes(text)) { }

    public int Status => status;
    public byte[] Body => body;

    public static implicit operator Reply(string text) => new(200, text);

    public static implicit operator Reply(byte[] bytes) => new(200, bytes);
}
