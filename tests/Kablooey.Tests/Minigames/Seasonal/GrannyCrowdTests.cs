using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class GrannyCrowdTests
{
    /// <summary>Every difficulty finds a crowd, all of it too close to Granny once it has walked in, so that doing nothing loses.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EachDifficultyCrowdsGranny(int difficulty)
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<GrannyCrowdController>(play, "GrannyCrowd", difficulty);
        play.Until(() => game._GameStarted);
        Assert.Equal(6, game._DifficultyMaps.Count);
        Assert.NotEmpty(game._Obscurities);
        Assert.All(game._Obscurities, bean => Assert.True(game.IsTouchingAnObscurity(bean)));
        Assert.Empty(play.Errors);
    }

    /// <summary>A bean dropped still close to Granny wins nothing; the drop that clears her wins, and never a drag.</summary>
    [Fact]
    public void OnlyTheDropThatClearsGrannyWins()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<GrannyCrowdController>(play, "GrannyCrowd", 0);
        var (first, second) = (game._Obscurities[0], game._Obscurities[1]);
        play.Drag(Playtest.OnScreen(first.CenterBodyPoint), Playtest.OnScreen(first.CenterBodyPoint + new Vec3(0.3f, 0, 0)));
        play.Drag(Playtest.OnScreen(second.CenterBodyPoint), Playtest.OnScreen(new Vec3(4.5f, -2, 0)));
        play.Step(3);
        Assert.False(game.endFlag);

        play.Press(Playtest.OnScreen(first.CenterBodyPoint));
        foreach (var x in (float[])[-1.5f, -2.5f, -3.5f, -4.5f])
        {
            play.MoveTo(Playtest.OnScreen(new Vec3(x, -2, 0)));
            play.Step(2);
        }
        Assert.False(game.endFlag);
        play.Release();
        play.Step(2);
        Assert.True(game.endFlag);
        Assert.Empty(play.Errors);
    }
}
