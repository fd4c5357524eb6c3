/*
 * Covers the ball, the time-out and the victory picture of HaskinAustralianSummer2018. Bounce
 * velocity is checked by plain arithmetic, while the other tests open the scene in a `Playtest`
 * and step it. Those subscribe or set limits before play starts, so that no result or time-out
 * slips by.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class HaskinAustralianSummer2018Tests
{
    [Theory]
    [InlineData(2.4f)]
    [InlineData(0f)]
    [InlineData(-1.5f)]
    public void ABounceTowardsATargetAtOrBelowTheStrikeStillRisesAndReachesIt(float height)
    {
        var from = new Vec2(-2, 0.8f);
        var target = new Vec3(7.6f, height, 0);
        var gravity = Physics.UsualGravity.Y;
        var velocity = HaskinAustralianSummer2018Ball.BounceVelocity(from, target, gravity);

        Assert.True(float.IsFinite(velocity.X) && float.IsFinite(velocity.Y));
        Assert.True(velocity.Y > 0);
        // Time until the ball is back at its starting height. Gravity is negative, so a rise gives
        // a positive time: with gravity -10 and a rise of 5 it is 1 second, and covering the 9.6
        // from -2 to 7.6 then needs an X speed of 9.6.
        var flight = -2 * velocity.Y / gravity;
        Assert.Equal(target.X, from.X + velocity.X * flight, 0.01);
    }

    [Fact]
    public void TheScenesTargetsLieAboveTheGroundSoThatEveryBounceHasItsArc()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<HaskinAustralianSummer2018Controller>(play, "HaskinAustralianSummer2018", difficulty: 0);
        Assert.All([game.successHitBallTarget, game.failedHitBallTarget], target => Assert.True(target.Position.Y > 0));
        Assert.True(game.successHitBallTarget.Position.X > 0 && game.failedHitBallTarget.Position.X < 0);
    }

    [Fact]
    public void ATimeOutAfterAMissEndsPlayAsALossAtOnceAndOnlyOnce()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<HaskinAustralianSummer2018Controller>(play, "HaskinAustralianSummer2018", difficulty: 0);
        var results = new List<bool>();
        game.HandedBack += results.Add;
        // A minute at each difficulty keeps the bar from running out before the miss.
        game.difficultyTimeLimits = [60, 60, 60, 60, 60, 60];
        play.Until(() => game.IsPlaying);

        // Nobody runs, so the ball comes down on the sand and starts bouncing out.
        play.Until(() => game.ballMissed, seconds: 6);
        Assert.False(game.GameOver);
        // Restarting the bar with a hundredth of a second forces the time-out while the missed
        // ball is still bouncing.
        TimerBarController.Instance.Begin(0.01f);
        play.Wait(0.05);
        Assert.True(game.GameOver);

        play.Until(() => results.Count > 0, seconds: 6);
        play.Wait(2);
        Assert.Equal([false], results);
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void TheTowerThatTheSpikeKnocksOffNoLongerAlsoStandsOnTheCastle()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<HaskinAustralianSummer2018Controller>(play, "HaskinAustralianSummer2018", difficulty: 0);
        var turn = MinigamePlay.Join(play, game, PlayerKind.Skilled);
        while (!game.GameOver) turn.Step();

        // A function, not a list, so that each call searches the scene as it stands at that
        // moment.
        var towers = () => game.Object.Scene.Root.FindAllBelow<SpriteView>().Where(view => view.Object.Name == "tower" && Seen(view.Object))
            .Select(view => view.Object).ToList();
        play.Until(() => towers().Any(tower => tower.FindAbove<Skeleton>()?.Object.Name == "Victory"), seconds: 4);
        play.Wait(1);
        Assert.Single(towers());
        Assert.Empty(play.Errors);
    }

    /// <summary>
    /// Climbs to the root, since a hidden ancestor hides the thing too.
    /// </summary>
    private static bool Seen(SceneObject thing) => thing.IsActiveInScene && !thing.BranchHidden && (thing.Parent is not { } parent || Seen(parent));
}
