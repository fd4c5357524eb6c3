namespace Kablooey.Minigames.Standard;

/// <summary>Hold the button to steer a searchlight through the dark until it has rested on the hidden figure for half a second.</summary>
public sealed class Wrenna2Spotlight : MiniGame
{
    public const float SlashDelay = 0.45f;

    private const float EdgeMargin = 0.85f, LeastDistance = 2, SecondsToSpot = 0.5f, CentringSeconds = 0.3f, WinDelay = 0.75f;

    private static readonly float[] SizeArray = [2.5f, 2.5f, 2, 2, 1.5f, 1.5f];

    /// <summary>Units a second.</summary>
    private static readonly float[] SpeedArray = [3.6f, 3.6f, 3.6f, 2.7f, 2.7f, 2.58f];

    private float _CaughtTimer;

    public required Camera MainCamera { get; init; }

    /// <summary>Carries the trigger and its <see cref="Wrenna2Beam"/>.</summary>
    public required SceneObject Light { get; init; }

    public required SceneObject Wrenna { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound MarrockSpottedSFX { get; init; }
    public required Sound CageLandingSFX { get; init; }
    public required Sound SlashSFX { get; init; }

    /// <summary>How near the figure is to being spotted, 0..1.</summary>
    public float Exposure => Maths.Clamp01(_CaughtTimer / SecondsToSpot);

    /// <summary>The light has lain on the figure for one more physics step. Visits add up.</summary>
    public void ShineOnFigure()
    {
        if (!IsPlaying) return;
        _CaughtTimer += Clock.PhysicsDelta;
        if (_CaughtTimer < SecondsToSpot) return;
        StopPlay();
        Audio.PlayOneShot(MarrockSpottedSFX);
        Light.MoveTo(Wrenna.XY, CentringSeconds).Then(() => After(WinDelay, Win));
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        Light.SetScale(SizeArray[Difficulty]);
        var bounds = MainCamera.View.Grown(-EdgeMargin);
        do Wrenna.XY = new(Rng.Range(bounds.Left, bounds.Right), Rng.Range(bounds.Bottom, bounds.Top));
        while (Vec2.Distance(Wrenna.XY, Light.XY) < LeastDistance);
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        TimerBarController.Instance.SetBarColor(Color.White);
    }

    protected override void OnUpdate()
    {
        if (!TakesInput || !Input.PointerHeld || IsFasterShowing) return;
        var target = MainCamera.View.Clamp(MainCamera.PointerInWorld());
        Light.XY += (target - Light.XY).Normalised * (SpeedArray[Difficulty] * Clock.Delta);
    }

    protected override void HandleVictory()
    {
        Audio.PlayOneShot(CageLandingSFX);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        PlayAfter(SlashDelay, Audio, SlashSFX);
        base.HandleFailure();
    }
}
