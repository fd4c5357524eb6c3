/*
 * Sets up the ladder, the climber on it and the two endings, while the controller works out the
 * balance and turns the ladder. A callback in each frame reads the ladder's angle back as a share
 * of the way to tipping, and drives Rukko's face, pace and sweat and the creak from it. The
 * endings are clips on a separate rig that repeats the field's props in the same places. Their
 * sounds are played by the controller and not by the clips, so the offsets of both have to be kept
 * in step.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Rukko puts the lights up on the house himself, from the top of a ladder that nobody is holding.</summary>
public sealed class RukkoHoliday2017Scene : MinigameScene<RukkoHoliday2017Controller>
{
    /// <summary>
    /// Top is measured from the foot of the ladder and the rest from the field, so on an upright
    /// ladder Rukko stands at (0.9, 0.15).
    /// </summary>
    private static readonly Vec2 Foot = (0.9, -2.95), Top = (0, 3.1), Gutter = (4.2, 2.25), Drift = (-3.4, -3.05), Snowman = (-5.2, -2.95);

    private static readonly Sheet Art = Sheets.Get("RukkoHoliday2017");
    private static readonly Sound Creak = Sfx.Creak.Pitched(1.1).Then(Sfx.Creak.Pitched(0.9).Volume(0.6)).Looped();
    /// <summary>
    /// Matches the winning clip: the power-up at 0.35 is the lights coming on, the plop at 1.6 the
    /// snowball landing, the laugh at 1.9 his own.
    /// </summary>
    private static readonly Sound LitUp = Sfx.Click.With(Sfx.PowerUp, at: 0.35).With(Sfx.Sparkle, at: 0.6).With(BeanVoice.Middle.Cheer, at: 0.8)
        .With(Sfx.Plop, at: 1.6).With(Sfx.SplatBig.Volume(0.5), at: 1.62).With(BeanVoice.Middle.Laugh, at: 1.9);
    /// <summary>
    /// Matches the losing clip: the crunch at 0.8 is the ladder coming down, and the power-up at
    /// 1.5 the lights on the snowman.
    /// </summary>
    private static readonly Sound Flump = BeanVoice.Middle.Whoa.With(Sfx.Creak, at: 0.1).With(Sfx.Whoosh, at: 0.35)
        .With(Sfx.Crunch, at: 0.8).With(Sfx.ThudHeavy.Volume(0.6), at: 0.82).With(Sfx.PowerUp, at: 1.5).With(Sfx.Ding, at: 1.75);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Deck the Walls", SubTitle = "Rukko", Event = ThemedEventTypes.Christmas2021, Order = 69, UnlockLevel = 10, Price = 700,
        InstructionsHeader = "Hold the ladder steady!", InstructionsSubtitle = "Steer left and right with the mouse or arrow keys",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Tilt],
    };

    protected override RukkoHoliday2017Controller Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        Fx.Snow(set.Scenery, (0, 3.8));
        set.Scenery.Sprite(Art["gutter"], Gutter);
        set.Scenery.Sprite(Art["lights"], (3.3, 1.95), scale: 0.8).Sway(2, 2.6);
        set.Field.Sprite(Art["snowman"], Snowman).Sway(2, 3);
        set.Field.Sprite(Art["drift"], Drift, scale: 0.8);

        // The group's origin is the foot, so the controller's angle tips the ladder about the
        // ground and takes Rukko along.
        var ladder = set.Field.Group("Ladder", Foot);
        ladder.Sprite(Art["ladder"], scale: 0.86);
        var rukko = ladder.Bean(Cast.Rukko, Top, 0.92);
        rukko.HasShadow = false;
        rukko.HandR.Sprite(Art["coil"], scale: 0.55);
        // The left hand circles half a turn behind the right. The callback below sets the pace: a
        // round takes 1.5 seconds upright and about 0.4 at the point of tipping.
        rukko.Cycle("reach", 0.9, c =>
        {
            c.Like("balance").Body.Flex(0, 0.9, 5).Breathe(0, 0.9, 0.03);
            c.HandR.Move(0, (0.9, 1.7)).Orbit(0, 0.9, (0.06, 0.12));
            c.HandL.Orbit(0, 0.9, (-0.12, 0.3), phase: 0.5);
        }).Play("reach");
        var sweat = Fx.Sweat(rukko.Object, (0, 2.1));
        // Needs a source to itself, because its volume changes with the lean and would alter the
        // ending's sounds too. The controller starts it with play and stops it at either ending.
        var creak = set.Stage.AddSound(Creak);
        set.Field.EachFrame(() =>
        {
            // The limits differ by side, 9.3 degrees to the left and -15 towards the house, so
            // each side is divided by its own. Both 4.65 and -7.5 give 0.5: worried, eyes on the
            // foot, sweat at 4 and creak at 0.6. The quotient is never negative, and passes 1
            // slightly when the last step overshoots the limit.
            var angle = ladder.Angle;
            var peril = angle > 0 ? angle / (RukkoHoliday2017Controller.TipsAway * RukkoHoliday2017Controller.DegreesPerLean)
                : angle / (RukkoHoliday2017Controller.TipsTowardsHouse * RukkoHoliday2017Controller.DegreesPerLean);
            rukko.Mood = peril > 0.7f ? Mood.Shocked : peril > 0.35f ? Mood.Worried : Mood.Happy;
            rukko.TimeScale = 0.6f + 1.6f * peril;
            rukko.LooksAt = peril > 0.35f ? Foot : Gutter;
            sweat.Rate = peril * 8;
            creak.Volume = 0.2f + 0.8f * peril;
        });
        TiltGauge.Bar(set.Field, (-5.15, 3.05));

        // Stays off until the controller turns it on, 1.33 seconds into a win.
        var confetti = set.Stage.Group("Confetti").Off();
        Fx.ConfettiRain(confetti, (0, 3.8));
        return new()
        {
            Ladder = ladder, Confetti = confetti,
            TitleAnim = Hint.Tilt(set.Field, (-4.1, 1.4)).UntilTilted().Object,
            CutsceneAnimation = Finale(set.Stage),
            Audio = set.Stage.AddSound(), CreakAudio = creak, WinSFX = LitUp, LoseSFX = Flump,
        };
    }

    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        // Same place and scale as the unlit lights in the scenery, so these cover them exactly
        // when they come on.
        var glow = finale.Sprite(Art["lights-on"], (3.3, 1.95), scale: 0.8).Off();
        var snowman = finale.Sprite(Art["snowman"], Snowman);
        // A second coil, off until the losing clip shows it, so the lights seem to fly from
        // Rukko's hand to the snowman.
        var worn = snowman.Sprite(Art["coil"], (0, 2.35), scale: 0.8).Off();
        var ladder = finale.Group("Ladder", Foot);
        ladder.Sprite(Art["ladder"], scale: 0.86);
        var rukko = ladder.Bean(Cast.Rukko, Top, 0.92);
        rukko.HasShadow = false;
        var coil = rukko.HandR.Sprite(Art["coil"], scale: 0.55);
        var snowball = finale.Sprite(Art["snowball"], (1.1, 3.9), scale: 0.8);
        finale.Sprite(Art["drift"], Drift, scale: 0.8);

        // The lights go on, and the roof shares its snow with him.
        finale.Clip(WinClip, 2.6, c =>
        {
            c.Of(rukko).Play(0, "cheer").Mood(0, Mood.Joyful).Play(1.6, "flattened").Mood(1.6, Mood.Surprised).Play(1.9, "laugh").Mood(1.9, Mood.Joyful);
            c.Of(coil).Hide(0.3);
            c.Of(glow).Show(0.35).Pulse(0.35, 2.6, 0.12, 5);
            c.Of(ladder).Rock(0, 2.6, 2, 3);
            // The snowball rests until 1.2 and then drops in 0.4 seconds, landing at 1.6 as Rukko
            // is flattened and the splat goes off.
            c.Of(snowball).MoveY(1.2, 3.9).MoveY(1.6, 2.75, Ease.InQuad).Squash(1.6, 0.5).Scale(1.75, (1.6, 0.5)).Fade(2.6, 0.6);
            c.Emit(0.35, Fx.Sparkles, (3.3, 2)).Emit(1.6, Fx.Splat, (1, 2.75), color: Color.White).Word(1.65, "PLOP!", (-2.4, 1.4));
        });

        // Over it goes, and he lands head first in the snow; the lights end up on someone who stood still.
        finale.Clip(FailClip, 2.6, c =>
        {
            // Starts at 9 degrees, just short of the left limit, and falls left to the drift
            // whichever way the ladder tipped in play.
            c.Of(ladder).Turn(0, 9).Turn(0.3, 16).Turn(0.8, 78, Ease.InQuad).Jiggle(0.8, 1.2, 0.15);
            // His hop and turn are relative to the ladder, so they add to its own fall.
            c.Of(rukko).Play(0, "panic").Mood(0, Mood.Shocked).Wait(0.45).Hop(0.85, (0.5, 2.4), height: 0.5).Turn(0.45, 0).Turn(0.85, 160)
                .Jiggle(0.9, 2.6, 0.15, 5);
            c.Of(coil).Wait(0.5).Hide(0.5);
            c.Of(worn).Show(1.4).Pop(1.4).Pulse(1.5, 2.6, 0.15, 4);
            c.ShakeCamera(0.82).Emit(0.82, Fx.Puff, (-3.4, -2.4), color: Color.White).Word(0.85, "FLUMP!", (-1, 1.4));
            c.Emit(1.5, Fx.Sparkles, (-5.2, -0.4));
        });
        return finale;
    }
}
