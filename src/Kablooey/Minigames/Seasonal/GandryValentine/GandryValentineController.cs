namespace Kablooey.Minigames.Seasonal;

/// <summary>A car races towards a stop line. Past it, hold to brake, and come to a stop before the road runs out.</summary>
public sealed class GandryValentineController : MiniGame
{
    private const double WinSoundDelay = 2.7, CrashSoundDelay = 2;

    /// <summary>The stop sign's x along the road, for each difficulty.</summary>
    public static readonly float[] StopDistances = [10, 11, 12, 14, 16, 17.85f];

    /// <summary>World units a second, for each difficulty.</summary>
    public static readonly float[] Speeds = [14, 14, 14, 16, 16, 16];

    public required Camera MainCamera { get; init; }
    public required SceneObject StopSign { get; init; }
    public required GandryValentinePlayer Player { get; init; }

    /// <summary>The edge of the jetty, with its trigger tagged as the goal.</summary>
    public required SceneObject RoadEnd { get; init; }

    /// <summary>The engine, which also plays the endings' sounds.</summary>
    public required SoundSource LoopAudio { get; init; }

    /// <summary>The brakes.</summary>
    public required SoundSource OneShotAudio { get; init; }

    public required Sound FallSFX { get; init; }
    public required Sound CrashSFX { get; init; }
    public required Sound BrakeSFX { get; init; }
    public required Sound WinSFX { get; init; }

    /// <summary>Where the road ends, for each difficulty: a scene value, since the layout of the road belongs to the scene.</summary>
    public float[] RoadEnds { get; init; } = [];

    public static float StopDistance => StopDistances[Difficulty];
    public static float Speed => Speeds[Difficulty];

    protected override void SetupStartState()
    {
        base.SetupStartState();
        StopSign.LocalPosition = StopSign.LocalPosition with { X = StopDistance };
        if (RoadEnds.Length > 0) RoadEnd.LocalPosition = RoadEnd.LocalPosition with { X = RoadEnds[Math.Min(Difficulty, RoadEnds.Length - 1)] };
        Player.Speed = Speed;
        Player.BrakeDecel = Player.Speed;
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Player.Go();
        LoopAudio.Play();
    }

    protected override void HandleVictory()
    {
        if (GameOver) return;
        LoopAudio.Pitch = 1;
        LoopAudio.Stop();
        PlayAfter(WinSoundDelay, LoopAudio, WinSFX);
        ResetCamera();
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        if (GameOver) return;
        GameOver = true;
        ResetCamera();
        LoopAudio.Stop();
        OneShotAudio.Stop();
        LoopAudio.PlayOneShot(FallSFX);
        PlayAfter(CrashSoundDelay, LoopAudio, CrashSFX);
        base.HandleFailure();
    }

    // The endings are staged at the middle of the world.
    private void ResetCamera() => MainCamera.Object.Position = MainCamera.Object.Position with { X = 0, Y = 0 };
}
