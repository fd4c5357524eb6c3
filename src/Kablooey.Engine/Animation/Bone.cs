using System.Numerics;

namespace Kablooey.Engine;

/// <summary>A joint of one <see cref="Skeleton"/>. Its pose is given in its parent's space and is made afresh every step.</summary>
public sealed class Bone : Posable
{
    private const float LeastBend = 0.01f;

    private Skeleton? _skeleton;

    internal Bone(BoneData data, Bone? parent, Skeleton skeleton)
    {
        (Data, Parent, _skeleton) = (data, parent, skeleton);
        ReturnToRest();
    }

    public BoneData Data { get; }
    public string Name => Data.Name;
    public Bone? Parent { get; }

    public Vec2 Position { get; set; }
    public float Angle { get; set; }
    public Vec2 Scale { get; set; }

    /// <summary>Degrees by which its meshes and children curl to the right over <see cref="BoneData.Length"/> of its y axis.</summary>
    public float Bend { get; set; }

    /// <summary>From its own space to that of the skeleton's object.</summary>
    public Matrix3x2 Matrix { get; private set; }

    public Vec2 WorldPosition => _skeleton!.Object.ToWorld(new Vec2(Matrix.M31, Matrix.M32)).XY;

    /// <summary>Where bending takes a point of its own space.</summary>
    public Vec2 Bent(Vec2 point)
    {
        if (MathF.Abs(Bend) < LeastBend || point.Y <= 0) return point;
        var radius = Data.Length / (Bend * Maths.ToRadians);
        var (sin, cos) = MathF.SinCos(point.Y / radius);
        return new(radius * (1 - cos) + point.X * cos, (radius - point.X) * sin);
    }

    /// <summary>Takes a point of its own space to its parent's, by the pose alone.</summary>
    public Vec2 ToParent(Vec2 point) => Position + (Bent(point) * Scale).Rotated(Angle);

    internal override float Rest(Channel channel) => channel switch
    {
        Channel.X => Data.Position.X,
        Channel.Y => Data.Position.Y,
        Channel.Angle => Data.Angle,
        _ => base.Rest(channel),
    };

    /// <summary>Makes it a new bone of another skeleton of the same kind, as it was when it was made; null puts it away.</summary>
    internal void Rehome(Skeleton? skeleton)
    {
        _skeleton = skeleton;
        Forget();
        (Position, Angle, Scale, Bend, Matrix) = (default, 0, default, 0, default);
        ReturnToRest();
    }

    internal override void ReturnToRest()
    {
        base.ReturnToRest();
        (this[Channel.X], this[Channel.Y], this[Channel.Angle]) = (Data.Position.X, Data.Position.Y, Data.Angle);
    }

    internal void TakePose()
    {
        Position = new(this[Channel.X], this[Channel.Y]);
        Angle = this[Channel.Angle];
        Scale = Data.Scale * Stretch * this[Channel.Shown];
        Bend = this[Channel.Bend];
    }

    internal void Place(in Matrix3x2 origin)
    {
        var position = Parent?.Bent(Position) ?? Position;
        var angle = Parent == null ? Angle : Angle - Parent.Bend * MathF.Max(0, Position.Y) / Parent.Data.Length;
        Matrix = Compose(position, angle, Scale) * (Parent?.Matrix ?? origin);
    }

    internal static Matrix3x2 Compose(Vec2 position, float angle, Vec2 scale)
    {
        var turn = Vec2.FromAngle(angle);
        return new(turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, position.X, position.Y);
    }
}
