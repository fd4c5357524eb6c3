/*
 * Builds the tilted desert strip, the pool of cacti and the plane, and hands them to the
 * controller that flies through them. The rows of scenery, made by Row, are short loops whose
 * pieces leap ahead as the distance grows. Cacti start switched off and are placed in a lane by
 * SetPosition. Drawing order does much of the work, so the numbers given here have to fit those of
 * Vemmet2Cactus.OrderOf. Finale holds both endings in a rig of its own, with a second plane and
 * cactus.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Low flying along the top of a mesa, where the cacti only want a hug.</summary>
public sealed class Vemmet2Scene : MinigameScene<Vemmet2SceneController>
{
    private const float Heading = 20, LaneDistance = 1.9f;
    /// <summary>
    /// RowPieces also goes to the controller as BarrierLength. A piece leaps by its length times
    /// that number, 3 * 10 = 30 units, so the count and the leap have to agree or the row would
    /// show holes or overlaps.
    /// </summary>
    private const int RowPieces = 10, PoolSize = 10;

    private static readonly Vec2 MiddleLane = (-3, -1.5), Across = Vec2.FromAngle(Heading - Vemmet2SceneController.SwipeAngle) * LaneDistance;

    private static readonly Sheet Art = Sheets.Get("Vemmet2");
    private static readonly Sound Engine = Sfx.PropellerLoop, Bank = Sfx.Whoosh;
    /// <summary>
    /// Begins 0.2 s after the crash, so its times lie 0.2 before those of the fail clip: the scream
    /// at 1.45 is meant for the release at about 1.65.
    /// </summary>
    private static readonly Sound Hugged = Sfx.Squish.With(BeanVoice.Middle.Ouch, at: 0.1).With(Sfx.Kiss, at: 1).With(Sfx.SqueakyToy, at: 1.3)
        .With(BeanVoice.Middle.Scream.Cut(0.7), at: 1.45);
    /// <summary>
    /// The pop at 0.7 is the hat changing owner in the win clip, the big whoosh at 1.8 the plane's
    /// exit, and the rustles at 1.45 and 2.15 two landings of the tumbleweed.
    /// </summary>
    private static readonly Sound Escaped = Sfx.Zoom.With(Sfx.Swish, at: 0.6).With(Sfx.Pop, at: 0.7).With(BeanVoice.Middle.WooHoo, at: 1)
        .With(Sfx.WhooshBig, at: 1.8).With(Sfx.Rustle, at: 1.45).With(Sfx.Rustle, at: 2.15);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Cactus Makes Perfect", SubTitle = "Vemmet", Order = 39, UnlockLevel = 10, Price = 700,
        InstructionsHeader = "No hugs, please!", InstructionsSubtitle = "Drag left or right to dodge the cacti",
        RequiredAccessibilities = [],
    };

    protected override Vemmet2SceneController Build(Set set)
    {
        set.Scenery.Ordered(-200).Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["vulture"], (-3.4, 2.35)).Bob((0.7, 0.1), 5).Sway(8);

        var ground = set.Field.Group("Ground");
        // At -150 this wall lies behind the cacti, whose orders run from -98 to -78 over the three
        // lanes. The bottom wall at -50 covers them and the plane.
        var topWall = Row(ground, MiddleLane - Across * 1.55f, -150, "boulders", "hug-sign", "skull", "windpump", "shack", "scrub").Off();
        var bottomWall = Row(ground, MiddleLane + Across * 2.1f, -50, "blooms", "boulders", "rattler", "tortoise", "scrub", "wagon-wheel").Off();
        var cacti = Enumerable.Range(0, PoolSize).Select(i => Cactus(ground, i % 2 == 0 ? "cactus" : "cactus-hatted")).ToArray();

        var flier = set.Field.Group("Airplane").With(new CircleCollider(0.5f) { IsTrigger = true });
        // Outside the "Flight" rig, so it neither banks with the plane nor changes order with the
        // lane. At -120 it stays under the cactus shadows, the lowest of which is -99.
        flier.Sprite(Art["plane-shadow"]).Ordered(-120);
        var rig = flier.Rig("Flight");
        var plane = new PlaneRig(rig.Object, (0, 0.7), scale: 0.85, angle: Heading);
        Fx.DustTrail(flier, (-1, -0.35)).Towards(180 + Heading, 30).AtOrder(-110);
        rig.Cycle(Vemmet2Behavior.FlyingAnim, 0.9, c => c.Of(plane.Object).Bob(0, 0.9, 0.06).Rock(0, 0.9, 2));
        // As long as the default StrafeTime of 0.2, with the tilt reached by 0.08: left turns the
        // nose to 20 + 22 = 42 degrees, right to 20 - 26 = -6.
        rig.Clip(Vemmet2Behavior.LeftAnim, 0.2, c => c.Of(plane.Object).Turn(0.08, Heading + 22).Squash(0.08, 0.12));
        rig.Clip(Vemmet2Behavior.RightAnim, 0.2, c => c.Of(plane.Object).Turn(0.08, Heading - 26).Squash(0.08, 0.12));
        rig.Play(Vemmet2Behavior.FlyingAnim);
        var behaviour = flier.Add(new Vemmet2Behavior { PlaneAnimation = rig });
        flier.EachFrame(() => plane.Pilot.Mood = IsHeadingForOne(behaviour, cacti) ? Mood.Scared : Mood.Happy);

        // Lane markers go from far to near, because OrderOf draws a higher lane number in front.
        // The middle one is the only marker given a place here.
        return new()
        {
            difficultyTimeLimits = [7.4f, 5.3f, 6.6f, 5, 6, 7],
            ForwardAngle = Heading, LaneDistance = LaneDistance, ScreenLength = 6, DragDistance = 0.18f, BarrierLength = RowPieces,
            LaneMarkers = [set.Field.Group("Far lane"), set.Field.Group("Middle lane", MiddleLane), set.Field.Group("Near lane")],
            MainCamera = set.Camera, Ground = ground, Airplane = behaviour, Cacti = cacti, TopWall = topWall, BottomWall = bottomWall,
            TopBarrier = Row(ground, default, -160, "pebble-line"), BottomBarrier = Row(ground, default, -160, "pebble-line"),
            TitleAnim = Hint.Swipe(set.Field, (2.6, -1.7), (4.4, -2.8)).UntilPressed().Object,
            CutsceneAnimation = Finale(set.Stage),
            Audio = set.Stage.AddSound(Engine, 0.6f), PlaneCrash = Hugged, PlaneWoosh = Bank, PlaneFlyAway = Escaped,
        };
    }

    private static bool IsHeadingForOne(Vemmet2Behavior plane, Vemmet2Cactus[] cacti)
    {
        foreach (var cactus in cacti)
        {
            // A cactus counts while it is less than 5 units ahead in the plane's own lane, so the
            // fright ends as soon as it is passed or the plane changes lanes.
            if (cactus.Object.Active && cactus.Lane == plane.CurrentLane && cactus.Object.X - plane.Object.X is > 0 and < 5) return true;
        }
        return false;
    }

    private static SceneObject Row(SceneObject ground, Vec2 at, int order, params string[] pictures)
    {
        var row = ground.Group("Row", at, angle: Heading).Ordered(order);
        // Pictures repeat when there are fewer than pieces: with six for ten, the first four come
        // twice.
        for (var i = 0; i < RowPieces; i++)
        {
            // Offsets run from 7 down to -2, which is 21 to -6 units along the row at a length of
            // 3. The hindmost piece leaps first, after 3 units, from -6 to 24. The picture is
            // turned back by the heading so that it stands upright on the tilted row.
            row.Sprite(Art[pictures[i % pictures.Length]], angle: -Heading).Add(new Vemmet2Barrier { Offset = Vemmet2Barrier.PiecesAhead - i });
        }
        return row;
    }

    private static Vemmet2Cactus Cactus(SceneObject ground, string picture)
    {
        // The tag is what the plane's OnEnter looks for; without it a touch would be ignored.
        var cactus = ground.Group("Cactus").Tagged(Tags.Obstacle).With(new CircleCollider(0.35f) { IsTrigger = true }).Off();
        return cactus.Add(new Vemmet2Cactus
        {
            ShadowSprite = cactus.Sprite(Art["cactus-shadow"]).Get<SpriteView>(),
            CactusSprite = cactus.Sprite(Art[picture], scale: 0.9).Sway(3, 0.9).Get<SpriteView>(),
        });
    }

    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        finale.Sprite(Art["boulders"], (-4.8, -0.1));
        finale.Sprite(Art["skull"], (-5.1, -2.9), scale: 1.3);
        finale.Sprite(Art["scrub"], (4.8, -2.4), scale: 1.3);
        finale.Sprite(Art["cactus-shadow"], (0.8, -2.3), scale: 1.9);
        var cactus = finale.Group("Cactus", (0.8, -2.3), scale: 1.9);
        var body = cactus.Sprite(Art["cactus"]);
        var hat = cactus.Sprite(Art["sombrero"], (0, 1.85));
        var plane = new PlaneRig(finale.Object, (-4, -1.2), scale: 1.3, angle: Heading);
        // A second sombrero that rides on the plane. The win clip hides the cactus's own at 0.7
        // and pops this one up at the same time, so it looks like one hat.
        var stolenHat = plane.Object.Sprite(Art["sombrero"], (-0.05, 1.22), scale: 0.85);
        var victim = finale.Bean(Cast.Vemmet, (-1.6, -1.2), scale: 1.1);
        // Fixed to the belly, so the spines follow him through the squeeze and the hop.
        var spines = victim.Belly.Sprite(Art["spines"]);
        var arms = cactus.Sprite(Art["hug"], (0, 0.05)).Ordered(1);
        var tumbleweed = finale.Sprite(Art["tumbleweed"], (-7.5, -2.45), scale: 1.7);

        // He loops over the last of them and makes off with its hat, and the desert has never felt so empty.
        finale.Clip(WinClip, 2.5, c =>
        {
            // At 0.7 the plane is at (0.6, 1.5), close to the hat at about (0.8, 1.2), and halfway
            // through none of its moves; the single loop runs from 0.6 to 1.2 around that point.
            c.Of(plane.Object).Move(0.7, (0.6, 1.5), Ease.InQuad).Move(1.1, (3.9, 0.6), Ease.OutQuad).Spin(0.6, 1.2, 1).Move(1.8, (3.9, 0.2))
                .Move(2.4, (9.5, 3.2), Ease.InQuad);
            c.Of(plane.Pilot).Mood(0, Mood.Determined).Play(1.1, "wave").Mood(1.1, Mood.Joyful);
            c.Of(hat).Hide(0.7);
            c.Of(stolenHat).Pop(0.7);
            c.Of(cactus).Squash(0.45, 0.15).Squash(0.65, -0.12).Squash(0.9, 0).Wobble(0.7, 1.6, 10).Shake(1.6, 2.5, 0.03);
            c.Of(body).Swap(0.9, Art["cactus-jilted"]);
            // Each hop is timed by its landing, about 2.5 units farther on and 0.35 s later, while
            // the spin runs through all four.
            c.Of(tumbleweed).Show(1.1).Hop(1.45, (-4.9, -2.45), 0.5).Hop(1.8, (-2.4, -2.4), 0.4).Hop(2.15, (0.1, -2.45), 0.5)
                .Hop(2.5, (2.6, -2.4), 0.4).Spin(1.1, 2.5, -2.5);
            c.Word(0.75, "YOINK!", (-2.2, 1.6)).Emit(1.1, Fx.Sweat, (0.8, 0.3), size: 1.4).Emit(1.2, Fx.Sparkles, (3.9, 2));
        });

        // The plane goes on without him, and the cactus gets its hug.
        finale.Clip(FailClip, 2.7, c =>
        {
            // Starts nearer than in the win clip, at (-2.2, -1.3), so that the plane reaches the
            // cactus in 0.2 s.
            c.Of(plane.Object).Move(0, (-2.2, -1.3)).Move(0.2, (-0.6, -0.8), Ease.Linear).Hop(1.2, (9, 2), 2).Spin(0.2, 1.2, -2);
            // The pilot disappears at 0.2, just as the separate victim is shown, so he seems to be
            // thrown out of the plane.
            c.Of(plane.Pilot).Mood(0, Mood.Shocked).Hide(0.2);
            // His squeeze to 0.7 of his width at 1.35 and his release by 1.7 go with the squashing
            // of the cactus below. The shadow stays off until he lands at 2.1.
            c.Of(victim).Show(0.2).Shadow(0, false).Play(0.2, "panic").Mood(0.2, Mood.Hurt).Move(0.2, (-0.4, -1.9)).Jiggle(0.2, 0.6)
                .Mood(0.9, Mood.Worried).Wait(1.2).Scale(1.35, (0.7, 1.15)).Mood(1.3, Mood.Shocked).Wait(1.6).Scale(1.7, 1)
                .Hop(2.1, (-2.8, -2.3), 2.2).Shadow(2.1, true).Play(2.1, "shiver").Mood(2.1, Mood.Crying);
            c.Of(spines).Show(1.6);
            c.Of(body).Swap(0.7, Art["cactus-smitten"]).Swap(1.65, Art["cactus-content"]);
            // The arms are there only while the cactus wears its smitten face, from 0.7 to 1.65.
            c.Of(arms).Show(0.7).Hide(1.65);
            c.Of(cactus).Wobble(0.2, 0.8, 8).Wait(1.1).Squash(1.35, 0.08).Squash(1.7, 0).Rock(1.7, 2.7, 4, times: 2);
            c.Of(hat).Bounce(0.2, 0.6, 0.4);
            c.Word(0.2, "YOWCH!", (-2.8, 1.6)).ShakeCamera(0.2).Emit(0.8, Fx.Love, (1.6, 0.8), size: 1.3).Emit(1.35, Fx.Stars, (-0.1, 0));
        });
        return finale;
    }
}
