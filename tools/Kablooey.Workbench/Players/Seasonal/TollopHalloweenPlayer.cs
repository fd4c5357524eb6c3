/*
 * Lists the nails once, from the boards active at the start, then gives each a fixed number of
 * clicks without checking the result, and idles afterwards.
 */
using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Goes from nail to nail on the boards in play and strikes each three times.</summary>
public sealed class TollopHalloweenPlayer : AutoPlayer<TollopHalloweenController>
{
    private const int BlowsToDriveANail = 3, ClicksASecond = 8;

    public override double PosterMoment => 0.5;
    public override (Vec2, float) PosterFrame => ((-0.8, -0.4), 1.1f);

    protected override IEnumerator Play()
    {
        var nails = Game.Boards.Where(board => board.Active).SelectMany(board => board.FindAllBelow<TollopHalloweenNail>()).ToList();
        foreach (var nail in nails)
        {
            yield return MoveTo(nail.Object.Position + (0, 0.2f, 0));
            for (var blow = 0; blow < BlowsToDriveANail; blow++)
            {
                yield return Click();
                // Eight clicks a second are 0.125 s apart; two steps' time comes off that, so at
                // 60 steps a second the pause would be about 0.092 s.
                yield return Pause(1.0 / ClicksASecond - 2.0 / Clock.StepsPerSecond);
            }
        }
        while (true) yield return null;
    }
}
