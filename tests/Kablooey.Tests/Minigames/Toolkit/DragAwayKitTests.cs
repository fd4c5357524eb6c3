using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class DragAwayKitTests
{
    /// <summary>A scene short of layouts is told apart from a whole one, and the game then fails at once instead of stalling.</summary>
    [Fact]
    public void ASceneShortOfLayoutsLogsAndFailsTheGame()
    {
        using var play = Playtest.Start(new() { ToleratesExceptions = true });
        var map = play.Stage.Group("Map");
        for (var i = 0; i < 3; i++) map.Group($"Layout {i}").Group("Thing");
        map.Group("Empty");
        Assert.Equal("Layout 1", DragAwayLayouts.Pick(map, 1, [])!.Name);
        Assert.Null(DragAwayLayouts.Pick(map, 3, []));
        Assert.Null(DragAwayLayouts.Pick(map, 5, []));
        Assert.Null(DragAwayLayouts.Pick(null, 0, []));
        Assert.Equal(3, play.Logged.Count(entry => entry.Severity == Severity.Error));

        // A copy of the scene whose hard layouts are taken away before its set-up runs.
        MinigamePlay.Open(play, "ZorrelEaster", 4);
        var copy = Scenes.Open("ZorrelEaster copy", root =>
        {
            new ZorrelEasterScene().Build(root);
            var layouts = root.Get<ZorrelEasterController>()._MapReference!;
            foreach (var layout in layouts.Children.Skip(2).ToList()) layout.SetParent(play.Stage);
        });
        var game = copy.Root.Get<ZorrelEasterController>();
        bool? result = null;
        game.HandedBack += won => result = won;
        play.Until(() => result != null, seconds: 8);
        Assert.False(result);
        Assert.False(game.HasStarted);
        Assert.Contains(play.Logged, entry => entry.Severity == Severity.Error && entry.Message.Contains("difficulty 4"));
    }

    [Fact]
    public void PlayOpensOnlyWithTheLastArrivalAndOnlyOnce()
    {
        var flyIn = new FlyIn();
        flyIn.Expect(3);
        Assert.Equal([false, false, true, false], [flyIn.Arrive(), flyIn.Arrive(), flyIn.Arrive(), flyIn.Arrive()]);
        Assert.True(flyIn.IsHome);
        flyIn.Expect(1);
        Assert.False(flyIn.IsHome);
    }

    /// <summary>A thing grabbed off its middle keeps that point under the finger, and lands inside the view however far it came from.</summary>
    [Fact]
    public void ADraggedThingKeepsTheGrabbedPointUnderTheFinger()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<ZorrelEasterController>(play, "ZorrelEaster", 0);
        var thing = game._Obscurities.MaxBy(thing => thing.Object.BranchOrder)!;
        Assert.All(game._Obscurities, each => Assert.True(game.SceneCamera.View.Contains(each.Object.XY)));

        var grip = thing._Collider!.Bounds.Centre + new Vec2(0.15f, 0.1f);
        var before = thing.Object.XY;
        play.Drag(Playtest.OnScreen(new Vec3(grip.X, grip.Y, 0)), Playtest.OnScreen(new Vec3(grip.X + 3, grip.Y + 1, 0)));
        play.Step(2);
        Assert.Equal(before + new Vec2(3, 1), thing.Object.XY, new Vec2Comparer(0.02f));
        Assert.False(thing._PointerDown);
    }

    private sealed class Vec2Comparer(float tolerance) : IEqualityComparer<Vec2>
    {
        public bool Equals(Vec2 a, Vec2 b) => (a - b).Length <= tolerance;

        public int GetHashCode(Vec2 value) => 0;
    }
}
