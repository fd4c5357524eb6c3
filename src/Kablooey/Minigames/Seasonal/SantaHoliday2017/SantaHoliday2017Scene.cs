/*
 * Builds the playfield, sounds and endings of the Santa photo game and hands them to
 * SantaHoliday2017Controller, which runs the play. Build places the glow, Santa and the
 * photographer, Pose gives Santa the three clips that the controller plays by name, and Finale
 * makes the rig with the win and fail scenes. The controller moves on when one of Santa's clips
 * completes, so their lengths set the pace of the game as well as its look.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Santa's photo for the North Pole Gazette. He will hold still for the picture, for about a second.</summary>
public sealed class SantaHoliday2017Scene : MinigameScene<SantaHoliday2017Controller>
{
    private const double SantaSize = 1.4, PhotographerSize = 1.2;

    /// <summary>
    /// Used by both the playfield and the finale, so the figures keep their places when one gives
    /// way to the other.
    /// </summary>
    private static readonly Vec2 SantaPlace = (-1.6, -2.85), PhotographerPlace = (4.6, -2.85), CameraPlace = (3.1, -0.75);

    private static readonly Sheet Art = Sheets.Get("SantaHoliday2017");
    private static readonly Sound Shine = Sfx.Sparkle.With(Sfx.Chime, 0.5);
    /// <summary>
    /// The heavy thud at 0.75 meets the keys at 0.75 in the miss clip, where Santa reaches his full
    /// turn of 85.
    /// </summary>
    private static readonly Sound Slip = Sfx.Slip.With(BeanVoice.Deep.Whoa, at: 0.1).With(Sfx.ThudHeavy, at: 0.75);
    /// <summary>
    /// Timed against the win clip: shutter with the flash at 0, ratchet as the photo appears at
    /// 0.5, laugh with Santa's at 1.2.
    /// </summary>
    private static readonly Sound Snapped = Sfx.Shutter.With(Sfx.Pop, 0.4, at: 0.05).With(Sfx.Ratchet, 0.5, at: 0.5)
        .With(BeanVoice.Deep.Laugh, at: 1.2).With(Sfx.TaDa, 0.7, at: 1.4);
    /// <summary>
    /// Opens straight on the pop because the controller waits 1.1 seconds after a failure before
    /// playing it, which is when the bulb bursts in the fail clip.
    /// </summary>
    private static readonly Sound Blackout = Sfx.BalloonPop.With(Sfx.PowerDown, 0.7, at: 0.1).With(Sfx.Crickets, 0.6, at: 0.8);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Say Cheese, Santa", SubTitle = "Pennick", Order = 54, UnlockLevel = 5, Price = 450,
        Event = ThemedEventTypes.Christmas2021,
        InstructionsHeader = "Snap the photo!", InstructionsSubtitle = "Click the moment Santa glows",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override SantaHoliday2017Controller Build(Set set)
    {
        // The controller tints this black on a failure; the finale has no backdrop of its own, so
        // this is what darkens behind it.
        var backdrop = set.Scenery.Sprite(Art["backdrop"]);
        var audio = set.Stage.AddSound();

        // SantaGlow gathers the drawables below it once, at its first late update, so the glow's
        // sprites must be in place by then. It overwrites their colours each frame, so a tint set
        // here would not last, and they stay invisible while TextureFade is 0.
        var glow = set.Field.Group("Glow", SantaPlace + (0, 1.75), scale: 1.2).With(new SantaGlow());
        glow.Sprite(Art["halo"]).Spin(0.05);
        foreach (var (x, y) in (Vec2[])[(-1.6, 1.3), (1.5, 0.9), (-1.2, -0.9), (1.7, -0.6)]) glow.Sprite(Art["twinkle"], (x, y)).Pulse(0.3, 0.4);
        var santa = Santa.Place(set.Field, SantaPlace, SantaSize);
        Pose(santa);

        set.Field.Sprite(Art["tripod"], CameraPlace + (0, -0.1));
        set.Field.Sprite(Art["camera"], CameraPlace, scale: 0.9);
        var photographer = set.Field.Bean(Cast.Pennick, PhotographerPlace, PhotographerSize);
        photographer.Play("point");
        photographer.Watches = santa.Object;

        // Difficulty changes the length of the glow, 1 second down to 0.5, and not the time limit.
        // The glow starts after 2 to 4 idle loops of 0.9 seconds, so 1.8 to 3.6 seconds into play,
        // and is over by about 4.6.
        return new()
        {
            difficultyTimeLimits = [8, 8, 8, 8, 8, 8],
            Santa = santa, SantaMat = glow.Get<SantaGlow>(), Background = backdrop,
            Audio = audio, WinSFX = Snapped, LoseSFX = Blackout, ShineSFX = Shine, SlideSFX = Slip,
            TitleAnim = Hint.Click(set.Field, SantaPlace + (0.7, 1.4)).Object,
            CutsceneAnimation = Finale(set.Stage),
        };
    }

    /// <summary>Santa's fidget, his pose for the camera, and his slip on the ice.</summary>
    private static void Pose(Bean santa)
    {
        // The first and last keys match, so the loop has no jump. The controller freezes Santa at
        // the end of a loop, and the hit clip starts from the same hands, (0.9, 0.7).
        santa.Cycle(SantaHoliday2017Controller.IdleAnimation, 0.9, c =>
        {
            c.Mood(0, Mood.Happy).Body.Flex(0, 0.9, 6).Breathe(0, 0.9, 0.03, 2);
            c.Hands(0, (0.9, 0.7)).Hands(0.3, (1.05, 1.2)).Hands(0.6, (0.85, 0.5)).Hands(0.9, (0.9, 0.7));
            c.Face.Turn(0, -6).Turn(0.45, 6).Turn(0.9, -6);
        });
        santa.Clip(SantaHoliday2017Controller.HitAnimation, 0.6, c =>
        {
            c.Mood(0, Mood.Joyful).Body.Squash(0, 0.15).Squash(0.2, -0.08, Ease.OutBack).Squash(0.6, 0);
            c.Hands(0, (0.9, 0.7)).Hands(0.15, (1.35, 2.1), Ease.OutBack);
        });
        santa.Clip(SantaHoliday2017Controller.MissAnimation, 1.1, c =>
        {
            c.Mood(0, Mood.Shocked).Root.Turn(0, 0).Turn(0.45, -20).Turn(0.75, 85, Ease.InQuad).MoveY(0.75, 1.1, Ease.InQuad).MoveX(0.75, 0.6, Ease.InQuad);
            c.Hands(0, (0.9, 0.7)).Hands(0.3, (1.4, 2.0)).Feet(0.45, (0.5, 0.5), 30);
            c.Mood(0.8, Mood.Dizzy);
        });
    }

    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        var santa = Santa.Place(finale, SantaPlace, SantaSize);
        var photographer = finale.Bean(Cast.Pennick, PhotographerPlace, PhotographerSize);
        var camera = finale.Sprite(Art["camera"], CameraPlace, scale: 0.9);
        finale.Sprite(Art["tripod"], CameraPlace + (0, -0.1));
        var flash = finale.Sprite(Art["flash"]).Off();
        var photo = finale.Group("Photo", CameraPlace + (0.6, 0.2)).Off();
        photo.Sprite(Art["photo"]);
        var portrait = Santa.Place(photo, (0, -0.6), 0.45);
        portrait.HasShadow = false;
        var dark = finale.Sprite(Art["photo-dark"], CameraPlace + (0.6, 0.2)).Off();
        var burst = finale.Sprite(Art["bulb-burst"], CameraPlace + (-0.5, 0.95)).Off();

        // The picture of the year, and Santa knows it.
        finale.Clip(WinClip, 2.7, c =>
        {
            c.Of(flash).Show(0).Fade(0, 0.9).Fade(0.35, 0).Hide(0.35);
            c.Word(0.05, "CLICK!", (-4.2, 2.2), size: 0.8);
            c.Of(santa).Play(0, "cheer").Mood(0, Mood.Joyful).Wait(1.2).Play(1.2, "laugh");
            c.Of(camera).Jiggle(0, 0.4, 0.1);
            // The key at 0.5 repeats the photo's own place, so the slide to the middle runs from
            // 0.5 to 1.2.
            c.Of(photo).Show(0.5).Scale(0.5, 0.2).Move(0.5, CameraPlace + (0.6, 0.2)).Move(1.2, (1.6, 0.6), Ease.OutBack)
                .Scale(1.2, 1.4, Ease.OutBack).Rock(1.2, 2.7, 5, times: 2);
            c.Of(portrait).Play(0.5, "cheer").Mood(0.5, Mood.Joyful);
            c.Of(photographer).Play(0, "clap").Mood(0, Mood.Happy).Play(1.2, "cheer").Mood(1.2, Mood.Joyful);
            c.Word(1.3, "PERFECT!", (1.6, 2.6)).Emit(1.3, Fx.Sparkles, (1.6, 0.6));
        });

        // The bulb goes before the picture, and so do the lights.
        finale.Clip(FailClip, 2.8, c =>
        {
            c.Of(santa).Play(0, "dazed").Mood(0, Mood.Dizzy).Turn(0, 80).Move(0, SantaPlace + (0.8, 1.3));
            c.Of(burst).Show(1.1).Scale(1.1, 0.3).Scale(1.25, 1.3, Ease.OutBack).Hide(1.5);
            c.Word(1.15, "POP!", CameraPlace + (-1.4, 2.1), size: 0.8);
            c.Of(photographer).Play(0, "shrug").Mood(0, Mood.Worried).Play(1.1, "startle").Mood(1.1, Mood.Shocked).Sooty(1.15);
            c.Of(dark).Show(1.6).Scale(1.6, 0.2).Move(2.2, (1.6, 0.6), Ease.OutBack).Scale(2.2, 1.4, Ease.OutBack);
            c.Word(2.2, "...OOPS.", (-1.6, 2.2), size: 0.8);
        });
        return finale;
    }
}
