/*
 * Runs the rules of the balloon game: it spawns the balloons, counts catches, and starts the win
 * or the failure with its sounds. Balloons call PlayStringSounds and CatchBalloon as they are
 * dragged, and the catch that completes the count sets GameOver and schedules Win. Difficulty
 * decides the count through BalloonMap.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Balloons drift away. Drag the string of each to the waiting hand before the time is up.</summary>
public sealed class BalloonSceneController : MiniGame
{
    public const string StringsClip = "4strings";
    public const float TrainDelay = 0.4f;

    public static readonly Rect WorldBounds = Rect.Around(Vec2.Zero, (9.5, 5));
    /// <summary>
    /// Indexed by difficulty. No entry may exceed the number of spawn points, or SetupStartState
    /// would reach a negative index.
    /// </summary>
    public static readonly int[] BalloonMap = [2, 3, 4, 4, 4, 4];

    private const float DimmingPerPlace = 0.05f, StringVolume = 0.5f, WinDelay = 0.3f;

    /// <summary>In the reference resolution.</summary>
    private static readonly Vec2[] SpawnPoints = [(400, 340), (700, 350), (510, 400), (650, 420)];

    private static readonly float[] FootstepTimes = [0, 0.33f, 0.66f, 1];

    private Vec2[] _BalloonPositions = [];
    private int _CaughtBalloons;

    public required Camera MainCamera { get; init; }

    /// <summary>Makes the balloon of that number under a parent.</summary>
    public required Func<SceneObject, int, BalloonBehavior> BalloonTemplate { get; init; }

    public required CircleCollider HandCollider { get; init; }
    public required SceneObject HandAnchor { get; init; }
    public required Skeleton InGameAnim { get; init; }
    public required SoundSource Audio { get; init; }
    public required SoundSource AudioOneShot { get; init; }
    public required Sound StringLoop { get; init; }

    /// <summary>For taking a string up, and for handing it over.</summary>
    public required Sound[] ConnectString { get; init; }

    public required Sound TrainZoom { get; init; }
    public required Sound[] Footsteps { get; init; }

    /// <summary>Raised for each balloon that reaches the hand.</summary>
    public Action? Caught { get; init; }

    public List<BalloonBehavior> Balloons { get; } = [];

    private static int BalloonCount => BalloonMap[Difficulty];

    public void PlayStringSounds()
    {
        // One-shots have a source of their own, so stopping the string loop or lowering its volume
        // does not touch them.
        AudioOneShot.PlayOneShot(ConnectString[0]);
        Audio.Volume = StringVolume;
        Audio.Play(StringLoop);
    }

    public void CatchBalloon()
    {
        _CaughtBalloons++;
        InGameAnim.Play(StringsClip, loop: false);
        // Stopped at once, so the clip stands still at the progress set below. That is counted in
        // spawn points, not balloons: with two balloons to catch, the second leaves it at a half,
        // showing two knots.
        InGameAnim.Speed = 0;
        InGameAnim.Progress = (float)_CaughtBalloons / SpawnPoints.Length;
        AudioOneShot.PlayOneShot(ConnectString[1]);
        Caught?.Invoke();
        if (_CaughtBalloons < BalloonCount) return;
        // Set before the short wait for Win, so that a failure arriving in between is turned away
        // by HandleFailure.
        GameOver = true;
        After(WinDelay, Win);
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _BalloonPositions = [.. SpawnPoints.Select(point => MainCamera.ScreenToWorld(ConvertPos(point.X, point.Y)))];
        for (var i = 0; i < BalloonCount; i++)
        {
            // Places are filled from the last one back: two balloons take places 3 and 2, with a
            // brightness of 0.85 and 0.9. The full brightness of place 0 appears only with four.
            var place = SpawnPoints.Length - 1 - i;
            var at = _BalloonPositions[place] + new Vec2(Rng.Range(-0.5f, 0.5f), Rng.Range(0, 0.35f));
            var balloon = BalloonTemplate(GameScene!, i);
            balloon.Object.Position = new(at.X, at.Y, i);
            balloon.Brightness = 1 - place * DimmingPerPlace;
            balloon.Drift = new(Rng.Range(0.1f, 0.25f), Rng.Range(0.05f, 0.2f));
            Balloons.Add(balloon);
        }
    }

    protected override void HandleVictory()
    {
        Audio.Stop();
        PlayAfter(TrainDelay, AudioOneShot, TrainZoom);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        if (GameOver) return;
        Audio.Stop();
        // The scene registers an alias of its fail clip for the counts in BalloonMap.
        FailureAnimation = $"{MinigameScene.FailClip}{BalloonCount}";
        foreach (var (i, time) in FootstepTimes.Index()) PlayAfter(time, AudioOneShot, Footsteps[i % 2]);
        PlayAfter(TrainDelay, AudioOneShot, TrainZoom);
        base.HandleFailure();
    }
}
