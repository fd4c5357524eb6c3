namespace Kablooey.Artwork;

/// <summary>
/// Endless small movements that keep scenery alive. Each adds to whatever else moves the object, and starts at a random moment.
/// </summary>
public static class Ambience
{
    /// <summary>Rocks about its pivot.</summary>
    public static SceneObject Sway(this SceneObject thing, double degrees, double period = 2) =>
        thing.With(new Oscillation((float)period, change => thing.LocalAngle += change * (float)degrees));

    /// <summary>Floats to and fro.</summary>
    public static SceneObject Bob(this SceneObject thing, Vec2 reach, double period = 2) =>
        thing.With(new Oscillation((float)period, change => thing.LocalPosition += reach * change));

    /// <summary>Swells and shrinks by an amount of scale.</summary>
    public static SceneObject Pulse(this SceneObject thing, double amount, double period = 1) =>
        thing.With(new Oscillation((float)period, change => thing.LocalScale += Vec2.One * (change * (float)amount)));

    public static SceneObject Spin(this SceneObject thing, double degreesPerSecond) =>
        thing.EachFrame(() => thing.LocalAngle = (thing.LocalAngle + (float)degreesPerSecond * Clock.Delta) % 360);

    /// <summary>Travels sideways and comes round again once it is <paramref name="edge"/> from its parent's centre.</summary>
    public static SceneObject Drift(this SceneObject thing, double speed, double edge = 8) => thing.EachFrame(() =>
    {
        var x = thing.LocalPosition.X + (float)speed * Clock.Delta;
        thing.LocalPosition = thing.LocalPosition with { X = Maths.Wrap(x + (float)edge, 2 * (float)edge) - (float)edge };
    });

    /// <summary>Runs a bit of staging after each frame's updates, such as a face that follows the danger. Rules do not belong here.</summary>
    public static SceneObject EachFrame(this SceneObject thing, Action direction) => thing.With(new Direction(direction));

    private sealed class Direction(Action direction) : Component
    {
        protected override void OnLateUpdate() => direction();
    }

    private sealed class Oscillation(float period, Action<float> apply) : Component
    {
        private float _phase = Rng.Decoration.Value;
        private float _applied;

        protected override void OnLateUpdate()
        {
            _phase = (_phase + Clock.Delta / period) % 1;
            var swing = MathF.Sin(_phase * MathF.Tau);
            apply(swing - _applied);
            _applied = swing;
        }
    }
}
