namespace Kablooey.Engine;

/// <summary>
/// A tilted device, played with the keys or the mouse, whichever was used last. For the mouse the centre of the screen is level;
/// a pointer that has not moved since <see cref="Level"/> tilts nothing.
/// </summary>
public static class Tilt
{
    public const float DefaultRange = 0.6f;

    /// <summary>How far from the centre of the screen, in pixels, the mouse gives a full lean.</summary>
    public const float MouseReach = 320;

    private const float KeyRampSeconds = 0.3f;
    private const float KeyReturnSeconds = 0.08f;
    private const float MouseDeadZone = 10;
    private const float MouseWakeDistance = 6;

    /// <summary>How far the player is leaning, each axis -1..1; exactly zero when level.</summary>
    public static Vec2 Lean => LeanOf(State.Raw);

    /// <summary>Gravity as the device would feel it, at length 1: (0, 0, -1) when level, with a positive x when leaning right.</summary>
    public static Vec3 Acceleration => AccelerationWith(Vec2.Zero);

    /// <summary>What <see cref="Acceleration"/> would be if the hand had also moved the device by <paramref name="drift"/>, in shares of a full lean.</summary>
    public static Vec3 AccelerationWith(Vec2 drift)
    {
        var sideways = (Lean.Limited(1) + drift) * State.Range;
        return new(sideways.X, sideways.Y, -MathF.Sqrt(MathF.Max(0, 1 - sideways.LengthSquared)));
    }

    private static Attitude State => Game.State<Attitude>();

    /// <summary>Puts the device level, and sets the sideways acceleration (0..1) that a full lean gives from now on.</summary>
    public static void Level(float range = DefaultRange)
    {
        var state = State;
        (state.Raw, state.MouseTravel, state.Range) = (Vec2.Zero, 0, range);
    }

    /// <summary>How far, each axis -1..1, the mouse at a screen point has the control pushed.</summary>
    public static Vec2 TravelAt(Vec2 mouse)
    {
        // Held within a square, as the keys are: within a circle, softening each axis would leave the diagonals weak.
        var offset = mouse - Screen.Centre;
        return offset.Length < MouseDeadZone ? Vec2.Zero : offset / MathF.Max(MouseReach, MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y)));
    }

    /// <summary>How far the control is pushed after one more step with these keys held, each axis -1, 0 or 1.</summary>
    public static Vec2 TravelAfter(Vec2 travel, Vec2 keys) => new(Ramp(travel.X, keys.X), Ramp(travel.Y, keys.Y));

    public static Vec2 LeanOf(Vec2 travel) => new(Soften(travel.X), Soften(travel.Y));

    internal static void Advance(Vec2 mouseMovement)
    {
        var state = State;
        var keys = new Vec2(Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A), Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S));
        state.MouseTravel = keys == Vec2.Zero ? state.MouseTravel + mouseMovement.Length : 0;
        state.Raw = state.MouseTravel < MouseWakeDistance ? TravelAfter(state.Raw, keys) : TravelAt(Input.PointerPosition);
    }

    private static float Axis(Key arrow, Key letter) => Down(arrow) || Down(letter) ? 1 : 0;

    private static bool Down(Key key) => Input.KeyHeld(key) || Input.KeyPressed(key);

    private static float Ramp(float value, float target) =>
        Maths.MoveTowards(value, target, Clock.RealDelta / (value * target > 0 || value == 0 ? KeyRampSeconds : KeyReturnSeconds));

    // Half linear, half squared: fine near level, full at the end.
    private static float Soften(float raw) => raw * (1 + MathF.Abs(raw)) / 2;

    private sealed class Attitude
    {
        public Vec2 Raw;
        public float MouseTravel;
        public float Range = DefaultRange;
    }
}
