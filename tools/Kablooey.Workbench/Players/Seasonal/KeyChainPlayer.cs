using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Matches the lock by eye, turns the ring the short way round to that key, and swipes it up into the lock.</summary>
public sealed class KeyChainPlayer : AutoPlayer<KeyChainController>
{
    private const float SwipeSpeed = 1800;

    public override double PosterMoment => 0.55;
    public override (Vec2, float) PosterFrame => ((-0.6, 0), 1.05f);

    protected override IEnumerator Play()
    {
        yield return Pause(0.3);
        while (true)
        {
            if (Game.IsTesting) yield return null;
            else if (Game.ActiveIndex == Game.CorrectIndex) yield return Swipe(Vec2.Up);
            else
            {
                // A swipe to the left steps one key on, to the right one key back.
                var ahead = (Game.CorrectIndex - Game.ActiveIndex + Game.KeyCount) % Game.KeyCount;
                yield return Swipe(ahead <= Game.KeyCount / 2 ? Vec2.Left : Vec2.Right);
            }
        }
    }

    /// <summary>Tries the first wrong key it comes to, and goes on trying wrong ones.</summary>
    protected override IEnumerator Lose()
    {
        yield return Pause(0.3);
        while (true)
        {
            if (Game.IsTesting) yield return null;
            else yield return Swipe(Game.ActiveIndex == Game.CorrectIndex ? Vec2.Left : Vec2.Up);
        }
    }

    private IEnumerator Swipe(Vec2 direction)
    {
        var from = new Vec2(0.5f, -0.6f) - direction * 0.7f;
        var to = from + direction * 1.4f;
        yield return Drag(SwipeSpeed, new Vec3(from.X, from.Y, 0), new Vec3(to.X, to.Y, 0));
        yield return Settle();
    }
}
