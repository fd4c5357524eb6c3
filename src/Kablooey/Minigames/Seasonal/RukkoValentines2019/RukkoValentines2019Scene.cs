/*
 * Builds the candle game's room, table, sounds and cut-scenes, and hands them to the controller.
 * Build makes both endings first, because the controller needs them when it is constructed, and
 * then adds frame callbacks that read the controller to dim the room, set Rukko's mood and move
 * the hint and the match. Candle is passed on as a factory, which the controller calls when it
 * fills the row. The dark overlay and the door hinge are shared: the callbacks or the scenery use
 * them during play, and the ending clips take them over afterwards.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Rukko has one minute to light the candles before his Valentine's date walks in.</summary>
public sealed class RukkoValentines2019Scene : MinigameScene<RukkoValentines2019Controller>
{
    public const string IntroClip = "intro";

    /// <summary>
    /// RowStart and RowWidth go together: the row runs from -4.6 to 4.6, centred on the screen, so
    /// change both or the candles stand off-centre. WickTip is measured before CandleScale, so the
    /// wick ends 1.44 above the table line.
    /// </summary>
    private const float TableTop = -1.3f, RowStart = -4.6f, RowWidth = 9.2f, CandleScale = 1.2f, WickTip = 1.2f;
    /// <summary>
    /// Gloom is the overlay's opacity with no candle lit. LightTime replaces the candle's default
    /// of 0.5 seconds, so a row of six needs at least 3.3 seconds of holding, which has to fit in
    /// the time limit.
    /// </summary>
    private const float Gloom = 0.6f, LightTime = 0.55f;

    private const float DoorScale = 0.9f, DoorHalfWidth = 0.92f;

    /// <summary>Rukko plays at the end of the table; for an ending he steps in, so that all of it happens on screen.</summary>
    private static readonly Vec2 RukkoPlace = (-5, -3.3), RukkoOnStage = (-4.1, -3.3), KrimblePlace = (4.3, -3.3), Offstage = (7.4, -3.3);

    private static readonly Vec2 DoorPlace = (6.05, -1.1);

    private static readonly Sheet Art = Sheets.Get("RukkoValentines2019");
    private static readonly Sound Hiss = Sfx.Hiss.Cut(0.25).Volume(0.5), Lit = Sfx.Ignite.With(Sfx.Chime, 0.5, at: 0.05);
    private static readonly Sound Strike = Sfx.Match.Cut(0.3), Note = Sfx.Whoosh.With(Sfx.PageTurn, at: 0.35).With(BeanVoice.Middle.Aww, 0.7, at: 0.7);
    /// <summary>
    /// The offsets are seconds from the start of the win clip, which plays this sound at 0. They
    /// repeat its beats by hand: the heavy thud at 1.45 is his landing, the kiss leaves at 1.6.
    /// Move a beat there and its sound must move here too.
    /// </summary>
    private static readonly Sound Date = Sfx.DingDong.With(Sfx.Creak, 0.5, at: 0.1).With(Sfx.StepSoft.Repeat(4, 0.2), 0.6, at: 0.4)
        .With(BeanVoice.High.Wow, at: 1).With(Sfx.ThudHeavy, at: 1.45).With(Sfx.Rattle, 0.8, at: 1.5).With(Sfx.Kiss, at: 1.6)
        .With(Sfx.Thud, at: 2.55);
    /// <summary>
    /// Timed against the failure clip in the same way: the matches go up at 1.4 and the door slams
    /// at 2.55, while it is swinging shut.
    /// </summary>
    private static readonly Sound Flop = Sfx.DingDong.With(Sfx.Creak, 0.5, at: 0.1).With(BeanVoice.High.Hmm, at: 0.9)
        .With(Sfx.Match, at: 1.2).With(Sfx.Ignite.With(Sfx.ExplosionSmall, 0.7), at: 1.4).With(BeanVoice.Middle.Ouch, at: 1.6)
        .With(Sfx.SadTrombone, 0.6, at: 2).With(Sfx.DoorSlam, 0.7, at: 2.55);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Candlelit Scramble", SubTitle = "Rukko", Order = 61, UnlockLevel = 7, Price = 550,
        Event = ThemedEventTypes.Valentines2022,
        InstructionsHeader = "Light every candle!", InstructionsSubtitle = "Hold the mouse button on each candle until it lights",
        RequiredAccessibilities = [],
    };

    protected override RukkoValentines2019Controller Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        var door = Door(set.Scenery);
        var dark = set.Scenery.Sprite(Art["dark"]);
        dark.Get<Drawable>().Color = Color.White.WithAlpha(Gloom);

        set.Field.Sprite(Art["table"], (0, TableTop));
        // The candles stay out of the play group, which is handed over as GameScene, because the
        // win clip still needs them on the table to shake.
        var candles = set.Field.Group("Candles", (0, TableTop));
        var row = set.Field.Group("Row", (RowStart, TableTop));
        var play = set.Field.Group("Play");
        // Both endings make their own Rukko at this place and scale, so he seems to carry on from
        // where he stood. Change one and the others must follow.
        var rukko = play.Bean(Cast.Rukko, RukkoPlace, scale: 1.1);
        var match = Match(play);

        var hiss = set.Stage.AddSound(Hiss);
        var lit = set.Stage.AddSound(Lit);
        var audio = set.Stage.AddSound();
        var intro = Intro(set.Stage, audio);
        var hint = Hint.Hold(play, (0, 0.4)).UntilPressed();

        // One rig comes back twice, as the object that the controller switches on and as the
        // skeleton whose clip it plays.
        var (scene, winner) = Victory(set.Stage, candles, dark, door);
        var game = new RukkoValentines2019Controller
        {
            victoryCutscene = scene, krimblePositiveAnimation = winner, negativeAnimation = Failure(set.Stage, dark, door),
            difficultyTimeLimits = [4, 4.5f, 5, 5.5f, 6, 6.5f],
            disableGameSceneOnFinish = true, GameScene = play,
            introAnimation = intro,
            candlePrefab = Candle, IntroClip = IntroClip,
            candlePlacementBounds = row, candlePlacementWidth = RowWidth, candleParent = candles,
            candleHissAudioSource = hiss, candleLitAudioSource = lit,
            TitleAnim = hint.Object,
        };

        // The room warms as the candles light, the match follows a held finger, and Rukko watches the row.
        var shownLight = 0f;
        // The row is empty until the intro is over, hence the test for zero before dividing. With
        // one candle of three lit the share is 0.33 and the overlay settles at an opacity of 0.4.
        // The shown value moves by at most 2 a second, so that step takes about a sixth of a
        // second.
        dark.EachFrame(() =>
        {
            var share = game.Candles.Count == 0 ? 0 : game.CandlesLit / (float)game.Candles.Count;
            shownLight = Maths.MoveTowards(shownLight, share, 2 * Clock.Delta);
            // The overlay is left alone once the game is over, because the ending clips set its
            // fade themselves and a write here in the same frames would fight them.
            if (!game.GameOver) dark.Get<Drawable>().Color = Color.White.WithAlpha(Gloom * (1 - shownLight));
        });
        rukko.Play("idle");
        rukko.Object.EachFrame(() =>
        {
            // IsHeld stays true while the finger rests on a candle that has caught, so IsLit is
            // tested as well; otherwise he would go on straining over a finished one.
            var warm = game.Candles.FirstOrDefault(candle => candle.IsHeld && !candle.IsLit);
            // The order is the priority: the note wins over a warming candle, and that over the
            // clock. With a limit of 4 seconds he starts to worry when the timer passes 2.8.
            rukko.Mood = intro.Object.Active ? Mood.Love : warm != null ? Mood.Straining
                : game.HasStarted && TimerBarController.Instance.CurrentTime > 0.7f * game.TimeLimit ? Mood.Worried : Mood.Determined;
            // The hint stands by the first unlit candle in spawn order and moves along as they
            // catch. With no candles yet, or none left to light, it keeps its place.
            if (game.Candles.FirstOrDefault(candle => !candle.IsLit) is { } next) hint.Object.XY = next.Object.XY + (0.55, 1.9);
        });
        // The callback belongs to the play group and not to the match, since the match itself is
        // switched off whenever nothing is held.
        play.EachFrame(() =>
        {
            var isHeld = game.TakesInput && Input.PointerHeld;
            match.Active = isHeld;
            if (isHeld) match.XY = set.Camera.PointerInWorld();
        });
        play.EachFrame(() =>
        {
            if (!game.TakesInput || !Input.PointerPressed) return;
            audio.PlayOneShot(Strike, 0.6f);
            Fx.Sparks(set.Field, set.Camera.PointerInWorld()).Sized(0.4);
        });
        return game;
    }

    /// <summary>The door his date comes in by, in the wall on the right; the part returned swings on the hinge.</summary>
    private static SceneObject Door(SceneObject scenery)
    {
        var door = scenery.Group("Door", DoorPlace, DoorScale);
        door.Sprite(Art["doorway"]);
        // The hinge sits at the right edge and the panel is shifted back by the same amount, so
        // the closed door covers the doorway. Scaling the hinge in X then folds the panel towards
        // that edge: at 0.14 its centre moves from 0 to about 0.79.
        var hinge = door.Group("Hinge", (DoorHalfWidth, 0));
        hinge.Sprite(Art["door"], (-DoorHalfWidth, 0));
        return hinge;
    }

    private static SceneObject Match(SceneObject parent)
    {
        var match = parent.Group("Match").Ordered(50);
        match.Sprite(Art["match"]);
        var flame = match.Sprite(Art["flame"], (0, 0.05), scale: 0.55);
        flame.Pulse(0.12, 0.2);
        match.Active = false;
        return match;
    }

    private static RukkoValentines2019Candle Candle(SceneObject parent)
    {
        // With the scale of 1.2 the touch box is 1.14 wide. Six candles stand 9.2 / 7 = 1.31
        // apart, so neighbouring boxes stay clear of one another; with eight, at 1.02 apart, they
        // would overlap and one finger could warm two.
        var candle = parent.Group("Candle", scale: CandleScale).With(new BoxCollider(0.95f, 2) { IsTrigger = true, Offset = (0, 0.9f) });
        var body = candle.Sprite(Art["candle"]);
        var ember = candle.Sprite(Art["ember"], (0, WickTip));
        var flame = candle.Rig("Flame", (0, WickTip));
        var fire = flame.Sprite(Art["flame"]);
        // The name must be the one the candle plays when it lights. The last scale equals the
        // first, so the loop has no visible jump.
        flame.Cycle(RukkoValentines2019Candle.LIT_ANIMATION_KEY, 0.5, c =>
        {
            c.Of(fire).Scale(0, (1, 1)).Scale(0.12, (0.9, 1.12)).Scale(0.3, (1.08, 0.94)).Scale(0.5, (1, 1)).Rock(0, 0.5, 5, times: 2);
        });
        // Hidden until the candle lights, when the component switches it on and starts the loop.
        flame.Object.Active = false;
        var smoke = Fx.Steam(candle, (0, WickTip + 0.1)).Sized(0.35);
        var part = candle.Add(new RukkoValentines2019Candle { candleLightTime = LightTime, candleFlame = flame, candleSmoke = smoke });

        // A candle pops onto the table, trembles as it warms, and jumps when it catches.
        body.LocalScale = (0.2f, 0.2f);
        // Remembers the last frame's state so that the squash is set once, on the frame the candle
        // catches. Without it the body would be squashed again in each later frame and never
        // settle.
        var wasLit = false;
        candle.EachFrame(() =>
        {
            ember.Get<Drawable>().Color = Color.White.WithAlpha(part.IsLit ? 0 : part.Warmth);
            // The tremble grows with warmth, up to 3 either way: after half the lighting time it
            // swings by 1.5. A cold or lit candle stands straight.
            body.LocalAngle = part.IsLit || part.Warmth == 0 ? 0 : MathF.Sin(Clock.Time * 60) * 3 * part.Warmth;
            if (part.IsLit && !wasLit) body.LocalScale = (1.15f, 0.85f);
            // This one line makes both the pop at the start and the recovery from the squash, by
            // closing part of the gap to full size each frame: about a sixth at 60 frames a
            // second.
            body.LocalScale = Vec3.Lerp(body.LocalScale, Vec3.One, 10 * Clock.Delta);
            wasLit = part.IsLit;
        });
        return part;
    }

    /// <summary>A note from Krimble flutters in: dinner at eight.</summary>
    private static Skeleton Intro(SceneObject stage, SoundSource audio)
    {
        var intro = stage.Rig("Intro").Off();
        var note = intro.Sprite(Art["note"]);
        intro.Clip(IntroClip, 1.5, c =>
        {
            // The note arrives by 0.5, rocks in place until 1.2 so that it can be read, and is
            // gone by 1.5, when the clip ends and the controller spawns the candles.
            c.Of(note).Move(0, (7, 3)).Scale(0, 0.3).Turn(0, 40).Move(0.5, (0.8, 0.7), Ease.OutBack).Scale(0.5, 1.1, Ease.OutBack)
                .Turn(0.5, -6, Ease.OutBack).Rock(0.5, 1.2, 4, times: 2).Wait(1.2).Move(1.5, (2, 5), Ease.InQuad).Scale(1.5, 0.4);
            c.Emit(0.55, Fx.Hearts, (0.8, 1.2)).Sound(0, audio, Note);
        });
        return intro;
    }

    // The door swings open on a glowing room; he jumps for joy and rattles the table, and the kiss she blows him knocks him flat.
    private static (SceneObject Scene, Skeleton Rig) Victory(SceneObject stage, SceneObject candles, SceneObject dark, SceneObject door)
    {
        var finale = stage.Rig("Victory").Off();
        var audio = finale.Object.AddSound();
        var rukko = finale.Bean(Cast.Rukko, RukkoPlace, scale: 1.1);
        var krimble = finale.Bean(Cast.Krimble, Offstage, scale: 1.1);
        var kiss = finale.Sprite(Art["kiss"]);
        finale.Clip(WinClip, 2.9, c =>
        {
            c.Of(dark).Fade(0, 0);
            c.Of(door).Scale(0, (1, 1)).Scale(0.3, (0.14, 1), Ease.OutBack);
            // She is at her place by 0.8, just before he jumps at 0.9. His landing at 1.45
            // startles her, and the table shake, the word and the camera shake share that moment.
            c.Of(krimble).Play(0, "walk").MoveX(0.8, KrimblePlace.X, Ease.OutQuad).Play(0.8, "swoon").Mood(0.8, Mood.Love)
                .Play(1.45, "startle").Mood(1.45, Mood.Surprised).Play(1.6, "wave").Mood(1.6, Mood.Wink);
            c.Of(rukko).Play(0, "walk").Mood(0, Mood.Joyful).MoveX(0.45, RukkoOnStage.X).Play(0.45, "idle").Play(0.9, "jump")
                .Play(1.45, "land").Mood(1.45, Mood.Shocked).Play(2.0, "topple").Mood(2.0, Mood.Love);
            c.Of(candles).Shake(1.45, 1.8, 0.08);
            // The kiss stays hidden until she throws it, then crosses from (3.9, -0.7) to (-3.8,
            // -0.9) in 0.4 seconds. It vanishes at 2.0, the moment he topples.
            c.Of(kiss).Hide(0).Show(1.6).Move(1.6, KrimblePlace + (-0.4, 2.6)).Move(2.0, RukkoOnStage + (0.3, 2.4), Ease.InOutSine)
                .Hide(2.0).Scale(1.6, 0.5).Scale(1.8, 1.3, Ease.OutBack);
            c.Emit(0.8, Fx.Hearts, KrimblePlace + (0, 2.6)).Word(1.45, "RATTLE!", (1.4, 1.5)).ShakeCamera(1.45, 0.1f);
            c.Emit(2.0, Fx.Love, RukkoOnStage + (0, 2.4)).Word(2.1, "SWOON!", (-3.5, 2.2)).Emit(2.55, Fx.Hearts, RukkoOnStage + (0.6, 1.2));
            c.Sound(0, audio, Date);
        });
        return (finale.Object, finale);
    }

    // The room is still gloomy, so he strikes the whole box of matches at once; she laughs, and the door shuts behind her.
    private static Skeleton Failure(SceneObject stage, SceneObject dark, SceneObject door)
    {
        var finale = stage.Rig("Failure").Off();
        var audio = finale.Object.AddSound();
        var rukko = finale.Bean(Cast.Rukko, RukkoPlace, scale: 1.1);
        var krimble = finale.Bean(Cast.Krimble, Offstage, scale: 1.1);
        var box = finale.Sprite(Art["matchbox"], RukkoOnStage + (0.8, 1.4));
        finale.Clip(FailClip, 2.7, c =>
        {
            // Some candles may have been lit, which leaves the overlay thinner than this, so the
            // full gloom is put back before the matches go up.
            c.Of(dark).Fade(0, Gloom);
            // The repeated (0.14, 1) holds the door open until 2.45; without that key it would
            // start closing at 0.3. She is out by 2.5 and it is shut by 2.6.
            c.Of(door).Scale(0, (1, 1)).Scale(0.3, (0.14, 1), Ease.OutBack).Scale(2.45, (0.14, 1)).Scale(2.6, (1, 1), Ease.OutBounce);
            c.Of(krimble).Play(0, "walk").MoveX(0.8, KrimblePlace.X, Ease.OutQuad).Play(0.8, "shrug").Mood(0.8, Mood.Bored)
                .Play(1.6, "laugh").Mood(1.6, Mood.Joyful).Play(2.1, "walk").Flip(2.1).MoveX(2.5, Offstage.X, Ease.InQuad);
            c.Of(rukko).Play(0, "panic").Mood(0, Mood.Scared).MoveX(0.5, RukkoOnStage.X).Play(1, "hold-up").Mood(1, Mood.Determined)
                .Sooty(1.4).Play(1.4, "singed").Mood(1.4, Mood.Dizzy).Play(2.1, "sulk").Mood(2.1, Mood.Sad);
            c.Of(box).Hide(0).Show(1).Scale(1, 0.6).Scale(1.2, 1, Ease.OutBack).Hop(1.4, RukkoOnStage + (1.6, -0.1), height: 2)
                .Spin(1.4, 2, 1.5);
            c.Emit(1.4, Fx.Explosion, RukkoOnStage + (0.6, 1.6)).Word(1.45, "FWOOMP!", (-1.2, 2.0)).ShakeCamera(1.4, 0.15f);
            c.Emit(1.6, Fx.Smoke, RukkoOnStage + (0, 2.6)).Emit(2.1, Fx.Dazed, RukkoOnStage + (0, 2.8));
            c.Sound(0, audio, Flop);
        });
        return finale;
    }
}
