/*
 * Runs the leak game: the intro plays while the bottle is hidden, then OnUpdate opens random holes
 * at a fixed interval and wins once the required number are covered at the same time. OpenHole
 * moves a hole from PossibleHoles to _SpawnedHoles, so it opens only once. The garden backdrop
 * comes back for either ending.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Holes open one after another in a gas bottle. Hold them all at once.</summary>
public sealed class BBQLeakSceneController : MiniGame
{
    private readonly List<CoverObjectBehaviour> _SpawnedHoles = [];

    /// <summary>Seconds until the next hole.</summary>
    private float _Phi;
    private float _SpawnTime;

    public required Camera MainCamera { get; init; }
    public Vec2 Bounds { get; init; } = (7, 5);

    /// <summary>How many open, for each difficulty.</summary>
    public int[] Holes { get; init; } = [1, 3, 3, 4, 4, 5];

    /// <summary>Seconds before each hole, for each difficulty.</summary>
    public float[] SpawnTimeMap { get; init; } = [1, 0.75f, 0.65f, 0.54f, 0.54f, 0.4f];

    public required List<CoverObjectBehaviour> PossibleHoles { get; init; }
    public required SceneObject CutSceneObject { get; init; }
    public required string IntroAnimationName { get; init; }
    public required SoundSource Audio { get; init; }
    public Sound? HoleSpawnSFX { get; init; }
    public Sound? HoleCoverSFX { get; init; }
    public Sound? IntroSFX { get; init; }
    public Sound? WinSFX { get; init; }
    public Sound? LoseSFX { get; init; }

    public IReadOnlyList<CoverObjectBehaviour> SpawnedHoles => _SpawnedHoles;

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _Phi = _SpawnTime = SpawnTimeMap[Difficulty];
        // Static, hence shared by the covers, and set before OnUpdate first has them process
        // touches.
        CoverObjectBehaviour.MainCamera = MainCamera;
        foreach (var hole in PossibleHoles) hole.Object.Active = false;
        ShowCutScene(true);
    }

    protected override IEnumerator DisplayPreInstructionIntro()
    {
        CutsceneAnimation!.Play(IntroAnimationName, loop: false);
        Object.Get<SoundSource>().PlayOneShot(IntroSFX);
        yield return CutsceneAnimation.Completion();
        ShowCutScene(false);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;
        CoverObjectBehaviour.ProcessTouchCoverings();
        // Holes open about one interval apart, the first after a full interval: at difficulty 1
        // that is 0.75, 1.5 and 2.25 into play.
        if (_Phi <= 0 && _SpawnedHoles.Count < Holes[Difficulty]) OpenHole();
        // Only opened holes are counted, so covering the early ones quickly can't win before the
        // last has opened.
        if (CoverObjectBehaviour.CountCovered(_SpawnedHoles) >= Holes[Difficulty]) Win();
        else _Phi -= Clock.Delta;
    }

    protected override void HandleVictory()
    {
        CutSceneObject.Active = true;
        Audio.PlayOneShot(WinSFX);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        CutSceneObject.Active = true;
        Audio.PlayOneShot(LoseSFX);
        base.HandleFailure();
    }

    /// <summary>
    /// Swaps the garden and its cut-scene rig against the game scene in one go, so that the two are
    /// not shown together.
    /// </summary>
    private void ShowCutScene(bool shown) =>
        (CutSceneObject.Active, CutsceneAnimation!.Object.Active, GameScene!.Active) = (shown, shown, !shown);

    private void OpenHole()
    {
        // With nothing left to open, the wait becomes so long that OnUpdate doesn't come back
        // here.
        _Phi = PossibleHoles.Count > 0 ? _SpawnTime : float.MaxValue;
        if (PossibleHoles.Count == 0) return;

        var hole = Rng.Pick(PossibleHoles);
        (hole.Controller, hole.Bounds) = (this, Bounds);
        // The hole leaves the pool in the next step, so it gets this handler only once.
        hole.OnCovered += covered => Audio.PlayOneShot(covered ? HoleCoverSFX : null);
        PossibleHoles.Remove(hole);
        _SpawnedHoles.Add(hole);
        hole.Object.Active = true;
        Audio.PlayOneShot(HoleSpawnSFX);
    }
}
