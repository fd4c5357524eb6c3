/*
 * Checks which colliders meet, who is told, and what the queries in Physics find. Tests place
 * colliders so that their exact shapes, not just their bounds, decide the answer, then read the
 * calls noted by a Witness on the same object. Moving an object by hand takes effect at a later
 * step for the events, while the queries answer at once.
 */
namespace Kablooey.Engine.Tests;

public sealed class ColliderTests : PhysicsFixture
{
    [Fact]
    public void PlainCollidersMeetWhenOneIsATriggerAndBothSidesHear()
    {
        var zone = Put("zone", (0, 0), new BoxCollider(2, 2) { IsTrigger = true }).Object.Add(new Witness());
        // The zone's corner is at (1, 1), 0.57 from the coin's centre and so beyond its radius of
        // 0.5, though their bounds overlap.
        var coin = Put("coin", (1.4, 1.4), new CircleCollider(0.5f));
        var coinSide = coin.Object.Add(new Witness());
        // Overlaps the coin from the start, but neither is a trigger and neither has a body, so
        // nothing is reported.
        Put("wall", (2.1, 1.4), new BoxCollider(1, 1));
        Step(6);
        Assert.Empty(coinSide.Seen);

        coin.Object.XY = (1.2, 1.2);
        Step(12);
        coin.Object.X = 5;
        Step(6);
        Assert.Equal(["enter zone", "exit zone"], coinSide.Seen);
        // Twelve frames at 60 a second hold about ten physics steps of 0.02 s.
        Assert.InRange(zone.Stays, 9, 11);

        coin.Object.XY = Vec2.Zero;
        Step(2);
        coin.Object.Destroy();
        Step(2);
        // Destroying a collider inside the zone counts as leaving it, so each enter has its exit.
        Assert.Equal(["enter coin", "exit coin", "enter coin", "exit coin"], zone.Seen);
    }

    [Fact]
    public void ABodyHearsOfEachBounceOfItsChildColliderAndThenOfLastingContact()
    {
        Floor();
        var body = Put("ball", (0, 3), new Body2D { Velocity = (0, -20) });
        var skin = body.Object.Child("skin").Add(new CircleCollider(0.2f) { Bounce = 0.5f });
        var witness = body.Object.Add(new Witness());
        Step(30);
        // The collider is on the child, but the body's own object hears of it.
        Assert.Equal(["hit floor", "part floor"], witness.Seen);

        // Without bounce the next landing lasts, so there is one more hit and then only contacts.
        skin.Bounce = 0;
        Step(300);
        Assert.Equal(["hit floor", "part floor", "hit floor"], witness.Seen);
        Assert.True(witness.Stays > 100);
    }

    [Fact]
    public void KinematicBodiesReportCollisionsToo()
    {
        Floor();
        var witness = Drop("lift", (0, 1), new BoxCollider(1, 1), new() { IsKinematic = true, Velocity = (0, -4) }).Object.Add(new Witness());
        Step(60);
        // It sinks from y = 1 to -3, straight through a floor that ends at -1, so it both meets
        // and leaves it.
        Assert.Equal(["hit floor", "part floor"], witness.Seen);
    }

    [Fact]
    public void QueriesSeeOffsetsFlipsHollowsAndLayersAtOnce()
    {
        // The offset comes before the mirroring: x from 1 to 3 becomes -3 to -1, and the L's
        // hollow lies at x from -3 to -2 and y from 1 to 2.
        var corner = Put("corner", (0, 0), new PolygonCollider((0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)) { Offset = (1, 0) });
        corner.Object.LocalScale = (-1, 1);
        var ball = Put("ball", (-2.5, 4), new CircleCollider(0.25f) { IsTrigger = true });
        ball.Object.SetScale(2);
        ball.Object.Layer = 3;

        Assert.Equal(new Rect(-3, 0, 2, 2), corner.Bounds);
        Assert.Same(corner, Physics.At((-2.5, 0.5)));
        Assert.Null(Physics.At((-2.5, 1.5)));
        // Both are in reach; the ball's edge is 0.5 away and the corner 2, and the nearer is
        // returned. Mask 1 then admits layer 0 only, which leaves out the ball on layer 3.
        Assert.Same(ball, Physics.Within((-2.5, 3), 5));
        Assert.Equal([corner], Physics.AllWithin((-2.5, 3), 5, [], mask: 1));
        Assert.Equal(new RayHit(ball, (-2.5, 4.5), Vec2.Up, 1.5f), Physics.Ray((-2.5, 6), Vec2.Down));
        // A ray does not hit the collider it starts in. It goes on from y = 4 to the L's lower arm
        // at y = 1, a distance of 3, which a length of 2.9 just misses.
        Assert.Equal(new RayHit(corner, (-2.5, 1), Vec2.Up, 3), Physics.Ray(ball.Object.XY, Vec2.Down));
        Assert.Null(Physics.Ray(ball.Object.XY, Vec2.Down, length: 2.9f));

        ball.Object.Y = 1.4f;
        Assert.Equal([corner], Physics.AllTouching(ball, []));
        corner.Enabled = false;
        Assert.False(ball.Touches(corner));
    }

    [Fact]
    public void AColliderRoundASpriteLeavesOutItsClearParts()
    {
        var lowerLeftHalf = new Texture(100, 100);
        // White where x + y is below 120 pixels. At 100 pixels to the unit, (0.9, 0.15) sums to
        // 105 and is inside, while (0.7, 0.7) sums to 140 and is clear.
        for (var i = 0; i < 100 * 100; i++) lowerLeftHalf[i % 100, i / 100] = i % 100 + i / 100 < 120 ? Color.White : Color.Clear;
        var collider = Put("wedge", (0, 0), PolygonCollider.Around(lowerLeftHalf.ToSprite(Vec2.Zero)));
        Assert.True(collider.Contains((0.1, 0.1)) && collider.Contains((0.9, 0.15)));
        Assert.False(collider.Contains((0.7, 0.7)));
    }

    [Fact]
    public void BoxesInSpaceMeetAndAreHitByDepthAsWell()
    {
        var car = Put("car", (0, 0, 0), new BoxCollider3D(1, 1, 1) { IsTrigger = true }).Object.Add(new Witness());
        var rock = Put("rock", (0.5, 0, 5), new BoxCollider3D(1, 1, 1));
        Step(3);
        Assert.Empty(car.Seen);
        // At x = 0.75 the ray passes the car, which ends at 0.5, and meets the rock's near face at
        // 4.5.
        Assert.Equal(new RayHit3D(rock, (0.75, 0, 4.5), 14.5f), Physics.Ray3D((0.75, 0, -10), Vec3.Forward));
        rock.Object.Position = (0.5, 0, 0.9);
        Step(3);
        Assert.Equal(["enter rock"], car.Seen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePointerGoesToTheTopmostColliderThatWantsIt(bool perspective)
    {
        Camera.HasPerspective = perspective;
        Witness Target(string name, float z, HitShape shape) => Put(name, (2, 1, z), shape).Object.Add(new Witness());
        // The farthest of the targets, yet first in line, because its sprite is drawn above the
        // others.
        var drawnOver = Target("drawn over", 1, new CircleCollider(0.5f));
        drawnOver.Object.Add(new SpriteView { Order = 1 });
        var near = Target("near", -1, new BoxCollider3D(1, 1, 0.1f));
        var earlier = Target("earlier", 0, new BoxCollider(1, 1));
        var later = Target("later", 0, new BoxCollider(1, 1));
        // Nearest of all and over the point, but without a press handler, so presses pass it by.
        Put("sensor", (2, 1, -2), new BoxCollider(9, 9));
        var rest = Stage.Add(new PlayArea()).Object.Add(new Witness());

        var point = Camera.WorldToScreen((2, 1)).XY;
        foreach (var expected in new[] { drawnOver, near, later, earlier, rest })
        {
            Game.Input.PressMouse(point);
            Game.Input.ReleaseMouse(point);
            Step(3);
            Assert.Equal(["press"], expected.Seen);
            // Taking away the one just pressed uncovers the next. A single press in each list also
            // shows that none of them heard an earlier one.
            expected.Object.Active = false;
        }
    }

    [Fact]
    public void AHeapOfStampsOnSensorsAndABodyInFlightAllocateNothing()
    {
        for (var i = 0; i < 12; i++) Put("sensor", (i, 0), new CircleCollider(0.3f) { IsTrigger = true }).Object.Add(new Witness());
        for (var i = 0; i < 500; i++) Put("stamp", (i * 0.025, 0), new BoxCollider(0.5f, 0.5f) { IsTrigger = true });
        Drop("ball", (0, 5), new BoxCollider(1, 1), new() { GravityScale = 0, Velocity = (1, 0), Spin = 30 });
        // Lets the lists grow to their working size, so that only the steady state is measured.
        Step(60);
        Assert.Equal(0, Allocations.Of(() => Step(120)));
    }
}
