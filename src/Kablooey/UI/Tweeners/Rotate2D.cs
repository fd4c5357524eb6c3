namespace Kablooey.UI;

/// <summary>Spins its object at a steady rate.</summary>
public sealed class Rotate2D : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float rotationSpeed { get; set; }

    public bool useUnscaledTime { get; init; }

    /// <summary>Its x and y are further degrees a frame about the object's own axes; its z is the last frame's spin.</summary>
    public Vec3 rotationVector { get; set; }

    protected override void OnUpdate()
    {
        rotationVector = rotationVector with { Z = rotationSpeed * (useUnscaledTime ? Clock.RealDelta : Clock.Delta) };
        Object.LocalRotation *= Maths.Rotation(rotationVector);
    }
}
