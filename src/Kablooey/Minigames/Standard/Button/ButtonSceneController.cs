/*
 * Settles the round with one flag: the first press loses once the push clip completes, and a
 * time-out without a press wins.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A big button that must not be pressed. Leave it alone until the time is up.</summary>
public sealed class ButtonSceneController : MiniGame, IPressHandler
{
    private const float Volume = 0.4f;

    private static readonly Color LightsOut = Color.Rgb(0x6c6386);

    private bool _Pressed;

    public required Skeleton Button { get; init; }
    public required Drawable Background { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound WinSFX { get; init; }
    public required Sound FailSFX { get; init; }
    public required Sound PressSFX { get; init; }

    public void OnPress(Touch touch)
    {
        if (!TakesInput || _Pressed) return;
        // Set before the clip starts, so that time running out during the push cannot turn the
        // loss into a win.
        _Pressed = true;
        Audio.PlayOneShot(PressSFX, Volume);
        Button.Play("push", loop: false);
        Button.WhenCompleted(() =>
        {
            Background.Color = LightsOut;
            Fail();
            Audio.PlayOneShot(FailSFX, Volume);
        });
    }

    protected override void HandleTimeOut()
    {
        if (GameOver || _Pressed) return;
        Background.Color = LightsOut;
        Audio.PlayOneShot(WinSFX, Volume);
        Win();
        // After a win this closes the button to late presses.
        _Pressed = true;
    }
}
