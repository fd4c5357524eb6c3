namespace Kablooey.Workbench;

// Tilting, by the mouse alone or by the keys alone as the play was ordered.
public abstract partial class AutoPlayer
{
    private const float KeyDeadZone = 0.06f;

    private readonly Queue<Vec2> _leansOnTheWay = new(new Vec2[(int)(Ahead * Clock.StepsPerSecond)]);
    private bool _usesKeys;
    private Vec2 _keyTravel;

    /// <summary>The <see cref="Tilt.Lean"/> that the game will feel once what has been done so far reaches it.</summary>
    protected Vec2 ComingLean => _usesKeys ? Tilt.LeanOf(_keyTravel) : Tilt.LeanOf(Tilt.TravelAt(Hand.Position));

    /// <summary>The leans that the game has yet to feel, one for each coming step: run them through its rules to see what will be.</summary>
    protected IEnumerable<Vec2> LeansOnTheWay => _leansOnTheWay;

    /// <summary>Works towards a lean, each axis -1..1. Call it once in every step.</summary>
    protected void Steer(Vec2 lean)
    {
        if (_usesKeys)
        {
            var keys = new Vec2(WorkKeys(Key.Left, Key.Right, lean.X, ComingLean.X), WorkKeys(Key.Down, Key.Up, lean.Y, ComingLean.Y));
            _keyTravel = Tilt.TravelAfter(_keyTravel, keys);
        }
        else
        {
            Hand.MoveTowards(Screen.Centre + new Vec2(TravelFor(lean.X), TravelFor(lean.Y)) * Tilt.MouseReach);
        }
        _leansOnTheWay.Dequeue();
        _leansOnTheWay.Enqueue(ComingLean);
    }

    /// <summary>Where a body that a full lean gives this acceleration will be, and how fast, by the time the next act reaches it.</summary>
    protected (Vec2 Place, Vec2 Velocity) Foresee(Body2D body, float acceleration)
    {
        var (place, velocity) = (body.Object.XY, body.Velocity);
        foreach (var lean in LeansOnTheWay)
        {
            velocity += (lean.Limited(1) * acceleration - velocity * body.Drag) * Clock.RealDelta;
            place += velocity * Clock.RealDelta;
        }
        return (place, velocity);
    }

    // The inverse of the tilt's softening near level.
    private static float TravelFor(float lean) => MathF.CopySign((MathF.Sqrt(1 + 8 * MathF.Min(1, MathF.Abs(lean))) - 1) / 2, lean);

    // A key has no half way, so a gentle lean is a run of taps that each overshoot it.
    private float WorkKeys(Key negative, Key positive, float wanted, float now)
    {
        var pushes = MathF.Abs(wanted) > KeyDeadZone && now / wanted <= 2;
        Hand.Hold(negative, pushes && wanted < 0);
        Hand.Hold(positive, pushes && wanted > 0);
        return Hand.Holds(positive) ? 1 : Hand.Holds(negative) ? -1 : 0;
    }
}
