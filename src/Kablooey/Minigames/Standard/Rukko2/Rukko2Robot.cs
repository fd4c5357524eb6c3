/*
 * Assembles the robot from sprites under one group, so that turning Object topples the parts
 * together, while the shadow hangs from the parent and stays out of that turn. Rukko2Scene puts
 * the slots in Chest, and its clips move the rest.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The robot in pieces that clips can move. Its origin is the outer corner of its left tread, over which it topples.</summary>
internal sealed class Rukko2Robot
{
    public Rukko2Robot(SceneObject parent, Vec2 at, Sheet art)
    {
        Shadow = parent.Sprite(art["shadow"], at + (2.3, 0));
        Object = parent.Group("Robot", at);
        var collar = Object.Group("Collar", (2.3, 4.4));
        var neck = collar.Add(new LineView { Width = 0.36f, Outline = 0.05f, Color = Palette.Grey });
        // The second arm hangs in a mirrored shoulder, so equal turns swing the two arms in
        // opposite directions.
        Arms = [Object.Sprite(art["arm"], (0.1, 3.8)), Object.Group("Shoulder", (4.5, 3.8)).Mirrored().Sprite(art["arm"])];
        Object.Sprite(art["treads"], (2.3, 0));
        Chest = Object.Sprite(art["chest"], (2.3, 2.6));
        Door = Object.Sprite(art["door"], (2.3, 2.6)).Ordered(3);
        Head = Object.Sprite(art["head"], (2.3, 5.25)).Ordered(3);
        Face = Head.Sprite(art["face-off"]);
        // Clips move the head apart from the collar, so the neck is stretched anew between them
        // each frame.
        collar.EachFrame(() => (neck.Start, neck.End) = (collar.XY, Head.XY));
    }

    public SceneObject Object { get; }
    public SceneObject Shadow { get; }
    public SceneObject[] Arms { get; }
    public SceneObject Chest { get; }
    public SceneObject Door { get; }
    public SceneObject Head { get; }
    public SceneObject Face { get; }
}
