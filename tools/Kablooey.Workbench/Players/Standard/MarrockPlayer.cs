/*
 * Waits for a peeking door of the wanted kind, safe to win and unsafe to lose, and clicks it once.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class MarrockPlayer : AutoPlayer<MarrockSceneController>
{
    public override double PosterMoment => 0.66;
    public override (Vec2, float) PosterFrame => ((0, -0.1), 1.02f);

    protected override IEnumerator Play() => KnockOnFirst(safe: true);

    protected override IEnumerator Lose() => KnockOnFirst(safe: false);

    private IEnumerator KnockOnFirst(bool safe)
    {
        MarrockDoor? seen = null;
        // The condition stores the door it finds, so the click goes to that same door.
        yield return Until(() => (seen = Array.Find(Game.Doors, door => door.IsPeeking && door.IsSafe == safe)) != null);
        yield return Click(seen!.Object.Position + Vec3.Up * 1.5f);
    }
}
