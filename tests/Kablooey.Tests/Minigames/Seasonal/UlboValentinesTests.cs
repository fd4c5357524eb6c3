/*
 * Covers the chocolate box minigame, from dragging a piece to dealing out the places. The first
 * class plays real scenes: a matching chocolate is taken while still held, a wrong one goes home
 * only after it is let go. The second class tests the drawing of unused places by itself, with no
 * playtest.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class UlboValentinesTests : IDisposable
{
    /// <summary>
    /// A new instance serves each test, so no scene or score passes from one to the next.
    /// </summary>
    private readonly Playtest _play = Playtest.Start();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void AChocolateHeldOverItsCompartmentIsPlacedThereOnceAndCountsOnce()
    {
        var game = MinigamePlay.Begin<UlboValentinesController>(_play, "UlboValentines", difficulty: 1);
        var chocolate = game.Loose.First();
        // Single also checks that exactly one compartment takes this category.
        var own = game.Holders.Single(holder => holder._Category == chocolate.Category);

        _play.Press(Playtest.OnScreen(chocolate.Object.Position));
        _play.MoveTo(Playtest.OnScreen(own.Object.Position), seconds: 0.2);
        // The mouse is still down here: holding the piece over its compartment is enough to score.
        _play.Until(() => game._Score == 1, seconds: 2);
        Assert.True(own._IsActive);

        // Judged again before it is gone, as in a second physics step of the same frame, it neither counts nor wins.
        Assert.False(game.CheckChocolate(chocolate, own));
        Assert.Equal(1, game._Score);
        _play.Release();
        _play.Wait(0.2);
        Assert.False(game.GameOver);
        // Two chocolates are dealt at this difficulty, so one left over explains why the game goes
        // on.
        Assert.Single(game.Loose);
        Assert.Empty(_play.Errors);
    }

    [Fact]
    public void AWrongChocolateIsOnlySentHomeOnceLetGo()
    {
        var game = MinigamePlay.Begin<UlboValentinesController>(_play, "UlboValentines", difficulty: 0);
        var chocolate = game.Loose.Single();
        var wrong = game.Holders.First(holder => holder._Category != chocolate.Category);

        _play.Press(Playtest.OnScreen(chocolate.Object.Position));
        _play.MoveTo(Playtest.OnScreen(wrong.Object.Position), seconds: 0.2);
        _play.Wait(0.5);
        // Half a second over the wrong compartment must not pull the piece out of the player's
        // hand.
        Assert.True(chocolate.IsSelected);
        _play.Release();
        // The way home is awaited in two parts, because waiting only for its end could succeed
        // before it had begun.
        _play.Until(() => chocolate.IsResetting, seconds: 1);
        _play.Until(() => !chocolate.IsResetting, seconds: 2);
        // The piece need not return exactly, only to within the snap radius of its start.
        Assert.True(Vec3.Distance(chocolate.Object.Position, chocolate.StartPosition) <= game.ChocolateSnapRadius);
        Assert.Equal(0, game._Score);
        Assert.False(wrong._IsActive);
    }

    [Fact]
    public void TheSceneLaysOutEveryShapeAtPlacesOfItsOwn()
    {
        var game = MinigamePlay.Begin<UlboValentinesController>(_play, "UlboValentines", difficulty: 5);
        var chocolates = game.Loose.ToList();
        // The highest difficulty tested here deals as many pieces as there are types, and the
        // distinct counts below rule out a shared shape or place.
        Assert.Equal(game.MaxChocolateTypes, chocolates.Count);
        Assert.Equal(chocolates.Count, chocolates.Select(c => c.Category).Distinct().Count());
        Assert.Equal(chocolates.Count, chocolates.Select(c => c.StartPosition).Distinct().Count());
    }
}

/// <summary>
/// Runs DrawUnused on plain numbers, with a seeded stream so that the draws repeat.
/// </summary>
public sealed class UlboValentinesLayOutTests
{
    /// <summary>
    /// The result is the smaller of places and wanted: 8 and 6 give 6, 3 and 6 give 3, and an empty
    /// list gives none.
    /// </summary>
    [Theory]
    [InlineData(8, 6, 6)]
    [InlineData(3, 6, 3)]
    [InlineData(0, 1, 0)]
    public async Task PlacesAreDrawnOnlyFromThoseNotYetUsedSoAShortListRunsOut(int places, int wanted, int drawn)
    {
        var dice = new RandomStream(7);
        // The draw runs on a task of its own, so that a loop without end fails after five seconds
        // instead of blocking the test.
        var draw = Task.Run(() => UlboValentinesController.DrawUnused([.. Enumerable.Range(0, places)], wanted, dice.Range));
        Assert.True(await Task.WhenAny(draw, Task.Delay(TimeSpan.FromSeconds(5))) == draw, "Drawing should not go on for ever.");
        // Awaiting the finished task also brings out any exception it threw.
        var result = await draw;
        Assert.Equal(drawn, result.Count);
        Assert.Equal(drawn, result.Distinct().Count());
    }
}
