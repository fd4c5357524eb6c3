/*
 * Plays the credits as a chain of tweens: the roll climbs, the splash fades in over it, and
 * Marrock performs until his animation completes. Show puts every piece back to its starting state
 * before it begins, so it can be called again after a showing that was cut short. Hide only swaps
 * the pages back and leaves that cleaning to the next Show.
 */
namespace Kablooey.Flow;

/// <summary>Rolls the credits in place of the settings' options, and lets Marrock have the last word.</summary>
public sealed class CreditsScroller : Component
{
    public const string RollName = "Image - Credits";

    private const float RollEnd = 3156, RollSeconds = 15, FadeInSeconds = 0.75f, SplashSeconds = 1, FirstPose = 0.01f;
    private static readonly Vec2 RollStart = (-162, 355.94);

    public required UiGroup Credits { get; init; }
    public required SceneObject Options { get; init; }
    public required SceneObject BackButton { get; init; }
    public required SceneObject MenuBackButton { get; init; }
    public required UiImage CreditsSplash { get; init; }
    public required Skeleton Marrock { get; init; }
    public required string MarrockStartingAnimation { get; init; }
    public float Speed { get; init; } = 2;

    public bool IsShowing { get; private set; }

    public void Show()
    {
        SwapPages(showsCredits: true);

        // An earlier showing may have got as far as its ending.
        CreditsSplash.KillTweens();
        // Removing a handler that was never added does nothing in C#, so this call also suits the
        // first showing.
        MarrockAnimComplete();
        CreditsSplash.Color = Color.White.WithAlpha(0);
        Credits.Alpha = 0;
        Credits.FadeTo(1, FadeInSeconds);

        var (panel, roll) = (Credits.Object.Get<UiRect>(), Credits.Object.Descendant(RollName)!.Get<UiRect>());
        panel.KillTweens();
        roll.KillTweens();
        panel.AnchoredPosition = Vec2.Zero;
        roll.AnchoredPosition = RollStart;
        // The roll climbs about 2800 units in 15 seconds, some 187 a second. The splash then takes
        // one second, so Marrock enters about 16 seconds after Show.
        roll.SlideYTo(RollEnd, RollSeconds).Eased(Ease.Linear).Then(() => CreditsSplash.FadeTo(1, SplashSeconds).Then(BringOnMarrock));
    }

    public void Hide() => SwapPages(showsCredits: false);

    public void BackButtonPressed()
    {
        SFXController.Instance.PlayButtonSound();
        Hide();
    }

    public void MarrockAnimComplete()
    {
        Marrock.Completed -= MarrockAnimComplete;
        Marrock.Object.Active = false;
    }

    private void BringOnMarrock()
    {
        Marrock.Object.Active = true;
        Marrock.Play(MarrockStartingAnimation, loop: false);
        // Steps slightly into the animation at once, so that he is posed by it from the start.
        Marrock.Advance(FirstPose);
        Marrock.Completed += MarrockAnimComplete;
    }

    private void SwapPages(bool showsCredits)
    {
        MenuBackButton.Active = Options.Active = !showsCredits;
        BackButton.Active = Credits.Object.Active = IsShowing = showsCredits;
    }
}
