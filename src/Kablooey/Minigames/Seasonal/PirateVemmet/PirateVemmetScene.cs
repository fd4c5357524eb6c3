/*
 * Builds the harbour, the cannon, the flier and the landing goal, and hands them to
 * PirateVemmetSceneController together with the launch speed, the sounds and a maker of dots. The
 * flier carries a trigger collider and a PirateVemmet, which reports a win to the controller on
 * entering the collider tagged as the goal. Finale makes one rig with a clip for each ending; it
 * needs the flier too, because the splash is placed where he came down.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>The harbour on the Fourth, where the fireworks barge is waiting for a volunteer to light it. Vemmet volunteered.</summary>
public sealed class PirateVemmetScene : MinigameScene<PirateVemmetSceneController>
{
    /// <summary>The frame of the flight is this much larger than its own units, so that the arc spans the bay.</summary>
    private const float FlightScale = 1.8f, LaunchSpeed = 6.5f, FlierSize = 0.5f, GoalWidth = 0.5f;

    /// <summary>
    /// The cannon and the flight group both have their origin at Trunnion, and Muzzle and Wick are
    /// offsets from it, so moving it carries the whole gun along.
    /// </summary>
    private static readonly Vec2 Trunnion = (-3.8, -0.8), BargePlace = (3.7, -2.35), SeaPlace = (0, -3.05);
    private static readonly Vec2 GunnerPlace = (-5.35, -1.45), Muzzle = Trunnion + (1.5, 0.45), Wick = Trunnion + (-1.0, 0.2);

    private static readonly Sheet Art = Sheets.Get("PirateVemmet");
    private static readonly Sound Boom = Sfx.Cannon.With(Sfx.WhooshBig, 0.8, at: 0.1).With(BeanVoice.Middle.Whee, at: 0.15);
    private static readonly Sound Landed = Sfx.Boing.With(Sfx.ThudHeavy, 0.6);
    private static readonly Sound Sploosh = Sfx.SplashBig.With(Sfx.Bubbles, 0.6, at: 0.3);
    private static readonly Sound Fuse = Sfx.FuseLoop.Volume(0.35);
    /// <summary>
    /// The win clip starts this at 0.15, so its fireworks at 0.75, 1.0 and 1.2 are heard at 0.9,
    /// 1.15 and 1.35, close to the bursts of the last three rockets.
    /// </summary>
    private static readonly Sound Celebration = Sfx.Rocket.With(Sfx.Rocket.Pitched(1.2), at: 0.25).With(Sfx.Firework, at: 0.75)
        .With(Sfx.Firework.Pitched(0.85), at: 1.0).With(Sfx.Firework.Pitched(1.2), at: 1.2).With(BeanVoice.Middle.WooHoo, at: 1.4)
        .With(Sfx.CrowdCheer, 0.5, at: 1.3);
    private static readonly Sound Soaked = Sfx.Bubbles.With(Sfx.Plop, at: 0.6).With(Sfx.Spit, at: 1.05).With(Sfx.Rocket.Pitched(0.7), 0.6, at: 1.5)
        .With(Sfx.SadTrombone, 0.6, at: 1.8);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Human Cannonball", SubTitle = "Vemmet", Order = 87, UnlockLevel = 16, Price = 1000,
        Event = ThemedEventTypes.July4th2021,
        InstructionsHeader = "Land on the barge!", InstructionsSubtitle = "Click to fire the cannon",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override PirateVemmetSceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        var audio = set.Stage.AddSound();
        // The fuse burns from the moment the scene is built, on a source of its own that the
        // controller is not given.
        set.Stage.AddSound(Fuse, volume: 1).Play();

        // The ship, the gunner and the barge stay for the endings; what moves in play is on the field.
        set.Scenery.Sprite(Art["barge"], BargePlace).Bob((0, 0.06), 2.4);
        var gunner = set.Scenery.Bean(Cast.Fanzo, GunnerPlace, scale: 1.05);
        gunner.Play("point");
        set.Scenery.Sprite(Art["deck"], (-4.5, -1.55));
        var cannon = set.Scenery.Group("Cannon", Trunnion);
        cannon.Sprite(Art["barrel"]);
        set.Scenery.Sprite(Art["carriage"], Trunnion + (0, -0.45));
        var wick = set.Field.Sprite(Art["wick"], Wick).Pulse(0.15, 0.2);

        // The box is only 0.5 wide, from x = 3.45 to 3.95, so reaching the barge's picture is not
        // enough to win. Without the tag PirateVemmet would ignore it.
        set.Field.Group("Goal", BargePlace + (0, 0.2)).Tagged(Tags.Goal).Add(new BoxCollider(GoalWidth, 0.45f) { IsTrigger = true });
        var flight = set.Field.Group("Flight", Trunnion, scale: FlightScale);
        var flier = flight.Group("Vemmet").With(new CircleCollider(0.08f) { IsTrigger = true }).With(new PirateVemmet()).Off();
        var vemmet = flier.Bean(Cast.Vemmet, (-0.45, 0), FlierSize);
        // Turned so that his head points along the flier's x axis; the bean is set back by 0.45 to
        // bring his body, not his feet, over the collider.
        vemmet.Object.LocalAngle = -90;
        vemmet.HasShadow = false;
        vemmet.Play("float");
        vemmet.Mood = Mood.Joyful;
        Fx.SpeedLines(flier, (-0.4, 0)).Sized(0.6);

        var blast = set.Field.Rig("Blast", Muzzle).Off();
        var flash = blast.Sprite(Art["blast"]);
        // The flash swells to 1.3 within 0.08, and the key at 0.2 keeps it opaque until then, so
        // that it fades only over the last 0.15.
        blast.Clip("Explosion", 0.35, c => c.Of(flash).Scale(0, 0.3).Scale(0.08, 1.3, Ease.OutBack).Fade(0.2, 1).Fade(0.35, 0));
        set.Field.Sprite(Art["sea-front"], SeaPlace).Ordered(40).Bob((0.15, 0.04), 3);

        // Made after the flier, whose position the rig reads when it is shown.
        var finale = Finale(set.Stage, audio, flier);
        // DotPrefab's scale of 1 / FlightScale cancels the enlargement of the flight group, so
        // dots made under it keep their drawn size.
        return new()
        {
            difficultyTimeLimits = [10, 8, 7, 6.5f, 6, 5],
            V0 = LaunchSpeed,
            DotPrefab = parent => parent.Sprite(Art["dot"], scale: 1 / FlightScale),
            DotParent = flight, CannonParent = cannon, VemmetParent = flier,
            ExplosionAnim = blast, WickAnim = wick,
            Audio = audio, CannonSFX = Boom, LandSFX = Landed, WaterSFX = Sploosh,
            TitleAnim = Hint.Click(set.Field, Wick).UntilPressed().Object,
            CutsceneAnimation = finale,
        };
    }

    private static Skeleton Finale(SceneObject stage, SoundSource audio, SceneObject flier)
    {
        var finale = stage.Rig("Finale").Off();
        // Over the barge's own, so that they seem to leave it.
        Vec2[] pads = [(-1.63, 0.36), (-1.37, 0.29), (1.43, 0.33), (1.69, 0.26)];
        var rockets = Array.ConvertAll(pads, pad => finale.Sprite(Art["rocket"], BargePlace + pad));
        var hero = finale.Bean(Cast.Vemmet, BargePlace + (0, 0.05), scale: 0.9);
        var flag = finale.Sprite(Art["flag"], BargePlace + (0.55, 1.1)).Off();
        var splash = finale.Group("Splash", (0, SeaPlace.Y + 0.25));
        var diver = splash.Bean(Cast.Vemmet, (0, -1.9), scale: 0.9);
        var fish = diver.Head.Sprite(Art["fish"], (0.05, 0.35), scale: 0.8).Off();
        // The endings need a sea front of their own, as the one in Build is on the field. The same
        // place and order keep the water looking unchanged.
        finale.Sprite(Art["sea-front"], SeaPlace).Ordered(40);
        // Read on showing, not on building, because only then is it known where he fell. The
        // limits keep the splash in the bay: a fall at x = -5 is shown at -3.5.
        finale.Object.WhenShown(() => splash.X = Math.Clamp(flier.Position.X, -3.5f, 5.5f));

        // A perfect landing lights the barge, and the barge lights Vemmet.
        finale.Clip(WinClip, 2.8, c =>
        {
            c.Cue(0.15, () => audio.PlayOneShot(Celebration));
            c.Of(diver).Hide(0);
            c.Of(hero).Show(0).Play(0, "land").Squash(0, 0.35).Squash(0.2, 0, Ease.OutBack).Mood(0, Mood.Surprised)
                .Play(0.55, "startle").Mood(0.55, Mood.Shocked).Direct(0.8, bean => ((Bean)bean).IsSooty = true)
                .Play(1.3, "cheer").Mood(1.3, Mood.Joyful);
            foreach (var (i, rocket) in rockets.Index())
            {
                // Rockets leave 0.2 apart and fly for 0.5. The second, i = 1, waits until 0.45 and
                // bursts at 0.95 at (2.9, 1.8); odd ones burst 0.6 lower. The confetti repeats the
                // same sums, so change both together.
                var at = 0.25 + 0.2 * i;
                c.Of(rocket).Wait(at).Move(at + 0.5, (BargePlace.X + (i - 1.5) * 1.6, 2.4 - i % 2 * 0.6), Ease.InQuad).Hide(at + 0.5);
                c.Emit(at + 0.5, Fx.Confetti, (BargePlace.X + (i - 1.5) * 1.6, 2.4 - i % 2 * 0.6));
            }
            c.Of(flag).Pop(1.3).Rock(1.4, 2.8, 10, times: 4);
            c.Emit(0.8, Fx.Explosion, BargePlace + (0, 0.9)).Word(0.8, "KABLAM!", (-1, 2.2)).Emit(1.5, Fx.Sparkles, (2.5, 2.1));
            c.Word(1.6, "HAPPY FOURTH!", (2.8, 0.6), size: 0.8);
        });

        // Short of the barge, and rather wetter than planned.
        finale.Clip(FailClip, 2.7, c =>
        {
            c.Cue(0, () => audio.PlayOneShot(Soaked));
            c.Of(hero).Hide(0);
            c.Of(flag).Hide(0);
            foreach (var rocket in rockets) c.Of(rocket).Hide(0);
            // Must come after the loop that hides all the rockets at the same time, or this one
            // would stay hidden.
            c.Of(rockets[1]).Show(0);
            c.Emit(0, Fx.Splash, (0, 0), on: splash).Word(0.05, "SPLOOSH!", (0.5, 1.9), on: splash);
            c.Of(diver).Show(0).Mood(0, Mood.Dizzy).Play(0, "float").Wait(0.55).MoveY(0.85, -0.75, Ease.OutBack)
                .Bob(0.9, 2.7, 0.12, times: 3).Mood(1.0, Mood.Sad).Play(1.0, "sulk");
            // The fish hangs on his head and so moves with him; it appears at 0.85, as he comes
            // up.
            c.Of(fish).Show(0.85).Rock(0.9, 2.7, 18, times: 6);
            c.Emit(1.05, Fx.Splash, (0.2, 1.1), on: splash).Word(1.1, "PTOO!", (1.4, 1.2), on: splash, size: 0.7);
            // Leaves at 1.5 with the rocket in Soaked, then turns over and falls back on the barge
            // at 2.5, when the puff marks its end.
            c.Of(rockets[1]).Wait(1.5).Move(1.9, BargePlace + (-0.9, 1.5), Ease.OutQuad).Turn(2.3, 140).Move(2.5, BargePlace + (-0.2, 0.1), Ease.InQuad);
            c.Emit(2.5, Fx.Puff, BargePlace + (0.2, 0.3), color: Palette.Grey);
        });
        return finale;
    }
}
