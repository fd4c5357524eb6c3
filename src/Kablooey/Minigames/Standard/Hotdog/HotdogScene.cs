/*
 * Lays out the squirting game and hands the controller its parts. Build sets the dots along a wave
 * on the bun, adds a paint trail for the mustard and a bottle that tracks the pointer, then makes
 * the finale and the controller. OnLine, OnBun and the dots share coordinates whose origin is
 * BunPlace. The finale clips, the sound mixes here and the delays in the controller are matched by
 * their numbers alone, so a change to one calls for a change to the others.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Jubbo has ordered the ballpark's large. It is known to turn nasty if it is left dry.</summary>
public sealed class HotdogScene : MinigameScene<HotdogSceneController>
{
    private const int Dots = 31;
    private const float Waves = 3, LineWidth = 6.3f, WaveHeight = 0.46f, MustardRadius = 0.21f, FanSize = 1.35f;

    private static readonly Vec2 BunPlace = (1.4, -1.15), BunSize = (8.2, 2.9), FanPlace = (-4.65, -2.6);
    private static readonly Color Mustard = Color.Rgb(0xffd21f), MustardShade = Color.Rgb(0xeaa514), MustardShine = Color.Rgb(0xfff3a6);

    private static readonly Sheet Art = Sheets.Get("Hotdog");
    private static readonly Sound Squirting = Sfx.SprayLoop, Squeeze = Sfx.Squirt.Volume(0.6), Dabbed = Sfx.Blip.Volume(0.3);
    private static readonly Sound Munch = Sfx.Chomp.With(Sfx.Boing, 0.7, at: 0.1);
    /// <summary>
    /// HandleVictory starts this at 0.833 seconds, which puts the gulp at 1.433 and the burp at
    /// 1.933, where the win clip reshapes the bean and then shows BURP!
    /// </summary>
    private static readonly Sound Pats = Sfx.Pat.Repeat(3, 0.2).With(Sfx.Gulp, at: 0.6).With(Sfx.Burp, at: 1.1);
    /// <summary>
    /// Begins at 0.33 seconds as the jaws close; the spit then falls at 1.48, when they open again,
    /// and the barks start at 1.93, beside WOOF! at 1.95.
    /// </summary>
    private static readonly Sound Bite = Sfx.Chomp.With(Sfx.Growl.Cut(0.9), 0.7, at: 0.15).With(Sfx.Spit, at: 1.15)
        .With(Sfx.Bark.Repeat(2, 0.25), at: 1.6);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Cut the Mustard", SubTitle = "Jubbo", Order = 18, UnlockLevel = 1, Price = 250,
        InstructionsHeader = "Add the mustard!", InstructionsSubtitle = "Drag along the dots",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override HotdogSceneController Build(Set set)
    {
        var audio = set.Stage.AddSound();

        // The hot dog is too large to blend in every frame, so until the ending it is painted into the backdrop.
        var backdrop = set.Scenery.Sprite(Art["served"]);
        set.Scenery.Sprite(Art["blimp"], (1.5, 2.45)).Drift(-0.35).Bob((0, 0.05), 3);
        var fan = set.Scenery.Bean(Cast.Jubbo, FanPlace, FanSize);
        var hotdog = set.Scenery.Group("Hot dog", BunPlace);
        var food = hotdog.Sprite(Art["bun"]).Off();
        var sausage = food.Sprite(Art["sausage"]);
        var mustard = hotdog.Group("Mustard").Add(new PaintTrail(BunSize, (MustardRadius * 1.1, MustardRadius), Shade) { DepthLimit = OnBun, SteadyDepth = SteadyDepth });
        var line = set.Field.Group("Line", BunPlace);
        // Dividing by Dots - 1 puts the first dot at share 0 and the last at share 1, so both ends
        // of the line are marked.
        HotdogLineSegment[] dots = [.. Enumerable.Range(0, Dots).Select(i => Dot(line, OnLine(i / (Dots - 1f)), audio))];
        foreach (var x in (double[])[-0.9, 0.5, 1.8]) Fx.Steam(line, (x, 1.3)).Sized(0.5).AtOrder(0);

        var bottle = set.Field.Sprite(Art["bottle"], BunPlace + (-3.1, 0.5), angle: 22).With(new MustardBottle(Squeeze));
        fan.Play("clap");
        fan.Watches = bottle;
        set.Field.EachFrame(() => fan.Mood = PukeCheck.CoveredShare(dots) > 0.6f ? Mood.Love : Mood.Hungry);

        var finale = Finale(set.Stage, fan, hotdog, sausage, mustard);
        // Swaps the painted hot dog for the one made of sprites in a single step; doing only half
        // of it would show two hot dogs or none.
        finale.Object.WhenShown(() => (backdrop.Get<SpriteView>().Sprite, food.Active) = (Art["backdrop"], true));

        // The squirting loop has a source of its own because the controller stops it on release,
        // which on the shared source could cut off dabs and munches as well.
        return new()
        {
            difficultyTimeLimits = [8, 7.2f, 6.5f, 5.8f, 5.2f, 4.6f],
            PaintHolder = mustard, PaintInterval = 0.01f, LineSegments = dots,
            TitleAnim = Hint.Drag(line, OnLine(0), OnLine(0.25f)).Until(() => Input.PointerHeld).Object,
            CutsceneAnimation = finale,
            SquirtSource = set.Stage.AddSound(Squirting, volume: 0.6f), OneShotSource = audio,
            SnakeMunchSFX = Munch, SnakePatSFX = Pats, SnakeBiteSFX = Bite,
        };
    }

    /// <summary>
    /// Share 0 is the left end, (-3.15, 0). At share 1/12 the sine has made a quarter turn, which
    /// gives the first crest, (-2.625, 0.46).
    /// </summary>
    private static Vec2 OnLine(float share) => new((share - 0.5f) * LineWidth, WaveHeight * MathF.Sin(share * Waves * MathF.Tau));

    /// <summary>
    /// Gives the distance to the edge of a bun with round ends, in mustard radii: positive inside,
    /// zero on the edge, negative outside. Up to 4.1 - 1.45 = 2.65 units from the middle only the
    /// height counts, so (0, 1.24) gives 0.21 / 0.21 = 1. Beyond that the distance is taken from
    /// the centre of the round end, so (4.1, 0) gives 0.
    /// </summary>
    private static float OnBun(Vec2 at)
    {
        var radius = BunSize.Y / 2;
        return (radius - new Vec2(MathF.Max(0, MathF.Abs(at.X) - BunSize.X / 2 + radius), at.Y).Length) / MustardRadius;
    }

    /// <summary>Where <see cref="Shade"/> stops changing, at the inner edge of the shine.</summary>
    public const float SteadyDepth = 0.86f;

    /// <summary>
    /// Colours a point by its depth, in bands with short ramps between them to keep the edges soft:
    /// clear at 0, ink from 0.06, shaded mustard from 0.23, full mustard from 0.42 and shine from
    /// 0.86. A depth of 0.5 gives plain Mustard.
    /// </summary>
    public static Color Shade(Vec2 at, float depth)
    {
        var lit = Color.Lerp(MustardShade, Mustard, Maths.Fraction(0.36f, 0.42f, depth));
        // This ramp ends at SteadyDepth, so the two figures have to change together.
        var body = Color.Lerp(lit, MustardShine, Maths.Fraction(0.8f, 0.86f, depth));
        return Color.Lerp(Palette.Ink, body, Maths.Fraction(0.17f, 0.23f, depth)).WithAlpha(Maths.Fraction(0, 0.06f, depth));
    }

    private static HotdogLineSegment Dot(SceneObject line, Vec2 at, SoundSource audio)
    {
        var sensor = line.Group("Dot", at).With(new CircleCollider(0.15f) { IsTrigger = true }).Add<HotdogLineSegment>();
        var dot = sensor.Object.Sprite(Art["dot"]).Pulse(0.12, 0.7);
        dot.EachFrame(() =>
        {
            if (!sensor.IsCovered) return;
            // Hides the picture alone; the sensor is its parent and must stay, since the
            // controller goes on reading IsCovered.
            dot.Active = false;
            audio.PlayOneShot(Dabbed);
        });
        return sensor;
    }

    private static Skeleton Finale(SceneObject stage, Bean fan, SceneObject hotdog, SceneObject sausage, PaintTrail mustard)
    {
        var finale = stage.Rig("Finale").Off();
        var dog = finale.Group("Sausage dog", BunPlace);
        var tail = dog.Sprite(Art["tail"], (3.5, 0.2));
        var legs = Array.ConvertAll([-2.2, -1.5, 2.1, 2.8], x => dog.Sprite(Art["leg"], (x, -0.6)));
        var jaw = dog.Sprite(Art["jaw"], (-3, -0.2));
        dog.Sprite(Art["sausage"]);
        var head = dog.Sprite(Art["snout"], (-3, 0));
        var ear = head.Sprite(Art["ear"], (0.55, 0.75));
        fan.Cycle("pat", 0.2, c =>
        {
            c.Hands(0, (0.45, 0.62)).Hands(0.1, (0.75, 0.8));
            c.Body.Breathe(0, 0.2, 0.03);
        });

        // It goes down whole, and sideways.
        finale.Clip(WinClip, 2.8, c =>
        {
            c.Of(hotdog).Move(0.267, (-0.6, -0.2), Ease.InQuad).Scale(0.267, 0.3, Ease.InQuad).Hide(0.267);
            c.Of(fan).Play(0, "hold-up").Mood(0, Mood.Hungry).Watch(0, (SceneObject?)null)
                .Hop(0.267, (-0.6, -1.9), height: 0.7).MoveY(0.45, -2.1, Ease.InQuad)
                .Wait(0.267).Scale(0.45, (3.1, 1.05), Ease.OutBack).Mood(0.267, Mood.Chewing)
                .Jiggle(0.45, 0.9, 0.12).Play(0.8, "pat").Mood(0.8, Mood.Yum)
                .Wait(1.4).Scale(1.65, (1.5, 1.35), Ease.OutBack).Play(1.45, "queasy").Mood(1.45, Mood.Surprised).Jiggle(1.93, 2.4, 0.2)
                .Play(1.93, "laugh").Mood(1.93, Mood.Joyful);
            c.ShakeCamera(0.267).Emit(0.267, Fx.Debris, (-0.6, 0), color: Palette.Orange).Emit(0.3, Fx.Splash, (-0.6, 0), color: Mustard);
            c.Word(0.3, "GLOMP!", (3.6, 1.8)).Emit(1.93, Fx.Puff, (1.5, 0.3), color: Mustard)
                .Word(1.93, "BURP!", (3.4, 0.7)).Emit(2, Fx.Hearts, (-0.6, 1.6));
        });

        // Dog bites bean.
        finale.Clip(FailClip, 2.9, c =>
        {
            c.Of(sausage).Hide(0);
            c.Of(mustard).Hide(0);
            c.Emit(0, Fx.Splash, BunPlace, color: Mustard);
            c.Of(hotdog).Jiggle(0, 0.6, 0.12);
            c.Of(dog).Show(0).MoveX(0.14, 2).MoveX(0.33, 0.1, Ease.InQuad).MoveY(0.33, -1.3).Wait(0.4)
                .Move(0.7, (1.2, -0.5)).Rock(0.45, 1.45, 9, times: 5)
                .Wait(1.45).Move(1.75, (1.55, -1), Ease.InQuad).Bounce(1.9, 2.5, 0.25, times: 2);
            c.Of(head).Turn(0.15, -38).Wait(0.25).Turn(0.33, -8, Ease.InQuad).Wait(1.4).Turn(1.5, -35)
                .Turn(1.8, -8).Rock(1.9, 2.4, 12, times: 2);
            // The jaw is not a child of the head, so it is turned the other way at the same times:
            // 42 against -38 opens the mouth, and 12 against -8 closes it at 0.33.
            c.Of(jaw).Turn(0.15, 42).Wait(0.25).Turn(0.33, 12, Ease.InQuad).Wait(1.4).Turn(1.5, 35).Turn(1.8, 14);
            c.Of(ear).Rock(0, 2.9, 16, times: 9);
            c.Of(tail).Rock(0, 2.9, 22, times: 14);
            // Odd legs swing half a cycle apart from even ones, so neighbours move in turn.
            foreach (var (i, leg) in legs.Index()) c.Of(leg).Rock(0, 1.7, 30, times: 7, phase: i % 2 * 0.5);
            c.Of(fan).Play(0, "startle").Mood(0, Mood.Shocked).Play(0.33, "panic").Shadow(0.4, false).Wait(0.4).Move(0.7, (-3.8, -1.7))
                .Bob(0.45, 1.45, -0.7, times: 5).Rock(0.45, 1.45, 14, times: 5).Wait(1.45)
                .Hop(1.9, FanPlace - (0.1, 0), height: 3).Wobble(1.45, 2.2, 25)
                .Shadow(1.9, true).Play(1.9, "dazed").Mood(1.9, Mood.Dizzy).Jiggle(1.9, 2.4);
            c.ShakeCamera(0.33).Word(0.33, "CHOMP!", (0.6, 1.9)).Emit(1.9, Fx.Dust, FanPlace).Word(1.95, "WOOF!", (-2.2, 1.5), size: 0.8);
        });
        return finale;
    }
}
