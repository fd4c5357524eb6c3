/*
 * Builds a game of rubbing cream over a figure's back and then its front, with the clips for the
 * intro, the turn and both endings. Two rigs share the work: Figure lies in the field under the
 * surfaces being rubbed, and Finale plays the intro and endings on the stage. The controller has
 * one surface rubbed until it is complete, plays the flip clip on Figure, and brings up the next
 * surface when that clip ends. The sun belongs to the scenery but is animated by Finale, so the
 * same sun serves play and cut-scenes.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>A scorcher of a Fourth on the beach. Wemble has brought the cream, and the sun has noticed.</summary>
public sealed class SunblockRubScene : MinigameScene<SunblockRubController>
{
    /// <summary>
    /// The rigs register their clips under these names and the controller plays them by the same
    /// names, except BackClip, which Figure starts itself.
    /// </summary>
    public const string IntroClip = "intro", BackClip = "sunbathe", FlipClip = "flip", FrontClip = "flipped";

    private const int BrushRadius = 58;
    private const float GloveSize = 0.9f, SunSize = 0.75f;

    private static readonly Vec2 FigurePlace = (0.35, -1.75), SunPlace = (4.4, 1.5), GloveRest = (-4.3, 0.4);
    private static readonly Vec2 BottlePlace = (-5.3, -3.05), CastlePlace = (5.1, -3.0), CloudPlace = (2.6, 2.5);
    private static readonly Color Cream = Color.Rgb(0xfff1e8), Sunburn = Color.Rgb(0xff5b4a);

    private static readonly Sheet Art = Sheets.Get("SunblockRub");
    private static readonly Sound Rubbing = Sfx.ScrubLoop.Volume(0.55), Squirt = Sfx.Squirt.Volume(0.7);
    private static readonly Sound TurnOver = Sfx.Whoosh.With(Sfx.Boing, 0.7, at: 0.35).With(Sfx.Thud, 0.6, at: 0.55);
    private static readonly Sound Glare = Sfx.SizzleLoop.Cut(1.4).Volume(0.5).With(Sfx.Tweet, 0.6, at: 0.1).With(BeanVoice.High.Hmm, at: 0.9);
    private static readonly Sound Deflected = Sfx.Laser.With(Sfx.Ricochet, at: 0.55).With(Sfx.Sizzle, at: 0.85)
        .With(BeanVoice.Tiny.Eek, at: 0.95).With(Sfx.Whoosh, 0.7, at: 1.5).With(BeanVoice.High.Laugh, at: 1.75);
    /// <summary>
    /// The snap at 1.85 falls on the claw's closing turn in the fail clip, and the scream at 1.9 on
    /// SNIP! and the camera shake.
    /// </summary>
    private static readonly Sound Roasted = Sfx.Sizzle.With(Sfx.SizzleLoop.Cut(1.0), 0.6, at: 0.2).With(BeanVoice.High.Ouch, at: 0.45)
        .With(Sfx.Squeak, at: 1.2).With(Sfx.Snap, at: 1.85).With(BeanVoice.High.Scream, 0.8, at: 1.9);

    /// <summary>A hard round brush: only the opaque pixels of a brush rub.</summary>
    public static Texture Brush(int radius)
    {
        var brush = new Texture(2 * radius, 2 * radius);
        for (var y = 0; y < brush.Height; y++)
        {
            for (var x = 0; x < brush.Width; x++)
            {
                // Half a pixel is added to measure from the pixel's centre. With radius 58 the
                // corner pixel is at (-57.5, -57.5), about 81.3 out, and stays clear, while the
                // first pixel of row 57 is at (-57.5, -0.5), about 57.5 out, and is white.
                var inside = new Vec2(x + 0.5f - radius, y + 0.5f - radius).Length <= radius;
                brush[x, y] = inside ? Color.White : Color.Clear;
            }
        }
        return brush;
    }

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Slip, Slop, Slap", SubTitle = "Wemble", Order = 84, UnlockLevel = 15, Price = 950,
        Event = ThemedEventTypes.AmericanSummer2021,
        InstructionsHeader = "Rub in the sun cream!", InstructionsSubtitle = "Hold the mouse button and rub all over",
    };

    protected override SunblockRubController Build(Set set)
    {
        // This source is shared by the glove, the intro, the turn and the endings. Rubbing gets a
        // source of its own, because the controller stops that one whenever a side is finished.
        var audio = set.Stage.AddSound();
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["castle"], CastlePlace, scale: 0.9);
        set.Scenery.Sprite(Art["bottle"], BottlePlace, scale: 0.9);
        set.Scenery.Sprite(Art["towel"], FigurePlace + (0, -0.05));
        var sun = Sun(set.Scenery, SunPlace);

        var figure = Figure(set.Field, FigurePlace);
        var brush = Brush(BrushRadius);
        // This is the order of play: the controller starts at index 0 and steps up by one with
        // each turn, so the back must come first to match the clip Figure starts in.
        DrawTexture[] sides = [Side(set, "bare-back", brush), Side(set, "bare-front", brush)];
        var glove = set.Field.Sprite(Art["glove"], GloveRest, GloveSize).Ordered(40);
        glove.Add(new CreamGlove(GloveRest, audio, Squirt));

        var finale = Finale(set.Stage, audio, sun);
        return new()
        {
            difficultyTimeLimits = [10, 9, 8.2f, 7.5f, 6.9f, 6.4f],
            drawTextures = sides, audioPainting = set.Stage.AddSound(Rubbing),
            introAnimationRoot = finale.Object, introAnimationName = IntroClip, introAudio = audio, introSFX = Glare,
            flipAnimationName = FlipClip, flippedAnimationName = FrontClip, gameplayAnimator = figure,
            Flipped = () => audio.PlayOneShot(TurnOver),
            TitleAnim = Hint.Rub(set.Field, FigurePlace + (0, 0.2)).Until(() => Input.PointerHeld).Object,
            CutsceneAnimation = finale,
        };
    }

    /// <summary>
    /// Both sides lie on the figure's place, and the controller leaves only the current one active.
    /// The sprite is made first, since the eraser needs its view.
    /// </summary>
    private static DrawTexture Side(Set set, string art, Texture brush)
    {
        var side = set.Field.Sprite(Art[art], FigurePlace).Ordered(10);
        return side.Add(new DrawTextureErase { sprite = side.Get<SpriteView>(), brush = brush, touchCamera = set.Camera });
    }

    /// <summary>
    /// The rays and the face have their own motion inside the group, which leaves the group itself
    /// free for the finale's clips to scale, shake and move.
    /// </summary>
    private static SceneObject Sun(SceneObject parent, Vec2 at)
    {
        var sun = parent.Group("Sun", at, SunSize);
        sun.Sprite(Art["sun"]).Spin(-12);
        sun.Sprite(Art["sun-face"]).Pulse(0.03, 1.3);
        return sun;
    }

    /// <summary>Wemble lying on the towel, a side at a time: the rubbed sides lie over this, so the body itself keeps still.</summary>
    private static Skeleton Figure(SceneObject parent, Vec2 at)
    {
        var rig = parent.Rig("Sunbather", at);
        var (body, back, daisy, feet, hands) = LyingDown(rig.Object);
        var front = body.Sprite(Art["body-front"]);
        // Drawn above the bare front, which has order 10, so the face shows while that side is
        // still unrubbed.
        var face = body.Sprite(Art["face"]).Ordered(20);

        rig.Clip(BackClip, 1.6, c =>
        {
            c.Of(back).Show(0);
            c.Of(front).Hide(0);
            c.Of(face).Hide(0);
            c.Of(daisy).Rock(0, 1.6, 12, times: 2);
            foreach (var (i, foot) in feet.Index()) c.Of(foot).Rock(0, 1.6, 24, times: 2, phase: i * 0.5);
            foreach (var (i, hand) in hands.Index()) c.Of(hand).Bob(0, 1.6, 0.05, times: 1, phase: i * 0.5);
        });
        // The controller waits for this clip to complete before the next side comes up, so its
        // length, 0.75, is how long rubbing is shut out.
        rig.Clip(FlipClip, 0.75, c =>
        {
            // The body is squeezed to 0.04 of its height at 0.33, and the back is swapped for the
            // front and face at that same moment, when there is almost nothing to see.
            c.Of(body).Squash(0, 0).Squash(0.1, 0.18).MoveY(0.1, -0.08).MoveY(0.35, 0.7, Ease.OutQuad).MoveY(0.6, 0, Ease.InQuad)
                .Scale(0.1, 1).Scale(0.33, (1.05, 0.04), Ease.InQuad).Scale(0.52, (1, 1.12), Ease.OutQuad).Scale(0.62, 1)
                .Squash(0.6, 0).Squash(0.66, 0.15).Squash(0.75, 0, Ease.OutBack);
            c.Of(back).Show(0).Hide(0.33);
            c.Of(front).Hide(0).Show(0.33);
            c.Of(face).Hide(0).Show(0.33);
            foreach (var foot in feet) c.Of(foot).Rock(0.1, 0.6, 40, times: 2);
            c.Of(daisy).Spin(0.1, 0.6, 1);
        });
        rig.Clip(FrontClip, 1.6, c =>
        {
            c.Of(back).Hide(0);
            c.Of(front).Show(0);
            c.Of(face).Show(0);
            c.Of(daisy).Rock(0, 1.6, 10, times: 2);
            foreach (var (i, foot) in feet.Index()) c.Of(foot).Rock(0, 1.6, 18, times: 4, phase: i * 0.25);
            foreach (var (i, hand) in hands.Index()) c.Of(hand).Bob(0, 1.6, 0.06, times: 2, phase: i * 0.5);
        });
        // Started here because the controller plays the intro on the finale and first plays a clip
        // on this rig at the turn.
        rig.Play(BackClip, loop: true);
        return rig;
    }

    /// <summary>Wemble face down: the body, the back and the daisy, feet and hands that stick out of it.</summary>
    private static (SceneObject Body, SceneObject Back, SceneObject Daisy, SceneObject[] Feet, SceneObject[] Hands) LyingDown(
        SceneObject parent, Vec2 at = default)
    {
        // The parts hang from the body, so a clip can hide, squash or lift the whole figure
        // through one object.
        var body = parent.Group("Body", at);
        var daisy = body.Sprite(Art["daisy"], (-2.55, 0), scale: 0.9);
        var feet = Array.ConvertAll<double, SceneObject>([-0.55, 0.55], y => body.Sprite(Art["foot"], (2.62, y)));
        var hands = Array.ConvertAll<double, SceneObject>([-1.22, 1.22], y => body.Sprite(Art["hand"], (-0.2, y)));
        var back = body.Sprite(Art["body-back"]);
        return (body, back, daisy, feet, hands);
    }

    private static Skeleton Finale(SceneObject stage, SoundSource audio, SceneObject sun)
    {
        var finale = stage.Rig("Finale").Off();
        // Figure places its rig and leaves the body at the rig's origin; this rig is given no
        // place, so the body takes the position instead.
        var lying = LyingDown(finale.Object, FigurePlace);
        // The body art is what rubbing uncovers, so the bare skin is laid over it for the intro.
        lying.Back.Sprite(Art["bare-back"]);
        var sunbather = finale.Bean(Cast.Wemble, FigurePlace + (-2.6, 0.05), scale: 1.1);
        var beam = finale.Sprite(Art["ray"], SunPlace);
        var cloud = finale.Sprite(Art["cloud"], CloudPlace, scale: 0.8);
        var shades = sun.Sprite(Art["sun-shades"], (0, 0.08)).Off();
        var crab = finale.Group("Crab", (7.5, -2.8));
        crab.Sprite(Art["crab"]);
        var claw = crab.Sprite(Art["claw"], (-0.7, 0.1), scale: 0.9);
        // The shades hang from the sun and not from this rig, and only the win clip mentions them,
        // so they are put away each time the finale comes up.
        finale.Object.WhenShown(() => shades.Active = false);

        // Wemble flops down on the towel, and the sun comes out to see who is lying there unprotected.
        finale.Clip(IntroClip, 2.1, c =>
        {
            c.Of(beam).Hide(0);
            c.Of(crab).Hide(0);
            c.Of(lying.Body).Hide(0).Show(0.85).Squash(0.85, 0.3).Squash(1.05, 0, Ease.OutBack);
            foreach (var foot in lying.Feet) c.Of(foot).Rock(1.05, 2.1, 20, times: 2);
            c.Of(lying.Daisy).Rock(0.85, 2.1, 14, times: 2);
            // The walker hides at 0.85, just as the lying body appears, so the jump reads as one
            // figure flopping down.
            c.Of(sunbather).Show(0).Stain(0, null).Move(0, FigurePlace + (-7.5, 0)).Play(0, "walk").Mood(0, Mood.Happy)
                .Move(0.55, FigurePlace + (-3.2, 0.05)).Play(0.55, "jump").Hop(0.85, FigurePlace + (-1, 0.3), height: 1.4).Hide(0.85);
            c.Of(cloud).Show(0).Move(0, SunPlace + (-0.2, 0.1)).Wait(0.9).Move(1.4, CloudPlace + (-3.5, 0.6), Ease.InOutSine);
            c.Of(sun).Scale(0, 1).Scale(1.3, 1).Scale(1.6, 1.25, Ease.OutBack).Scale(2.1, 1.15).Shake(1.5, 2.1, 0.04);
            c.Emit(0.85, Fx.Dust, FigurePlace + (0, -1)).Word(0.9, "FLOP!", FigurePlace + (-1.2, 1.6), size: 0.7)
                .Emit(1.5, Fx.Rays, SunPlace, size: 1.4).Word(1.55, "HEH HEH...", SunPlace + (-2.6, -0.6), size: 0.7);
        });

        // Creamed up from top to toe, the sun's best shot glances off and comes home.
        finale.Clip(WinClip, 2.7, c =>
        {
            c.Of(crab).Hide(0);
            c.Of(cloud).Hide(0);
            c.Of(lying.Body).Hide(0);
            c.Of(sunbather).Show(0).Stain(0, Cream).Play(0, "land").Mood(0, Mood.Smug).Play(0.3, "proud")
                .Play(1.0, "duck").Mood(1.0, Mood.Surprised).Play(1.6, "laugh").Mood(1.6, Mood.Joyful);
            c.Of(sun).Scale(0, 1).Scale(0.4, 1.25, Ease.OutBack).Shake(0.4, 0.6, 0.05).Wait(0.85).Tint(0.9, Sunburn).Jiggle(0.9, 1.4, 0.15)
                .Move(1.5, SunPlace).Move(2.0, SunPlace + (0.6, 1.4), Ease.InQuad);
            c.Of(shades).Show(1.5).Pop(1.5);
            // The ray reaches the sunbather at (-2.25, 0.15) at 0.8, turns by 180 degrees, from
            // 215 to 35, and is back at the sun at 1.1, when the explosion and camera shake go
            // off.
            c.Of(beam).Show(0.5).Move(0.5, SunPlace).Turn(0.5, 215).Move(0.8, FigurePlace + (-2.6, 1.9), Ease.InQuad)
                .Turn(0.82, 35).Move(1.1, SunPlace + (-0.2, -0.1), Ease.OutQuad).Hide(1.12);
            c.Emit(0.3, Fx.Glitter, FigurePlace + (-2.6, 1.2), size: 1.2, seconds: 2).Word(0.8, "PING!", FigurePlace + (-1.2, 3.1))
                .Emit(1.1, Fx.Explosion, SunPlace, size: 0.6).Word(1.15, "OUCH!", SunPlace + (-2, -0.4), size: 0.8).ShakeCamera(1.1)
                .Emit(1.3, Fx.Smoke, SunPlace + (0.3, 0.5), seconds: 1.2);
            c.Cue(0, () => audio.PlayOneShot(Deflected));
        });

        // Done to a turn, and now the crab thinks it has found one of its own.
        finale.Clip(FailClip, 2.8, c =>
        {
            c.Of(cloud).Hide(0);
            c.Of(beam).Hide(0);
            c.Of(lying.Body).Hide(0);
            c.Of(sunbather).Show(0).Stain(0, Sunburn).Play(0, "startle").Mood(0, Mood.Hurt).Play(0.6, "hurt").Mood(1.1, Mood.Confused)
                .Play(1.9, "jump").Mood(1.9, Mood.Shocked).Hop(2.3, FigurePlace + (-3.1, 0.05), height: 1.2).Play(2.3, "panic");
            c.Of(sun).Scale(0, 1.2).Jiggle(0, 0.8, 0.08).Rock(0.8, 2.8, 8, times: 3);
            // The crab goes from x = 7.5 to -0.95 between 0.6 and 1.3. Its claw sits 0.7 to the
            // left, at -1.65, within reach of the sunbather at -2.25.
            c.Of(crab).Show(0).Wait(0.6).MoveX(1.3, FigurePlace.X - 1.3).Bounce(0.6, 1.3, 0.08, times: 4).Rock(1.3, 1.8, 10, times: 2);
            c.Of(claw).Wait(1.3).Turn(1.6, 30).Turn(1.8, -10).Wait(1.8).Turn(1.85, 40, Ease.InQuad).Turn(2.1, 0);
            c.Emit(0.1, Fx.Steam, FigurePlace + (-2.6, 2.2), seconds: 2.5).Word(0.15, "SIZZLE!", FigurePlace + (-0.8, 2.6))
                .Word(1.4, "HI, PAL!", FigurePlace + (0.8, 0.2), size: 0.7).Word(1.9, "SNIP!", FigurePlace + (-1.6, 0.6), size: 0.8)
                .ShakeCamera(1.9);
            c.Cue(0, () => audio.PlayOneShot(Roasted));
        });
        return finale;
    }
}
