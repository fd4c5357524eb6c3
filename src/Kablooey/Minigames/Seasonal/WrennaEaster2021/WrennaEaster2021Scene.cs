/*
 * Sets up the meadow, the sleeper and the sneaker, and gives the controller its sounds, speed and
 * finish line. The controller refers to animations by its own names, so Build must define those
 * names on both beans before play. The walking speed is derived from the distance, the number of
 * steps and the length of a step, which keeps the three in agreement. Finale holds a win clip and
 * a fail clip; their sound is not cued there, because the controller plays the matching sequence
 * when the game ends.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>The Easter bunny has nodded off beside the best basket in the meadow. Wrenna would like it. Quietly.</summary>
public sealed class WrennaEaster2021Scene : MinigameScene<WrennaEaster2021Controller>
{
    /// <summary>
    /// StepSeconds is both the length of the step clip and a factor in the walking speed. A longer
    /// step therefore leaves the distance per step unchanged, but widens the time in which another
    /// click loses.
    /// </summary>
    private const double StepSeconds = 0.6, SneakerSize = 1.25, SleeperSize = 1.2;
    private const int Steps = 8;

    private static readonly Vec2 Start = (-4.9, -2.7), SleeperPlace = (0.5, -2.05), BasketPlace = (4.6, -2.4);
    private static readonly float GoalX = 3.5f;

    private static readonly Sheet Art = Sheets.Get("WrennaEaster2021");
    private static readonly Sound Snoring = Sfx.SnoreLoop.Volume(0.45);
    private static readonly Sound Creak = Sfx.Creak.With(Sfx.Squeak, 0.6, at: 0.1);
    /// <summary>
    /// The controller goes through these in order and stays on the last, so of eight steps the
    /// fourth to the eighth use the soft one.
    /// </summary>
    private static readonly Sound[] Tiptoes = [Sfx.Tiptoe, Sfx.Tiptoe.Pitched(1.1), Sfx.Tiptoe.Pitched(0.92), Sfx.StepSoft.Volume(0.8)];
    private static readonly Sound Pinched = Sfx.PickUp.With(BeanVoice.Middle.Giggle, at: 0.3).With(Sfx.Tweet.Repeat(3, 0.15), 0.6, at: 1.1)
        .With(Sfx.Tiptoe.Repeat(4, 0.2), 0.7, at: 1.6);
    private static readonly Sound Caught = BeanVoice.Low.Huh.With(Sfx.Boing, at: 0.35).With(BeanVoice.Low.Grumble, at: 0.5)
        .With(Sfx.Whoosh, at: 1.0).With(Sfx.Splat, at: 1.3).With(BeanVoice.Middle.Eek, at: 1.35);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Hop It Quietly", SubTitle = "Wrenna", Order = 55, UnlockLevel = 5, Price = 450,
        Event = ThemedEventTypes.Easter2021,
        InstructionsHeader = "Sneak past!", InstructionsSubtitle = "Click for each step, but never mid-step",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override WrennaEaster2021Controller Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Field.Sprite(Art["basket"], BasketPlace, scale: 0.9);

        var sleeper = set.Field.Bean(Cast.Zorrel, SleeperPlace, SleeperSize);
        // The controller plays the sleeper's idle under its own name, and the alias points that
        // name at the bean's "sleep".
        sleeper.Alias(WrennaEaster2021Controller.SleeperIdle, "sleep");
        var snore = set.Field.Sprite(Art["zzz"], SleeperPlace + (1, 2.6)).Bob((0.2, 0.3), 2.6).Pulse(0.15, 1.3);

        var sneaker = set.Field.Bean(Cast.Wrenna, Start, SneakerSize);
        sneaker.Cycle(WrennaEaster2021Controller.SneakerIdle, 1.2, c =>
        {
            c.Mood(0, Mood.Sneaky).Body.Bend(0, 12).Breathe(0, 1.2, 0.03, 2);
            c.HandL.Move(0, (0.15, 0.92));
            c.HandR.Move(0, (1.0, 1.4)).Bob(0, 1.2, 0.05, 2);
        });
        sneaker.Clip(WrennaEaster2021Controller.StepAnimation, StepSeconds, c => c.Like("tiptoe"));
        set.Field.Sprite(Art["flowers-front"], (0, -3.55)).Ordered(40);

        // The walk is 3.5 - (-4.9) = 8.4 units. Eight steps of 0.6 seconds make 4.8 seconds, so
        // the speed is 1.75 units a second and a full step covers 1.05. Against the limits of 8 to
        // 6.2 seconds, that leaves 3.2 down to 1.4 seconds for the pauses between steps.
        var walk = GoalX - Start.X;
        var stepAudio = set.Stage.AddSound();
        var audio = set.Stage.AddSound(Snoring);
        // The snoring has to last as long as play does; the controller starts it and stops it at
        // the ending.
        audio.Loop = true;
        // The "zzz" vanishes while a step plays and returns when the idle takes over, so it also
        // shows the player when the next click is allowed.
        sneaker.Object.EachFrame(() => snore.Active = !(sneaker.IsPlaying && sneaker.ClipName == WrennaEaster2021Controller.StepAnimation));

        return new()
        {
            difficultyTimeLimits = [8, 7.5f, 7, 6.8f, 6.5f, 6.2f],
            SneakingBean = sneaker, SleepingBean = sleeper,
            Audio = audio, StepAudio = stepAudio,
            MoveSpeed = walk / (float)(Steps * StepSeconds),
            Goal = set.Field.Group("Goal", (GoalX, Start.Y)),
            SneakingSteps = Tiptoes, SneakingStepFail = Creak,
            VictoryAudioSequence = Pinched, FailureAudioSequence = Caught,
            TitleAnim = Hint.Click(set.Field, Start + (1.6, 2.8)).Object,
            CutsceneAnimation = Finale(set.Stage),
        };
    }

    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        var sleeper = finale.Bean(Cast.Zorrel, SleeperPlace, SleeperSize);
        // The win leaves her at the finish line, so she starts there. The fail clip moves her at
        // time 0 to a fixed spot nearer the start, wherever she was caught.
        var wrenna = finale.Bean(Cast.Wrenna, (GoalX, Start.Y), SneakerSize);
        var basket = finale.Sprite(Art["basket"], BasketPlace, scale: 0.9);
        var snore = finale.Sprite(Art["zzz"], SleeperPlace + (1, 2.6));
        var chick = finale.Sprite(Art["chick"], BasketPlace + (0.3, 0.4), scale: 0.9).Off();
        var egg = finale.Sprite(Art["egg"], SleeperPlace + (0.8, 1.4), scale: 0.9).Off();
        finale.Sprite(Art["flowers-front"], (0, -3.55)).Ordered(40);

        // Away with the basket, and the bunny sleeps on.
        finale.Clip(WinClip, 2.7, c =>
        {
            c.Of(sleeper).Play(0, "sleep").Mood(0, Mood.Asleep);
            c.Of(snore).Bob(0, 2.7, 0.3, times: 2);
            // The wait holds her in place until 1.5. Without it the slide to 7.5 would spread over
            // the whole clip, instead of taking the last 1.2 seconds, when she tiptoes off with
            // the basket.
            c.Of(wrenna).Play(0, "hold-up").Mood(0, Mood.Joyful).Wait(1.5).Play(1.5, "tiptoe").Mood(1.5, Mood.Sneaky).MoveX(2.7, 7.5, Ease.Linear);
            c.Of(basket).Move(0.3, (GoalX + 0.1, Start.Y + 2.9), Ease.OutBack).Wait(1.5).MoveX(2.7, 8.1, Ease.Linear);
            c.Of(chick).Pop(1.1).Hop(1.5, BasketPlace + (0.2, -0.7), height: 0.6).Bounce(1.5, 2.7, 0.2, times: 4);
            c.Word(0.35, "GOT IT!", (1.4, 2.6), size: 0.8).Word(1.15, "CHEEP!", BasketPlace + (-0.4, 1.9), size: 0.6);
        });

        // The board creaks, the bunny wakes, and Easter eggs are thrown.
        finale.Clip(FailClip, 2.8, c =>
        {
            // Both sprites are created visible for the win, so this clip has to hide them itself.
            c.Of(basket).Hide(0);
            c.Of(snore).Hide(0);
            c.Of(wrenna).Move(0, Start + (3, 0)).Play(0, "startle").Mood(0, Mood.Shocked).Wait(1.3).Stain(1.3, Palette.Yellow)
                .Play(1.3, "dazed").Mood(1.3, Mood.Dizzy);
            c.Of(sleeper).Play(0, "sleep").Mood(0, Mood.Asleep).Play(0.3, "startle").Mood(0.3, Mood.Surprised)
                .Hop(0.5, SleeperPlace, height: 0.7).Mood(0.6, Mood.Angry).Play(0.6, "stomp").Play(1.0, "throw").Play(1.6, "point");
            // The egg lands at 1.3, and the stain, the dazed pose, the splat effect and the splat
            // in the Caught sound share that time. Shift them together.
            c.Of(egg).Show(1.0).Hop(1.3, Start + (3.1, 1.6), height: 0.8).Spin(1.0, 1.3, 2).Hide(1.3);
            c.Word(0.05, "CREAK!", (-1.8, 1.4), size: 0.8).Word(0.55, "HEY!", SleeperPlace + (1.3, 3.0));
            c.Emit(1.3, Fx.Splat, Start + (3.1, 1.6), color: Palette.Yellow).Word(1.32, "SPLAT!", (-4.1, 0.4), size: 0.7)
                .Emit(1.5, Fx.Dazed, Start + (3.1, 2.6));
        });
        return finale;
    }
}
