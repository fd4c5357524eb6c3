/*
 * Builds the flying game: scenery and clouds that scroll past a plane kept at one x, the clips for
 * flapping, crashing and winning, and the callbacks that tie them to play. Physics moves the
 * flier, while the clips move the plane rig inside it, so the two don't fight over one position.
 * Build makes the storm before the flier, whose height depends on it, and the behaviour before the
 * controller that holds it. AddCrash and AddLapOfHonour fill in the clips that AirplaneBehavior
 * and the controller later play by name.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A flying lesson over the farm, under weather with a grudge.</summary>
public sealed class AirplaneScene : MinigameScene<AirplaneSceneController>
{
    /// <summary>The set stands this far above the world's origin, which brings a crashed plane down onto the field.</summary>
    private const float Lift = 1.3f;

    private const float PlaneX = -2.4f, FieldY = -2.9f, CeilingY = 3.3f, WindSpeed = 2.6f;

    /// <summary>Where the plane levels out for the lap of honour, and where the lamb is grazing below it.</summary>
    private static readonly Vec2 LapStart = (PlaneX, 0.4f), Grazing = (0.65f, -2.75f);

    /// <summary>On the fuselage behind the pilot, in the plane.</summary>
    private static readonly Vec2 Saddle = (-1f, 0.08f);

    /// <summary>How low the thundercloud hangs, for each difficulty.</summary>
    private static readonly float[] StormHeights = [2.35f, 2.15f, 1.95f, 1.7f, 1.45f, 1.25f];

    private static readonly Sheet Art = Sheets.Get("Airplane");
    private static readonly Sound Engine = Sfx.PropellerLoop, Flap = Sfx.Flap.With(Sfx.Whoosh, 0.5), Dive = Sfx.Skid.Cut(0.35);
    private static readonly Sound Lightning = Sfx.Zap.With(Sfx.Thunder, 0.7).With(BeanVoice.Middle.Eek, at: 0.15);
    private static readonly Sound Wreck = Sfx.Crash.With(Sfx.ExplosionSmall), Hooray = Sfx.TaDa.With(BeanVoice.Middle.WooHoo);
    /// <summary>
    /// Starts when the pilot is thrown, 0.55 into the fail clip, so the offsets fall on its later
    /// beats: the thud at 1.15 as he lands, the bonk at 1.5 as the propeller hits him, and the
    /// slide at 1.85 as he is carried off.
    /// </summary>
    private static readonly Sound Ejection = Sfx.Cork.With(Sfx.Thud, at: 0.6).With(Sfx.Bonk, at: 0.95).With(Sfx.SlideUp, at: 1.3);
    private static readonly Sound Swoop = Sfx.WhooshBig.With(Sfx.SlideDown, at: 0.1), Pickup = Sfx.Boing.With(Sfx.Baa, at: 0.12);
    private static readonly Sound Climb = Sfx.SlideUp.With(Sfx.EngineRev, at: 0.1), Delight = Sfx.Baa.With(Sfx.Giggle, at: 0.35);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Plane Sailing", SubTitle = "Vemmet", Order = 5, UnlockLevel = 0, Price = 0,
        InstructionsHeader = "Stay in the air!", InstructionsSubtitle = "Click to climb, but keep under the clouds",
        RequiredAccessibilities = [],
    };

    protected override AirplaneSceneController Build(Set set)
    {
        // Raising the three by the same amount leaves the picture as it is and shifts only world
        // heights: CrashHeight, about -0.94 in the world, comes to about -2.24 in the field.
        set.Camera.Object.Y = set.Scenery.Y = set.Field.Y = Lift;
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["sails"], (3.9, -0.5)).Spin(-40);
        var rainbow = set.Scenery.Sprite(Art["rainbow"], (0.5, -1.6)).Off();
        // The box tells AirplaneClouds how wide the scenery is, for the wrap at the edge; without
        // CloudTag the plane ignores it. Speeds grow from hedge (2.6) through sheep (3.6) to wheat
        // (5.5), which gives depth.
        foreach (var x in (double[])[-5, 3]) Scroll(set.Scenery.Sprite(Art["hedge"], (x, -2.4)), 2.6f, (4, 0.1));
        foreach (var (x, id) in ((double, string)[])[(-4.6, "sheep"), (0.6, "haystack"), (4.4, "sheep")])
        {
            Scroll(set.Scenery.Sprite(Art[id], (x, -2.65)), 3.6f, (2, 0.1));
        }
        set.Field.Group("Ground", (0, FieldY - 0.75)).Tagged(Tags.Goal).With(new BoxCollider(20, 2) { IsTrigger = true });

        // The bank's boxes overlap, so there is no way out through the top.
        for (var i = 0; i < 6; i++) Cloud(set.Field.Sprite(Art["cloud-bank"], (-6.3 + i * 2.7, CeilingY + i % 2 * 0.12)), (3.6, 0.7));

        // It starts behind the plane, so that the first click is never into it.
        var storm = set.Field.Group("Storm", (-4.4, StormHeights[MiniGame.Difficulty]));
        storm.Sprite(Art["storm"]).Pulse(0.03, 0.9);
        // The tag and the box sit on the group and the pulse on the sprite inside it, so the area
        // that strikes keeps its size.
        Cloud(storm, (2.4, 1.1));

        // The engine loop and the crash sounds share this source, which a crash stops outright.
        // Flaps, lightning and the win sounds use the other one and are not cut off with it.
        var audio = set.Stage.AddSound(Engine, 0.45f);
        var effects = set.Stage.AddSound();
        var shadow = set.Field.Sprite(Art["shadow"], (PlaneX, FieldY));
        // Starts at 0.3, or 1.35 beneath the storm where that is lower: storm heights of 1.45 and
        // 1.25 give 0.1 and -0.1 at the top two difficulties.
        var flier = set.Field.Group("Airplane", (PlaneX, MathF.Min(0.3f, storm.LocalPosition.Y - 1.35f)))
            .With(new Body2D { IsKinematic = true });
        flier.Add(new CircleCollider(0.55f) { IsTrigger = true });
        var rig = flier.Add(new Skeleton());
        var plane = new PlaneRig(flier);
        var puff = plane.Object.Sprite(Art["puff"], (0.75, 0.25)).Off();
        var hint = Hint.Click(set.Field, (1.2, -0.6)).UntilPressed();
        AddCrash(rig, plane);
        var lap = AddLapOfHonour(set.Field, plane, shadow, effects);

        // A click replaces the speed with 143 times the step, and each physics step takes off 4.2
        // times the step, so at a constant step the plane rises for 34 steps before it sinks. The
        // difficulty scales both alike: it changes how high a click carries, not how long.
        var behaviour = flier.Add(new AirplaneBehavior
        {
            Animation = rig, Shadow = shadow.Get<SpriteView>(), Cloud = puff.Get<SpriteView>(), Gravity = -4.2f, FlapSpeed = 143,
            Flapped = () =>
            {
                effects.PlayOneShot(Flap);
                rig.Play("flap");
                Fx.Puff(set.Field, flier.LocalPosition.XY - (1.4, 0.2)).Sized(0.4);
            },
            Struck = () =>
            {
                // Runs once, after CloudHit is set, so the frame loop below no longer overwrites
                // the mood given here.
                effects.PlayOneShot(Lightning);
                (plane.Pilot.IsSooty, plane.Pilot.Mood) = (true, Mood.Shocked);
                Fx.Crackle(plane.Object).For(0.8);
                Fx.Shake();
            },
        });
        rig.Clip("flap", 0.35, c => c.Of(plane.Wing).Scale(0.05, (1, -0.7)).Scale(0.18, (1, 1.3)).Scale(0.35, 1));
        flier.EachFrame(() =>
        {
            if (behaviour.Dead) hint.Stop();
            var height = flier.LocalPosition.Y;
            // Shrinks with height: at 0.2, half-way between field and ceiling, the scale is 0.8.
            shadow.SetScale(Maths.Lerp(1.1f, 0.5f, Maths.Fraction(FieldY, CeilingY, height)));
            if (!behaviour.Dead && !behaviour.CloudHit) plane.Pilot.Mood = height < -1.2f ? Mood.Scared : height > 1 ? Mood.Worried : Mood.Happy;
        });
        foreach (var x in (double[])[-3, 4]) Scroll(set.Field.Sprite(Art["wheat"], (x, -3.7)), 5.5f, (2.6, 0.1));

        return new()
        {
            difficultyTimeLimits = [5, 5.5f, 6, 6, 6.5f, 7],
            MainCamera = set.Camera, Airplane = behaviour, TitleAnim = hint.Object, LapOfHonour = lap,
            Audio = audio, PlaneDive = Dive, PlaneCrash = Wreck, SeveredHead = Ejection,
            Survived = () =>
            {
                effects.PlayOneShot(Hooray);
                plane.Pilot.Play("cheer");
                rainbow.Active = true;
                rainbow.SetScale(0.3f);
                rainbow.ScaleTo(1, 0.25).Eased(Ease.OutBack);
                // Relies on the storm's sprite being the first child of its group.
                storm.Children[0].Get<SpriteView>().Sprite = Art["storm-beaten"];
                // The flier takes 0.45 to reach LapStart, and the lap's clip waits just as long
                // before it moves the plane inside it; a full loop of 360 degrees fills the gap.
                flier.MoveLocalTo((LapStart.X, LapStart.Y, flier.LocalPosition.Z), 0.45).Eased(Ease.InOutSine);
                Fx.Sparkles(set.Field, (0.5, 1.4)).Sized(2);
            },
        };
    }

    private static void Scroll(SceneObject thing, float speed, Vec2 box) =>
        thing.With(new BoxCollider(box.X, box.Y) { IsTrigger = true }).Add(new AirplaneClouds { Speed = speed });

    private static void Cloud(SceneObject cloud, Vec2 box) => Scroll(cloud.Tagged(AirplaneBehavior.CloudTag), WindSpeed, box);

    // Down at last, and on purpose: the plane swoops on a grazing lamb, which hops aboard and takes the rest of the lesson on the wing.
    private static Skeleton AddLapOfHonour(SceneObject field, PlaneRig plane, SceneObject shadow, SoundSource audio)
    {
        var lap = field.Rig("Lap of honour");
        lap.Object.Off();
        var grazer = lap.Sprite(Art["lamb"], (Grazing.X + 3.4f, Grazing.Y), scale: 1.1);
        var rider = plane.Object.Group("Passenger", Saddle).Mirrored().Off();
        rider.Sprite(Art["lamb-aloft"], scale: 0.8);

        // Places of the plane in the flier, which the flight has brought to the start of the lap.
        Vec2 low = (1.9, -1.55), pickedUp = (3.2, -1.5), home = (4, -0.9);
        // Lap start, pick-up offset and saddle add up to (-0.2, -1.02) in the field. The lamb hops
        // there by 1.35 and is hidden at the moment its double on the plane is shown.
        var seat = LapStart + pickedUp + Saddle;
        lap.Clip(WinClip, 2.7, c =>
        {
            c.Of(plane.Object).Turn(0.45, 360, Ease.OutQuad).Turn(0.8, 338).Turn(1.1, 362).Turn(1.45, 380).Turn(2.05, 356, Ease.OutBack)
                .Turn(2.4, 362).Turn(2.7, 360)
                .Wait(0.45).Move(1.05, low, Ease.InOutSine).Move(1.35, pickedUp).Squash(1.35, 0).Squash(1.45, 0.12).Squash(1.65, 0, Ease.OutBack)
                .Move(2.05, home, Ease.OutBack).Bob(2.05, 2.7, 0.1, 1.5);
            c.Of(plane.Pilot).Mood(0.55, Mood.Happy).Mood(1.15, Mood.Surprised).Mood(1.5, Mood.Joyful).Play(1.5, "cheer");
            // The shadow lies in the field and doesn't follow the plane rig, so it repeats the
            // same moves with PlaneX added: to -0.5, 0.8 and 1.6.
            c.Of(shadow).Wait(0.45).MoveX(1.05, PlaneX + low.X, Ease.InOutSine).MoveX(1.35, PlaneX + pickedUp.X)
                .MoveX(2.05, PlaneX + home.X, Ease.OutBack);

            // It trots in to graze, looks up at the noise, braces, and jumps.
            c.Of(grazer).Move(0.75, Grazing, Ease.OutQuad).Bob(0, 0.75, 0.07, 5).Squash(0.95, 0.18).Squash(1.1, -0.1)
                .Wait(1.1).Hop(1.35, seat - (0, 0.02f), 0.7).Hide(1.35);
            c.Of(rider).Show(1.35).Squash(1.35, 0.3).Squash(1.6, 0, Ease.OutBack).Rock(1.6, 2.7, 7, 3);
            c.Sound(0.45, audio, Swoop).Sound(1.3, audio, Pickup).Sound(1.55, audio, Climb).Sound(2.05, audio, Delight);
            c.Word(1.4, "BAA!", (-0.9, -0.4), size: 0.7).Emit(1.1, Fx.Dust, Grazing).Emit(0.85, Fx.Alarm, Grazing + (-0.2f, 1.3f), seconds: 0.45)
                .Emit(2.05, Fx.Hearts, LapStart + home + (0.3f, 1.1f)).Emit(2.1, Fx.Sparkles, LapStart + home + (0, 0.4f))
                .Emit(0.5, (parent, at) => Fx.SpeedLines(parent, at).Towards(-35, 0).Over((3, 2)), LapStart + (1.5f, -1.3f), seconds: 0.5);
        });
        return lap;
    }

    // The pilot is thrown clear, and then his own propeller lands on his head and flies off with him.
    private static void AddCrash(Skeleton rig, PlaneRig plane)
    {
        var mound = rig.Sprite(Art["mound"], (2.3, -0.75));
        var thrown = rig.Bean(Cast.Vemmet, (1.6, 0));
        var propeller = rig.Group("Loose propeller", (2.2, -0.3), angle: 90);
        var blades = propeller.Sprite(PlaneRig.Art["propeller"], scale: 1.3);
        // The plane strikes at 0.35 and the pilot leaves it at 0.55, the times at which
        // AirplaneBehavior plays the crash and the ejection. At each, a part of the plane is
        // hidden just as its loose double is shown.
        rig.Clip(FailClip, 2.6, c =>
        {
            c.Of(plane.Object).MoveX(0.35, 1.5, Ease.Linear).Move(0.45, (1.8, 0.15)).Wait(0.3)
                .Turn(0.45, -52, Ease.OutBack).Wobble(0.45, 1.4, 8);
            c.Of(plane.Pilot).Mood(0, Mood.Shocked).Hide(0.55);
            c.Of(plane.Propeller).Hide(0.35);
            c.Of(mound).Pop(0.35);
            c.Of(thrown).Show(0.55).Sooty(0.55).Shadow(0, false).Play(0.55, "fall").Wait(0.55).Hop(1.15, (5, -0.75), 3.4).Spin(0.55, 1.15, -1)
                .Play(1.15, "dazed").Shadow(1.15, true).Jiggle(1.5, 1.8, 0.25).Wait(1.85).Shadow(1.85, false).Play(1.85, "panic")
                .Move(2.6, (6.4, 6), Ease.InQuad);
            // From 1.85 pilot and propeller both move by (1.4, 6.75) with the same easing, so the
            // propeller stays 2.9 above him as it carries him off.
            c.Of(propeller).Show(0.35).Wait(0.35).Hop(1.5, (5, 2.15), 3.5).Spin(0.35, 1.5, 3).Wait(1.85).Move(2.6, (6.4, 8.9), Ease.InQuad);
            c.Of(blades).Pulse(1.5, 2.6, 0.3, times: 10);
            c.Emit(0, Fx.Dust, (0, -0.6)).Emit(0.35, Fx.Debris, (2.3, -0.5), color: Palette.Brown).Emit(0.4, Fx.Smoke, (2.1, -0.2));
            c.Word(0.35, "CRUNCH!", (-0.6, 2)).ShakeCamera(0.35).Emit(1.15, Fx.Dust, (5, -0.75)).Emit(1.5, Fx.Stars, (5, 2));
        });
    }
}
