using System.Runtime.CompilerServices;

namespace Kablooey.Minigames;

/// <summary>
/// Oval stamps that run together on an area centred on its object, and that cover <see cref="PukeCheck"/> sensors. Hundreds are left
/// in a play, so they are painted into one texture; and as a sensor stays covered once touched, only the newest need colliders.
/// </summary>
public sealed class PaintTrail(Vec2 size, Vec2 stampRadii, PaintTrail.Shading shade) : Component
{
    private const int Deepest = byte.MaxValue;

    /// <summary>Enough for each stamp to last until the next physics step.</summary>
    private const int SolidStamps = 3;

    private const float ShortestTail = 0.05f;
    private const float Slack = 1e-4f;

    private readonly Texture _texture = new((int)(size.X * Sprite.PixelsPerUnit), (int)(size.Y * Sprite.PixelsPerUnit));
    private readonly (SceneObject Head, SceneObject Tail)[] _solids = new (SceneObject, SceneObject)[SolidStamps];
    private byte[] _depths = [];
    private Color[] _block = [];

    /// <summary>The colour at a point of the area, where the paint's depth runs from 0 at its edge to 1 in the middle of a stamp.</summary>
    public delegate Color Shading(Vec2 at, float depth);

    /// <summary>The deepest that paint can lie at a point of the area: this keeps it on something that is not a rectangle.</summary>
    public Func<Vec2, float>? DepthLimit { get; init; }

    /// <summary>
    /// The depth from which the shading no longer changes. Paint that deep is marked as deep as paint goes, so that the stamps
    /// after it pass over it without shading it again: most of each stamp of a stroke lies on the one before.
    /// </summary>
    public float SteadyDepth { get; init; } = 1;

    public int StampCount { get; private set; }

    /// <summary>Leaves a stamp at a point of the world, drawn out backwards by <paramref name="tail"/> units.</summary>
    public void Stamp(Vec2 at, float angle, float scale = 1, float tail = 0)
    {
        var (head, smear) = _solids[StampCount++ % SolidStamps];
        (head.XY, head.Angle, head.Active, smear.Active) = (at, angle, true, tail > ShortestTail);
        head.SetScale(scale);
        smear.LocalScale = new(MathF.Max(tail, ShortestTail) / scale, 1, 1);
        Paint(at - Object.XY, Vec2.FromAngle(angle), stampRadii * scale, tail);
    }

    protected override void OnCreate()
    {
        _depths = new byte[_texture.Width * _texture.Height];
        _texture.Upload();
        Object.Add(new SpriteView(_texture.ToSprite()));
        for (var i = 0; i < SolidStamps; i++)
        {
            var head = Object.Group("Stamp").Tagged(Tags.Goal).Off();
            head.Add(PolygonCollider.Oval(Rect.Around(Vec2.Zero, stampRadii * 2))).IsTrigger = true;
            var tail = head.Group("Tail").Tagged(Tags.Goal);
            _solids[i] = (head, tail.With(new BoxCollider(1, 2 * stampRadii.Y) { Offset = (-0.5, 0), IsTrigger = true }));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint(Vec2 centre, Vec2 along, Vec2 radii, float tail)
    {
        var reach = Rect.Between(centre, centre - along * tail).Grown(MathF.Max(radii.X, radii.Y));
        var pixels = Rect.Between(PixelAt(reach.Min), PixelAt(reach.Max)).Within(new(0, 0, _texture.Width - 1, _texture.Height - 1));
        var (left, bottom) = ((int)pixels.Left, (int)pixels.Bottom);
        var (width, rows) = (Math.Min((int)pixels.Right, _texture.Width - 1) - left + 1, Math.Min((int)pixels.Top, _texture.Height - 1) - bottom + 1);
        if (width <= 0 || rows <= 0) return;

        // The stamp is worked out a row at a time over the block of the texture that it may cover, and only the rows it deepens
        // are written back.
        if (_block.Length < width) _block = new Color[width];
        var row = _block.AsSpan(0, width);
        for (var y = bottom; y < bottom + rows; y++)
        {
            var (first, last) = (width, -1);
            for (var column = 0; column < width; column++)
            {
                var x = left + column;
                var point = new Vec2(x, y) / Sprite.PixelsPerUnit - size / 2;
                var ahead = Vec2.Dot(point - centre, along);
                var fromAxis = new Vec2((ahead - Maths.Clamp(ahead, -tail, 0)) / radii.X, Vec2.Cross(along, point - centre) / radii.Y);
                ref var deepest = ref _depths[y * _texture.Width + x];

                // Most of the block lies beyond the stamp's edge or is painted as deep already: that is told without a root.
                var farthest = 1 - (deepest + 1f) / Deepest + Slack;
                if (farthest < 0 || fromAxis.LengthSquared > farthest * farthest) continue;
                var depth = MathF.Min(1 - fromAxis.Length, DepthLimit?.Invoke(point) ?? 1);
                if ((int)(depth * Deepest) <= deepest) continue;
                if (last < 0) _texture.Read(left, y, width, 1, row);
                deepest = depth >= SteadyDepth ? (byte)Deepest : (byte)(depth * Deepest);
                row[column] = shade(point, depth);
                (first, last) = (Math.Min(first, column), column);
            }

            if (last >= first) _texture.Write(left + first, y, last - first + 1, 1, row[first..(last + 1)]);
        }
        _texture.Upload();
    }

    private Vec2 PixelAt(Vec2 point) => (point + size / 2) * Sprite.PixelsPerUnit;
}
