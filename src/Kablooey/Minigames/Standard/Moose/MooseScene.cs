/*
 * Builds the shower stall, the woodpecker that marks each new hole, and the two endings. The
 * controller receives Peck as its hole template, and each call moves the bird and returns a leak
 * to be covered. A LeakAlarm watches the controller's list of holes, and the moose's face follows
 * it on each frame. Camera, backdrops, camp and finale share the centre Middle and the factor
 * StandBack, so they have to be changed together.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A woodpecker is making peepholes in the campsite shower, and the moose inside is shy. Zorrel is next in the queue.</summary>
public sealed class MooseScene : MinigameScene<MooseSceneController>
{
    /// <summary>The camera stands back, so that there is room for a moose above the holes. The set is enlarged to match.</summary>
    private const float StandBack = 1.35f;

    private static readonly Vec2 Middle = (0, 0.9), Perch = (-3.9, 2.7), BesideHole = (-0.95, -0.3);

    private static readonly Sheet Art = Sheets.Get("Moose");
    private static readonly ParticleStyle Spray = BurstStyles.Drop with { Speed = (2, 3.5), Size = (0.4, 0.7) };
    private static readonly Sound Pecks = Sfx.Knock.Pitched(1.6).Repeat(4, 0.05).With(Sfx.Cork, at: 0.15);
    private static readonly Sound Plugged = Sfx.Squeak.Volume(0.6), Water = Sfx.WaterLoop;
    private static readonly Sound Kissed = Sfx.Sparkle.With(Sfx.Moo.Pitched(1.3).Cut(0.6), at: 0.3)
        .With(Sfx.Kiss, at: 1.15).With(Sfx.Poof, at: 1.7);
    private static readonly Sound Exposed = Sfx.Creak.Cut(0.45).Then(Sfx.Crash).With(Sfx.Moo.Pitched(1.9), at: 1)
        .With(Sfx.Toss, at: 1.5).With(Sfx.Bonk, at: 1.85);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Moose on the Sluice", SubTitle = "Zorrel", Order = 46, UnlockLevel = 14, Price = 900,
        InstructionsHeader = "Cover the holes!", InstructionsSubtitle = "Click each hole to leave a finger on it",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Micromanagement],
    };

    protected override MooseSceneController Build(Set set)
    {
        // The view grows by 1.35 around Middle, and whatever is scaled by StandBack around the
        // same point keeps its place and size on the screen. A backdrop left at scale 1 would
        // cover only 1 / 1.35, about 74%, of its former height.
        set.Camera.HalfHeight *= StandBack;
        set.Camera.Object.XY = Middle;

        // Holes lie at all depths, so the backdrops are kept behind them by order.
        var background = set.Scenery.Sprite(Art["stall"], Middle, StandBack).Ordered(-1);
        // Positions inside are enlarged too: the queuer's y of -3.05 ends up at 0.9 - 3.05 * 1.35,
        // about -3.22, in the field.
        var camp = set.Field.Group("Camp", Middle, StandBack);
        Fx.Bubbles(camp, (-0.6, 1.6)).Over((3, 0.1));
        var head = camp.Sprite(Art["head"], (2.9, 1.55), scale: 0.8).Sway(4, 0.9);
        var face = head.Sprite(Art["face-singing"]);
        camp.Sprite(Art["brush"], (0.1, 1.68)).Sway(14, 0.5);
        var queuer = camp.Bean(Cast.Zorrel, (-4.95, -3.05), scale: 1).Hold(Art["duck"], scale: 0.8);
        // Sits directly in the field and not in the camp, so that Peck can place it by a hole's
        // position without undoing the camp's scale.
        var woodpecker = set.Field.Group("Woodpecker", Perch, StandBack).Ordered(2);
        woodpecker.Sprite(Art["woodpecker"]).Sway(9, 0.16);
        set.Field.Group("Fingers").Add<RestingFingers>();

        var audio = set.Stage.AddSound();
        var game = new MooseSceneController
        {
            difficultyTimeLimits = [4.5f, 5.6f, 5, 5.4f, 4.9f, 5],
            MainCamera = set.Camera, HoleTemplate = (parent, at) => Peck(parent, at, woodpecker),
            Background = background, CutSceneBG = set.Scenery.Sprite(Art["glade"], Middle, StandBack).Off(),
            CutsceneAnimation = Finale(set.Stage, audio),
            Audio = audio, GunSFX = Pecks, WinSFX = Kissed, HoleCoverSFX = Plugged,
        };
        // Needs the controller's own list of holes, so it can only be made once the game exists.
        var alarm = set.Field.Group("Alarm").Add(new LeakAlarm(game.SpawnedHoles, queuer, Water));
        var (faceView, singing, aghast) = (face.Get<SpriteView>(), Art["face-singing"], Art["face-aghast"]);
        face.EachFrame(() => faceView.Sprite = alarm.IsLeaking ? aghast : singing);
        return game;
    }

    private static CoverObjectBehaviour Peck(SceneObject parent, Vec3 at, SceneObject woodpecker)
    {
        // Must come before the move, because the puff marks the place that the bird is leaving.
        Fx.Puff(parent, woodpecker.XY).Sized(0.5);
        woodpecker.XY = at.XY + BesideHole;
        Fx.Debris(parent, at.XY).Sized(0.6).Tinted(Palette.Cream);
        return Leak.Build(parent, at, Art["hole"], Art["jet"], Art["seal"], Spray, scale: 1.25);
    }

    private static Skeleton Finale(SceneObject stage, SoundSource audio)
    {
        var finale = stage.Rig("Finale", Middle, StandBack).Off();
        var queuer = finale.Bean(Cast.Zorrel, (-3.1, -3), scale: 1.15);
        var fallen = finale.Sprite(Art["fallen"], (1.5, -3));
        var shadow = finale.Sprite(Art["shadow"], (1.5, -2.9));
        var moose = finale.Group("Moose", (1.5, -2.9));
        var body = moose.Sprite(Art["body"]);
        var towel = body.Sprite(Art["towel"]);
        // Both arms have the same position and take the same angles. The mirrored group puts the
        // second one at x = -0.85 and reverses its turns, so equal steps give a symmetrical pose.
        SceneObject[] arms = [body.Sprite(Art["arm"], (0.85, 2.95)), body.Group("Left").Mirrored().Sprite(Art["arm"], (0.85, 2.95))];
        // Mirrored, so a positive turn of the head goes against a positive turn of the body.
        var head = moose.Group("Neck", (0, 3.2)).Mirrored().Sprite(Art["head"], scale: 1.05);
        var face = head.Sprite(Art["face-singing"]);
        var wall = finale.Sprite(Art["wall"], (1.5, -3.05));
        var soap = finale.Sprite(Art["soap"], (0, 0.6));
        var lipstick = queuer.Face.Sprite(Art["lipstick"], (0.3, -0.25));

        // Out it comes, decent and very grateful.
        finale.Clip(WinClip, 2.8, c =>
        {
            // Only this clip shows the towel. It plays no sound either: Kissed goes to the
            // controller as WinSFX, and its kiss at 1.15 s has to meet the lean below.
            c.Of(towel).Show(0);
            // Makes the same move as the moose, to stay beneath it.
            c.Of(shadow).MoveX(0.7, 0.3);
            // Leans back to -6 as a wind-up, then tips 28 towards the queuer by 1.15 s and holds
            // the kiss until 1.6 s. The mirrored head turns 22 the other way meanwhile, so it ends
            // only about 6 from level.
            c.Of(moose).Bounce(0, 0.7, 0.3, times: 2).MoveX(0.7, 0.3).Turn(0.85, -6).Turn(1.15, 28, Ease.InQuad)
                .Wait(1.6).Turn(1.9, 0, Ease.OutBack);
            c.Of(head).Rock(0, 0.8, 8, times: 2).Wait(0.85).Turn(1.15, 22).Wait(1.6).Turn(1.9, 0).Rock(1.9, 2.8, 6, times: 2);
            c.Of(face).Swap(0.85, Art["face-kissing"]).Swap(1.7, Art["face-singing"]);
            foreach (var arm in arms)
            {
                c.Of(arm).Turn(0, 100).Rock(0, 0.8, 14, times: 2).Wait(0.7).Turn(1.1, 10).Wait(1.7).Turn(2, 110, Ease.OutBack);
            }
            c.Of(queuer).Play(0, "clap").Play(0.9, "idle").Mood(0.9, Mood.Surprised).Wait(1.1).Squash(1.2, 0.2)
                .Squash(1.6, -0.2).Squash(1.8, 0, Ease.OutBack)
                .Play(1.7, "swoon").Mood(1.7, Mood.Love);
            // Appears at 1.6 s, as the moose begins to draw back, so the mark is hidden until the
            // kiss is over.
            c.Of(lipstick).Show(1.6);
            c.Emit(0, Fx.Glitter, (0, 2.4), on: moose, size: 1.5).Word(1.15, "MWAH!", (-4, 1.6)).Emit(1.65, Fx.Hearts, (-2.8, 0));
        });

        // The wall gives way. It was rude to look.
        finale.Clip(FailClip, 3, c =>
        {
            // The wall is squashed flat by 0.45 s and hidden, and the fallen panel is shown in its
            // place at that same moment. The crash in Exposed follows a creak cut to 0.45 s, so it
            // falls there too.
            c.Of(wall).Show(0).Shake(0, 0.25, 0.04).Wait(0.2).Scale(0.45, (1.15, 0.05), Ease.InQuad).Hide(0.45);
            c.Of(fallen).Show(0.45);
            c.Of(head).Rock(0, 0.8, 8, times: 2).Wait(0.75).Turn(0.9, -18).Turn(1.05, 12, Ease.OutBack).Shake(1.05, 1.5, 0.04);
            c.Of(face).Swap(0.8, Art["face-aghast"]);
            c.Of(moose).Bounce(1, 1.35, 0.5).Jiggle(1.35, 1.8, 0.1).Shake(1.9, 3, 0.02);
            c.Of(arms[0]).Turn(0, 120).Rock(0, 0.9, 14, times: 3).Wait(0.9).Turn(1.1, -48, Ease.OutBack);
            // This arm throws the soap: raised to 160 by 1.4 s, it whips down to 60 by 1.55 s, and
            // the soap appears between the two at 1.5 s.
            c.Of(arms[1]).Turn(0, 20).Wait(1).Turn(1.4, 160).Turn(1.55, 60, Ease.InQuad).Wait(1.7).Turn(1.95, -48);
            // Hits the queuer at 1.85 s, together with the bonk in Exposed, the stars and his
            // topple, then bounces off to the left until 2.4 s.
            c.Of(soap).Show(1.5).Wait(1.5).Hop(1.85, (-3, -0.3), height: 0.7).Hop(2.4, (-5.6, -3.2), height: 2).Spin(1.5, 2.4, 3);
            c.Of(queuer).Play(0, "cower").Play(0.5, "idle").Mood(0.5, Mood.Surprised).Play(1.1, "laugh").Mood(1.1, Mood.Joyful)
                .Play(1.85, "topple").Mood(1.85, Mood.KnockedOut).Wait(1.85).MoveX(2.3, -2.4);
            c.Sound(0, audio, Exposed).ShakeCamera(0.45)
                .Emit(0.45, Fx.Dust, (1.5, -3), size: 2).Emit(0.45, Fx.Bubbles, (3.7, -2.7));
            c.Word(1, "EEEK!", (4.5, 1.3)).Emit(1.85, Fx.Stars, (-3, -0.4));
        });
        return finale;
    }
}
