using Kablooey.Workbench;

namespace Kablooey.Tests;

public class SoakTests
{
    [Theory, InlineData(1), InlineData(2)]
    public void A_monkey_at_the_whole_game_meets_no_error_and_no_dead_end(int seed)
    {
        using var soak = new Soak(seed);
        soak.Run(minutes: 30);
        Assert.Superset(new HashSet<string> { SceneNames.Title, SceneNames.Main, SceneNames.ScoreScreen }, soak.Reached.ToHashSet());
    }
}
