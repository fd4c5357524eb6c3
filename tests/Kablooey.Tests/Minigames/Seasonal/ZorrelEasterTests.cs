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

    /// <summary>However the dice fall, a heap holds something of Easter and is never mostly stones.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    [InlineData(2, 3)]
    [InlineData(5, 4)]
    [InlineData(5, 5)]
    public void EveryHeapSaysEggHunt(int difficulty, int seed)
    {
        using var play = Playtest.Start(new() { Seed = seed });
        var game = MinigamePlay.Open<ZorrelEasterController>(play, "ZorrelEaster", difficulty);
        play.Until(() => game._GameStarted);
        var names = game._Obscurities.Select(thing => thing._Renderer!.Sprite!.Name).ToList();
        string[] easter = ["egg", "carrot", "basket"], stony = ["rock", "acorn"];
        Assert.Contains(names, name => easter.Any(name.Contains));
        Assert.True(names.Count(name => stony.Any(name.Contains)) * 2 <= names.Count, string.Join(", ", names));
        Assert.Empty(play.Errors);
    }
}
