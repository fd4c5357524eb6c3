/*
 * Drags across the valentine card to check that scissors leave stamps only on the card and that a
 * covered segment remains covered.
 */
using Kablooey.Minigames.Seasonal;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class TeebleValentinesTests
{
    [Fact]
    public void OnlyADragOverTheCardSnipsAndACutStretchStaysCut()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Begin<TeebleValentinesController>(play, "TeebleValentines");
        var card = game.TracingSurface.Object.Position;

        // The whole stroke runs down 5.5 to the left of the card's middle, so it must leave no
        // stamp.
        play.Press(Playtest.OnScreen(card + (-5.5f, 2.5f, 0)));
        play.MoveTo(Playtest.OnScreen(card + (-5.5f, -2.5f, 0)), 0.4);
        play.Release();
        Assert.Equal(0, game.PaintHolder.StampCount);

        var first = game.LineSegments[0];
        // This stroke crosses the first segment from 0.4 left of it to 0.4 right.
        play.Press(Playtest.OnScreen(first.Object.Position - (0.4f, 0, 0)));
        play.MoveTo(Playtest.OnScreen(first.Object.Position + (0.4f, 0, 0)), 0.4);
        play.Release();
        Assert.True(game.PaintHolder.StampCount > 0);
        Assert.True(first.IsCovered);

        play.Wait(0.5);
        Assert.True(first.IsCovered);
        Assert.False(game.GameOver);
        Assert.Empty(play.Errors);
    }
}
