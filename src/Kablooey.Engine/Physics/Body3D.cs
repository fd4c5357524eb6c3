using System.Numerics;

namespace Kablooey.Engine;

/// <summary>Flies and tumbles its object through space, every frame, without ever touching anything.</summary>
public sealed class Body3D : Component
{
    public float Mass { get; set; } = 1;
    public float GravityScale { get; set; } = 1;

    /// <summary>The rate at which it loses speed, per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public Vec3 Velocity { get; set; }

    /// <summary>The world axis it turns about, as long as its degrees a second.</summary>
    public Vec3 Spin { get; set; }

    public void AddImpulse(Vec3 impulse) => Velocity += impulse / Mass;

    /// <summary>Off centre it also spins the body, as if its mass filled its box collider.</summary>
    public void AddImpulseAt(Vec3 impulse, Vec3 worldPoint)
    {
        AddImpulse(impulse);
        var size = Object.FindBelow<BoxCollider3D>() is { } box ? box.Size * box.Object.Scale : Vec3.One;
        var squares = size * size;
        var inertia = new Vec3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y) * (Mass / 12);
        var twist = Vec3.Cross(worldPoint - Object.Position, impulse).Rotated(Quaternion.Inverse(Object.Rotation));
        Spin += ((Vec3)Vector3.Divide(twist, inertia)).Rotated(Object.Rotation) * Maths.ToDegrees;
    }

    protected internal override void OnEnable() => PhysicsWorld.Current.Bodies3D.Add(this);

    protected internal override void OnDisable() => PhysicsWorld.Current.Bodies3D.Remove(this);

    internal void Advance(float seconds, Vec3 gravity)
    {
        Velocity = (Velocity + gravity * (GravityScale * seconds)) / (1 + Drag * seconds);
        Spin /= 1 + AngularDrag * seconds;
        if (Velocity != Vec3.Zero) Object.Position += Velocity * seconds;
        if (Spin.Normalised == Vec3.Zero) return;
        Object.Rotation = Quaternion.CreateFromAxisAngle(Spin.Normalised, Spin.Length * seconds * Maths.ToRadians) * Object.Rotation;
    }
}
