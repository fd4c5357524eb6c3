/*
 * Runs a 30-minute Soak for each of two seeds and requires the title, main and score scenes to be
 * among those it reached.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class SoakTests
{
    [Theory, InlineData(1), InlineData(2)]
    public void AMonkeyAtTheWholeGameMeetsNoErrorAndNoDeadEnd(int seed)
    {
        using var soak = new Soak(seed);
        soak.Run(minutes: 30);
        Assert.Superset(new HashSet<string> { SceneNames.Title, SceneNames.Main, SceneNames.ScoreScreen }, soak.Reached.ToHashSet());
    }
}
