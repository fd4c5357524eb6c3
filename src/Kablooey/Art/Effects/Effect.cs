namespace Kablooey.Artwork;

/// <summary>A playing effect, as <see cref="Fx"/> and <see cref="Hint"/> return it. It destroys its object when it is over.</summary>
public sealed partial class Effect : Component
{
    private const float PopSeconds = 0.22f, LeaveSeconds = 0.16f;

    private float _age;
    private float _endsAt;
    private float _size = 1;
    private bool _isUnscaled;
    private Func<bool>? _isOver;
    private bool _hasBegun;

    public bool IsStopped => _age >= _endsAt;

    public bool IsEndless => float.IsPositiveInfinity(_endsAt);

    /// <summary>Particles a second, for the effects that stream.</summary>
    public float Rate
    {
        get => MainEmitter?.Rate ?? 0;
        set => MainEmitter?.Rate = IsStopped ? 0 : value;
    }

    /// <summary>1 suits a bean about two and a half units tall.</summary>
    public Effect Sized(double size)
    {
        Object.LocalScale *= (float)size / _size;
        _size = (float)size;
        return this;
    }

    /// <summary>Gives its main part another colour.</summary>
    public Effect Tinted(Color color)
    {
        _tinted?.Color = color;
        foreach (var (particles, _) in _emitters.Take(_mainEmitters))
        {
            particles.Style = particles.Style with { Colors = [color], EndColor = null };
        }
        return this;
    }

    /// <summary>Sends its particles in a fan round a direction: 0 is right, 90 up.</summary>
    public Effect Towards(float degrees, float spread = 60)
    {
        foreach (var (particles, _) in _emitters)
        {
            particles.Style = particles.Style with { Direction = degrees, Spread = MathF.Min(spread, particles.Style.Spread) };
        }
        return this;
    }

    /// <summary>Scatters its particles over a box, in units at its present size.</summary>
    public Effect Over(Vec2 area)
    {
        foreach (var (particles, _) in _emitters) particles.Style = particles.Style with { Area = area / _size };
        return this;
    }

    /// <summary>Effects are drawn at order <see cref="UsualOrder"/>, in front of their parent, unless given another.</summary>
    public Effect AtOrder(int order)
    {
        Object.BranchOrder = order;
        return this;
    }

    /// <summary>Lets it play while the game is paused.</summary>
    public Effect Unscaled()
    {
        _isUnscaled = true;
        foreach (var (particles, _) in _emitters) particles.Unscaled = true;
        return this;
    }

    /// <summary>Stops it this long from now.</summary>
    public Effect For(double seconds)
    {
        _endsAt = _age + (float)seconds;
        return this;
    }

    public Effect Until(Func<bool> isOver)
    {
        _isOver = isOver;
        return this;
    }

    /// <summary>Makes no more particles, and goes once those in the air have died.</summary>
    public void Stop() => _endsAt = MathF.Min(_endsAt, _age);

    /// <summary>
    /// Empties it and lets its bursts go again, as at its start: for an endless effect that is kept to be shown over and over,
    /// rather than made anew each time. Before its first frame it does nothing, since that lets them go.
    /// </summary>
    public void Replay()
    {
        if (!_hasBegun) return;
        foreach (var (particles, burst) in _emitters)
        {
            particles.Clear();
            particles.Burst(burst);
        }
    }

    protected override void OnFirstFrame()
    {
        _hasBegun = true;
        foreach (var (particles, burst) in _emitters) particles.Burst(burst);
    }

    protected override void OnUpdate()
    {
        _age += _isUnscaled ? Clock.RealDelta : Clock.Delta;
        if (!IsStopped && _isOver?.Invoke() == true) Stop();

        var leaving = Maths.Clamp01((_age - _endsAt) / LeaveSeconds);
        _figure?.SetScale(Ease.OutBack.At(Maths.Clamp01(_age / PopSeconds)) * (1 - Ease.InBack.At(leaving)));
        _animate?.Invoke(_age);
        if (!IsStopped) return;

        var alive = 0;
        foreach (var (particles, _) in _emitters)
        {
            particles.Rate = 0;
            alive += particles.Count;
        }
        if (alive == 0 && leaving >= 1) Object.Destroy();
    }
}
