using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class ZorrelEasterTests
{
    /// <summary>The heap lands during the instructions; clearing it then must not win before play has begun.</summary>
    [Fact]
    public void TheBunnyIsJudgedOnlyOncePlayRuns()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<ZorrelEasterController>(play, "ZorrelEaster", 0);
        bool? result = null;
        game.HandedBack += won => result = won;
        play.Until(() => game._GameStarted);
        Assert.False(game.HasStarted);

        foreach (var thing in game._Obscurities) thing.Object.Position = new(-20, 0, 0);
        play.Step(5);
        Assert.False(game.endFlag);
        Assert.False(game.GameOver);

        play.Until(() => game.endFlag);
        Assert.True(game.HasStarted);
        play.Until(() => result != null, seconds: 5);
        Assert.True(result);
        Assert.Empty(play.Errors);
    }

    /// <summary>Every difficulty finds a layout with a heap on the bunny, and the heap covers him once it has landed.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EachDifficultyHasAHeapThatCoversTheBunny(int difficulty)
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<ZorrelEasterController>(play, "ZorrelEaster", difficulty);
        play.Until(() => game._GameStarted);
        Assert.Equal(6, game._DifficultyMaps.Count);
        Assert.NotEmpty(game._Obscurities);
        Assert.Equal(game._Obscurities.Count, game.CountTouching());
        Assert.Empty(play.Errors);
    }
}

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
}
