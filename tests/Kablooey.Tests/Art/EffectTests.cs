/*
 * Runs visual effects, hints and camera shakes in a bare playtest and checks what they show, when
 * they end and what they leave behind. Effects are looked up by reflection, so a new public
 * starter on Fx or Hint is tested without being listed here. What is visible is judged from the
 * pixels of Thumbnail, a small render target that the tests share.
 */
using System.Reflection;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class EffectTests
{
    private static readonly RenderTarget Thumbnail = new(160, 90);

    [Fact]
    public void EveryEffectAndHintShowsSomethingAndLeavesNothingBehind()
    {
        using var play = Playtest.Bare();
        var parent = play.Stage.Child("Parent");
        // A starter is a public static method whose first parameter is a SceneObject. Others, such
        // as Fx.Shake, are left out.
        var starters = new[] { typeof(Fx), typeof(Hint) }.SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.GetParameters().FirstOrDefault()?.ParameterType == typeof(SceneObject)).ToList();
        Assert.NotEmpty(starters);
        foreach (var start in starters)
        {
            var effect = (Effect)start.Invoke(null, [parent, .. start.GetParameters().Skip(1).Select(Argument)])!;
            play.Wait(effect.IsEndless ? 1 : 0.2);
            // An empty view has a single colour, so a second one proves that something was drawn.
            Assert.True(Thumbnail.Capture(Camera.Main!).ReadAll().Distinct().Count() > 1, $"{start.Name} shows nothing.");

            if (effect.IsEndless) effect.Stop();
            Assert.True(play.Within(5, () => parent.Children.Count == 0), $"{start.Name} never ends.");
        }

        // A new stream with the host's seed must give the same next value as the game's own, which
        // holds only if the effects drew nothing from the game's random numbers.
        Assert.Equal(new RandomStream(play.Game.Host.Seed).Value, Rng.Value);

        // Invoke doesn't fill in optional arguments, so each one is supplied here. A required
        // parameter that is neither a Vec2 nor text would get the string and make Invoke throw.
        static object? Argument(ParameterInfo parameter) =>
            parameter.ParameterType == typeof(Vec2) ? Vec2.Zero : parameter.HasDefaultValue ? parameter.DefaultValue : "BONK!";
    }

    [Fact]
    public void ACuedStreamLastsAsLongAsItsClipAndDoesNotPileUpWhenItLoops()
    {
        using var play = Playtest.Bare();
        var player = play.Stage.Child("Player").Add(new Skeleton())
            .Cycle("burn", 0.5, clip => clip.Emit(0.1, Fx.Smoke))
            .Clip("rest", 1, _ => { });
        int Streaming() => player.Object.FindAllBelow<Effect>().Count(effect => !effect.IsStopped);

        player.Play("burn");
        play.Wait(2.3);
        // In 2.3 seconds the cue at 0.1 of a 0.5 second cycle comes up five times, at 0.1, 0.6,
        // 1.1, 1.6 and 2.1, yet only one stream may be running.
        Assert.Equal(1, Streaming());
        player.Play("rest");
        play.Step(2);
        Assert.Equal(0, Streaming());
    }

    // A popup that comes up again and again keeps its burst and lets it go once more each time, as a new one would.
    [Fact]
    public void AKeptBurstReplaysWhatANewOneWouldShowAndStaysForTheNext()
    {
        using var play = Playtest.Bare();
        var kept = Fx.Confetti(play.Stage).For(double.PositiveInfinity);
        int Flying() => kept.Object.Get<Particles>().Count;
        kept.Replay();
        play.Step();
        var burst = Flying();
        Assert.True(burst > 0);

        play.Wait(0.3);
        // The fresh burst starts in the same step as the replay, so both have the same age when
        // counted. Particles left from the first showing would push the replayed count above
        // burst.
        var (replayed, fresh) = (kept, Fx.Confetti(play.Stage).For(double.PositiveInfinity));
        replayed.Replay();
        play.Step();
        Assert.Equal((burst, burst), (Flying(), fresh.Object.Get<Particles>().Count));

        play.Wait(10);
        Assert.False(kept.IsDestroyed);
        kept.Replay();
        // Counted without a step in between, so Replay itself must put the particles up.
        Assert.Equal(burst, Flying());
    }

    [Fact]
    public void AHintGoesAtTheFirstPress()
    {
        using var play = Playtest.Bare();
        var hint = Hint.Click(play.Stage).UntilPressed();
        play.Wait(3);
        Assert.False(hint.IsStopped);
        play.Click(Screen.Centre);
        play.Until(() => hint.IsDestroyed, seconds: 1);
    }

    [Fact]
    public void AShakeNeverUncoversTheEdgeMovesNoTargetAndSettles()
    {
        using var play = Playtest.Bare();
        var camera = Camera.Main!;
        var before = camera.ScreenToWorld(Screen.Centre);
        play.Stage.Add(new SpriteView(Sheets.Get("Props")["sky-day"]));
        Fx.Shake(0.5f, 0.3f);
        for (var i = 0; i < 8; i++)
        {
            play.Step();
            Assert.NotEqual(Vec2.Zero, camera.Jolt);
            // The jolt moves only the picture: the same screen point must keep its world position,
            // or clicks would miss during a shake.
            Assert.Equal(before, camera.ScreenToWorld(Screen.Centre));
            // The sky covers the view, so a pixel in the camera's background colour would mean the
            // shake had bared an edge.
            Assert.DoesNotContain(camera.Background, Thumbnail.Capture(camera).ReadAll());
        }

        play.Wait(0.3);
        Assert.Equal(0, camera.Jolt.Length);
    }
}
