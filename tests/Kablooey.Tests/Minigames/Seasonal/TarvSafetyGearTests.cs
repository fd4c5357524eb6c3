/*
 * Drags safety gear onto its mark and checks how the number of items still required goes down. A
 * settled item must count once, even when its arrival is reported again by several routes. The
 * other test reads the number of tasks set up at three difficulties.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class TarvSafetyGearTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test case, so each has its own playtest,
    /// which Dispose ends.
    /// </summary>
    private readonly Playtest _play = Playtest.Start();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void GearDraggedOntoItsMarkSettlesThereAndCountsOnceHoweverOftenItArrives()
    {
        var game = MinigamePlay.Begin<TarvSafetyGearController>(_play, "TarvSafetyGear", difficulty: 2);
        // Two items are needed, so settling one leaves the game undecided and a wrong second count
        // would show as 0.
        Assert.Equal(2, game.requiredItems);
        var task = game.Tasks.First();
        var item = task.interactable[0].Get<TarvSafetyGearItem>();
        var mark = task.interactable[1].Get<TarvSafetyGearItemDestination>();

        _play.Press(Playtest.OnScreen(item.Object.Position));
        _play.MoveTo(Playtest.OnScreen(item.Object.Position + new Vec3(0, 0.3f, 0)), seconds: 0.1);
        _play.MoveTo(Playtest.OnScreen(mark.Object.Position), seconds: 0.3);
        _play.Until(() => item.isSettled, seconds: 2);
        _play.Release();
        Assert.Equal(1, game.requiredItems);

        // It comes in again, as a settled item still over its place would, and is raised again: neither counts, nor wins.
        Assert.False(game.Settle(item, mark));
        // The arrival is replayed by hand through the destination, the completion and the
        // collider's entry, and the count must stay at 1.
        item.AssignDestination(mark.Object);
        game.ItemCompleted(item);
        mark.OnEnter(item.Object.Get<Collider>());
        _play.Wait(0.5);
        Assert.Equal(1, game.requiredItems);
        Assert.False(game.GameOver);
        // Settling moves the item below the mark's anchor in the scene tree, and the repeats must
        // not undo that.
        Assert.True(item.Object.IsUnder(mark.anchor!));
        Assert.Empty(_play.Errors);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 2)]
    [InlineData(5, 3)]
    public void EachDifficultyAsksForFewerItemsThanThereArePlaces(int difficulty, int items)
    {
        var game = MinigamePlay.Begin<TarvSafetyGearController>(_play, "TarvSafetyGear", difficulty);
        Assert.Equal(items, game.requiredItems);
        Assert.Equal(items, game.Tasks.Count);
        // At least one place is filled from the start, with its placed object showing.
        Assert.Contains(game.placementObjects, pair => game.IsInPlace(pair) && pair.placed.Active);
    }
}
