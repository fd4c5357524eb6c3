using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Carries each piece that is not on yet from the bench straight onto its mark.</summary>
public sealed class TarvSafetyGearPlayer : AutoPlayer<TarvSafetyGearController>
{
    private const float Pace = 1600;

    public override double PosterMoment => 0.55;

    protected override IEnumerator Play()
    {
        foreach (var task in Game.Tasks.ToList())
        {
            var item = task.interactable[0];
            var mark = task.interactable[1];
            yield return MoveTo(item.Position);
            yield return Press();
            yield return MoveTo(item.Position + new Vec3(0, 0.3f, 0));
            yield return Settle();
            yield return MoveTo(mark.Position, Pace);
            yield return Until(() => item.Get<TarvSafetyGearItem>().isSettled || Vec2.Distance(item.XY, mark.XY) < 0.1f);
            yield return Release();
            yield return Until(() => item.Get<TarvSafetyGearItem>().isSettled);
        }
    }

    /// <summary>Puts each piece down on the grass in front of the bench.</summary>
    protected override IEnumerator Lose()
    {
        foreach (var task in Game.Tasks.ToList())
        {
            var item = task.interactable[0];
            yield return Drag(Pace, item.Position, item.Position + new Vec3(0.3f, 1.2f, 0));
        }
    }
}
