using System.Numerics;

namespace Kablooey.Artwork;

/// <summary>A rubber hose from one bone to another, bowing when it is slack, with a hand or a foot on its end.</summary>
/// <param name="Side">-1 on the left, 1 on the right.</param>
internal sealed record LimbAttachment(Sprite Sprite, string From, string To, int Side, bool IsArm) : Attachment(Sprite.Name, Sprite)
{
    // A hose is cut into as many segments as keep its bow round where it is shown: a bean across the hub is a few dozen pixels
    // tall, and twelve segments there would be a few pixels each.
    private const int MostSegments = 12, FewestSegments = 4;
    private const float PixelsPerSegment = 6;
    private const float ArmLength = 0.76f, LegLength = 0.37f, DeepestBow = 0.4f;

    // The art, in its pixels: the tube with the rounded end that hides the joint, and the square round the tip.
    private const float TubeLength = 56, Cap = 14, HalfWidth = 14, TipCentre = 104, TipReach = 33;

    private static readonly Vec2[] Corners = [(-1, -1), (1, -1), (-1, 1), (1, 1)];
    private static readonly Vec2 ElbowWay = new(0.85f, -0.55f);

    /// <summary>For each count of segments, where the mesh's points lie on the art and how its triangles join them.</summary>
    private static readonly (Vec2[] ArtPoints, ushort[] Triangles)[] Meshes =
        [.. Enumerable.Range(0, MostSegments + 1).Select(segments => segments < FewestSegments ? default : Mesh(segments))];

    private static (Vec2[], ushort[]) Mesh(int segments) =>
    (
        [
            .. from joint in Enumerable.Range(-1, segments + 2)
               from edge in new[] { -HalfWidth, HalfWidth }
               select new Vec2(joint < 0 ? -Cap : TubeLength * joint / segments, edge),
            .. Corners.Select(corner => new Vec2(TipCentre, 0) + corner * TipReach),
        ],
        [
            .. MeshAttachment.GridTriangles(1, segments + 1),
            .. MeshAttachment.GridTriangles(1, 1).Select(corner => (ushort)(TipStart(segments) + corner)),
        ]
    );

    private static int TipStart(int segments) => 2 * (segments + 2);

    /// <summary>How long the hose is when it hangs straight, in its bone's units.</summary>
    private float Length => IsArm ? ArmLength : LegLength;

    protected override void Draw(Painter painter, Slot slot, Color tint)
    {
        if (!Matrix3x2.Invert(slot.Bone.Matrix, out var toStance)) return;
        var tip = slot.Skeleton.Bone(To);
        var joint = (slot.Skeleton.Bone(From).Matrix * toStance).Translation;
        var (start, end) = (new Vec2(joint.X, joint.Y), tip.Position);
        var (upper, lower) = Bend(start, end, tip);

        // The ink and the skin of a limb are the same length, so they are always cut alike.
        var shown = painter.DeviceScale * MathF.Max(Length, (end - start).Length);
        var segments = Math.Clamp((int)MathF.Ceiling(shown / PixelsPerSegment), FewestSegments, MostSegments);
        var (artPoints, triangles) = Meshes[segments];
        Span<Vec2> points = stackalloc Vec2[artPoints.Length];
        var along = Vec2.Right;
        for (var i = 0; i <= segments; i++)
        {
            var t = (float)i / segments;
            var middle = Vec2.Mix(upper, lower, t);
            var (early, late) = (Vec2.Mix(Vec2.Mix(start, upper, t), middle, t), Vec2.Mix(middle, Vec2.Mix(lower, end, t), t));
            along = (late - early).Normalised;
            var (centre, across) = (Vec2.Mix(early, late, t), new Vec2(-along.Y, along.X) * (HalfWidth / Sprite.PixelsPerUnit));
            (points[2 * i + 2], points[2 * i + 3]) = (centre - across, centre + across);
            if (i > 0) continue;
            var back = centre - along * (Cap / Sprite.PixelsPerUnit);
            (points[0], points[1]) = (back - across, back + across);
        }

        // The thumb is on the inside of the elbow's bend.
        var thumb = Maths.Sign(Vec2.Cross(upper - start, end - start));
        var (angle, scale) = IsArm ? (along.Angle, tip.Scale * new Vec2(1, thumb)) : (tip.Angle, tip.Scale);
        for (var i = 0; i < Corners.Length; i++)
        {
            points[TipStart(segments) + i] = end + (Corners[i] * scale * (TipReach / Sprite.PixelsPerUnit)).Rotated(angle);
        }
        painter.DrawMesh(Sprite, points, artPoints, triangles, tint);
    }

    /// <summary>The two points that the hose curves towards: elbows go out and down, knees the way the foot points.</summary>
    private (Vec2, Vec2) Bend(Vec2 start, Vec2 end, Bone tip)
    {
        var span = end - start;
        var normal = new Vec2(-span.Y, span.X).Normalised;
        var slack = MathF.Max(0, Length * Length - span.LengthSquared);
        var way = IsArm ? ElbowWay * new Vec2(Side, 1) : new Vec2(Maths.Sign(tip.Scale.X), -0.3f);
        var bow = IsArm ? MathF.Max(MathF.Min(slack * 1.15f, DeepestBow), span.Length * 0.21f) : slack + MathF.Abs(span.X) * 0.27f;
        var aside = normal * (bow * Maths.Clamp(2 * Vec2.Dot(normal, way), -1, 1));

        // A slack hose bellies out beyond its ends, which keeps the elbow round.
        var inset = span / 3 - span.Normalised * (slack * 0.45f);
        return (start + inset + aside, end - inset + aside);
    }
}
