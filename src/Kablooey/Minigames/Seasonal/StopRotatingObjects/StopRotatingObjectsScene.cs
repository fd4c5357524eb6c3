/*
 * Builds a game of three spinning wheels on a fence, with the rig that plays its two endings.
 * Build sets the scenery, makes a wheel for each place through Wheel, and hands the spinners, the
 * looping sound and the finale to the controller. The finale has its own wheels and onlooker, laid
 * at the same places as the ones in play. Its clips and their sound mixes keep to one timeline, so
 * a cue moved in one has to move in the other.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>A minute to midnight, and somebody has lit the Catherine wheels on the fence a minute early.</summary>
public sealed class StopRotatingObjectsScene : MinigameScene<StopRotatingObjectsMinigameController>
{
    private const float WheelRadius = 1.1f, WheelSize = 1.15f;

    /// <summary>
    /// Index i goes with index i in WheelSpeeds, so a place added without a speed would fail in
    /// Build. Index 1, the middle wheel, also carries the hint and is the one that flies to the
    /// onlooker in the fail clip.
    /// </summary>
    private static readonly Vec2[] WheelPlaces = [(-4.3, 0.75), (-1.35, -0.15), (1.6, 0.75)];

    /// <summary>Degrees a second at full strength, each its own way round.</summary>
    private static readonly float[] WheelSpeeds = [-430, 480, -540];

    private static readonly Vec2 OnlookerPlace = (4.55, -2.75), ClockFace = (0.2, 1.0);

    private static readonly Sheet Art = Sheets.Get("StopRotatingObjects");
    private static readonly Sound Whirring = Sfx.TwirlLoop.Volume(0.55);
    /// <summary>
    /// The offsets follow the win clip: the bell at 0.7 falls on BONG!, and the firework at 1.05 on
    /// the rocket's pop and the confetti.
    /// </summary>
    private static readonly Sound Midnight = Sfx.PowerDown.Volume(0.6).With(Sfx.BigBell, at: 0.7).With(Sfx.Firework, at: 1.05)
        .With(BeanVoice.High.WooHoo, at: 1.2).With(Sfx.CrowdCheer, 0.5, at: 1.3);
    /// <summary>
    /// Timed to the fail clip: the propeller starts at 0.8, as the middle wheel reaches the cap,
    /// and the explosion at 1.75, as that wheel vanishes.
    /// </summary>
    private static readonly Sound TooEarly = Sfx.Whoosh.Repeat(3, 0.18).With(BeanVoice.High.Eek, at: 0.5)
        .With(Sfx.PropellerLoop.Cut(1), 0.7, at: 0.8).With(Sfx.ExplosionSmall, at: 1.75).With(Sfx.Dizzy, 0.6, at: 2.0);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Catherine Wheel Chaos", SubTitle = "Wibbet", Order = 64, UnlockLevel = 8, Price = 600,
        Event = ThemedEventTypes.NewYears2021,
        InstructionsHeader = "Stop the wheels!", InstructionsSubtitle = "Hold the mouse button on a wheel and circle against its spin",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override StopRotatingObjectsMinigameController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        foreach (var place in WheelPlaces) set.Scenery.Sprite(Art["post"], place - (0, 0.2));
        set.Scenery.Sprite(Art["fence"], (0, -1.75));
        var onlooker = set.Field.Bean(Cast.Wibbet, OnlookerPlace, scale: 1.25);
        onlooker.Play("cower");
        onlooker.Mood = Mood.Scared;

        var spinners = WheelPlaces.Select((place, i) => Wheel(set, place, WheelSpeeds[i])).ToArray();
        return new()
        {
            difficultyTimeLimits = [9, 9, 8.5f, 8.5f, 8, 8],
            difficultyCounterForces = [12, 12, 11, 11, 10, 10],
            rotationalObjects = spinners,
            rotatingSFXSource = set.Field.AddSound(Whirring),
            rotatingPitchLerpRange = new(0.6f, 1.3f),
            TitleAnim = Hint.Circle(set.Field, WheelPlaces[1], radius: WheelRadius).Object,
            CutsceneAnimation = Finale(set.Stage, set.Stage.AddSound()),
        };
    }

    private static CounterRotationInput Wheel(Set set, Vec2 place, float speed)
    {
        var holder = set.Field.Group("Wheel", place).With(new CircleCollider(WheelRadius));
        var wheel = holder.Sprite(Art["wheel"], scale: WheelSize);
        // The sign of the speed is the way round, so only the wheel at 480 is mirrored and the
        // other two keep the art as drawn.
        if (speed > 0) wheel.Mirrored();
        var spinner = holder.Add(new CounterRotationInput { TargetObject = wheel, RotationSpeed = speed, observer = set.Camera });
        // The crackle ends with the spin, once the spinner is disabled or its strength has dropped
        // below a tenth.
        Fx.Crackle(wheel, (0.95, 0)).Sized(0.7).Until(() => !spinner.Enabled || spinner.RotationStrength < 0.1f);
        // Scale is worked out afresh from WheelSize each frame, so the tremble can't build up. At
        // strength 1 it runs from 1.104 to 1.196, and at strength 0 the wheel rests at 1.15.
        holder.EachFrame(() => wheel.LocalScale = Vec3.One * WheelSize * (1 + 0.04f * MathF.Sin(Clock.Time * 40) * spinner.RotationStrength));
        return spinner;
    }

    private static Skeleton Finale(SceneObject stage, SoundSource audio)
    {
        var finale = stage.Rig("Finale").Off();
        // Spent and lit wheels share the same places, so each clip has to show one set and hide
        // the other at time 0.
        var spent = Array.ConvertAll(WheelPlaces, place => finale.Sprite(Art["wheel-spent"], place, WheelSize));
        var lit = Array.ConvertAll(WheelPlaces, place => finale.Sprite(Art["wheel"], place, WheelSize));
        var onlooker = finale.Bean(Cast.Wibbet, OnlookerPlace, scale: 1.25);
        var rocket = finale.Sprite(Art["firework"], (3.3, 2.2), scale: 0.9);

        // Stopped with a second to spare, and the clock strikes for them.
        finale.Clip(WinClip, 2.7, c =>
        {
            c.Cue(0, () => audio.PlayOneShot(Midnight));
            foreach (var wheel in lit) c.Of(wheel).Hide(0);
            foreach (var (i, wheel) in spent.Index()) c.Of(wheel).Show(0).Rock(0, 0.5, 6, times: 2, phase: i * 0.3);
            foreach (var place in WheelPlaces) c.Emit(0.05, Fx.Smoke, place, seconds: 1.2);
            c.Of(onlooker).Play(0, "phew").Mood(0, Mood.Content).Play(1.05, "cheer").Mood(1.05, Mood.Joyful).Hop(1.3, OnlookerPlace, height: 0.8);
            c.Word(0.7, "BONG!", ClockFace + (-1.6, 0.5), size: 0.8).Of(rocket).Hide(0).Pop(1.05).Spin(1.05, 2.7, 0.3);
            c.Emit(1.05, Fx.Confetti, (3.3, 2.2)).Emit(1.1, Fx.Sparkles, (3.3, 2.2)).Word(1.25, "HAPPY NEW YEAR!", (0.6, 2.4));
        });

        // Wound up too tight, they come off the fence, and one of them finds the propeller on Wibbet's cap.
        finale.Clip(FailClip, 2.8, c =>
        {
            c.Cue(0, () => audio.PlayOneShot(TooEarly));
            c.Of(rocket).Hide(0);
            foreach (var wheel in spent) c.Of(wheel).Hide(0);
            c.Of(lit[0]).Show(0).Spin(0, 1.2, 4).Hop(0.9, (-7.2, 3.6), height: 1.5);
            c.Of(lit[2]).Show(0).Spin(0, 1.2, 4).Wait(0.2).Hop(1.1, (7.4, 3.9), height: 1.5);
            // The middle wheel lands at y = 0, which is 2.75 above the onlooker, then climbs to
            // 2.25. The onlooker climbs from -2.75 to -0.5 over the same 0.8 to 1.7 with the same
            // easing, so the gap holds and the wheel seems to lift them by the cap.
            c.Of(lit[1]).Show(0).Spin(0, 2.8, 9).Wait(0.3).Hop(0.8, OnlookerPlace + (0, 2.75), height: 2).Scale(0.8, 0.8)
                .MoveY(1.7, OnlookerPlace.Y + 5.0, Ease.InOutSine).Hide(1.75);
            c.Of(onlooker).Play(0, "startle").Mood(0, Mood.Shocked).Wait(0.8).MoveY(1.7, OnlookerPlace.Y + 2.25, Ease.InOutSine)
                .Wobble(0.8, 1.7, 12).Play(0.8, "panic").Direct(1.75, bean => ((Bean)bean).IsSooty = true)
                .MoveY(2.1, OnlookerPlace.Y, Ease.InQuad).Play(2.1, "dazed").Mood(2.1, Mood.Dizzy).Squash(2.1, 0.3).Squash(2.3, 0, Ease.OutBack);
            c.Word(0.3, "WHEEE!", (-3, 2.4)).Word(1.0, "WHIRRR!", OnlookerPlace + (-3.4, 2.6)).Emit(1.75, Fx.Explosion, OnlookerPlace + (0, 2.6));
            c.Word(1.8, "FZZT!", OnlookerPlace + (-2.6, 1.6), size: 0.8).Emit(2.1, Fx.Dust, OnlookerPlace);
        });
        return finale;
    }
}
