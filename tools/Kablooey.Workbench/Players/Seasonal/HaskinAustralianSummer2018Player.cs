using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Holds the button down on the sand and drags it over the shadow of the next ball to come down.</summary>
public sealed class HaskinAustralianSummer2018Player : AutoPlayer<HaskinAustralianSummer2018Controller>
{
    private const float SandHeight = -1.8f;

    public override double PosterMoment => 0.55;

    protected override IEnumerator Play()
    {
        // Until a ball shows where it will come down, the middle of the court is nearest to anywhere.
        var middle = new Vec3((Game.minX + Game.maxX) / 2, SandHeight, 0);
        yield return MoveTo(new Vec3(Game.haskinController.Object.X, SandHeight, 0));
        yield return Until(() => Game.TakesInput);
        yield return Press();
        while (true)
        {
            Aim(NextBall() is { } ball ? new Vec3(ball.ball.Object.Position.X, SandHeight, 0) : middle);
            yield return null;
        }
    }

    /// <summary>Stands well away from each ball's shadow.</summary>
    protected override IEnumerator Lose()
    {
        yield return Until(() => Game.TakesInput);
        yield return Press();
        while (true)
        {
            if (NextBall() is { } ball) Aim(new Vec3(ball.ball.Object.Position.X > -2 ? -5.5f : 1.5f, SandHeight, 0));
            yield return null;
        }
    }

    /// <summary>The dropping ball that is lowest, and so comes down first.</summary>
    private HaskinAustralianSummer2018BallController? NextBall() => Game.Object.Scene.Root.FindAllBelow<HaskinAustralianSummer2018BallController>()
        .Where(ball => ball.IsDropping).OrderBy(ball => ball.ball.Object.Position.Y).FirstOrDefault();
}
