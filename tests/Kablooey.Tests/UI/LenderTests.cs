/*
 * Tests how a Lender picks from the spares given to it by TakeBack: the one showing the wanted
 * key, else the oldest it may lend, else null.
 */
namespace Kablooey.Tests;

public sealed class LenderTests
{
    [Fact]
    public void ARowGetsItsOwnSpareBackElseTheOldestThatCanBeLentElseNone()
    {
        var (first, second, broken, third) = (new Card("A"), new Card("B"), new Card("C") { IsBroken = true }, new Card("D"));
        var lender = new Lender<Card, string>(card => card.Showing, card => !card.IsBroken);
        Assert.Null(lender.Lend("A"));

        foreach (var card in (Card[])[first, second, broken, third]) lender.TakeBack(card);
        Assert.Same(third, lender.Lend("D"));
        // C's own spare is broken, so the oldest, A, goes instead. That leaves the request for A
        // to be met with B.
        Assert.Same(first, lender.Lend("C"));
        Assert.Same(second, lender.Lend("A"));
        Assert.Null(lender.Lend("B"));
        // The broken card is still held, though it cannot be lent.
        Assert.Equal(1, lender.SpareCount);

        lender.Forget(card => card.IsBroken);
        Assert.Equal(0, lender.SpareCount);
    }

    [Fact]
    public void ASpareIsLentOnceUntilItIsTakenBackAgain()
    {
        var card = new Card("A");
        var lender = new Lender<Card, string>(spare => spare.Showing);
        lender.TakeBack(card);
        Assert.Same(card, lender.Lend("B"));
        Assert.Null(lender.Lend("B"));

        lender.TakeBack(card);
        lender.Clear();
        Assert.Null(lender.Lend("A"));
    }

    /// <summary>
    /// Records compare by value, so the tests use Assert.Same to tell which card came back.
    /// </summary>
    private sealed record Card(string Showing)
    {
        public bool IsBroken { get; init; }
    }
}
