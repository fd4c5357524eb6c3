using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Traces the outline once round, from the dip at the top and back to it, at a steady hand's pace.</summary>
public sealed class TeebleValentinesPlayer : AutoPlayer<TeebleValentinesController>
{
    private const float Pace = 520;

    public override double PosterMoment => 0.6;
    public override (Vec2, float) PosterFrame => ((-0.6, -0.3), 1.05f);

    protected override IEnumerator Play()
    {
        var points = Game.LineSegments.Select(segment => segment.Object.Position);
        while (true) yield return Drag(Pace, [.. points, points.First()]);
    }
}
