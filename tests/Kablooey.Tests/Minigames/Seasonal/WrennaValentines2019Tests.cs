/*
 * Checks the row of vines in three ways: that the real scene has enough variants and clips for its
 * hardest row, that a scene with too few reports an error and is lost, and that vines are cut in
 * order. The first and last tests begin in play, while the middle one opens the game during the
 * instructions so that it can spoil the set-up first. Results go into a list, so that a second one
 * would show.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class WrennaValentines2019Tests
{
    [Fact]
    public void TheVineSkeletonHasAVariantForEveryVineOfTheHardestRow()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<WrennaValentines2019Controller>(play, "WrennaValentines2019", difficulty: 5);

        Assert.True(2 * game.vineAnimationCount >= game.vinesPerDifficulty.Max(), "Each variant stands at most twice, plain and mirrored.");
        Assert.Equal(game.vinesPerDifficulty[5], game.vineInstances.Count);
        foreach (var vine in game.vineInstances)
        {
            Assert.True(vine.vineBones.Count >= 2, "A vine needs two bones to be cut at all.");
            // Clip numbers start at 1 and run up to the count itself.
            for (var variant = 1; variant <= game.vineAnimationCount; variant++)
            {
                Assert.NotNull(vine.vineSkeleton.FindClip(WrennaValentines2019Vine.ClipName(WrennaValentines2019Vine.VINE_IDLE_FORMATTER, variant)));
                Assert.NotNull(vine.vineSkeleton.FindClip(WrennaValentines2019Vine.ClipName(WrennaValentines2019Vine.VINE_CUT_FORMATTER, variant)));
            }
        }
        // Two vines with equal set-ups would look the same, so each set-up may be used only once
        // in the row.
        Assert.Distinct(game.vineInstances.Select(vine => vine.vineSetup));
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void TooFewVariantsForTheRowSayWhyAndLoseAsPlayStarts()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<WrennaValentines2019Controller>(play, "WrennaValentines2019", difficulty: 5);
        var results = new List<bool>();
        game.HandedBack += results.Add;

        // A scene whose skeleton had only two variants for the six vines, spawned during the instructions as set-up does.
        Assert.False(game.HasStarted);
        game.vineAnimationCount = 2;
        // Opening the scene may already have spawned vines, so only the growth is checked.
        var before = game.vineInstances.Count;
        game.SpawnVines(6);
        Assert.Single(play.Errors, error => error.Contains("vine variants", StringComparison.Ordinal));
        // Two variants, each plain and mirrored, make four set-ups, so four of the six vines are
        // added and two are not.
        Assert.Equal(before + 4, game.vineInstances.Count);

        play.Until(() => game.HasStarted, seconds: 10);
        play.Until(() => results.Count > 0, seconds: 4);
        // Another second gives a repeated result time to arrive.
        play.Wait(1);
        Assert.Equal([false], results);
    }

    [Fact]
    public void OnlyTheHighlightedVineIsCutAndTheWinComesOnceItHasFallen()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<WrennaValentines2019Controller>(play, "WrennaValentines2019", difficulty: 1);
        var results = new List<bool>();
        game.HandedBack += results.Add;
        var (first, second) = (game.vineInstances[0], game.vineInstances[1]);

        // The second vine is out of turn here, so the active index has to stay at 0.
        Swipe(play, game, second);
        Assert.Equal(0, game.activeVineIndex);
        Assert.False(second.IsCut && !first.IsCut);

        Swipe(play, game, first);
        Assert.True(first.IsCut);
        Swipe(play, game, second);
        Assert.True(second.IsCut);
        Assert.True(game.GameOver);
        // The last cut ends the game at once, but the result is held back while the vine falls.
        Assert.Empty(results);
        // A swipe after the end must not bring a second win.
        Swipe(play, game, second);
        play.Until(() => results.Count > 0, seconds: 5);
        play.Wait(1);
        Assert.Equal([true], results);
        Assert.Empty(play.Errors);
    }

    // A real drag straight across the middle of a vine.
    private static void Swipe(Playtest play, WrennaValentines2019Controller game, WrennaValentines2019Vine vine)
    {
        var middle = vine.vineBones[vine.vineBones.Count / 2].Position;
        play.Drag(Playtest.OnScreen(middle - new Vec3(1, 0, 0)), Playtest.OnScreen(middle + new Vec3(1, 0, 0)), seconds: 0.1);
        play.Step();
    }
}
