namespace Kablooey.Minigames.Seasonal;

/// <summary>The snowball: tilted every way by a small push in each frame, and a little bigger for every patch of fresh snow it rolls over.</summary>
public sealed class GrubbelHolidayBall : MinigamePart<GrubbelHolidayController>, ITriggerHandler
{
    /// <summary>The push of each frame for a full reading is this times .05.</summary>
    public const float InputModifier = 2.5f;

    /// <summary>What each new patch adds to the ball's scale.</summary>
    public const float Growth = 0.027f;

    /// <summary>A trail stamp is this much bigger than the ball's scale.</summary>
    public const float StampScale = 2.33f;

    /// <summary>The sideways reading of a full lean.</summary>
    public const float TiltRange = 0.6f;

    /// <summary>Seconds between roll sounds at the least.</summary>
    private const float RollGap = 0.4f;

    /// <summary>The ball's scale that wins, by difficulty.</summary>
    private static readonly float[] SizeGoals = [1.03f, 1.129f, 1.129f, 1.264f, 1.279f, 1.279f];

    /// <summary>The goal ring's scale, by difficulty.</summary>
    private static readonly float[] GuideScales = [1.0f, 1.096f, 1.096f, 1.227f, 1.318f, 1.318f];

    private readonly TiltCalibration _tilt = new(TiltRange);
    private readonly List<PukeCheck> _PC = [];
    private Body2D _body = null!;
    private float _PaintTimer;
    private float _AudioTimer = 1;
    private Vec2 _LastPos;

    /// <summary>The ring of the size that wins.</summary>
    public required SceneObject Guide { get; init; }

    public Body2D Body => _body;

    public float SizeGoal => SizeGoals[MiniGame.Difficulty];

    public int Patches => _PC.Count;

    public bool _Calibrated => _tilt.Calibrated;

    public void CalibrateAccelerometer() => _tilt.CalibrateAccelerometer();

    public Vec3 GetAccelerometer() => _tilt.GetAccelerometer();

    public void OnEnter(Collider other)
    {
        if (other.Object.Find<PukeCheck>() is not { } patch || _PC.Contains(patch)) return;
        _PC.Add(patch);
        var game = Controller;
        if (!game.Audio.IsPlaying && _AudioTimer >= RollGap)
        {
            _AudioTimer = 0;
            game.Audio.PlayOneShot(game.RollSFX[Rng.Range(0, game.RollSFX.Count)]);
        }
        Object.LocalScale += new Vec3(Growth, Growth, 0);
    }

    protected override void OnCreate()
    {
        _body = Object.Get<Body2D>();
        CalibrateAccelerometer();
        _LastPos = Object.XY;
        var guide = GuideScales[MiniGame.Difficulty];
        Guide.LocalScale = new(guide, guide, 1);
    }

    protected override void OnUpdate()
    {
        var game = Controller;
        var isFree = !(game.Paused || game.GameOver || ScoreScreenController.IsShowing || MiniGame.IsFasterShowing || !game.TrackInput);
        if (!isFree) _body.Velocity = Vec2.Zero;
        if (!_tilt.Recalibrate(isFree)) return;

        var reading = GetAccelerometer().Normalised;
        _body.AddImpulse(reading.XY * (InputModifier * 0.05f));

        _PaintTimer += Clock.Delta;
        _AudioTimer += Clock.Delta;
        if (_PaintTimer >= game.PaintInterval && Object.XY != _LastPos)
        {
            var stamp = game.PaintPrefab(game.PaintHolder);
            stamp.Position = new(Object.X, Object.Y, 1);
            stamp.LocalScale = Object.LocalScale * StampScale;
            _PaintTimer = 0;
            _LastPos = Object.XY;
        }
        Guide.XY = Object.XY;
        if (Object.LocalScale.X >= SizeGoal) game.Win();
    }
}
