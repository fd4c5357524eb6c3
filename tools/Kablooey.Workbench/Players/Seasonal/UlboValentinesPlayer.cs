using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Takes the chocolates one by one, the nearest to the box first, and holds each over its own compartment until it drops in.</summary>
public sealed class UlboValentinesPlayer : AutoPlayer<UlboValentinesController>
{
    private const float Pace = 1800;
    private const double SecondsToFindTheShape = 0.15;

    public override double PosterMoment => 0.55;

    protected override IEnumerator Play()
    {
        while (Game.Loose.OrderBy(c => c.Object.X * c.Object.X).FirstOrDefault() is { } chocolate)
        {
            var holder = Game.Holders.First(holder => holder._Category == chocolate.Category);
            yield return MoveTo(chocolate.Object.Position, Pace);
            yield return Pause(SecondsToFindTheShape);
            yield return Press();
            yield return Settle();
            yield return MoveTo(holder.Object.Position, Pace);
            yield return Until(() => chocolate.Object.IsDestroyed || !chocolate.IsSelected);
            yield return Release();
        }
    }

    /// <summary>Drops every chocolate on the compartment next to its own.</summary>
    protected override IEnumerator Lose()
    {
        foreach (var chocolate in Game.Loose.ToList())
        {
            var wrong = Game.Holders.First(holder => holder._Category != chocolate.Category);
            yield return Drag(Pace, chocolate.Object.Position, wrong.Object.Position);
            yield return Pause(0.5);
        }
    }
}
