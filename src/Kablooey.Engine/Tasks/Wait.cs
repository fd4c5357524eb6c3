namespace Kablooey.Engine;

/// <summary>
/// What a timed task yields to pause. It may also yield null (one frame), another task's steps (run to their end)
/// or any <see cref="IWaitable"/>, such as a task, a tween or a scene load.
/// </summary>
public sealed class Wait
{
    public static readonly Wait EndOfFrame = new() { Point = ResumePoint.EndOfFrame };
    public static readonly Wait PhysicsStep = new() { Point = ResumePoint.PhysicsStep };

    private Wait() { }

    internal ResumePoint Point { get; private init; }
    internal float Length { get; private init; }
    internal bool IsRealTime { get; private init; }

    /// <summary>Game time, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(double seconds) => new() { Length = (float)seconds };

    public static Wait RealSeconds(double seconds) => new() { Length = (float)seconds, IsRealTime = true };

    /// <summary>Tests once a frame; if the condition already holds, no frame passes.</summary>
    public static IWaitable Until(Func<bool> condition) => new Condition(condition);

    public static IWaitable While(Func<bool> condition) => new Condition(() => !condition());

    private sealed class Condition(Func<bool> holds) : IWaitable
    {
        public bool IsDone => holds();
    }
}

internal enum ResumePoint { Update, PhysicsStep, EndOfFrame }
