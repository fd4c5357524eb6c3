namespace Kablooey.Engine;

/// <summary>The seeded random numbers of the running game.</summary>
public static class Rng
{
    /// <summary>A stream for looks and sounds alone, so that decoration never changes what the rules draw.</summary>
    public static RandomStream Decoration => Game.Current.DecorationRandom;

    private static RandomStream Rules => Game.Current.RulesRandom;

    /// <summary>0 to 1, both ends possible.</summary>
    public static float Value => Rules.Value;

    public static Vec2 InUnitCircle => Rules.InUnitCircle;

    /// <summary>Both ends possible.</summary>
    public static float Range(float min, float max) => Rules.Range(min, max);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Rules.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Rules.Pick(items);
}
