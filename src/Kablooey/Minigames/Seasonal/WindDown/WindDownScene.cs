/*
 * Builds the clock, the bean, the key and the two endings around a WindDownController, and
 * supplies its tuning. The controller drags the key and reports progress; a listener set in Build
 * turns that number into hand angles and stores it in a local that a per-frame callback reads to
 * choose the bean's mood. Intro and Finale each make a rig with a bean of its own at the same
 * place and scale as the one in the field, so the picture matches when one takes over from
 * another.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Ten to midnight, and Quaffin is not going to make it. Unless the clock could be helped along a little.</summary>
public sealed class WindDownScene : MinigameScene<WindDownController>
{
    /// <summary>Degrees the minute hand is short of twelve at the start: ten minutes.</summary>
    private const float MinutesShort = 60, HoursShort = 5, ClockSize = 0.95f;

    private static readonly Vec2 ClockPlace = (0, 0), QuaffinPlace = (-4.35, -2.75), KeyStart = (2.15, -0.9), KeyDropped = (2.3, -2.5);

    /// <summary>The fireworks that go up over the town in the window at midnight.</summary>
    private static readonly (string Look, Vec2 At, double Size)[] Bursts =
        [("firework-pink", (3.7, 1.6), 0.95), ("firework-gold", (5.05, 1.8), 0.9), ("firework-teal", (4.45, 1.3), 0.85)];

    private static readonly Sheet Art = Sheets.Get("WindDown");
    /// <summary>
    /// The delayed layers of these sounds line up with the clips below: the second bell at 0.6 goes
    /// with the second "DONG!", and the clink at 1.3 with the key landing. Moving a time in one
    /// place means moving it in the other.
    /// </summary>
    private static readonly Sound Yawn = BeanVoice.Deep.Yawn.With(Sfx.Tick.Repeat(4, 0.35), 0.5, at: 0.4);
    private static readonly Sound Winding = Sfx.CrankLoop.Volume(0.6);
    private static readonly Sound Midnight = Sfx.BigBell.With(Sfx.BigBell, at: 0.6).With(Sfx.PartyHorn, at: 0.9)
        .With(Sfx.CrowdCheer, 0.5, at: 1.0).With(BeanVoice.Deep.WooHoo, at: 1.2);
    private static readonly Sound Dozed = BeanVoice.Deep.Yawn.With(Sfx.SnoreLoop.Cut(1.4), 0.7, at: 0.9).With(Sfx.Clink, 0.7, at: 1.3)
        .With(Sfx.Tock, 0.5, at: 2.2);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Countdown Clockwork", SubTitle = "Quaffin", Order = 80, UnlockLevel = 13, Price = 850,
        Event = ThemedEventTypes.NewYears2021,
        InstructionsHeader = "Wind on to midnight!", InstructionsSubtitle = "Hold the mouse button and circle the clock",
        RequiredAccessibilities = [MinigameAccesibilityOptions.RapidTapping],
    };

    protected override WindDownController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        var clock = set.Scenery.Group("Clock", ClockPlace, ClockSize);
        clock.Sprite(Art["clock"]);
        var hour = clock.Sprite(Art["hour-hand"]);
        var minute = clock.Sprite(Art["minute-hand"]);
        clock.Sprite(Art["cap"]);
        // Both hands are measured back from twelve and arrive together. Progress 1 gives 60 and 5
        // degrees, which is ten to twelve, since the hour hand covers 30 degrees an hour; progress
        // 0.5 gives 30 and 2.5.
        void Show(float progress) => (minute.LocalAngle, hour.LocalAngle) = (MinutesShort * progress, HoursShort * progress);
        Show(1);

        var quaffin = set.Field.Bean(Cast.Quaffin, QuaffinPlace, scale: 1.3);
        quaffin.Play("idle");
        var key = set.Field.Sprite(Art["key"], KeyStart, scale: 1.1).Ordered(30);
        var audio = set.Stage.AddSound();
        // A copy of the progress for the mood callback, starting at 1 so that the bean is sleepy
        // before the first event. At 0.5 it is happy, and below 0.4 joyful.
        var wound = 1f;
        quaffin.Object.EachFrame(() => quaffin.Mood = wound < 0.4f ? Mood.Joyful : wound < 0.8f ? Mood.Happy : Mood.Sleepy);

        var (root, intro) = Intro(set.Stage);
        // The rates set how far the player must circle. At 0.0008 a degree the win takes 1250
        // degrees, about three and a half turns in 6 seconds; at 0.0006 it takes about 1667, more
        // than four and a half turns in 5 seconds.
        var rules = new WindDownController
        {
            difficultyTimeLimits = [6, 6, 5.5f, 5.5f, 5, 5],
            strengthDifficultyMultiplier = [0.0008f, 0.0008f, 0.0007f, 0.0007f, 0.0006f, 0.0006f],
            introRoot = root, introAnimators = [intro],
            armTransform = key, audioSource = audio, introAudio = Yawn, gameplaySFX = Winding,
            gameplayPitchRange = new(0.7f, 1.3f),
            TitleAnim = Hint.Circle(set.Field, ClockPlace, radius: 1.8f).Object,
            CutsceneAnimation = Finale(set.Stage, audio),
        };
        rules.onProgressUpdate.AddListener(progress =>
        {
            wound = progress;
            // The last sweep can overshoot below 0, and without the limit the hands would swing
            // past twelve.
            Show(Math.Max(0, progress));
        });
        return rules;
    }

    private static (SceneObject Root, Skeleton Intro) Intro(SceneObject stage)
    {
        var root = stage.Group("Intro");
        var intro = root.Rig("Yawning");
        var quaffin = intro.Bean(Cast.Quaffin, QuaffinPlace, scale: 1.3);
        intro.Clip("Intro", 1.6, c =>
        {
            c.Of(quaffin).Play(0, "idle").Mood(0, Mood.Bored).Play(0.3, "think").Mood(0.5, Mood.Sleepy).Play(1.1, "shrug");
            c.Word(0.6, "ZZZ...", QuaffinPlace + (1.6, 3.2), size: 0.7);
        });
        intro.Play("Intro", loop: false);
        return (root, intro);
    }

    private static Skeleton Finale(SceneObject stage, SoundSource audio)
    {
        // One rig holds both endings, and it stays off until one is shown. Props that belong to
        // part of a clip start off as well, and the clip brings them in.
        var finale = stage.Rig("Finale").Off();
        var quaffin = finale.Bean(Cast.Quaffin, QuaffinPlace, scale: 1.3);
        var hat = quaffin.Head.Sprite(Art["party-hat"], (0.1, 0.55), scale: 0.9).Off();
        var horn = quaffin.Face.Sprite(Art["horn"], (0.35, -0.25), scale: 0.9).Off();
        var curl = finale.Sprite(Art["curl"], QuaffinPlace + (1.8, 1.9)).Off();
        var snore = finale.Sprite(Art["zzz"], QuaffinPlace + (1.2, 2.9)).Off();
        var key = finale.Sprite(Art["key"], KeyStart, scale: 1.1).Off();
        // Select is lazy, so ToArray makes the sprites once, here. Without it they would be added
        // to the rig when the clip enumerates them, and again on a further pass.
        var bursts = Bursts.Select(burst => finale.Sprite(Art[burst.Look], burst.At, scale: burst.Size).Off()).ToArray();

        // Twelve at last: the bells, the hat, the horn.
        finale.Clip(WinClip, 2.6, c =>
        {
            c.Cue(0, () => audio.PlayOneShot(Midnight));
            c.Word(0.05, "DONG!", ClockPlace + (1.9, 1.9)).Word(0.65, "DONG!", ClockPlace + (-1.9, 2.1), size: 0.8).ShakeCamera(0.05);
            c.Emit(0.6, Fx.Confetti, (0, 2.6)).Emit(0.9, Fx.ConfettiRain, (0, 3.6), seconds: 1.6);
            c.Of(quaffin).Play(0, "startle").Mood(0, Mood.Surprised).Play(0.6, "cheer").Mood(0.6, Mood.Joyful)
                .Hop(0.9, QuaffinPlace, height: 0.9).Hop(1.6, QuaffinPlace, height: 0.5);
            c.Of(hat).Pop(0.6);
            c.Of(horn).Pop(0.9).Scale(1.3, (1.3, 1)).Scale(1.6, 1);
            c.Of(curl).Pop(0.95).Hide(1.6);
            c.Word(1.0, "TOOT!", QuaffinPlace + (3.0, 2.8), size: 0.8);
            foreach (var (burst, i) in bursts.Select((burst, i) => (burst, i)))
            {
                // Two rounds over the town, each burst swelling and fading before the next round.
                foreach (var start in (double[])[0.55 + 0.3 * i, 1.55 + 0.3 * i])
                {
                    // The second burst pops at 0.85, stays solid until 1.2, has faded by 1.55 and
                    // pops again at 1.85. The stepped fade at the start restores the opacity that
                    // the round before left at 0.
                    c.Of(burst).Pop(start).Fade(start, 1, Ease.Step).Fade(start + 0.35, 1).Scale(start + 0.7, 1.25).Fade(start + 0.7, 0);
                }
            }
        });

        // Midnight came too slowly for Quaffin.
        finale.Clip(FailClip, 2.7, c =>
        {
            c.Cue(0, () => audio.PlayOneShot(Dozed));
            // The turn to 0 at 0.8 pins the upright pose, so the slump to -12 begins there and not
            // at the start of the clip.
            c.Of(quaffin).Play(0, "shrug").Mood(0, Mood.Sleepy).Play(0.8, "sleep").Mood(0.8, Mood.Asleep)
                .Turn(0.8, 0).Turn(1.2, -12, Ease.OutBack).Breathe(1.2, 2.7, 0.05, times: 2);
            // The wait keeps the hat straight until 1.2, when the bean has finished slumping; then
            // it slides off.
            c.Of(hat).Show(0.3).Turn(0.3, 0).Wait(1.2).Turn(1.6, 40).Move(1.6, (0.25, 0.2));
            c.Of(snore).Show(0.9).Bob(0.9, 2.7, 0.4, times: 2).Pulse(0.9, 2.7, 0.2, times: 3);
            c.Emit(0.9, Fx.Snore, QuaffinPlace + (0.6, 2.4), seconds: 1.8).Word(1.4, "SO CLOSE...", (2.6, 2.4), size: 0.7);

            // Left in the clock, the key works itself loose and drops onto the rug.
            c.Of(key).Show(0).Rock(0.2, 0.9, 8, times: 2).Hop(1.3, KeyDropped, height: 0.6).Spin(0.9, 1.3, 1)
                .Squash(1.3, 0.25).Squash(1.5, 0, Ease.OutBack);
            c.Word(1.3, "CLINK!", KeyDropped + (0.9, 0.5), size: 0.6);
        });
        return finale;
    }
}
