namespace Kablooey.Minigames.Standard;

/// <summary>The hive in the air, from the throw to the catch or the ground.</summary>
public sealed class Grubbel2Nest : MinigamePart<Grubbel2Controller>, ITriggerHandler
{
    public const float ThrowHeight = 3, TimeToHeight = 0.9f;

    /// <summary>Heights in the world: where later throws start, below which it can be caught, and where it lands.</summary>
    public const float HandsY = 0.88f, CatchY = -1.56f, GroundY = -2.74f;

    /// <summary>The share of the screen's width at which it turns back.</summary>
    public const float Walls = 0.85f;

    private Vec2 _StartPos, _Pos;
    private float _Time, _Angle;
    private int _Direction = 1;
    private bool _Falling;

    /// <summary>The hive as it looks in flight.</summary>
    public required SceneObject Sprite { get; init; }

    /// <summary>The hive as it lands; the game is lost when its clip is over.</summary>
    public required Skeleton NestAnim { get; init; }

    public bool Throwing { get; private set; }

    public void Launch(float x, float angle)
    {
        (Throwing, _Falling) = (true, false);
        Controller.Audio.PlayOneShot(Controller.HiveTossSFX);
        _Angle = Rng.Value <= 0.5f ? 90 - angle : 90 + angle;
        _StartPos = _StartPos with { X = x };
        (Object.XY, _Pos) = (_StartPos, Vec2.Zero);
        Sprite.Active = true;
    }

    public void LaunchUpdate(float height, float timeToHeight)
    {
        var speed = 2 * height / timeToHeight;
        _Pos = new(
            _Pos.X + Clock.Delta * speed * MathF.Cos(_Angle * Maths.ToRadians) * _Direction,
            speed * _Time - height / (timeToHeight * timeToHeight) * _Time * _Time);
        _Falling = _Time >= timeToHeight;
        Object.Get<Body2D>().MoveTo(_StartPos + _Pos);
    }

    public void OnStay(Collider other)
    {
        if (other.Object != Controller.Bean.Object || Controller.GameOver || !Throwing || !_Falling || Object.Y >= CatchY) return;
        (Throwing, _Falling, _Time, _Direction) = (false, false, 0, 1);
        _StartPos = _StartPos with { Y = HandsY };
        Sprite.Active = false;
        Controller.Bean.Catch();
    }

    protected override void OnFirstFrame() => _StartPos = Object.XY;

    protected override void OnUpdate()
    {
        if (!Throwing || Controller.GameOver) return;
        LaunchUpdate(ThrowHeight, TimeToHeight);
        if (MathF.Abs(Object.X) > Controller.MainCamera.HalfWidth * Walls) _Direction = -1;
        _Time += Clock.Delta;
        if (Object.Y < GroundY) Land();
    }

    private void Land()
    {
        Object.Y = GroundY;
        (Throwing, _Falling) = (false, false);
        (Sprite.Active, NestAnim.Object.Active) = (false, true);
        NestAnim.WhenCompleted(Controller.Fail);
        Controller.Bean.React();
        Controller.SoundTheDrop();
        Controller.SetLossFlag();
    }
}
