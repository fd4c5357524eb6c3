namespace Kablooey.Engine;

/// <summary>A number that each particle draws for itself. A number or a pair converts to it.</summary>
public readonly record struct Between(float Min, float Max)
{
    public float Pick() => Rng.Decoration.Range(Min, Max);

    public static implicit operator Between(double value) => new((float)value, (float)value);

    public static implicit operator Between((double Min, double Max) pair) => new((float)pair.Min, (float)pair.Max);
}
