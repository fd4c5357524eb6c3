/*
 * Builds the glue bottle, its screw cap and Teeble, and passes the cap to a
 * Teeble2SceneController. A callback run each frame turns the time spent into pressure, which
 * swells the bottle and sets Teeble's clip and mood. Cap is a small rig whose ribs are placed anew
 * in each frame from the angle of a spindle, and it serves for the game, for the finale and for
 * the hat at the end. Finale holds the win clip, in which the last drop completes the bouquet, and
 * the fail clip, in which the bottle bursts over Teeble.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Teeble is making paper flowers, and the economy-size glue is about to go off.</summary>
public sealed class Teeble2Scene : MinigameScene<Teeble2SceneController>
{
    private const float StartGap = 0.95f, CapRadius = 1.02f, Swelling = 0.16f;
    private const int Ribs = 12;

    private static readonly Vec2 Foot = (0, -3.1), Shoulder = (0, -0.35), TeeblePlace = (-3.7, -3.05), VasePlace = (4, -3);
    /// <summary>
    /// Measured from VasePlace. The dollop in WinClip lands on the first.
    /// </summary>
    private static readonly Vec2[] StemTips = [(-1.05, 2.75), (1.05, 2.9), (0, 3.6)];

    private static readonly Sheet Art = Sheets.Get("Teeble2");
    private static readonly Sound Squirt = Sfx.Squirt, Screw = Sfx.Ratchet.With(Sfx.Squeak, 0.4);
    private static readonly Sound Bloom = Sfx.Pop.Repeat(3, 0.18, 3).With(Sfx.Magic, 0.7, at: 0.4).With(BeanVoice.Low.Wow, at: 0.7)
        .With(Sfx.Applause, 0.5, at: 1.2);
    private static readonly Sound Gummed = Sfx.SplatBig.With(Sfx.Bonk, at: 0.5).With(BeanVoice.Low.Grumble, at: 1.1);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Screw Loose", SubTitle = "Teeble", Order = 27, UnlockLevel = 4, Price = 400,
        InstructionsHeader = "Close the glue!", InstructionsSubtitle = "Drag right in long strokes, letting go after each",
        RequiredAccessibilities = [MinigameAccesibilityOptions.RapidTapping],
    };

    protected override Teeble2SceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["vase"], VasePlace);
        set.Field.Sprite(Art["neck"], Shoulder);
        var bottle = set.Field.Sprite(Art["bottle"], Foot);
        // Shifted down by LowerBound, so that a cap at that local height sits exactly on the
        // shoulder. It starts StartGap above, at -0.35 + 0.95 = 0.6.
        var thread = set.Field.Group("Thread", Shoulder - (0, Teeble2SceneController.LowerBound));
        var cap = Cap(thread, (0, Teeble2SceneController.LowerBound + StartGap));
        cap.Sprite(Art["ooze"], (0, 0.02)).Pulse(0.04, 0.6).Ordered(1);
        Fx.Drips(cap.Object, (0.95, -0.2)).Tinted(Color.White);
        var teeble = set.Field.Bean(Cast.Teeble, TeeblePlace, scale: 1.2);
        teeble.Watches = cap.Object;
        Fx.Sweat(teeble.Object, (0, 2.2));

        var game = new Teeble2SceneController
        {
            difficultyTimeLimits = [7, 7.5f, 8, 9, 8, 7],
            GlueCap = cap,
            TitleAnim = Hint.Swipe(set.Field, (-2.8, 1.1), (2.8, 1.1)).UntilPressed().Object,
            CutsceneAnimation = Finale(set.Stage),
            Audio = set.Stage.AddSound(), ScrewSFX = Screw, BottleSFX = Gummed, SquirtSFX = Squirt, FlowersSFX = Bloom,
        };
        set.Field.EachFrame(() =>
        {
            var pressure = game.HasStarted ? TimerBarController.Instance.CurrentTime / game.TimeLimit : 0;
            // The throb grows from 0.005 to 0.025 of the width as the time runs out. With the
            // swelling, the bottle is at most 1 + 0.16 + 0.025 = 1.185 wide.
            var throb = MathF.Sin(Clock.Time * 16) * (0.005f + 0.02f * pressure);
            bottle.LocalScale = new Vec2(1 + Swelling * pressure + throb, 1);
            var act = pressure > 0.7f ? "panic" : "balance";
            // Played only on a change, so that the clip isn't begun again in each frame.
            if (teeble.ClipName != act) teeble.Play(act);
            // Panic outranks the effort of twisting once 0.7 of the time has gone.
            teeble.Mood = pressure > 0.7f ? Mood.Shocked : game.IsTwisting ? Mood.Determined : Mood.Worried;
        });
        return game;
    }

    /// <summary>The clip turns a spindle, and the ribs are laid out round that as on a cylinder seen from the side.</summary>
    private static Skeleton Cap(SceneObject parent, Vec2 at)
    {
        var cap = parent.Rig("Cap", at);
        // Each run of the clip must begin at its own first angle, with no blend from where the
        // last one stopped.
        cap.CrossFade = 0;
        cap.Sprite(Art["cap"]);
        var spindle = cap.Group("Spindle");
        SceneObject[] ribs = [.. Enumerable.Range(0, Ribs).Select(_ => cap.Sprite(Art["rib"]))];
        cap.Object.EachFrame(() =>
        {
            for (var i = 0; i < Ribs; i++)
            {
                // Ribs stand 30 degrees apart, X towards the viewer and Y across. With the spindle
                // at 0, rib 0 is at 15 degrees, 0.26 from the middle and nearly full width, while
                // rib 2 is at 75 degrees, 0.99 out and only 0.26 as wide.
                var facing = Vec2.FromAngle(spindle.LocalAngle + (i + 0.5f) * 360 / Ribs);
                // Hides the ribs at the back and those almost edge-on. At rest six of the twelve
                // show.
                ribs[i].Active = facing.X > 0.1f;
                ribs[i].LocalPosition = new Vec2(facing.Y * CapRadius, 0);
                ribs[i].LocalScale = new Vec2(facing.X, 1);
            }
        });
        // Half a turn is six whole rib spacings, so the cap looks the same at the end as at the
        // start and the clip can be repeated without a jump.
        return cap.Clip(Teeble2SceneController.RotationClip, 1, c => c.Of(spindle).Turn(1, -180, Ease.Linear));
    }

    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        var jet = finale.Sprite(Art["jet"], Shoulder + (0, 1.2));
        // Rooted at the foot, so the wobble tips bottle and neck together, while the bottle inside
        // can bulge without widening the neck.
        var whole = finale.Group("Bottle", Foot);
        whole.Sprite(Art["neck"], Shoulder - Foot);
        var bottle = whole.Sprite(Art["bottle"]);
        var puddle = finale.Sprite(Art["puddle"], TeeblePlace);
        var teeble = finale.Bean(Cast.Teeble, TeeblePlace, scale: 1.2);
        var gloop = teeble.Head.Sprite(Art["gloop"]);
        var newHat = Cap(teeble.Head, (0, -0.05));
        newHat.Object.SetScale(0.5f);
        var cap = Cap(finale.Object, Shoulder);
        var dollop = finale.Sprite(Art["dollop"], Shoulder + (0, 2));
        SceneObject[] flowers = [.. StemTips.Select((tip, i) => finale.Sprite(Art[$"flower-{i + 1}"], VasePlace + tip))];

        // The last drop has nowhere to go but the nozzle, and it finishes the bouquet.
        finale.Clip(WinClip, 2.6, c =>
        {
            c.Of(bottle).Scale(0, (1.12, 1)).Scale(0.25, 1, Ease.OutBack);
            c.Of(cap).Jiggle(0, 0.5, 0.15);
            // The drop lands at 0.35, just when the first flower opens; the others follow 0.18
            // apart, the third at 0.71, before the confetti at 0.75.
            c.Of(dollop).Show(0.1).Scale(0, 0.4).Wait(0.1).Hop(0.35, VasePlace + StemTips[0], height: 0.9).Hide(0.35);
            foreach (var (i, flower) in flowers.Index()) c.Of(flower).Pop(0.35 + 0.18 * i).Rock(0.35, 2.6, 14, times: 2, phase: i * 0.3);
            c.Of(teeble).Play(0, "cower").Play(0.6, "swoon").Play(1.5, "bow");
            c.Word(0, "TIGHT!", (-2.5, 2)).Emit(0.75, Fx.Confetti, VasePlace + (0, 3)).Emit(0.9, Fx.Glitter, VasePlace + (0, 3), size: 1.4);
        });

        // The whole bottle comes down on him, and he gets the cap for a hat.
        finale.Clip(FailClip, 2.8, c =>
        {
            // Starts at 1.16, the width that the bottle in play reaches at full pressure, so the
            // burst carries on from there.
            c.Of(bottle).Scale(0, (1 + Swelling, 1)).Scale(0.1, (1.3, 1)).Scale(0.5, (0.72, 1), Ease.OutBack);
            c.Of(whole).Wobble(0.1, 1.4, 7);
            c.Of(jet).Show(0.1).Scale(0, (1, 0)).Wait(0.1).Scale(0.2, 1).Wait(0.45).Scale(0.7, (0.3, 0)).Hide(0.7);
            // The cap shoots up, crosses to Teeble while it is high, and drops. It hides at 1.05,
            // the moment newHat shows on his head.
            c.Of(cap).Shift(0, (0, 0.6)).Wait(0.1).MoveY(0.3, 6).Wait(0.5).MoveX(0.7, TeeblePlace.X).Scale(0.7, 0.6).Wait(0.8)
                .MoveY(1.05, TeeblePlace.Y + 3.2, Ease.InQuad).Hide(1.05);
            c.Of(newHat).Show(1.05).Jiggle(1.05, 1.5);
            // Lands at 0.55 and gives way to the gloop, which belongs to the head and so moves
            // with him.
            c.Of(dollop).Show(0.3).Move(0, (TeeblePlace.X, 5)).Scale(0, 1.8).Wait(0.3).MoveY(0.55, -0.2, Ease.InQuad).Hide(0.55);
            c.Of(gloop).Show(0.55).Scale(0, (1, 0.6)).Wait(0.55).Scale(2, 1);
            c.Of(puddle).Pop(0.6);
            // His own hat goes at 0.55, which leaves the head bare for the cap at 1.05.
            c.Of(teeble).Play(0, "panic").Play(0.55, "idle").Stain(0.55, Color.Rgb(0xece6ff)).WearHat(0.55, null).Mood(0.55, Mood.Bored)
                .Jiggle(0.55, 1).Mood(1.05, Mood.Dizzy).Jiggle(1.05, 1.5, 0.15).Play(1.6, "stomp");
            c.Emit(0.1, Fx.Splash, Shoulder + (0, 1.4), size: 2, color: Color.White).ShakeCamera(0.55, 0.2f);
            c.Emit(0.55, Fx.Splash, TeeblePlace + (0, 3), size: 1.8, color: Color.White).Word(0.55, "GLOOP!", (-1, 2.1));
            c.Emit(1.05, Fx.Stars, TeeblePlace + (0, 3.3));
        });
        return finale;
    }
}
