/*
 * Reads the active bottles one by one and clicks the first that is in date, or out of date to
 * lose.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class PillPlayer : AutoPlayer<PillSceneController>
{
    private const double SecondsToReadALabel = 0.35;

    public override double PosterMoment => 0.15;
    public override (Vec2, float) PosterFrame => (Vec2.Zero, 1);

    protected override IEnumerator Play() => Pick(inDate: true);

    protected override IEnumerator Lose() => Pick(inDate: false);

    private IEnumerator Pick(bool inDate)
    {
        yield return Pause(SecondsToReadALabel);
        foreach (var bottle in Game.PillSlots.Where(slot => slot.Object.Active))
        {
            yield return Pause(SecondsToReadALabel);
            // The comparison goes character by character, so it relies on label texts that sort in
            // date order; a label equal to the calendar counts as out of date.
            if (string.CompareOrdinal(bottle.Text.Text, Game.CalendarText.Text) > 0 != inDate) continue;
            yield return Click(bottle.Object.Position);
            yield break;
        }
    }
}
