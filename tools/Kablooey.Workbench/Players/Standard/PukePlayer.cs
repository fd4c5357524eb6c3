/*
 * Wipes over the clouds in a single drag, reversing every second row so that the hand need not
 * cross back between rows.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class PukePlayer : AutoPlayer<PukeSceneController>
{
    private const float Pace = 1000;

    public override double PosterMoment => 0.62;
    public override (Vec2, float) PosterFrame => ((-0.5, -0.3), 1.08f);

    protected override IEnumerator Play()
    {
        // Only places with exactly equal Y form a row.
        var rows = Game.PukeSegments.Select(cloud => cloud.Object.Position).GroupBy(place => place.Y);
        yield return Drag(Pace, [.. rows.SelectMany((row, i) => i % 2 == 0 ? row : row.Reverse())]);
    }
}
