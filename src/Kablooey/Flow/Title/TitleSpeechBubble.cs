namespace Kablooey.Flow;

/// <summary>A speech bubble that fades in, and out again by itself.</summary>
public sealed class TitleSpeechBubble : Component
{
    private const float FadeSeconds = 0.5f;

    public required Label TextObject { get; init; }

    /// <summary>Seconds; at 0 or less it stays until it is hidden.</summary>
    public float CloseTimeout { get; init; } = 5;

    public string Text
    {
        set => TextObject.Text = value;
    }

    private UiGroup Opacity => Object.Find<UiGroup>() ?? Object.Add<UiGroup>();

    public void Show()
    {
        Object.Active = true;
        Fade(from: 0, to: 1);
        if (CloseTimeout > 0) TweenDelay.Wait(this, CloseTimeout, Hide);
    }

    public void OKPressed()
    {
        SFXController.Instance.PlayButtonSound();
        Hide();
    }

    public void Hide()
    {
        if (this.IsAlive()) Fade(from: 1, to: 0).Then(() => Object.Active = false);
    }

    private Tween Fade(float from, float to)
    {
        Opacity.KillTweens();
        Opacity.Alpha = from;
        return Opacity.FadeTo(to, FadeSeconds);
    }
}
