/*
 * Lays out the space game and hands its moving pieces to a SpaceSceneController. Build makes the
 * helmet and the astronaut as weightless balls, passes Asteroid as the builder that the controller
 * calls for its obstacles, and leaves the starting places and the wall's points to the controller.
 * A callback run each frame reads the tilt and the timer to drive the jet, the hiss, the
 * complexion and the mood. Finale supplies the win and fail clips, and the sounds Sealed and
 * Deflated are timed to them, so a change to one needs a look at the other.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Professor Pennick has stepped out of the rocket without his helmet, and is holding his breath.</summary>
public sealed class SpaceScene : MinigameScene<SpaceSceneController>
{
    /// <summary>
    /// Scales both the bean and its offset below the body, which keeps his waist on the centre of
    /// the collider: 1.5 * 0.84 puts the feet 1.26 down.
    /// </summary>
    private const double PlayerSize = 0.84;

    /// <summary>From a tall bean's feet.</summary>
    private static readonly Vec2 Waist = (0, 1.5), Visor = (0, 2.1);

    /// <summary>The middle of the top edge of the sign on the moon.</summary>
    private static readonly Vec2 SignTop = (-2.62, -1.27);

    private static readonly Color Breathless = Color.Rgb(0x9db4ff);
    /// <summary>
    /// Indexed by the share of the time that is spent. His own skin fills the first two of the
    /// seven places, so the colour holds until 2/7 of the time, about 0.29, has gone.
    /// </summary>
    private static readonly Color[] Complexions =
        [Cast.Pennick.Skin, Cast.Pennick.Skin, Color.Rgb(0xffc48f), Color.Rgb(0xffa39c), Color.Rgb(0xeb9ccb), Color.Rgb(0xc4a4f2), Breathless];

    private static readonly Sheet Art = Sheets.Get("Space");
    private static readonly Sound Bump = Sfx.Bonk, Jet = Sfx.SprayLoop;
    /// <summary>
    /// Timed to WinClip: the cork at 0.4 is the helmet going on, the bubbles at 1.3 follow the
    /// fish's entrance and the kiss at 2.1 meets the hearts.
    /// </summary>
    private static readonly Sound Sealed = Sfx.Toss.With(Sfx.Cork, at: 0.4).With(BeanVoice.High.Phew, at: 0.6).With(Sfx.Bubbles, at: 1.3)
        .With(BeanVoice.High.Huh, at: 1.6).With(Sfx.Kiss, at: 2.1);
    /// <summary>
    /// The controller starts this 0.475 late, so the raspberry comes at 0.925, just as he shoots
    /// off at 0.92, and the ding at 2.125, close to the glint at 2.1.
    /// </summary>
    private static readonly Sound Deflated = Sfx.Inflate.Cut(0.45).Then(Sfx.Deflate).With(Sfx.Raspberry, at: 0.45).With(Sfx.Ding, 0.6, at: 1.65);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Air Head", SubTitle = "Pennick", Order = 10, UnlockLevel = 0, Price = 200,
        InstructionsHeader = "Get your helmet!", InstructionsSubtitle = "Steer with the mouse or arrow keys",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Tilt],
    };

    protected override SpaceSceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["rocket"], (-3.7, 1.3), scale: 1.3, angle: -24).Bob((0.05, 0.1), 4).Sway(2, 5);
        set.Scenery.Sprite(Art["saucer"], (2.1, 0.5)).Bob((0.5, 0.1), 7).Sway(6, 2.5);
        set.Scenery.Sprite(Art["comet"], (2, 2.3)).Drift(-0.9, edge: 9);
        Vec2[] stars = [(-1.8, 2.2), (1.2, 0.9), (5.4, 0.2), (-5.6, -0.9), (-1.2, -1.2)];
        foreach (var place in stars) set.Scenery.Sprite(Art["twinkle"], place).Pulse(0.35, 1.6);
        TiltGauge.Dial(set.Field, (-5.55, 2.8));
        var audio = set.Stage.AddSound();

        // The Goal tag is what SpacePlayer.OnCollide tests for a win; without it the helmet would
        // be one more thing to bump into.
        var helmet = Weightless(set.Field.Group("Helmet").Tagged(Tags.Goal), radius: 0.6f, mass: 0.6f, bounce: 0.8f);
        helmet.Get<Body2D>().Drag = 0.45f; // Or it would often deliver itself.
        helmet.With(new SpaceCeiling()).Sprite(Art["glow"]).Pulse(0.1, 0.8);
        helmet.Sprite(Art["helmet"], scale: 0.58);

        var astronaut = Weightless(set.Field.Group("Astronaut"), radius: 0.95f, mass: 0.55f, bounce: 0.4f);
        (astronaut.Get<Body2D>().Drag, astronaut.Get<Body2D>().AngularDrag) = (1.9f, 1.2f);
        // The group takes the angle and scale set in each frame, while the sprite inside it keeps
        // its own pulse, so neither overwrites the other.
        var jet = astronaut.Group("Jet");
        jet.Sprite(Art["jet"], (-0.3, 0)).Pulse(0.1, 0.12);
        var pennick = Suited(astronaut.Bean(Cast.Pennick, Waist * (float)-PlayerSize, PlayerSize));
        pennick.Play("float");
        pennick.Watches = helmet;
        var hiss = astronaut.AddPlayingSound(Jet);

        // The wall's five points are blanks that SetupStartState replaces once it has measured the
        // screen.
        var game = new SpaceSceneController
        {
            difficultyTimeLimits = [7, 6.5f, 6, 5.6f, 5.3f, 5],
            MainCamera = set.Camera, WorldCollider = set.Field.Group("Walls").Add(new EdgeCollider(new Vec2[5]) { Friction = 0 }),
            Helmet = helmet.Add(new SpaceHelmet { FloatForce = 40 }), AsteroidTemplate = Asteroid,
            Player = astronaut.Add(new SpacePlayer
            {
                Bumped = other =>
                {
                    audio.PlayOneShot(Bump, 0.6f);
                    // The walls have a collider but no body, so hitting one makes the sound
                    // without the stars. For an asteroid the stars appear halfway between the two
                    // centres.
                    if (other.Body != null) Fx.Stars(set.Field, Vec2.Lerp(astronaut.XY, other.Object.XY, 0.5f)).Sized(0.6);
                },
            }),
            TitleAnim = Hint.Steer(set.Field, (4.9, -2.3)).Sized(0.62).UntilTilted().Object,
            CutsceneAnimation = Finale(set.Stage),
            Audio = audio, WinSFX = Sealed, FailSFX = Deflated,
        };
        astronaut.EachFrame(() =>
        {
            var thrust = Tilt.Lean.Limited(1);
            jet.Angle = thrust.Angle;
            // The root makes a slight lean visible: a thrust of 0.25 gives a flame of half size,
            // though the hiss is only at a quarter of its full 0.4.
            jet.SetScale(MathF.Sqrt(thrust.Length));
            hiss.Volume = 0.4f * thrust.Length;

            // The timer is read only once the game has started; until then he counts as having a
            // full breath.
            var breathSpent = game.HasStarted ? TimerBarController.Instance.CurrentTime / game.TimeLimit : 0;
            // Half the time spent gives 0.5 * 7 = 3.5, so index 3. At exactly 1 the product is 7,
            // past the end, hence the cap at the last colour.
            pennick.Stain = Complexions[Math.Min((int)(breathSpent * Complexions.Length), Complexions.Length - 1)];
            // Being near the helmet outranks being short of breath. The two balls touch at 0.95 +
            // 0.6 = 1.55, so 2.4 cheers him up a little before contact.
            pennick.Mood = Vec2.Distance(astronaut.XY, helmet.XY) < 2.4f ? Mood.Joyful : breathSpent > 0.55f ? Mood.Straining : Mood.Worried;
        });
        return game;
    }

    // Everything is a ball: one that starts astride the wall is then always pushed back in, never out.
    private static SceneObject Weightless(SceneObject thing, float radius, float mass, float bounce) => thing
        .With(new CircleCollider(radius) { Bounce = bounce, Friction = 0.1f })
        .With(new Body2D { GravityScale = 0, Mass = mass, SpinLimit = 70 });

    /// <summary>
    /// Called once for each asteroid. The turn is for looks alone, as the collider is a circle.
    /// </summary>
    private static SceneObject Asteroid(SceneObject parent) => Weightless(
        parent.Sprite(Art[Rng.Decoration.Value < 0.5f ? "asteroid" : "asteroid-jagged"], angle: Rng.Decoration.Range(0f, 360f)),
        radius: 0.7f, mass: 0.45f, bounce: 0.8f).With(new SpaceAsteroid { FloatForce = 30 });

    private static Bean Suited(Bean bean)
    {
        bean.HasShadow = false;
        bean.Belly.Sprite(Art["suit"]);
        return bean;
    }

    // A cut to a close-up.
    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        var astronaut = finale.Group("Astronaut", (0, -0.3), scale: 1.6);
        // Hung by the waist, so that the turns, spins and scalings of the astronaut group pivot on
        // his middle and not on his feet.
        var pennick = Suited(astronaut.Bean(Cast.Pennick, -Waist));
        var fish = pennick.Face.Sprite(Art["fish"], (0.55, -0.4), scale: 1.15);
        var worn = pennick.Face.Sprite(Art["helmet"], (0, 0.15), scale: 1.08);
        var helmet = finale.Group("Helmet", (4, 2), scale: 1.2);
        var tenant = helmet.Sprite(Art["fish"], scale: 1.7);
        helmet.Sprite(Art["helmet"]);
        var glint = finale.Sprite(Art["twinkle"], (2.4, 2), scale: 3);

        // Air at last, though it turns out that the helmet already had a tenant.
        finale.Clip(WinClip, 2.8, c =>
        {
            // The flying helmet vanishes at 0.4, the moment the worn one shows. The worn one
            // belongs to the face, so from then on it follows him as he rocks.
            c.Of(helmet).Hop(0.4, (Visor - Waist) * 1.6f, height: 1.2).Turn(0, -120).Turn(0.4, 0).Scale(0.4, 1.44).Hide(0.4);
            c.Of(worn).Show(0.4).Jiggle(0.4, 0.9, 0.2);
            c.Of(astronaut).Jiggle(0.4, 0.9, 0.15).Rock(0, 2.8, 5);
            c.Of(pennick).Play(0, "float").Stain(0, Breathless).Mood(0, Mood.Straining).Stain(0.6, null).Mood(0.6, Mood.Content)
                .Mood(1.5, Mood.Surprised).Watch(1.5, fish).Mood(2.15, Mood.Joyful);
            c.Of(fish).Pop(1.25).Wait(1.3).Move(1.85, (-0.62, -0.1)).Flip(1.85).Move(2.1, (-0.5, -0.25), Ease.InBack)
                .Rock(1.25, 2.8, 10, times: 5);
            c.Emit(0.4, Fx.Sparkles, (0, 1), size: 1.6).Emit(2.1, Fx.Hearts, (-2.2, 1));
        });

        // He swells with the breath he is holding, lets go, goes the way of all balloons and comes to rest, limp, on the sign
        // that warned him.
        finale.Clip(FailClip, 2.7, c =>
        {
            c.Of(pennick).Play(0, "float").Stain(0, Breathless).Mood(0, Mood.Straining).Play(0.92, "panic")
                .Play(2.05, "dazed").Mood(2.05, Mood.Dizzy).Stain(2.05, null);
            // Two puffs swell him until 0.8, he holds to 0.92, and then he shrinks as he flies.
            // Each Hop gives the time and place of a landing, and the last two steps are measured
            // from SignTop.
            c.Of(astronaut).Scale(0.35, (1.4, 1.03), Ease.OutBack).Wait(0.48).Scale(0.8, (2.3, 1.12), Ease.OutBack).Shake(0.2, 0.92)
                .Wait(0.92).Scale(1.15, 0.7).Scale(1.95, 0.42, Ease.Linear).Scale(2.05, (0.7, 0.34)).Scale(2.3, (0.6, 0.45), Ease.OutBack)
                .Spin(0.92, 1.95, 3).Turn(2.05, -12)
                .Hop(1.2, (-4, 0.5), height: -1.6).Hop(1.5, (2, 1), height: 1.4).Hop(1.8, (-0.5, -0.6), height: -1.2)
                .Hop(2.05, SignTop + (0, 0.82), height: 0.9).Move(2.3, SignTop + (0.05, 1.08));
            c.Of(helmet).Move(0, (4.6, -1.6)).Move(2.7, (2.6, -1.2), Ease.Linear).Turn(2.7, 20, Ease.Linear);
            c.Of(tenant).Pop(1.7).Bob(1.7, 2.7, 0.1, times: 2).Rock(1.7, 2.7, 12, times: 4);
            c.Of(glint).Pop(2.1).Spin(2.1, 2.7, 0.5).Scale(2.7, 0);
            c.Emit(2.05, Fx.Stars, SignTop + (0.1, 1.9), size: 0.7);
            // The three later puffs repeat the times and places of the first three hops, so a
            // change to that path must be made here too.
            c.Word(0.92, "FWEEE!", (-2.2, -2.2)).Emit(0.92, Fx.Puff, size: 1.6).Emit(1.2, Fx.Puff, (-4, 0.5), size: 0.9)
                .Emit(1.5, Fx.Puff, (2, 1), size: 0.6).Emit(1.8, Fx.Puff, (-0.5, -0.6), size: 0.4);
        });
        return finale;
    }
}
