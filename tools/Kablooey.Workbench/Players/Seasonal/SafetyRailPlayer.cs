using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

public sealed class SafetyRailPlayer : AutoPlayer<SafetyRailController>
{
    public override double PosterMoment => 0.5;
    public override (Vec2, float) PosterFrame => ((0, -0.3), 1.1f);

    /// <summary>Takes hold as play starts and never lets go.</summary>
    protected override IEnumerator Play()
    {
        yield return Press();
        while (true) yield return null;
    }

    /// <summary>Takes hold, then lets go.</summary>
    protected override IEnumerator Lose()
    {
        yield return Press();
        yield return Pause(1);
        yield return Release();
    }
}
