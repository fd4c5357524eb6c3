/*
 * Sets up the riverbank chase and both of its endings. The runner and the crocodile run on the
 * spot while the ground drifts left, and CrocodileSceneController moves the crocodile between the
 * two markers made here. Sound and dust for a click are supplied as a callback, so the controller
 * need not know about them. Finale builds a second pair of figures for the win and fail clips.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A jog along the riverbank, with company.</summary>
public sealed class CrocodileScene : MinigameScene<CrocodileSceneController>
{
    private const double RunningPace = -7;

    private static readonly Vec2 RunnerPlace = (3.7, -2.5), FarBehind = (-3.9, -2.5), AtHisHeels = (0.7, -2.5);

    private static readonly Sheet Art = Sheets.Get("Crocodile");
    private static readonly Sound Snap = Sfx.Chomp.Volume(0.5), Stride = Sfx.Step;
    /// <summary>
    /// Fits the win clip: the bite falls at 0.45, just ahead of the jaws shutting at 0.5, the cork
    /// near 0.6 when the teeth fly out, and the knocks from 1.3 when they land and chatter away.
    /// </summary>
    private static readonly Sound LostTeeth = Sfx.Roar.Cut(0.45).Then(Sfx.Chomp).With(Sfx.Cork, at: 0.62)
        .With(Sfx.Knock.Pitched(1.7).Repeat(10, 0.12), 0.6, at: 1.3).With(BeanVoice.Middle.Laugh, at: 1.3);
    /// <summary>
    /// Fits the fail clip: chomp at 0.6 as the runner disappears, gulp at 1.05 as the belly swells,
    /// burp at 1.7 as the mouth opens again.
    /// </summary>
    private static readonly Sound Swallowed = BeanVoice.Middle.Scream.Cut(0.6).Then(Sfx.Chomp).With(Sfx.Gulp, at: 1.05).With(Sfx.Burp, at: 1.7);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Snappy Snack", SubTitle = "Rukko", Order = 1, UnlockLevel = 0, Price = 0,
        InstructionsHeader = "Run for it!", InstructionsSubtitle = "Click fast!",
        RequiredAccessibilities = [MinigameAccesibilityOptions.RapidTapping],
    };

    protected override CrocodileSceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["cloud"], (-3.6, 2.1)).Drift(-0.3);
        set.Scenery.Sprite(Art["cloud"], (1.4, 2.4), scale: 0.65).Drift(-0.18);

        // The chase stays in the middle of the screen while the path rushes by.
        set.Field.Sprite(Art["signpost"], (-0.5, -1.6)).Drift(RunningPace * 0.6, edge: 12);
        foreach (var place in (Vec2[])[(-6, -2), (-2, -2.85), (2, -2.2), (5.5, -2.75)])
        {
            set.Field.Sprite(Art["pebbles"], place).Drift(RunningPace);
        }
        var crocodile = new CrocodileRig(set.Field, FarBehind, Art);
        var runner = set.Field.Bean(Cast.Rukko, RunnerPlace, scale: 1.15);
        // Different speeds give depth: ferns at 1.4 times the pace, -9.8, look nearest, pebbles go
        // at -7 and the signpost at -4.2.
        foreach (var x in (double[])[-5, 3]) set.Field.Sprite(Art["fern"], (x, -3.9)).Drift(RunningPace * 1.4, edge: 9);

        var audio = set.Stage.AddSound();
        crocodile.Chase(() => audio.PlayOneShot(Snap));
        runner.Play("flee");
        // -1.5 is a little over half way from -3.9 to 0.7, so he looks shocked once the crocodile
        // has closed about half the gap, and calms down again when it is pushed back.
        runner.Object.EachFrame(() => runner.Mood = crocodile.Object.X > -1.5f ? Mood.Shocked : Mood.Worried);
        Fx.Sweat(runner.Object, (0, 2));

        // The time limit is 6 seconds at each difficulty; the challenge grows through
        // CrocodileSpeeds instead. CrocWinAnim and CrocLoseAnim hold sounds and go by the player's
        // result: the first plays on a win.
        return new()
        {
            difficultyTimeLimits = [6, 6, 6, 6, 6, 6],
            BeanAnim = runner, AnimSpeedIncreasePerTap = 0.14f,
            Crocodile = crocodile.Object,
            CrocodileStart = set.Field.Group("Start", FarBehind),
            CrocodileTarget = set.Field.Group("Target", AtHisHeels),
            Pushed = () =>
            {
                audio.PlayOneShot(Stride);
                Fx.Dust(set.Field, RunnerPlace - (0.5, 0));
            },
            TitleAnim = Hint.ClickFast(set.Field, (0, 1.2)).Object,
            CutsceneAnimation = Finale(set.Stage),
            OneShotSource = audio, CrocWinAnim = LostTeeth, CrocLoseAnim = Swallowed,
        };
    }

    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        finale.Sprite(Art["fern"], (-5.6, -3.8)).Sway(3);
        var runner = finale.Bean(Cast.Rukko, RunnerPlace, scale: 1.15);
        var crocodile = new CrocodileRig(finale.Object, (-0.4, -2.5), Art);
        var dentures = finale.Group("Dentures", (0.9, -1.6));
        var biter = dentures.Sprite(Art["dentures-top"]);
        dentures.Sprite(Art["dentures-bottom"]);

        // It bites so hard that its false teeth fly out and go on without it.
        finale.Clip(WinClip, 2.8, c =>
        {
            c.Of(crocodile.Object).MoveX(0.35, -1.1).MoveX(0.5, 0, Ease.InQuad).Wait(1.3).MoveX(1.9, -0.6).Jiggle(0.5, 0.9, 0.12);
            c.Of(crocodile.Head).Turn(0.35, 52).Turn(0.5, 0, Ease.InQuad).Turn(0.7, 22).Wait(1.4).Turn(1.7, 5);
            c.Of(crocodile.Teeth).Hide(0.6);
            c.Of(crocodile.Eyes).Swap(0.6, Art["eyes-shocked"]);
            c.Of(dentures).Show(0.6).Wait(0.6).Hop(1.3, (0.4, -2.7), height: 3.4).Spin(0.6, 1.3, 2)
                .MoveX(2.8, -4.5, Ease.Linear).Flip(1.3).Bounce(1.3, 2.8, 0.3, times: 7);
            c.Of(biter).Turn(0, 14).Rock(1.3, 2.8, 14, times: 12);
            c.Of(runner).Play(0, "duck").Mood(0, Mood.Shocked).Play(0.9, "idle").Play(1.3, "laugh");
            c.Word(0.5, "SNAP!", (-2.4, 0.9)).ShakeCamera(0.5).Emit(1.3, Fx.Sweat, (0.2, -0.6));
        });

        finale.Clip(FailClip, 2.7, c =>
        {
            // The rig was built at -0.4 for the win, so this clip first puts it where a lost chase
            // ends.
            c.Of(crocodile.Object).Move(0, AtHisHeels).MoveX(0.3, 0.3).MoveX(0.6, 1.5, Ease.InQuad).Jiggle(0.6, 1, 0.15);
            c.Of(crocodile.Head).Turn(0.3, 62).Wait(0.5).Turn(0.62, 0, Ease.InQuad).Wait(1.6)
                .Turn(1.75, 30, Ease.OutBack).Wait(2.1).Turn(2.3, 0);
            c.Of(crocodile.Belly).Wait(1).Scale(1.25, (1.1, 1.45), Ease.OutBack).Shake(1.25, 1.6);
            c.Of(crocodile.Eyes).Swap(1, Art["eyes-content"]);
            c.Of(crocodile.Tail).Rock(1, 2.7, 14, times: 3);
            // He is hidden at 0.6, just before the jaws shut at 0.62; hiding him later would leave
            // him in view after the bite.
            c.Of(runner).Play(0, "panic").Wait(0.3).Hop(0.6, (2.6, -1.8), height: 0.6).Turn(0.6, 80).Scale(0.6, 0.45).Hide(0.6);
            c.Word(0.62, "CHOMP!", (3.4, 0.9)).ShakeCamera(0.62);
            c.Emit(1.75, Fx.Puff, (4.3, -1.1), color: Palette.Green).Emit(1.8, Fx.Ghost, (4.4, -0.8));
        });
        return finale;
    }
}
