/*
 * Builds the playing pieces of the fuse box for WireScene: the draggable ends, the loose cables,
 * the mended wires and the flashes. Tops and Bottoms make one row each, and both use End for the
 * parts they have in common. Mended wires and flashes start switched off; WireBehaviour and
 * WireBottomBehaviour activate the one they need, and its WhenShown handler then draws the details
 * and calls onJoined or onShorted.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The amplifier's open fuse box: four slots above and four below, each with every wire and flash that could start from it.</summary>
internal sealed class WireFuseBox(SceneObject box, Sheet art, Action onJoined, Action onShorted)
{
    /// <summary>
    /// The slots lie at x = -1.25, 0.6, 2.45 and 4.3. The spacing exceeds twice GrabRadius, so
    /// neighbouring grab circles do not overlap.
    /// </summary>
    private const float FirstSlot = -1.25f, SlotSpacing = 1.85f;
    private const float TopRow = 1.2f, BottomRow = -1.9f, StubLength = 0.85f, GrabRadius = 0.55f;
    private const float CableWidth = 0.26f, CableOutline = 0.055f;
    private const int CablePoints = 24, FlashPoints = 9;

    private static IEnumerable<int> Slots => Enumerable.Range(0, WireSceneController.Slots);

    public WireBehaviour[] Tops() => [.. Slots.Select(Top)];

    public WireBottomBehaviour[] Bottoms() => [.. Slots.Select(Bottom)];

    private static Vec2 Place(int slot, float row) => new(FirstSlot + slot * SlotSpacing, row);

    private static LineView Cable(params Vec2[] points) => new(points) { Width = CableWidth, Outline = CableOutline };

    private static LineView LooseCable(SceneObject end)
    {
        // Both points start on the end itself; WireEnd moves them once the game runs and enables
        // the cable during a drag.
        var cable = end.Group("Cable").Ordered(1).Add(Cable(end.XY, end.XY));
        cable.Enabled = false;
        return cable;
    }

    private WireBehaviour Top(int slot)
    {
        var shapes = new Skeleton[WireSceneController.Slots];
        // Stored through ShapeMap because UpdateActiveSkeleton looks wires up the same way. For
        // top slot 1, the wire to bottom slot 0 goes to index 3. A row must hold every index once,
        // or an entry stays null.
        foreach (var bottom in Slots) shapes[WireBehaviour.ShapeMap[slot][bottom]] = Mended(slot, bottom);

        var (end, sprite, copper, symbol) = End(Place(slot, TopRow), angle: 0);
        return end.Add(new WireBehaviour
        {
            Location = (WireBehaviour.WireLocation)slot, Sprite = sprite, Symbol = symbol, Line = LooseCable(end), LineAnchor = end,
            SameKindFlashes = Flashes(end.XY, TopRow), WireAnims = shapes, CopperTop = copper,
        });
    }

    private WireBottomBehaviour Bottom(int slot)
    {
        var (end, sprite, _, symbol) = End(Place(slot, BottomRow), angle: 180);
        return end.Add(new WireBottomBehaviour
        {
            Location = (WireBehaviour.WireLocation)slot, Sprite = sprite, Symbol = symbol, Line = LooseCable(end), LineAnchor = end,
            SameKindFlashes = Flashes(end.XY, BottomRow), CrossFlashes = Flashes(end.XY, TopRow),
            TopHighlight = sprite.Object.Sprite(art["highlight"]).Get<SpriteView>(),
        });
    }

    private (SceneObject End, SpriteView Sprite, SceneObject Copper, SpriteView Symbol) End(Vec2 at, float angle)
    {
        var end = box.Group("End", at).Off().Ordered(1).With(new CircleCollider(GrabRadius));
        // The stub is rooted 0.85 away, above a top end and below a bottom one, and its sprites
        // are shifted back by as much. It therefore sways from its root while the plug stays near
        // the grab circle.
        var stub = end.Group("Stub", Vec2.Up.Rotated(angle) * StubLength, angle: angle).Sway(4, 1.1);
        var copper = stub.Sprite(art["copper"], (0, -StubLength));
        var plug = stub.Sprite(art["plug"], (0, -StubLength)).Ordered(2);
        // Turning the symbol by the stub's angle again makes 360 degrees for a bottom end, so it
        // stands upright.
        return (end, plug.Get<SpriteView>(), copper, plug.Group("Symbol", angle: angle).Ordered(1).Add(new SpriteView()));
    }

    private Skeleton Mended(int top, int bottom)
    {
        // Runs from root to root, 2.05 down to -2.75, so the mended wire covers both stubs that
        // Connect hides.
        var (from, to) = (Place(top, TopRow + StubLength), Place(bottom, BottomRow - StubLength));
        var shape = box.Rig("Mended wire").Off();
        shape.Object.Add(Cable([.. Enumerable.Range(0, CablePoints + 1).Select(i => Along((float)i / CablePoints))]));
        // Runs when Connect activates the wire, so tape and lamp are made only for wires that get
        // joined.
        shape.Object.WhenShown(() =>
        {
            // The tape's angle comes from two points close to either side of it, which gives the
            // slope of the curve there.
            var tape = shape.Sprite(art["tape"], Along(0.3f), angle: (Along(0.32f) - Along(0.28f)).Angle);
            var lamp = shape.Sprite(art["lamp-lit"], from + (0.55, 0.3));
            shape.Clip("join", 0.4, c =>
            {
                c.Of(tape).Pop(0);
                c.Of(lamp).Pop(0);
                c.Emit(0, Fx.Sparkles, on: tape);
            }).Play("join");
            onJoined();
        });
        return shape;

        // Height runs evenly while the sideways move is eased, so the wire leaves both roots
        // nearly upright and bends in the middle.
        Vec2 Along(float t) => new(Maths.Mix(from.X, to.X, Ease.InOutCubic.At(t)), Maths.Mix(from.Y, to.Y, t));
    }

    /// <summary>
    /// The row may include the end's own slot, but that flash is never lit, since OnDrag ignores
    /// contact with itself.
    /// </summary>
    private SceneObject[] Flashes(Vec2 from, float row) => [.. Slots.Select(slot => Flash(from, Place(slot, row)))];

    private SceneObject Flash(Vec2 from, Vec2 to)
    {
        var flash = box.Group("Flash").Off().Ordered(2);
        return flash.WhenShown(() =>
        {
            var aside = (to - from).Normalised.Rotated(90) * 0.25f;
            // Nine points along the way are pushed 0.25 to alternate sides, even ones one way and
            // odd ones the other, which makes the zigzag.
            var points = Enumerable.Range(0, FlashPoints).Select(i => Vec2.Mix(from, to, i / (FlashPoints - 1f)) + aside * (i % 2 * 2 - 1));
            flash.Add(new LineView([.. points]) { Width = 0.13f, Outline = CableOutline, Color = Palette.Yellow });
            Fx.Fizz(flash, from).Sized(1.5);
            Fx.Zap(flash, to);
            Fx.Shake();
            onShorted();
        });
    }
}
