/*
 * Carries eggs of one kind to the basket, one after another, until the game is over. Winning and
 * losing differ only in the kind given to Carry.
 */
using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Picks up each painted egg, holds the mouse over the basket until the egg creeps in, and lets go.</summary>
public sealed class MizzoEasterPlayer : AutoPlayer<MizzoEasterController>
{
    public override double PosterMoment => 0.4;
    public override (Vec2, float) PosterFrame => ((0.4, -1.0), 1.06f);

    protected override IEnumerator Play() => Carry(MizzoEasterEggScript.EggType.Good);

    protected override IEnumerator Lose() => Carry(MizzoEasterEggScript.EggType.Bad);

    private IEnumerator Carry(MizzoEasterEggScript.EggType kind)
    {
        var opening = Game.Basket!._coll.Bounds.Centre;
        while (!Game.GameOver)
        {
            // Takes the matching egg furthest to the right; with none to take, this is null and
            // the loop tries again next step.
            var egg = Game._Eggs.Where(egg => egg is { _IsAlive: true, _IsProcessing: false } && egg.Type == kind).MaxBy(egg => egg.Object.X);
            if (egg == null)
            {
                yield return null;
                continue;
            }
            yield return MoveTo(Centre(egg));
            yield return Press();
            yield return MoveTo(new(opening.X, opening.Y + 0.1f, 0));
            // Also stops waiting when the egg dies or the game ends, so that the button is let go
            // in those cases too.
            yield return Until(() => egg._IsProcessing || !egg._IsAlive || Game.GameOver);
            yield return Release();
        }
    }

    private static Vec3 Centre(MizzoEasterEggScript egg)
    {
        // Aims at the collider's middle, which need not be the object's position, and flattens it
        // to depth zero.
        var centre = egg.Collider!.Bounds.Centre;
        return new(centre.X, centre.Y, 0);
    }
}
