using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Takes each bean that stands too close to Granny by the middle and drags it to a free spot along the wall.</summary>
public sealed class GrannyCrowdPlayer : AutoPlayer<GrannyCrowdController>
{
    private const float Pace = 2600, Floor = -3.2f;

    /// <summary>Spots along both walls, clear of Granny's bubble, nearest first.</summary>
    private static readonly float[] Spots = [-3.4f, 3.4f, -4.7f, 4.7f, -5.9f, 5.9f];

    public override double PosterMoment => 0.35;
    public override (Vec2, float) PosterFrame => ((0, -1.2), 1.2f);

    protected override IEnumerator Play()
    {
        var sent = new HashSet<GrannyCrowdObscurityScript>();
        var spot = 0;
        while (!Game.GameOver)
        {
            var next = Game._Obscurities.FirstOrDefault(bean => !bean.IsDestroyed && !sent.Contains(bean) && Game.IsTouchingAnObscurity(bean));
            if (next == null)
            {
                yield return Settle();
                sent.Clear();
                continue;
            }
            sent.Add(next);
            var grip = next.CenterBodyPoint;
            var drop = new Vec3(Spots[spot++ % Spots.Length], Floor + 1.1f + spot / Spots.Length * 1.2f, 0);
            yield return Drag(Pace, grip, (grip + drop) / 2 + new Vec3(0, 0.6f, 0), drop);
        }
    }

    /// <summary>Drags one bean just a step, still inside the bubble.</summary>
    protected override IEnumerator Lose()
    {
        var first = Game._Obscurities[0];
        yield return Drag(Pace, first.CenterBodyPoint, first.CenterBodyPoint + new Vec3(0, 0.2f, 0));
    }
}
