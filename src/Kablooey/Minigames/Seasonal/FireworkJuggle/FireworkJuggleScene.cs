/*
 * Sets the stage for the rocket-juggling game and supplies the animations around it. Build makes
 * the rocket as a physics body for the controller to push, a Scoggin who reacts to its height, and
 * a click hint that follows it. A single finale rig holds the intro, the win and the loss; the
 * controller shows it for the intro and then switches to the playing field. As the three clips
 * share one set of props, they have to show or hide what another may have left behind, and their
 * times are matched to the sounds.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>The park on the Fourth, an hour before the show. Scoggin has lit the first rocket early, and it has opinions.</summary>
public sealed class FireworkJuggleScene : MinigameScene<FireworkJuggleController>
{
    /// <summary>
    /// Names both the clip and the animation the controller asks for, so the two must stay the
    /// same.
    /// </summary>
    private const string Intro = "intro";

    /// <summary>With this mass a click changes the rocket's speed by some 12 units a second.</summary>
    private const float RocketMass = 8.5f, RocketDrag = 0.35f, RocketSpinDrag = 0.6f, BeanSize = 1.15f;

    private static readonly Vec2 RocketStart = (1.2, -2.5), BeanPlace = (-4.75, -3.35), CratePlace = (-2.55, -3.0), PicnicPlace = (4.3, -3.2);
    /// <summary>
    /// The offset equals that of the rocket's picture, so clicks strike where the rocket is seen.
    /// The box has depth because presses are tested with a 3D ray.
    /// </summary>
    private static readonly Vec3 RocketBox = (1.0, 2.0, 0.6), RocketBoxOffset = (0, 0.2, 0);

    private static readonly Sheet Art = Sheets.Get("FireworkJuggle");
    private static readonly Sound Knock = Sfx.Slap.With(Sfx.BoingSmall, 0.6).With(Sfx.Spark, 0.4);
    private static readonly Sound Fuse = Sfx.FuseLoop.Volume(0.4);
    /// <summary>
    /// The match catches at 0.45 as Scoggin pushes it forward, and the shriek at 0.75 starts his
    /// flight in the intro clip.
    /// </summary>
    private static readonly Sound Lighting = Sfx.Match.With(Sfx.Ignite, 0.8, at: 0.45).With(BeanVoice.Middle.Eek, at: 0.75).With(Sfx.Scramble, 0.7, at: 0.85);
    /// <summary>
    /// The first burst at 0.5 meets the bloom's appearance, and the bonk at 2.0 the stick landing
    /// on Scoggin; move them with the win clip.
    /// </summary>
    private static readonly Sound Bloom = Sfx.Rocket.With(Sfx.Firework, at: 0.5).With(Sfx.Firework.Pitched(1.25), 0.8, at: 0.75)
        .With(Sfx.CrowdCheer, 0.5, at: 0.7).With(BeanVoice.Middle.WooHoo, at: 0.9).With(Sfx.Whistle.Pitched(0.8), 0.5, at: 1.5)
        .With(Sfx.Bonk, at: 2.0).With(BeanVoice.Middle.Ouch, at: 2.1);
    private static readonly Sound Kaboom = Sfx.Sizzle.With(Sfx.RocketLoop.Cut(0.8), 0.7, at: 0.1).With(BeanVoice.Middle.Scream, at: 0.35)
        .With(Sfx.Explosion, at: 0.85).With(Sfx.Firework, 0.7, at: 1.2).With(Sfx.Firework.Pitched(1.3), 0.6, at: 1.45)
        .With(Sfx.Firework.Pitched(0.8), 0.6, at: 1.7).With(BeanVoice.Middle.Cough, at: 2.2);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Rocket Keepy-Uppy", SubTitle = "Scoggin", Order = 75, UnlockLevel = 12, Price = 800,
        Event = ThemedEventTypes.July4th2021,
        InstructionsHeader = "Keep the rocket up!", InstructionsSubtitle = "Click the rocket to knock it back up",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override FireworkJuggleController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["blanket"], PicnicPlace);
        set.Scenery.Sprite(Art["melon"], PicnicPlace + (0.9, 0.25), scale: 0.8).Bob((0, 0.02), 3);
        set.Scenery.Sprite(Art["crate"], CratePlace);
        foreach (var x in (double[])[-0.42, -0.04, 0.48, 0.86]) Fx.Fizz(set.Scenery, CratePlace + (x, 1.6)).Sized(0.25);

        var audio = set.Stage.AddSound();
        var rocket = set.Field.Group("Firework", RocketStart)
            .With(new BoxCollider3D(RocketBox.X, RocketBox.Y, RocketBox.Z) { Offset = RocketBoxOffset });
        // Engine gravity is off because the controller adds its own pull, chosen by difficulty, in
        // each physics step; with both, the rocket would fall too fast.
        var body = rocket.Add(new Body3D { Mass = RocketMass, GravityScale = 0, Drag = RocketDrag, AngularDrag = RocketSpinDrag });
        rocket.Sprite(Art["rocket"], (0, 0.2));
        Fx.Fizz(rocket, (0, -0.55)).Sized(0.8);
        rocket.AddSound(Fuse).Play();

        var bean = set.Field.Bean(Cast.Scoggin, BeanPlace, BeanSize);
        bean.Watches = rocket;
        Fret(bean, rocket);

        var hint = set.Field.Group("Hint");
        // Copies the position instead of being a child of the rocket, so the hint doesn't spin
        // with it.
        hint.EachFrame(() => hint.XY = rocket.XY + (0.45f, -0.3f));
        Hint.Click(hint);

        var finale = Finale(set.Stage, rocket);
        return new()
        {
            fireworkRB = body,
            audioSource = audio,
            interactAudio = Knock, introAudio = Lighting, winAudio = Bloom, loseAudio = Kaboom,
            CutSceneObject = finale.Object,
            IntroAnimationName = Intro,
            Knocked = at =>
            {
                Fx.Impact(set.Field, at.XY).Sized(0.7);
                bean.Play("startle", loop: false, then: "idle");
            },
            TitleAnim = hint,
            CutsceneAnimation = finale,
        };
    }

    /// <summary>Scoggin's face follows the rocket down, and he flaps when it comes low.</summary>
    private static void Fret(Bean bean, SceneObject rocket)
    {
        bean.Play("idle");
        // The mood may be set on each frame, but the pose is played only when the rocket crosses
        // -1.2, since replaying it would keep restarting it.
        var panicking = false;
        bean.Object.EachFrame(() =>
        {
            var low = rocket.Y < -1.2f;
            // Scared below -1.2, joyful above 1.5 and worried between, so a rocket at 0 leaves him
            // worried.
            bean.Mood = low ? Mood.Scared : rocket.Y > 1.5f ? Mood.Joyful : Mood.Worried;
            if (low == panicking) return;
            panicking = low;
            bean.Play(low ? "panic" : "idle");
        });
    }

    private static Skeleton Finale(SceneObject stage, SceneObject flier)
    {
        var finale = stage.Rig("Finale");
        // Starts 3.2 to the right of his usual place, near the rocket he is about to light.
        var bean = finale.Bean(Cast.Scoggin, BeanPlace + (3.2, 0), BeanSize);
        var match = bean.HandR.Sprite(Art["match"], (0, 0.2), scale: 0.8, angle: -30);

        // Holds the rocket, its spark and the bloom, so that setting one X moves them together.
        var launch = finale.Group("Launch", (RocketStart.X, 0));
        var rocket = launch.Sprite(Art["rocket"], (0, -3.35));
        var spark = launch.Sprite(Art["spark"], (0, -3.35 - 1.9), scale: 0.6);
        var bloom = launch.Sprite(Art["bloom"], (0, 1.6)).Off();
        var burrower = finale.Sprite(Art["rocket"], BeanPlace).Off();
        var stick = finale.Sprite(Art["stick"], (-3.5, 4.4)).Off();
        Vec2[] pads = [(-0.45, 1.55), (-0.05, 1.75), (0.45, 1.5), (0.9, 1.3)];
        // One hidden spark for each pad, placed relative to the crate; they fly only in the losing
        // clip.
        var strays = Array.ConvertAll(pads, pad => finale.Sprite(Art["spark"], CratePlace + pad, scale: 0.5).Off());
        // Lines the launch up with the rocket in play whenever the finale appears, so the win goes
        // off where the player left it. The clamp keeps it within reach of the middle: a rocket at
        // -6 gives -5.2.
        finale.Object.WhenShown(() => launch.X = Math.Clamp(flier.X, -5.2f, 5.2f));

        // The match to the fuse, and Scoggin away as fast as his legs go.
        finale.Clip(Intro, 1.7, c =>
        {
            c.Of(bloom).Hide(0);
            c.Of(burrower).Hide(0);
            c.Of(stick).Hide(0);
            // His run ends at 1.45 on BeanPlace, where the Scoggin of the playing field stands, so
            // he doesn't jump when the scenes change over.
            c.Of(bean).Play(0, "tiptoe").Mood(0, Mood.Sneaky).Play(0.45, "push").Mood(0.7, Mood.Shocked).Play(0.75, "flee")
                .Move(1.45, BeanPlace, Ease.InQuad).Play(1.45, "cower").Mood(1.45, Mood.Scared);
            c.Of(match).Show(0).Hide(0.75);
            c.Of(spark).Hide(0).Pop(0.5).Jiggle(0.5, 1.7, 0.25, times: 6);
            c.Of(rocket).Wobble(0.5, 1.7, 4, times: 5);
            c.Emit(0.5, Fx.Sparks, (RocketStart.X, -5.2));
        });

        // Up it goes at last, bursts into stars and stripes, and sends its stick back down for Scoggin.
        finale.Clip(WinClip, 2.7, c =>
        {
            c.Of(match).Hide(0);
            c.Of(spark).Hide(0);
            c.Of(bean).Move(0, BeanPlace).Play(0, "point").Mood(0, Mood.Surprised).Play(0.6, "cheer").Mood(0.6, Mood.Joyful)
                .Mood(2.0, Mood.Dizzy).Play(2.0, "dazed");
            // The rocket crouches, shoots from -1 to 4.6 and is hidden at 0.5, just as the bloom
            // takes its place.
            c.Of(rocket).Move(0, (0, -1)).Squash(0, 0.25).Squash(0.12, 0, Ease.OutBack).Move(0.5, (0, 4.6), Ease.InQuad).Hide(0.5);
            c.Of(bloom).Show(0.5).Scale(0.5, 0.1).Scale(0.75, 1.15, Ease.OutBack).Scale(2.2, 1.25).Fade(2.3, 1).Fade(2.7, 0);
            // Emitted on the launch group, so the sparkles and confetti follow its X and stay with
            // the bloom.
            c.Emit(0.55, Fx.Sparkles, (0, 1.6), on: launch).Emit(0.6, Fx.Confetti, (0, 1.6), on: launch);
            c.Word(0.65, "OOOH!", (3.0, 2.4)).Word(1.0, "AAAH!", (-2.4, 2.6), size: 0.8);
            c.Of(burrower).Hide(0);
            // Falls to Scoggin's head height by 2.0, the time of "BONK!" and his dizzy look, then
            // hops off to the side.
            c.Of(stick).Show(1.3).Move(1.3, (-3.4, 4.4)).Spin(1.3, 2.0, 2).Move(2.0, BeanPlace + (0.1, 2.8), Ease.InQuad)
                .Hop(2.6, BeanPlace + (1.5, 0.2), height: 1.2).Spin(2.0, 2.6, -1);
            c.Word(2.0, "BONK!", BeanPlace + (1.2, 3.4), size: 0.8).Emit(2.0, Fx.Stars, BeanPlace + (0, 2.6));
        });

        // It goes to ground, tunnels across the lawn and comes up under Scoggin, who goes up with it and comes down alone.
        finale.Clip(FailClip, 2.8, c =>
        {
            c.Of(match).Hide(0);
            c.Of(bloom).Hide(0);
            c.Of(stick).Hide(0);
            c.Of(rocket).Hide(0);
            c.Of(spark).Hide(0);
            // Puffs of dust run from the rocket's last X towards Scoggin, standing in for the
            // tunnelling rocket, which isn't shown until 0.5.
            c.Emit(0, Fx.Dust, (0, -3.4), on: launch).Emit(0.3, Fx.Dust, BeanPlace + (1.2, -0.1)).Emit(0.4, Fx.Dust, BeanPlace + (0.4, 0));
            // He rises from 0.5 to 1.0, turns sooty at 1.1 while still up there, hangs until 1.35
            // and lands at 1.85 with the dust and the camera shake.
            c.Of(bean).Move(0, BeanPlace).Play(0, "startle").Mood(0, Mood.Shocked).Wait(0.5).Play(0.5, "float").Mood(0.5, Mood.Scared)
                .Move(1.0, BeanPlace + (0, 7.5), Ease.InQuad).Direct(1.1, b => ((Bean)b).IsSooty = true).Mood(1.1, Mood.KnockedOut)
                .Wait(1.35).Move(1.85, BeanPlace, Ease.InQuad).Play(1.85, "flattened").Play(2.3, "dazed").Mood(2.3, Mood.Dizzy);
            // Climbs 7.5 units over the same half second and with the same easing as Scoggin, so
            // it stays 1.3 below him all the way.
            c.Of(burrower).Show(0.5).Move(0.5, BeanPlace + (0, -1.3)).Move(1.0, BeanPlace + (0, 6.2), Ease.InQuad).Hide(1.0);
            c.Word(0.55, "WHEEE!", BeanPlace + (2.6, 5.0), size: 0.8);
            c.Emit(1.1, Fx.Confetti, (BeanPlace.X + 0.6, 3.0)).Word(1.1, "KABLOOEY!", (-2.2, 2.4));
            c.Emit(1.85, Fx.Dust, BeanPlace).ShakeCamera(1.85).Emit(2.3, Fx.Dazed, BeanPlace + (0, 2.0));
            c.Emit(2.0, Fx.Puff, BeanPlace + (0.4, 1.6), color: Palette.Grey);
            foreach (var (i, stray) in strays.Index())
            {
                // The four sparks leave at 1.9, 2.05, 2.2 and 2.35, and the last bursts at 2.75,
                // just inside the clip's 2.8. A fifth pad would need a longer clip.
                var at = 1.9 + 0.15 * i;
                // Targets fan out from left to right, 1.4 apart, at heights that alternate between
                // 4.9 and 3.9 above the crate.
                var to = CratePlace + (-1.6 + 1.4 * i, 4.9 - i % 2 * 1.0);
                c.Of(stray).Show(at).Move(at + 0.4, to, Ease.InQuad).Hide(at + 0.4);
                c.Emit(at + 0.4, Fx.Sparkles, to);
            }
        });
        return finale;
    }
}
