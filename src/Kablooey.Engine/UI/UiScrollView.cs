namespace Kablooey.Engine;

/// <summary>Slides its content behind a viewport by drag and wheel. It coasts and springs back from its ends, on real time.</summary>
public sealed partial class UiScrollView : UiElement, IUiTarget
{
    private const float RestingSpeed = 2, RestingDistance = 0.1f;

    // Shares of what is left that are taken in each step.
    private const float SpringBack = 0.18f, BrakeBeyondEnd = 0.35f, WheelEase = 0.25f, VelocitySmoothing = 0.35f;

    private Vec2 _lastPosition;
    private Vec2 _wheelToGo;

    /// <summary>Raised with the normalised position after each step in which the content moved, whoever moved it.</summary>
    public event Action<Vec2>? Scrolled;

    public required UiRect Viewport { get; init; }

    /// <summary>A child of the viewport.</summary>
    public required UiRect Content { get; init; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether the content may be pulled past its ends.</summary>
    public bool IsElastic { get; set; } = true;

    /// <summary>The share of its speed that coasting content still has after a second; 0 stops it at once.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Pixels a second.</summary>
    public Vec2 Velocity { get; set; }

    /// <summary>(0, 0) shows the content's lower left and (1, 1) its upper right.</summary>
    public Vec2 NormalisedPosition
    {
        get
        {
            var (range, travelled) = (Range, Range.Max - Position);
            return new(range.Width > 0 ? travelled.X / range.Width : 0, range.Height > 0 ? travelled.Y / range.Height : 1);
        }
        set => JumpTo(Range.Max - Range.Size * value);
    }

    private Vec2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vec2 Position
    {
        get => Content.AnchoredPosition;
        set => Content.AnchoredPosition = new(Horizontal ? value.X : Position.X, Vertical ? value.Y : Position.Y);
    }

    /// <summary>The positions at which no gap shows. Content smaller than the view has one, which its pivot decides.</summary>
    private Rect Range
    {
        get
        {
            var (view, size) = (Viewport.Rect, Content.Size * Content.Object.LocalScale.XY);
            size = new(MathF.Max(size.X, view.Width), MathF.Max(size.Y, view.Height));
            var toAnchored = Position - Content.Object.LocalPosition.XY;
            var highest = view.Min + size * Content.Pivot + toAnchored;
            return Engine.Rect.Between(highest - (size - view.Size), highest);
        }
    }

    public void StopMovement() => (Velocity, _wheelToGo) = (Vec2.Zero, Vec2.Zero);

    /// <summary>Brings something in the content as near to the middle of the view as the ends allow.</summary>
    public void Reveal(UiRect item)
    {
        Content.Object.Find<UiLayout>()?.Arrange();
        JumpTo(Range.Clamp(Position + Viewport.Rect.Centre - InViewport(item.WorldRect.Centre)));
    }

    protected internal override void OnEnable() => _lastPosition = Position;

    protected internal override void OnDisable()
    {
        StopMovement();
        IsDragging = false;
    }

    protected internal override void OnLateUpdate()
    {
        if (WasJustPressed) StopMovement();
        if (IsDragging) Velocity = Vec2.Mix(Velocity, (Position - _lastPosition) / Clock.RealDelta, VelocitySmoothing);
        else Glide();

        if (Position == _lastPosition) return;
        _lastPosition = Position;
        Scrolled?.Invoke(NormalisedPosition);
    }

    private void JumpTo(Vec2 position)
    {
        StopMovement();
        Position = position;
    }

    private void Glide()
    {
        var (range, position, velocity) = (Range, Position, Velocity * Axes);
        if (_wheelToGo != Vec2.Zero)
        {
            var step = _wheelToGo.Length < 1 ? _wheelToGo : _wheelToGo * WheelEase;
            _wheelToGo -= step;
            position = range.Clamp(position + step);
        }
        var across = Glide(position.X, velocity.X, range.Left, range.Right);
        var up = Glide(position.Y, velocity.Y, range.Bottom, range.Top);
        Velocity = new(across.Speed, up.Speed);
        position = new(across.Position, up.Position);
        if (position != Position) Position = position;
    }

    private (float Position, float Speed) Glide(float position, float speed, float min, float max)
    {
        speed = MathF.Abs(speed) < RestingSpeed ? 0 : speed * MathF.Pow(DecelerationRate, Clock.RealDelta);
        position += speed * Clock.RealDelta;
        var end = Maths.Clamp(position, min, max);
        if (end == position) return (position, speed);
        if (!IsElastic || MathF.Abs(end - position) < RestingDistance) return (end, 0);
        return (Maths.Mix(position, end, SpringBack), speed * (1 - BrakeBeyondEnd));
    }
}
