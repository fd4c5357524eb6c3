/*
 * Puts bodies into small scenes, steps them and compares the result with values worked out by
 * hand. Sixty steps make one second, gravity is 9.8 and a body's mass is 1 unless set, which the
 * expected numbers rest on. Most tests use the helpers of the fixture, while PourBodies builds a
 * whole game of its own so that several can run on different threads at once.
 */
using System.Runtime.CompilerServices;

namespace Kablooey.Engine.Tests;

public sealed class BodyTests : PhysicsFixture
{
    /// <summary>
    /// A U-shaped outline 2 wide and 2 high, with walls and floor 0.2 thick. It is hollow, so a
    /// ball can rest inside it on y = 0.2.
    /// </summary>
    private static readonly Vec2[] Cup = [(-1, 0), (1, 0), (1, 2), (0.8, 2), (0.8, 0.2), (-0.8, 0.2), (-0.8, 2), (-1, 2)];

    [Fact]
    public void AScreenThatIsGoneIsNotKeptAliveByTheSolidsItHad()
    {
        var gone = PlayedAndUnloaded();
        Step(2);
        for (var i = 0; i < 3; i++) GC.Collect();
        Assert.False(gone.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local of this method lingers in the caller's frame and holds the
    /// scene alive during the collections.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference PlayedAndUnloaded()
    {
        var scene = Scenes.Open("Gone", root =>
        {
            root.Child("floor", (0, -0.5)).Add(new BoxCollider(40, 1));
            for (var i = 0; i < 8; i++) root.Child($"ball {i}", (i - 4, 2)).Add(new CircleCollider(0.4f)).Object.Add(new Body2D());
        });
        Step(30);
        Scenes.Unload(scene);
        return new(scene.Root);
    }

    [Fact]
    public void ForcesImpulsesGravityAndDragChangeVelocityAsInTheTextbook()
    {
        var falling = Put("falling", (0, 0), new Body2D { GravityScale = 0.5f, Mass = 7 });
        var pushed = Drop("pushed", (5, 0), new CircleCollider(0.5f), new() { GravityScale = 0, Mass = 2 });
        var dragged = Put("dragged", (9, 0), new Body2D { GravityScale = 0, Drag = 1, Velocity = (1, 0) });
        var spun = Drop("spun", (-5, 0), new BoxCollider(1, 1), new() { GravityScale = 0, AngularDrag = 0 });
        // A force lasts for one physics step of 0.02 s: 100 / 2 × 0.02 = 1. The impulse acts at
        // once and in full: 4 / 2 = 2.
        pushed.AddForce((100, 0));
        pushed.AddImpulse((0, 4));
        spun.AddImpulseAt((1, 0), (-5, 0.5));
        Step(60);

        // Half of 9.8 over one second, whatever the mass of 7.
        Assert.Equal(-4.9, falling.Velocity.Y, 0.1);
        Assert.Equal(0, Vec2.Distance((1, 2), pushed.Velocity), 1e-4);
        // A drag of 1 over one second leaves 1/e of the speed.
        Assert.Equal(1 / Math.E, dragged.Velocity.X, 0.02);
        // The blow of 1 lands 0.5 above the centre, a turning impulse of -0.5. A unit square of
        // mass 1 has inertia 1/6, so the spin is -3 radians a second.
        Assert.Equal(-3 * Maths.ToDegrees, spun.Spin, 1.0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheObjectMovesEvenlyEveryFrameEvenWhileCodeNudgesAndTurnsIt(bool meddle)
    {
        var body = Put("ball", (0, 0), new Body2D { GravityScale = 0, Velocity = (6, 0) });
        Step(3);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = body.Object.X;
            if (meddle) (body.Object.X, body.Object.Angle) = (before + 0.05f, frame);
            Step();
            // At speed 6 a frame covers 6 / 60 = 0.1, plus the nudge of 0.05. Frames are shorter
            // than physics steps, so some frames hold no step, and the object must be moved
            // smoothly between them.
            Assert.Equal(meddle ? 0.15 : 0.1, body.Object.X - before, 1e-3);
        }
    }

    [Fact]
    public void ABodyPlacedAndHaltedStaysExactlyThere()
    {
        var body = Put("ball", (0, 0), new Body2D { GravityScale = 0, Velocity = (6, 3) });
        Step(8);
        body.Object.XY = (-2, 1);
        body.Halt();
        Step(8);
        // Compared without tolerance: neither leftover speed nor smoothing from the old place may
        // shift it.
        Assert.Equal((-2, 1), body.Object.XY);
    }

    [Fact]
    public void BodiesComeToRestOnEveryKindOfColliderAndFallWhenItGoes()
    {
        var floor = Floor();
        var cup = Put("cup", (5, 3), new PolygonCollider(Cup));
        // The negative scale mirrors the cup and doubles its width, so the solid must follow both.
        cup.Object.LocalScale = (-2, 1);
        Put("ledge", (-5, 0), new EdgeCollider((-1, 2), (1, 2)));
        var inCup = Drop("in cup", (6, 6), new CircleCollider(0.3f));
        // Falling 28 units brings it to about 23 a second, or 0.47 in a physics step. That is more
        // than its own height, so it could skip the thin ledge if only end positions were tested.
        var onLedge = Drop("on ledge", (-5, 30), new BoxCollider(0.2f, 0.2f));
        var table = Put("table", (0, 3), new Body2D());
        // The scale goes on the leg, making it 2 by 1. The table has no collider of its own and
        // stands on its child's.
        table.Object.Child("leg", (0, -1)).Add(new BoxCollider(1, 0.5f)).Object.SetScale(2);
        Step(300);

        // Cup at 3, its floor 0.2 thick, and a radius of 0.3 make 3.5. The box sits half its
        // height above the ledge at 2, and the table stands 1 + 0.5 above the ground.
        Assert.Equal(3.5, inCup.Object.Y, 0.03);
        Assert.Equal(2.1, onLedge.Object.Y, 0.03);
        Assert.Equal(1.5, table.Object.Y, 0.03);

        floor.Enabled = false;
        cup.Object.X = 20;
        Step(60);
        Assert.True(table.Object.Y < -2 && inCup.Object.Y < 0);
    }

    [Fact]
    public void AFrozenAxisCarriesALoadAndLeavesTheOtherFree()
    {
        var tray = Drop("tray", (0, 0), new BoxCollider(4, 0.2f), new() { Freeze = Freeze.Y | Freeze.Rotation });
        var egg = Drop("egg", (1, 0.6), new BoxCollider(0.5f, 0.5f), new() { Mass = 3 });
        Step(60);
        tray.AddImpulse((2, 5));
        Step(60);
        // The upward part of the impulse is lost to the frozen axis. Friction drags the egg along,
        // so the sideways 2 is shared by masses 1 and 3, giving 0.5. The egg rests at 0.1 + 0.25 =
        // 0.35.
        Assert.Equal(0, tray.Object.Y, 0.01);
        Assert.Equal(0.35, egg.Object.Y, 0.03);
        Assert.Equal(0.5, tray.Velocity.X, 0.02);

        tray.Freeze = Freeze.All;
        // Freezing stops the simulation from moving the tray, not code that places it.
        tray.Object.XY = (9, 9);
        Step(30);
        Assert.Equal(0, Vec2.Distance((9, 9), tray.Object.XY), 0.01);
    }

    [Fact]
    public void AKinematicBodyShovesWhenMovedAndFallsOnceDynamic()
    {
        var bat = Drop("bat", (0, 0), new BoxCollider(1, 1), new() { IsKinematic = true });
        var ball = Drop("ball", (2, 0), new CircleCollider(0.5f), new() { GravityScale = 0 });
        for (var frame = 1; frame <= 30; frame++)
        {
            bat.MoveTo((frame * 0.1, 0));
            Step();
            Assert.Equal(frame * 0.1, bat.Object.X, 1e-4);
        }
        Assert.True(ball.Velocity.X > 4);

        (bat.IsKinematic, bat.Simulated) = (false, false);
        Step(30);
        // A body that is not simulated neither falls nor answers queries, though it is no longer
        // kinematic.
        Assert.Equal(0, bat.Object.Y);
        Assert.Null(Physics.At(bat.Object.XY));
        bat.Simulated = true;
        Step(30);
        Assert.True(bat.Object.Y < -1);
    }

    [Fact]
    public void ABodyInSpaceFliesAndTumblesFromAnOffCentreBlow()
    {
        var rocket = Put("rocket", (0, 0, 3), new BoxCollider3D(1, 1, 1)).Object.Add(new Body3D { GravityScale = 0, AngularDrag = 0 });
        rocket.AddImpulseAt((0, 1, 0), (0.1, 0, 3));
        Step(60);
        Assert.Equal(0, Vec3.Distance((0, 1, 3), rocket.Object.Position), 1e-3);
        // An impulse of 1 at 0.1 from the centre, over an inertia of 1/6, gives 0.6 radians in one
        // second.
        Assert.Equal(0.6 * Maths.ToDegrees, rocket.Object.Angle, 0.1);
    }

    [Fact]
    public void GamesOnSeveralThreadsAllPlayOutAlike()
    {
        // Scenes is reached without naming a game, so each thread must find its own there.
        var endings = new Vec2[4][];
        var threads = Enumerable.Range(0, endings.Length).Select(i => new Thread(() => endings[i] = PourBodies())).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        Assert.All(endings, ending => Assert.Equal(endings[0], ending));
        // The bowl's lowest point is at -2, so a body below that has slipped through.
        Assert.All(endings[0], position => Assert.True(position.Y > -2));
    }

    private static Vec2[] PourBodies()
    {
        using var game = new Game(new Host { DataFolder = Path.GetTempPath() });
        var stage = Scenes.Open("Bowl", root => root.Add(new EdgeCollider((-4, 30), (-2, -1), (0, -2), (2, -1), (4, 30)))).Root;
        var bodies = Enumerable.Range(0, 20).Select(i => stage.Child("body", (i % 3 * 0.3, i)).Add(new Body2D())).ToList();
        for (var i = 0; i < bodies.Count; i++)
        {
            bodies[i].Object.Add<Collider>(i % 2 == 0 ? new CircleCollider(0.4f) : new BoxCollider(0.7f, 0.5f));
        }
        for (var step = 0; step < 400; step++) game.Step();
        return [.. bodies.Select(body => body.Object.XY)];
    }
}
