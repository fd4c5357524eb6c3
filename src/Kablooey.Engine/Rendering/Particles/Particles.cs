using System.Buffers;
using System.Numerics;

namespace Kablooey.Engine;

/// <summary>
/// Emits particles in bursts or at a rate, never touching the rules' random numbers. On a canvas, give its object a rectangle.
/// </summary>
public sealed class Particles(ParticleStyle style) : Drawable
{
    private const int MostParticles = 1024;
    private const float SwaysPerSecond = 0.9f;

    // Stepping across the fan by this much spreads a stream evenly, where chance would clump it.
    private const float GoldenShare = 0.618f;

    // A changing colour moves in steps, since the painter keeps a filter for each tint.
    private const float ColorSteps = 8;

    private const int FirstRoom = 16;

    // Taken at the first particle, and for a burst at its full size; given back when the effect is over, for the next one.
    private Particle[] _pool = [];
    private float _owed;
    private float _acrossFan = 0.5f;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Whether particles stay where they were let go when the object moves on.</summary>
    public bool InWorldSpace { get; init; }

    /// <summary>Whether it runs on while the game is paused.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Whether its object is destroyed once nothing is alive and the rate is 0.</summary>
    public bool DestroyWhenDone { get; set; }

    public int Count { get; private set; }

    public Particles Burst(int count)
    {
        MakeRoom(Math.Min(MostParticles, Count + count));
        for (var i = 0; i < count; i++) Emit((i + Rng.Decoration.Range(0.15f, 0.85f)) / count);
        return this;
    }

    public void Clear() => Count = 0;

    protected internal override void OnDisable() => Clear();

    protected internal override void OnDestroy()
    {
        if (_pool.Length > 0) ArrayPool<Particle>.Shared.Return(_pool, clearArray: true);
        (_pool, Count) = ([], 0);
    }

    protected internal override void OnAnimate()
    {
        var delta = Unscaled ? Clock.RealDelta : Clock.Delta;
        var kept = 0;
        var slowing = MathF.Exp(-Style.Drag * delta);
        foreach (ref var particle in _pool.AsSpan(0, Count))
        {
            if ((particle.Age += delta) >= particle.Life) continue;
            particle.Velocity = (particle.Velocity + Vec2.Down * (Style.Gravity * particle.Unit * delta)) * slowing;
            particle.Position += particle.Velocity * delta;
            _pool[kept++] = particle;
        }

        Count = kept;
        for (_owed += MathF.Max(0, Rate) * delta; _owed >= 1; _owed--) Emit(_acrossFan = (_acrossFan + GoldenShare) % 1);
        if (DestroyWhenDone && Count == 0 && Rate <= 0) Object.Destroy();
    }

    protected internal override void Draw(Painter painter)
    {
        var before = painter.Transform;
        if (Count == 0 || InWorldSpace && !painter.TryUseWorldSpace(Object)) return;
        var space = painter.Transform;
        foreach (ref var particle in _pool.AsSpan(0, Count))
        {
            var age = particle.Age / particle.Life;
            var size = particle.Size * particle.Unit * Style.SizeOverLife.At(age);
            var squash = particle.Tumble == 0 ? 1 : MathF.Cos((particle.Phase + particle.Age * particle.Tumble) * MathF.Tau);
            var angle = Style.FacesMotion ? particle.Velocity.Angle : particle.Angle + particle.Spin * particle.Age;
            var sway = Style.Sway * particle.Unit * MathF.Sin((particle.Phase + particle.Age * SwaysPerSecond) * MathF.Tau);
            var color = Style.EndColor is { } end ? Color.Mix(particle.Color, end, MathF.Round(age * ColorSteps) / ColorSteps) : particle.Color;

            painter.Transform = Matrix3x2.CreateScale(size, size * squash) * Matrix3x2.CreateRotation(angle * Maths.ToRadians)
                * Matrix3x2.CreateTranslation(particle.Position.X + sway, particle.Position.Y) * space;
            painter.DrawSprite(particle.Sprite, color.WithAlpha(color.A * Style.AlphaOverLife.At(age)) * Color);
        }

        painter.Transform = before;
    }

    private void MakeRoom(int needed)
    {
        if (needed <= _pool.Length) return;
        var room = Math.Max(_pool.Length, FirstRoom);
        while (room < needed) room *= 2;
        var larger = ArrayPool<Particle>.Shared.Rent(Math.Min(room, MostParticles));
        _pool.AsSpan(0, Count).CopyTo(larger);
        if (_pool.Length > 0) ArrayPool<Particle>.Shared.Return(_pool, clearArray: true);
        _pool = larger;
    }

    /// <param name="acrossFan">Where in the fan it leaves, 0..1.</param>
    private void Emit(float acrossFan)
    {
        if (Count == MostParticles) return;
        if (Count == _pool.Length) MakeRoom(Count + 1);

        var random = Rng.Decoration;
        var unit = Object.Find<IPixelBox>() != null ? Sprite.PixelsPerUnit : 1;
        var heading = Vec2.FromAngle(Style.Direction + Style.Spread * (acrossFan - 0.5f));
        var position = (Style.Area * new Vec2(random.Value - 0.5f, random.Value - 0.5f) + heading * Style.Radius.Pick()) * unit;
        var velocity = heading * (Style.Speed.Pick() * unit);
        if (InWorldSpace)
        {
            (position, velocity) = (Object.ToWorld(position).XY, Object.ToWorld(velocity).XY - Object.XY);
            unit *= MathF.Abs(Object.Scale.X);
        }

        _pool[Count++] = new Particle
        {
            Sprite = random.Pick(Style.Sprites),
            Color = random.Pick(Style.Colors),
            Position = position,
            Velocity = velocity,
            Life = MathF.Max(Style.Life.Pick(), Clock.RealDelta),
            Unit = unit,
            Size = Style.Size.Pick(),
            Angle = Style.Angle.Pick(),
            Spin = Style.Spin.Pick(),
            Tumble = Style.Tumble.Pick(),
            Phase = random.Value,
        };
    }
}
