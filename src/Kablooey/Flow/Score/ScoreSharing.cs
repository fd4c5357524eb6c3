/*
 * Shares a finished run as a GIF in a chain of steps that each start the next. ShowSharePopup
 * swaps the score screen for the share panel, replays the bean's death and films it until the
 * animation ends. OnCaptureComplete then stops the camera and starts the ShareToFacebook
 * coroutine, which converts the frames, logs in if necessary, reads the GIF back and uploads it.
 * Success and failure both finish in EndSharing, which reports the result and brings the score
 * screen back through HideSharePopup.
 */
namespace Kablooey.Flow;

/// <summary>Films the bean's last moments on the score screen and posts them as a GIF.</summary>
public sealed class ScoreSharing(ScoreScreenController screen)
{
    private const float ShareImageHeight = 412;
    private const float ShareFrameRate = 10;

    private static readonly string[] ReadPermissions = ["user_friends"];
    private static readonly string[] PublishPermissions = ["publish_actions"];

    /// <summary>
    /// Carries the GIF from LoadBytesOfShareGIF to the upload, because a coroutine cannot return a
    /// value to the one that waits for it. Null means that there is nothing to upload.
    /// </summary>
    private byte[]? ShareGIFBytes;

    private SharePanel Share => screen.Share;

    private static GameSequenceController Sequence => GameSequenceController.Instance;

    private static FacebookManager Network => FacebookManager.Instance;

    public void ShowSharePopup()
    {
        StoreController.Instance.HideCoinCounter();
        screen.Contents.Active = screen.Background.Active = false;
        Share.SharePopup.Active = Share.SharePopupRT.Active = Share.CustomShareAnim.Object.Active = true;
        Share.ShareText.Text = Share.ShareTextRT.Text = ScoreCounter.Number(Sequence.Score);
        ScoreLives.WearCurrentBean(Share.CustomShareAnim);
        ScoreLives.PlayDeath(Share.CustomShareAnim);

        var capturer = Share.CaptureCamera;
        capturer.Object.Active = true;
        // The width follows the screen's shape while the height stays at 412: on a 16:9 screen the
        // picture comes to about 732 by 412.
        capturer.ImageSize = new Vec2(Screen.Aspect, 1) * ShareImageHeight;
        capturer.FrameRate = ShareFrameRate;
        capturer.StartCapture();
        Share.CustomShareAnim.Show(true);
        // This subscription is what carries the sequence on: without it the filming would not be
        // stopped from here and nothing would be shared.
        Share.CustomShareAnim.OnAnimationCompleted += OnCaptureComplete;
    }

    public void HideSharePopup()
    {
        StoreController.Instance.ShowCoinCounter();
        screen.Contents.Active = screen.Background.Active = true;
        Share.SharePopup.Active = Share.SharePopupRT.Active = Share.CustomShareAnim.Object.Active = Share.ShareSpinner.Active = false;
    }

    public void OnCaptureComplete(BeanAppearance bean)
    {
        // Each showing subscribes again, so the handler has to come off here, or a second share
        // would run this method twice for one animation.
        bean.OnAnimationCompleted -= OnCaptureComplete;
        Share.CaptureCamera.StopCapture();
        // The first captured frame is left out of the GIF. The count is tested first because
        // RemoveAt(0) throws on an empty list.
        if (Share.CaptureCamera.Frames.Count > 0) Share.CaptureCamera.Frames.RemoveAt(0);
        Log.Info("[FB] Attempting to authenticate...");
        screen.Run(ShareToFacebook());
    }

    public IEnumerator ShareToFacebook()
    {
        Share.CustomShareAnim.Object.Active = false;
        Share.ShareSpinner.Active = true;
        // Hands control back once, so that the spinner has a chance to appear before the
        // conversion starts.
        yield return null;
        // The spread builds a new list, so emptying the capturer's list on the next line does not
        // empty the one that the converter receives.
        List<Texture> frames = [.. Share.CaptureCamera.Frames];
        Share.CaptureCamera.ClearFrames();
        // Null stands for "not finished". The callback sets true or false, and either one ends the
        // wait below.
        bool? isMade = null;
        Share.ImageConverter.CreateGIFForSharingInBackground(frames, Share.CaptureCamera.FrameTime, made => isMade = made);
        yield return Wait.Until(() => isMade != null);
        Log.Info("[FB] Finished generating GIF");
        Log.Info("[FB] Share Coroutine!");
        Share.CaptureCamera.Object.Active = false;

        var loggedIn = true;
        // An iterator can have no out parameter, so LogIn reports failure through a callback that
        // clears the local flag.
        if (!Network.Authenticated) yield return LogIn(onError: () => loggedIn = false);
        if (loggedIn)
        {
            yield return Wait.Seconds(0.5);
            yield return LoadBytesOfShareGIF();
        }
        if (!loggedIn || ShareGIFBytes == null)
        {
            ShareGIFFail();
            yield break;
        }

        var parameters = new Dictionary<string, string>
        {
            ["description"] = "#Kablooey", ["content_category"] = "VIDEO_GAMING", ["title"] = "Kablooey",
        };
        yield return Network.UploadVideo(ShareGIFBytes, ShareGIFSuccess, ShareGIFFail, parameters);
    }

    public IEnumerator LoadBytesOfShareGIF()
    {
        var read = Share.ImageConverter.ReadShareGIF();
        if (read != null) yield return read;
        // Assigned on failure too: a null here replaces the bytes of an earlier share, which would
        // otherwise be uploaded in place of this one.
        ShareGIFBytes = read is { Succeeded: true } ? read.Bytes : null;
    }

    public void ShareGIFSuccess() => EndSharing("Hooray!", "Successfully shared to Facebook!");

    public void ShareGIFFail() => EndSharing("Sorry!", "Unable to share to Facebook at this time.");

    /// <summary>
    /// Asks for read permission first, and for publish permission only once the read ones are
    /// granted. The same variable holds both requests, so the last check judges whichever ran last.
    /// If the read request fails, for example, the publish step is skipped, the error is still
    /// seen, the user is logged out and onError makes ShareToFacebook give up.
    /// </summary>
    private static IEnumerator LogIn(Action onError)
    {
        Log.Info("[FB] Need to Log In");
        Request request = Network.LogInWithReadPermissions(ReadPermissions);
        request.IsOptional = true;
        yield return request.WaitForCompletion();
        if (!request.IsError) Log.Info("[FB] Logged in with Read");

        if (!request.IsError && Network.Authenticated && Network.HasAuthorizedAllPermissions(ReadPermissions))
        {
            Log.Info("[FB] Requesting Write");
            request = Network.LogInWithPublishPermissions(PublishPermissions);
            request.IsOptional = true;
            yield return request.WaitForCompletion();
            if (!request.IsError) Log.Info("[FB] Logged in with Write");
        }

        if (!request.IsError) yield break;
        Network.LogOut();
        onError();
    }

    private void EndSharing(string headline, string body)
    {
        SpeechBubblePopup.Instance.OpenPopup(headline, body);
        HideSharePopup();
    }
}

/// <summary>The members ending in RT belong to the set that the capture camera films; the others are what the player sees.</summary>
public sealed record SharePanel(
    SceneObject SharePopup, Label ShareText, SceneObject ShareSpinner,
    SceneObject SharePopupRT, Label ShareTextRT, BeanAppearance CustomShareAnim,
    FrameCapturer CaptureCamera, YYImageWrapper ImageConverter);
