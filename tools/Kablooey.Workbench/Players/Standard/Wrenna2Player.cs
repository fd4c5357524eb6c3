using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class Wrenna2Player : AutoPlayer<Wrenna2Spotlight>
{
    public override double PosterMoment => 1.9;
    public override (Vec2, float) PosterFrame => ((0.3, -0.1), 1.05f);

    protected override IEnumerator Play()
    {
        // Where she is cannot be known until some of her has shown.
        yield return Until(() => Game.Wrenna.Children.Any(part => !part.BranchHidden));
        yield return MoveTo(Game.Wrenna.XY);
        yield return Press();
    }
}
