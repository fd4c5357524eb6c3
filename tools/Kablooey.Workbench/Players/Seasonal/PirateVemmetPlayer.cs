using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Works out the elevation that lands on the barge, and clicks as the swinging cannon comes to it.</summary>
public sealed class PirateVemmetPlayer : AutoPlayer<PirateVemmetSceneController>
{
    public override double PosterMoment => 0.55;

    protected override IEnumerator Play()
    {
        var aim = BestElevation(Game.DotParent.ToLocal(Goal.Position));
        yield return MoveTo(Vec3.Zero);

        // Where the cannon will point once a click decided now arrives: the swing is steady and turns at its bounds.
        while (true)
        {
            var ahead = Swing(Game.Alpha, Game.SwingsUp, PirateVemmetSceneController.Speed * Ahead);
            if (MathF.Abs(ahead - aim) < PirateVemmetSceneController.Speed * Clock.Delta) break;
            yield return null;
        }
        yield return Click();
    }

    /// <summary>Fires well wide of the barge.</summary>
    protected override IEnumerator Lose()
    {
        var aim = BestElevation(Game.DotParent.ToLocal(Goal.Position));
        yield return Until(() => Game.IsPlaying && MathF.Abs(Game.Alpha - aim) > 15);
        yield return Click();
    }

    private SceneObject Goal => Game.Object.Scene.Root.FindAllBelow<BoxCollider>().First(collider => collider.Object.Tag == Tags.Goal).Object;

    /// <summary>The elevation whose arc passes closest to the middle of the goal.</summary>
    private float BestElevation(Vec3 target)
    {
        var (best, miss) = (0f, float.MaxValue);
        for (var alpha = PirateVemmetSceneController.AlphaBounds.X; alpha <= PirateVemmetSceneController.AlphaBounds.Y; alpha += 0.1f)
        {
            var flight = Game.FlightTime(alpha);
            for (var t = flight * 0.5f; t < flight * 2; t += 0.005f)
            {
                var at = Game.Offset(t, alpha);
                if (at.Y > target.Y) continue;
                var distance = MathF.Abs(at.X - target.X);
                if (distance < miss) (best, miss) = (alpha, distance);
                break;
            }
        }
        return best;
    }

    private static float Swing(float alpha, bool up, float degrees)
    {
        var (low, high) = (PirateVemmetSceneController.AlphaBounds.X, PirateVemmetSceneController.AlphaBounds.Y);
        var next = alpha + (up ? degrees : -degrees);
        return next > high ? 2 * high - next : next < low ? 2 * low - next : next;
    }
}
