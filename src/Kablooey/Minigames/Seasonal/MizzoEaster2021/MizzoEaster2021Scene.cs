/*
 * Builds the oven kitchen and its dials, and passes them to the controller, which sets the
 * starting angles and links and decides the win. The controller swaps a calm set for a game set
 * and back, so an object's group decides when it is seen. Frame callbacks here read the state of
 * the dials back to choose the panel, light the lamps and drive the oven's hum, its shaking and
 * the cook's mood. Finale makes the introduction, win and loss clips on one rig.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Mizzo's Easter kitchen, where the oven has its own ideas about chocolate eggs.</summary>
public sealed class MizzoEaster2021Scene : MinigameScene<MizzoEaster2021Controller>
{
    /// <summary>
    /// KnobSpacing is in the panel's own units and KnobReach in world units. Scaled by 0.9, the
    /// knobs stand 1.89 apart, more than twice the reach of 0.86, so their grab circles do not
    /// overlap.
    /// </summary>
    private const float OvenSize = 0.7f, ConsoleSize = 0.9f, KnobSpacing = 2.1f, KnobReach = 0.86f, CookSize = 1.15f;

    private static readonly Vec2 OvenPlace = (-4.2, -0.9), ConsolePlace = (3.0, -0.2), CookPlace = (-1.2, -3.1);
    private static readonly Vec2 OvenDoor = OvenPlace + (0, -0.2), Counter = (-2.6, -3.0);

    private static readonly Sheet Art = Sheets.Get("MizzoEaster2021");
    /// <summary>
    /// A knob starts a turn sound only while the audio source is idle, so a long clip here would
    /// hold back the next one. The fast sound is chosen when the pointer moves more than 10 pixels.
    /// </summary>
    private static readonly Sound SlowTurn = Sfx.Tick.Volume(0.6), FastTurn = Sfx.Ratchet.Cut(0.15), Notch = Sfx.Blip.Volume(0.4);
    private static readonly Sound Solved = Sfx.Ding.With(Sfx.Ding.Pitched(1.5), at: 0.15);
    /// <summary>
    /// The controller starts this right before the introduction clip, so the offsets are times in
    /// that clip: the rattle at 0.85 meets the puff from the oven.
    /// </summary>
    private static readonly Sound Haywire = Sfx.PutDown.With(Sfx.DoorSlam, 0.6, at: 0.55).With(Sfx.Rattle, at: 0.85).With(Sfx.Steam, 0.7, at: 1.0)
        .With(BeanVoice.Middle.UhOh, at: 1.2);
    /// <summary>
    /// Timed to WinClip: the boing at 0.5 is the egg reaching the counter, and the crack at 1.15 is
    /// the shell splitting.
    /// </summary>
    private static readonly Sound Hatched = Sfx.Cork.With(Sfx.Boing, at: 0.5).With(Sfx.EggCrack, at: 1.15).With(Sfx.Tweet, at: 1.45)
        .With(Sfx.BoingSmall, at: 1.8).With(BeanVoice.Middle.Giggle, at: 2.05);
    /// <summary>
    /// Timed to FailClip: the explosion at 0.45 and the splat at 0.95, when the chocolate hits the
    /// cook.
    /// </summary>
    private static readonly Sound Meltdown = Sfx.Rattle.With(Sfx.Explosion, at: 0.45).With(Sfx.SplatBig, at: 0.95).With(BeanVoice.Middle.Oof, at: 1.0)
        .With(Sfx.Drip, at: 1.7).With(Sfx.Drip, at: 2.1);
    private static readonly Sound Hum = Sfx.HumLoop;

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Dial-a-Dozen Eggs", SubTitle = "Mizzo", Order = 76, UnlockLevel = 12, Price = 800,
        Event = ThemedEventTypes.Easter2021,
        InstructionsHeader = "Fix the oven!", InstructionsSubtitle = "Drag every dial round until it points up",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override MizzoEaster2021Controller Build(Set set)
    {
        var introBG = set.Scenery.Group("Calm");
        introBG.Sprite(Art["backdrop"]);
        var gameBG = set.Scenery.Group("Haywire");
        gameBG.Sprite(Art["backdrop"]);
        gameBG.Sprite(Art["alarm"]).Pulse(0.02, 0.8);
        gameBG.Sprite(Art["cable"], ConsolePlace, scale: ConsoleSize);
        var introGroup = set.Scenery.Group("Oven");
        // Same place and size as the oven of the game set, so the swap between the sets does not
        // make it jump.
        introGroup.Sprite(Art["oven"], OvenPlace, scale: OvenSize);

        var game = set.Field.Group("Game");
        var oven = game.Sprite(Art["oven"], OvenPlace, scale: OvenSize);
        Fx.Steam(game, OvenPlace + (0.9, 1.4)).Sized(0.6);
        var cook = game.Bean(Cast.Mizzo, CookPlace, CookSize);
        cook.Play("panic");
        cook.Mood = Mood.Worried;
        // The controller switches this group off when the introduction ends and on again when play
        // starts, apart from the rest of the game set.
        var controls = game.Group("Controls", ConsolePlace, scale: ConsoleSize).PopsIn(from: 0.2f);
        // The panel is as wide as the dials in play: one, two or all three.
        SceneObject[] panels = [.. Enumerable.Range(1, 3).Select(n => controls.Sprite(Art[$"console-{n}"]))];
        Vec2[] places = [(-KnobSpacing, 0), (0, 0), (KnobSpacing, 0)];
        SceneObject[] faces = [.. places.Select(place => controls.Sprite(Art["face"], place))];
        controls.EachFrame(() =>
        {
            // The controller hides the faces of dials not in play, so counting the active ones
            // gives the panel's width: two faces pick index 1, console-2. The floor of one keeps a
            // panel up even with no face showing.
            var shown = Math.Max(1, faces.Count(face => face.Active));
            foreach (var (i, panel) in panels.Index()) panel.Active = i == shown - 1;
        });
        var audio = set.Stage.AddSound();
        // Knobs keep the order of the faces. The controller hides both by the same index and links
        // a knob to the one before or after it, so this order must also run left to right.
        MizzoEaster2021Knob[] knobs = [.. faces.Select(face => Knob(controls, face, set.Camera))];

        var rules = new MizzoEaster2021Controller
        {
            difficultyTimeLimits = [4.5f, 5.5f, 6.5f, 5.5f, 6.5f, 6],
            Knobs = knobs, KnobShadows = faces, IntroGroup = introGroup, IntroBG = introBG, GameGroup = game, GameBG = gameBG,
            DialPanel = controls,
            Audio = audio, DialCorrect = Notch, DialTurn1 = SlowTurn, DialTurn2 = FastTurn, Ding = Solved,
            IntroductionAudio = Haywire, VictoryAudio = Hatched, FailureAudio = Meltdown,
            TitleAnim = Hint.Circle(set.Field, ConsolePlace + places[0] * ConsoleSize, radius: 0.55f).UntilPressed().Object,
            CutsceneAnimation = Finale(set.Stage),
        };
        var hum = game.AddPlayingSound(Hum);
        hum.Volume = 0.25f;
        game.EachFrame(() =>
        {
            // Dials out of play are inactive and must not count, or the oven would never settle.
            var left = knobs.Count(knob => knob.Object.Active && !knob.IsUpright);
            // Three dials off give a pitch of 1.15, and each one set right lowers it by 0.15 to
            // 0.7.
            hum.Pitch = 0.7f + 0.15f * left;
            // The swing is up to 1.5 degrees for each dial still off, so 4.5 with three, and the
            // oven stands straight at none.
            oven.LocalAngle = left == 0 ? 0 : MathF.Sin(Clock.Time * 40) * 1.5f * left;
            // Joy is tested first, so a solved panel overrides the timer. With a limit of 6.5 the
            // timer is compared with 3.9.
            cook.Mood = left == 0 ? Mood.Joyful : TimerBarController.Instance.CurrentTime > rules.TimeLimit * 0.6f ? Mood.Scared : Mood.Worried;
        });
        return rules;
    }

    /// <summary>A dial on its face, the lamp that lights when it points up, and an arrow to the dial that it turns as well.</summary>
    private static MizzoEaster2021Knob Knob(SceneObject controls, SceneObject face, Camera camera)
    {
        var link = face.Sprite(Art["link"], (0, -1.28)).Off();
        face.Sprite(Art["lamp"], (0, 1.32));
        var lamp = face.Sprite(Art["lamp-lit"], (0, 1.32)).Off();
        // The collider shares the panel's scale of 0.9, so dividing by it keeps the reach at 0.86
        // in the world. Sparkles come from Snapped, which a knob turned through its link does not
        // raise.
        var knob = controls.Sprite(Art["knob"], face.LocalPosition).With(new CircleCollider(KnobReach / ConsoleSize))
            .Add(new MizzoEaster2021Knob { WorldCam = camera, Snapped = () => Fx.Sparkles(face, (0, 0.9f)).Sized(0.7) });
        face.EachFrame(() =>
        {
            link.Active = knob.LinkedKnob != null;
            // Compares positions: 1 for a driven dial to the right, -1 to mirror the arrow for one
            // to the left. Even linked difficulties drive rightwards, odd ones leftwards.
            if (knob.LinkedKnob is { } driven) link.LocalScale = new Vec2(Maths.Sign(driven.Object.X - face.X), 1);
            // Read from the angle and not from Snapped, so the lamp goes out again when a linked
            // dial pulls this one off upright.
            lamp.Active = knob.IsUpright;
        });
        return knob;
    }

    /// <summary>
    /// The three clips share one set of props, and the introduction leaves the egg shrunk and
    /// hidden. Each clip therefore sets up at its start the props it needs and hides the others.
    /// </summary>
    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        var cook = finale.Bean(Cast.Mizzo, CookPlace, CookSize);
        var egg = finale.Sprite(Art["egg-big"], OvenDoor, scale: 0.8);
        var chick = finale.Sprite(Art["chick"], Counter + (0, 0.9), scale: 0.7);
        var top = finale.Sprite(Art["egg-top"], Counter + (0, 0.5));
        var goo = finale.Sprite(Art["goo"], CookPlace + (0, 0.1), scale: 1.1);
        // The cook's hat, where the chick lands and its cheep and hearts appear.
        var hat = CookPlace + (0.1, 3.2);

        // The egg goes in, and the oven goes wild.
        finale.Clip(MizzoEaster2021Controller.IntroductionClip, 2.2, c =>
        {
            c.Of(chick).Hide(0);
            c.Of(top).Hide(0);
            c.Of(goo).Hide(0);
            // Held by the cook until 0.2, the egg shrinks to 0.3 on its way to the oven door at
            // 0.7 and is hidden just after, so it seems to go inside.
            c.Of(egg).Show(0).Swap(0, Art["egg-big"]).Move(0, CookPlace + (0.9, 1.6)).Scale(0, 0.8).Wait(0.2).Move(0.7, OvenDoor, Ease.InOutQuad).Scale(0.7, 0.3).Hide(0.72);
            c.Of(cook).Play(0, "carry").Mood(0, Mood.Happy).Play(0.7, "idle").Mood(0.9, Mood.Surprised).Play(1.05, "startle")
                .Mood(1.05, Mood.Shocked);
            c.Emit(0.85, Fx.Puff, OvenPlace + (0, 1.6), color: Palette.Grey).Word(0.95, "RATTLE!", OvenPlace + (0.4, 2.6), size: 0.8);
        });

        // Baked just so: the egg hops out and hatches, and the chick wants the tallest perch in the kitchen.
        finale.Clip(WinClip, 2.8, c =>
        {
            c.Of(goo).Hide(0);
            // Undoes the introduction's last state with Show, Swap and Scale, starting at the door
            // at the 0.3 size it went in with. The swap to the lower shell at 1.15 must fall
            // together with the top's Show below, or the egg would not seem to split.
            c.Of(egg).Show(0).Swap(0, Art["egg-big"]).Swap(1.15, Art["egg-bottom"]).Move(0, OvenDoor).Scale(0, 0.3).Hop(0.5, Counter + (0, 0.5), height: 1.6).Scale(0.5, 1.0, Ease.OutBack)
                .Squash(0.5, 0.25).Squash(0.7, 0, Ease.OutBack).Jiggle(0.75, 1.15, 0.12);
            c.Of(top).Hide(0).Show(1.15).Hop(1.6, Counter + (-1.4, -0.2), height: 1.4).Spin(1.15, 1.6, 1.5);
            // Pops up just after the crack, waits until 1.55, then lands on the hat at 1.95, as
            // the cook turns joyful.
            c.Of(chick).Hide(0).Pop(1.2).Wait(1.55).Hop(1.95, hat, height: 1.2).Bounce(2.0, 2.8, 0.15, times: 3);
            c.Of(cook).Play(0, "idle").Mood(0, Mood.Surprised).Play(0.5, "clap").Mood(0.5, Mood.Happy).Mood(1.95, Mood.Joyful).Play(2.0, "laugh");
            c.Emit(0.5, Fx.Dust, Counter).Emit(1.15, Fx.Sparkles, Counter + (0, 1.2)).Word(1.3, "CRACK!", Counter + (3.4, 1.7), size: 0.7);
            c.Word(2.0, "CHEEP!", hat + (1.3, 0.6), size: 0.8).Emit(2.0, Fx.Hearts, hat + (0, 0.4));
        });

        // Not a dial set right: the oven bursts, and the chocolate egg comes out all at once.
        finale.Clip(FailClip, 2.7, c =>
        {
            c.Of(egg).Hide(0);
            c.Of(chick).Hide(0);
            c.Of(top).Hide(0);
            // Lands on the cook at 0.95, the moment he is flattened and stained, then slides down
            // from 1.6 to 2.6 while it spreads to 1.5 wide and 0.6 high.
            c.Of(goo).Show(0.95).Move(0.45, OvenDoor).Scale(0.45, 0.2).Hop(0.95, CookPlace + (0, 1.9), height: 1.4).Scale(0.95, 1.3)
                .Move(1.6, CookPlace + (0, 1.6)).Move(2.6, CookPlace + (0, 0.05), Ease.InQuad).Scale(2.6, (1.5, 0.6));
            c.Of(cook).Play(0, "cower").Mood(0, Mood.Scared).Play(0.95, "flattened").Mood(0.95, Mood.KnockedOut).Stain(0.95, Palette.Brown)
                .Direct(0.95, bean => ((Bean)bean).IsSooty = true).Play(1.8, "dazed").Mood(1.8, Mood.Dizzy);
            c.Emit(0.45, Fx.Explosion, OvenPlace + (0, 0.5)).ShakeCamera(0.45).Word(0.5, "KABLOOEY!", OvenPlace + (0.6, 2.7));
            c.Emit(0.95, Fx.Splat, CookPlace + (0, 1.8), color: Palette.Brown).Emit(1.8, Fx.Dazed, CookPlace + (0, 2.6));
        });
        return finale;
    }
}
