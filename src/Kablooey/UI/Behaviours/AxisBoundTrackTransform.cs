namespace Kablooey.UI;

/// <summary>Follows a target at the distance it had when enabled, but never moves along the binding axes.</summary>
public sealed class AxisBoundTrackTransform : Component
{
    private Plane[] bindingPlanes = [];
    private Vec3 offset;

    public required SceneObject? target { get; set; }
    public Vec3[] bindingAxis { get; init; } = [];

    protected override void OnEnable()
    {
        bindingPlanes = Array.ConvertAll(bindingAxis, axis => new Plane(axis, Object.Position));
        if (target.IsAlive()) offset = Bind(target.Position) - Object.Position;
        else Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        if (target.IsAlive()) Object.Position = Bind(target.Position) - offset;
        else Enabled = false;
    }

    private Vec3 Bind(Vec3 point)
    {
        foreach (var plane in bindingPlanes) point = plane.ClosestTo(point);
        return point;
    }
}
