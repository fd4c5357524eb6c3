namespace Kablooey.Minigames.Standard;

/// <summary>Builds the panel's layouts and tiles. A layout is laid along the route of the finished wire, so each can be solved.</summary>
internal sealed class Tollop2Circuit(Sheet art)
{
    private const float Pitch = 1.4f;

    /// <summary>
    /// From the left edge of the middle row, the side by which the wire leaves each cell: Right, Up or Down.
    /// A capital is a tile to turn; a small letter is a length that is already fixed in place.
    /// </summary>
    private static readonly string[] Routes = ["rUrRdRr", "rDrRUrR", "RuRdDRUrr", "DrRUURrdR", "UrDDrRUUrdR", "DrUURRDDrUR"];

    private static readonly Vec2 FirstCell = (-2 * Pitch, 0);

    public SceneObject[] Layouts(SceneObject panel) => [.. Routes.Select(route => Layout(panel, route))];

    public Tollop2Box StraightTile(SceneObject slot) => Tile(slot, "straight", Vec2.Left);

    public Tollop2Box CornerTile(SceneObject slot) => Tile(slot, "corner", Vec2.Up);

    private static Vec2 Heading(char step) => char.ToUpperInvariant(step) switch { 'U' => Vec2.Up, 'D' => Vec2.Down, _ => Vec2.Right };

    private SceneObject Layout(SceneObject panel, string route)
    {
        var layout = panel.Group("Layout").Off();
        var (cells, terminals) = (layout.Group("Cells"), layout.Group("Terminals"));
        var (place, entry) = (FirstCell, Vec2.Left);
        Terminal(terminals, place, entry);
        foreach (var step in route)
        {
            var exit = Heading(step);
            var isCorner = Vec2.Dot(entry, exit) == 0;
            if (char.IsUpper(step))
            {
                cells.Group("Slot", place)
                    .Add(new Tollop2Slot { Type = isCorner ? Tollop2Slot.SlotType.Corner : Tollop2Slot.SlotType.Straight });
            }
            else
            {
                // A corner is drawn from the right round to the top.
                var first = Vec2.Cross(entry, exit) > 0 ? entry : exit;
                cells.Sprite(art[isCorner ? "fixed-corner" : "fixed-straight"], place, angle: first.Angle);
            }
            Terminal(terminals, place, exit);
            (place, entry) = (place + exit * Pitch, -exit);
        }
        return layout;
    }

    private void Terminal(SceneObject parent, Vec2 cell, Vec2 side) => parent.Sprite(art["terminal"], cell + side * (Pitch / 2),
        angle: side.Angle)
        .Tagged(Tollop2Box.GoalTag).Add(new CircleCollider(0.05f) { IsTrigger = true, IgnoresPointer = true });

    private Tollop2Box Tile(SceneObject slot, string shape, Vec2 otherEnd)
    {
        var tile = slot.Group("Tile");
        var plate = tile.Sprite(art["plate"]).Get<SpriteView>();
        tile.Sprite(art[shape]);
        Vec2[] ends = [Vec2.Right, otherEnd];
        var box = tile.Add(new Tollop2Box
        {
            JunctionPoints = [.. ends.Select(end => tile.Group("Junction", end * (Pitch / 2)))],
            WireEnds = [.. ends.Select(end => tile.Sprite(art["frayed"], end * 0.5f, angle: end.Angle).Pulse(0.12, period: 0.4))],
        });
        tile.Layer = Tollop2Box.TileLayer;
        tile.Add(new BoxCollider(Pitch, Pitch) { IsTrigger = true });
        tile.EachFrame(() =>
        {
            var look = art[box.Connected ? "plate-live" : "plate"];
            if (box.Connected && plate.Sprite != look) Fx.Sparks(slot).Sized(0.6);
            plate.Sprite = look;
        });
        return box;
    }
}
