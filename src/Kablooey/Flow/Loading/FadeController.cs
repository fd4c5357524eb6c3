namespace Kablooey.Flow;

/// <summary>The black curtain round every change of scene. It runs on real time, so a paused game still fades.</summary>
public sealed class FadeController : Common.Singleton<FadeController>
{
    private const float FadeSeconds = 0.5f;

    private int _fadesRunning;

    public UiImage Fader { get; init; } = null!;

    /// <summary>True from the start of a fade until its callback has run.</summary>
    public bool IsFading => _fadesRunning > 0;

    public void FadeToBlack(Action? callback = null) => Run(Fade(1, callback));

    /// <summary>Fades to black for a callback that loads a scene. Until that is in, no click can set off somewhere else as well.</summary>
    public void FadeOutOfScene(Action load)
    {
        SceneLoader.Instance.ToggleEventSystem(false);
        FadeToBlack(() =>
        {
            load();
            if (SceneLoader.Instance.IsWorking) return;
            SceneLoader.Instance.ToggleEventSystem(true);
            FadeFromBlack();
        });
    }

    public void FadeFromBlack(Action? callback = null) => Run(Fade(0, callback));

    // A task rather than a tween: screens kill all tweens as they leave, which must not strand a fade and its callback.
    private IEnumerator Fade(float opacity, Action? callback)
    {
        _fadesRunning++;
        var from = Fader.Color.A;
        for (var step = 1; step <= FadeSeconds * Clock.StepsPerSecond; step++)
        {
            yield return null;
            Fader.Color = Fader.Color.WithAlpha(Maths.Mix(from, opacity, Ease.OutQuad.At(step * Clock.RealDelta / FadeSeconds)));
        }
        Fader.Color = Fader.Color.WithAlpha(opacity);
        Log.Guard(callback);
        _fadesRunning--;
    }
}
