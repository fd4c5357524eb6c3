/*
 * Builds a teddy from sprites under one group, so that a clip can move the whole through Object or
 * a single part through its property.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The patient, in pieces that clips can move. Its origin is where it sits.</summary>
internal sealed class KidneyTeddy
{
    public KidneyTeddy(SceneObject parent, Vec2 at, double scale, Sheet art)
    {
        Object = parent.Group("Teddy", at, scale);
        Object.Sprite(art["shadow"]);
        FarArm = Object.Group("Far arm", (2.1, 3)).Mirrored().Sprite(art["arm"]);
        Arm = Object.Sprite(art["arm"], (-2.1, 3));
        Body = Object.Sprite(art["body"]);
        Head = Object.Sprite(art["head"], (0, 3.6));
        // Hangs from the head, so it goes wherever a clip moves the head.
        Face = Head.Sprite(art["face-glum"]);
        // No property keeps the feet or the shadow, so they move with Object.
        Object.Sprite(art["foot"], (-3.15, 0.55), angle: 18);
        Object.Sprite(art["foot"], (3.15, 0.55), angle: -18);
    }

    public SceneObject Object { get; }
    public SceneObject Body { get; }
    public SceneObject Head { get; }
    public SceneObject Face { get; }
    public SceneObject Arm { get; }
    public SceneObject FarArm { get; }
}
