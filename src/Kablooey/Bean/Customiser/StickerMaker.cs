/*
 * Turns the worn death into a sticker: it plays the death once, captures it, and converts the
 * frames in the background. CreateSticker starts the capture, the end of the animation stops it,
 * and SaveCapture does the rest as a task on the screen. The visible overlay is itself the sign
 * that a sticker is in progress, so ShowRecording both changes the controls and sets IsRecording.
 * LastSticker is replaced only after a successful save.
 */
namespace Kablooey.Beans;

/// <summary>Films the bean's death and makes a sticker of it, with a thumbnail of its middle frame.</summary>
public sealed class StickerMaker(VeduzUDezuController screen)
{
    public const string ThumbnailFile = "Thumbnails/BeanSticker";

    public event Action? OnSaveComplete;

    /// <summary>From the start of filming until the sticker has been written.</summary>
    public bool IsRecording => screen.RecordingOverlay.Active;

    /// <summary>The filming is over, and the sticker is being made.</summary>
    public bool IsDeveloping { get; private set; }

    public AnimatedPicture? LastSticker { get; private set; }

    private BeanEditorController BeanEditor => screen.BeanEditor;

    private FrameCapturer CaptureCamera => screen.CaptureCamera;

    public void HandleCreateStickerButtonClick()
    {
        screen.PlayButtonSound();
        // Price covers worn parts that are not owned, so anything above zero blocks the sticker.
        if (BeanEditor.Price <= 0) CreateSticker();
        else BasicAnswerPopup.Instance.OpenPopup("Unowned Items", "You need to buy or remove any unowned items before creating a sticker", "好");
    }

    private void CreateSticker()
    {
        if (IsRecording || screen.Preview.Death is not { } death) return;
        var worn = BeanEditor.EditorCharacterState.AttireIDs.ToDictionary(slot => slot.Key.ToString(), slot => (object)slot.Value);
        Analytics.Instance.Custom("CreateCustomSticker", worn);
        // This must come before ShowRecording, because ending a preview may show the play button
        // again. It also detaches the preview's handler, which would otherwise react to the end of
        // the filmed death.
        screen.Preview.EndPreview();
        ShowRecording(true);

        var bean = BeanEditor.CharacterAppearence;
        bean.OnAnimationCompleted += OnCaptureFinished;
        bean.PlayAnimation(death.AssetID, loop: false);
        CaptureCamera.Camera.HalfHeight = screen.UICamera.HalfHeight;
        CaptureCamera.StartCapture();
    }

    private void OnCaptureFinished(BeanAppearance bean)
    {
        // Detached each time, or the next death to finish would be handled as another filming.
        bean.OnAnimationCompleted -= OnCaptureFinished;
        CaptureCamera.StopCapture();
        screen.Run(SaveCapture(bean));
    }

    private IEnumerator SaveCapture(BeanAppearance bean)
    {
        // The last pose is held until a grab that is under way has taken it.
        yield return Wait.EndOfFrame;
        bean.SetIdle();
        IsDeveloping = true;
        // The frames are copied into a list of their own before the camera's are cleared.
        List<Texture> frames = [.. CaptureCamera.Frames];
        CaptureCamera.ClearFrames();

        // Null means the converter has not reported yet; the wait below ends on either true or
        // false.
        bool? isWritten = null;
        screen.ImageConverter.ConvertToStickerInBackground(frames, CaptureCamera.FrameTime, succeeded => isWritten = succeeded);
        yield return Wait.Until(() => isWritten != null);

        IsDeveloping = false;
        ShowRecording(false);
        if (isWritten == false)
        {
            BasicAnswerPopup.Instance.OpenPopup("Sorry!", "The sticker could not be saved.", "好");
            yield break;
        }

        // Of 24 or 25 frames, number 12 counting from zero becomes the thumbnail; without frames
        // none is written.
        if (frames.Count > 0) PictureFiles.Write(ThumbnailFile, frames[frames.Count / 2]);
        // Set before OnSaveComplete is raised, as the result popup reads it there.
        LastSticker = new([.. frames.Select(frame => new AnimatedPicture.Frame(frame.ToSprite(), CaptureCamera.FrameTime))]);
        Analytics.Instance.Custom("Sticker_Saved");
        OnSaveComplete?.Invoke();
    }

    private void ShowRecording(bool isRecording)
    {
        screen.RecordingOverlay.Active = isRecording;
        screen.GetMoneyButton.Active = screen.ColorSets.Active = !isRecording;
        screen.PlayButton.Active = !isRecording && screen.Preview.ViewingAnimations;
    }
}
