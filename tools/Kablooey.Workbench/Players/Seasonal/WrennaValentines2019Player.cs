using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Drags straight across the glowing vine, half way down, and goes on to the next once the game has taken the cut.</summary>
public sealed class WrennaValentines2019Player : AutoPlayer<WrennaValentines2019Controller>
{
    private const float SwipeSpeed = 2400, Reach = 0.9f;

    public override double PosterMoment => 0.5;

    protected override IEnumerator Play()
    {
        while (true)
        {
            if (Game.ActiveVine is not { IsCut: false } vine || !Game.TakesInput)
            {
                yield return null;
                continue;
            }
            var index = Game.activeVineIndex;
            var middle = Middle(vine);
            yield return Drag(SwipeSpeed, middle + new Vec3(-Reach, 0.25f, 0), middle + new Vec3(Reach, -0.25f, 0));
            // The swipe is judged as the button comes up; wait to see it taken before aiming at the next.
            for (var step = 0; step < Clock.StepsPerSecond && Game.activeVineIndex == index && !vine.IsCut; step++) yield return null;
        }
    }

    /// <summary>Swipes well below the vines, across nothing.</summary>
    protected override IEnumerator Lose()
    {
        yield return Until(() => Game.TakesInput);
        yield return Drag(SwipeSpeed, new Vec3(-2, -3.3f, 0), new Vec3(2, -3.3f, 0));
    }

    private static Vec3 Middle(WrennaValentines2019Vine vine)
    {
        var bones = vine.vineBones;
        return bones.Count < 2 ? vine.Object.Position : bones[bones.Count / 2].Position;
    }
}
