using System.Diagnostics;
using SkiaSharp;

namespace Kablooey.Engine.Tests;

/// <summary>In the live window pixels are baked on other threads.</summary>
public sealed class LiveBakingTests() : DrawingFixture(isLive: true)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void ALabelCatchesUpWithItsText_AndNeverShowsWordsFromBeforeItWasHidden()
    {
        var label = Stage.Add(new Label("<#f00>OLD", 300) { Color = Green });
        DrawUntil(() => Count(Red) > 0);

        label.Enabled = false;
        Draw();
        (label.Text, label.Enabled) = ("NEW", true);
        Assert.Equal(0, Count(Red));

        for (var i = 0; i < 10; i++)
        {
            label.Text = i < 9 ? $"SCORE {i}" : "<#00f>END";
            Draw();
        }

        DrawUntil(() => Count(Blue) > 0);
    }

    [Fact]
    public void FilmingALabelAtItsOwnSizeLeavesTheWindowsPixelsAsTheyWere()
    {
        Stage.Add(new Label("<#f00>FILM", 300));
        DrawUntil(() => Count(Red) > 0);
        var window = Shot();

        var film = Stage.Child("Film", (0, 0, -10)).Add(new Camera { IsOffScreen = true, HalfHeight = 3.6f });
        for (var shot = 0; shot < 3; shot++)
        {
            Assert.Contains(new RenderTarget(160, 90).Capture(film).ReadAll(), pixel => pixel is { R: > 0.9f, G: < 0.1f, B: < 0.1f });
            Assert.Equal(window, Shot());
        }
    }

    [Fact]
    public void ASpriteThatNobodyPreloadedAppears()
    {
        Stage.Add(new SpriteView(Flag));
        DrawUntil(() => Count(Red) > 0);
    }

    // Too large for a frame to wait for: unless it was baked while it came near, its first frame in sight would show a hole.
    [Fact]
    public void APictureAboutToScrollIntoSightIsReadyInItsFirstFrame()
    {
        var rect = Stage.Child("Canvas").Add(new UiCanvas()).Object.Child("Picture").Add(new UiRect(new(600, 600)));
        rect.Object.Add(new UiImage(Flag));
        rect.AnchoredPosition = (Screen.Width / 2f + 500, 0);
        for (var frames = Stopwatch.StartNew(); frames.Elapsed < TimeSpan.FromSeconds(0.5);) Assert.Equal(0, Count(Red));

        rect.AnchoredPosition = (0, 0);
        Assert.True(Count(Red) > 0);
    }

    // Words this large take longer to bake than a frame waits for them: shown unexpected, the first frame would show the old ones.
    [Theory]
    [InlineData("<#f00>BEFORE", false)]
    [InlineData("", false)]
    [InlineData("<#f00>BEFORE", true)]
    public void WordsExpectedAreShownFromTheirFirstFrame(string before, bool isForeseen)
    {
        var panel = Stage.Child("Canvas").Add(new UiCanvas()).Object.Child("Panel").Add(new UiRect(new(1000, 500))).Object;
        var label = panel.Add(new Label(before, 500).Outlined());
        label.Expect("<#00f>AHEAD OF TIME");
        if (isForeseen)
        {
            panel.Active = false;
            UiCanvas.Foresee(panel);
        }
        for (var frames = Stopwatch.StartNew(); frames.Elapsed < TimeSpan.FromSeconds(0.5);) Assert.Equal(0, Count(Blue));

        label.Text = "<#00f>AHEAD OF TIME";
        label.Expect("<#0f0>LATER");
        panel.Active = true;
        Assert.True(Count(Blue) > 0);
    }

    // Shown far larger than it was foreseen, as a headline that slams in is, it shows the words foreseen until its own are baked.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void AForeseenBranchShowsNothingAhead_ThenItsOwnWordsFromItsFirstFrame(bool changesWords, float shownScale)
    {
        var panel = Stage.Child("Canvas").Add(new UiCanvas()).Object.Child("Panel").Add(new UiRect(new(1000, 500))).Object;
        var label = panel.Add(new Label("<#00f>AHEAD OF TIME", 500).Outlined());
        panel.Active = false;
        UiCanvas.Foresee(panel);

        // Long enough for any bake begun ahead to be done. Words this large take longer to bake than a frame would wait for them.
        for (var frames = Stopwatch.StartNew(); frames.Elapsed < TimeSpan.FromSeconds(0.5);) Assert.Equal(0, Count(Blue));

        if (changesWords) label.Text = "<#f00>AGAIN";
        panel.SetScale(shownScale);
        panel.Active = true;
        if (!changesWords) Assert.True(Count(Blue) > 0);
        else
        {
            Assert.Equal(0, Count(Blue));
            DrawUntil(() => Count(Red) > 0);
        }
    }

    // A screen that holds back its opening until its pictures are ready: six this large, baked already, are more than a frame
    // readies ahead, and its first frame must find them all on the shelf.
    [Fact]
    public void AForeseenBranchIsReadyOnlyOnceAllItsPicturesAre()
    {
        var panel = Stage.Child("Canvas").Add(new UiCanvas()).Object.Child("Panel");
        for (var i = 0; i < 6; i++)
        {
            var picture = panel.Child($"Picture {i}").Add(new UiRect(new(420, 340)));
            picture.AnchoredPosition = ((i % 3 - 1) * 430, (i / 3 - 0.5f) * 360);
            picture.Object.Add(new UiImage(Flag));
        }
        DrawUntil(() => Count(Red) > 6 * 60_000);

        panel.Active = false;
        UiCanvas.Foresee(panel);
        Assert.False(UiCanvas.IsForeseen(panel));

        using var compositor = new Compositor();
        var frame = new uint[Screen.Width * Screen.Height];
        var frames = 0;
        for (var waiting = Stopwatch.StartNew(); !UiCanvas.IsForeseen(panel); frames++)
        {
            Assert.True(waiting.Elapsed < Patience);
            Paint();
        }

        Assert.True(frames >= 2, $"ready after {frames} frames");
        var readied = compositor.ShelvedCount;
        panel.Active = true;
        Paint();
        Assert.Equal(readied, compositor.ShelvedCount);
        Assert.True(UiCanvas.IsForeseen(panel));

        void Paint()
        {
            compositor.Begin(new(Screen.Width, Screen.Height));
            Game.Draw(compositor, Screen.Width, Screen.Height);
            compositor.Finish(frame);
        }
    }

    // A window that paints no frames for a while, its game playing on, must not keep every screen it was asked to foresee.
    [Fact]
    public void AForeseenBranchThatIsGoneIsGivenUpWithoutAFrameBeingPainted()
    {
        var canvas = Stage.Child("Canvas").Add(new UiCanvas()).Object;
        for (var screen = 0; screen < 5; screen++)
        {
            var panel = canvas.Child($"Screen {screen}");
            panel.Active = false;
            UiCanvas.Foresee(panel);
            panel.DestroyNow();
        }

        var last = canvas.Child("Last");
        last.Active = false;
        UiCanvas.Foresee(last);
        Assert.Equal(1, Game.State<Renderer>().ForeseenCount);
    }

    // Words this large take longer to bake than a frame waits for them, so only words kept since they were last shown can show
    // in the first frame that gives them back.
    [Fact]
    public void WordsShownAgainSoonAfterShowInTheFirstFrame()
    {
        var label = Stage.Add(new Label("<#f00>FIRST AND LAST", 500).Outlined());
        DrawUntil(() => Count(Red) > 0);
        label.Text = "<#00f>SECOND";
        DrawUntil(() => Count(Blue) > 0 && Count(Red) == 0);

        label.Text = "<#f00>FIRST AND LAST";
        Assert.True(Count(Red) > 0);
        Assert.Equal(0, Count(Blue));
    }

    // A bake that outlasts a frame's patience holds up that frame only. The frames after it go on without it, and still wait for
    // a new one.
    [Fact]
    public void AFrameWaitsForASlowBakeOnlyOnce_AndNotForWhatItDrawsFaintly()
    {
        using var bitmap = new SKBitmap(16, 9);
        using var canvas = new SKCanvas(bitmap);
        using var easel = new CanvasEasel(canvas, null);
        var (painter, slow, box) = (new Painter(), new TaskCompletionSource().Task, new Rect(0, 0, 16, 9));
        painter.Begin(easel, box, isLive: true);
        var patience = painter.PatienceLeft;
        painter.WaitBriefly(slow);
        Assert.True(painter.PatienceLeft < patience / 2);

        painter.Begin(easel, box, isLive: true);
        painter.WaitBriefly(slow);
        Assert.Equal(patience, painter.PatienceLeft);
        // Another bake that is not done: one that could finish before the wait began would leave nothing to measure.
        painter.WaitBriefly(new TaskCompletionSource().Task);
        Assert.True(painter.PatienceLeft < patience);

        // Nor does a frame wait for what it draws faintly, as a bubble fading in.
        painter.Begin(easel, box, isLive: true);
        painter.Alpha = 0.1f;
        painter.WaitBriefly(new TaskCompletionSource().Task);
        Assert.Equal(patience, painter.PatienceLeft);
    }

    private static void DrawUntil(Func<bool> isSeen) => Assert.True(SpinWait.SpinUntil(isSeen, Patience));
}
