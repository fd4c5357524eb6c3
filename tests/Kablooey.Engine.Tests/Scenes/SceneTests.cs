/*
 * Checks how scenes are queued, built, unloaded and kept apart, and how a child's transform
 * follows its parent. Load only queues a scene; a later step builds it, which is why tests call
 * Step before looking at results. Two tests create a second, live game that takes over as the
 * current one, step it on a spare thread while a gate holds back its art, and hand control back to
 * the fixture's game in a finally block.
 */
namespace Kablooey.Engine.Tests;

public sealed class SceneTests : GameFixture
{
    [Fact]
    public void LoadsAddScenesInOrderAndNewObjectsGoToTheActiveOne()
    {
        // The loose object has no parent, yet it lands in the scene being built, so "A" is noted.
        Scenes.Register(new TestScene("A", _ => Diary.Add(new SceneObject("loose").Scene.Name)));
        Scenes.Register(new TestScene("B", _ => Diary.Add("B")));
        var (a, b) = (Scenes.Load("A"), Scenes.Load("B"));
        Assert.False(a.IsDone);
        Step();
        Expect("A, B");

        Scenes.Active = b.Scene!;
        // B is active at this point, so the stray belongs to B and is destroyed with it; the
        // active scene then falls back to Stage.
        var stray = new SceneObject("stray");
        Scenes.Unload(b.Scene!);
        Step();
        Assert.True(stray.IsDestroyed);
        Assert.Equal(["Stage", "A"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Same(Stage.Scene, Scenes.Active);
    }

    [Theory]
    [InlineData("Unknown", "no scene named")]
    [InlineData("Broken", "boom")]
    public void AFailedLoadEndsWithAnErrorAndLeavesNothingBehind(string name, string error)
    {
        Scenes.Register(new TestScene("Broken", stage =>
        {
            // Added before the throw so that a half-built scene has something to leave behind: the
            // fixture's camera must still be Camera.Main afterwards.
            stage.Child("Camera").Add(new Camera());
            throw new InvalidOperationException("boom");
        }));
        var load = Scenes.Load(name);
        Step();

        ExpectError(error);
        Assert.True(load is { IsDone: true, Scene: null });
        Assert.Single(Scenes.Loaded);
        Assert.Same(Camera, Camera.Main);
    }

    [Fact]
    public void WithNoWindowWhatAScenesUsesIsStillLetGoWithIt()
    {
        var asset = new WatchedAsset(Diary);
        // Listed twice but held once for this scene, so A and B together note two holds and, on
        // unloading, two releases. No "preloaded" is expected, because this game is not live.
        Scenes.Register(new TestScene("A", _ => { }, asset, asset));
        Scenes.Register(new TestScene("B", _ => { }, asset));
        Scenes.Register(new TestScene("Broken", _ => throw new InvalidOperationException("boom"), asset));
        var (a, b) = (Scenes.Load("A"), Scenes.Load("B"));
        Step();
        Expect("held, held");

        Scenes.Load("Broken");
        Step();
        ExpectError("boom");
        // A build that throws gives back what it had held, leaving the holds of A and B untouched.
        Expect("held, released");

        Scenes.Unload(a.Scene!);
        Scenes.Unload(b.Scene!);
        Expect("released, released");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameBootedOnASpareThreadBuildsItsFirstSceneInOneStepOnceTheArtIsReady(bool artFails)
    {
        using var artMayFinish = new ManualResetEventSlim();
        var live = new Game(Game.Host with { IsLive = true });
        try
        {
            Scenes.Register(new TestScene("First", _ => Diary.Add($"built in step {Clock.Frame}"), new SlowArt(artMayFinish, artFails)));
            var load = Scenes.Load("First");
            var stepping = new Thread(live.StepWhenReady);
            stepping.Start();
            // Still blocked after 100 ms, since the art cannot finish before the gate is set.
            Assert.False(stepping.Join(100));

            artMayFinish.Set();
            stepping.Join();
            Assert.True(load.IsDone);
            // Failed art is reported but still ends the load. With good art the build happens in
            // step 1, so the time spent waiting added no frames.
            if (artFails) ExpectError("no art");
            else Expect("built in step 1");
        }
        finally
        {
            live.Dispose();
            // Creating the live game made it the current one; the fixture's game has to be
            // restored even when an assertion fails.
            Game.MakeCurrent();
        }
    }

    [Fact]
    public void AGameBootedOnASpareThreadAlsoBuildsTheScenesItsFirstAsksForButDoesNotWaitForeverOnASceneThatKeepsAsking()
    {
        using var artMayFinish = new ManualResetEventSlim();
        var live = new Game(Game.Host with { IsLive = true });
        try
        {
            // Asks for Screen from within its own build, so the same StepWhenReady call must go on
            // to wait for Screen's art and build it in step 2.
            Scenes.Register(new TestScene("Base", _ => { Diary.Add($"base in step {Clock.Frame}"); Scenes.Load("Screen"); }));
            Scenes.Register(new TestScene("Screen", _ => Diary.Add($"screen in step {Clock.Frame}"), new SlowArt(artMayFinish, fails: false)));
            Scenes.Register(new TestScene("Restless", _ => Scenes.Load("Restless")));
            Scenes.Load("Base");
            var stepping = new Thread(live.StepWhenReady);
            stepping.Start();
            Assert.False(stepping.Join(100));

            artMayFinish.Set();
            stepping.Join();
            Expect("base in step 1, screen in step 2");

            Scenes.Load("Restless");
            live.StepWhenReady();
            // Screen was built in step 2, so ending at 6 means this call took at most four more
            // steps before giving up on a scene that reloads itself at every build.
            Assert.Equal(6, Clock.Frame);
        }
        finally
        {
            live.Dispose();
            Game.MakeCurrent();
        }
    }

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenGivenAnother()
    {
        var arm = Stage.Child("arm", (1, 1));
        var hand = arm.Child("hand", (1, 0));
        Assert.Equal(new(2, 1), hand.XY);

        arm.Angle = 90;
        arm.SetScale(2);
        // The hand's local (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and added
        // to the arm's (1, 1), giving (1, 3).
        Assert.Equal(0, Vec2.Distance((1, 3), hand.XY), 1e-4);

        // Leaving the parent turns the inherited place, angle and scale into the hand's own, so
        // moving the arm afterwards has no effect on it.
        hand.SetParent(null);
        arm.X = 50;
        Assert.Equal(0, Vec2.Distance((1, 3), hand.XY), 1e-4);
        Assert.Equal(90, hand.Angle, 1e-3);
        Assert.Equal(2, hand.LocalScale.X, 1e-4);
        Assert.Throws<InvalidOperationException>(() => arm.SetParent(arm.Child("finger")));
    }

    private sealed class SlowArt(ManualResetEventSlim mayFinish, bool fails) : IPreloadable
    {
        public void Preload()
        {
            // Blocks whichever thread preloads until the test sets the gate, which makes "not
            // ready yet" a state the test controls.
            mayFinish.Wait();
            if (fails) throw new InvalidOperationException("no art");
        }

        public void Hold() { }

        public void Release() { }
    }

    private sealed class WatchedAsset(List<string> diary) : IPreloadable
    {
        public void Preload() => diary.Add("preloaded");

        public void Hold() => diary.Add("held");

        public void Release() => diary.Add("released");
    }
}
