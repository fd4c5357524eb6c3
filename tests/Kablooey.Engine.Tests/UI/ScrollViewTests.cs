/*
 * Drives a vertical scroll view with drags, flicks and the wheel, and reads the result as the
 * content's offset. The constructor builds a 300 by 400 viewport whose content is longer by
 * Travel, so the offset runs from 0 at the top to 1600 at the end. One Row covers the whole
 * content and records clicks, which shows whether a press was taken as a click or as a scroll.
 */
namespace Kablooey.Engine.Tests;

public sealed class ScrollViewTests : UiFixture
{
    private const float Travel = 1600;

    private readonly UiScrollView _list;

    public ScrollViewTests()
    {
        var viewport = Box(Canvas, (300, 400)).Object.Add<UiMask>().Rect;
        // Anchor and pivot are both at the top, so the content's anchored Y is itself the distance
        // scrolled.
        var content = viewport.Object.Child("content").Add(new UiRect((300, 400 + Travel)) { Anchor = Anchor.Top, Pivot = Anchor.Top });
        _list = viewport.Object.Add(new UiScrollView { Viewport = viewport, Content = content, Vertical = true });
        Box(content.Object, content.Size).Object.Add(new Row(Diary));
        Step();
    }

    private float Scrolled => _list.Content.AnchoredPosition.Y;

    [Fact]
    public void ADragScrollsAlongItsAxisInsteadOfClickingTheRow()
    {
        // Resting before the release lets the speed die away, so the content stays at the 200
        // dragged; the sideways 60 is ignored.
        Drag((640, 200), (700, 400), restingSteps: 30);
        Step(60);
        Assert.Equal(200, Scrolled, 1.0);
        Assert.Equal(0, _list.Content.AnchoredPosition.X);
        Expect("");

        Click(Screen.Centre);
        Expect("row");
    }

    [Fact]
    public void AFlickCoastsUntilAPressCatchesIt()
    {
        Drag((640, 200), (640, 400));
        Step(10);
        Assert.InRange(Scrolled, 330, 450);
        Assert.InRange(_list.Velocity.Y, 600, 1200);

        Click(Screen.Centre);
        var caught = Scrolled;
        Step(30);
        Assert.Equal(caught, Scrolled);
    }

    [Fact]
    public void PulledOrThrownPastAnEndItSpringsBackExactly()
    {
        Drag((640, 500), (640, 200));
        // Pulling 300 past the start moves the content by less than that, as the end resists.
        Assert.InRange(Scrolled, -200, -50);
        Step(90);
        Assert.Equal(0, Scrolled);

        _list.Velocity = (0, 9000);
        Step(120);
        Assert.Equal((Travel, 0, Vec2.Zero), (Scrolled, _list.NormalisedPosition.Y, _list.Velocity));
    }

    [Theory]
    [InlineData(-2, 240)]
    [InlineData(3, 0)]
    [InlineData(-50, Travel)]
    public void TheWheelScrollsAndStopsAtTheEnds(float notches, float scrolled)
    {
        // Turning down scrolls forward by 120 a notch, so 50 notches would reach 6000 but stop at
        // 1600.
        Game.Input.TurnWheel(new(0, notches));
        Step(60);
        Assert.Equal(scrolled, Scrolled, 0.01);
    }

    [Fact]
    public void ContentThatShrinksComesBackToItsStart()
    {
        _list.NormalisedPosition = (0, 0.25);
        // The normalised Y is 1 at the top and 0 at the end, so 0.25 means 1200 scrolled.
        Assert.Equal(Travel * 0.75f, Scrolled);
        _list.Content.Height = 100;
        Step(90);
        Assert.Equal(0, Scrolled);
    }

    private sealed class Row(List<string> diary) : UiElement, IUiTarget, IClickHandler
    {
        public bool BlocksPointer => true;

        public void OnClick(Touch touch) => diary.Add("row");
    }
}
