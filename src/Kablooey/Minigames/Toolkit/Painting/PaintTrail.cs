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

    private readonly Texture _texture = new((int)(size.X * Sprite.PixelsPerUnit), (int)(size.Y * Sprite.PixelsPerUnit));
    private readonly (SceneObject Head, SceneObject Tail)[] _solids = new (SceneObject, SceneObject)[SolidStamps];
    private byte[] _depths = [];

    /// <summary>The colour at a point of the area, where the paint's depth runs from 0 at its edge to 1 in the middle of a stamp.</summary>
    public delegate Color Shading(Vec2 at, float depth);

    /// <summary>The deepest that paint can lie at a point of the area: this keeps it on something that is not a rectangle.</summary>
    public Func<Vec2, float>? DepthLimit { get; init; }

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

    private void Paint(Vec2 centre, Vec2 along, Vec2 radii, float tail)
    {
        var reach = Rect.Between(centre, centre - along * tail).Grown(MathF.Max(radii.X, radii.Y));
        var pixels = Rect.Between(PixelAt(reach.Min), PixelAt(reach.Max)).Within(new(0, 0, _texture.Width - 1, _texture.Height - 1));
        for (var y = (int)pixels.Bottom; y <= pixels.Top && y < _texture.Height; y++)
        {
            for (var x = (int)pixels.Left; x <= pixels.Right && x < _texture.Width; x++)
            {
                var point = new Vec2(x, y) / Sprite.PixelsPerUnit - size / 2;
                var ahead = Vec2.Dot(point - centre, along);
                var fromAxis = new Vec2((ahead - Maths.Clamp(ahead, -tail, 0)) / radii.X, Vec2.Cross(along, point - centre) / radii.Y);
                var depth = 1 - fromAxis.Length;
                if (depth * Deepest >= _depths[y * _texture.Width + x] + 1) Deepen(x, y, point, depth);
            }
        }
        _texture.Upload();
    }

    private Vec2 PixelAt(Vec2 point) => (point + size / 2) * Sprite.PixelsPerUnit;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Deepen(int x, int y, Vec2 point, float depth)
    {
        depth = MathF.Min(depth, DepthLimit?.Invoke(point) ?? 1);
        ref var deepest = ref _depths[y * _texture.Width + x];
        if ((int)(depth * Deepest) <= deepest) return;
        deepest = (byte)(depth * Deepest);
        _texture[x, y] = shade(point, depth);
    }
}
