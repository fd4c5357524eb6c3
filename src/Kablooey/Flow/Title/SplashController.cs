namespace Kablooey.Flow;

/// <summary>Shows the studio's card until it ends or is skipped, then moves on to the title.</summary>
public sealed class SplashController : Component
{
    private bool _isSkipped;

    public required Skeleton Card { get; init; }

    protected override void OnFirstFrame() => Run(Show());

    protected override void OnUpdate() => _isSkipped |= Input.PointerPressed || Input.KeyPressed(Key.Escape);

    private IEnumerator Show()
    {
        var fader = FadeController.Instance;
        fader.FadeFromBlack();
        yield return Wait.While(() => fader.IsFading || Card.IsPlaying && !_isSkipped);
        fader.FadeToBlack();
        yield return Wait.While(() => fader.IsFading);
        SceneLoader.Instance.LoadScene(SceneNames.Title);
    }
}
