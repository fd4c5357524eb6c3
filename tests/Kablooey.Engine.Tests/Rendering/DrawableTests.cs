/*
 * Checks lines, tiled areas, particles and foreseeing in a game that is not live, mostly by
 * reading colours off its black screen. Seen and Count draw before they read, so a test sets its
 * stage, steps if time matters, then looks. A world unit is 100 pixels, and sixty steps make one
 * second. The last test measures the memory that steady frames take instead.
 */
namespace Kablooey.Engine.Tests;

public sealed class DrawableTests : DrawingFixture
{
    // Nothing paints ahead outside the live window, so nothing there may hold on to a screen to be foreseen, nor keep a screen
    // that waits for its pictures waiting.
    [Fact]
    public void AGameOutsideTheLiveWindowForeseesNothing()
    {
        var panel = Stage.Child("Canvas").Add(new UiCanvas()).Object.Child("Panel");
        panel.Active = false;
        UiCanvas.Foresee(panel);
        Assert.Equal(0, Game.State<Renderer>().ForeseenCount);
        Assert.True(UiCanvas.IsForeseen(panel));
    }

    [Fact]
    public void ALineJoinsWorldPointsWhereverItsObjectIs()
    {
        // Were the ends taken as local points, this turn, mirroring and scaling would carry the
        // line away from (-1, 0).
        var holder = Stage.Child("Line", (3, 2));
        (holder.LocalAngle, holder.LocalScale) = (40, (-2, 2, 1));
        holder.Add(new LineView { Width = 0.2f, Color = Red, Outline = 0.1f, OutlineColor = Blue }).End = (-2, 0);
        // Half the width reaches 0.1 and the outline 0.1 more, so 0.15 is outline and 0.25 lies
        // past both.
        Assert.Equal((Red, Blue, Color.Black), (Seen((-1, 0)), Seen((-1, 0.15)), Seen((-1, 0.25))));
    }

    [Fact]
    public void TilesScrollWithinTheirAreaAndLeaveNoSeam()
    {
        var tiles = Stage.Add(new TiledView(Flag, (4, 2)) { Offset = (0.5, 0.303) });
        // Half a tile of offset swaps the halves: -1.75 would be red without it. The area ends at
        // 2, so 2.1 is bare.
        Assert.Equal((Green, Red, Color.Black), (Seen((-1.75, 0)), Seen((1.75, 0)), Seen((2.1, 0))));

        tiles.Sprite = SheetOf("""<g id="plain"><rect width="90" height="70" fill="#00f"/></g>""")["plain"];
        // Tiles of 90 by 70 do not divide 400 by 200, so some are cut. A blended seam would not be
        // exactly blue and would lower the count.
        Assert.Equal(400 * 200, Count(Blue));
    }

    [Fact]
    public void ParticlesComeAtTheirRateAndLeaveTheRulesNumbersAlone()
    {
        var particles = Stage.Child("Smoke")
            .Add(new Particles(new(Flag) { Life = 2, Speed = (1, 2) }) { Rate = 10, DestroyWhenDone = true }).Burst(5);
        // 63 steps are 1.05 seconds: ten particles at the rate join the burst of five, and none
        // has reached its life of 2.
        Step(63);
        Assert.Equal(15, particles.Count);
        // Equal to the first value of a fresh stream only if the particles drew nothing from Rng.
        Assert.Equal(new RandomStream(Game.Host.Seed).Value, Rng.Value);

        particles.Rate = 0;
        Step(125);
        Assert.True(particles.IsDestroyed);
    }

    [Theory]
    [InlineData(false, false, 3)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 3)]
    [InlineData(true, true, 1)]
    public void ParticlesMoveAlikeInTheWorldAndOnACanvas(bool onCanvas, bool inWorldSpace, float x)
    {
        var emitter = onCanvas ? Stage.Child("Canvas").Add<UiCanvas>().Object.Child("Emitter").Add(new UiRect()).Object : Stage.Child("Emitter");
        var style = new ParticleStyle(Flag) { Life = 9, Direction = 0, Spread = 0, Speed = 1, Gravity = 4, SizeOverLife = ParticleStyle.Steady };
        emitter.Add(new Particles(style) { InWorldSpace = inWorldSpace }).Burst(1);
        emitter.X += onCanvas ? 200 : 2;
        Step(60);
        // In one second a particle flies 1 to the right and falls 4 / 2 = 2. The emitter's own
        // move of 2 is added only when particles follow it: 3 against 1.
        Assert.Equal((Red, Green), (Seen((x - 0.4, -2)), Seen((x + 0.4, -2))));
    }

    [Fact]
    public void SteadyDrawingAllocatesNothing()
    {
        var label = Stage.Add(new Label("Score <#f00>12").Outlined());
        Stage.Add(new LineView((0, 0), (1, 1)) { Outline = 0.1f });
        Stage.Add(new TiledView(Flag, (2, 1)) { Drift = (1, 0) });
        Stage.Add(new SpriteView(Texture.From(Flag).ToSprite()));
        Stage.Add(new Particles(new(Flag) { Life = 0.2, Speed = 1, EndColor = Blue }) { Rate = 30, InWorldSpace = true });

        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                label.Text = "Score <#f00>12";
                label.Color = Red.WithAlpha(1 - i / 100f);
                Step();
                Draw();
            }
        }

        // Warms up whatever is made once and lets the particle count settle, so that the measured
        // frames show only the steady cost.
        Frames(40);
        Assert.Equal(0, Allocations.Of(() => Frames(20)));
    }
}
