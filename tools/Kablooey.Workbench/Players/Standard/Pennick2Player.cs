/*
 * Clicks one asteroid after another, nearest to the centre first, aiming where each will be when
 * the click lands.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class Pennick2Player : AutoPlayer<Pennick2Controller>
{
    private const int ClicksOnTheWay = 2;

    public override double PosterMoment => 0.3;
    public override (Vec2, float) PosterFrame => ((-1.2, 0.3), 1.4f);

    protected override IEnumerator Play()
    {
        // While few of them split there is time to let them drift into view.
        if (MiniGame.Difficulty < 2) yield return Pause(1.7);
        // Remembers the last two choices, because a rock just clicked does not yet show as popped.
        var clicked = new Queue<Pennick2Asteroid?>(new Pennick2Asteroid?[ClicksOnTheWay]);
        while (true)
        {
            // Distance is measured from the rock's edge; the hand's travel counts a thousandth, so
            // 500 units of it weigh as much as 0.5 here.
            var rock = Game.GameScene!.FindAllBelow<Pennick2Asteroid>()
                .Where(rock => !rock.IsPopped && !clicked.Contains(rock) && IsWellInView(rock.Object.XY))
                .MinBy(rock => rock.Object.XY.Length - rock.Radius + Vec2.Distance(Playtest.OnScreen(rock.Object.XY), Hand.Position) / 1000);
            yield return rock == null ? Pause(0.15) : Click(rock.Object.XY + rock.Body.Velocity * Ahead);
            clicked.Dequeue();
            // A null is queued as well, so old choices expire and a rock that survived its click
            // can be chosen again.
            clicked.Enqueue(rock);
        }
    }

    // The top right corner belongs to the pause button.
    private static bool IsWellInView(Vec2 place) =>
        MathF.Abs(place.X) < 6.2f && MathF.Abs(place.Y) < 3.5f && place is not { X: > 5.1f, Y: > 2.3f };
}
