/*
 * Draws a snake from sprites and a line, and writes its bite into a caller's clip. Callers move
 * Head, and a per-frame hook bends the neck to meet it, so the neck needs no animation of its own.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A coiled snake in a bib, facing left. Clips move its head, and the neck follows. Its origin is on the ground.</summary>
internal sealed class SnakeRig
{
    private const int NeckPoints = 14;

    private static readonly Vec2 NeckRoot = (0.1, 0.75), NeckBow = (0.9, 0.3);
    private static readonly Color Skin = Color.Rgb(0x8fd65a);

    public SnakeRig(SceneObject parent, Vec2 at, Sheet art)
    {
        Object = parent.Group("Snake", at);
        Object.Sprite(art["rattle"], (0.75, 0.55)).Sway(14, 0.3);
        var neck = Object.Group("Neck")
            .Add(new LineView(new Vec2[NeckPoints]) { InWorldSpace = false, Width = 0.42f, Outline = 0.055f, Color = Skin });
        Coils = Object.Sprite(art["coils"]);
        Head = Object.Group("Head", (0.1, 2.35));
        Jaw = Head.Sprite(art["snake-jaw"]);
        Skull = Head.Sprite(art["snake-head"]);
        Eyes = Skull.Sprite(art["eyes-hungry"], (-0.25, 0.52));
        Object.EachFrame(() =>
        {
            var head = Head.LocalPosition.XY;
            // Dividing by one less than the count makes the last point land exactly on the head.
            // The sine runs through a full turn, giving an S: a quarter of the way up the neck is
            // pushed by (-0.27, -0.09), at three quarters by the opposite, and at the ends and the
            // middle not at all.
            for (var i = 0; i < NeckPoints; i++)
            {
                var along = i / (NeckPoints - 1f);
                neck.Points[i] = Vec2.Lerp(NeckRoot, head, along) - NeckBow * (0.3f * MathF.Sin(along * MathF.Tau));
            }
        });
    }

    public SceneObject Object { get; }
    public SceneObject Coils { get; }
    public SceneObject Head { get; }
    public SceneObject Skull { get; }
    public SceneObject Jaw { get; }
    public SceneObject Eyes { get; }

    /// <summary>Opens wide, and snaps shut at the given time.</summary>
    public void Bite(ClipWriter c, double at, double stillOpen = 0)
    {
        // For a bite at 0.9 the mouth opens from 0.5 to 0.75, holds until 0.84 and is shut at 0.9.
        // The time should be at least 0.4, or the opening would begin before the clip.
        c.Of(Skull).Wait(at - 0.4).Turn(at - 0.15, -40).Wait(at - 0.06).Turn(at, -stillOpen, Ease.InQuad);
        c.Of(Jaw).Wait(at - 0.4).Turn(at - 0.15, 35).Wait(at - 0.06).Turn(at, stillOpen, Ease.InQuad);
    }
}
