/*
 * Tests the way from captured frames to a GIF or sticker on disk, and from there through
 * FacebookManager to a loopback server. Record films a turning coin, LogIn connects the game to
 * _server and logs in, and Upload sends bytes and waits for the end. The callbacks write what they
 * hear into _outcomes, so one list shows both the result and how often it was reported. Upload
 * does not log in by itself, so tests that expect the bytes to arrive call LogIn first.
 */
namespace Kablooey.Tests;

public sealed class SharingTests : ServicePlay
{
    private readonly SocialServer _server = new();
    private readonly List<string> _outcomes = [];

    private static FacebookManager Social => FacebookManager.Instance;

    /// <summary>
    /// The log is searched last, so messages written while the server and the game shut down are
    /// covered too. xUnit disposes the class after each test case, which makes the token check part
    /// of them all.
    /// </summary>
    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
        Assert.DoesNotContain(Play.Logged, entry => entry.Message.Contains(SocialServer.Token));
    }

    [Fact]
    public void ARecordingBecomesAGifWhoseBytesReachTheServer()
    {
        var (capturer, maker) = (Record(), Play.Stage.Add<YYImageWrapper>());
        Assert.True(maker.CreateGIFForSharing(capturer.Frames, capturer.FrameTime));
        var file = maker.ReadShareGIF()!;
        // The file is read in the background of the game's steps, so Bytes is used once IsDone is
        // true.
        Play.UntilAnswered(() => file.IsDone);

        var frames = AnimatedPicture.Decode(file.Bytes)!.Frames;
        Assert.Equal(10, frames.Count);
        // A rate of 10 frames a second gives 0.1 seconds a frame, and the size is the ImageSize
        // set in Record.
        Assert.All(frames, frame => Assert.Equal((0.1f, new Vec2(320, 180)), (frame.Seconds, frame.Sprite.PixelBounds.Size)));
        // The pictures are compared by their PNG bytes. Ten distinct ones show that no frame was
        // repeated or overwritten by a later one, which a count alone would miss.
        Assert.Equal(10, frames.Select(frame => Convert.ToBase64String(Texture.From(frame.Sprite).EncodePng())).Distinct().Count());
        using var codec = SkiaSharp.SKCodec.Create(FileAt("share.gif"));
        // SkiaSharp reports -1 for an animation that repeats without end.
        Assert.Equal(-1, codec.RepetitionCount);

        LogIn();
        Upload(file.Bytes);
        Assert.Equal(["success"], _outcomes);
        Assert.Equal(File.ReadAllBytes(FileAt("share.gif")), _server.Video);
        // Chunk names count from 0, so the second transfer carries chunk1. The chunk is the last
        // part of its form.
        Assert.Equal(
            "chunk1.mov", _server.Http.Requests.Where(request => SocialServer.PhaseOf(request) == "transfer").ElementAt(1).Form[^1].FileName);
        Assert.Equal("Kablooey", _server.Http.Requests.Last().Field("title").Text);
    }

    [Fact]
    public void AGifThatCannotBeMadeLeavesNoOlderOneToShare()
    {
        var (capturer, maker) = (Record(), Play.Stage.Add<YYImageWrapper>());
        // This leaves a share.gif behind, without which the checks below would pass even if the
        // failing call deleted nothing.
        maker.CreateGIFForSharing(capturer.Frames, capturer.FrameTime);

        Assert.False(maker.CreateGIFForSharing([], capturer.FrameTime));
        Assert.Null(maker.ReadShareGIF());
        Assert.False(File.Exists(FileAt("share.gif")));
    }

    [Fact]
    public void AStickerIsListedInTheManifestAndFramesAreSavedIntoANewFolder()
    {
        var capturer = Record();
        Assert.False(KBLYStickerMethods.ManifestCheck());
        Play.Stage.Add<YYImageWrapper>().ConvertToSticker(capturer.Frames, capturer.FrameTime);
        capturer.SaveFrames("takes/one", "frame");

        Assert.True(Json.TryParse(KBLYStickerMethods.GetStickerJSON(), out var manifest));
        // The manifest gives the sticker's path relative to the folder that FileAt looks in.
        Assert.Equal(10, AnimatedPicture.Decode(File.ReadAllBytes(FileAt($"{manifest["custom"]!["file"]}")))!.Frames.Count);
        // Frame numbers start at 00 and have two digits, so frame09 is the last of the ten.
        Assert.NotNull(GrenwickHelpers.LoadTextureFromFile("takes/one/frame09.png"));
    }

    /// <summary>
    /// The replies come with status 200, so the content alone must fail them. For start: no JSON,
    /// no session, an end one byte past the 10000 sent, and a negative start. For transfer: a start
    /// back at 0 after bytes were sent, an end before its start, and an error that quotes the
    /// token, which Dispose then looks for in the log. For finish: a refusal, and an array in place
    /// of an object.
    /// </summary>
    [Theory]
    [InlineData("start", "<html>")]
    [InlineData("start", """{"start_offset": "0", "end_offset": "10"}""")]
    [InlineData("start", """{"upload_session_id": "s1", "start_offset": "0", "end_offset": "10001"}""")]
    [InlineData("start", """{"upload_session_id": "s1", "start_offset": "-1", "end_offset": "10"}""")]
    [InlineData("transfer", """{"start_offset": "0", "end_offset": "10"}""")]
    [InlineData("transfer", """{"start_offset": "20", "end_offset": "10"}""")]
    [InlineData("transfer", """{"error": "bad token-4f9a"}""")]
    [InlineData("finish", """{"success": false}""")]
    [InlineData("finish", "[]")]
    public void ABadReplyFailsTheUploadOnceAndEndsIt(string phase, string reply)
    {
        LogIn();
        _server.Override = request => SocialServer.PhaseOf(request) == phase ? new Reply(200, reply) : null;
        Upload(new byte[10000]);

        Assert.Equal(["failure"], _outcomes);
        // Other services may call the same server at any moment; only the upload's own requests must stop at the bad reply.
        var uploads = _server.Http.Requests.Where(request => SocialServer.PhaseOf(request) != null).ToList();
        // Single fails if the phase was sent again after the bad reply, and Same fails if another
        // upload request followed it.
        Assert.Same(uploads[^1], uploads.Single(request => SocialServer.PhaseOf(request) == phase));
    }

    [Fact]
    public void WithNoNetworkLoggingInAndUploadingFailAtOnce()
    {
        // LogIn is not used here because it would connect the server. The state is read with no
        // step in between, so the request must have failed by the time it is returned.
        Assert.Equal(Request.State.Error, Social.LogInWithReadPermissions(["user_friends"]).CurrentState);
        Upload([1]);
        Assert.Equal(["failure"], _outcomes);
    }

    [Fact]
    public void ACancelledLogInIsNoErrorAndGrantedPermissionsAreNotAskedForAgain()
    {
        _server.Override = _ => """{"cancelled": true}""";
        var cancelled = LogIn();
        // Cancelling counts as a finished request, so callers must look at the token or
        // Authenticated to learn whether anyone is logged in.
        Assert.Equal((Request.State.Success, null, false), (cancelled.CurrentState, cancelled.AccessToken, Social.Authenticated));

        _server.Override = _ => null;
        Assert.Equal("42", LogIn().UserID);
        var publish = Social.LogInWithPublishPermissions(["user_friends", "publish_actions"]);
        Play.UntilAnswered(() => publish.CurrentState == Request.State.Success);
        // The log-in above was granted user_friends, so that one is left out of the request and
        // publish_actions goes alone.
        Assert.Equal("publish_actions", _server.Http.Requests.Last(request => request.Path == "/login").Field("permissions").Text);
        // Both permissions are held by now, so the request succeeds without waiting for an answer.
        Assert.Equal(Request.State.Success, Social.LogInWithReadPermissions(["user_friends", "publish_actions"]).CurrentState);
    }

    /// <summary>
    /// In the first reply, entry 2 repeats the sender and data of entry 1 and entry 3 has neither,
    /// which leaves "1". An object without "data" is a failure, not an empty list.
    /// </summary>
    [Theory]
    [InlineData("""{"data": [{"id": "1", "from": {"id": "a"}, "data": "x"}, {"id": "2", "from": {"id": "a"}, "data": "x"}, {"id": "3"}]}""", "1")]
    [InlineData("{}", "failure")]
    public void ListsKeepWholeDistinctEntriesAndFailWithoutData(string reply, string expected)
    {
        LogIn();
        // Set after LogIn, since this reply goes to any request, the log-in included.
        _server.Override = _ => reply;
        Social.RetrieveAppRequests(() => _outcomes.AddRange(Social.AppRequests.Select(request => request.ID!)), () => _outcomes.Add("failure"));
        Play.UntilAnswered(() => _outcomes.Count > 0);

        Assert.Equal([expected], _outcomes);
    }

    /// <summary>
    /// Returns the request however it ended, so a test can look at a cancelled log-in as well.
    /// Connect must come first, as it sets the address the request goes to.
    /// </summary>
    private FacebookRequest LogIn()
    {
        _server.Connect();
        var request = Social.LogInWithReadPermissions(["user_friends"]);
        var waiting = Social.Run(request.WaitForCompletion());
        Play.UntilAnswered(() => waiting.IsDone);
        return request;
    }

    /// <summary>
    /// Waits for the whole coroutine rather than for the first callback, so a second callback made
    /// before it ends would show in _outcomes as an extra entry.
    /// </summary>
    private void Upload(byte[] video)
    {
        var extras = new Dictionary<string, string> { ["title"] = "Kablooey" };
        var upload = Social.Run(Social.UploadVideo(video, () => _outcomes.Add("success"), () => _outcomes.Add("failure"), extras));
        Play.UntilAnswered(() => upload.IsDone);
    }

    /// <summary>One second of a turning coin.</summary>
    private FrameCapturer Record()
    {
        var coin = Play.Stage.Child("Coin", (1, 0)).Add(new SpriteView(Icons.Coin)).Object;
        coin.SetScale(4);
        // The turn of one degree a step is what makes the captured frames differ from one another.
        Play.Stepped += () => coin.LocalAngle++;

        var lens = Play.Stage.Child("Lens", (0, 0, -10));
        lens.Add(new Camera { IsOffScreen = true, Background = Palette.Cream });
        // Ten frames a second over the one second waited below gives the ten frames that the tests
        // count on.
        var capturer = lens.Add(new FrameCapturer { FrameRate = 10, ImageSize = (320, 180) });
        capturer.StartCapture();
        Play.Wait(1);
        capturer.StopCapture();
        return capturer;
    }
}
