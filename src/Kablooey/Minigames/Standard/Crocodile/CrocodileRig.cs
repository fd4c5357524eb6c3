/*
 * Assembles the crocodile from sprites and gives it a looping run. Parts that the ending clips
 * move are exposed as properties, while the legs and lower jaw stay private to Chase. The head,
 * teeth and eyes hang from one group, so that turning Head opens the mouth without moving the
 * body.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The crocodile in pieces that clips can move. Its origin is on the ground under the hinge of its jaw.</summary>
internal sealed class CrocodileRig
{
    private readonly Skeleton _rig;
    private readonly SceneObject[] _legs;
    private readonly SceneObject _jaw;

    public CrocodileRig(SceneObject parent, Vec2 at, Sheet art)
    {
        _rig = parent.Rig("Crocodile", at);
        _rig.Sprite(art["shadow"]);
        SceneObject[] farLegs = [_rig.Sprite(art["leg"], (-1.55, 0.62), scale: 0.9), _rig.Sprite(art["leg"], (0.1, 0.62), scale: 0.9)];
        Tail = _rig.Sprite(art["tail"], (-2.2, 0.9));
        Belly = _rig.Sprite(art["body"]);
        // The order sets the gait: Chase gives even entries a phase of 0 and odd ones 0.5, so
        // within the far pair and the near pair one leg swings against the other.
        _legs = [.. farLegs, _rig.Sprite(art["leg"], (-0.5, 0.58)), _rig.Sprite(art["leg"], (-1.95, 0.58))];

        var hinge = _rig.Group("Hinge", (0.2, 1));
        _jaw = hinge.Sprite(art["jaw"]);
        Head = hinge.Group("Head");
        Teeth = Head.Sprite(art["teeth"]);
        Head.Sprite(art["head"]);
        Eyes = Head.Sprite(art["eyes-hungry"], (0.1, 0.88));
    }

    public SceneObject Object => _rig.Object;
    public SceneObject Tail { get; }
    public SceneObject Belly { get; }
    public SceneObject Head { get; }
    public SceneObject Teeth { get; }
    public SceneObject Eyes { get; }

    /// <summary>Gallops on the spot, snapping every fourth stride.</summary>
    public void Chase(Action onSnap) => _rig.Cycle("chase", 1.2, c =>
    {
        foreach (var (i, leg) in _legs.Index()) c.Of(leg).Rock(0, 1.2, 38, times: 4, phase: i % 2 * 0.5);
        c.Of(Belly).Breathe(0, 1.2, 0.04, times: 4);
        c.Of(Tail).Rock(0, 1.2, 10, times: 2);
        // Head and jaw both close at 0.95, the moment of the onSnap cue, so the three times belong
        // together.
        c.Of(Head).Turn(0, 14).Turn(0.7, 34).Turn(0.85, 40).Turn(0.95, 0, Ease.InQuad);
        c.Of(_jaw).Turn(0, -4).Turn(0.85, -12).Turn(0.95, 0, Ease.InQuad);
        c.Cue(0.95, onSnap);
    }).Play("chase");
}
