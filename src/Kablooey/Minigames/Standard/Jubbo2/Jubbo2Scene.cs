/*
 * Builds the bedroom, the sneaking bean, the dragon and both endings, and wires them to the
 * controller. TeachToSneak gives the bean the clips that the controller plays by name, so it has
 * to run before play begins. The dragon and the doughnut serve both play and endings, while the
 * bean has an understudy in the finale that is moved along with it every frame. StepSeconds sets
 * the length of the step clips and, through MoveSpeed, how far a step carries.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A midnight snack, kept at the far end of a dragon's bedroom.</summary>
public sealed class Jubbo2Scene : MinigameScene<Jubbo2SceneController>
{
    private const double StepSeconds = 0.55, JubboSize = 1.15;
    /// <summary>
    /// The distance of 8.2 units is spread over 5.8 steps, or 3.19 seconds, which gives about 2.57
    /// units a second and 1.41 a step. Five steps cover 7.07, so the sixth reaches the goal after
    /// 0.44 of its 0.55 seconds, before its clip can complete.
    /// </summary>
    private const int StepsToTheGoal = 6;

    private static readonly Vec2 Start = (-4.9, -3), Finish = (3.3, -3), Prize = (5.2, -0.95), Cuddled = (1.45, -1.2);

    private static readonly Sheet Art = Sheets.Get("Jubbo2");
    private static readonly Sound Snoring = Sfx.SnoreLoop, Hush = Synth.Noise(0.5).HighPass(2400).LowPass(6000).Swell().Volume(0.5);
    private static readonly Sound[] Tiptoes =
        [.. ((string[])["C4", "D4", "Eb4", "F4", "G4", "B4"]).Select(note => (Sound)Instrument.Marimba.Play(0.3, note))];
    private static readonly Sound Trodden = Sfx.SqueakyToy.With(Sfx.Clatter), Growl = Sfx.Roar;
    /// <summary>
    /// Starts 0.8 seconds into the fail clip, as the bean lands in the dragon's arms; the squeaks
    /// at 0.9 and 1.5 go with its two jiggles.
    /// </summary>
    private static readonly Sound Grabbed = Sfx.Thud.With(Sfx.SqueakyToy.Repeat(2, 0.6), at: 0.1).With(BeanVoice.Deep.Yawn, at: 0.5);
    private static readonly Sound Scamper = Sfx.Tiptoe.Repeat(4, 0.1).With(Sfx.Sparkle, at: 0.5).With(Sfx.Inflate, 0.6, at: 1.4);
    private static readonly Sound Burst = Sfx.PopBig.With(BeanVoice.Deep.Yum, 0.6, at: 0.2), Wink = Sfx.Wink;

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Doughnut Disturb", SubTitle = "Jubbo", Order = 23, UnlockLevel = 3, Price = 350,
        InstructionsHeader = "Sneak past!", InstructionsSubtitle = "Click to step, and let each step finish",
    };

    protected override Jubbo2SceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        foreach (var x in (double[])[-3.1, 5.3]) set.Scenery.Sprite(Art["torch-flame"], (x, 1.72)).Sway(7, 0.7).Pulse(0.1, 0.45);
        var dragon = Jubbo2Dragon.Build(set.Scenery, (-0.5, -1.05), Art);
        set.Scenery.Sprite(Art["stand"], (Prize.X, -2.9));
        var doughnut = set.Scenery.Group("Doughnut", Prize);
        // The bobbing is on the picture, not on the group, which leaves the group's place free for
        // the win clip to move.
        doughnut.Sprite(Art["doughnut"]).Bob((0, 0.04));
        Fx.Glitter(doughnut);

        var jubbo = set.Field.Bean(Cast.Jubbo, Start, JubboSize);
        TeachToSneak(jubbo);
        jubbo.Object.Pulse(0.012, 0.8);
        var signal = jubbo.Object.Sprite(Art["go"], (0, 2.75), scale: 0.85).Get<SpriteView>();
        var (go, wait) = (Art["go"], Art["wait"]);

        var (finale, understudy) = Finale(set.Stage, dragon, doughnut);
        // Steps have a source apart from the snoring, so that a stumble can cut off a step's note
        // without touching what Audio plays.
        var game = new Jubbo2SceneController
        {
            difficultyTimeLimits = [9, 8, 7.2f, 6.4f, 5.7f, 5.1f],
            Bean = jubbo, Bear = dragon, Goal = set.Field.Group("Goal", Finish),

            // The goal comes just before the last step ends.
            MoveSpeed = (float)((Finish.X - Start.X) / ((StepsToTheGoal - 0.2) * StepSeconds)),
            TitleAnim = signal.Object, CutsceneAnimation = finale,
            Audio = set.Stage.AddSound(Snoring, 0.7f), StepAudio = set.Stage.Group("Steps").AddSound(),
            JubboSteps = Tiptoes, JubboStepFail = Trodden, JubboWinSteps = Scamper, JubboShhh = Hush, JubboWink = Wink,
            BearGrowl = Growl, BearBiteSFX = Grabbed, BearSuccessSFX = Burst,
        };
        // Waking is tested first, because a stumble leaves IsStepping true for a while and the
        // sign must vanish at once. The understudy takes the bean's X here, so an ending can begin
        // wherever he was stopped.
        jubbo.Object.EachFrame(() =>
        {
            signal.Sprite = game.IsBearWaking ? null : game.IsStepping ? wait : go;
            if (game.IsBearWaking) jubbo.Mood = Mood.Shocked;
            understudy.X = jubbo.Object.X;
        });
        return game;
    }

    private static void TeachToSneak(Bean jubbo)
    {
        // The lifted foot swings from -0.42 to 0.42 while the planted one slides back the other
        // way. Each ends where the other began, so the two clips join only when they are played in
        // turn with the feet exchanged.
        void Tiptoe(ClipWriter c, Motion lifted, Motion planted)
        {
            const double Half = StepSeconds / 2, Ground = 0.11, Reach = 0.42;
            c.SideOn().Mood(0, Mood.Worried).Mood(StepSeconds - 0.02, Mood.Sneaky);
            lifted.Move(0, (-Reach, Ground)).Move(Half, (0.35, 0.7)).Move(StepSeconds, (Reach, Ground)).Turn(Half, -55).Turn(StepSeconds, 0);
            planted.Move(0, (Reach, Ground)).Move(StepSeconds, (-Reach, Ground), Ease.Linear).Turn(Half, -40).Turn(StepSeconds, -15);
            c.Body.Bend(0, 12).Bend(Half, -16).Bend(StepSeconds, 12).Bounce(0, StepSeconds, 0.32);
            c.HandL.Move(0, (0.15, 0.92));
            c.HandR.Move(0, (1, 1.3)).Bounce(0, StepSeconds, 0.3);
        }

        jubbo.Clip("Jubbo_Tiptoe1", StepSeconds, c => Tiptoe(c, c.FootR, c.FootL));
        jubbo.Clip("Jubbo_Tiptoe2", StepSeconds, c => Tiptoe(c, c.FootL, c.FootR));
        jubbo.Clip("Jubbo_Shhh", 1.1, c =>
        {
            c.Mood(0, Mood.Whistling).Mood(0.9, Mood.Sneaky).Body.Bend(0.3, 10).Jiggle(0.2, 0.8, 0.08);
            // The hand ends at (1, 1.3), where Tiptoe first puts it, so a step can follow without
            // a jerk.
            c.HandR.Move(0.25, (0.12, 1.2), Ease.OutBack).Wait(0.85).Move(1.1, (1, 1.3));
        });
    }

    /// <summary>The bean that comes with it is kept in the player's place, so that the endings start from there.</summary>
    private static (Skeleton Finale, SceneObject Understudy) Finale(SceneObject stage, Skeleton dragon, SceneObject doughnut)
    {
        var finale = stage.Rig("Finale").Off();
        // Neither ending sets this bean's X at time 0; a key there would override the place copied
        // from the player.
        var jubbo = finale.Bean(Cast.Jubbo, Start, JubboSize);
        var arm = finale.Sprite(Art["arm"], Cuddled + (1.3, 0.6));

        // He has it, and the only thing left to go wrong is that bubble.
        finale.Clip(WinClip, 3.7, c =>
        {
            c.Of(dragon).Play(0, Jubbo2Dragon.Snuffle);
            c.Of(jubbo).Play(0, "tiptoe", speed: 3).MoveX(0.55, 3.55).Play(0.55, "hold-up").Mood(0.55, Mood.Joyful)
                .Mood(1.4, Mood.Worried).Watch(1.4, dragon).Mood(2.1, Mood.Scared).Shake(2.1, 2.8, 0.03)
                .Mood(2.8, Mood.Hurt).Mood(3.1, Mood.Wink);
            c.Of(doughnut).Wait(0.5).Hop(0.9, (3.55, 0.3), height: 0.9).Jiggle(0.9, 1.4).Shake(2.1, 2.8, 0.03).Bounce(2.8, 3.1, 0.5);
            // The sweat runs from 1.5 for 1.3 seconds and so stops at 2.8, when the bubble bursts.
            c.Emit(1.5, Fx.Sweat, (3.7, -1.2), seconds: 1.3).Emit(3.1, Fx.Sparkles, (4.7, -0.4));
        });

        // One deep breath, and the dragon has a new teddy.
        finale.Clip(FailClip, 2.8, c =>
        {
            c.Of(dragon).Play(0, Jubbo2Dragon.Cuddle);
            c.Of(jubbo).Play(0, "flee").Shake(0, 0.35).Wait(0.35).Shadow(0.35, false).Hop(0.8, Cuddled, height: 1.2).Turn(0.55, -35)
                .Turn(0.8, 8).Scale(0.8, 0.85)
                .Play(0.8, "float").Mood(0.8, Mood.Hurt).WearHat(0.8, Art["teddy-ears"]).Jiggle(0.8, 1.4).Jiggle(1.5, 2).Mood(2, Mood.Bored);
            // The arm swings shut at 0.82, just after the bean arrives at 0.8, so that it seems to
            // close on him.
            c.Of(arm).Show(0.6).Turn(0, -70).Wait(0.65).Turn(0.82, 0, Ease.OutBack).Jiggle(1.5, 2, 0.1);
            c.Word(0.85, "SQUEAK!", (3.6, 1.3)).ShakeCamera(0.8);
        });
        return (finale, jubbo.Object);
    }
}
