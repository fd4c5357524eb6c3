using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

/// <summary>Keeps the button down and drags one lane at a time.</summary>
public abstract class LanePlayer<TGame> : AutoPlayer<TGame> where TGame : LaneSwipeGame
{
    private const float Overshoot = 2, DragSpeed = 1800;

    /// <summary>The lane to be in for the next obstacle.</summary>
    protected abstract int ChooseLane(int lane, bool toCrash);

    protected override IEnumerator Play() => Drive(toCrash: false);

    protected override IEnumerator Lose() => Drive(toCrash: true);

    private IEnumerator Drive(bool toCrash)
    {
        var lane = Game.Vehicle.CurrentLane;
        yield return Press();
        while (true)
        {
            var step = Math.Sign(ChooseLane(lane, toCrash) - lane);
            var target = Hand.Position + Game.SwipeRight * (step * (Game.DragDistance * Screen.Height + Overshoot));
            while (!Hand.MoveTowards(target, DragSpeed)) yield return null;
            lane += step;
            yield return null;
        }
    }
}
