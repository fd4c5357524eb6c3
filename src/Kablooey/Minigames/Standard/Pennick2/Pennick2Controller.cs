/*
 * Scatters the first rocks round Pennick, lets them loose when play starts, and counts running out
 * of time as a win. Setup measures the visible world, places 4 or 5 rocks clear of Pennick and
 * remembers them, and StartGameState pushes those. Pieces broken off later come through
 * MakeAsteroid too, but are pushed by the rock that split. Each ending sets a delayed sound beside
 * its cutscene.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Asteroids drift in on Pennick. Pop them, and their pieces, until the time is up.</summary>
public sealed class Pennick2Controller : MiniGame
{
    public const float MinDistance = 3.5f;

    private const int FewestAsteroids = 4, MostAsteroids = 5;
    private const float EndingSoundDelay = 0.7f;

    private readonly List<Pennick2Asteroid> startingAsteroids = [];
    private Rect WorldBounds = Rect.Around(Vec2.Zero, (8, 5));

    public required Camera MainCamera { get; init; }

    /// <summary>The small one first, then the medium one, then any others.</summary>
    public required Func<SceneObject, Pennick2Asteroid>[] AsteroidPrefabs { get; init; }

    public required SceneObject Pennick { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound LassooLoopSFX { get; init; }
    public required Sound AsteroidPopSFX { get; init; }
    public required Sound PennickHitSFX { get; init; }
    public required Sound PennickCrushSFX { get; init; }

    /// <summary>The direction from a point to Pennick, at length 1.</summary>
    public Vec2 TowardsPennick(Vec2 from) => (Pennick.XY - from).Normalised;

    /// <summary>
    /// Sets the place inside the build, so the rock is in position before Initialize works out its
    /// direction from there.
    /// </summary>
    public Pennick2Asteroid MakeAsteroid(Func<SceneObject, Pennick2Asteroid> template, Vec2 at) => SceneObject.Build(() =>
    {
        var asteroid = template(GameScene!);
        asteroid.Object.XY = at;
        return asteroid;
    });

    protected override void SetupStartState()
    {
        base.SetupStartState();
        // Takes the camera to be centred on the origin: a corner at (6.4, 3.6) gives a span of
        // 12.8 by 7.2.
        WorldBounds = Rect.Around(Vec2.Zero, MainCamera.ScreenToWorld(Screen.Size) * 2);
        for (var left = Rng.Range(FewestAsteroids, MostAsteroids + 1); left > 0; left--)
        {
            var place = PlaceClearOfPennick();
            var asteroid = MakeAsteroid(Rng.Pick(AsteroidPrefabs), place);
            // Rocks crowding the new one move straight away from Pennick by half their own radius,
            // so they stay outside MinDistance.
            foreach (var crowded in Physics.AllWithin(place, asteroid.Radius, []).OfType<CircleCollider>())
            {
                crowded.Object.XY -= TowardsPennick(crowded.Object.XY) * (crowded.Radius / 2);
            }
            startingAsteroids.Add(asteroid);
        }
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        foreach (var asteroid in startingAsteroids) asteroid.Initialize();
    }

    protected override void HandleTimeOut() => WinUnlessOver();

    protected override void HandleVictory()
    {
        After(EndingSoundDelay, () =>
        {
            Audio.Loop = true;
            Audio.Play(LassooLoopSFX);
        });
        StopPlay();
        GameScene!.Active = false;
        // The loop would otherwise run on past the cutscene.
        CutsceneAnimation!.WhenCompleted(Audio.Stop);
        PlayEnding(CutsceneAnimation, VictoryAnimation, didWin: true);
    }

    protected override void HandleFailure()
    {
        // A second failure must not queue the crush again.
        if (GameOver) return;
        PlayAfter(EndingSoundDelay, Audio, PennickCrushSFX);
        base.HandleFailure();
    }

    private Vec2 PlaceClearOfPennick()
    {
        // Draws until a place is far enough out, so the bounds have to reach 3.5 or more from
        // Pennick for this to end.
        while (true)
        {
            var place = new Vec2(Rng.Range(WorldBounds.Left, WorldBounds.Right), Rng.Range(WorldBounds.Bottom, WorldBounds.Top));
            if (Vec2.Distance(place, Pennick.XY) >= MinDistance) return place;
        }
    }
}
