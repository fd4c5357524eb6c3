using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class Wrenna2Player : AutoPlayer<Wrenna2Spotlight>
{
    public override double PosterMoment => 0.95;
    public override (Vec2, float) PosterFrame => (Scenes.Find<Wrenna2Spotlight>()!.Wrenna.XY * (0.9, 1), 1.45f);

    protected override IEnumerator Play()
    {
        // Where she is cannot be known until some of her has shown.
        yield return Until(() => Game.Wrenna.Children.Any(part => !part.BranchHidden));
        yield return MoveTo(Game.Wrenna.XY);
        yield return Press();
    }
}
