/*
 * Clicks the bottles of the recipe in order, then steps the game until it hands back a win. In the
 * second case the last bottle is held in the air, and the result must still come.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class KrimbleHalloweenTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastBottlesAreJudgedEvenIfOneIsCaughtAboveTheLine(bool caught)
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<KrimbleHalloweenController>(play, "KrimbleHalloween", difficulty: 5);
        bool? didWin = null;
        game.HandedBack += result => didWin = result;

        var recipe = KrimbleHalloweenPlayer.Recipe(game);
        foreach (var bottle in recipe)
        {
            play.Click(Playtest.OnScreen(bottle.Object.Position + (0, 0.1, 0)));
            play.Wait(0.2);
        }
        // A kinematic body ignores gravity, so the bottle hangs where it is 0.2 seconds after its
        // click.
        if (caught) recipe[^1].Body.IsKinematic = true;

        // Gives up after eight seconds of game time, leaving `didWin` null, which fails the check
        // below.
        for (var step = 0; step < 8 * Clock.StepsPerSecond && didWin == null; step++) play.Step();
        Assert.True(didWin, "The game never handed its result back.");
        Assert.Equal(recipe.Length, game.ClickCount);
    }
}
