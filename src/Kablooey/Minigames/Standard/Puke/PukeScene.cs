/*
 * Builds the picture, its grid of clouds, the wizard, the critic and the two finale clips, then
 * hands them to a PukeSceneController. Control passes through these shared objects: the controller
 * switches the stream on and paints, while frame callbacks here read the sensors to hide clouds
 * and change the critic's mood. Sound cues and clip keys are matched by hand, some of them with
 * constants in the controller, so their times must be changed in pairs.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Quaffin has drunk a bad potion at a gallery opening. The picture was dreary anyway.</summary>
public sealed class PukeScene : MinigameScene<PukeSceneController>
{
    private const int Columns = 5, Rows = 4;

    private static readonly Vec2 CanvasPlace = (1.3, 0.28), CanvasSize = (6.54, 4.2), CloudSpacing = (1.26, 0.98);
    private static readonly Vec2 WizardPlace = (-4.65, -3.05), PotPlace = (-2.85, -3.2), CriticPlace = (5.35, -3.3);

    private static readonly Sheet Art = Sheets.Get("Puke");
    private static readonly Sound Retch = Sfx.Retch, Vomit = Sfx.Barf, Gush = Sfx.BubblingLoop, Brightened = Sfx.Bubble.Volume(0.6);
    private static readonly Sound[] Sloshes = [Sfx.Barf.Pitched(1.25).Volume(0.7), Sfx.Barf.Pitched(0.95).Volume(0.7)];
    private static readonly Sound Teeter = Sfx.SlideDown.Cut(0.3), Thud = Sfx.ThudHeavy.With(Sfx.Glass, 0.6);
    private static readonly Sound Groan = Sfx.SadTrombone.Cut(1.5).Volume(0.6), Splat = Sfx.SplatBig;
    /// <summary>
    /// The cues match WinClip: the slap at 0.55 is the rosette landing, the burp at 1.85 the
    /// rainbow popping out.
    /// </summary>
    private static readonly Sound Acclaim = Sfx.TaDa.With(Sfx.Slap, at: 0.55)
        .With(Sfx.Applause.Cut(1.4), 0.6, at: 0.6).With(Sfx.Burp, at: 1.85);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Hurl of Fame", SubTitle = "Quaffin", Order = 11, UnlockLevel = 0, Price = 200,
        InstructionsHeader = "Cover the clouds!", InstructionsSubtitle = "Drag all over the picture",
    };

    protected override PukeSceneController Build(Set set)
    {
        var audio = set.Stage.AddSound();
        set.Scenery.Sprite(Art["backdrop"]);
        var canvas = set.Scenery.Group("Canvas", CanvasPlace);
        var paint = canvas.Group("Paint").Add(new PaintTrail(CanvasSize, (0.68, 0.68), RainbowStream.Shade) { SteadyDepth = RainbowStream.SteadyDepth });
        PukeCheck[] clouds = [.. Enumerable.Range(0, Columns * Rows).Select(i => Cloud(canvas, i % Columns, i / Columns, audio))];

        var critic = set.Scenery.Bean(Cast.Teeble, CriticPlace, scale: 0.95);
        critic.Play("think");
        critic.FlipX = true;
        // With twenty clouds, none covered leaves him bored, 11 make 0.55 and shock him, 13 make
        // 0.65 and surprise him.
        set.Field.EachFrame(() =>
            critic.Mood = PukeCheck.CoveredShare(clouds) switch { 0 => Mood.Bored, < 0.6f => Mood.Shocked, _ => Mood.Surprised });
        var pot = set.Scenery.Sprite(Art["pot"], PotPlace);
        set.Scenery.Sprite(Art["potion"], (-5.75, -3.3));
        var wizard = Wizard(set.Scenery);

        var lips = wizard.Face.Group("Lips", (-0.03, -0.46));
        // Starts switched off; the controller turns it on when the wizard's first clip ends. The
        // lips hang on the face, so the start of the stream goes with the head.
        var stream = set.Field.Group("Stream").Off().With(new RainbowStream(lips, PotPlace + (0, 0.95), Art["slice"], Art["foam"]));
        stream.AddPlayingSound(Gush, volume: 0.6f);

        return new()
        {
            difficultyTimeLimits = [7.5f, 6.5f, 5.8f, 5.2f, 4.7f, 4.2f],
            PukeGuy = wizard, Puke = stream, PaintHolder = paint, PaintInterval = 0.01f, PukeSegments = clouds,
            TitleAnim = Hint.Drag(set.Field, CanvasPlace + (-2.5, 1), CanvasPlace + (2.5, 0.6)).Until(() => Input.PointerHeld).Object,
            CutsceneAnimation = Finale(set.Stage, wizard, critic, pot),
            PukeSource = set.Field.AddSound(), PukeSounds = Sloshes, Audio = audio, RetchSFX = Retch, VomitSFX = Vomit,
            FallOverSFX = Teeter, HitGroundSFX = Thud, FailSFX = Groan, HitFaceSFX = Splat, WinSFX = Acclaim,
        };
    }

    private static PukeCheck Cloud(SceneObject canvas, int column, int row, SoundSource audio)
    {
        // Centres the grid on the canvas and shifts the rows by turns a tenth of a column left and
        // right. Column 0 of row 0 is at (-2.1, 1.5) in cells, so (-2.646, 1.47) after spacing,
        // within the canvas's half size of (3.27, 2.1).
        var at = new Vec2(column - (Columns - 1) / 2f + (row % 2 - 0.5f) * 0.2f, (Rows - 1) / 2f - row) * CloudSpacing;
        // The sensor has an object of its own, apart from the sprite, so it stays active and still
        // counts towards the covered share once its cloud is hidden.
        var sensor = canvas.Group("Cloud", at).With(new CircleCollider(0.08f) { IsTrigger = true }).Add<PukeCheck>();
        var cloud = sensor.Object.Sprite(Art[(column + row) % 3 == 0 ? "cloud-stormy" : "cloud-rainy"]).Sway(4, 1.4);
        cloud.EachFrame(() =>
        {
            if (!sensor.IsCovered) return;
            // The callback hangs on the sprite that it switches off here, and no other flag keeps
            // the sound and sparkles from repeating.
            cloud.Active = false;
            audio.PlayOneShot(Brightened);
            Fx.Sparkles(canvas, at).Sized(0.6).Tinted(Color.White);
        });
        return sensor;
    }

    private static Bean Wizard(SceneObject parent)
    {
        var wizard = parent.Bean(Cast.Quaffin, WizardPlace, scale: 1.3);
        wizard.Clip("puke", 0.5, c =>
        {
            c.Like("queasy").Mood(0.4, Mood.Shocked);
            c.Body.Bend(0.3, -24).Bend(0.5, 12, Ease.InQuad).Squash(0.3, 0.2).Squash(0.5, -0.08);
        });
        wizard.Cycle("puke2", 0.6, c =>
        {
            c.SideOn().Mood(0, Mood.Shocked).Stain(0, Color.Rgb(0xb5d67a)).Hands(0, (0.85, 0.8));
            c.Mouth.Scale(0, 1.6);
            c.Body.Bend(0, 8).Breathe(0, 0.6, 0.04, times: 2);
            c.HandL.Bob(0, 0.6, 0.2, times: 2);
            c.HandR.Bob(0, 0.6, 0.15, times: 2, phase: 0.5);
            c.Hat.Bounce(0, 0.6, 0.1, times: 2);
        });
        // Played without a loop so that it can complete: the controller waits for that before it
        // starts the stream and "puke2". Until the intro it holds this clip still.
        wizard.Play("puke", loop: false);
        return wizard;
    }

    /// <summary>
    /// The wizard, critic and pot are the ones from play, so the clips take over from whatever they
    /// were doing. The sprites made here belong to the finale's own rig and stay off with it.
    /// </summary>
    private static Skeleton Finale(SceneObject stage, Bean wizard, Bean critic, SceneObject pot)
    {
        var finale = stage.Rig("Finale").Off();
        var rosette = finale.Sprite(Art["rosette"], (3.75, 1.5));
        var gob = finale.Sprite(Art["gob"], (-4.6, -1));
        var puddle = finale.Sprite(Art["puddle"], (-2.4, -2.3));
        var rainbow = finale.Sprite(Art["burp"], (-4.2, -1.1));

        // It takes first prize, and there is a little more where that came from.
        finale.Clip(WinClip, 2.8, c =>
        {
            c.Of(rosette).Show(0.35).Scale(0.35, 3, Ease.Step).Scale(0.55, 1, Ease.InQuad).Wobble(0.55, 1.5, 18);
            c.Of(critic).Play(0, "startle").Play(0.5, "swoon").Mood(0.5, Mood.Love).Wait(0.5).Hop(0.9, CriticPlace - (0.4, 0), height: 0.5);
            c.Of(wizard).Play(0, "phew").Play(0.7, "bow").Play(1.55, "queasy").Play(1.85, "startle").Play(2.3, "proud").Mood(2.3, Mood.Smug);
            c.Of(rainbow).Pop(1.85).Wait(1.85).Shift(2.8, (1.1, 1.5), Ease.OutQuad).Rock(1.85, 2.8, 10, times: 2);
            c.Emit(0, Fx.Glitter, CanvasPlace, size: 2.4).ShakeCamera(0.55).Emit(0.55, Fx.Confetti, (3.75, 1.5))
                .Word(0.7, "GENIUS!", (3.1, -2.3), size: 0.9);
        });

        // The last of it goes straight up, he keels over, and what goes up comes down.
        finale.Clip(FailClip, 2.8, c =>
        {
            // The keys 0.7, 0.95 and 1.375 repeat FallOverAt, HitGroundAt and HitFaceAt in the
            // controller, which plays the sounds. Move one and its sound must move too.
            c.Of(wizard).Play(0, "startle").Play(0.35, "dazed").Wait(0.65).Turn(0.95, -90, Ease.InQuad)
                .Move(0.95, WizardPlace + (0.1, 0.85), Ease.InQuad)
                .Shadow(0.7, false).Mood(1.1, Mood.Shocked).Mood(1.375, Mood.KnockedOut).Jiggle(0.95, 1.3, 0.12).Jiggle(1.375, 1.9, 0.18);
            // Rises to 4.6, crosses over and turns upside down at the top, then drops on the
            // fallen wizard at 1.375. It hides at the instant the puddle shows.
            c.Of(gob).Show(0).MoveY(0.5, 4.6, Ease.OutQuad).MoveX(0.6, -2.3).Turn(0.5, 0).Turn(0.6, 180).Wait(1)
                .MoveY(1.375, -2, Ease.InQuad).Hide(1.375);
            c.Of(puddle).Show(1.375).Jiggle(1.375, 2, 0.35);
            c.Of(critic).Play(0, "refuse").Mood(0, Mood.Bored).Play(1.4, "startle").Play(1.9, "queasy").Mood(1.9, Mood.Sick);
            c.Of(pot).Hide(0.9);
            c.Emit(0.9, Fx.Debris, PotPlace + (0, 0.6), size: 1.3, color: Palette.Sky);
            c.ShakeCamera(0.95).Emit(0.95, Fx.Dust, (-3, -3.1)).Word(1.375, "SPLUT!", (-3.7, 0.4));
            // Leaves out the first and last bands, red and purple, which makes four splashes.
            foreach (var band in RainbowStream.Bands[1..^1]) c.Emit(1.375, Fx.Splash, (-2.3, -2.1), color: band);
        });
        return finale;
    }
}
