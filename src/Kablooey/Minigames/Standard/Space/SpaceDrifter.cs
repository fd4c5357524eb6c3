namespace Kablooey.Minigames.Standard;

/// <summary>Something weightless that one random push sets drifting and spinning.</summary>
public abstract class SpaceDrifter : Component
{
    public float FloatForce { get; init; } = 8;

    /// <summary>How far from the middle of the world the push may land.</summary>
    public float ForceOffset { get; init; } = 3;

    public void Initialize() => Object.Get<Body2D>().AddForceAt(Rng.InUnitCircle * FloatForce, Rng.InUnitCircle * ForceOffset);
}

/// <summary>What the astronaut is after.</summary>
public sealed class SpaceHelmet : SpaceDrifter;

/// <summary>What gets in his way.</summary>
public sealed class SpaceAsteroid : SpaceDrifter;
