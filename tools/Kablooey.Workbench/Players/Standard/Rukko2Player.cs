/*
 * Turns each organ to suit the slot of its type, drags it there and waits for the next, until
 * there is none.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class Rukko2Player : AutoPlayer<Rukko2Controller>
{
    private const double TurnSeconds = 0.18;

    public override double PosterMoment => 0.6;
    public override (Vec2, float) PosterFrame => ((-0.1, -0.15), 1.04f);

    protected override IEnumerator Play()
    {
        var slots = Game.Object.FindAllBelow<Rukko2Goal>();
        while (Game.Organ is { Rotation: { } rotation } organ)
        {
            var slot = slots.Single(slot => slot.Type == organ.Type);
            // Counts the turns in a local copy rather than reading the organ again; the remainder
            // lets 360 match a slot at 0.
            for (; rotation % 360 != slot.Rotation; rotation += Rukko2Organ.QuarterTurn)
            {
                yield return Click(organ.Object.XY);
                yield return Pause(TurnSeconds);
            }
            yield return Drag(2200, organ.Object.XY, slot.Object.XY);
            yield return MoveTo(Game.SpawnPoint.XY);
            // Without this wait the organ just placed would be handled again.
            yield return Until(() => Game.Organ != organ);
        }
    }
}
