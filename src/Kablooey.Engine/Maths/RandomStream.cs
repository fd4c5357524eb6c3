namespace Kablooey.Engine;

/// <summary>A repeatable sequence of random numbers (SplitMix64), the same on every platform.</summary>
public sealed class RandomStream(long seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>0 to 1, both ends possible.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public Vec2 InUnitCircle => Vec2.FromAngle(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>Both ends possible.</summary>
    public float Range(float min, float max) => Maths.Mix(min, max, Value);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
