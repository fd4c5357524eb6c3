/*
 * Turns the clipboard's symbols into buttons and clicks them in that order, or clicks a wrong one
 * to lose.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class Krimble2Player : AutoPlayer<Krimble2Controller>
{
    private const double SecondsToRecall = 0.35;

    public override double PosterMoment => 0.3;
    public override (Vec2, float) PosterFrame => ((0, -0.2), 1.04f);

    /// <summary>The buttons in the order that the clipboard showed.</summary>
    public static Krimble2Button[] Code(Krimble2Controller game)
    {
        // Inactive buttons are included so that the code can be read before they are shown.
        var buttons = game.GameplayContainer.FindAllBelow<Krimble2Button>(includeInactive: true);
        // A slot's sprite leads to a button through ClipSymbols and Index; Single throws unless
        // exactly one matches.
        return [.. game.ClipSlots.Where(slot => slot.Object.Active)
            .Select(slot => buttons.Single(button => game.ClipSymbols[button.Index] == slot.Sprite))];
    }

    protected override IEnumerator Play()
    {
        // The code is read once, before the first pause, so later changes to the slots do not
        // matter.
        foreach (var button in Code(Game))
        {
            yield return Pause(SecondsToRecall);
            yield return Click(button.Object.Position);
        }
    }

    protected override IEnumerator Lose() =>
        Click(Game.GameplayContainer.FindAllBelow<Krimble2Button>().First(button => button != Code(Game)[0]).Object.Position);
}
