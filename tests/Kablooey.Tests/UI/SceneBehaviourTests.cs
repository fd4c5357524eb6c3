/*
 * Tests small scene components one at a time. Add puts a component on a new child of the stage,
 * the test changes something and steps the game, and the result is read from the object. Many
 * expected numbers follow from simple geometry or from the number of steps taken, so a change to a
 * size, rate or wait here needs the matching result worked out again.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class SceneBehaviourTests : IDisposable
{
    private readonly Playtest _play = Playtest.Bare();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void AnchorsAndTrackersKeepTheirPlaces()
    {
        Camera.Main!.HalfHeight = 5;
        var badge = Add(new CameraAnchor { Camera = Camera.Main, Anchor = CameraAnchor.ScreenAnchor.TopRight, RelativeOffset = true, Offset = (-0.1, 0) });
        var shadow = Add(new AxisBoundTrackTransform { target = _play.Stage.Child("Bird", (1, 3)), bindingAxis = [(0, 2, 0)] });
        shadow.target!.XY = (4, 9);
        _play.Step();
        // At 16:9 a half height of 5 gives a half width of 8.89. The relative offset of -0.1 takes
        // a tenth of the full 17.78, and 8.89 - 1.78 = 7.11.
        Assert.Equal(0, Vec2.Distance((7.11, 5), badge.Object.XY), 0.01);
        // The bird moved by (3, 6). The part along the bound axis is dropped, and the axis having
        // length 2 makes no difference.
        Assert.Equal((3, 0), shadow.Object.XY);

        shadow.target.Destroy();
        _play.Step(2);
        Assert.False(shadow.Enabled);
    }

    [Fact]
    public void VotesDecideWhetherAnObjectShowsEvenWhenSomethingElseSwitchesItOn()
    {
        var all = Add(new MultiStateOwner());
        all.SetState("A", true);
        all.SetState("B", false);
        all.Object.Active = true;
        // B still votes no, so switching the object on from outside is undone at once. Clearing B
        // removes its vote, which leaves the yes of A to decide.
        Assert.False(all.Object.Active);
        all.ClearState("B");
        Assert.True(all.Object.Active);

        var any = Add(new MultiStateOwner { comparison = MultiStateOwner.Comparison.OR });
        // Under OR, having no votes counts as no.
        Assert.False(any.Object.Active);
        any.SelfState(true);
        Assert.True(any.Object.Active);
    }

    [Fact]
    public void ANoticeHidesItselfAndShowingItAgainRestartsItsTime()
    {
        var notice = Add(new AutoTurnOffObjectAfterDuration());
        _play.Wait(2.9);
        // Starts a fresh second at 2.9, so the notice is still on after 0.95 more and off after
        // 1.05.
        notice.Show(1);
        _play.Wait(0.95);
        Assert.True(notice.Object.Active);
        _play.Wait(0.1);
        Assert.False(notice.Object.Active);
    }

    [Fact]
    public void ASwipeFiresOnceAPressByTheLengthOfItsPath()
    {
        var swipes = 0;
        var box = Add(new BoxCollider(1, 1));
        box.Object.Add(new SwipeActivator { attachedCollider = box, OnDragComplete = () => swipes++ });
        _play.Step();
        // One straight path of 190 is too short to fire.
        _play.Drag(Screen.Centre, Screen.Centre + (190, 0));
        Assert.Equal(0, swipes);

        _play.Press(Screen.Centre);
        // Goes to 120 and back twice, a path of 480 that ends where it began. It fires although
        // the distance from the start is 0, and once although 480 is more than twice the 190 that
        // was too short.
        for (var i = 1; i <= 4; i++) _play.MoveTo(Screen.Centre + (i % 2 * 120, 0), 0.1);
        _play.Release();
        Assert.Equal((1, Vec2.One), (swipes, box.Size));
    }

    [Fact]
    public void AFlipbookWrapsAtItsRate()
    {
        var wraps = 0;
        var view = Add(new SpriteView());
        var book = view.Object.Add(new FlipbookAnimation { Sprites = [.. Enumerable.Range(0, 4).Select(_ => new Texture(1, 1).ToSprite())] });
        book.OnComplete += () => wraps++;
        _play.Step(61);
        // Seven wraps of four sprites and two more make 30 changes in about a second of steps.
        Assert.Equal((7, book.Sprites[2]), (wraps, view.Sprite));
    }

    [Fact]
    public void CurvedTextArchesAndBendsAgainWhenItChanges()
    {
        var label = Add(new Label("HHHHH"));
        var curved = label.Object.Add(new CurvedText());
        _play.Step();
        label.Text = "HHHHHHH";
        // Read after the text changed and before the step that bends it, so this is the height of
        // the flat line. Glyph 3 is the middle of seven, where the arch is highest.
        var baseLine = label.Glyphs[3].Foot.Y;
        _play.Step();
        Assert.Equal(baseLine + 10, label.Glyphs[3].Foot.Y, 0.1);
        Assert.True(label.Glyphs[0].Angle > 5 && label.Glyphs[^1].Angle < -5);

        curved.curveScalar = 0;
        _play.Step();
        Assert.All(label.Glyphs, glyph => Assert.Equal((baseLine, 0), (glyph.Foot.Y, glyph.Angle)));
    }

    [Fact]
    public void AnOutlineIsDrawnInItsOwnColourRoundAPicture()
    {
        var blue = new Texture(8, 8);
        blue.Fill(new(0, 0, 1));
        var tile = Add(new UiCanvas()).Object.Child("Tile").Add(new UiRect((100, 100))).Object;
        tile.Add(new UiImage(blue.ToSprite()));
        tile.Add(new UIOutline { OutlineColour = new(1, 0, 0), OutlineSize = (6, 6) });
        _play.Step();
        using var picture = _play.Picture();
        // The tile's right edge is at 640 + 50. At 47 the picture's blue shows, at 53 the red
        // outline, and 59 lies beyond the outline's end at 56.
        Assert.Equal((0xff0000ff, 0xffff0000), ((uint)picture.GetPixel(640 + 47, 360), (uint)picture.GetPixel(640 + 53, 360)));
        Assert.NotEqual(0xffff0000, (uint)picture.GetPixel(640 + 59, 360));
    }

    [Fact]
    public void ARingKeepsABallInAndFollowsItsRadius()
    {
        var ring = Add(new CircleEdgeCollider2D());
        var ball = Add(new CircleCollider(0.25f)).Object.Add(new Body2D { Drag = 2 });
        _play.Wait(2);
        ring.Radius = 2;
        _play.Wait(3);
        // The ball rests on the bottom of the shrunken ring, its centre one ball radius inside: 2
        // - 0.25 = 1.75 below the middle.
        Assert.Equal(-1.75, ball.Object.Y, 0.05);
    }

    /// <summary>
    /// Names the object after the component's type and returns the component, from which tests
    /// reach the object.
    /// </summary>
    private T Add<T>(T component) where T : Component => _play.Stage.Child(typeof(T).Name).Add(component);
}
