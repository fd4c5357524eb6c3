/*
 * Builds the museum, the teetering figure and a separate finale rig with three endings. During
 * play the controller turns the figure, and a callback in each frame reads that angle to set his
 * mood, pace, gaze, sweat and the stretch of the glue. Finale builds its own vase, cactus and
 * Teeble at the same places, so that its clips can take over from the pose in which play stopped.
 * The controller chooses between the two falls by the side he tips to.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Teeble has broken the museum's statue and glued himself in its place. Now the glue has to dry.</summary>
public sealed class GlueScene : MinigameScene<GlueSceneController>
{
    /// <summary>
    /// Must equal the controller's tipping point in degrees: a lean of 0.5 at 60 degrees each is
    /// 30. Both the peril below and the first pose of each fall rest on it.
    /// </summary>
    private const double Size = 1.3, TippingAngle = 30;

    private static readonly Vec2 Plinth = (0, -1.7), VasePlace = (3.9, -1.55), CactusPlace = (-3.9, -2.75);

    private static readonly Sheet Art = Sheets.Get("Glue");
    private static readonly Sound Creak = Sfx.Creak.Pitched(0.8).Then(Sfx.Stretch.Volume(0.5)).Looped();
    private static readonly Sound Unstuck = Sfx.Squelch.With(Sfx.Cork, at: 0.22).With(BeanVoice.Middle.Whoa, 0.7);
    /// <summary>
    /// Starts at 0.42 in the forward fall, so the bonk at 0.75 sounds at 1.17, as the vase reaches
    /// his head at 1.2.
    /// </summary>
    private static readonly Sound Tumble = Sfx.Clatter.With(Sfx.Thud).With(Sfx.Bonk, at: 0.75);
    /// <summary>
    /// Starts at 0.5 in the backward fall: the scream comes at 0.9 with its word, and the bonk at
    /// 1.35 with the ceiling.
    /// </summary>
    private static readonly Sound Prickled =
        Sfx.Pluck.With(BeanVoice.High.Scream, at: 0.4).With(Sfx.SlideUp, 0.7, at: 0.45).With(Sfx.Bonk, at: 0.85);
    /// <summary>
    /// Timed from the start of the winning clip: pop for the rosette at 0.9, shutter for the flash
    /// at 1.3, and the wink at 1.85.
    /// </summary>
    private static readonly Sound Admired = Sfx.Chime.With(Sfx.Applause, 0.6, at: 0.6).With(Sfx.Pop, at: 0.9).With(Sfx.Shutter, at: 1.3)
        .With(Sfx.Wink, at: 1.85);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Statue of Limitations", SubTitle = "Teeble", Order = 20, UnlockLevel = 2, Price = 300,
        InstructionsHeader = "Stay upright!", InstructionsSubtitle = "Steer left and right with the mouse or arrow keys",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Tilt],
    };

    protected override GlueSceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["plinth"], Plinth);
        set.Scenery.Sprite(Art["stand"], VasePlace);
        set.Scenery.Sprite(Art["rubble"], (-1.9, -3.05));
        set.Scenery.Sprite(Art["bottle"], (1.75, -3.05));

        set.Field.Sprite(Art["limits"], Plinth);
        set.Field.Sprite(Art["vase"], VasePlace);
        set.Field.Sprite(Art["cactus"], CactusPlace).Sway(1.5);
        var teeble = set.Field.Bean(Cast.Teeble, Plinth, Size);
        teeble.HasShadow = false;
        teeble.Cycle("teeter", 0.7, c =>
        {
            c.Hands(0, (1.3, 1.5)).Body.Flex(0, 0.7, 3).Breathe(0, 0.7, 0.02);
            c.HandL.Orbit(0, 0.7, (0.14, 0.34));
            // Half a turn behind the other hand, so the arms flail in turn.
            c.HandR.Orbit(0, 0.7, (-0.14, 0.34), phase: 0.5);
            c.Hat.Rock(0, 0.7, 5, phase: 0.3);
        }).Play("teeter");
        var glue = set.Field.Sprite(Art["glue"], Plinth);
        var sweat = Fx.Sweat(teeble.Object, (0, 1.9));
        set.Field.EachFrame(() =>
        {
            // The share of the way to falling. At 15 degrees it is 0.5: he looks worried, teeters
            // at 1.5 times the pace, and the glue is stretched to 1.3.
            var peril = MathF.Abs(teeble.Object.Angle) / (float)TippingAngle;
            teeble.Mood = peril > 0.65f ? Mood.Shocked : peril > 0.25f ? Mood.Worried : Mood.Sneaky;
            teeble.TimeScale = 0.5f + 2 * peril;
            // A negative angle leans to the right, so he looks at whatever he would land on.
            teeble.LooksAt = teeble.Object.Angle < 0 ? VasePlace : CactusPlace;
            sweat.Rate = peril * 8;
            glue.LocalScale = (1, 1 + 0.6 * peril);
        });
        TiltGauge.Bar(set.Field, (-5.15, -3.1));

        // The creak gets a source of its own, since the controller changes its volume in each
        // frame and stops it while other effects may still be playing.
        var audio = set.Stage.AddSound();
        return new()
        {
            difficultyTimeLimits = [5, 5.4f, 5.8f, 6.1f, 6.3f, 6.5f],
            Teeble = teeble.Object,
            TitleAnim = Hint.Tilt(set.Field, (-4.1, 1.7)).UntilTilted().Object,
            CutsceneAnimation = Finale(set.Stage, audio),
            Audio = audio, CreakAudio = set.Stage.AddSound(Creak), GlueSFX = Unstuck, WinkSFX = Admired,
        };
    }

    private static Skeleton Finale(SceneObject stage, SoundSource audio)
    {
        var finale = stage.Rig("Finale").Off();
        var vase = finale.Sprite(Art["vase"], VasePlace);
        var cactus = finale.Sprite(Art["cactus"], CactusPlace);
        var teeble = finale.Bean(Cast.Teeble, Plinth, Size);
        teeble.HasShadow = false;
        teeble.Cycle("pose", 2, c =>
        {
            c.HandR.Move(0, (1.15, 2.5));
            c.HandL.Move(0, (-0.62, 0.85));
            c.Body.Bend(0, -10).Breathe(0, 2, 0.015);
        });
        var glue = finale.Sprite(Art["glue"], Plinth);
        var rosette = teeble.Belly.Sprite(Art["rosette"], (0.1, 0.1), scale: 0.75);
        // Upside down, and a child of the head so that it rocks along with him. It takes over from
        // the flying vase at 1.2.
        var wornVase = teeble.Head.Sprite(Art["vase"], (0, 0.55), scale: 0.95, angle: 180);
        var spines = teeble.Belly.Sprite(Art["spines"]);
        var hat = finale.Sprite(Art["hat"], (-3.9, 4.4), Size);
        var critic = finale.Bean(Cast.Krimble, (-8, -3.3));
        var tourist = finale.Bean(Cast.Jubbo, (8.6, -3.3)).Hold(Art["camera"]);
        tourist.FlipX = true;

        // The glue sets, and he is taken for the best thing in the collection.
        finale.Clip(WinClip, 2.8, c =>
        {
            c.Of(teeble).Play(0, "pose").Mood(0, Mood.Smug).Mood(1.85, Mood.Wink).Jiggle(0, 0.5, -0.15).Jiggle(0.9, 1.3, 0.08);
            c.Of(critic).Play(0, "run").MoveX(0.6, -2.5).Play(0.6, "point").Play(1.1, "swoon");
            c.Of(tourist).Play(0, "run").MoveX(0.7, 2.7).Play(0.7, "point").Mood(0.7, Mood.Joyful);
            c.Of(rosette).Pop(0.9).Wobble(0.9, 1.8);
            c.Emit(0, Fx.Sparkles, Plinth).Emit(0.9, Fx.Confetti, (0, 1)).Emit(1.3, Fx.Impact, (1.4, -1.8), color: Color.White);
            c.Emit(1.85, Fx.Sparkles, (0.6, 1.2), size: 0.6);
        });

        // He lands on the stand like a see-saw, and the vase comes down on his head.
        finale.Clip(GlueSceneController.FallForward, 2.7, c =>
        {
            // The glue stretches until 0.2 and then snaps back. His feet wait for the same 0.2
            // before they leave the plinth.
            c.Of(glue).Scale(0.2, (0.9, 2)).Scale(0.6, 1, Ease.OutElastic);
            // Begins at the angle at which play ended, so the cut doesn't show. He strikes the
            // stand at 0.42, which sets off the vase, and is on the floor by 0.85, in time to look
            // up at it.
            c.Of(teeble).Play(0, "fall").Turn(0, -TippingAngle).Turn(0.42, -85, Ease.InQuad).Wait(0.2).Move(0.42, (0.7, -1.3))
                .Hop(0.85, (2.5, -3.15), height: 0.9).Turn(0.85, 0).Jiggle(0.85, 1.15).Shadow(0.85, true)
                .Play(0.85, "idle").Mood(0.85, Mood.Worried)
                .Watch(0.85, vase).WearHat(1.2, null).Play(1.2, "dazed").Jiggle(1.2, 1.7, 0.4).Rock(1.6, 2.7, 7, times: 1.5);
            // One and a half turns leave it upside down, matching the worn vase that replaces it
            // at 1.2.
            c.Of(vase).Wait(0.42).Hop(1.2, (2.5, 1), height: 2.8).Turn(1.2, 540, Ease.Linear).Hide(1.2);
            // Near the top of its flight the vase moves to a higher drawing order, so that it
            // comes down in front of him.
            c.Cue(0.8, () => vase.Ordered(1));
            c.Of(wornVase).Show(1.2).Wobble(1.2, 2, 10);
            c.Sound(0.42, audio, Tumble).ShakeCamera(0.42).Emit(0.42, Fx.Impact, VasePlace);
            c.Word(1.2, "CLONK!", (-0.4, 1)).Emit(1.25, Fx.Dazed, (2.5, 1.1));
        });

        // He sits on the modern art, and leaves through the ceiling. Only the hat comes back.
        finale.Clip(GlueSceneController.FallBack, 2.7, c =>
        {
            c.Of(glue).Scale(0.2, (0.9, 2)).Scale(0.6, 1, Ease.OutElastic);
            // Tips on from 30 to 65 degrees, then sits upright on the cactus at 0.5. He stays
            // there until 0.85 and is through the top by 1.35.
            c.Of(teeble).Play(0, "fall").Turn(0, TippingAngle).Turn(0.25, 65, Ease.InQuad).Turn(0.5, 0).Wait(0.2)
                .Hop(0.5, (-3.9, -1.2), height: 0.7)
                .Play(0.5, "sit").Mood(0.5, Mood.Surprised).Play(0.85, "panic").Squash(0.5, 0).Squash(0.85, 0.25).Squash(0.95, -0.3)
                .Wait(0.85).MoveY(1.35, 4.2, Ease.InQuad);
            c.Of(spines).Show(0.5);
            // Is pressed down with him, springs back as he takes off, and shakes again at 2.1 when
            // the hat lands on it.
            c.Of(cactus).Wait(0.5).Squash(0.58, 0.25).Wait(0.85).Squash(1.3, 0, Ease.OutElastic).Jiggle(2.1, 2.6, 0.12);
            c.Of(hat).Show(1.5).Wait(1.5).MoveY(2.1, -0.5, Ease.InQuad).Rock(1.5, 2.1, 25, times: 1.5).Wobble(2.1, 2.7);
            c.Sound(0.5, audio, Prickled).Word(0.9, "YEOW!", (-1, 1));
            c.ShakeCamera(1.35).Emit(1.35, Fx.Debris, (-3.9, 3.4), color: Palette.Cream);
        });
        return finale;
    }
}
