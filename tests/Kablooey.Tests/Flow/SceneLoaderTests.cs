/*
 * Drives the scene loader and the screen fade through a running playtest and checks the loaded
 * scenes, pointer input and loader state afterwards. The constructor registers four scenes before
 * it goes to A, so a test starts with Base and A loaded. Loads run over several frames: a test
 * asks for one, steps the playtest until the loader is done, then asserts.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class SceneLoaderTests : IDisposable
{
    private readonly Playtest _play = Playtest.Start(new() { ToleratesExceptions = true });

    public SceneLoaderTests()
    {
        Scenes.Register(new TestScene("A", _ => { }));
        Scenes.Register(new TestScene("B", _ => { }));
        Scenes.Register(new TestScene("Broken", _ => throw new InvalidOperationException()));
        Scenes.Register(new TestScene("Slow", stage => stage.Add<HoldsTheLoader>()));
        _play.GoTo("A");
    }

    private static SceneLoader Loader => SceneLoader.Instance;
    private static IEnumerable<string> Loaded => Scenes.Loaded.Select(scene => scene.Name);

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ALoadReplacesAllButTheBaseSceneAndASecondRequestIsDropped()
    {
        Loader.LoadScene(new SceneLoader.SceneLoadDefinition("B") { StackPreviousScene = true });
        // The load of B is still running here, so this request is dropped, not queued; Slow never
        // joins the list.
        Loader.LoadScene("Slow");
        Assert.False(PointerEvents.Enabled);
        _play.WaitForLoader();
        Assert.Equal(["Base", "B"], Loaded);

        // B was loaded with StackPreviousScene, so A waits on the stack; going back takes it off
        // and leaves the stack empty.
        Loader.LoadPreviousScene();
        _play.WaitForLoader();
        Assert.Equal(["Base", "A"], Loaded);
        Assert.False(Loader.HasStackedScenes);
    }

    [Theory, InlineData("Nowhere"), InlineData("Broken")]
    public void ASceneThatCannotBeLoadedLeavesTheLoaderIdleWithInputOn(string name)
    {
        _play.GoTo(name);
        Assert.Single(_play.Errors);
        Assert.True(PointerEvents.Enabled);
        // A further load proves that the failed one did not leave the loader stuck.
        _play.GoTo("B");
        Assert.Equal(["Base", "B"], Loaded);
    }

    [Fact]
    public void ASceneCanHoldTheEndOfItsOwnLoad()
    {
        Loader.LoadScene("Slow");
        _play.Wait(1);
        // HoldsTheLoader called AddToLoading in its first frame, so the load stays in Activating
        // until the matching RemoveFromLoading.
        Assert.Equal(SceneLoader.State.Activating, Loader.CurrentState);
        Loader.RemoveFromLoading();
        _play.Step(2);
        Assert.False(Loader.IsWorking);
    }

    [Fact]
    public void AFadeFinishesWhileTheGameIsPausedAndAllTweensAreKilled()
    {
        var calledBack = false;
        // With game time stopped and other tweens killed, the fade can only finish on real time
        // and outside KillAll's reach.
        Clock.Scale = 0;
        FadeController.Instance.FadeToBlack(() => calledBack = true);
        Tweens.KillAll();
        _play.Wait(0.6);
        Assert.True(calledBack);
        Assert.False(FadeController.Instance.IsFading);
    }

    private sealed class HoldsTheLoader : Component
    {
        protected override void OnFirstFrame() => Loader.AddToLoading();
    }
}
