using System.Numerics;

namespace Kablooey.Engine;

/// <summary>Looks along its object's z axis and draws the world's drawables.</summary>
public sealed class Camera : ScreenLayer
{
    public const float UsualHalfHeight = 3.55f;
    private const float NearestDepth = 0.05f;

    private readonly DrawList _list = new();

    /// <summary>The running camera that was enabled last, leaving out those that draw off the screen.</summary>
    public static Camera? Main
    {
        get
        {
            var layers = Game.State<Renderer>().Layers;
            for (var i = layers.Count - 1; i >= 0; i--)
            {
                if (layers[i] is Camera { IsOffScreen: false } camera) return camera;
            }
            return null;
        }
    }

    /// <summary>Half the view's height in world units, when it has no perspective.</summary>
    public float HalfHeight { get; set; } = UsualHalfHeight;

    public float HalfWidth => HalfHeight * Screen.Aspect;

    /// <summary>With perspective, flat things still face the viewer but shrink with their depth.</summary>
    public bool HasPerspective { get; set; }

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>What fills the screen behind the world; a clear colour lets lower layers show.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>One bit for each <see cref="SceneObject.Layer"/> it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Draws only when asked to, never to the screen.</summary>
    public bool IsOffScreen { get; init; }

    /// <summary>Shifts the picture, in world units, without changing any conversion: for shakes.</summary>
    public Vec2 Jolt { get; set; }

    /// <summary>The part of the world that a level view without perspective shows.</summary>
    public Rect View => Rect.Around(Object.XY, new(2 * HalfWidth, 2 * HalfHeight));

    /// <summary>The screen point of a world point, with its depth as z.</summary>
    public Vec3 WorldToScreen(Vec3 point)
    {
        var seen = Object.ToLocal(point);
        var onScreen = Screen.Centre + seen.XY * PixelsPerUnit(seen.Z);
        return new(onScreen.X, onScreen.Y, seen.Z);
    }

    /// <summary>The world point seen at a screen point, <paramref name="depth"/> units in front of the camera.</summary>
    public Vec3 ScreenToWorld(Vec2 point, float depth)
    {
        var seen = (point - Screen.Centre) / PixelsPerUnit(depth);
        return Object.ToWorld(new(seen.X, seen.Y, depth));
    }

    /// <summary>The point of the plane z = 0 seen at a screen point.</summary>
    public Vec2 ScreenToWorld(Vec2 point)
    {
        var (origin, direction) = RayThrough(point);
        return (origin - direction * (origin.Z / direction.Z)).XY;
    }

    /// <summary>As <see cref="WorldToScreen"/>, with the screen running from 0 to 1.</summary>
    public Vec3 WorldToViewport(Vec3 point) => WorldToScreen(point) * new Vec3(1f / Screen.Width, 1f / Screen.Height, 1);

    public (Vec3 Origin, Vec3 Direction) RayThrough(Vec2 screenPoint)
    {
        var origin = HasPerspective ? Object.Position : ScreenToWorld(screenPoint, 0);
        return (origin, (ScreenToWorld(screenPoint, 1) - origin).Normalised);
    }

    /// <summary>
    /// The six sides of what the camera sees, in the order left, right, bottom, top, near and far, each facing into the view.
    /// The far side lies <paramref name="farDepth"/> units in front of the camera.
    /// </summary>
    public Plane[] FrustumPlanes(float farDepth = 1000)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        var inside = ScreenToWorld(Screen.Centre, 1);
        var ahead = (inside - ScreenToWorld(Screen.Centre, 0)).Normalised;
        return
        [
            Side((0, 0), (0, height)),
            Side((width, 0), (width, height)),
            Side((0, 0), (width, 0)),
            Side((0, height), (width, height)),
            new(ahead, ScreenToWorld(Screen.Centre, NearestDepth)),
            new(-ahead, ScreenToWorld(Screen.Centre, farDepth)),
        ];

        // The plane through the rays of two screen points, turned to face the middle of the view.
        Plane Side(Vec2 one, Vec2 other)
        {
            var (near, far) = (ScreenToWorld(one, 1), ScreenToWorld(one, 2));
            var normal = Vec3.Cross(ScreenToWorld(other, 1) - near, far - near);
            return new(Vec3.Dot(normal, inside - near) < 0 ? -normal : normal, near);
        }
    }

    protected internal override bool CoversScreen(Painter painter) => !IsOffScreen && Background.A >= 1;

    protected internal override void Draw(Painter painter)
    {
        if (!IsOffScreen) DrawWorld(painter);
    }

    internal void DrawWorld(Painter painter)
    {
        Matrix4x4.Invert(Object.ToWorldMatrix, out var toView);
        var items = _list.Gather(LayerMask, toView);

        var first = items.Length - 1;
        while (first >= 0 && !(Place(painter, items[first], toView) && items[first].Drawable.CoversScreen(painter))) first--;
        if (first < 0) painter.FillScreen(Background);

        for (var i = Math.Max(0, first); i < items.Length; i++)
        {
            if (Place(painter, items[i], toView)) painter.Draw(items[i].Drawable);
        }
    }

    private bool Place(Painter painter, in DrawList.Item item, in Matrix4x4 toView)
    {
        if (HasPerspective && item.Depth < NearestDepth) return false;
        var m = item.Drawable.Object.ToWorldMatrix * toView;
        // A jolted picture swells by as much as it is shifted, so that nothing beyond the backdrop comes into view.
        var k = PixelsPerUnit(item.Depth) * (1 + MathF.Max(MathF.Abs(Jolt.X) / HalfWidth, MathF.Abs(Jolt.Y) / HalfHeight));
        var origin = Screen.Centre + new Vec2(m.M41, m.M42) * k + Jolt * (Screen.Height / (2 * HalfHeight));
        painter.Transform = new(m.M11 * k, m.M12 * k, m.M21 * k, m.M22 * k, origin.X, origin.Y);
        return true;
    }

    private float PixelsPerUnit(float depth) =>
        Screen.Height / (2 * (HasPerspective ? MathF.Max(depth, NearestDepth) * MathF.Tan(FieldOfView / 2 * Maths.ToRadians) : HalfHeight));
}
