/*
 * Runs a round in which holes appear one at a time and the player has to keep a set number of them
 * covered together. Each frame handles the touches, makes a hole if one is due, then counts the
 * covered ones and either wins or lets the timer run on. Setup has to come first, since it fills
 * the timer and gives the hole class its shared camera. Both endings swap the background for the
 * cutscene's.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Holes are made at random places, one after another. Hold them all at once.</summary>
public sealed class MooseSceneController : MiniGame
{
    /// <summary>The room that a new hole wants round it, and how often it looks for some.</summary>
    private const float Clearance = 1.25f;
    private const int MostDraws = 26;

    /// <summary>Seconds before each hole, for each difficulty.</summary>
    private static readonly float[] SpawnTimeMap = [1, 0.75f, 0.65f, 0.54f, 0.54f, 0.4f];
    /// <summary>
    /// Holes to make for each difficulty, and the number that must be covered at the same moment to
    /// win.
    /// </summary>
    private static readonly int[] Holes = [1, 3, 3, 4, 4, 5];
    private static readonly Vec2 Bounds = (7, 5);
    private static readonly Rect WorldBounds = Rect.Around((-0.25, 0), (7, 5));

    private readonly List<CoverObjectBehaviour> _SpawnedHoles = [];

    /// <summary>Seconds until the next hole.</summary>
    private float _Phi;
    private float _SpawnTime;

    public required Camera MainCamera { get; init; }

    /// <summary>Builds a hole under a parent, at a place.</summary>
    public required Func<SceneObject, Vec3, CoverObjectBehaviour> HoleTemplate { get; init; }

    public required SceneObject Background { get; init; }
    public required SceneObject CutSceneBG { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound GunSFX { get; init; }
    public required Sound WinSFX { get; init; }
    public required Sound HoleCoverSFX { get; init; }

    public IReadOnlyList<CoverObjectBehaviour> SpawnedHoles => _SpawnedHoles;

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _Phi = _SpawnTime = SpawnTimeMap[Difficulty];
        CoverObjectBehaviour.MainCamera = MainCamera;
        CutsceneAnimation!.Object.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;
        CoverObjectBehaviour.ProcessTouchCoverings();
        // Once the cap is reached no more are made, whatever the timer says. At difficulty 5 the
        // fifth hole comes no sooner than 5 × 0.4 = 2 seconds into play.
        if (_Phi <= 0 && _SpawnedHoles.Count < Holes[Difficulty]) MakeHole();
        if (CoverObjectBehaviour.CountCovered(_SpawnedHoles) >= Holes[Difficulty]) Win();
        else _Phi -= Clock.Delta;
    }

    protected override void HandleVictory()
    {
        Audio.PlayOneShot(WinSFX);
        StopPlay();
        (CutSceneBG.Active, Background.Active, GameScene!.Active) = (true, false, false);
        PlayEnding(CutsceneAnimation!, VictoryAnimation, didWin: true);
    }

    protected override void HandleFailure()
    {
        Audio.Stop();
        base.HandleFailure();
        (CutSceneBG.Active, Background.Active) = (true, false);
    }

    private static Vec3 FreePlace()
    {
        // The last draw is taken even if it is crowded, so the loop ends after 26 at most. Depth
        // is minus the height: a place at y = 2 gets z = -2.
        for (var draws = 1; ; draws++)
        {
            var place = new Vec2(Rng.Range(WorldBounds.Left, WorldBounds.Right), Rng.Range(WorldBounds.Bottom, WorldBounds.Top));
            if (draws == MostDraws || Physics.Within(place, Clearance) == null) return new(place.X, place.Y, -place.Y);
        }
    }

    private void MakeHole()
    {
        var hole = SceneObject.Build(() => HoleTemplate(GameScene!, FreePlace()));
        // Starts the full wait again, dropping any overshoot below zero.
        _Phi = _SpawnTime;
        (hole.Controller, hole.Bounds) = (this, Bounds);
        hole.OnCovered += _ => Audio.PlayOneShot(HoleCoverSFX);
        _SpawnedHoles.Add(hole);
        Audio.PlayOneShot(GunSFX);
    }
}
