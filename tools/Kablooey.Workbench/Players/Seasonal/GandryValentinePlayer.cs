using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Lets the stop line come, and presses so that the press lands a little after the car's nose has crossed it.</summary>
public sealed class GandryValentinePlayer : AutoPlayer<GandryValentineController>
{
    private const float Earliest = 0.035f, Latest = 0.12f;

    public override double PosterMoment => 0.55;
    public override (Vec2, float) PosterFrame => ((0.4, -0.4), 1.1f);

    protected override IEnumerator Play()
    {
        var car = Game.Player.Object.Get<BoxCollider>();
        var line = Game.StopSign.FindBelow<BoxCollider>()!;
        var lateness = Dice.Range(Earliest, Latest);
        yield return Until(() => Game.Player.CurrentSpeed > 0);
        yield return Until(() => (line.Bounds.X - car.Bounds.Right) / GandryValentineController.Speed <= Ahead - lateness);
        yield return Press();
        while (true) yield return null;
    }
}
