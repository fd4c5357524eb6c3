/*
 * Builds the road in perspective over a flat backdrop and connects the car, the pylons and the
 * endings to the controller. Things come from low z toward the eye: pylons are really moved, while
 * the markings, palms and lamps work out their place from how far the Lines group has travelled.
 * Callbacks on each frame handle that scenery, the pylons' growth and the driver's mood, and the
 * swerve callback adds the sound and the tilt.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A driving test down the promenade at sunset, taken entirely in reverse.</summary>
public sealed class Haskin2Scene : MinigameScene<Haskin2Controller>
{
    private const int RoadLayer = 1, PoolSize = 6;
    /// <summary>
    /// A pylon covers the 20 units from FarZ to the car in 2.5 seconds at the lowest speed, 8.
    /// </summary>
    private const float LaneX = 1.2f, CarZ = 17, FarZ = -3, EyeZ = 21.2f, RoadSpeed = 8;

    /// <summary>The stretch of road over which the markings and the palms come round again.</summary>
    private const float Lap = 48;

    /// <summary>The road is seen from above, looking down the z axis; whatever stands on it is turned to match.</summary>
    private static readonly Vec3 Facing = (14, 180, 0);

    private static readonly Sheet Art = Haskin2Finale.Art;
    private static readonly Sound Motor = Sfx.EngineLoop, Swerve = Sfx.Skid.Cut(0.25), Spin = Sfx.Skid;
    private static readonly Sound Passed = Sfx.Skid.Cut(0.5).With(Sfx.TaDa, at: 0.5).With(BeanVoice.Low.WooHoo, at: 0.7)
        .With(Sfx.Fall.Cut(0.5), at: 1.55).With(Sfx.Bonk, at: 2.07);
    private static readonly Sound Failed = Sfx.Crash.With(Sfx.Clatter, at: 0.5).With(Sfx.Plop, at: 1).With(Sfx.SadTrombone, at: 1.2);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Reverse Psychology", SubTitle = "Haskin", Order = 29, UnlockLevel = 5, Price = 450,
        InstructionsHeader = "Miss the cones!", InstructionsSubtitle = "Drag left or right to change lane",
        RequiredAccessibilities = [],
    };

    protected override Haskin2Controller Build(Set set)
    {
        set.Scenery.Ordered(-100).Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["big-wheel"], (4.3, 2.15)).Spin(10);

        // The road has a camera of its own, in perspective, which draws over the flat backdrop.
        var road = set.Field.Group("Road");
        road.Layer = RoadLayer;
        // The masks split the work: this camera leaves out layer 1 and the eye below draws only
        // that, on a clear background, so nothing is drawn twice.
        set.Camera.LayerMask = ~(1 << RoadLayer);
        var eye = Stand(road, "Eye", (0, 3.3, EyeZ)).Add(new Camera
        {
            HasPerspective = true, LayerMask = 1 << RoadLayer, Background = Color.Clear, Order = 1,
        });
        var lines = Roadside(road);
        var pylons = Enumerable.Range(0, PoolSize).Select(_ => Pylon(road)).ToArray();

        var vehicle = road.Group("Haskin", (0, 0, CarZ)).With(new BoxCollider3D(1, 1, 0.4f) { IsTrigger = true });
        var rig = Stand(vehicle, "Car", default).Add(new Skeleton());
        var car = new LearnerCar(rig.Object);
        // The controller waits for this clip to complete before it starts the drive loop.
        rig.Clip("pull-up", 0.7, c => c.Of(car.Object).MoveY(0, -2.5).MoveY(0.7, 0, Ease.OutBack)).Play("pull-up");
        rig.Cycle(Haskin2Controller.DriveAnim, 0.3, c => c.Of(car.Body).Bob(0, 0.3, 0.025));
        var effects = set.Stage.AddSound(volume: 0.6f);
        var haskin = vehicle.Add(new Haskin2Behaviour
        {
            HaskinAnim = car.Driver,
            Swerved = () =>
            {
                effects.PlayOneShot(Swerve);
                // Finishing the old tilt first lets a quick second swerve start from the resting
                // angle instead of adding to a half-done one.
                car.Object.KillTweens(complete: true);
                // The sign comes from where the car is as it sets off: leaving lane 0, at x 1.2,
                // gives 14, and leaving lane 1 gives -14.
                car.Object.PunchAngle(MathF.CopySign(14, vehicle.X), 0.4, swings: 2);
            },
        });
        vehicle.EachFrame(() => car.Driver.Mood = IsHeadingForOne(haskin, pylons) ? Mood.Scared : Mood.Smug);

        var (arrival, finish) = Haskin2Finale.Pass(set.Stage, road, () => haskin.CurrentLane);
        // The order of LaneMarkers sets the lane numbers. Lane 0 is the left one though its x is
        // positive, because the eye is turned 180 degrees and sees x reversed.
        return new()
        {
            difficultyTimeLimits = [6, 6.2f, 5.8f, 5.7f, 5.6f, 5.5f],
            ScreenLength = RoadSpeed, PylonMoveSpeed = RoadSpeed, DragDistance = 0.1f,
            LaneMarkers = [road.Group("Left lane", (LaneX, 0, FarZ)), road.Group("Right lane", (-LaneX, 0, FarZ))],
            MainCamera = eye, Ground = road.Group("Ground"), Lines = lines, Pylons = pylons, Haskin = haskin, CarAnim = rig,
            TitleAnim = Hint.Swipe(set.Field, (-1.3, 2.1), (1.3, 2.1)).UntilPressed().Object,
            CutsceneCar = arrival, CutsceneAnimation = finish, CutsceneAnimationFail = Haskin2Finale.Crash(set.Stage),
            Audio = set.Stage.AddSound(volume: 0.7f), Engine = Motor, WinSFX = Passed, DriveOff = Spin, Crash = Failed,
        };
    }

    private static bool IsHeadingForOne(Haskin2Behaviour car, Haskin2Pylon[] pylons)
    {
        foreach (var pylon in pylons)
        {
            // Counts pylons in his lane with z between 5 and 17. One at 10 is 7 away and scares
            // him; one at 18 is already past and doesn't, though it is still active.
            if (pylon.Active && pylon.Lane == car.CurrentLane && CarZ - pylon.Object.Position.Z is > 0 and < 12) return true;
        }
        return false;
    }

    private static SceneObject Stand(SceneObject parent, string name, Vec3 at)
    {
        var thing = parent.Group(name, at);
        thing.LocalAngles = Facing;
        return thing;
    }

    private static SceneObject Roadside(SceneObject road)
    {
        var lines = road.Group("Lines");
        // The steps of 3 and 12 both divide Lap, so the gaps stay even where the end of the
        // stretch meets its start.
        for (var z = 0f; z < Lap; z += 3) Pass("dash", 0, z, liesFlat: true);
        for (var z = 0f; z < Lap; z += 12)
        {
            Pass("palm", 5.4f, z, liesFlat: false);
            Pass("lamp", 4.2f, z + 6, liesFlat: false);
            Pass("palm", -5.4f, z + 6, liesFlat: false);
            Pass("lamp", -4.2f, z, liesFlat: false);
        }
        return lines;

        void Pass(string picture, float x, float z, bool liesFlat)
        {
            var thing = Stand(lines, picture, (x, 0, z)).With(new SpriteView(Art[picture])).Ordered(liesFlat ? -1 : 0);
            thing.EachFrame(() =>
            {
                // Distance runs from 48 down toward 0 and then starts again at 48. With the lines
                // at 10 and z = 45, the sum 55 wraps to 7, the distance is 41 and the thing stands
                // at 22.2 - 41 = -18.8. The jump back happens behind the eye, out of view.
                var distance = Lap - Maths.Wrap(lines.Position.Z + z, Lap);
                thing.Position = (x, 0, EyeZ + 1 - distance);
                // Grows from nothing over the first 8 units, so things don't pop up in the
                // distance: at 41 it is 0.875.
                var grown = Maths.Fraction(Lap, Lap - 8, distance);
                // A dash is an upright picture, squashed to look flat: its height factor is 0.5 at
                // distance 8 and stops at 2 from distance 2 inward.
                thing.LocalScale = (grown, liesFlat ? grown * 4 / MathF.Max(2, distance) : grown);
            });
        }
    }

    private static Haskin2Pylon Pylon(SceneObject road)
    {
        var pylon = Stand(road, "Pylon", default).Tagged(Tags.Obstacle).With(new BoxCollider3D(1.6f, 0.4f, 0.3f)).Off();
        var rig = pylon.Rig("Growth", (0.25, 0));
        var cone = rig.Sprite(Art["cone"]);
        rig.Clip(Haskin2Pylon.CrushAnim, 0.15, c => c.Of(cone).Scale(0.15, (1.15, 0.3)).Turn(0.15, 8));
        // Grows the cone from nothing to full size between z -3, where the lane markers place it,
        // and -1.5.
        pylon.EachFrame(() => rig.Object.SetScale(Maths.Fraction(FarZ, FarZ + 1.5f, pylon.Position.Z)));
        return pylon.Add(new Haskin2Pylon { Anim = rig });
    }
}
