/*
 * Plays the server's side of log-in and chunked video upload, and keeps the bytes it receives. A
 * request goes to Override first and, if that gives null, to Answer, which looks at the path, then
 * the bearer token, then the upload phase. A start sets _size and empties _video; after that the
 * length of _video is the offset the next transfer must name.
 */
namespace Kablooey.Tests;

/// <summary>A social network on loopback that grants every log-in and puts uploaded chunks together again.</summary>
public sealed class SocialServer : IDisposable
{
    public const string Token = "token-4f9a";

    private const int Chunks = 3;

    private readonly List<byte> _video = [];
    private int _size;

    public SocialServer() => Http = new(request => Override(request) ?? Answer(request));

    public LoopbackServer Http { get; }

    /// <summary>Answers in the server's place, except where it gives null.</summary>
    public Func<ReceivedRequest, Reply?> Override { get; set; } = _ => null;

    public byte[] Video => [.. _video];

    /// <summary>
    /// Null for a request that is no part of an upload, which is how tests tell them apart.
    /// </summary>
    public static string? PhaseOf(ReceivedRequest request) => request.Form.Find(entry => entry.Name == "upload_phase")?.Text;

    /// <summary>Makes it the running game's social network.</summary>
    public void Connect() => GameSettings.Current = GameSettings.Current with { SocialNetworkAddress = Http.Address };

    public void Dispose() => Http.Dispose();

    private Reply Answer(ReceivedRequest request)
    {
        if (request.Path == "/login")
            return $$"""{"user_id": "42", "access_token": "{{Token}}", "permissions": ["{{request.Field("permissions").Text}}"]}""";
        // Checked after the log-in path, because a client has no token before it logs in.
        if (request.Headers["Authorization"] != $"Bearer {Token}") return new Reply(401);
        if (request.Path != "/v2.3/42/videos") return "{}";

        switch (PhaseOf(request))
        {
            case "start":
                _size = int.Parse(request.Field("file_size").Text);
                _video.Clear();
                return NextChunk();
            case "transfer" when request.Field("upload_session_id").Text == "s1" && request.Field("start_offset").Text == $"{_video.Count}":
                _video.AddRange(request.Field("video_file_chunk").Bytes);
                return NextChunk();
            // Takes the finish, and also a transfer whose session or offset does not match.
            default:
                return _video.Count == _size ? """{"success": true}""" : new Reply(400);
        }
    }

    /// <summary>
    /// For 10000 bytes a chunk is 10000 / 3 + 1 = 3334, giving 0 to 3334, 3334 to 6668 and 6668 to
    /// 10000. The added 1 makes up for the rounding down, which could otherwise leave a fourth
    /// chunk. Once everything has arrived, start equals end.
    /// </summary>
    private Reply NextChunk() =>
        $$"""{"upload_session_id": "s1", "start_offset": "{{_video.Count}}", "end_offset": "{{Math.Min(_video.Count + _size / Chunks + 1, _size)}}"}""";
}
