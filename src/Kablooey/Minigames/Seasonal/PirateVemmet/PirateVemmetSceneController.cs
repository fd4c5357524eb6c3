namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// A cannon swings between two elevations while dots preview the start of its arc. One click fires the character out of it:
/// landing on the goal wins, dropping below the water line loses, and the time running out fires the cannon by itself.
/// </summary>
public sealed class PirateVemmetSceneController : MiniGame, IPressHandler
{
    public enum State { Aiming, Shooting, End }

    public const int NumberOfDots = 25;
    public static readonly Vec2 AlphaBounds = (45, 87);

    /// <summary>The local height of the water line in the frame of the flight.</summary>
    public const float WaterLine = -1.42f;

    private const float Gravity = 9.81f;
    private const double SplashDelay = 0.575, LandingDelay = 0.2, RevealDelay = 0.03;

    /// <summary>Degrees a second.</summary>
    private static readonly float[] SpeedMap = [8, 10, 12, 14, 16, 20];

    /// <summary>The share of the flight that the dots preview.</summary>
    private static readonly float[] TrajMap = [1.2f, 0.75f, 0.5f, 0.5f, 0.25f, 0.125f];

    private readonly List<SceneObject> _SpawnedDots = new(NumberOfDots);
    private int _AlphaDirection = 1;
    private float _ShootAlpha;
    private Vec3 _VemmetInitPos, _VemmetPrevPos;

    public required Func<SceneObject, SceneObject> DotPrefab { get; init; }
    public required SceneObject DotParent { get; init; }
    public required SceneObject CannonParent { get; init; }
    public required SceneObject VemmetParent { get; init; }
    public required Skeleton ExplosionAnim { get; init; }
    public required SceneObject WickAnim { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound CannonSFX { get; init; }
    public required Sound LandSFX { get; init; }
    public required Sound WaterSFX { get; init; }

    /// <summary>The muzzle blast's one clip.</summary>
    public string ExplosionAnimationName { get; init; } = "Explosion";

    /// <summary>Launch speed, in units a second of the flight's frame.</summary>
    public float V0 { get; init; } = 5;

    /// <summary>Elevation in degrees.</summary>
    public float Alpha { get; private set; } = 15;

    public State _State { get; private set; } = State.Aiming;

    /// <summary>Whether the cannon is swinging up.</summary>
    public bool SwingsUp => _AlphaDirection > 0;

    public static float Speed => SpeedMap[Difficulty];
    public static float TrajectoryPercentage => TrajMap[Difficulty];

    /// <summary>Where the shot is, t seconds after leaving a cannon at <paramref name="alpha"/> degrees, in the flight's frame.</summary>
    public Vec3 Offset(float t, float alpha)
    {
        var radians = alpha * MathF.PI / 180;
        return new(t * V0 * MathF.Cos(radians), t * V0 * MathF.Sin(radians) - Gravity / 2 * t * t, 0);
    }

    /// <summary>Seconds until a shot at <paramref name="alpha"/> degrees is back at its own height.</summary>
    public float FlightTime(float alpha) => 2 * V0 * MathF.Sin(alpha * MathF.PI / 180) / Gravity;

    public void OnPress(Touch touch) => Fire();

    /// <summary>Called by the character as it meets the goal. Only a shot in the air can land.</summary>
    public void TriggerWin()
    {
        if (_State != State.Shooting || GameOver) return;
        _State = State.End;
        VemmetParent.LocalAngle = 90;
        PlayAfter(LandingDelay, Audio, LandSFX);
        Win();
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        Alpha = Rng.Range(AlphaBounds.X, AlphaBounds.Y);
        CannonParent.LocalAngle = Alpha;
        for (var i = 0; i < NumberOfDots; i++) _SpawnedDots.Add(DotPrefab(DotParent));
        PlaceDots();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || IsFasterShowing) return;
        switch (_State)
        {
            case State.Aiming:
                Aim();
                break;
            case State.Shooting:
                Fly();
                break;
        }
    }

    protected override void HandleTimeOut() => Fire();

    protected override void HandleVictory()
    {
        HideCutsceneForAMoment();
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        HideCutsceneForAMoment();
        base.HandleFailure();
    }

    private void Aim()
    {
        PlaceDots();
        CannonParent.LocalAngle = Alpha;
        Alpha += Clock.Delta * _AlphaDirection * Speed;
        if (Alpha > AlphaBounds.Y) (Alpha, _AlphaDirection) = (AlphaBounds.Y, -1);
        else if (Alpha < AlphaBounds.X) (Alpha, _AlphaDirection) = (AlphaBounds.X, 1);
    }

    private void Fly()
    {
        VemmetParent.LocalPosition = _VemmetInitPos + Offset(_ShootAlpha, Alpha);
        _ShootAlpha += Clock.Delta;
        var heading = VemmetParent.LocalPosition - _VemmetPrevPos;
        if (heading.Length > 0) VemmetParent.LocalAngle = MathF.Atan2(heading.Y, heading.X) * 180 / MathF.PI;
        _VemmetPrevPos = VemmetParent.LocalPosition;
        if (VemmetParent.LocalPosition.Y > WaterLine) return;

        _State = State.End;
        PlayAfter(SplashDelay, Audio, WaterSFX);
        Fail();
    }

    private void Fire()
    {
        if (GameOver || Paused || ScoreScreenController.IsShowing || IsFasterShowing || !TrackInput || _State != State.Aiming) return;
        Audio.PlayOneShot(CannonSFX);
        _State = State.Shooting;
        VemmetParent.Active = true;
        _ShootAlpha = 0;
        VemmetParent.LocalAngle = CannonParent.LocalAngle;
        _VemmetInitPos = _VemmetPrevPos = VemmetParent.LocalPosition;
        ExplosionAnim.Object.Active = true;
        ExplosionAnim.Play(ExplosionAnimationName, loop: false);
        ExplosionAnim.WhenCompleted(() => ExplosionAnim.Object.Active = false);
        WickAnim.Active = false;
    }

    private void PlaceDots()
    {
        var flight = FlightTime(Alpha);
        for (var i = 1; i <= NumberOfDots; i++)
        {
            var dot = _SpawnedDots[i - 1];
            dot.Active = TrajectoryPercentage > (float)i / NumberOfDots;
            if (dot.Active) dot.LocalPosition = Offset(flight * i / NumberOfDots, Alpha);
        }
    }

    private void HideCutsceneForAMoment()
    {
        if (CutsceneAnimation is not { } scene) return;
        scene.Visible = false;
        After(RevealDelay, () => scene.Visible = true);
    }
}
