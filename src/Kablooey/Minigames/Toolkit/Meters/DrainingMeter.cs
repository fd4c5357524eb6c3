namespace Kablooey.Minigames;

/// <summary>
/// A meter that every tap raises and time drains, with no floor, so that idle time has to be paid back before it rises again.
/// The shared tables are the usual pacing of the tap-meter games, by difficulty.
/// </summary>
public sealed class DrainingMeter
{
    /// <summary>Meter gained a tap.</summary>
    public static readonly float[] InputStrength = [0.25f, 0.25f, 0.15f, 0.15f, 0.05f, 0.05f];

    /// <summary>Meter lost a second.</summary>
    public static readonly float[] DrainStrength = [0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f];

    /// <summary>Seconds that a meter may stay empty before the game is lost, where emptiness loses.</summary>
    public static readonly float[] GracePeriod = [0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f];

    public float Progress { get; set; }
    public float Fill { get; set; }
    public float Drain { get; set; }

    /// <summary>Whether taps stop at a full meter, wasting what they would add beyond it.</summary>
    public bool CapsAtFull { get; init; }

    /// <summary>The progress within 0 and 1, for showing.</summary>
    public float Shown => Math.Clamp(Progress, 0, 1);

    public bool IsFull => Progress >= 1;
    public bool IsEmpty => Progress <= 0;

    /// <summary>Takes the fill and drain for a difficulty from the given tables, clamped to their length.</summary>
    public void Tune(int difficulty, float[] fill, float[] drain)
    {
        Fill = fill[Math.Clamp(difficulty, 0, fill.Length - 1)];
        Drain = drain[Math.Clamp(difficulty, 0, drain.Length - 1)];
    }

    public void Tap() => Progress = CapsAtFull ? MathF.Min(Progress + Fill, 1) : Progress + Fill;

    public void Flow(float seconds) => Progress -= Drain * seconds;
}
