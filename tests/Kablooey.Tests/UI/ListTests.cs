/*
 * Drives snapping strips, visibility reports, dropdowns, dragging and scrolling with a simulated
 * pointer on one canvas. The constructor makes the canvas inside a bare Playtest, and each test
 * adds its own widgets to it. Strip and AssertRestsOn serve the snapping tests: the first builds
 * ten items resting on item 3, the second gives the motion time to end before it looks.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class ListTests : IDisposable
{
    private readonly Playtest _play = Playtest.Bare();
    private readonly SceneObject _canvas;

    public ListTests() => _canvas = _play.Stage.Canvas();

    public void Dispose() => _play.Dispose();

    /// <summary>
    /// Starting from item 3, a slow pull of 90 is less than half of a 200-wide item and falls back,
    /// while 150 moves on by one. The same 150 in a tenth of a second coasts on to item 6. The
    /// long, fast pulls stop at the first and last items.
    /// </summary>
    [Theory]
    [InlineData(-90, 2, 3)]
    [InlineData(-150, 2, 4)]
    [InlineData(-150, 0.1, 6)]
    [InlineData(600, 0.1, 0)]
    [InlineData(-600, 0.1, 9)]
    public void AStripThatIsLetGoComesToRestExactlyOnAnItem(float pull, double seconds, int index)
    {
        var snap = Strip();
        _play.Drag(Screen.Centre, Screen.Centre + (pull, 0), seconds);
        AssertRestsOn(snap, index);
    }

    [Fact]
    public void ATargetNamedWhileTheStripCoastsIsStillReachedAndTheWheelStepsToTheEnd()
    {
        var snap = Strip();
        _play.Drag(Screen.Centre, Screen.Centre - (300, 0), 0.1);
        // Called with no wait after the release, so the strip is still moving and the named item
        // must win over the one it was coasting to.
        snap.SetTargetItem(8, immediate: false);
        AssertRestsOn(snap, 8);

        _play.Wheel(Screen.Centre, -1);
        // The first notch goes from 8 to 9. This one has nowhere further to go and must leave the
        // strip on the last item.
        _play.Wheel(Screen.Centre, -1);
        AssertRestsOn(snap, 9);
    }

    [Fact]
    public void VisibilityIsReportedOnlyOnceItHasHeldOrAtOnceOnSwitching()
    {
        var cell = _canvas.Area("Cell", size: (100, 100));
        var test = cell.Add(new UIVisibilityTest { VisibleBufferPeriod = 0.5f });
        var heard = "";
        test.OnBecameVisible += () => heard += "+";
        test.OnBecameInvisible += () => heard += "-";
        string After(float y, double seconds)
        {
            cell.Y = y;
            _play.Wait(seconds);
            return heard;
        }

        // The cell reaches 50 units either side of its Y, so at -40 a strip of 10 still shows,
        // while at -60 and 780 it is out of view. The first sight is reported without delay. Being
        // away for 0.4 seconds is under the 0.5 buffer and goes unreported; 0.4 + 0.2 is over it.
        Assert.Equal(["+", "+", "+", "+", "+-"], (string[])[After(-40, 0.02), After(-60, 0.4), After(0, 0.1), After(780, 0.4), After(780, 0.2)]);
        (cell.Active, cell.Y, cell.Active, cell.Active) = (false, 300, true, false);
        // The tuple assigns from left to right: off, moved into view, on, off. Switching on adds a
        // "+" and off a "-" with no step between, so neither waits for the buffer.
        Assert.Equal("+-+-", heard);
    }

    [Fact]
    public void ADropdownOffersTheOtherOptionsAndFoldsAfterAChoice()
    {
        var dropdown = _canvas.Dropdown(["A", "B", "C"]);
        var chosen = new List<int>();
        dropdown.OnItemSelected += chosen.Add;
        // The dropdown's own button is among those read, so a folded one gives a single letter,
        // its current option.
        string Offered() => string.Concat(_play.Buttons.OfType<ChunkyButton>().Select(button => button.Label.Text));

        _play.Click("A");
        Assert.Equal(("ABC", -1), (Offered(), dropdown.Arrow.Object.LocalScale.Y));
        _play.Click("B");
        Assert.Equal(("B", 1), (Offered(), dropdown.Arrow.Object.LocalScale.Y));
        dropdown.SelectValue(7);
        Assert.Equal([1, 2, 3], chosen);
    }

    /// <summary>
    /// Straight up drags a copy to the target. Going 80 sideways first hands the gesture to the
    /// strip, which scrolls by that much and raises no drag events.
    /// </summary>
    [Theory]
    [InlineData(0, true, "begin enter drop end")]
    [InlineData(0, false, "begin end")]
    [InlineData(-80, true, "")]
    public void APullOutOfAListDragsACopyUnlessItFirstWentSideways(float sideways, bool listensToEnter, string expected)
    {
        var strip = _canvas.ScrollStrip(At.Bottom(), (400, 200));
        var card = strip.Content.Object.Card(Palette.Cream);
        // A second card, wider than the 400 of the strip, gives it something to scroll.
        strip.Content.Object.Card(Palette.Cream, size: (900, 160));
        var source = card.Add(new DragElement
        {
            SpawnLocation = _canvas,
            SpawnObject = parent => parent.Disc(Palette.Red),
            MinRange = (0, 40),
            MaxRange = (40, 0),
            AllowScrollRect = true,
        });
        var target = _canvas.Area("Target", At.Top(), (600, 200)).Add<DropElement>();
        var heard = new List<string>();
        source.OnDragBegin += _ => heard.Add("begin");
        source.OnDragEnd += _ => heard.Add("end");
        target.OnElementDrop += _ => heard.Add("drop");
        // The drop is heard only in the case where this listener is present; without it the target
        // takes no part in the drag.
        if (listensToEnter) target.OnElementEnter += _ => heard.Add("enter");

        // Lets the layout place the card before its position is used for the press.
        _play.Step();
        _play.Press(card.XY);
        _play.MoveTo(card.XY + (sideways, 0), 0.1);
        _play.MoveTo((_play.Pointer.X, target.Object.Y), 0.5);
        Assert.Equal(sideways == 0 ? _play.Pointer : null, source.DraggingObject?.XY);
        _play.Release();

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal(sideways, strip.Content.AnchoredPosition.X, 1.0);
        Assert.Null(_canvas.Descendant("Drag Object"));
    }

    /// <summary>
    /// The strip is 1100 wide round 640, so it runs from 90 to 1190. Respecting the area, the first
    /// and last cards stop at 186 and 1094, each 96 from its edge, because going to 640 would leave
    /// a gap beside them.
    /// </summary>
    [Theory]
    [InlineData(0, true, 186)]
    [InlineData(0, false, 640)]
    [InlineData(5, true, 640)]
    [InlineData(9, true, 1094)]
    public void CentringAnElementLeavesNoGapIfAsked(int index, bool respectsArea, float x)
    {
        var strip = _canvas.ScrollStrip(default, (1100, 200));
        var cards = Enumerable.Range(0, 10).Select(_ => strip.Content.Object.Card(Palette.Cream)).ToList();
        _play.Step();
        QuibbUtils.CenterScrollElement(strip, cards[index], respectsArea);
        Assert.Equal(x, cards[index].X, 0.01);
    }

    private HorizontalScrollSnap Strip()
    {
        var snap = _canvas.SnapStrip(default, (1280, 300), itemWidth: 200);
        for (var i = 0; i < 10; i++) snap.Object.Get<UiScrollView>().Content.Object.Card(Palette.Cream, size: (200, 200));
        // Must follow the adding of the cards and come before a target is named, so that index 3
        // refers to a listed item.
        snap.RefreshItemList();
        snap.SetTargetItem(3, immediate: true);
        return snap;
    }

    /// <summary>
    /// Checks the position on screen as well as the index, since a strip could name the right item
    /// and still stand a little off it.
    /// </summary>
    private void AssertRestsOn(HorizontalScrollSnap snap, int index)
    {
        _play.Wait(3);
        Assert.Equal((HorizontalScrollSnap.ScrollStates.Idle, index), (snap.ScrollState, snap.SnapIndex));
        Assert.Equal(Screen.Centre.X, snap.GetSnappedItem().Object.X, 0.01);
    }
}
