using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class TrainJumpPlayer : AutoPlayer<TrainJumpSceneController>
{
    private const float FirstTakeOff = 1.4f, LastTakeOff = 1.9f;

    public override double PosterMoment => 0.41;

    protected override IEnumerator Play()
    {
        // Each jumps a little later than the one before, so that it has landed from their shared jump.
        foreach (var (i, bean) in Game.Beans.Index())
        {
            var takeOff = Maths.Lerp(FirstTakeOff, LastTakeOff, i / 2f);
            yield return Until(() => bean.Object.X + bean.WalkSpeed * TrainJumpSceneController.Speed * Ahead >= takeOff);
            yield return Click();
        }
    }
}
