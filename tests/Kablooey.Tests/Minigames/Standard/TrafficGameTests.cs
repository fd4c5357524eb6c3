/*
 * Tests games about vehicles and crossings at their awkward moments: during the instructions,
 * while paused, as time runs out and after the win. Most tests collect results through ResultsOf
 * before acting, then change the scene or the timer to bring the moment about. Comparing the whole
 * list checks both the outcome and that it has come only once so far.
 */
using Kablooey.Minigames.Standard;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class TrafficGameTests
{
    [Fact]
    public void AClickDuringTheInstructionsTakesOffAndACloudEndsTheClimbForGood()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<AirplaneSceneController>(play, "Airplane", difficulty: 0);
        var results = ResultsOf(game);
        play.Wait(0.3);
        Assert.False(game.HasStarted);

        play.Click(Screen.Centre);
        play.Step(2);
        // The click has ended the instructions as well as lifting the plane.
        Assert.True(game.HasStarted && game.Airplane.Velocity.Y > 0);

        // Twenty clicks 0.15 seconds apart keep it climbing for 3 seconds, up into a cloud, and
        // the clicks that follow the hit must not save it.
        for (var i = 0; i < 20; i++)
        {
            play.Click(Screen.Centre);
            play.Wait(0.15);
        }
        play.Until(() => results.Count > 0);
        Assert.True(game.Airplane.CloudHit);
        Assert.Equal([false], results);
    }

    [Fact]
    public void ReachingTheFarSideIsNoWinForOneWhoMissedTheCrossing()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<Korrow2SceneController>(play, "Korrow2", difficulty: 0);
        var results = ResultsOf(game);
        // Puts the goal only 1.2 above the start, so that it is reached even though the crossing
        // is missed.
        Scenes.Find<Korrow2Goal>()!.Object.Y = game.KorrowAnim.Object.Y + 1.2f;
        play.Until(() => game.HasStarted);

        play.Click(Screen.Centre);
        play.Until(() => results.Count > 0);

        Assert.Equal([false], results);
    }

    [Fact]
    public void ACarThatWaitsForATrainAsTimeRunsOutCannotBeBrakedAgain()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<Boomgates2SceneController>(play, "Boomgates2", difficulty: 0);
        var results = ResultsOf(game);
        var gate = Scenes.Find<GandryGate>()!;
        play.Until(() => gate.Object.X < 0);
        play.Click(Screen.Centre);
        play.Until(() => game.Player.State == GandryCar.PlayerState.WaitForTrain);

        // Restarts the timer with 0.05 seconds, so that it runs out while the car is still waiting
        // for the train.
        TimerBarController.Instance.Begin(0.05f);
        play.Until(() => gate.State == GandryGate.GateState.Up);
        play.Step(2);
        // The gate is up and the car may move again. A press now would stop it if braking were
        // still allowed after the time is up.
        play.Press(Screen.Centre);
        play.Until(() => results.Count > 0);

        Assert.Equal([true], results);
    }

    [Fact]
    public void APressWhilePausedNeitherBrakesTheCarNorCallsTheTrain()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<Boomgates2SceneController>(play, "Boomgates2", difficulty: 0);
        var gate = Scenes.Find<GandryGate>()!;
        play.Until(() => gate.Object.X < 0);
        play.Tap(Key.Escape);
        play.Wait(0.3);
        Assert.True(game.Paused);

        // Clear of the pause menu's buttons.
        play.Press((40, 40));
        play.Step(3);
        play.Release();
        play.Click("Continue");
        play.Until(() => game.IsPlaying);
        play.Step(2);

        // A press that got through the pause would have changed the car's state, the gate's state
        // or both.
        Assert.Equal((GandryCar.PlayerState.Moving, GandryGate.GateState.Down), (game.Player.State, gate.State));
    }

    [Fact]
    public void APylonThatTouchesTheCarAfterTheWinChangesNothing()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<Haskin2Controller>(play, "Haskin2", difficulty: 0);
        var results = ResultsOf(game);
        // Running out of time wins this game, so a limit of 0.5 brings the win quickly.
        game.difficultyTimeLimits = [0.5f];
        play.Until(() => game.GameOver);

        // Sets the pylon right on the car, a touch that would be a crash during play.
        game.Pylons[0].Object.Position = game.Haskin.Object.Position;
        play.Step(5);

        Assert.False(game.CutsceneAnimationFail.Object.Active);
        play.Until(() => results.Count > 0);
        Assert.Equal([true], results);
    }

    private static List<bool> ResultsOf(MiniGame game)
    {
        // The list is filled as results arrive, so callers can wait on its count and then check
        // what is in it.
        List<bool> results = [];
        game.HandedBack += results.Add;
        return results;
    }
}
