/*
 * Builds the car from sprites and writes the clips that GandryCar plays by name. The constructor
 * assembles the parts first, since the three Add methods animate them. Driving, stopping and
 * idling use the car alone; the win adds a traffic queue, and the crash adds a crossing, a thrown
 * driver and a loose wheel. The lengths of the ending clips matter beyond this class, because
 * GandryCar waits for them to complete before it goes on.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Marrock's motor, with every clip that the car plays and the extras that its two endings need.</summary>
internal sealed class RoyalCar
{
    /// <summary>Seconds into the win at which she comes to rest behind the queue.</summary>
    public const double JamReachedAt = 1.5;

    /// <summary>
    /// CrossingAhead is shared by the crossing, the car's stopping point, the thrown driver, the
    /// loose wheel and the impact, so that they meet at one spot.
    /// </summary>
    private const double CrossingAhead = 3.2, QueueSpacing = 3.5;

    private static readonly Color[] Paintwork = [Palette.Red, Palette.Sky, Palette.Green, Palette.Orange, Palette.Purple, Palette.Teal];

    private readonly Skeleton _rig;
    private readonly SceneObject _car, _shadow, _body;
    private readonly SceneObject[] _wheels;
    private readonly Bean _queen;

    public RoyalCar(Skeleton rig)
    {
        _rig = rig;
        _car = rig.Group("Motor");
        _shadow = _car.Sprite(Art["shadow"]);
        _body = _car.Group("Body");
        _queen = _body.Bean(Cast.Marrock, (-0.3, 0.55), scale: 0.8);
        _queen.HasShadow = false;
        _body.Sprite(Art["car"]);
        _wheels = [_car.Sprite(Art["wheel"], (-0.95, 0.33)), _car.Sprite(Art["wheel"], (0.95, 0.33))];
        AddDriving();
        AddJam();
        AddCrash();
    }

    private static Sheet Art => CrossingRig.Art;

    private void AddDriving()
    {
        _rig.Clip(GandryCar.WatchAnim, 0.6, c => c.Of(_queen).Play(0, "wave"));
        // One whole wheel turn and one bob fit the 0.4 seconds, so the loop joins without a jump.
        _rig.Cycle(GandryCar.DriveAnim, 0.4, c =>
        {
            c.Of(_queen).Play(0, "ride").Mood(0, Mood.Smug);
            c.Of(_body).Bob(0, 0.4, 0.03);
            c.Emit(0, Fx.Puff, (-1.8, 0.4), size: 0.3);
            Roll(c, 0.4, 1);
        });
        _rig.Clip(GandryCar.StopAnim, 0.4, c =>
        {
            c.Of(_queen).Mood(0, Mood.Surprised);
            c.Of(_body).Turn(0.08, -7).Turn(0.4, 0, Ease.OutBack);
            c.Emit(0, Fx.Dust, (0.9, 0));
        });
        _rig.Cycle(GandryCar.IdleAnim, 0.2, c =>
        {
            c.Of(_queen).Mood(0, Mood.Bored);
            c.Of(_body).Bob(0, 0.2, 0.015);
        });
    }

    private void Roll(ClipWriter c, double seconds, double turns)
    {
        // The sign is turned round so that callers can give forward rolling as a positive count;
        // the loose wheel in the crash, which goes left, gets a positive spin directly.
        foreach (var wheel in _wheels) c.Of(wheel).Spin(0, seconds, -turns);
    }

    // The open road at last, and at the end of it a queue behind a snail.
    private void AddJam()
    {
        var queue = _rig.Group("Queue", (16, 0));
        foreach (var (i, colour) in Paintwork.Index())
        {
            var car = queue.Group("Car", (i * QueueSpacing, 0)).Bob((0, 0.03), 0.3);
            car.Sprite(Art["saloon"]).Tinted(colour);
            car.Sprite(Art["saloon-trim"]);
        }
        // Six cars 3.5 apart stand at 0 to 17.5, and the snail three units past the next free
        // place, at 24. Another colour in Paintwork lengthens the queue and moves the snail along.
        queue.Sprite(Art["snail"], (Paintwork.Length * QueueSpacing + 3, 0), scale: 3).Pulse(0.06);
        _rig.Clip(GandryCar.WinAnim, 2, c =>
        {
            // The queue slides in from 16 and stops at 5.4 just as the wheels stop turning, since
            // both end at JamReachedAt.
            c.Of(queue).Show(0).Wait(0.7).MoveX(JamReachedAt, 5.4, Ease.OutSine);
            c.Of(_queen).Play(0, "cheer").Play(1.2, "ride").Mood(1.2, Mood.Shocked).Play(1.7, "wave").Mood(1.7, Mood.Angry);
            c.Of(_car).Wait(0.5).MoveX(1.3, 2);
            c.Of(_body).Wait(0.5).Turn(0.8, 7).Wait(1.2).Turn(1.45, -8).Turn(1.9, 0, Ease.OutBack);
            c.Emit(0.1, Fx.Confetti, (0, 2.4)).Emit(1.4, Fx.Dust, (2.9, 0)).Word(1.65, "HONK!", (4.8, 3.2));
            c.Cue(1.9, () => Fx.Word(queue, (8, 5), "BEEP!").Sized(2));
            Roll(c, JamReachedAt, 5);
        });
    }

    // The train takes the car from under her.
    private void AddCrash()
    {
        var place = _rig.Group("Crossing", (CrossingAhead, 0.3));
        var crossing = new CrossingRig(place);
        var thrown = _rig.Bean(Cast.Marrock, (CrossingAhead, 0.6));
        thrown.Object.Ordered(30);
        thrown.Hold(Art["steering-wheel"]);
        var wheel = _rig.Sprite(Art["wheel"], (CrossingAhead, 0.33)).Ordered(30);
        _rig.Clip(GandryCar.NegativeAnim, 2.9, c =>
        {
            c.Of(place).Show(0);
            crossing.Flash(c);
            crossing.RunTrain(c, 0.6, 0.8);
            c.Of(crossing.Boom).Hop(0.9, (7, 5), 2).Spin(0, 0.9, -3).Hide(0.9);
            // The blow falls at 0.84: the car, waiting since 0.45, is flung off, its shadow and
            // rider vanish, and the thrown driver and loose wheel take over. The times of 0.84 in
            // this clip must be moved together, or two Marrocks would show, or none.
            c.Of(_car).MoveX(0.45, CrossingAhead, Ease.OutQuad).Wait(0.84).Move(1.4, (12, 5), Ease.Linear).Spin(0.84, 1.4, -2).Hide(1.4);
            c.Of(_shadow).Hide(0.84);
            c.Of(_queen).Mood(0, Mood.Smug).Mood(0.5, Mood.Shocked).Hide(0.84);
            c.Of(thrown).Show(0.84).Sooty(0.84).Shadow(0, false).Play(0.84, "fall").Wait(0.84).Hop(1.85, (6, -0.1), 4).Spin(0.84, 1.85, -2)
                .Play(1.85, "sit").Mood(1.85, Mood.Dizzy).Shadow(1.85, true).Jiggle(1.85, 2.3);
            c.Of(wheel).Show(0.84).Wait(0.84).MoveX(2.9, -2.8, Ease.Linear).Bounce(0.84, 2.9, 1.1, times: 4).Spin(0.84, 2.9, 4);
            c.Emit(0, Fx.Debris, (2.2, 0.6), color: Palette.Red).Emit(0.84, Fx.Impact, (CrossingAhead, 1), size: 2)
                .Word(0.86, "WALLOP!", (0, 3.6));
            c.ShakeCamera(0.84, 0.2f).Emit(1.85, Fx.Dust, (6, 0)).Emit(1.95, Fx.Dazed, (6, 2.2));
            Roll(c, 0.45, 1);
        });
    }
}
