namespace Kablooey.Engine;

/// <summary>
/// The drift of a device held still in the hand, which keys and a mouse lack: a slow wander with a faint tremor on it, each axis
/// within -1..1. Its phases come from the stream that it is given, so the same seed sways the same way.
/// </summary>
public sealed class HandSway
{
    // Hertz and share of the whole; the shares add up to 1, so no axis ever leaves -1..1.
    private static readonly (float Hertz, float Share)[] Waves = [(0.09f, 0.45f), (0.21f, 0.3f), (0.43f, 0.17f), (1.1f, 0.05f), (8.5f, 0.03f)];

    private readonly float[] _phases;

    public HandSway(RandomStream dice) => _phases = [.. Enumerable.Range(0, 2 * Waves.Length).Select(_ => dice.Range(0, MathF.Tau))];

    /// <summary>Where the hand has the device at a moment of game time.</summary>
    public Vec2 At(float seconds) => new(Axis(seconds, 0), Axis(seconds, Waves.Length));

    private float Axis(float seconds, int first)
    {
        var sum = 0f;
        for (var i = 0; i < Waves.Length; i++) sum += Waves[i].Share * MathF.Sin(MathF.Tau * Waves[i].Hertz * seconds + _phases[first + i]);
        return sum;
    }
}
