/*
 * Plays the cannon minigame through the workbench to check that a win needs a shot in flight and
 * that the hint hand stops once the cannon has fired.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class PirateVemmetTests
{
    [Fact]
    public void OnlyAShotInTheAirCanLandOnTheGoal()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<PirateVemmetSceneController>(play, "PirateVemmet");
        var results = new List<bool>();
        game.HandedBack += results.Add;

        // No shot has been fired yet, so this call must leave the game running.
        game.TriggerWin();
        Assert.False(game.GameOver);

        // Straight up, well short of the barge.
        play.Until(() => game.Alpha > 84);
        play.Click(Screen.Centre);
        play.Until(() => game.GameOver, seconds: 5);
        // The game is already over here, so a late win must neither replace the single false
        // result nor add a second one.
        game.TriggerWin();
        play.Until(() => results.Count > 0, seconds: 6);
        Assert.Equal([false], results);
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void TheHintPressesOnTheFuseUntilTheCannonFires()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<PirateVemmetSceneController>(play, "PirateVemmet");
        play.Until(() => game.IsPlaying);
        // The effect may sit below the title animation or on the very same object, hence the
        // fallback.
        var hand = game.TitleAnim!.FindBelow<Effect>() ?? game.TitleAnim.Get<Effect>();
        Assert.True(game.WickAnim.Get<SpriteView>().WorldBounds.Contains(hand.Object.XY));
        Assert.False(hand.IsStopped);

        play.Click(Screen.Centre);
        Assert.Equal(PirateVemmetSceneController.State.Shooting, game._State);
        play.Until(() => hand.IsStopped, seconds: 0.5);
    }
}
