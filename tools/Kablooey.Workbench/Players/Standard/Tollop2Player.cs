/*
 * Goes through the slots in order and clicks each tile as often as it needs quarter turns.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class Tollop2Player : AutoPlayer<Tollop2Controller>
{
    private const double SecondsToReadATile = 0.2, SecondsBetweenClicks = 0.14;

    public override double PosterMoment => 0.62;
    public override (Vec2, float) PosterFrame => (Vec2.Zero, 1);

    protected override IEnumerator Play()
    {
        foreach (var slot in Game.Slots)
        {
            yield return Pause(SecondsToReadATile);
            // The count is taken once, before the first click, so a tile in mid-turn cannot upset
            // it.
            for (var turns = TurnsNeeded(slot.Box!); turns > 0; turns--)
            {
                yield return Click(slot.Object.Position);
                yield return Pause(SecondsBetweenClicks);
            }
        }
    }

    // Turns the tile in the mind's eye until both its ends meet terminals.
    private static int TurnsNeeded(Tollop2Box tile)
    {
        var (centre, found) = (tile.Object.XY, new List<Collider>());
        // Tries 0 to 3 turns and takes the fewest that bring all ends within 0.1 of a goal
        // collider; First throws if none does.
        return Enumerable.Range(0, 4).First(turns => tile.JunctionPoints.All(end =>
            Physics.AllWithin(centre + (end.XY - centre).Rotated(-90 * turns), 0.1f, found).Exists(near => near.Tag == Tollop2Box.GoalTag)));
    }
}
