using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Reads the recipe while it shows, then clicks the bottles in its order, a moment apart.</summary>
public sealed class KrimbleHalloweenPlayer : AutoPlayer<KrimbleHalloweenController>
{
    private const double SecondsToRecall = 0.3;

    public override double PosterMoment => 0.4;

    /// <summary>The bottles in the order that the recipe showed.</summary>
    public static KrimbleHalloweenButton[] Recipe(KrimbleHalloweenController game)
    {
        var bottles = game.GameplayContainer.FindAllBelow<KrimbleHalloweenButton>(includeInactive: true);
        return [.. game.ClipSlots.Where(slot => slot.Object.Active)
            .Select(slot => bottles.Single(bottle => game.ClipSymbols[bottle.Index] == slot.Sprite))];
    }

    protected override IEnumerator Play()
    {
        foreach (var bottle in Recipe(Game))
        {
            yield return Pause(SecondsToRecall);
            yield return Click(bottle.Object.Position + (0, 0.1, 0));
        }
    }

    protected override IEnumerator Lose() =>
        Click(Game.GameplayContainer.FindAllBelow<KrimbleHalloweenButton>().First(bottle => bottle != Recipe(Game)[0]).Object.Position);
}
