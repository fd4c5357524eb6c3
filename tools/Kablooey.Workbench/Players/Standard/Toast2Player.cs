/*
 * Rescues the shelf item with the least time left by dragging it back to the far end, then looks
 * for the next, until none is left or the chosen one is lost.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class Toast2Player : AutoPlayer<Toast2SceneController>
{
    private const float Pace = 1500, TopOfShelf = FallingItem.DragLimit - 0.1f, WorthFetching = 3.6f;

    public override double PosterMoment => 0.2;
    public override (Vec2, float) PosterFrame => ((0, -0.15), 1.05f);

    protected override IEnumerator Play()
    {
        FallingItem? last = null;
        while (true)
        {
            // The one just put back still looks far down its shelf until the hand's work has reached the game.
            var item = Game.Items.Where(item => item != last && item.IsAlive() && item.IsOnShelf).MinBy(SecondsLeft);
            if (item == null) yield break;
            // Aim runs on each check, so the hand follows the item while it waits for it to come
            // within reach.
            yield return Until(() => !item.IsAlive() || Aim(Soon(item)) && MathF.Abs(Soon(item).X) < WorthFetching);
            if (!item.IsAlive()) yield break;

            // The far end lies against the item's motion: one moving right goes to the left.
            var top = item.Object.XY with { X = -MathF.Sign(item.Speed) * TopOfShelf };
            yield return Press();
            yield return MoveTo(top, Pace);
            yield return Pause(0.05);
            yield return Release();
            last = item;
        }
    }

    /// <summary>
    /// Time until X reaches 0: at -3 with speed 1.5, 2 seconds.
    /// </summary>
    private static float SecondsLeft(FallingItem item) => -item.Object.X / item.Speed;

    private static Vec3 Soon(FallingItem item) => item.Object.Position + item.Object.Right * (item.Speed * Ahead);
}
