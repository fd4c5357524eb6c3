namespace Kablooey.Engine;

/// <summary>The running game's time, in seconds. "Real" time ignores <see cref="Scale"/> but is still counted in steps.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;
    public const float RealDelta = 1f / StepsPerSecond;
    public const float PhysicsDelta = 0.02f;

    /// <summary>How fast game time runs: 1 normally, 0 while paused. A change takes hold from the next step.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0, value);
    }

    /// <summary>The game time that this step covers.</summary>
    public static float Delta => State.Delta;

    public static float Time => (float)State.Time;
    public static float RealTime => (float)((double)State.Frame / StepsPerSecond);
    public static long Frame => State.Frame;

    /// <summary>How far game time has run past the last physics step, 0..1 of such a step.</summary>
    public static float PhysicsLag => (float)(State.PhysicsDebt / PhysicsDelta);

    public static DateTime UtcNow => Game.Current.Host.Time.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Game.Current.Host.Time.GetLocalNow().DateTime;

    private static Counters State => Game.Current.Counters;

    internal sealed class Counters
    {
        public float Scale = 1;
        public float Delta = RealDelta;
        public double Time;
        public double PhysicsDebt;
        public long Frame;

        public void Advance()
        {
            Frame++;
            Delta = RealDelta * Scale;
            Time += Delta;
            PhysicsDebt += Delta;
        }

        public bool TakePhysicsStep()
        {
            if (PhysicsDebt < PhysicsDelta) return false;
            PhysicsDebt -= PhysicsDelta;
            return true;
        }
    }
}
