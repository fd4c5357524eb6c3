using SkiaSharp;

namespace Kablooey.Engine.Tests;

public sealed class TextureShelfTests
{
    // A minigame's ending keeps its own pictures in sight, some of them hidden for a frame or two, while those of the score screen
    // are readied for the frame in which it comes up.
    [Fact]
    public void PicturesReadiedAheadTakeNoRoomFromThoseHiddenForAMomentNorMoreRoomThanTheRest()
    {
        using var crew = new Crew();
        using var shelf = new TextureShelf(crew);
        PackedPixels[] inSight = [Flat(1600, 1000), Flat(1600, 1000), Flat(1600, 1000)];
        using var hidden = Flat(512, 512);
        using var longGone = Flat(1000, 1000);
        using var coming = Flat(1000, 1000);
        using var tooLarge = Flat(2000, 1600);

        var wasLongGone = shelf.Fetch(longGone);
        var wasHidden = shelf.Fetch(hidden);
        for (var frame = 0; frame < 90; frame++) Frame(frame < 88 ? [hidden] : []);

        shelf.Foresee(coming);
        Frame([]);
        shelf.Foresee(tooLarge);
        Frame([]);

        Assert.Same(wasHidden, shelf.Fetch(hidden));
        Assert.True(shelf.Fetch(coming).HasLasted);
        Assert.NotSame(wasLongGone, shelf.Fetch(longGone));
        Assert.False(shelf.Fetch(tooLarge).HasLasted);
        foreach (var pixels in inSight) pixels.Dispose();

        void Frame(PackedPixels[] alsoDrawn)
        {
            foreach (var pixels in inSight.Concat(alsoDrawn)) shelf.Fetch(pixels);
            shelf.EndFrame();
        }
    }

    private static PackedPixels Flat(int width, int height) =>
        PackedPixels.Paint(new(width, height), isOpaque: true, canvas => canvas.Clear(SKColors.Teal));
}
