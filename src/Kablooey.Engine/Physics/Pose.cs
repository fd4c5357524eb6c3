namespace Kablooey.Engine;

/// <summary>A place and an angle (degrees) in the world's plane.</summary>
internal readonly record struct Pose(Vec2 Position, float Angle)
{
    public float Radians => Angle * Maths.ToRadians;

    public static Pose Of(SceneObject target) => new(target.XY, AngleOf(target));

    public static Pose Mix(Pose a, Pose b, float t) => new(Vec2.Mix(a.Position, b.Position, t), Maths.Mix(a.Angle, b.Angle, t));

    public Vec2 ToLocal(Vec2 worldPoint) => (worldPoint - Position).Rotated(-Angle);

    public void Turn(SceneObject target) => target.LocalAngle = (Angle - AngleOf(target.Parent)) * Handedness(target);

    private static float AngleOf(SceneObject? target) =>
        target == null ? 0 : AngleOf(target.Parent) + target.LocalAngle * Handedness(target);

    // Under a mirrored parent an object turns the other way.
    private static float Handedness(SceneObject target) => target.Parent?.Scale is { } scale ? Maths.Sign(scale.X * scale.Y) : 1;
}
