namespace Kablooey.Minigames;

/// <summary>The template of a hole that spouts until a finger covers it.</summary>
public static class Leak
{
    /// <summary>Wider than the hole, since a hurried click slides.</summary>
    private const float Reach = 0.62f;

    /// <summary>The jet is drawn pointing up from its pivot; the seal shows round a finger that holds the hole.</summary>
    public static CoverObjectBehaviour Build(
        SceneObject parent, Vec3 at, Sprite hole, Sprite jet, Sprite seal, ParticleStyle spray, double scale = 1)
    {
        var leak = parent.Group("Leak", at, scale).Ordered(1).With(new CircleCollider(Reach));
        var picture = leak.Sprite(hole);
        var checkmark = leak.Sprite(seal).Off();

        // Over the hands, so that none of them can hide a new leak.
        var spout = leak.Group("Spout").Ordered(RestingFingers.Order + 1);
        spout.Sprite(jet).Pulse(0.1, 0.18).Sway(4, 0.31);
        spout.Group("Spray", (0, 0.85)).Add(new Particles(spray) { Rate = 12 });

        var cover = leak.Add(new CoverObjectBehaviour { Checkmark = checkmark, Sprite = picture, RotateObject = spout });
        cover.OnCovered += covered =>
        {
            if (covered == !spout.Active) return;
            spout.Active = !covered;
            if (covered) Fx.Ring(leak);
        };
        return cover;
    }
}
