/*
 * Drives the mouse through Game.Input and reads back, from the shared Diary, which handlers heard
 * what and in which order. Two Pads lie side by side as pointer surfaces and write down each call
 * they get. Stroke makes a press, a move and a release in separate steps. Pads join PointerEvents
 * when enabled and leave it when disabled, so picking sees only the live ones.
 */
namespace Kablooey.Engine.Tests;

public sealed class PointerTests : GameFixture
{
    private static readonly Vec2 OnLeft = (200, 300), OnRight = (900, 300), Nowhere = (640, 700);

    private readonly Pad _left, _right;

    public PointerTests()
    {
        // The pads cover x from 0 to 600 and from 600 to 1200, both up to y = 600, so Nowhere at y
        // = 700 lies on neither.
        _left = Put("left", default, new Pad(Diary, new(0, 0, 600, 600)));
        _right = Put("right", default, new Pad(Diary, new(600, 0, 600, 600)));
    }

    [Fact]
    public void ClicksThatCameWithinOneStepAreAllSeenInTheirPlaces()
    {
        foreach (var point in new[] { OnLeft, OnRight })
        {
            Game.Input.PressMouse(point);
            Game.Input.ReleaseMouse(point);
        }
        Step();
        // The release is already queued, yet after one step the button still counts as held: the
        // first press gets a step of its own instead of being cancelled by its release.
        Assert.True(Input.PointerPressed && Input.PointerHeld);
        Step(3);
        Expect("left enter, left press, left release, left click, left exit, right enter, right press, right release, right click, right exit");
    }

    [Fact]
    public void HoveringRaisesNothingAndLiftingElsewhereIsNoClick()
    {
        Game.Input.MoveMouse(OnRight);
        Step();
        Stroke(OnLeft, OnRight);
        // The release goes to the pad that was pressed, though the finger is now over the other.
        // That pad gets no click, and the right one is entered without being pressed.
        Expect("left enter, left press, left exit, right enter, left release, right exit");
    }

    [Fact]
    public void ADraggableParentTakesTheFingerOnlyPastTheThreshold()
    {
        // The drag handler sits on the parent only, so a press on the pad has to look up the
        // hierarchy to find it.
        _left.Object.SetParent(Put("list", default, new Draggable(Diary)).Object);
        Stroke(OnLeft, OnLeft + (PointerEvents.DragThreshold - 1, 0));
        Expect("left enter, left press, left release, left click, left exit");

        Stroke(OnLeft, OnRight);
        // The stroke is 700 long. Once the drag starts, the pad is released without a click, and
        // the pad under the finger is offered the parent, not the pad that was pressed.
        Expect("left enter, left press, left exit, right enter, drag start, left release, drag, right takes list, drag end, right exit");
    }

    [Fact]
    public void TheHighestSurfaceWinsUnlessInputIsOff()
    {
        // This pad covers the whole screen but has order -1 against the default 0, so it is picked
        // only where no other pad lies.
        Put("under", default, new Pad(Diary, new(0, 0, 1280, 720)) { Order = -1 });
        Assert.Equal(("left", "under"), (PointerEvents.Pick(OnLeft)?.Name, PointerEvents.Pick(Nowhere)?.Name));

        PointerEvents.Enabled = false;
        Stroke(OnLeft, OnLeft);
        Expect("");
    }

    [Fact]
    public void AnObjectDestroyedUnderTheFingerHearsNoMore()
    {
        Game.Input.PressMouse(OnRight);
        Step();
        _right.Object.Destroy();
        Game.Input.ReleaseMouse(OnRight);
        Step(2);
        Expect("right enter, right press");
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void RestingFingersStayDownUntilTheyMayRestNoLonger()
    {
        Input.FingersRest = true;
        Stroke(OnLeft, OnLeft);
        Stroke(OnRight, OnRight);
        // This stroke begins where the first finger rests, so it moves that finger instead of
        // adding a third, and no new press is heard.
        Stroke(OnLeft, OnLeft + (0, 100));
        Expect("left enter, left press, right enter, right press");
        Assert.Equal([OnLeft + (0, 100), OnRight], Input.Touches.Select(touch => touch.Position));

        Input.FingersRest = false;
        Step(2);
        Assert.Empty(Input.Touches);
        Assert.Contains("right release", Diary);
    }

    private void Stroke(Vec2 from, Vec2 to)
    {
        // A step after each event lets the press, the move and the release be handled apart.
        Game.Input.PressMouse(from);
        Step();
        Game.Input.MoveMouse(to);
        Step();
        Game.Input.ReleaseMouse(to);
        Step();
    }

    private sealed class Pad(List<string> diary, Rect area)
        : Component, IPointerSurface, IPressHandler, IReleaseHandler, IClickHandler, IEnterHandler, IExitHandler, IDropHandler
    {
        public int Order { get; init; }
        public bool IsInterface => false;

        public SceneObject? Pick(Vec2 screenPoint) => area.Contains(screenPoint) ? Object : null;
        public void OnPress(Touch touch) => diary.Add($"{Object} press");
        public void OnRelease(Touch touch) => diary.Add($"{Object} release");
        public void OnClick(Touch touch) => diary.Add($"{Object} click");
        public void OnFingerEnter(Touch touch) => diary.Add($"{Object} enter");
        public void OnFingerExit(Touch touch) => diary.Add($"{Object} exit");
        public void OnDrop(Touch touch) => diary.Add($"{Object} takes {touch.Dragged}");

        protected internal override void OnEnable() => PointerEvents.Add(this);
        protected internal override void OnDisable() => PointerEvents.Remove(this);
    }

    private sealed class Draggable(List<string> diary) : Component, IDragHandler
    {
        public void OnDragStart(Touch touch) => diary.Add("drag start");
        public void OnDrag(Touch touch) => diary.Add("drag");
        public void OnDragEnd(Touch touch) => diary.Add("drag end");
    }
}
