namespace Kablooey.Workbench;

/// <summary>The player of a game in which a finger is left on each hole as it opens.</summary>
public abstract class HoleCoverer<TGame> : AutoPlayer<TGame> where TGame : MiniGame
{
    private const float Pace = 1100, Noticing = 0.2f;

    public override double PosterMoment => 0.85;

    protected abstract IReadOnlyList<CoverObjectBehaviour> OpenHoles { get; }

    protected override IEnumerator Play()
    {
        while (true)
        {
            yield return Until(() => OpenHoles.Any(hole => !hole.Covered));
            yield return Pause(Noticing);
            foreach (var hole in OpenHoles.Where(hole => !hole.Covered).ToList())
            {
                yield return MoveTo(hole.Object.Position, Pace);
                yield return Click();
            }
            yield return Settle();
        }
    }
}
