/*
 * Builds the beach, the plank and Fanzo, and hands them to PirateFanzoSceneController, which
 * moves, scales and tips him in each frame of play. A callback on the field reads the resulting
 * angle back and turns it into his mood, gaze and sweat, so the lean itself is decided in the
 * controller alone. Finale makes one rig with a clip for each ending, and the sounds passed along
 * are started by the controller at delays that fit those clips.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Fanzo has been told to walk the plank. He has noticed that it ends on a beach.</summary>
public sealed class PirateFanzoScene : MinigameScene<PirateFanzoSceneController>
{
    // The plank's own units: heights along it run from the deck (1.9) to the sand (0.8), seen from the beach.
    private const double PlankScale = 2.82, PlankBase = -4.85, BeanScale = 0.34;

    /// <summary>
    /// Sand and Midway are plank heights turned into scene units: the controller's Bottom gives
    /// -4.85 + 0.8 * 2.82 = -2.59, and 1.35, halfway between Top and Bottom, gives -1.04. Change
    /// the plank's scale or base and these must follow.
    /// </summary>
    private static readonly Vec2 Sand = (0, -2.6), Midway = (0, -1.05), Clam = (2.7, -1.9);

    private static readonly Sheet Art = Sheets.Get("PirateFanzo");
    private static readonly Sound Creak = Sfx.Creak.Then(Sfx.Creak.Pitched(0.85).Volume(0.7)).Looped();
    /// <summary>
    /// The controller starts this 0.7 into the win, when the hop in the win clip ends, so the cheer
    /// at 0.5 falls on the dance at 1.2.
    /// </summary>
    private static readonly Sound Landing = Sfx.Thud.With(Sfx.Crunch, 0.5).With(Sfx.PopBig, at: 0.2).With(Sfx.Coins, at: 0.3)
        .With(BeanVoice.Low.Cheer, at: 0.5);
    private static readonly Sound Splash = BeanVoice.Low.Whoa.Cut(0.25).Then(Sfx.SplashBig);
    /// <summary>
    /// Started 0.55 into the failure, when the clip's lid has come down and the camera shakes.
    /// </summary>
    private static readonly Sound Chomp = Sfx.Chomp.With(Sfx.Clank, 0.6).With(Sfx.Bubbles, at: 0.6).With(Sfx.Burp, at: 0.9).With(Sfx.Boing, at: 1.1);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Plank You Very Much", SubTitle = "Fanzo", Event = ThemedEventTypes.AmericanSummer2021, Order = 73, UnlockLevel = 11, Price = 750,
        InstructionsHeader = "Walk the plank!", InstructionsSubtitle = "Steer left and right with the mouse or arrow keys",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Tilt],
    };

    protected override PirateFanzoSceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["fin"], (-4.6, -0.9), scale: 0.6).Bob((0.9, 0), 3.1);
        set.Scenery.Sprite(Art["fin"], (4.9, -0.4), scale: 0.45).Bob((-0.7, 0), 2.6);
        var clam = set.Field.Group("Clam", Clam, scale: 0.55).Bob((0, 0.06), 1.7);
        clam.Sprite(Art["clam-back"]).Pulse(0.04, 1.7).LocalScale = (1, 0.35f);
        clam.Sprite(Art["clam-front"]);
        set.Field.Sprite(Art["plank"], (0, -2.7));
        set.Field.Sprite(Art["beach"], (0, -3.45));
        set.Field.Sprite(Art["starfish"], (-4.9, -3.05), scale: 0.9).Sway(6, 1.9);
        set.Field.Sprite(Art["bucket"], (4.6, -2.9)).Sprite(Art["spade"], (0.5, 0.2), angle: 15).Sway(4, 1.4);

        var plank = set.Field.Group("Plank", (0, PlankBase), PlankScale);
        // The controller writes this group's height and scale, the latter from 0.8 upwards, while
        // it sets the angle on Fanzo inside. Keeping the two apart lets him lean without tipping
        // the direction of his walk.
        var mover = plank.Group("FanzoMover", (0, PirateFanzoSceneController.Top), 0.8);
        var fanzo = mover.Bean(Cast.Fanzo, scale: BeanScale);
        fanzo.Cycle("walk-plank", 0.9, c =>
        {
            c.Like("tiptoe").Body.Flex(0, 0.9, 5).Breathe(0, 0.9, 0.03);
            c.Hands(0, (1.35, 1.45));
            c.HandL.Orbit(0, 0.9, (0.1, 0.3));
            c.HandR.Orbit(0, 0.9, (-0.1, 0.3), phase: 0.5);
        }).Play("walk-plank");
        var sweat = Fx.Sweat(fanzo.Object, (0, 2.1));
        set.Field.EachFrame(() =>
        {
            // Share of the way to falling, which comes at 0.5 * 60 = 30 degrees. An angle of 15
            // gives 0.5: a worried face and a sweat rate of 4. Shock starts above 21 degrees.
            var peril = MathF.Abs(fanzo.Object.Angle) / (PirateFanzoSceneController.TippingPoint * PirateFanzoSceneController.DegreesPerLean);
            fanzo.Mood = peril > 0.7f ? Mood.Shocked : peril > 0.35f ? Mood.Worried : Mood.Determined;
            // A positive angle leans left, so he looks to that side; otherwise, upright included,
            // he eyes the clam on the right.
            fanzo.LooksAt = fanzo.Object.Angle > 0 ? (-4, -1) : Clam;
            sweat.Rate = peril * 8;
        });
        TiltGauge.Bar(set.Field, (-5.15, 3.05));

        // The creak has a source of its own because the controller changes its volume with the
        // lean and stops it, which must not touch the other sounds.
        return new()
        {
            Fanzo = fanzo.Object, _Anim = fanzo, FanzoMover = mover,
            TitleAnim = Hint.Tilt(set.Field, (-4.1, 1.4)).UntilTilted().Object,
            CutsceneAnimation = Finale(set.Stage),
            Audio = set.Stage.AddSound(), CreakAudio = set.Stage.AddSound(Creak),
            SandLandSFX = Landing, SplashSFX = Splash, ChompSFX = Chomp,
        };
    }

    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        // The clam and the hat start off and only the failure clip shows them, so the win clip
        // need not mention them.
        var clam = finale.Group("Clam", (2.7, -3.2), scale: 0.9).Off();
        var lid = clam.Sprite(Art["clam-back"]);
        var pearl = clam.Sprite(Art["pearl"], (0, 0.4), scale: 1.4);
        finale.Sprite(Art["plank"], (0, -2.7));
        var fanzo = finale.Bean(Cast.Fanzo, Midway, 0.85);
        var jaw = clam.Sprite(Art["clam-front"]);
        var chest = finale.Sprite(Art["chest"], (1.3, -3.9), scale: 0.9);
        finale.Sprite(Art["beach"], (0, -3.45));
        var hat = finale.Sprite(Art["tricorn"], (2.7, -2.2), scale: 0.8).Off();

        // He jumps for the sand and lands on a pirate's buried treasure.
        finale.Clip(WinClip, 2.6, c =>
        {
            c.Of(fanzo).Move(0, Sand).Scale(0, 0.95).Play(0, "tiptoe").Mood(0, Mood.Determined).Squash(0.45, 0.2).Hop(0.7, (-0.9, -3.1), height: 1.2)
                .Squash(0.75, 0.3).Squash(0.9, 0, Ease.OutBack).Play(0.75, "startle").Mood(0.75, Mood.Surprised).Watch(0.9, chest)
                .Play(1.2, "disco").Mood(1.2, Mood.Joyful);
            c.Of(chest).Wait(0.85).MoveY(1.05, -2.75, Ease.OutBack).Jiggle(1.05, 1.5, 0.2).Wobble(1.2, 2.6, 6, 3);
            c.Emit(0.7, Fx.Dust, (-0.9, -3.1)).Emit(1.05, Fx.Coins, (1.3, -2.3)).Emit(1.4, Fx.Sparkles, (1.3, -2.2));
            c.Word(1.05, "LOOT!", (3.4, 0.9));
        });

        // Over the side, into the clam, and only the hat is given back.
        finale.Clip(PirateFanzoSceneController.FailureClip, 2.6, c =>
        {
            // The controller plays this clip by its own FailureClip name, so the rig must use that
            // constant. Fanzo starts from Midway, where he was built, and is hidden at 0.32,
            // before the lid shuts at 0.55.
            c.Of(fanzo).Play(0, "panic").Mood(0, Mood.Shocked).Turn(0.1, -35).Hop(0.3, (2.7, -2.9), height: 0.9).Spin(0.1, 0.3, 0.4).Hide(0.32);
            c.Of(clam).Show(0).MoveY(0.3, -3.2).MoveY(0.45, -1.9, Ease.OutBack).Wait(0.6).Jiggle(0.6, 1.1, 0.2).Wait(1.7).MoveY(2.2, -2.1);
            c.Of(lid).Turn(0, 0).Scale(0.3, (1, 1)).Scale(0.55, (1, 0.15), Ease.InQuad);
            c.Of(pearl).Hide(0.55);
            c.Of(jaw).Squash(0.9, 0.15).Squash(1.1, 0, Ease.OutBack);
            c.Of(hat).Show(1.2).Hop(1.2, (2.7, -0.6), height: 0).Hop(1.7, (1.8, -2.55), height: 1).Rock(1.2, 2.6, 14, 3);
            c.Emit(0.3, Fx.Splash, (2.7, -2.4)).ShakeCamera(0.55).Word(0.55, "CHOMP!", (-2.6, 1)).Emit(1, Fx.Bubbles, (2.7, -1.3));
        });
        return finale;
    }
}
