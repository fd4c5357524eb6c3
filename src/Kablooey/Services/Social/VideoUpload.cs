/*
 * Sends a video to the video host as a series of forms posted to one path. Send drives the phases,
 * Post waits until the answer lands in _reply, and ReadOffsets turns it into the next range of
 * bytes, from _start up to but not including _end. Any early exit leaves Succeeded false. The
 * fields hold the state of a single upload.
 */
using static Kablooey.Common.Utils;

namespace Kablooey.Services;

/// <summary>One upload of a video: a start, chunks at the offsets that the server names, and a finish.</summary>
internal sealed class VideoUpload(ISocialNetwork network, string path, byte[] video)
{
    private const string SessionField = "upload_session_id";

    private SocialReply? _reply;
    private int _start;
    private int _end;

    public bool Succeeded { get; private set; }

    public IEnumerator Send(IReadOnlyDictionary<string, string>? extraParameters)
    {
        yield return Post(Phase("start").Add("file_size", video.Length));
        if (!ReadOffsets() || !ParseJson(_reply!.Data, SessionField, out string? session))
        {
            Log.Warning("failed starting video");
            yield break;
        }
        Log.Info("Successfully started video");

        // The first chunk is sent even if both offsets are equal. For 10 bytes the server might
        // name 0 to 4, then 4 to 10, then 10 to 10, which ends the loop after two chunks.
        for (var chunk = 0; chunk == 0 || _start != _end; chunk++)
        {
            var sentFrom = _start;
            yield return Post(Phase("transfer").Add("start_offset", _start).Add(SessionField, session)
                .AddFile("video_file_chunk", video[_start.._end], $"chunk{chunk}.mov"));

            // A server that asks for the same bytes again and again would keep the upload going for ever.
            if (!ReadOffsets() || _start != _end && _start <= sentFrom)
            {
                Log.Warning($"failed uploading chunk {chunk}");
                yield break;
            }
            Log.Info($"Successfully uploaded chunk {chunk}");
        }

        yield return Finish(session, extraParameters ?? new Dictionary<string, string>());
    }

    private static WebForm Phase(string name) => new WebForm().Add("upload_phase", name);

    private IEnumerator Finish(string session, IReadOnlyDictionary<string, string> extraParameters)
    {
        var form = Phase("finish").Add(SessionField, session);
        foreach (var (name, value) in extraParameters) form.Add(name, value);
        yield return Post(form);

        if (_reply!.Failed || !ParseJson(_reply.Data, "success", out bool accepted))
        {
            Log.Warning("failed finishing video");
            yield break;
        }
        Succeeded = accepted;
        Log.Info(accepted ? "Successfully finished video" : "Successfully finished video with error");
    }

    private IEnumerator Post(WebForm form)
    {
        // This must come before the call, since the network may answer at once; clearing
        // afterwards would lose that reply and wait for ever.
        _reply = null;
        network.PostToVideoHost(path, form, reply => _reply = reply);
        while (_reply is null) yield return null;
    }

    /// <summary>
    /// The range checks keep the slice of the video within its bounds.
    /// </summary>
    private bool ReadOffsets() =>
        !_reply!.Failed && ParseJson(_reply.Data, "start_offset", out _start) && ParseJson(_reply.Data, "end_offset", out _end)
        && _start >= 0 && _start <= _end && _end <= video.Length;
}
