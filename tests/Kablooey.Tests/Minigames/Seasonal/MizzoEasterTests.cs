/*
 * Checks the dealing of eggs in MizzoEaster and the two ways it can go wrong. Dealt eggs are those
 * marked alive, and their types are counted against the controller's totals. The other tests take
 * eggs away while the scene is being built, or place eggs straight into the basket, and then wait
 * for the result handed back.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class MizzoEasterTests
{
    /// <summary>Every difficulty finds eggs enough for its good and bad counts, and deals exactly those.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EachDifficultyDealsItsGoodAndBadEggs(int difficulty)
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<MizzoEasterController>(play, "MizzoEaster", difficulty);
        // The scene may hold more eggs than are dealt, so only living ones are counted.
        var dealt = game._Eggs.Where(egg => egg._IsAlive).ToList();
        Assert.True(game._Eggs.Count >= game.EggTotal);
        Assert.Equal(game.GoodEggTotal, dealt.Count(egg => egg.Type == MizzoEasterEggScript.EggType.Good));
        Assert.Equal(game.BadEggTotal, dealt.Count(egg => egg.Type == MizzoEasterEggScript.EggType.Bad));
        Assert.All(dealt, egg => Assert.True(egg.Object.Active));
        Assert.Empty(play.Errors);
    }

    /// <summary>A scene with fewer eggs than a difficulty deals logs it and fails at once, instead of stalling on a missing egg.</summary>
    [Fact]
    public void ASceneShortOfEggsFailsCleanly()
    {
        using var play = Playtest.Start(new() { ToleratesExceptions = true });
        MinigamePlay.Open(play, "MizzoEaster", 5);
        // The eggs are taken out inside the build callback, so the controller finds the shortage
        // when it comes to deal.
        var copy = Scenes.Open("MizzoEaster copy", root =>
        {
            new MizzoEasterScene().Build(root);
            var eggs = root.Get<MizzoEasterController>()._EggMap!;
            // Leaves four eggs. The list is copied first because changing an egg's parent alters
            // the children being walked through.
            foreach (var egg in eggs.Children.Skip(4).ToList()) egg.SetParent(play.Stage);
        });
        var game = copy.Root.Get<MizzoEasterController>();
        bool? result = null;
        game.HandedBack += won => result = won;
        play.Until(() => result != null, seconds: 8);
        Assert.False(result);
        // The loss must come from the failed set-up, not from a round that was played.
        Assert.False(game.HasStarted);
        Assert.Contains(play.Logged, entry => entry.Severity == Severity.Error && entry.Message.Contains("eggs"));
    }

    /// <summary>A rotten egg in the basket loses, even with every painted one already in, once its fade is over.</summary>
    [Fact]
    public void ARottenEggLosesEvenInAFullBasket()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<MizzoEasterController>(play, "MizzoEaster", 0);
        bool? result = null;
        game.HandedBack += won => result = won;
        // The centre of the basket's collider, where an egg counts as collected without being
        // dragged.
        var opening = game.Basket!._coll.Bounds.Centre;
        var bad = game._Eggs.First(egg => egg._IsAlive && egg.Type == MizzoEasterEggScript.EggType.Bad);
        // No step runs between placing the bad egg and the good ones, so the basket meets them all
        // together.
        bad.Object.Position = new(opening.X, opening.Y, 0);
        foreach (var good in game._Eggs.Where(egg => egg._IsAlive && egg.Type == MizzoEasterEggScript.EggType.Good))
        {
            good.Object.Position = new(opening.X, opening.Y, 0);
        }
        play.Step(2);
        Assert.True(game.Basket.BadEgged);
        Assert.Equal(game._GoodEggCount, game.Basket.EggsCollected);
        // The basket is already full and spoiled, yet the game is not over: the loss follows
        // later, which is why the result is waited for.
        Assert.False(game.GameOver);
        play.Until(() => result != null, seconds: 5);
        Assert.False(result);
        Assert.Empty(play.Errors);
    }
}
