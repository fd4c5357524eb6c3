namespace Kablooey.Minigames;

/// <summary>
/// The entrances of a drag-away game's things, from beyond a side of the view to their places, and the count of those that have
/// arrived: play may open only once the last is home.
/// </summary>
public sealed class FlyIn
{
    public int Expected { get; private set; }
    public int Arrived { get; private set; }

    /// <summary>Every expected entrance has finished.</summary>
    public bool IsHome { get; private set; }

    /// <summary>Starts counting again.</summary>
    public void Expect(int count) => (Expected, Arrived, IsHome) = (count, 0, false);

    /// <summary>One entrance finished. True for the one that brings the last home; later ones change nothing.</summary>
    public bool Arrive()
    {
        if (IsHome) return false;
        Arrived++;
        return IsHome = Arrived >= Expected;
    }

    /// <summary>The point halfway up, <paramref name="padding"/> beyond the left edge of the camera's view (side 1) or its right (side 0).</summary>
    public static Vec3 Offstage(Camera camera, int side, float padding, float z)
    {
        var view = camera.View;
        return new(side == 1 ? view.Min.X - padding : view.Max.X + padding, (view.Min.Y + view.Max.Y) / 2, z);
    }

    /// <summary>Moves a thing to <paramref name="from"/> and sends it on to <paramref name="to"/>; <paramref name="then"/> runs as it lands.</summary>
    public static Tween Enter(SceneObject thing, Vec3 from, Vec3 to, double seconds, Ease ease, Action? then = null)
    {
        thing.Position = from;
        return thing.MoveTo(to, seconds).Eased(ease).Then(then);
    }

    /// <summary>A world point brought inside the camera's view, keeping its depth.</summary>
    public static Vec3 ClampToView(Camera camera, Vec3 point)
    {
        var view = camera.View;
        return new(Math.Clamp(point.X, view.Min.X, view.Max.X), Math.Clamp(point.Y, view.Min.Y, view.Max.Y), point.Z);
    }
}
