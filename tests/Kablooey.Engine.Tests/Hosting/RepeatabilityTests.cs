/*
 * Plays one small scene four times in parallel, each play in a game of its own, and compares the
 * endings as text. Play builds the scene, feeds it random presses and releases, runs it for 10,000
 * steps and writes down where the stage's children ended up. Each press reaches BallDropper, whose
 * coroutine drops a ball using the game's own random numbers, so seed and input both shape the
 * ending.
 */
using System.Collections;

namespace Kablooey.Engine.Tests;

public sealed class RepeatabilityTests
{
    [Fact]
    public void TheSameSeedAndInputGiveTheSameStateAfterTenThousandSteps()
    {
        (int Seed, int Input)[] plays = [(1, 1), (1, 1), (2, 1), (1, 2)];
        // AsOrdered keeps each ending at the index of its play, so the twins are states[0] and
        // states[1].
        var states = plays.AsParallel().AsOrdered().Select(play => Play(play.Seed, play.Input)).ToList();

        Assert.Equal(states[0], states[1]);
        // Four plays with one pair of twins leave three endings only if changing the seed alone,
        // and the input alone, each changes the outcome.
        Assert.Equal(3, states.Distinct().Count());
    }

    private static string Play(int seed, int inputSeed)
    {
        var errors = new List<LogEntry>();
        using var game = new Game(new Host { DataFolder = Path.GetTempPath(), Seed = seed, OnLog = errors.Add });
        var stage = Scenes.Open("Bowl", root =>
        {
            root.Child("Camera", (0, 0, -10)).Add(new Camera());
            root.Child("Bowl").Add(new EdgeCollider([(-7, 9), (-5, -4), (5, -4), (7, 9)]));
            var paddle = root.Child("Paddle", (0, -2.5));
            paddle.Add(new BoxCollider(2, 0.2f));
            paddle.Add(new Body2D { IsKinematic = true });
            paddle.TurnTo(360, 3).Eased(Ease.Linear).Loop();
            root.Add<PlayArea>();
            root.Add<BallDropper>();
        }).Root;

        var hand = new RandomStream(inputSeed);
        for (var step = 0; step < 10_000; step++)
        {
            var point = new Vec2(hand.Value, hand.Value) * Screen.Size;
            if (hand.Value < 0.05f) game.Input.PressMouse(point);
            if (hand.Value < 0.2f) game.Input.ReleaseMouse(point);
            game.Step();
        }

        Assert.Empty(errors);
        Assert.NotNull(stage.Descendant("Ball"));
        // The R format loses no digits, so the smallest drift shows. The closing Rng.Value also
        // catches plays that drew from the stream differently yet ended alike.
        return string.Join(' ', stage.Children.Select(child => $"{child.X:R},{child.Y:R},{child.Angle:R}").Append($"{Rng.Value:R}"));
    }

    private sealed class BallDropper : Component, IPressHandler
    {
        public void OnPress(Touch touch) => Run(Drop(Camera.Main!.ScreenToWorld(touch.Position)));

        private IEnumerator Drop(Vec2 at)
        {
            var ball = Object.Child("Ball", at);
            ball.Add(new CircleCollider(Rng.Range(0.2f, 0.5f)) { Bounce = 0.5f });
            var body = ball.Add(new Body2D { Velocity = Rng.InUnitCircle * 3 });
            yield return Wait.Seconds(Rng.Range(2f, 4));
            body.AddImpulse(Tilt.Lean * 5);
            Tweens.Delay(ball, 3, ball.Destroy);
        }
    }
}
