/*
 * Checks the one-to-one pairing of items with places, and that Clear frees both.
 */
namespace Kablooey.Tests;

public sealed class SettlementsTests
{
    [Fact]
    public void AnItemSettlesOnceAndAPlaceTakesOneItem()
    {
        var settled = new Settlements<string, int>();

        Assert.True(settled.TrySettle("heart", 1));
        Assert.False(settled.TrySettle("heart", 1));
        // Place 2 is free, but the heart is already settled. The refusal must leave the place open
        // for the square.
        Assert.False(settled.TrySettle("heart", 2));
        Assert.False(settled.TrySettle("square", 1));
        Assert.True(settled.TrySettle("square", 2));

        Assert.Equal(2, settled.Count);
        Assert.Equal(1, settled.PlaceOf("heart"));
        Assert.True(settled.IsTaken(2));
        Assert.False(settled.IsTaken(3));

        settled.Clear();
        Assert.True(settled.TrySettle("heart", 2));
    }
}
