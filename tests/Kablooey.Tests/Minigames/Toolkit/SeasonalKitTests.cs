/*
 * Runs the shared ending and intro helpers inside BingeMeter, so that their waits and results pass
 * through a real game. The ending is followed from its start to the one result handed back, the
 * intro from its frozen pose to the end of its longest clip.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

/// <summary>The endings and intros that the seasonal minigames share, tried on a real one.</summary>
public sealed class SeasonalKitTests : IDisposable
{
    private readonly Playtest _play = Playtest.Start();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void AReplacedEndingStopsPlayDrawsItsSceneOnlyOncePosedAndHandsBackOneResult()
    {
        var game = MinigamePlay.Begin<BingeMeterController>(_play, "BingeMeter");
        var results = new List<bool>();
        game.HandedBack += results.Add;
        var ending = new ReplacedEnding(game);
        var scene = game.CutsceneAnimation!;

        Assert.True(ending.Play(scene, MinigameScene.FailClip, didWin: false));
        Assert.True(game.GameOver);
        Assert.False(TimerBarController.Instance.Bar.Active);
        Assert.False(TimerBarController.Instance.TimeLeft.HasValue);
        Assert.True(scene.Object.Active);
        // The scene is active so that it can take its pose, but hidden until RevealDelay has
        // passed.
        Assert.False(scene.Visible);
        _play.Wait(ReplacedEnding.RevealDelay + 0.02);
        Assert.True(scene.Visible);

        // Both the same ending and a fresh one on the same game are refused, so a second ending
        // object is no way round the rule.
        Assert.False(ending.Play(scene, MinigameScene.WinClip, didWin: true));
        Assert.False(new ReplacedEnding(game).Begin());
        _play.Until(() => results.Count > 0, seconds: 5);
        // Gives a second result time to turn up.
        _play.Wait(1);
        Assert.Equal([false], results);
        Assert.Empty(_play.Errors);
    }

    [Fact]
    public void AFrozenIntroHoldsItsFirstPoseUntilPlayedAndLastsUntilEveryClipHasEnded()
    {
        var game = MinigamePlay.Open(_play, "BingeMeter", 0);
        var (quick, slow) = (Rigged(0.5), Rigged(1.2));
        var intro = new FrozenIntro(quick, slow);
        intro.Freeze();
        _play.Wait(1);
        Assert.Equal((0f, 0f), (quick.Time, slow.Time));

        var done = false;
        game.Run(Then(intro.Play(), () => done = true));
        // At 0.9 seconds the 0.5 clip has ended but the 1.2 one has not; at 1.4 both have.
        _play.Wait(0.9);
        Assert.False(done);
        _play.Wait(0.5);
        Assert.True(done);
        Assert.Empty(_play.Errors);

        Skeleton Rigged(double seconds)
        {
            var rig = _play.Stage.Rig("Intro");
            var prop = rig.Group("Prop");
            rig.Clip("intro", seconds, c => c.Of(prop).MoveX(seconds, 1));
            // The clip is already playing when the intro receives the rig, so Freeze has to hold
            // it at time 0.
            rig.Play("intro", loop: false);
            return rig;
        }

        static IEnumerator Then(IEnumerator first, Action then)
        {
            yield return first;
            then();
        }
    }
}
