using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Keeps an eye on the gold through every swap, and clicks its chest once play starts.</summary>
public sealed class PirateWrennaPlayer : AutoPlayer<PirateWrennaSceneController>
{
    private const double SecondsToDecide = 0.3;

    public override double PosterMoment => 0.3;
    public override (Vec2, float) PosterFrame => ((-0.6, -0.8), 1.1f);

    protected override IEnumerator Play()
    {
        yield return Pause(SecondsToDecide);
        var gold = Game.Chests[Game._SafeChest];
        yield return Click(gold.Object.Position + new Vec3(0, 0.9f, 0));
    }
}
