using System.Runtime.CompilerServices;

namespace Kablooey.Engine;

/// <summary>Traces a sprite by finding its farthest solid pixel along each of some spokes from its middle.</summary>
internal static class SpriteContour
{
    private const int Spokes = 24;
    private const float SolidAlpha = 0.5f;

    // Tracing draws the sprite, so each is traced once for all games.
    private static readonly ConditionalWeakTable<Sprite, Vec2[]> Traced = [];

    /// <summary>In world units round the sprite's pivot.</summary>
    public static ReadOnlySpan<Vec2> Of(Sprite sprite) => Traced.GetValue(sprite, Trace);

    private static Vec2[] Trace(Sprite sprite)
    {
        var pixels = Texture.From(sprite);
        var area = new Rect(0, 0, pixels.Width, pixels.Height);
        var points = new Vec2[Spokes];
        for (var i = 0; i < Spokes; i++)
        {
            var direction = (Vec2.FromAngle(360f * i / Spokes) * area.Size).Normalised;
            var reach = area.Size.Length / 2;
            while (reach > 1 && !IsSolid(area.Centre + direction * reach)) reach--;
            points[i] = sprite.Bounds.Centre + direction * (reach / Sprite.PixelsPerUnit);
        }
        return points;

        bool IsSolid(Vec2 point) => area.Contains(point) && pixels[(int)point.X, (int)point.Y].A >= SolidAlpha;
    }
}
