/*
 * Builds the kitchen in which noisy things start up around a roasting bird and must be clicked
 * quiet. Build puts together the oven, five distractions and the cook, then gives them to
 * TurkeyController, which picks the distractions that start, swaps the cook's clips and judges the
 * end. Distraction makes each noisy thing from one recipe, with a callback that adds its art and
 * its clips. A handler run each frame reads their state to steer the cook's gaze and the hint.
 * Intro and Finale are separate rigs that reuse the game's places and its cook, so the cuts
 * between them match.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Mizzo's kitchen on the big day: the bird is in, and everything else in the house wants her at once.</summary>
public sealed class TurkeyScene : MinigameScene<TurkeyController>
{
    /// <summary>
    /// Calm and Fretting name clips that Cook defines and that the controller plays by these same
    /// names.
    /// </summary>
    private const string IntroClip = "intro", Calm = "baste", Fretting = "fret";
    private const double CookSize = 1.2, RoastSize = 0.62;

    /// <summary>The kettle's lid and spout, from the kettle's foot.</summary>
    private static readonly Vec2 LidPlace = (0, 0.96), Spout = (1.05, 0.85);

    private static readonly Color KettleFlush = Color.Rgb(0xff8a70);

    /// <summary>The cook's grin, where the win's drumstick goes.</summary>
    private static readonly Vec2 Mouth = (-2.2, -1.75);

    /// <summary>On top of the oven, where the burnt bird lands against the pale wall.</summary>
    private static readonly Vec2 OnTheHob = (0.2, 0.32);

    private static readonly Vec2 CookPlace = (-2.6, -3.3), OvenPlace = (0.2, -2.55), DoorPlace = (0.2, -2.57), RoastPlace = (0.2, -1.62);

    private static readonly Sheet Art = Sheets.Get("Turkey");

    private static readonly Sound Tap = Sfx.Tap.Volume(0.5), Startled = BeanVoice.High.Gasp;
    private static readonly Sound Ringing = Sfx.BicycleBell.Repeat(3, 0.09).Every(0.8).Volume(0.5);
    private static readonly Sound Boiling = Sfx.BubblingLoop.With(Sfx.Rattle.Volume(0.3)), Whistling = KettleWhistle().Every(0.9);
    private static readonly Sound Match = Sfx.CrowdCheer.AsRecipe().Every(1.6).Volume(0.4), Knocking = Sfx.Knock.Repeat(3, 0.15).Every(0.9);
    /// <summary>
    /// Timed to the intro clip: five steps while the cook walks in, the clank as the door shuts at
    /// 1.62, and the ding with her wink at 1.85.
    /// </summary>
    private static readonly Sound Oven = Sfx.Step.Repeat(5, 0.2).With(Sfx.Creak.Cut(0.35), at: 1).With(Sfx.Whoosh, at: 1.15)
        .With(Sfx.Clank, at: 1.62).With(Sfx.Ding, at: 1.85).With(BeanVoice.High.Hmm, at: 2);
    /// <summary>
    /// Timed to the win clip: the bird leaves the oven at 0.4 and arrives at 0.85, the drumstick
    /// jumps at 1.6 and is bitten at 2.05.
    /// </summary>
    private static readonly Sound Served = Sfx.Creak.Cut(0.35).With(Sfx.Whoosh, at: 0.4).With(Sfx.TaDa, at: 0.85)
        .With(Sfx.Boing, at: 1.6).With(Sfx.Whoosh, 0.6, at: 1.7).With(Sfx.Chomp, at: 2.05).With(Sfx.Munch, at: 2.15)
        .With(BeanVoice.High.Yum, at: 2.35).With(Sfx.Wink, 0.7, at: 2.3);
    /// <summary>
    /// Timed to the fail clip: the door bursts open from 0.5, the bird lands at 1.25 and the ghost
    /// appears at 1.95.
    /// </summary>
    private static readonly Sound Burnt = Sfx.Rattle.Cut(0.5).With(Sfx.WhooshBig, at: 0.5).With(Sfx.Poof, at: 0.52)
        .With(BeanVoice.High.Scream.Cut(0.5), at: 0.6).With(Sfx.Thud, at: 1.25).With(Sfx.Sizzle.Cut(0.5), 0.5, at: 1.3)
        .With(Sfx.Crumble, at: 1.85).With(Sfx.Ghost, 0.7, at: 1.95).With(BeanVoice.High.Cry, at: 2.05);

    // A steam hiss under a pipe that climbs to a shrill, warbling note: the sound of a kettle on the boil, and nothing else here.
    private static SoundRecipe KettleWhistle()
    {
        // Pitches passed through over 0.75, rising steeply and then easing back a little at the
        // top. Both tones take the same list, so they climb together.
        double[] climb = [1250, 1800, 2250, 2350, 2300];
        return Synth.Sine(0.75, climb).With(Synth.Triangle(0.75, climb), 0.3).Vibrato(13, 0.4).Tremolo(0.2, 13).Fade(0.08, 0.1).Volume(0.9)
            .With(Sfx.Steam, 0.6).With(Sfx.Rattle.Cut(0.3), 0.35, at: 0.05);
    }

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Baste Case Scenario", SubTitle = "Mizzo", Event = ThemedEventTypes.Thanksgiving2021, UnlockLevel = 8, Order = 63, Price = 600,
        InstructionsHeader = "Mind the roast!", InstructionsSubtitle = "Click each noisy thing to hush it",
    };

    protected override TurkeyController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["oven"], OvenPlace);
        var audio = set.Stage.AddSound();

        set.Field.Sprite(Art["oven-door"], DoorPlace);
        set.Field.Sprite(Art["glow"], DoorPlace).Pulse(0.02, 1.3);
        var raw = set.Field.Sprite(Art["turkey-raw"], RoastPlace, RoastSize);
        var roast = set.Field.Sprite(Art["turkey"], RoastPlace, RoastSize).Get<SpriteView>();
        // Fades the cooked bird in over the raw one, which stays underneath at the same place and
        // size. With 1.5 gone of a limit of 6, the cooked one is a quarter opaque.
        roast.Object.EachFrame(() => roast.Color = Color.White.WithAlpha(Roasting()));
        set.Field.Sprite(Art["oven-glass"], DoorPlace);
        raw.Pulse(0.015, 0.9);

        // The order matters to the handler below, which takes the last one that is on.
        TurkeyDistraction[] distractions =
        [
            Phone(set.Field, (-3.3, 1.2), audio), Pot(set.Field, (0.75, 0.27), audio), Kettle(set.Field, (2.5, -0.7), audio),
            Telly(set.Field, (5.1, 0.5), audio), Door(set.Field, (-5.4, -2.6), audio),
        ];

        var cook = Cook(set.Field, CookPlace);
        cook.Hold(Art["baster"], angle: -30);
        // The controller plays a clip only when its distracted state changes, and that starts as
        // false, so the calm clip has to be set going here.
        cook.Play(Calm);
        // The hand waits out of sight for the first thing to start up, so a click before then must not send it away.
        var hint = set.Field.Group("Hint", (0, -9));
        Hint.Click(hint).Until(() => Array.Exists(distractions, distraction => distraction.WasStopped));
        // Declared ahead of the handler that captures it and filled in by the return statement;
        // until then the handler's pattern test fails on null and it gives no tap.
        TurkeyController? game = null;
        set.Field.EachFrame(() =>
        {
            // Picks by place in the array, not by which started last: with the phone and the door
            // both going, the cook watches the door and the hint points there.
            var going = Array.FindLast(distractions, distraction => distraction.IsOn);
            cook.Watches = going?.Object;
            cook.LooksAt = RoastPlace;
            // Points at the middle of the click box rather than at the rig's foot. For the phone
            // that is (-3.3, 1.2) + (0, 0.3) = (-3.3, 1.5).
            hint.XY = going == null ? (0, -9) : going.Object.XY + going.Object.Get<BoxCollider>().Offset;
            // Past this line, a press anywhere gets a ring and a tap, whether or not it hits a
            // distraction.
            if (game is not { TakesInput: true } || !Input.PointerPressed) return;
            Fx.Ring(set.Field, set.Camera.PointerInWorld());
            audio.PlayOneShot(Tap);
        });

        var intro = Intro(set.Stage);
        // The number of distractions and their starting range are left at the controller's
        // defaults. At most four of the five start in one game, and with a limit of 6 each starts
        // between 0.6 and 4.5.
        return game = new()
        {
            difficultyTimeLimits = [6, 6, 6, 6, 6, 6],
            introRoot = intro.Object, introAnimators = [intro], audioSource = audio, introAudio = Oven,
            distractions = distractions, gameAnimator = cook, notDistractAnim = Calm, distractedAnim = Fretting, startledSFX = Startled,
            TitleAnim = hint,
            CutsceneAnimation = Finale(set.Stage, audio),
        };
    }

    /// <summary>How done the bird looks: a share of the time limit that has gone.</summary>
    private static float Roasting()
    {
        // With no timer, or one that has no time left to report, the bird counts as raw.
        if (TimerBarController.Current is not { TimeLeft: { } left } timer) return 0;
        // The limit is rebuilt from the time gone and the time left: 1.5 and 4.5 make 6, a share
        // of 0.25. The test for a positive limit avoids dividing by zero.
        var limit = timer.CurrentTime + left;
        return limit > 0 ? Maths.Clamp01(timer.CurrentTime / limit) : 0;
    }

    /// <summary>
    /// Used for the kitchen, the intro and the finale alike, so the same two clips exist on each
    /// copy of the cook.
    /// </summary>
    private static Bean Cook(SceneObject parent, Vec2 at)
    {
        var cook = parent.Bean(Cast.Mizzo, at, CookSize);
        cook.Cycle(Calm, 1.8, c =>
        {
            c.Like(BeanClips.Idle).Mood(0, Mood.Whistling);
            // Two basting strokes in a cycle, ending where they began so that the loop does not
            // jump.
            c.HandR.Move(0, (1.0, 0.95)).Move(0.45, (1.3, 1.15)).Move(0.9, (1.0, 0.95)).Move(1.35, (1.3, 1.15)).Move(1.8, (1.0, 0.95));
            c.Body.Rock(0, 1.8, 4);
        });
        cook.Cycle(Fretting, 0.7, c => c.Like("panic").Mood(0, Mood.Worried));
        return cook;
    }

    /// <summary>A distraction of its own rig, with its clips, its noise and the box that a click must land in.</summary>
    private static TurkeyDistraction Distraction(
        SceneObject parent, string name, Vec2 at, Vec2 centre, Vec2 size, Sound noise, Sound stopped, SoundSource audio,
        Action<Skeleton> dress)
    {
        var rig = parent.Rig(name, at);
        // Must come before the TurkeyDistraction is put to use, because its OnCreate plays the off
        // clip that dress defines here.
        dress(rig);
        // Each has a source of its own, so that silencing one leaves the others sounding.
        var source = rig.Object.AddSound();
        source.Clip = noise;
        // The offset is measured from the rig's place, which for most of these is the foot of the
        // art, so centre lifts the box over the picture.
        rig.Object.Add(new BoxCollider((float)size.X, (float)size.Y) { Offset = centre, IsTrigger = true });
        return rig.Object.Add(new TurkeyDistraction
        {
            anim = rig, source = source,
            SwitchedOff = () =>
            {
                // Goes through the shared source, since the distraction's own has already been
                // stopped by the time SwitchedOff is called.
                audio.PlayOneShot(stopped);
                Fx.Puff(parent, at + centre).Sized(0.6);
            },
        });
    }

    private static TurkeyDistraction Phone(SceneObject parent, Vec2 at, SoundSource audio) =>
        Distraction(parent, "Phone", at, (0, 0.3), (1.4, 2.0), Ringing, Sfx.PutDown, audio, rig =>
        {
            rig.Sprite(Art["phone"]);
            var handset = rig.Sprite(Art["handset"], (0, 0.86));
            var rings = rig.Sprite(Art["rings"], (0, 0.75));
            rig.Cycle(TurkeyDistraction.OffClip, 2, c => c.Of(rings).Hide(0));
            // This name has to equal the default of animatorOnParam, which Distraction leaves
            // unset; the other four rely on the same match.
            rig.Cycle("IsOn", 0.4, c =>
            {
                c.Of(handset).Shake(0, 0.4, 0.06).Rock(0, 0.4, 8, times: 4).Bob(0, 0.4, 0.08, times: 4);
                c.Of(rings).Show(0).Pulse(0, 0.4, 0.12, times: 2);
            });
        });

    private static TurkeyDistraction Pot(SceneObject parent, Vec2 at, SoundSource audio) =>
        Distraction(parent, "Pot", at, (0, 0.35), (1.8, 1.5), Boiling, Sfx.Clank, audio, rig =>
        {
            rig.Sprite(Art["pot"]);
            var foam = rig.Sprite(Art["foam"]);
            var lid = rig.Sprite(Art["pot-lid"], (0, 0.56));
            // The off clip plays at creation and again after a click, so it is what hides the foam
            // both times.
            rig.Cycle(TurkeyDistraction.OffClip, 2, c => c.Of(foam).Hide(0));
            rig.Cycle("IsOn", 0.5, c =>
            {
                c.Of(lid).Bounce(0, 0.5, 0.22, times: 3).Rock(0, 0.5, 10, times: 2);
                c.Of(foam).Show(0).Pulse(0, 0.5, 0.08, times: 2);
            });
        });

    // The kettle boils over loudly: it jumps on the counter, its lid rattles, a shrill whistle fans out of its spout with the
    // steam, and it flushes red with each shriek.
    private static TurkeyDistraction Kettle(SceneObject parent, Vec2 at, SoundSource audio) =>
        Distraction(parent, "Kettle", at, (0.2, 0.55), (1.7, 1.4), Whistling, Sfx.Click, audio, rig =>
        {
            var kettle = rig.Sprite(Art["kettle"]);
            var lid = rig.Sprite(Art["kettle-lid"], LidPlace);
            var shriek = rig.Sprite(Art["whistle-lines"], (1.35, 0.8));
            // Three copies start on the same spot at the spout; only their timing and drift in the
            // on clip tell them apart.
            SceneObject[] puffs = [.. Enumerable.Range(0, 3).Select(_ => rig.Sprite(Art["steam"], Spout))];
            rig.Cycle(TurkeyDistraction.OffClip, 2, c =>
            {
                foreach (var puff in puffs) c.Of(puff).Hide(0);
                c.Of(shriek).Hide(0);
                // A click can land in the middle of a flush, so the off clip puts the kettle back
                // to its plain colour.
                c.Of(kettle).Tint(0, Color.White);
            });
            rig.Cycle("IsOn", 0.6, c =>
            {
                // The squash and the tint end at the values they began with, so the cycle repeats
                // without a jerk; the red peaks halfway, at 0.3.
                c.Of(kettle).Squash(0, 0.12).Squash(0.1, -0.14, Ease.OutQuad).Squash(0.3, 0.06).Squash(0.45, -0.1).Squash(0.6, 0.12)
                    .Bounce(0.05, 0.6, 0.14).Tint(0, Color.White).Tint(0.3, KettleFlush).Tint(0.6, Color.White);
                c.Of(lid).Move(0, LidPlace).Bounce(0, 0.6, 0.28, times: 3).Rock(0, 0.6, 16, times: 3);
                c.Of(shriek).Show(0).Scale(0, 0.8).Scale(0.2, 1.25, Ease.OutBack).Scale(0.6, 0.9).Shake(0, 0.6, 0.03);
                foreach (var (i, puff) in puffs.Index())
                {
                    // Staggers the puffs. Puff 1 waits at the spout until 0.2, held there by the
                    // repeated keys, and by 0.6 has drifted (0.85, 1.1) away, grown and almost
                    // faded.
                    var lag = 0.2 * i;
                    c.Of(puff).Show(0).Move(0, Spout).Move(lag, Spout).Move(lag + 0.4, Spout + (0.7 + 0.15 * i, 1.1))
                        .Scale(0, 0.5).Scale(lag, 0.5).Scale(lag + 0.4, 1.8).Fade(0, 1).Fade(lag, 1).Fade(lag + 0.4, 0.2);
                }
            });
        });

    private static TurkeyDistraction Telly(SceneObject parent, Vec2 at, SoundSource audio) =>
        Distraction(parent, "Telly", at, (0, 0.65), (2.2, 1.7), Match, Sfx.PowerDown, audio, rig =>
        {
            // Here set is the television's sprite, not the Set that Build receives.
            var set = rig.Sprite(Art["tv"]);
            var match = rig.Sprite(Art["tv-match"], (0, 0.59));
            rig.Cycle(TurkeyDistraction.OffClip, 2, c => c.Of(match).Hide(0));
            rig.Cycle("IsOn", 0.8, c =>
            {
                c.Of(match).Show(0).Pulse(0, 0.8, 0.03, times: 4);
                c.Of(set).Jiggle(0, 0.8, 0.06, times: 2);
            });
        });

    private static TurkeyDistraction Door(SceneObject parent, Vec2 at, SoundSource audio) =>
        Distraction(parent, "Door", at, (0, 1.7), (1.8, 3.4), Knocking, Sfx.Latch, audio, rig =>
        {
            var door = rig.Sprite(Art["door"]);
            var visitor = rig.Sprite(Art["visitor"], (0, 2.0));
            rig.Cycle(TurkeyDistraction.OffClip, 2, c => c.Of(visitor).Hide(0));
            rig.Cycle("IsOn", 0.9, c =>
            {
                // Shakes for the first half of the cycle only, matching three knocks 0.15 apart in
                // a sound that also repeats every 0.9.
                c.Of(door).Shake(0, 0.45, 0.05);
                c.Of(visitor).Show(0).Bob(0, 0.9, 0.06);
            });
        });

    /// <summary>In goes the bird, the door shuts and the timer is set.</summary>
    private static Skeleton Intro(SceneObject stage)
    {
        var intro = stage.Rig("Intro");
        var door = intro.Sprite(Art["oven-door"], DoorPlace);
        var turkey = intro.Sprite(Art["turkey-raw"], (-6.3, -1.9), 0.7);
        intro.Sprite(Art["oven-glass"], DoorPlace);
        var cook = Cook(intro.Object, (-7.4, CookPlace.Y));
        cook.Hold(Art["tray"], scale: 0.8);
        intro.Clip(IntroClip, 2.4, c =>
        {
            // Cook and bird both travel 4.8 to the right by 1 with the same easing, which keeps
            // the bird over the tray. The tray gives way to the baster at 1.3, so she ends up as
            // the game shows her.
            c.Of(cook).Play(0.02, "carry").Move(0, (-7.4, CookPlace.Y)).MoveX(1, CookPlace.X, Ease.OutQuad).Play(1, "throw")
                .Hold(1.3, Art["baster"], angle: -30).Play(1.4, "idle").Play(1.85, "wink").Mood(1.85, Mood.Smug);
            // Leaves the tray at 1.05 and shrinks from 0.7 to RoastSize in flight, landing just
            // where the game's raw bird sits.
            c.Of(turkey).Move(0, (-6.3, -1.9)).MoveX(1, -1.5, Ease.OutQuad).Wait(1.05).Hop(1.5, RoastPlace, height: 1)
                .Scale(1.05, 0.7).Scale(1.5, RoastSize).Spin(1.05, 1.5, 1);
            // Squeezing the door's height to 0.12 stands for opening it. It is open by 1, before
            // the bird is thrown, and starts to shut only at 1.5, when the bird is in.
            c.Of(door).Scale(0.8, 1).Scale(1, (1, 0.12), Ease.OutQuad).Wait(1.5).Scale(1.62, 1, Ease.OutBack);
            c.Emit(1.62, Fx.Dust, DoorPlace + (0, 0.1)).Emit(1.85, Fx.Sparkles, (0.9, -0.3));
        });
        intro.Play(IntroClip, loop: false);
        return intro;
    }

    private static Skeleton Finale(SceneObject stage, SoundSource audio)
    {
        // One rig holds both endings and their props, so each clip must begin by hiding what
        // belongs to the other.
        var finale = stage.Rig("Finale").Off();
        var door = finale.Sprite(Art["oven-door"], DoorPlace);
        var roast = finale.Sprite(Art["turkey"], RoastPlace, RoastSize);
        var burnt = finale.Sprite(Art["turkey-burnt"], RoastPlace, RoastSize);
        var cook = Cook(finale.Object, CookPlace);
        var leg = finale.Sprite(Art["drumstick"], (-1.9, 1.05), 1.3);
        var bone = finale.Sprite(Art["bone"], Mouth, 1.0, angle: -12);
        var ghost = finale.Group("Ghost", OnTheHob);
        ghost.Sprite(Art["turkey-ghost"], scale: 0.9).Sway(10, 0.6);

        // The bird comes out so perfect that a drumstick leaps off it into her mouth, and she is left grinning round the bone.
        finale.Clip(WinClip, 2.8, c =>
        {
            c.Sound(0, audio, Served);
            c.Of(burnt).Hide(0);
            c.Of(ghost).Hide(0);
            c.Of(door).Wait(0.2).Scale(0.4, (1, 0.12), Ease.OutQuad);
            // Waits for the door to open at 0.4, then grows on its way to a spot above the cook.
            // The stretch at 1.6 is the recoil as the drumstick leaves.
            c.Of(roast).Wait(0.4).Hop(0.85, (-2.6, 0.75), height: 1.2).Scale(0.4, RoastSize).Scale(0.85, 1.1, Ease.OutBack)
                .Squash(0.85, 0.15).Squash(1.0, 0, Ease.OutBack).Wait(1.45).Squash(1.6, -0.12).Squash(1.7, 0, Ease.OutBack);
            c.Of(cook).Mood(0, Mood.Happy).Play(0.8, "hold-up").Mood(0.85, Mood.Joyful).Mood(1.55, Mood.Surprised).Mood(2.05, Mood.Yum)
                .Squash(2.05, 0.15).Squash(2.2, 0, Ease.OutBack).Play(2.3, "wink").Mood(2.3, Mood.Wink);
            // Stays hidden until it springs off the bird, and vanishes on reaching her mouth; the
            // bone takes its place there at 2.1.
            c.Of(leg).Hide(0).Show(1.6).Hop(2.05, Mouth + (0.3, 0.1), height: 1.5).Spin(1.6, 2.05, 1.5).Hide(2.05);
            c.Of(bone).Hide(0).Show(2.1).Rock(2.1, 2.8, 8, times: 3);
            c.Emit(0.9, Fx.Sparkles, (-2.6, 0.9)).Word(1, "PERFECT!", (2.4, 1.6)).Word(1.6, "BOING!", (-0.6, 2.4), size: 0.7)
                .Word(2.05, "CHOMP!", (0.2, -0.6), size: 0.85).Emit(2.1, Fx.Hearts, (-2.2, -0.9));
        });

        // Something was left going: the oven coughs out a cloud of soot and a bird burnt to a cinder, which crumbles to ash and
        // gives up its little ghost.
        finale.Clip(FailClip, 2.8, c =>
        {
            c.Sound(0, audio, Burnt);
            c.Of(roast).Hide(0);
            c.Of(leg).Hide(0);
            c.Of(bone).Hide(0);
            c.Of(door).Shake(0, 0.5, 0.05).Scale(0.5, 1).Scale(0.58, (1, 0.12), Ease.OutQuad);
            // Lands on the oven at 1.25 with a squash, then is pressed almost flat by 1.95 and
            // hidden, the same moment the ghost pops up from that spot.
            c.Of(burnt).Scale(0, RoastSize).Wait(0.6).Hop(1.25, OnTheHob, height: 1.6).Spin(0.6, 1.25, 2).Scale(1.25, (2.1, 1.2))
                .Scale(1.4, 1.7, Ease.OutBack).Wait(1.75).Scale(1.95, (2.1, 0.05), Ease.InQuad).Hide(1.95);
            c.Of(ghost).Hide(0).Pop(1.95).Move(1.95, OnTheHob).Move(2.8, OnTheHob + (1.1, 1.9), Ease.OutSine).Fade(2.4, 1).Fade(2.8, 0.3);
            // The soot and the shock at 0.55 come just after the big puff at 0.52. She follows the
            // bird with her eyes from its landing and cries once it has crumbled.
            c.Of(cook).Mood(0, Mood.Worried).Play(0.55, "startle").Sooty(0.55).Mood(0.55, Mood.Shocked).Play(1.1, "idle")
                .Watch(1.25, burnt).Mood(1.4, Mood.Sad).Play(1.95, "cry").Mood(1.95, Mood.Crying);
            // Two small leaks of smoke while the door still rattles, ahead of the one big burst.
            c.Emit(0.1, Fx.Puff, (0.2, -0.9), color: Palette.Slate, size: 0.6).Emit(0.3, Fx.Puff, (1.2, -1.4), color: Palette.Slate, size: 0.6);
            c.Emit(0.52, Fx.Puff, (0.4, -1.5), color: Palette.Slate, size: 1.5).Word(0.55, "FWOOMP!", (2.6, 1.4)).ShakeCamera(0.52);
            c.Emit(1.3, Fx.Puff, OnTheHob + (0.1, 0.6), color: Palette.Grey, size: 0.4).Emit(1.6, Fx.Puff, OnTheHob + (-0.2, 0.8), color: Palette.Grey, size: 0.4);
            c.Emit(1.9, Fx.Debris, OnTheHob, color: Palette.Slate).Word(1.95, "POOF!", OnTheHob + (2.2, 0.4), size: 0.7);
        });
        return finale;
    }
}
