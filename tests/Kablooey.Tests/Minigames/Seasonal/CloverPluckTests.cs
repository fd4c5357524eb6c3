/*
 * Checks how CloverPluck deals its plants: the active ones must match the controller's own list
 * and clover count. The second test cuts the plants to two and steps the game until it hands back
 * a loss with the `TooFewPlants` error logged.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class CloverPluckTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void TheSceneHasPlantsEnoughForEachDifficultyWithOneOrTwoCloversAmongThem(int difficulty)
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<CloverPluckSceneController>(play, "CloverPluck", difficulty);

        var shown = game.Objects.Where(plant => plant.Object.Active).ToList();
        Assert.Equal(CloverPluckSceneController.ObjectNumber, shown.Count);
        Assert.Equal(shown, game.InPlay);
        Assert.InRange(game.TotalCloversToPluck, 1, 2);
        Assert.Equal(game.TotalCloversToPluck, shown.Count(plant => plant.IsClover));
        // Two plants dealt to one spot would make the distinct positions fewer than the plants.
        Assert.Equal(shown.Count, shown.Select(plant => plant.Object.LocalPosition).Distinct().Count());
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void ASceneShortOfPlantsLogsTheFaultAndIsLostInsteadOfStandingStill()
    {
        using var play = Playtest.Start();
        MinigamePlay.Open(play, "Button", difficulty: 5);

        // Opened by hand, so that its plants can be taken away before its set-up deals them out.
        var game = Scenes.Open("CloverPluck", new CloverPluckScene().Build).Root.Get<CloverPluckSceneController>();
        game.Objects = game.Objects[..2];
        // Null means no result yet, so the wait can tell a loss from a game that stands still.
        bool? didWin = null;
        game.HandedBack += result => didWin = result;
        play.Until(() => didWin != null, seconds: 20);

        Assert.False(didWin);
        Assert.Contains(CloverPluckSceneController.TooFewPlants, play.Errors);
    }
}
