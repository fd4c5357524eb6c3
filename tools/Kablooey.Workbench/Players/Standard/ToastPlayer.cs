/*
 * Pulls the fork slowly and almost straight up to win, or fast and aslant to lose.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class ToastPlayer : AutoPlayer<ToastSceneController>
{
    private const float SteadyPace = 260;

    public override double PosterMoment => 0.6;
    public override (Vec2, float) PosterFrame => ((-0.4, -0.4), 1.1f);

    private Vec2 Handle => Game.Object.FindBelow<ForkBehaviour>()!.Object.XY - (0, 1);

    /// <summary>
    /// Both ends are worked out before the drag starts, so the fork's movement does not shift the
    /// goal.
    /// </summary>
    protected override IEnumerator Play() => Drag(SteadyPace, Handle, Handle + (Dice.Range(-0.25f, 0.25f), 3));

    protected override IEnumerator Lose() => Drag(3 * SteadyPace, Handle, Handle + (3, 1.5));
}
