using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Turns each dial round to upright by its edge, setting a dial before the one that it turns as well.</summary>
public sealed class MizzoEaster2021Player : AutoPlayer<MizzoEaster2021Controller>
{
    private const float Reach = 0.5f, DegreesPerStep = 5;

    public override double PosterMoment => 0.3;
    public override (Vec2, float) PosterFrame => ((0.4, -0.3), 1.05f);

    protected override IEnumerator Play()
    {
        var knobs = Game.Knobs[0].LinkedKnob == null ? Game.Knobs.Reverse() : Game.Knobs;
        while (true)
        {
            if (knobs.FirstOrDefault(knob => knob.Object.Active && !knob.IsUpright) is { } next) yield return SetUpright(next.Object);
            yield return Settle();
        }
    }

    private IEnumerator SetUpright(SceneObject knob)
    {
        var angle = Maths.AngleBetween(0, knob.LocalAngle);
        yield return MoveTo(Tip());
        yield return Press();

        // The dial takes hold only once the press has become a drag, so it lags the pointer a little.
        var goal = -Maths.Sign(angle) * 2 * DegreesPerStep;
        while (angle != goal)
        {
            angle = Maths.MoveTowards(angle, goal, DegreesPerStep);
            Aim(Tip());
            yield return null;
        }
        yield return Release();

        Vec2 Tip() => knob.XY + Vec2.Up.Rotated(angle) * Reach;
    }
}
