/*
 * Builds the pan-buttering minigame together with its endings. Build lays out the field so that
 * the butter, a physics body, slides inside a ring of wall over a set of trigger spots, then hands
 * the finished pieces to a BaconController. ButterHandler, added to the butter, supplies the push,
 * and a spot made by DrySpot clears its own rust once its PukeCheck reports that it is covered.
 * The endings are written as clips: "fry" on the bacon rig, and WinClip and FailClip on the rig
 * that Finale returns.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Breakfast in the desert. Haskin's pet snake is having bacon or, failing that, Haskin.</summary>
public sealed class BaconScene : MinigameScene<BaconController>
{
    private const int WallCorners = 40, OuterSpots = 9, InnerSpots = 3;

    /// <summary>
    /// PanRadii are half the width and half the height of the oval. The wall, the butter trail and
    /// the dry spots are worked out from them, but the pan painted into the sprites is not, so a
    /// new size needs new art as well.
    /// </summary>
    private static readonly Vec2 PanPlace = (0, -0.35), PanRadii = (3.1, 2.2), CookPlace = (-5.2, -2.5), SnakePlace = (5, -2.3);

    private static readonly Sheet Art = Sheets.Get("Bacon");
    private static readonly Sound Sizzle = Sfx.SizzleLoop, Greased = Sfx.Bubble, Slapped = Sfx.Slap.With(Sfx.Sizzle);
    private static readonly Sound Munch = Sfx.Chomp.Then(Sfx.Gulp), Pats = Sfx.Pat.Repeat(4, 0.25).With(BeanVoice.Low.Aww, 0.6);
    private static readonly Sound Rub = Sfx.Squeak.Volume(0.5).Repeat(3, 0.28).With(Sfx.TummyRumble, at: 0.7).With(Sfx.Hiss, 0.6, at: 1.2);
    private static readonly Sound Bite = Sfx.Chomp.With(BeanVoice.Low.Ouch, 0.6, at: 0.2);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Butter Hurry", SubTitle = "Haskin", Order = 17, UnlockLevel = 1, Price = 250,
        InstructionsHeader = "Butter the pan!", InstructionsSubtitle = "Steer over every spot with the mouse or arrow keys",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Tilt],
    };

    protected override BaconController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["tumbleweed"], (-3, 1.75)).Drift(0.9).Spin(-140).Bob((0, 0.06), 0.6);
        var audio = set.Stage.AddSound();

        // The pan is too large to blend in every frame, so play has a backdrop of its own with the pan painted in.
        set.Field.Sprite(Art["hearth"]);
        // The curve in x bends the row of flames up at its ends: at 2.6 the height is -2.62, the
        // scale 0.75 and the angle -20.8, while at 0.37 they are -3.29, 0.55 and -3. Squaring x
        // keeps the two halves level, and the angle changes sign with the side.
        foreach (var x in (double[])[-2.6, 2.6, -1.85, 1.85, -1.1, 1.1, -0.37, 0.37])
        {
            var flame = set.Field.Sprite(Art["flame"], (x, -3.3 + x * x * 0.1), scale: 0.55 + 0.03 * x * x, angle: -8 * x);
            flame.Pulse(0.07, 0.45).Sway(6, 0.7);
        }
        var pan = set.Field.Group("Dry pan", PanPlace);
        // Ring starts at angle 0 and its last corner is at 351 degrees, so the first point is
        // repeated to close the loop. Without it the butter could slip out through the gap. An
        // edge collider is hollow, which lets the butter sit inside it.
        pan.Add(new EdgeCollider([.. Ring(WallCorners, 1), (PanRadii.X, 0)]) { Friction = 0 });
        var trail = pan.Group("Trail").Add(ButterTrail.On(PanRadii));
        // The outer spots are 40 degrees apart and the turn of 60 puts the inner ones at 60, 180
        // and 300, between neighbours of the outer ring. A share of 0.78 keeps them within reach:
        // straight up it leaves 0.48 of the 2.2 radius, more than the butter's own 0.4.
        PukeCheck[] spots = [.. Ring(OuterSpots, 0.78f).Concat(Ring(InnerSpots, 0.42f, turn: 60)).Select(at => DrySpot(pan, at, audio))];

        var butter = set.Field.Group("Butter", PanPlace);
        // Must stay the first child of the butter, because ButterHandler turns Children[0] to face
        // the tilt. Add steam or other extras after it.
        butter.Sprite(Art["butter"]);
        butter.Add(new CircleCollider(0.4f) { Friction = 0, Bounce = 0.1f });
        // Gravity is off, so ButterHandler's impulses do the pushing and the drag brings the pat
        // to rest when they end. The body's rotation is frozen because the sprite is turned on its
        // own.
        butter.Add(new Body2D { GravityScale = 0, Mass = 0.65f, Drag = 3.2f, Freeze = Freeze.Rotation });
        Fx.Steam(butter, (0, 0.4)).Sized(0.3);

        var greasedPan = set.Field.Sprite(Art["greased"], PanPlace).Off();
        var bacon = set.Field.Rig("Bacon", PanPlace, scale: 2.6).Off();
        bacon.Object.Ordered(1);
        SceneObject[] rashers = [bacon.Sprite(Art["rasher"], (0, 0.8), angle: 6), bacon.Sprite(Art["rasher"], (0.1, -0.7), angle: -4)];
        var cook = set.Field.Bean(Cast.Haskin, CookPlace, scale: 1.05);
        cook.Play("proud");
        (cook.Watches, cook.Mood) = (butter, Mood.Hungry);
        cook.GripR = set.Field.Group("Handle", (-4, -1.28));
        var snake = new SnakeRig(set.Field, SnakePlace, Art);
        snake.Head.Bob((0.1, 0.08), 1.3).Sway(5, 1.7);
        Fx.Drips(snake.Head, (-0.7, -0.2)).Sized(0.6);
        bacon.Clip("fry", 1.5, c =>
        {
            foreach (var rasher in rashers) c.Of(rasher).Jiggle(0.5, 1, 0.2).Shake(0.5, 1.5, 0.03);
            // The greased pan and the cook lie outside the bacon rig, so cues reach them through
            // captured variables. The pan is switched on at the very start, before the rashers
            // land at 0.5.
            c.Cue(0, () => greasedPan.Active = true).ShakeCamera(0.5).Emit(0.5, Fx.Splash, size: 1.6, color: Palette.Yellow)
                .Word(0.5, "TSSS!", (0, 2.3));
            c.Emit(0.5, Fx.Steam, (-1.4, 0)).Emit(0.5, Fx.Steam, (1.4, 0)).Cue(0.01, () => cook.Mood = Mood.Joyful);
        }).Play("fry");
        TiltGauge.Dial(set.Field, (-5.55, 2.1));

        return new()
        {
            difficultyTimeLimits = [10, 9.5f, 9, 8.5f, 8, 7.5f],
            Butter = butter.Add<ButterHandler>(), RealPan = pan, Bacon = bacon.Object, PukeSegments = spots, PaintHolder = trail,
            TitleAnim = Hint.Steer(set.Field, (4.5, 1.85)).Sized(0.62).UntilTilted().Object,
            CutsceneAnimation = Finale(set.Stage),
            Audio = audio, BaconSizzle = Sizzle, BaconHitSFX = Slapped,
            SnakeMunchSFX = Munch, SnakePatSFX = Pats, HeadRubSFX = Rub, SnakeBiteSFX = Bite,
        };
    }

    /// <summary>Points round the pan, a share of the way out to its side.</summary>
    private static IEnumerable<Vec2> Ring(int count, float share, float turn = 0) =>
        Enumerable.Range(0, count).Select(i => Vec2.FromAngle(turn + 360f * i / count) * PanRadii * share);

    /// <summary>
    /// The place is relative to the pan. The trigger sits on the group and the rust on a child of
    /// it, so hiding the rust leaves the PukeCheck, which is returned for the controller's list, in
    /// being.
    /// </summary>
    private static PukeCheck DrySpot(SceneObject pan, Vec2 at, SoundSource audio)
    {
        var sensor = pan.Group("Dry spot", at).With(new CircleCollider(0.2f) { IsTrigger = true }).Add<PukeCheck>();
        var rust = sensor.Object.Sprite(Art["rust"], angle: Rng.Decoration.Range(0f, 360f)).Pulse(0.07, 0.8);
        // Nothing records that the spot has been dealt with: the hook hangs on the rust itself, so
        // playing the sound and the sparkles once depends on an inactive rust no longer being run.
        rust.EachFrame(() =>
        {
            if (!sensor.IsCovered) return;
            rust.Active = false;
            audio.PlayOneShot(Greased);
            Fx.Sparkles(pan, at).Sized(0.8).Tinted(Color.White).AtOrder(0);
        });
        return sensor;
    }

    // A cut to the two of them, close up.
    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale", (0, -2.9), scale: 1.45).Off();
        finale.Sprite(Art["logs"], (-3.2, 0.25), scale: 0.35);
        finale.Sprite(Art["flame"], (-3.2, 0.25), scale: 0.8).Pulse(0.08, 0.45).Sway(6, 0.7);
        var snake = new SnakeRig(finale.Object, (1.7, 0), Art);
        var cook = finale.Bean(Cast.Haskin, (-1.1, 0));
        var legs = snake.Head.Sprite(Art["legs"], (-0.8, -0.06));
        // Puts the legs ahead of the jaw and the skull, which the SnakeRig constructor has already
        // added to the head.
        legs.SiblingIndex = 0;
        var rasher = finale.Sprite(Art["rasher"], (0, 1.4), scale: 0.3);
        // A child of the head, so a hand that grips it follows the head through both clips.
        var crown = snake.Head.Group("Crown", (-0.72, 0.68));
        crown.Bob((0, 0.08), 0.25);
        cook.Cycle("pat", 0.5, c => c.Body.Bend(0, 10).Breathe(0, 0.5, 0.02));

        // The rasher is tossed and caught, and somebody is a good boy.
        finale.Clip(WinClip, 2.7, c =>
        {
            c.Of(cook).Play(0, "throw").Mood(0, Mood.Happy).Play(0.7, "idle").Play(1.4, "pat").Mood(1.4, Mood.Joyful)
                .Tell(1.45, bean => bean.GripR = crown);
            c.Of(rasher).Show(0).Move(0.2, (-1.6, 2.2)).Hop(0.9, (1, 2.9), height: 1.2).Spin(0.2, 0.9, -2).Hide(0.9);
            // The jaws shut at 0.9, the moment the rasher ends its hop and is hidden. The head
            // moves in the snake's space: its x of -0.1 plus the snake's 1.7 is 1.6 in the rig,
            // just right of the rasher at 1.
            snake.Bite(c, 0.9);
            c.Of(snake.Head).Move(0.5, (0.3, 2)).Move(0.85, (-0.1, 2.9), Ease.OutBack).Jiggle(0.9, 1.4, 0.25, 3).Wait(1.1)
                .Move(1.45, (-0.4, 1.45));
            c.Of(snake.Eyes).Swap(0.95, Art["eyes-content"]);
            c.Of(snake.Coils).Jiggle(1.25, 1.8, 0.15);
            c.Emit(0.9, Fx.Debris, (1, 2.9), size: 0.5, color: Palette.Orange).Emit(1.5, Fx.Hearts, (1.2, 2.3), size: 0.8);
        });

        // A pat on the head is no breakfast.
        finale.Clip(FailClip, 3, c =>
        {
            c.Of(cook).Play(0, "pat").Mood(0, Mood.Worried).Tell(0, bean => bean.GripR = crown).Tell(1, bean => bean.GripR = null)
                .Play(1, "shrug").Play(1.55, "cower").Hide(1.85);
            // At 1.85 three things must coincide: the cook is hidden, the jaws close and the legs
            // appear. Leaving the jaws 5 degrees open makes room for the legs.
            snake.Bite(c, 1.85, stillOpen: 5);
            c.Of(legs).Show(1.85).Rock(1.85, 3, 14, times: 6);
            c.Of(snake.Head).Move(0, (-0.4, 1.45)).Wait(1).Move(1.6, (0.6, 2.9)).Wait(1.7).Move(1.85, (-2.2, 2.1), Ease.InQuad)
                .Move(2.3, (-0.5, 2.5), Ease.OutBack).Wait(1.7).Turn(1.85, 55).Turn(2.3, -14).Wait(1.5).Scale(1.85, 1.7)
                .Jiggle(1.85, 3, 0.12, 5);
            c.Of(snake.Eyes).Swap(0, Art["eyes-cross"]).Swap(2.1, Art["eyes-content"]);
            c.Of(snake.Coils).Shake(0.8, 1.3, 0.04);
            // The snake is brought forward before its lunge, which starts at 1.7, carries it over
            // the cook.
            c.Cue(1.5, () => snake.Object.Ordered(1)).Word(1.85, "CHOMP!", (-2.7, 3.2), size: 0.7).ShakeCamera(1.85)
                .Emit(1.85, Fx.Dust, (-1.1, 0));
        });
        return finale;
    }
}
