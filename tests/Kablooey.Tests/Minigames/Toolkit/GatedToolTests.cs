/*
 * Checks that painting, its looping sound and the covering of targets respond to the pointer only
 * once a game has begun. The constructor builds one painted wall and a bare game round it; each
 * test calls Begin to open the gate, then presses and moves the pointer. Painting is measured by
 * Stamps, which reads the wall's pixel count.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

/// <summary>The tools that obey a minigame's play gate.</summary>
public sealed class GatedToolTests : IDisposable
{
    private readonly Playtest _play = Playtest.Bare();
    private readonly DrawTexturePaint _wall;
    private readonly PaintingGame _game;

    public GatedToolTests()
    {
        var brush = new Texture(4, 4);
        brush.Fill(Color.White);
        var view = _play.Stage.Child("Wall").Add(new SpriteView(new Texture(400, 100).ToSprite()));
        _wall = view.Object.Add(new DrawTexturePaint { sprite = view, brush = brush });
        var sound = _play.Stage.Add(new SoundSource { Clip = Sfx.Pop, Loop = true });
        _game = _play.Stage.Add(new PaintingGame { drawTextures = [_wall], audioPainting = sound });
        // The wall must be measured before it takes paint or its pixel counts mean anything.
        _play.Step(2);
    }

    /// <summary>
    /// A 4 by 4 brush covers 16 pixels. The division drops remainders, so overlapping stamps count
    /// for less than their number.
    /// </summary>
    private int Stamps => (int)(_wall.startPixels - _wall.pixelsLeft) / 16;

    public void Dispose() => _play.Dispose();

    /// <summary>
    /// The count does not simply grow with distance: 28 pixels give one stamp where 20 give two,
    /// and 29 give two again.
    /// </summary>
    [Theory]
    [InlineData(20, 2)]
    [InlineData(28, 1)]
    [InlineData(29, 2)]
    [InlineData(150, 3)]
    public void AFastStrokeIsFilledInWithUpToThreeStampsBehindThePointer(int pixels, int stamps)
    {
        _game.Begin();
        _play.Press(Screen.Centre);
        _play.MoveTo(Screen.Centre + (pixels, 0));
        Assert.Equal(stamps, Stamps);
    }

    [Fact]
    public void PaintAndItsSoundFollowThePointerOnlyDuringPlayAndCompletionWins()
    {
        _play.Click(Screen.Centre);
        Assert.Equal(0, Stamps);

        _game.Begin();
        _play.Press(Screen.Centre);
        Assert.True(_game.audioPainting.IsPlaying);
        _play.Release();
        Assert.False(_game.audioPainting.IsPlaying);

        // Stamps counts from the start of the test, so paint from the first press is included. The
        // drag runs on past the second stamp, and a count still at 2 shows that winning stops the
        // brush.
        _game.IsDone = () => Stamps == 2;
        _play.Press(Screen.Centre + (100, 0));
        _play.MoveTo(Screen.Centre - (100, 0), 0.2);
        Assert.Equal((true, 2, false), (_game.GameOver, Stamps, _game.audioPainting.IsPlaying));
    }

    [Fact]
    public void TargetsAreCoveredOnlyDuringPlayAndOnlyWhileAFingerRestsOnThem()
    {
        // Holes have a radius of 0.5, so those at 0 and 0.2 both lie under the centre and one
        // finger covers both.
        var (under, over, aside) = (Hole(0), Hole(0.2f), Hole(3));
        _play.Press(Screen.Centre);
        Assert.False(over.Covered);
        _play.Release();

        _game.Begin();
        _play.Stepped += CoverObjectBehaviour.ProcessTouchCoverings;
        _play.Press(Screen.Centre);
        Assert.True(under.Covered && over.Covered && over.Checkmark.Active);
        _play.MoveTo(Playtest.OnScreen((3, 0)), 0.2);
        Assert.Equal((false, true), (over.Covered, aside.Covered));
        _play.Release();
        Assert.False(aside.Covered || aside.Checkmark.Active);

        // With this set, a target stays covered after its click ends, so two clicks in turn can
        // hold two targets.
        Input.FingersRest = true;
        _play.Click(Playtest.OnScreen((3, 0)));
        _play.Click(Screen.Centre);
        _play.Wait(0.5);
        Assert.True(aside.Covered && over.Covered);
    }

    private CoverObjectBehaviour Hole(float x)
    {
        var hole = _play.Stage.Child("Hole", (x, 0)).Add(new CircleCollider(0.5f)).Object;
        return hole.Add(new CoverObjectBehaviour { Controller = _game, Checkmark = hole.Child("Tick"), Sprite = hole.Child("Art") });
    }

    /// <summary>Starts and ends by hand, with no run round it.</summary>
    private sealed class PaintingGame : MinigameDrawTextureBase
    {
        public Func<bool> IsDone { get; set; } = () => false;

        public void Begin()
        {
            HasStarted = true;
            SetGameInteractionState(true);
        }

        protected override bool CheckComplete() => IsDone();

        protected override void OnFirstFrame() { }

        /// <summary>
        /// Only marks the game as over, so no ending has to be run.
        /// </summary>
        protected override void HandleVictory() => GameOver = true;
    }
}
