/*
 * Assembles a moose from sprites and gives it its four movements: gallop, leap, skid and bask.
 * Legs and head hang from Body, so turning or bobbing Body carries them all, and each clip adds
 * only the parts' own motion. The exposed parts let callers seat a rider, pin things on or move
 * the antlers in clips of their own.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The moose in pieces that clips can move. Its origin is on the ground under its belly, and it faces right.</summary>
internal sealed class Zorrel2MooseRig
{
    private const double Stride = 0.4;

    public Zorrel2MooseRig(SceneObject parent, Vec2 at, Sheet art, double scale = 1)
    {
        Rig = parent.Rig("Moose", at, scale);
        Body = Rig.Group("Body", (0, 1.25));
        SceneObject Leg(double x, string id) => Body.Sprite(art[id], (x, -0.25));
        // Order matters: even indexes are hind legs and odd ones forelegs, far pair first. The
        // clips below choose angles and phases by index.
        SceneObject[] legs = [Leg(-0.5, "far-leg"), Leg(0.75, "far-leg"), Leg(-0.72, "leg"), Leg(0.5, "leg")];
        Body.Sprite(art["body"]);
        Head = Body.Group("Head", (0.95, 0.42));
        Antlers = Head.Sprite(art["antlers"], (0.22, 0.62));
        Head.Sprite(art["head"]);
        Eyes = Head.Sprite(art["eyes"], (0.36, 0.42));

        Rig.Cycle("gallop", Stride, c =>
        {
            // Gives phases of 0, 0.45, 0.12 and 0.57, so forelegs trail hind legs by 0.45 and each
            // near leg trails its far one by 0.12.
            foreach (var (i, leg) in legs.Index()) c.Of(leg).Rock(0, Stride, 42, phase: i % 2 * 0.45 + i / 2 * 0.12);
            c.Of(Body).Bob(0, Stride, 0.09).Rock(0, Stride, 4, phase: 0.25);
            c.Of(Head).Rock(0, Stride, 6, phase: 0.6);
        });
        // Lasts about as long as the controller's jump, 1 / 1.5 seconds, so the legs come back
        // down as it lands.
        Rig.Clip("leap", 0.66, c =>
        {
            foreach (var (i, leg) in legs.Index()) c.Of(leg).Turn(0.1, i % 2 == 0 ? -72 : 76).Wait(0.45).Turn(0.66, i % 2 == 0 ? -30 : 20);
            c.Of(Body).Turn(0.08, 16).Turn(0.6, -12);
        });
        Rig.Clip("skid", 0.6, c =>
        {
            foreach (var leg in legs) c.Of(leg).Turn(0.08, 34);
            c.Of(Body).Shift(0.1, (-0.3, -0.16)).Turn(0.15, -14).Turn(0.6, 0).Jiggle(0, 0.6, 0.15);
            c.Of(Eyes).Swap(0, art["eyes-shocked"]);
        });
        Rig.Cycle("bask", 0.8, c =>
        {
            foreach (var (i, leg) in legs.Index()) c.Of(leg).Turn(0, i % 2 == 0 ? -40 : 40).Rock(0, 0.8, 16, times: 2, phase: i * 0.2);
            c.Of(Head).Turn(0, 14).Rock(0, 0.8, 6);
            c.Of(Eyes).Swap(0, art["eyes-happy"]);
        });
    }

    public Skeleton Rig { get; }
    public SceneObject Body { get; }
    public SceneObject Head { get; }
    public SceneObject Antlers { get; }
    public SceneObject Eyes { get; }
}
