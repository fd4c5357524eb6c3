/*
 * Clicks one path button once, the selected path to win or another to lose, with the test passed
 * to Choose as a predicate.
 */
using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

public sealed class PathChoicePlayer : AutoPlayer<PathChoiceController>
{
    /// <summary>Time to spot the marks, on top of the reaction.</summary>
    private const double LookSeconds = 0.35;

    public override double PosterMoment => 0.7;

    protected override IEnumerator Play() => Choose(path => path == Game.selectedPath);

    protected override IEnumerator Lose() => Choose(path => path != Game.selectedPath);

    private IEnumerator Choose(Func<int, bool> wanted)
    {
        // Waits out a negative selectedPath, which would let the losing test accept any button
        // with a path of zero or more.
        yield return Until(() => Game.TakesInput && Game.selectedPath >= 0);
        yield return Pause(LookSeconds);
        var path = Game.Object.Scene.Root.FindAllBelow<PathChoiceButton>().Find(button => wanted(button.Path))!;
        var box = path.Object.Get<BoxCollider>();
        // Adds the collider's offset, so the click goes to the box and not the object's origin.
        yield return Click(path.Object.Position + (Vec3)box.Offset);
    }
}
