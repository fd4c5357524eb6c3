/*
 * Sets up the steeplechase: scrolling layers, one obstacle used again and again, the mounted
 * player, and the sounds and curves for Zorrel2Controller. The controller decides jumps and
 * results, while a per-frame callback here turns its state into looks: the obstacle's sprite, the
 * warning sign and the shadow. Strip makes each scrolling layer, and Mount nests the moose and
 * rider in a player rig whose clips play theirs.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Zorrel enters the autumn steeplechase on the only mount that was left.</summary>
public sealed partial class Zorrel2Scene : MinigameScene<Zorrel2Controller>
{
    private const float Ground = -2.6f, Pace = 8.5f, PixelsPerUnit = 100;

    private static readonly Vec2 MoosePlace = (-3.9, Ground), Saddle = (-0.25, 0.42), Clearing = (-0.6, -2.9);
    /// <summary>
    /// Starts and ends at 0, so the player leaves and meets the ground without a step. It rises
    /// fast and lingers near the top, holding at least 0.96 from 0.35 to 0.65 of the jump.
    /// </summary>
    private static readonly Curve Leap =
        Curve.Straight((0, 0), (0.1, 0.52), (0.2, 0.8), (0.35, 0.96), (0.5, 1), (0.65, 0.96), (0.8, 0.78), (0.9, 0.5), (1, 0));

    private static readonly Sheet Art = Sheets.Get("Zorrel2");
    private static readonly Sound Gallop = Sfx.GallopLoop, TakeOff = Sfx.Jump, Hooves = Sfx.Thud, Sprawl = Sfx.ThudHeavy;
    private static readonly Sound Refusal = Sfx.Skid.Cut(0.4).With(Sfx.Moo.Pitched(1.3), 0.7).With(BeanVoice.High.Scream.Cut(0.6), at: 0.15);
    /// <summary>
    /// Played 0.4 seconds into WinClip, so the strain at 0.45 falls at 0.85, when the moose lands
    /// on him, and the fanfare at 1, with the confetti.
    /// </summary>
    private static readonly Sound Chaired =
        Sfx.Boing.With(BeanVoice.High.Strain, at: 0.45).With(Sfx.Fanfare, at: 0.6).With(Sfx.CrowdCheer, 0.5, at: 0.6);
    /// <summary>
    /// Starts at 0.5 in FailClip, with the antlers' landing; the rustle follows at 0.8, as the
    /// hunter pops out of the bush.
    /// </summary>
    private static readonly Sound Crowned = Sfx.Bonk.With(Sfx.Rustle, at: 0.3);
    private static readonly Sound Darted = Sfx.Cork.With(Sfx.Twang, at: 0.12).With(Sfx.Thud, at: 1);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Hoof It", SubTitle = "Zorrel", Order = 13, UnlockLevel = 0, Price = 200,
        InstructionsHeader = "Clear the jumps!", InstructionsSubtitle = "Click to jump",
        RequiredAccessibilities = [],
    };

    protected override Zorrel2Controller Build(Set set)
    {
        var course = set.Scenery.Group("Course");
        course.Sprite(Art["backdrop"]);
        // Layers move at a share of Pace to give depth, from 0.25 for the trees to 1.3 for the
        // grass in front. The litter runs at full Pace, the same as the obstacle, so the obstacle
        // seems to stand on the ground.
        Strip(course, Pace * 0.25f, -1.05, 5, Art["birch"], Art["fir"], Art["maple"], Art["fir"], Art["birch"]);
        Strip(course, Pace * 0.5f, -1.38, 8, Art["posts"]);
        Strip(course, Pace * 0.7f, -1.6, 3, Art["flag"], Art["toadstools"], Art["crossing"]);
        Strip(course, Pace, Ground - 0.2, 6, Art["litter"]);
        var clearing = set.Scenery.Sprite(Art["clearing"]).Off();

        Sprite[] looks = [Art["logs"], Art["hedgehog"], Art["hurdle"]];
        var obstacle = set.Field.Group("Track", (0, Ground)).Sprite(looks[0], (11, 0)).With(new BoxCollider(0.9f, 2) { IsTrigger = true });
        obstacle.Add(new Zorrel2Scroller { WorldSpace = true, Speed = Pace, RespawnDelay = 0.45f });
        var warning = set.Field.Sprite(Art["warning"], (5.6, -1.8)).Pulse(0.08, 0.4);
        var shadow = set.Field.Sprite(Art["shadow"], MoosePlace);
        var (player, moose) = Mount(set.Field);
        var grass = set.Field.Group("Grass");
        Strip(grass, Pace * 1.3f, -3.75, 4, Art["grass"]);

        // The controller looks up its SoundSource in SetupStartState instead of being handed one,
        // so it has to be added here.
        set.Stage.AddSound();
        var game = new Zorrel2Controller
        {
            GameBackground = course, CutsceneBackground = clearing, GrassBG = grass, Player = player, Moose = moose, JumpCurve = Leap,
            JumpHeight = 1.7f,
            TitleAnim = Hint.Mouse(set.Field, (0, 0.9)).UntilPressed().Object,
            CutsceneAnimation = Finale(set.Stage),
            GallopSFX = Gallop, MooseJumpSFX = TakeOff, MooseLandSFX = Hooves, MooseStopSFX = Refusal, ZorrelLandSFX = Sprawl,
            ZorrelHatSFX = Crowned, VictorySFX = Chaired, BulletSFX = Darted,
        };
        set.Field.EachFrame(() =>
        {
            // Picks the look by the number cleared: logs, hedgehog, hurdle, then logs again for
            // the fourth.
            obstacle.Get<SpriteView>().Sprite = looks[game.ObstaclesSpawned % looks.Length];
            if (game.GameOver) game.TitleAnim.Off();
            // Shows only while the obstacle is still far to the right, and goes once it has come
            // to 6.6 or nearer.
            warning.Active = game.IsPlaying && obstacle.X > 6.6f;
            // Shrinks the shadow as the player rises: at the full jump height of 1.7 its scale is
            // 1 - 0.2 * 1.7 = 0.66, and on the ground it is 1.
            shadow.SetScale(1 - 0.2f * (player.Object.Y - Ground));
        });
        return game;
    }

    /// <summary>Two strips that follow one another, each with so many sprites spread along it.</summary>
    private static void Strip(SceneObject parent, float speed, double y, int count, params Sprite[] sprites)
    {
        const float Width = Zorrel2Scroller.StripWidth;
        // Inside this group one unit is a hundredth of a world unit. Speeds and sprite scales
        // below are therefore multiplied by PixelsPerUnit, which cancels out and leaves sprites at
        // their normal size.
        var pixels = parent.Group("Strips", (0, y), 1 / PixelsPerUnit);
        foreach (var x in (float[])[0, Width])
        {
            var strip = pixels.Group("Strip", (x, 0)).With(new Zorrel2Scroller { Speed = speed * PixelsPerUnit });
            // Puts each sprite in the middle of an equal share of the width: with 5 they sit at
            // -0.4, -0.2, 0, 0.2 and 0.4 of it. The spacing therefore carries on evenly across the
            // join of the two strips. Sprites repeat in order when count exceeds them.
            for (var i = 0; i < count; i++) strip.Sprite(sprites[i % sprites.Length], (((i + 0.5) / count - 0.5) * Width, 0), PixelsPerUnit);
        }
    }

    /// <summary>
    /// The controller raises the outer rig to jump and plays its clips, and those pass the action
    /// on to the moose and rider. The inner moose rig is returned as well so that its TimeScale can
    /// be held at 0 until play starts.
    /// </summary>
    private static (Skeleton Player, Skeleton Moose) Mount(SceneObject field)
    {
        var player = field.Rig("Player", MoosePlace);
        player.Object.Tagged(Tags.Player).With(new BoxCollider(1.4f, 2) { IsTrigger = true, Offset = (0.5, 1) }).Add<Zorrel2Moose>();
        var moose = new Zorrel2MooseRig(player.Object, default, Art);
        var rider = moose.Body.Bean(Cast.Zorrel, Saddle, scale: 0.72);
        rider.HasShadow = false;
        var dust = Fx.DustTrail(player.Object, (-1, 0.1));
        // Dust rises only while the moose is really running, so not before the start, in the air
        // or in a skid.
        player.Object.EachFrame(() => dust.Rate = moose.Rig is { TimeScale: > 0, ClipName: "gallop" } ? 12 : 0);

        player.Cycle(Zorrel2Controller.RunClip, 4, c =>
        {
            c.Of(moose.Rig).Play(0, "gallop");
            c.Of(rider).Play(0, "ride").Mood(0, Mood.Determined);
        });
        // Longer than the jump itself, so the controller goes back to the run clip on landing
        // before this one comes round again.
        player.Cycle(Zorrel2Controller.JumpClip, 1, c =>
        {
            c.Of(moose.Rig).Play(0, "leap");
            c.Of(rider).Play(0, "float").Mood(0, Mood.Joyful).Bounce(0.1, 0.68, 0.2);
        });
        player.Clip(Zorrel2Controller.StopClip, 1.15, c =>
        {
            c.Of(moose.Rig).Play(0, "skid");
            // The rider's flight ends at 0.775, the controller's RiderLandsDelay, so that he
            // flattens as the landing sound plays.
            c.Of(rider).Play(0, "fall").Mood(0, Mood.Shocked).Hop(0.775, (6, -1.15), height: 2.4).Spin(0, 0.775, -1).Play(0.775, "flattened")
                .Mood(0.775, Mood.KnockedOut);
            c.Of(moose.Antlers).Wait(0.15).Shift(0.7, (2.5, 7), Ease.OutQuad).Spin(0.15, 0.7, -2);
            c.Emit(0, Fx.Dust, (0.8, 0), size: 1.5).Word(0.05, "NOPE!", (0.2, 4)).Emit(0.775, Fx.Dust, (5.7, 0), size: 1.5).ShakeCamera(0.775);
        });
        player.Play(Zorrel2Controller.RunClip);
        return (player, moose.Rig);
    }
}
