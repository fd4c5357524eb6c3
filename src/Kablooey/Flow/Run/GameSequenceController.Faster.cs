namespace Kablooey.Flow;

// The cue that tells the player the games are speeding up.
public sealed partial class GameSequenceController
{
    public const string FasterClip = "faster";

    private Skeleton? _faster;

    /// <summary>One cue for each of the difficulties 1 to 4, each with a clip named <see cref="FasterClip"/>.</summary>
    public IReadOnlyList<Skeleton> Fasters { get; init; } = [];

    public bool FasterShowing => _faster != null;

    public void ShowFaster()
    {
        var step = Math.Max(0, Difficulty - 1) % Fasters.Count;
        SFXController.Instance.StopAudio();
        SFXController.Instance.PlayFaster();
        _faster = Fasters[step];
        _faster.Object.Active = true;
        _faster.Play(FasterClip);
        TweenDelay.Wait(_faster, _faster.Length, () =>
        {
            StopFaster();
            SFXController.Instance.PlayMusic(GameLoopMUS[step]);
        });
    }

    public void StopFaster()
    {
        if (_faster == null) return;
        _faster.KillTweens();
        _faster.Object.Active = false;
        _faster = null;
    }
}
