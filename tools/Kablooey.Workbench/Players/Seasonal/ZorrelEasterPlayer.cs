using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Takes the topmost thing that still covers Zorrel and drags it to an edge, left and right in turn, until he is clear.</summary>
public sealed class ZorrelEasterPlayer : AutoPlayer<ZorrelEasterController>
{
    private const float Pace = 2600, Edge = 5.3f;

    public override double PosterMoment => 0.35;
    public override (Vec2, float) PosterFrame => ((0, -0.8), 1.15f);

    protected override IEnumerator Play()
    {
        var sent = new HashSet<ZorrelEasterObscurityScript>();
        var side = 1;
        while (!Game.GameOver)
        {
            var covering = Game._Obscurities.Where(thing => !thing.IsDestroyed && Game.Bunny!.TouchingObscurity(thing._Collider)).ToList();
            var next = covering.Where(thing => !sent.Contains(thing)).MaxBy(thing => thing.Object.BranchOrder);
            if (next == null)
            {
                // What was sent may have missed: look again once it has all reached the game.
                yield return Settle();
                sent.Clear();
                continue;
            }
            sent.Add(next);
            var grip = GripOn(next, covering);
            var drop = new Vec3(side * Edge, Dice.Range(-2.6f, 2.6f), 0);
            side = -side;
            yield return Drag(Pace, grip, (grip + drop) / 2, drop);
        }
    }

    /// <summary>Drags one thing a little way and leaves the rest.</summary>
    protected override IEnumerator Lose()
    {
        var first = Game._Obscurities.MaxBy(thing => thing.Object.BranchOrder)!;
        yield return Drag(Pace, first.Object.Position, first.Object.Position + new Vec3(0.3f, 0, 0));
    }

    // A point of the thing that no thing drawn over it hides, so that the press takes it and not a neighbour.
    private static Vec3 GripOn(ZorrelEasterObscurityScript thing, List<ZorrelEasterObscurityScript> others)
    {
        var above = others.Where(other => other.Object.BranchOrder > thing.Object.BranchOrder).ToList();
        var centre = thing._Collider!.Bounds.Centre;
        for (var ring = 0f; ring <= 0.6f; ring += 0.1f)
        {
            for (var angle = 0; angle < 360; angle += 30)
            {
                var point = centre + Vec2.FromAngle(angle) * ring;
                if (thing._Collider.Contains(point) && !above.Any(other => other._Collider!.Contains(point))) return new(point.X, point.Y, 0);
            }
        }
        return new(centre.X, centre.Y, 0);
    }
}
