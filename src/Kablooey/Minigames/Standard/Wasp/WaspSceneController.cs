/*
 * Fills a box with wasps, watches for the last one to go and runs the ending. SetupStartState
 * builds as many as the difficulty asks for through WaspPrefab, and the wasps then move and die by
 * themselves. OnUpdate only polls their states. A win waits until the bodies have dropped out of
 * view, while a loss starts the falling nest and its timed sounds.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Wasps wander about a box. Swat them all before the time is up.</summary>
public sealed class WaspSceneController : MiniGame, IPressHandler
{
    /// <summary>
    /// NestFallSeconds must match the moment the nest lands in the losing clip.
    /// </summary>
    private const float NestFallSeconds = 0.67f, MuffledBuzz = 0.1f;

    public static readonly Rect WorldBounds = Rect.Around((-0.2, 0), (5.5, 4.5));

    private static readonly int[] WaspCountMap = [2, 4, 6, 6, 6, 6];

    public required Func<SceneObject, WaspBehaviour> WaspPrefab { get; init; }
    public required Camera MainCamera { get; init; }
    public required SceneObject CutsceneBG { get; init; }
    public required SoundSource LoopAudio { get; init; }
    public required SoundSource AudioOneShot { get; init; }
    public required Sound SlapFace { get; init; }
    public required Sound NestFall { get; init; }
    public required Sound NestHit { get; init; }

    /// <summary>Raised with the place of a press that met no wasp.</summary>
    public Action<Vec2>? Missed { get; init; }

    public List<WaspBehaviour> Wasps { get; } = [];

    public static int WaspCount => WaspCountMap[Difficulty];

    public void OnPress(Touch touch)
    {
        if (TakesInput) Missed?.Invoke(MainCamera.ScreenToWorld(touch.Position));
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        for (var i = 0; i < WaspCount; i++) Wasps.Add(SceneObject.Build(MakeWasp));
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        LoopAudio.Play();
    }

    protected override void OnUpdate()
    {
        // An empty list would pass both tests and win at once, so the wasps must exist before play
        // starts.
        if (!IsPlaying || Wasps.Exists(static wasp => wasp.State != WaspBehaviour.WaspState.Dead)) return;
        // The last hit stops the clock, so time cannot run out while that wasp is still falling.
        // This repeats each update until the body is out of view.
        TimerBarController.Instance.StopAndHide();
        if (!Wasps.TrueForAll(static wasp => wasp.IsDead)) return;
        LoopAudio.Stop();
        Win();
    }

    protected override void HandleVictory()
    {
        CutsceneBG.Active = true;
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        // The buzz goes on quietly under the losing clip and stops when the clip completes.
        LoopAudio.Volume = MuffledBuzz;
        AudioOneShot.PlayOneShot(NestFall);
        PlayAfter(NestFallSeconds, AudioOneShot, NestHit);
        CutsceneBG.Active = true;
        StopPlay();
        GameScene!.Active = false;
        CutsceneAnimation!.WhenCompleted(LoopAudio.Stop);
        PlayEnding(CutsceneAnimation, FailureAnimation, didWin: false);
    }

    private WaspBehaviour MakeWasp()
    {
        var wasp = WaspPrefab(GameScene!);
        wasp.Object.XY = new(Rng.Range(WorldBounds.Left, WorldBounds.Right), Rng.Range(WorldBounds.Bottom, WorldBounds.Top));
        return wasp;
    }
}
