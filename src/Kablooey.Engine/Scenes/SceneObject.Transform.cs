using System.Numerics;

namespace Kablooey.Engine;

public sealed partial class SceneObject
{
    private Vec3 _localPosition;
    private Vec3 _localAngles;
    private Vec3 _localScale = Vec3.One;
    private Matrix4x4 _toWorld;
    private bool _isStale = true;

    public Vec3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    /// <summary>Degrees about x, y and z. They read back as they were set, so they can run past a full turn.</summary>
    public Vec3 LocalAngles
    {
        get => _localAngles;
        set => Change(ref _localAngles, value);
    }

    /// <summary>A negative x mirrors the object. Setting a pair or a <see cref="Vec2"/> leaves z at 1.</summary>
    public Vec3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value.Z == 0 ? value with { Z = 1 } : value);
    }

    /// <summary>Degrees anticlockwise in the plane.</summary>
    public float LocalAngle
    {
        get => _localAngles.Z;
        set => LocalAngles = _localAngles with { Z = value };
    }

    public Quaternion LocalRotation
    {
        get => Maths.Rotation(_localAngles);
        set => LocalAngles = Maths.Angles(Quaternion.Normalize(value));
    }

    public Vec3 Position
    {
        get => ToWorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The world position in the plane; setting it keeps the depth.</summary>
    public Vec2 XY
    {
        get => Position.XY;
        set => Position = new(value.X, value.Y, Position.Z);
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>Degrees anticlockwise in the plane, the ancestors' included.</summary>
    public float Angle
    {
        get => LocalAngle + (Parent?.Angle ?? 0);
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of its own and its ancestors' scales.</summary>
    public Vec3 Scale
    {
        get => Parent == null ? _localScale : Parent.Scale * _localScale;
        set
        {
            var above = Parent?.Scale ?? Vec3.One;
            if (above.X != 0 && above.Y != 0) LocalScale = new(value.X / above.X, value.Y / above.Y, value.Z / above.Z);
        }
    }

    /// <summary>Where its own x axis points in the world.</summary>
    public Vec3 Right => Vec3.Right.Rotated(Rotation);

    public Vec3 Up => Vec3.Up.Rotated(Rotation);

    /// <summary>Changes whenever the object or an ancestor has moved, turned or been scaled since it was last read.</summary>
    public int PlacementVersion
    {
        get
        {
            _ = ToWorldMatrix;
            return field;
        }
        private set;
    }

    public ref readonly Matrix4x4 ToWorldMatrix
    {
        get
        {
            if (_isStale) Recompute();
            return ref _toWorld;
        }
    }

    public Vec3 ToWorld(Vec3 localPoint) => Vector3.Transform(localPoint, ToWorldMatrix);

    public Vec3 ToLocal(Vec3 worldPoint) =>
        Matrix4x4.Invert(ToWorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vec3.Zero;

    /// <summary>Scales all axes alike.</summary>
    public void SetScale(float scale) => LocalScale = Vec3.One * scale;

    private void Recompute()
    {
        _toWorld = Matrix4x4.CreateScale(_localScale);
        if (_localAngles != default) _toWorld *= Matrix4x4.CreateFromQuaternion(LocalRotation);
        _toWorld.Translation = _localPosition;
        if (Parent != null) _toWorld *= Parent.ToWorldMatrix;
        _isStale = false;
        PlacementVersion++;
    }

    private void Change(ref Vec3 field, Vec3 value)
    {
        if (field == value) return;
        field = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        if (_isStale) return;
        _isStale = true;
        foreach (var child in _children) child.MarkMoved();
    }
}
