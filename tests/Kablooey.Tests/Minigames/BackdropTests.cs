using SkiaSharp;

namespace Kablooey.Tests;

/// <summary>Holds every minigame to a backdrop of its own: no two may be one picture, however tinted or touched up.</summary>
public class BackdropTests
{
    /// <summary>Likeness from which two backdrops count as one picture. Made copies score 0.75 and up, different places 0.4 at most.</summary>
    private const double SamePicture = 0.6;

    /// <summary>The scenes whose backdrop is not called "backdrop" or "backdrop-something".</summary>
    private static readonly Dictionary<string, string> NamedOtherwise = new()
    {
        ["BBQLeak"] = "close-up", ["Moose"] = "stall", ["Wasp"] = "close-up",
    };

    private static IEnumerable<(string Minigame, string Id)> Backdrops(string minigame)
    {
        if (NamedOtherwise.TryGetValue(minigame, out var named)) return [(minigame, named)];
        var ids = Sheets.Get(minigame).Ids.Where(id => id == "backdrop" || id.StartsWith("backdrop-", StringComparison.Ordinal)).Order().ToList();
        Assert.True(ids.Count > 0, $"{minigame} has no backdrop.");
        return ids.Select(id => (minigame, id));
    }

    private static VectorArt Art(string minigame, string id) => Sheets.Get(minigame)[id].Art;

    [Fact]
    public void NoTwoMinigamesShareABackdrop()
    {
        var backdrops = MinigameScene.All.SelectMany(minigame => Backdrops(minigame.Name)).ToArray();
        var prints = backdrops.AsParallel().AsOrdered().Select(backdrop => BackdropPrint.Of(Art(backdrop.Minigame, backdrop.Id))).ToArray();

        var alike = from i in Enumerable.Range(0, backdrops.Length)
                    from j in Enumerable.Range(i + 1, backdrops.Length - i - 1)
                    where backdrops[i].Minigame != backdrops[j].Minigame
                    let likeness = prints[i].Likeness(prints[j])
                    where likeness >= SamePicture
                    select $"{backdrops[i].Minigame} ({backdrops[i].Id}) and {backdrops[j].Minigame} ({backdrops[j].Id}) are one picture ({likeness:0.00}).";
        var found = alike.ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    public static TheoryData<string, string, bool> Pairs => new()
    {
        // A copy of a real backdrop, changed as an artist in a hurry might change it.
        { "Crocodile", "tinted", true },
        { "Piranha", "tinted", true },
        { "Toast", "with a detail moved", true },
        { "Piranha", "with a detail moved", true },
        { "Bear", "tinted, with a detail moved", true },
        { "Fire", "mirrored", true },
        // Two real places of one palette.
        { "BingeMeter", "GrannyCrowd", false },
        { "Toast", "Toast2", false },
        { "MizzoEaster", "ZorrelEaster", false },
        { "PirateWrenna", "Platform", false },
    };

    [Theory, MemberData(nameof(Pairs))]
    public void TheMeasureTakesACopyForTheSamePictureButNotAnotherPlace(string minigame, string other, bool same)
    {
        var art = Art(minigame, Backdrops(minigame).First().Id);
        var second = other switch
        {
            "tinted" => Tinted(art),
            "with a detail moved" => WithADetailMoved(art),
            "tinted, with a detail moved" => Tinted(WithADetailMoved(art)),
            "mirrored" => Redrawn(art, canvas => canvas.DrawPicture(art.Picture, SKMatrix.CreateScale(-1, 1, art.Box.MidX, 0))),
            _ => Art(other, Backdrops(other).First().Id),
        };

        var likeness = BackdropPrint.Of(art).Likeness(BackdropPrint.Of(second));
        Assert.True(likeness >= SamePicture == same, $"{minigame} and {other}: {likeness:0.00}");
    }

    private static VectorArt Redrawn(VectorArt art, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(art.Box));
        return art with { Picture = recorder.EndRecording() };
    }

    /// <summary>Warmer and duller: each channel mixed with the others and lifted.</summary>
    private static VectorArt Tinted(VectorArt art) => Redrawn(art, canvas =>
    {
        using var filter = SKColorFilter.CreateColorMatrix([
            0.6f, 0.3f, 0.1f, 0, 0.08f,
            0.1f, 0.7f, 0.2f, 0, 0,
            0.2f, 0.1f, 0.6f, 0, 0.1f,
            0, 0, 0, 1, 0]);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawPicture(art.Picture, paint);
    });

    /// <summary>A piece of the picture, a quarter wide and a third high, laid down again half the picture away.</summary>
    private static VectorArt WithADetailMoved(VectorArt art) => Redrawn(art, canvas =>
    {
        var box = art.Box;
        var (shiftX, shiftY) = (box.Width * 0.5f, box.Height * 0.4f);
        canvas.DrawPicture(art.Picture);
        canvas.ClipRect(SKRect.Create(box.Left + box.Width * 0.1f + shiftX, box.Top + box.Height * 0.15f + shiftY, box.Width * 0.25f, box.Height * 0.3f));
        canvas.Translate(shiftX, shiftY);
        canvas.DrawPicture(art.Picture);
    });
}
