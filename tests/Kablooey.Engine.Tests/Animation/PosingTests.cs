/*
 * Checks what clips do to the things they pose: sprites and objects, bones, pins, slots and
 * meshes. All tests share one rig at (10, 0) with two bones, a cloth slot and a separate prop, and
 * define the clips they need. Most set the skeleton's Time and read the pose straight away; those
 * about fading and reuse step the game, since they depend on passing time.
 */
namespace Kablooey.Engine.Tests;

public sealed class PosingTests : GameFixture
{
    /// <summary>
    /// Their drawing function throws, so these tests work only as long as no sprite is drawn.
    /// </summary>
    private static readonly Sprite Calm = Blank("calm"), Cross = Blank("cross");

    private readonly Skeleton _skeleton;
    private readonly SpriteView _prop;

    public PosingTests()
    {
        var flag = MeshAttachment.Grid("flag", Calm, new(0, 0, 100, 100), 1, 1);
        // With the rig at X 10, Pole rests at (11, 0) in the world and Tip, one unit above it, at
        // (11, 1).
        BoneData[] bones = [new("Pole", Position: (1, 0)), new("Tip", "Pole", (0, 1))];
        _skeleton = Put("Rig", (10, 0), new Skeleton(new("flagpole", bones, [new("Cloth", "Pole", flag)], new())));
        _prop = _skeleton.Object.Child("Prop", (1, 1)).Add(new SpriteView(Calm));
        // The negative X shows whether a clip's scale multiplies the resting one and keeps the
        // mirroring: scaled by 2, it becomes -4.
        _prop.Object.LocalScale = (-2, 2);
    }

    private SceneObject Prop => _prop.Object;

    /// <summary>
    /// The hop fills the time from 0.5 to 1. At 0.75 it is half-way from (1, 1) to (3, 1), so X is
    /// 2 and Y is 1 plus the full height of 2.
    /// </summary>
    [Theory]
    [InlineData(0.2, 1, 1)]
    [InlineData(0.75, 2, 3)]
    [InlineData(1, 3, 1)]
    [InlineData(2, 3, 1)]
    public void AHopWaitsThenArcsToItsPlace(float time, double x, double y)
    {
        _skeleton.Clip("hop", 2, c => c.Of(_prop).Wait(0.5).Hop(1, (3, 1), height: 2)).Play("hop");
        _skeleton.Time = time;
        AssertAt((x, y), Prop.LocalPosition.XY);
    }

    [Fact]
    public void KeysWithNoEaseFlowThroughWithoutStoppingOrOvershooting()
    {
        _skeleton.Clip("go", 3, c => c.Of(_prop).MoveX(1, 2).MoveX(2, 9).MoveX(3, 9)).Play("go");
        var places = Enumerable.Range(0, 301).Select(i =>
        {
            _skeleton.Time = i / 100f;
            return Prop.LocalPosition.X;
        }).ToList();
        // Being in order already means the prop never moves backwards, and a maximum of 9 means it
        // doesn't overshoot.
        Assert.Equal(places.Order(), places);
        Assert.Equal(9, places.Max());
        // These samples lie 0.02 seconds apart around the key at 1, so the prop must pass it
        // faster than one unit a second; a stop there would fail.
        Assert.True(places[101] - places[99] > 0.02);
    }

    [Fact]
    public void TheNextClipFadesBackToRestAndLeavesTheUnkeyedAlone()
    {
        _skeleton.Clip("fuss", 0.5, c => c.Of(_prop).Turn(0.5, 90).Scale(0.5, 2).Fade(0.5, 0.2).Swap(0.1, Cross)).Clip("calm", 1, _ => { });
        _skeleton.Play("fuss");
        Step(10);
        // "fuss" has no position key, so a place set by hand in the middle of it must survive this
        // clip and the next.
        Prop.LocalPosition = (5, 5);
        Step(30);
        Assert.Equal((90, -4, Cross, 0.2f), (Prop.LocalAngle, Prop.LocalScale.X, _prop.Sprite, _prop.Color.A));

        _skeleton.Play("calm");
        // Three steps in, the turn is on its way from 90 back to 0; ten more complete the fade.
        Step(3);
        Assert.InRange(Prop.LocalAngle, 30, 60);
        Step(10);
        Assert.Equal((0, -2, Calm, 1, 5), (Prop.LocalAngle, Prop.LocalScale.X, _prop.Sprite, _prop.Color.A, Prop.LocalPosition.X));

        // Once the fade is over, "calm" must no longer write the angle it has no key for.
        Prop.LocalAngle = 7;
        Step();
        Assert.Equal(7, Prop.LocalAngle);
    }

    [Fact]
    public void WhatAClipShowsIsHiddenBeforeAndInOtherClips()
    {
        _skeleton.Clip("win", 1, c => c.Of(_prop).Show(0.5)).Clip("lose", 1, _ => { });
        bool IsShown(string clip, float time)
        {
            _skeleton.Play(clip);
            _skeleton.Time = time;
            return !Prop.BranchHidden;
        }
        // "lose" is asked both before and after "win" has shown the prop, so neither the first
        // state nor a leftover can pass by luck. The key counts from exactly 0.5.
        Assert.Equal([false, false, true, false], [IsShown("lose", 1), IsShown("win", 0.4f), IsShown("win", 0.5f), IsShown("lose", 1)]);
    }

    [Fact]
    public void ABorrowedCycleIsFittedRepeatedAndOverruled()
    {
        _skeleton.Cycle("nod", 1, c => c.Of(_prop).Turn(0.5, 40).MoveX(0.5, 8));
        _skeleton.Clip("agree", 4, c => c.Like("nod", times: 2).Of(_prop).MoveX(0, 3)).Play("agree");
        // Two nods in four seconds last two each, so 3 is the middle of the second, where the turn
        // is 40. The clip's own X of 3 beats the borrowed 8. At 4 the cycle is back at its start.
        _skeleton.Time = 3;
        Assert.Equal((40, 3), (Prop.LocalAngle, Prop.LocalPosition.X));
        _skeleton.Time = 4;
        Assert.Equal(0, Prop.LocalAngle);
    }

    [Fact]
    public void BonesTurnBendAndFlipAndCarryTheirPins()
    {
        var pin = _skeleton.Pin("Tip");
        // Turning Pole by -90 swings Tip from above it to its right, from (11, 1) to (12, 0).
        _skeleton.Clip("turn", 1, c => c.Bone("Pole").Turn(0, -90)).Clip("bend", 1, c => c.Bone("Pole").Bend(0, 90)).Play("turn");
        AssertAt((12, 0), _skeleton.Bone("Tip").WorldPosition);

        _skeleton.Play("bend");
        _skeleton.FlipX = true;
        // The flip mirrors Pole from 11 to 9 about the rig's X of 10. A bone of length 1 bent into
        // a quarter circle has radius 2/π, so its tip lies that far to the side and that far up.
        // The pin turns along, so its up points left.
        AssertAt((9 - 2 / Math.PI, 2 / Math.PI), pin.XY);
        AssertAt(pin.XY + Vec2.Left, pin.ToWorld(Vec2.Up).XY);
    }

    [Fact]
    public void DeformKeysMoveTheMeshOfThatNameOnly()
    {
        var slot = _skeleton.Slot("Cloth");
        var flag = (MeshAttachment)slot.Attachment!;
        _skeleton.Clip("flutter", 1, c => c.Slot("Cloth").Deform(1, "flag", [(0, 0), (2, 0)], Ease.Linear)).Play("flutter");
        // Half-way, the second vertex has moved by half of 2, from X 1 to 2. The mesh is matched
        // by name: another sprite under the same name still deforms, while "sock" keeps its
        // resting shape.
        foreach (var (mesh, x) in new[] { (flag, 2), (flag with { Sprite = Cross }, 2), (flag with { Name = "sock" }, 1) })
        {
            slot.Attachment = mesh;
            _skeleton.Time = 0.5f;
            AssertAt((x, 0), mesh.Posed(slot, 1));
        }
    }

    [Fact]
    public void TheBonesOfADestroyedSkeletonServeTheNextOfItsKindAsIfNew()
    {
        var (pole, cloth) = (_skeleton.Bone("Pole"), _skeleton.Slot("Cloth"));
        var flag = cloth.Attachment;
        // The rig is left turned, and its slot changed in each property checked below, so that
        // anything not reset on reuse shows up.
        _skeleton.Clip("turn", 1, c => c.Bone("Pole").Turn(0, -90)).Play("turn");
        (cloth.Attachment, cloth.Color, cloth.Hidden, cloth.InFront) = (null, Color.Rgb(0xff0000), true, true);
        _skeleton.Object.Destroy();
        Step();

        var again = Put("Rig again", (10, 0), new Skeleton(_skeleton.Data));
        var other = Put("Other rig", (10, 0), new Skeleton(_skeleton.Data));
        Assert.Same(pole, again.Bone("Pole"));
        Assert.NotSame(pole, other.Bone("Pole"));
        // One rig has the reused bones and the other new ones; both must match the resting state,
        // with Tip at (11, 1).
        foreach (var rig in (Skeleton[])[again, other])
        {
            var slot = rig.Slot("Cloth");
            Assert.Equal((flag, Color.White, false, false, true, rig), (slot.Attachment, slot.Color, slot.Hidden, slot.InFront, slot.IsShowing, slot.Skeleton));
            AssertAt((11, 1), rig.Bone("Tip").WorldPosition);
        }
    }

    private static Sprite Blank(string name) => new VectorSprite(name, () => throw new InvalidOperationException("Never drawn."));

    private static void AssertAt(Vec2 expected, Vec2 actual) =>
        Assert.True(Vec2.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");
}
