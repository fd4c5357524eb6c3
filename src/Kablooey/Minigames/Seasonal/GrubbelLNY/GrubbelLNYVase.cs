namespace Kablooey.Minigames.Seasonal;

/// <summary>The vase in the air, on an arc computed from the throw, from the toss to the catch or the ground.</summary>
public sealed class GrubbelLNYVase : MinigamePart<GrubbelLNYController>, ITriggerHandler
{
    public const float ThrowHeight = 3, TimeToHeight = 0.9f;

    /// <summary>Heights in the world: where later throws start, below which it can be caught, and where it breaks.</summary>
    public const float HandsY = 0.88f, CatchY = -1.56f, GroundY = -2.74f;

    /// <summary>The share of the camera's half width at which it turns back.</summary>
    public const float Walls = 0.85f;

    private Body2D _RigidBody = null!;
    private Vec2 _StartPos, _Pos;
    private float _Time, _Angle;
    private int _Direction = 1;
    private bool _Throwing, _Falling;

    /// <summary>The vase as it looks in flight.</summary>
    public required SceneObject Sprite { get; init; }

    /// <summary>Raised as it breaks on the ground.</summary>
    public Action? Broke { get; init; }

    public bool Throwing => _Throwing;

    public void Launch(float xpos, float angle)
    {
        (_Throwing, _Falling) = (true, false);
        Controller.Audio.PlayOneShot(Controller.TossSFX);
        _Angle = Rng.Value <= 0.5f ? 90 - angle : 90 + angle;
        _StartPos = _StartPos with { X = xpos };
        (Object.XY, _Pos) = (_StartPos, Vec2.Zero);
        Sprite.Active = true;
    }

    public void LaunchUpdate(float height, float timeToHeight)
    {
        var v = 2 * height / timeToHeight;
        _Pos = new(
            _Pos.X + Clock.Delta * v * MathF.Cos(_Angle * Maths.ToRadians) * _Direction,
            v * _Time - height / (timeToHeight * timeToHeight) * _Time * _Time);
        _Falling = _Time >= timeToHeight;
        _RigidBody.MoveTo(_StartPos + _Pos);
    }

    public void OnStay(Collider other)
    {
        var game = Controller;
        if (other.Object != game.Bean.Object || game.GameOver || !_Throwing || !_Falling || Object.Y >= CatchY) return;
        (_Throwing, _Falling, _Time, _Direction) = (false, false, 0, 1);
        _StartPos = _StartPos with { Y = HandsY };
        Sprite.Active = false;
        game.Bean.Catch();
    }

    protected override void OnCreate()
    {
        _RigidBody = Object.Get<Body2D>();
        _StartPos = Object.XY;
    }

    protected override void OnUpdate()
    {
        var game = Controller;
        if (!_Throwing || game.GameOver || game.Paused) return;
        LaunchUpdate(ThrowHeight, TimeToHeight);
        var wall = game.MainCamera.HalfWidth * Walls;
        if (Object.X > wall && _Direction == 1 || Object.X < -wall) _Direction = -1;
        _Time += Clock.Delta;
        if (Object.Y < GroundY) Land();
    }

    private void Land()
    {
        var game = Controller;
        Object.Y = GroundY;
        (_Throwing, _Falling) = (false, false);
        Sprite.Active = false;
        var figure = game.Bean.Object;
        if (Object.X > figure.X)
        {
            var scale = figure.LocalScale;
            figure.LocalScale = new(-(scale.X * _Direction), scale.Y, 1);
        }
        Broke?.Invoke();
        game.SetLossFlag();
        game.Fail();
    }
}
