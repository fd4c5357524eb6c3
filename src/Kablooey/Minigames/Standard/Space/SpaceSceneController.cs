/*
 * Sets up and runs a round of the space game. SetupStartState measures the screen, fits the walls
 * to it, then places the player, the helmet and the asteroids in that order, since each is kept
 * clear of those before it that matter. StartGameState sets the helmet and the asteroids going, so
 * it relies on the list that the setup filled. Winning and losing add their sounds to the base
 * behaviour.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Fly a floating astronaut through the asteroids to his helmet before his breath runs out.</summary>
public sealed class SpaceSceneController : MiniGame
{
    /// <summary>Between the astronaut and the helmet at the start. Asteroids keep half as far from both.</summary>
    private const float MinDistance = 3.75f;

    private const float PlayerRightMargin = 0.5f, HelmetLeftMargin = 1.5f;
    private const float FailSoundAt = 0.475f;

    /// <summary>
    /// Indexed by Difficulty, from 0 to 5: the easiest level has no asteroids, and levels 3 and 4
    /// both have three.
    /// </summary>
    private static readonly int[] AsteroidMap = [0, 1, 2, 3, 3, 4];

    private readonly List<SpaceAsteroid> asteroids = [];

    public required Camera MainCamera { get; init; }
    public required SpacePlayer Player { get; init; }
    public required SpaceHelmet Helmet { get; init; }
    public required Func<SceneObject, SceneObject> AsteroidTemplate { get; init; }
    public required EdgeCollider WorldCollider { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound WinSFX { get; init; }
    public required Sound FailSFX { get; init; }

    public Rect WorldBounds { get; private set; }
    public IReadOnlyList<SpaceAsteroid> Asteroids => asteroids;

    protected override void SetupStartState()
    {
        base.SetupStartState();
        var (x, y, _) = MainCamera.ScreenToWorld(Screen.Size, depth: 1);
        WorldBounds = Rect.Between((-x, -y), (x, y));
        // The first corner is repeated at the end to close the loop; four points would leave the
        // left side open.
        WorldCollider.Points = [(-x, y), (x, y), (x, -y), (-x, -y), (-x, y)];

        var player = Player.Object.XY = RandomPoint(-x, x - PlayerRightMargin);
        // The left margin applies only to the redraws, so a first draw that is far enough away may
        // lie at the very edge.
        var helmet = RandomPoint(-x, x);
        while (Vec2.Distance(helmet, player) < MinDistance) helmet = RandomPoint(-x + HelmetLeftMargin, x);
        Helmet.Object.XY = helmet;

        for (var i = 0; i < AsteroidMap[Difficulty]; i++)
        {
            var place = RandomPoint(-x, x);
            while (MathF.Min(Vec2.Distance(place, player), Vec2.Distance(place, helmet)) < MinDistance / 2) place = RandomPoint(-x, x);
            var asteroid = SceneObject.Build(() => AsteroidTemplate(GameScene!));
            asteroid.XY = place;
            // The template has already attached this component with its FloatForce, so it is
            // fetched here and not made anew.
            asteroids.Add(asteroid.GetOrAddComponent<SpaceAsteroid>());
        }
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Helmet.Initialize();
        foreach (var asteroid in asteroids) asteroid.Initialize();
    }

    protected override void HandleVictory()
    {
        Audio.PlayOneShot(WinSFX);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        PlayAfter(FailSoundAt, Audio, FailSFX);
        base.HandleFailure();
    }

    private Vec2 RandomPoint(float left, float right) => new(Rng.Range(left, right), Rng.Range(WorldBounds.Bottom, WorldBounds.Top));
}
