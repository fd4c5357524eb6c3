using System.Numerics;

namespace Kablooey.Artwork;

/// <summary>A rubber hose from one bone to another, bowing when it is slack, with a hand or a foot on its end.</summary>
/// <param name="Side">-1 on the left, 1 on the right.</param>
internal sealed record LimbAttachment(Sprite Sprite, string From, string To, int Side, bool IsArm) : Attachment(Sprite.Name, Sprite)
{
    private const int Segments = 10;
    private const float ArmLength = 0.76f, LegLength = 0.37f;

    // The art, in its pixels: the tube with the rounded end that hides the joint, and the square round the tip.
    private const float TubeLength = 56, Cap = 14, HalfWidth = 14, TipCentre = 104, TipReach = 33;

    private const int TipStart = 2 * (Segments + 2);
    private static readonly Vec2[] Corners = [(-1, -1), (1, -1), (-1, 1), (1, 1)];
    private static readonly Vec2 ElbowWay = new(0.85f, -0.55f);

    private static readonly Vec2[] ArtPoints =
    [
        .. from joint in Enumerable.Range(-1, Segments + 2)
           from edge in new[] { -HalfWidth, HalfWidth }
           select new Vec2(joint < 0 ? -Cap : TubeLength * joint / Segments, edge),
        .. Corners.Select(corner => new Vec2(TipCentre, 0) + corner * TipReach),
    ];

    private static readonly ushort[] Triangles =
    [
        .. MeshAttachment.GridTriangles(1, Segments + 1),
        .. MeshAttachment.GridTriangles(1, 1).Select(corner => (ushort)(TipStart + corner)),
    ];

    protected override void Draw(Painter painter, Slot slot, Color tint)
    {
        if (!Matrix3x2.Invert(slot.Bone.Matrix, out var toStance)) return;
        var tip = slot.Skeleton.Bone(To);
        var joint = (slot.Skeleton.Bone(From).Matrix * toStance).Translation;
        var (start, end) = (new Vec2(joint.X, joint.Y), tip.Position);
        var bend = Bend(start, end, tip);

        Span<Vec2> points = stackalloc Vec2[ArtPoints.Length];
        var along = Vec2.Right;
        for (var i = 0; i <= Segments; i++)
        {
            var t = (float)i / Segments;
            var (early, late) = (Vec2.Mix(start, bend, t), Vec2.Mix(bend, end, t));
            along = (late - early).Normalised;
            var (centre, across) = (Vec2.Mix(early, late, t), new Vec2(-along.Y, along.X) * (HalfWidth / Sprite.PixelsPerUnit));
            (points[2 * i + 2], points[2 * i + 3]) = (centre - across, centre + across);
            if (i > 0) continue;
            var back = centre - along * (Cap / Sprite.PixelsPerUnit);
            (points[0], points[1]) = (back - across, back + across);
        }

        // The thumb is on the inside of the elbow's bend.
        var thumb = Maths.Sign(Vec2.Cross(bend - start, end - bend));
        var (angle, scale) = IsArm ? (along.Angle, tip.Scale * new Vec2(1, thumb)) : (tip.Angle, tip.Scale);
        for (var i = 0; i < Corners.Length; i++) points[TipStart + i] = end + (Corners[i] * scale * (TipReach / Sprite.PixelsPerUnit)).Rotated(angle);
        painter.DrawMesh(Sprite, points, ArtPoints, Triangles, tint);
    }

    /// <summary>The point that the hose curves towards: elbows go out and down, knees the way the foot points.</summary>
    private Vec2 Bend(Vec2 start, Vec2 end, Bone tip)
    {
        var span = end - start;
        var normal = new Vec2(-span.Y, span.X).Normalised;
        var length = IsArm ? ArmLength : LegLength;
        var slack = MathF.Sqrt(MathF.Max(0, length * length - span.LengthSquared));
        var way = IsArm ? ElbowWay * new Vec2(Side, 1) : new Vec2(Maths.Sign(tip.Scale.X), -0.3f);
        var bow = IsArm ? MathF.Max(slack * slack * 1.7f, span.Length * 0.32f) : slack * 0.5f + MathF.Abs(span.X) * 0.4f;
        return Vec2.Mix(start, end, 0.5f) + normal * (bow * Maths.Clamp(2 * Vec2.Dot(normal, way), -1, 1));
    }
}
