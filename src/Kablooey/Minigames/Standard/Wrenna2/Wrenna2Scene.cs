/*
 * Builds the searchlight round: the scenery, the hidden burglar, the light with its trigger, the
 * blinking eyes, and the cutscene for either ending. Build hands these to a Wrenna2Spotlight,
 * which places the figure, moves the light and keeps the Exposure value. A per-frame callback
 * reads that value back to set the burglar's mood and show her only when lit. Peep runs the eyes
 * off the shared timer bar, and Finale lays out one set of props that both ending clips move.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A burglar on a rope is after the royal jelly. In the dark only eyes show, and not all of them are hers.</summary>
public sealed class Wrenna2Scene : MinigameScene<Wrenna2Spotlight>
{
    /// <summary>For a light of scale 1: what is lit, and the smaller middle of it that counts.</summary>
    private const float LitRadius = 0.78f, BeamRadius = 0.5f;

    /// <summary>
    /// HoleInSheet is the radius of the hole in the darkness sprite at scale 1. Build scales the
    /// sprite by 0.78 / 0.4 = 1.95 so that the visible hole matches LitRadius; a new sheet with
    /// another hole needs a new value here.
    /// </summary>
    private const float HoleInSheet = 0.4f, BurglarReach = 0.75f;
    private const float PeepEvery = 1.5f, PeepSeconds = 0.7f;
    /// <summary>
    /// Slash reuses the delay after which Wrenna2Spotlight plays the failure sound, so the cut in
    /// FailClip and its sound stay together when the delay changes.
    /// </summary>
    private const double Floor = -2.8, Slash = Wrenna2Spotlight.SlashDelay;

    /// <summary>The cat, the owl, the armour and the mummy in the backdrop.</summary>
    private static readonly Vec2[] OtherEyes = [(-5.5, -2.4), (2.2, 2.05), (-5.1, 0.35), (5.05, 0.2)];

    private static readonly Sheet Art = Sheets.Get("Wrenna2");
    private static readonly Sound Spotted = Sfx.Sting.With(BeanVoice.High.Eek), Swung = Sfx.Whoosh.Volume(0.4);
    /// <summary>
    /// Timed to WinClip, as HandleVictory plays it without delay: the fall is cut at 0.55, where
    /// the cage lands, and the splat at 1.6 meets the end of the jelly's hop.
    /// </summary>
    private static readonly Sound Caged = Sfx.Fall.Cut(0.55).Then(Sfx.Clang).With(Sfx.Boing, at: 0.65).With(Sfx.Splat, at: 1.6)
        .With(BeanVoice.High.Giggle, at: 1.9);
    /// <summary>
    /// Starts SlashDelay into the failure ending, so its offsets run from 0.45: the clang at 0.5 is
    /// heard at 0.95, when the cage lands in FailClip.
    /// </summary>
    private static readonly Sound Robbed = Sfx.Slash.With(Sfx.Clang, at: 0.5).With(Sfx.Wobble, at: 0.95)
        .With(BeanVoice.High.Giggle, at: 1.2).With(Sfx.Zip, at: 1.7);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "The Crown Jellies", SubTitle = "Wrenna", Order = 31, UnlockLevel = 6, Price = 500,
        InstructionsHeader = "Spot the burglar!", InstructionsSubtitle = "Hold the mouse button to move the light",
    };

    protected override Wrenna2Spotlight Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Field.Sprite(Art["jelly"], (0, -1.05)).Pulse(0.03, 0.5);
        // This group holds the collider and the eyes and is never hidden itself. Only the Dangling
        // branch under it is switched, so the beam can still find a figure that can't be seen.
        var figure = set.Field.Group("Figure").With(new CircleCollider(0.45f));
        var dangling = figure.Group("Dangling", (0, -1.36)).Bob((0, 0.04));
        dangling.Sprite(Art["rope"], (0, 1));
        var wrenna = Burglar(dangling, Vec2.Zero, scale: 0.92);

        var light = set.Field.Group("Light").With(new CircleCollider(BeamRadius) { IsTrigger = true }).With(new Wrenna2Beam());
        light.Sprite(Art["darkness"], scale: LitRadius / HoleInSheet).Ordered(5);
        // The delays are 0.2, 0.57, 0.94 and 1.31, with 0.6 for the burglar's own pair below, so
        // that the pairs don't all open together.
        foreach (var (i, at) in OtherEyes.Index()) Peep(set.Field.Sprite(Art["other-eyes"], at), light, delay: 0.2f + 0.37f * i);
        Peep(figure.Sprite(Art["eyes"], (0, 0.12)), light, delay: 0.6f);

        var audio = set.Stage.AddSound();
        var game = new Wrenna2Spotlight
        {
            difficultyTimeLimits = [7, 6, 6, 6, 6, 5.3f],
            MainCamera = set.Camera, Light = light, Wrenna = figure,
            Audio = audio, MarrockSpottedSFX = Spotted, CageLandingSFX = Caged, SlashSFX = Robbed,
            TitleAnim = Hint.Drag(set.Field, (0.2, -0.2), (1.2, -0.6)).UntilPressed().Object,
            CutsceneAnimation = Finale(set.Stage),
        };
        figure.EachFrame(() =>
        {
            // The extra reach shows her as soon as the light touches her outline rather than her
            // centre. At light scale 2.5 that is within 0.78 * 2.5 + 0.75 = 2.7 units.
            dangling.BranchHidden = !IsLit(figure, light, BurglarReach);
            if (game.TakesInput && Input.PointerPressed) audio.PlayOneShot(Swung);
            // Exposure doesn't fall when the light leaves her, so once touched she stays shocked.
            // At 1 the clip name is checked, so that the panic and the alarm start once and not
            // again on each frame.
            if (game.Exposure < 1) wrenna.Mood = game.Exposure > 0 ? Mood.Shocked : Mood.Sneaky;
            else if (wrenna.ClipName != "panic")
            {
                wrenna.Play("panic");
                Fx.Alarm(figure, (0.7, 0.3));
            }
        });
        return game;
    }

    private static bool IsLit(SceneObject thing, SceneObject light, float margin) =>
        Vec2.Distance(thing.XY, light.XY) < LitRadius * light.LocalScale.X + margin;

    /// <summary>Makes a pair of eyes open in the dark now and then, once play has begun.</summary>
    private static void Peep(SceneObject eyes, SceneObject light, float delay) => eyes.Ordered(6).EachFrame(() =>
    {
        const float Blink = 0.08f;
        var timer = TimerBarController.Instance;
        // No time left to read gives -1, which keeps the eyes shut before play. C#'s remainder
        // keeps the sign of its left side, so the value is also negative, and the eyes shut, until
        // the delay has passed.
        var openFor = timer.TimeLeft == null ? -1 : (timer.CurrentTime - delay) % PeepEvery;
        // Ramps up over the first 0.08 seconds of a peep and down over the last: 0.04 gives 0.5,
        // 0.35 gives 1, and 0.66 gives 0.5 again. Past 0.7 the result is clamped to 0 until the
        // 1.5 second cycle restarts.
        var openness = Maths.Clamp01(MathF.Min(openFor, PeepSeconds - openFor) / Blink);
        eyes.LocalScale = new Vec2(1, openness);
        eyes.BranchHidden = openness == 0 || IsLit(eyes, light, margin: 0.1f);
    });

    private static Bean Burglar(SceneObject parent, Vec2 at, double scale)
    {
        var wrenna = parent.Bean(Cast.Wrenna, at, scale).WearHat(Art["beanie"]);
        wrenna.Belly.Sprite(Art["belt"]);
        wrenna.HasShadow = false;
        wrenna.Play("float");
        return wrenna;
    }

    /// <summary>
    /// The rig starts switched off. Both clips share its props, so each must itself move the cage
    /// and the burglar to where its own story needs them.
    /// </summary>
    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        var tether = finale.Sprite(Art["rope"], (1.45, -1.5));
        finale.Sprite(Art["sandbag"], (1.45, -2.3));
        var queen = finale.Bean(Cast.Marrock, (3.3, Floor), scale: 1.2);
        var note = finale.Sprite(Art["note"], (0, -1.05));
        var burglar = finale.Group("Burglar", (-3, -1.6));
        var rope = burglar.Sprite(Art["rope"], (0, 1.5));
        var wrenna = Burglar(burglar, Vec2.Zero, scale: 1.15);
        var jelly = finale.Sprite(Art["jelly"], (0, -1.05));
        var cage = finale.Sprite(Art["cage"], (0, 4));
        var slash = finale.Sprite(Art["slash"], (1.5, 1.7));

        // The cage comes down so hard that the jelly finds a new plinth.
        finale.Clip(WinClip, 2.9, c =>
        {
            // The cage is set above the burglar's x of -3, falls from 0.2 to 0.55, and lands with
            // the word, shake and dust below.
            c.Of(cage).MoveX(0, -3).Wait(0.2).MoveY(0.55, Floor - 0.15, Ease.InQuad).Jiggle(0.55, 1, 0.12);
            c.Of(tether).Wait(0.15).MoveY(0.5, 4, Ease.InQuad);
            c.Of(rope).Hide(0.4);
            c.Of(burglar).Wait(0.38).MoveY(0.55, Floor, Ease.InQuad);
            c.Of(wrenna).Play(0, "panic").Play(0.55, "sulk").Watch(0.55, jelly).Play(1.8, "laugh");
            c.Of(jelly).Wait(0.6).Hop(1.6, (3.3, -0.5), height: 2.8).Spin(0.6, 1.6, -1).Jiggle(1.6, 2.9, 0.35, times: 6);
            c.Of(queen).Flip(0).Play(0, "point").Play(0.7, "proud").Play(1.6, "land").Mood(1.6, Mood.Shocked).Play(2.1, "stomp");
            c.Word(0.55, "CLANG!", (-3, 1.8)).ShakeCamera(0.55).Emit(0.55, Fx.Dust, (-3, Floor), size: 2)
                .Emit(1.6, Fx.Splash, (3.3, -0.3), color: Palette.Green);
        });

        // She cuts the cage down on its owner, leaves with the prize and, being polite, a note in its place.
        finale.Clip(FailClip, 2.9, c =>
        {
            // She reaches the jelly at 1.35, which is when it is put in her grip. From 2.1 to 2.7
            // she rises from -1.7 to 4.5 and the jelly from -0.5 to 5.7; both climb 6.2 with the
            // same easing, so it stays in her hand. Change one and the other must follow.
            c.Of(burglar).Move(0, (-3, -0.4)).Move(Slash, (-0.3, 0.3), Ease.InQuad).Wait(0.9).Move(1.35, (-1.1, -1.7)).Wait(2.1)
                .MoveY(2.7, 4.5, Ease.InBack);
            c.Of(wrenna).Play(0, "float").Mood(0, Mood.Sneaky).Play(0.25, "throw").Play(0.9, "float")
                .Tell(1.35, bean => bean.GripR = jelly).Mood(1.35, Mood.Wink);
            c.Of(tether).MoveY(Slash, 1.7, Ease.Step).MoveY(0.8, 4, Ease.InQuad);
            c.Of(slash).Pop(Slash - 0.05).Hide(Slash + 0.25);
            // Here the cage hangs over the queen's x of 3.3 and drops 0.1 seconds after the slash,
            // landing at 0.95.
            c.Of(cage).Move(0, (3.3, 1.2)).Wait(Slash + 0.1).MoveY(0.95, Floor - 0.15, Ease.InQuad).Jiggle(0.95, 1.4, 0.12);
            c.Of(jelly).Wait(1.35).Move(1.6, (0.4, -0.5), Ease.OutBack).Jiggle(1.4, 2.2).Wait(2.1).MoveY(2.7, 5.7, Ease.InBack);
            c.Of(note).Pop(2.35).Jiggle(2.55, 2.9, 0.1);
            c.Of(queen).Flip(0).Play(0, "think").Play(0.55, "cower").Play(1.3, "stomp");
            c.Word(0.95, "CLANG!", (3.6, 1.8)).ShakeCamera(0.95).Emit(0.95, Fx.Dust, (3.3, Floor), size: 2)
                .Word(1.6, "YOINK!", (-3.4, 0.8), size: 0.9);
        });
        return finale;
    }
}
