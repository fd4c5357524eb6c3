namespace Kablooey.Desktop;

/// <summary>Turns the time between frames into whole steps, sixty to the second whatever the display's rate.</summary>
public sealed class StepPacer
{
    public const int MostStepsPerFrame = 5;

    private const double StepSeconds = 1.0 / 60;

    // A display at about the step rate delivers frames a little early or late. Stepping that much ahead of time,
    // and paying it back, gives one step to each frame instead of none and then two.
    private const double Slack = StepSeconds / 4;

    private double _owed = StepSeconds;

    /// <summary>How long to wait before another step falls due.</summary>
    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, StepSeconds - _owed));

    public int StepsAfter(TimeSpan elapsed)
    {
        _owed += elapsed.TotalSeconds;
        if (_owed < StepSeconds - Slack)
            return 0;

        var steps = Math.Max(1, (int)((_owed - Slack) / StepSeconds));
        if (steps > MostStepsPerFrame)
        {
            _owed = 0;
            return MostStepsPerFrame;
        }

        _owed -= steps * StepSeconds;
        return steps;
    }
}
