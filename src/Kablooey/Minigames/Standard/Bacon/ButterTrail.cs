namespace Kablooey.Minigames.Standard;

/// <summary>
/// The melted butter on an oval pan centred on its object. Hundreds of stamps are left in a play, so they are painted into one
/// texture; and as a sensor stays covered once touched, only the newest stamp needs a collider.
/// </summary>
public sealed class ButterTrail(Vec2 panRadii) : Component
{
    private const int Deepest = byte.MaxValue;

    /// <summary>Pixels over which the trail thins out towards the side of the pan.</summary>
    private const float RimWidth = 70;

    private static readonly Vec2 StampRadii = (0.5, 0.44);
    private static readonly Color Browned = Color.Rgb(0xe8a53a), Melted = Color.Rgb(0xf8c951), Fresh = Color.Rgb(0xffdc70);
    private static readonly Color[] ColourAtDepth = [.. Enumerable.Range(0, Deepest + 1).Select(depth => Shade(depth / (float)Deepest))];

    private readonly Texture _texture = new((int)(2 * panRadii.X * Sprite.PixelsPerUnit), (int)(2 * panRadii.Y * Sprite.PixelsPerUnit));
    private byte[] _depths = [];
    private SceneObject _newest = null!;

    public void Stamp(Vec2 at, float angle, float scale)
    {
        (_newest.XY, _newest.Angle, _newest.Active) = (at, angle, true);
        _newest.SetScale(scale);

        var middle = new Vec2(_texture.Width, _texture.Height) / 2;
        var centre = middle + (at - Object.XY) * Sprite.PixelsPerUnit;
        var radii = StampRadii * (scale * Sprite.PixelsPerUnit);
        var (along, across) = (Vec2.FromAngle(angle) / radii.X, Vec2.FromAngle(angle + 90) / radii.Y);
        var area = Rect.Around(centre, Vec2.One * (2 * radii.X)).Within(new(0, 0, _texture.Width - 1, _texture.Height - 1));
        for (var y = (int)area.Bottom; y <= area.Top; y++)
        {
            for (var x = (int)area.Left; x <= area.Right; x++)
            {
                var (offset, onPan) = (new Vec2(x, y) - centre, new Vec2(x / middle.X - 1, y / middle.Y - 1));
                var inStamp = 1 - new Vec2(Vec2.Dot(offset, along), Vec2.Dot(offset, across)).Length;
                Deepen(x, y, MathF.Min(inStamp, (1 - onPan.Length) * middle.Y / RimWidth));
            }
        }
        _texture.Upload();
    }

    protected override void OnCreate()
    {
        _depths = new byte[_texture.Width * _texture.Height];
        Object.Add(new SpriteView(_texture.ToSprite()));
        _newest = Object.Group("Stamp").Tagged(Tags.Goal).Off();
        _newest.Add(PolygonCollider.Oval(Rect.Around(Vec2.Zero, StampRadii * 2))).IsTrigger = true;
    }

    // A browned edge, then melted butter, with a fresh streak where the middle of the pat has passed.
    private static Color Shade(float depth) =>
        Color.Lerp(Color.Lerp(Browned, Melted, Maths.Fraction(0.09f, 0.11f, depth)), Fresh, Maths.Fraction(0.55f, 0.57f, depth))
            .WithAlpha(Maths.Fraction(0, 0.025f, depth));

    private void Deepen(int x, int y, float depth)
    {
        ref var deepest = ref _depths[y * _texture.Width + x];
        if ((int)(depth * Deepest) <= deepest) return;
        deepest = (byte)(depth * Deepest);
        _texture[x, y] = ColourAtDepth[deepest];
    }
}
