/*
 * Builds a train of an engine and two carriages in its constructor and writes the four clips that
 * bring it in, open its doors, close them and take it away. Everything hangs below _cars, so the
 * clips move the whole train by that one x. Building the cars fills _wheels and _doors, which has
 * to happen before the clips are written. A per-frame callback turns the wheels and the rod from
 * the position of _cars, and the door clips slide the leaves.
 */
namespace Kablooey.Flow;

/// <summary>The train that brings each new cast member. It stops with its first carriage's doors in the middle of the screen.</summary>
public sealed class TrainRig
{
    private const int Order = -48;
    /// <summary>
    /// OffScreen has to clear both ends of the train: at -13.5 the chimney, 5.25 ahead of the
    /// origin of _cars, stands at -8.25, and at 13.5 the centre of the second carriage, 4.3 behind,
    /// is at 9.2.
    /// </summary>
    private const float RailY = -0.9f, OffScreen = 13.5f, CarriageLength = 4.3f, DoorTravel = 0.6f;
    private const float SmallWheelRadius = 0.3f, BigWheelRadius = 0.5f, CrankRadius = 0.24f;
    private static readonly Vec2 Chimney = (5.25, 2.65), FloorOfDoorway = (0, 0.56), BetweenDrivers = (3.62, BigWheelRadius);

    private static readonly Sheet Art = Sheets.Get("Train");
    /// <summary>
    /// Timed to the TrainIntro clip: the chuffs come further apart as the train brakes, and the
    /// steam at 2.2 meets the puff emitted at 2.2. Change the two together.
    /// </summary>
    private static readonly Sound Arrival = Sfx.TrainWhistle.With(Sfx.TrainChuff.Repeat(7, 0.17).Then(Sfx.TrainChuff.Repeat(3, 0.3)))
        .With(Sfx.Skid, 0.3, at: 1.6).With(Sfx.Steam, at: 2.2).Volume(0.6);
    private static readonly Sound DoorsOpening = Sfx.DingDong.With(Sfx.Swish, at: 0.15).With(BeanVoice.Middle.Hello, at: 0.5).Volume(0.7);
    private static readonly Sound DoorsClosing = Sfx.Boing.With(BeanVoice.Middle.Whee)
        .With(Sfx.Thud, at: 0.65).With(Sfx.Latch, at: 1.2).Volume(0.7);
    private static readonly Sound Departure = Sfx.TrainToot.Repeat(2, 0.36)
        .With(Sfx.TrainChuff.Repeat(3, 0.3).Then(Sfx.TrainChuff.Repeat(10, 0.15)), at: 0.3).Volume(0.55);

    private readonly SceneObject _cars;
    private readonly SceneObject _passengers;
    private readonly List<(SceneObject Wheel, float Radius)> _wheels = [];
    private readonly List<(SceneObject Leaf, float Side)> _doors = [];

    public TrainRig(SceneObject stage, int seats, int castOrder)
    {
        Animation = stage.Rig("Train", (0, RailY));
        _cars = Animation.Group("Cars", (-OffScreen, 0)).Ordered(Order);
        Carriage(0, opens: true);
        Carriage(-CarriageLength, opens: false);
        Engine();
        _passengers = _cars.Group("Passengers", FloorOfDoorway);
        Anchors = [.. Enumerable.Range(0, seats).Select(seat => _passengers.Group($"Seat {seat}"))];
        WriteClips(castOrder);
    }

    public Skeleton Animation { get; }
    public IReadOnlyList<SceneObject> Anchors { get; }

    private void Carriage(float x, bool opens)
    {
        var carriage = _cars.Group("Carriage", (x, 0)).Ordered(1);
        carriage.Sprite(Art["inside"]).Ordered(-2);
        var (right, left) = (carriage.Sprite(Art["door"]), carriage.Sprite(Art["door"]).Mirrored());
        // The side is the direction in which a leaf slides open, 1 for right and -1 for left. The
        // second carriage's leaves are not listed, so no clip moves them.
        if (opens) _doors.AddRange((right, 1), (left, -1));
        carriage.Sprite(Art["carriage"]);
        foreach (var axle in (float[])[-1.62f, -0.98f, 0.98f, 1.62f]) Wheel(carriage, "wheel", axle, SmallWheelRadius);
    }

    private void Engine()
    {
        var engine = _cars.Group("Engine").Ordered(1);
        engine.Sprite(Art["engine"], (4.1, 0));
        var driver = Wheel(engine, "driver", BetweenDrivers.X - 0.54f, BigWheelRadius);
        Wheel(engine, "driver", BetweenDrivers.X + 0.54f, BigWheelRadius);
        Wheel(engine, "wheel", 5.2f, SmallWheelRadius);
        var rod = engine.Sprite(Art["rod"]);
        engine.EachFrame(() =>
        {
            // Rolls without slipping: the angle is the distance over the radius, so at x = -1 a
            // big wheel stands at 1 / 0.5 = 2 radians, about 115 degrees, and reaches 0 at the
            // centre. This comes before the driver's angle is read, or the rod would lag a frame
            // behind.
            foreach (var (wheel, radius) in _wheels) wheel.LocalAngle = float.RadiansToDegrees(-_cars.LocalPosition.X / radius);
            var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(driver.LocalAngle));
            rod.LocalPosition = BetweenDrivers + new Vec2(cosine, sine) * CrankRadius;
        });
    }

    private SceneObject Wheel(SceneObject car, string sprite, float x, float radius)
    {
        _wheels.Add((car.Sprite(Art[sprite], (x, radius)), radius));
        return _wheels[^1].Wheel;
    }

    private void WriteClips(int castOrder)
    {
        var audio = Animation.Object.AddSound();
        Animation.Clip(MainController.TrainIntro, 2.5, c =>
        {
            // The times are points in the clip, not durations: the train overshoots to 0.14 by 2.2
            // and settles back to 0 by 2.5.
            c.Of(_cars).MoveX(2.2, 0.14, Ease.OutQuad).MoveX(2.5, 0).Bounce(0, 2, 0.025, times: 9);
            c.Cue(0, () => audio.PlayOneShot(Arrival)).Cue(0, () => _passengers.FindBelow<Dancer>()?.Board());
            c.Emit(2.2, Fx.Puff, (4.8, 0.4), on: _cars, size: 0.7);
            Chuff(c, from: 0.1, to: 2.3);
        });
        Animation.Clip(MainController.TrainDoors, 0.6, c =>
        {
            c.Of(_cars).MoveX(0, 0);
            foreach (var (leaf, side) in _doors) c.Of(leaf).MoveX(0.5, side * DoorTravel);
            c.Cue(0, () => audio.PlayOneShot(DoorsOpening)).Emit(0.4, Fx.Sparkles, (0, 1.4), on: _cars);
        });
        Animation.Clip(MainController.TrainDoorsClose, 1.4, c =>
        {
            c.Of(_cars).MoveX(0, 0);
            foreach (var (leaf, side) in _doors) c.Of(leaf).MoveX(0, side * DoorTravel).Wait(0.8).MoveX(1.2, 0, Ease.InQuad);
            c.Cue(0, () =>
            {
                audio.PlayOneShot(DoorsClosing);
                // Lifts the passengers from the train's depth to the cast's before the dancer gets
                // off. Subtracting Order cancels the -48 of _cars: a castOrder of 10 gives 58, and
                // 58 - 48 is 10 again.
                _passengers.BranchOrder = castOrder - Order;
                _passengers.FindBelow<Dancer>()?.Alight();
            });
        });
        Animation.Clip(MainController.TrainOutro, 3, c =>
        {
            c.Of(_cars).MoveX(0, 0).MoveX(0.4, -0.2).MoveX(3, OffScreen, Ease.InQuad).Bounce(0.6, 3, 0.025, times: 10);
            c.Cue(0, () => audio.PlayOneShot(Departure));
            Chuff(c, from: 0, to: 1.6);
        });
    }

    // The puffs belong to the track, not to the engine, so that they are left behind.
    private void Chuff(ClipWriter clip, double from, double to)
    {
        for (var time = from; time < to; time += 0.22)
        {
            // The position is read as the cue fires. Read in the loop, while the clip is being
            // written, it would be that of the train still waiting at -13.5.
            clip.Cue(time, () => Fx.Puff(Animation.Object, Chimney + (_cars.LocalPosition.X, 0)).Sized(0.55).Towards(110).AtOrder(Order - 2));
        }
    }
}
