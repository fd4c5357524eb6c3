/*
 * Builds the beach game: scenery, Haskin with his reach box, the ground and the two extents, then
 * a controller wired to them by properties and callbacks. During play the controller calls Ball
 * for each drop and reports back through Dropped, Volleyed and Pressed. Victory and Failure are
 * built along with the set as switched-off rigs, each holding one timed clip. Several sounds are
 * timed against those clips from outside them, so clip times and sound offsets have to change
 * together.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>A summer beach at noon with a volleyball net, a sandcastle over the net and a camper van parked rather too close.</summary>
public sealed class HaskinAustralianSummer2018Scene : MinigameScene<HaskinAustralianSummer2018Controller>
{
    public const float GroundY = -2.9f;

    /// <summary>Where a ball starts, above the top of the view, and the targets of its two bounces; each target's height is its rise.</summary>
    public const float DropHeight = 4.3f;

    public static readonly Vec3 SuccessTarget = (7.6, 2.4, 0), FailureTarget = (-7.8, 1.6, 0);

    private const float HaskinSize = 1.15f, HaskinSpeed = 8, BallRadius = 0.4f;
    private static readonly Vec2 HaskinStart = (-5.0, GroundY), NetPlace = (2.4, GroundY + 0.3), CastlePlace = (4.7, GroundY + 0.35);
    /// <summary>
    /// Drops lies inside Extents: balls fall between x -3.6 and 1.0 while Haskin can run from -5.4
    /// to 1.3, so he can stand under each one. Widening Drops past Extents would make balls he
    /// can't get beneath.
    /// </summary>
    private static readonly Vec2 Reach = (1.6, 0.9), ReachAt = (0, 2.85), Extents = (-5.4, 1.3), Drops = (-3.6, 1.0);
    private static readonly Vec2 VanPlace = (-6.1, GroundY + 0.75), CounterPlace = (-5.6, 2.45), FailPlace = (-1.2, GroundY);

    private static readonly Sheet Art = Sheets.Get("HaskinAustralianSummer2018");
    /// <summary>
    /// Read as time, value and the slopes on either side, these keys trace t squared: a quarter of
    /// the drop is done at half time, and the ball is fastest as it lands.
    /// </summary>
    private static readonly Curve Fall = new(new Curve.Key(0, 0, 0, 0), new Curve.Key(1, 1, 2, 2));
    private static readonly Sound[] Volleys =
    [
        Sfx.Bounce.With(Sfx.Pat, 0.8).With(BeanVoice.Middle.Hup, 0.8),
        Sfx.Boing.With(Sfx.Slap, 0.6).With(BeanVoice.Middle.Hup, 0.8),
    ];
    /// <summary>
    /// Both cheers share their effects and differ in the voice. The offsets follow the win clip:
    /// the crumble at 0.7 is the ball reaching the castle, and the snips come after the crab starts
    /// up at 1.0.
    /// </summary>
    private static readonly Sound[] Cheers =
    [
        Sfx.Whoosh.With(Sfx.Crumble, at: 0.7).With(Sfx.Snip, at: 1.1).With(Sfx.Snip, at: 1.35).With(BeanVoice.Middle.WooHoo, at: 0.8),
        Sfx.Whoosh.With(Sfx.Crumble, at: 0.7).With(Sfx.Snip, at: 1.1).With(Sfx.Snip, at: 1.35).With(BeanVoice.Middle.Cheer, at: 0.8),
    ];
    private static readonly Sound Thud = Sfx.ThudHeavy.With(Sfx.Dig, 0.6).With(BeanVoice.Middle.UhOh, at: 0.4);
    /// <summary>
    /// Played by the controller 1.5 seconds after the loss, which is when the ball lands on the van
    /// in the fail clip.
    /// </summary>
    private static readonly Sound BallOnVan = Sfx.Boing.Pitched(0.8);
    /// <summary>
    /// Starts 0.2 seconds after BallOnVan, so at 1.7 of the fail clip, as the siren appears. Its
    /// bonk at 0.65 thus falls at 2.35, just after the hubcap arrives at 2.2.
    /// </summary>
    private static readonly Sound CarHit = Sfx.Clang.With(Sfx.CarHorn, at: 0.1).With(Sfx.CarHorn, at: 0.45).With(Sfx.RollLoop.Cut(0.5), 0.6, at: 0.4)
        .With(Sfx.Bonk, at: 0.65).With(BeanVoice.Middle.Oof, at: 0.7);
    private static readonly Sound Scuff = Sfx.StepSoft.With(Sfx.Swish, 0.4);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Beach Ball Bonanza", SubTitle = "Haskin", Order = 90, UnlockLevel = 17, Price = 1050,
        Event = ThemedEventTypes.AmericanSummer2021,
        InstructionsHeader = "Keep every ball up!", InstructionsSubtitle = "Hold the mouse button and drag to run under the balls",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override HaskinAustralianSummer2018Controller Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["castle"], CastlePlace);
        var standing = set.Scenery.Sprite(Art["tower"], CastlePlace + (0, 0.75)).Sway(2, 3);
        // The net runs back from its near pole to a smaller far one, so that it reads as a net and not as a goalpost.
        set.Scenery.Sprite(Art["net-far"], NetPlace);
        set.Scenery.Sprite(Art["netting"], NetPlace).Sway(0.6, 2.5);
        set.Scenery.Sprite(Art["net"], NetPlace);

        var audio = set.Stage.AddSound();
        // The controller passes this object to each ball as its ground. The collider is a trigger,
        // so it reports contact without pushing anything.
        var ground = set.Field.Group("Ground", (0, GroundY)).Tagged(Tags.Obstacle);
        var sand = ground.Add(new BoxCollider(30, 0.3f) { IsTrigger = true });
        // Both extents share Haskin's parent because the controller hands over their local x and
        // the behaviour clamps his local x with it. Under another parent the numbers would no
        // longer compare.
        var left = set.Field.Group("Left extent", (Extents.X, GroundY));
        var right = set.Field.Group("Right extent", (Extents.Y, GroundY));
        var success = set.Field.Group("Success target", SuccessTarget);
        var failure = set.Field.Group("Failure target", FailureTarget);

        var haskin = set.Field.Group("Haskin", HaskinStart);
        var bean = haskin.Bean(Cast.Haskin, default, HaskinSize);
        // The behaviour overwrites the x scale of the group above whenever he turns. This mirror
        // sits on the bean's own object, so it survives that.
        bean.Object.Mirrored();
        Moves(bean);
        // The box hangs on the moving group, so it follows him. Its x offset is 0, which keeps it
        // in place when the behaviour flips the group's scale.
        haskin.Group("Reach", ReachAt).Tagged(Tags.Player).With(new BoxCollider(Reach.X, Reach.Y) { IsTrigger = true });
        var runner = haskin.Add(new HaskinAustralianSummer2018Behaviour { haskinSkeletonAnimation = bean, haskinSpeed = HaskinSpeed });

        var counter = set.Field.Group("Balls to go", CounterPlace);
        // Three icons, because the longest schedule has three drops.
        var icons = Enumerable.Range(0, 3).Select(i => counter.Sprite(Art["ball"], (0.6 * i, 0), scale: 0.6)).ToArray();
        // Counted when the row is shown and not while building, as Schedule depends on the
        // difficulty at that moment. A schedule with one drop leaves only the first icon on.
        counter.WhenShown(() =>
        {
            for (var i = 0; i < icons.Length; i++) icons[i].Active = i < HaskinAustralianSummer2018Controller.Schedule.Length;
        });

        // Running out of time with no ball missed counts as a win, so each time limit must outlast
        // the last drop and its fall. On the hardest level that is 4.5 + 1.25 = 5.75 seconds
        // against a limit of 8.
        return new()
        {
            difficultyTimeLimits = [6, 6, 6, 6.5f, 8, 8],
            failAnimation = Failure(set.Stage, audio),
            backgroundUI = counter,
            haskinController = runner,
            ballPrefab = parent => Ball(parent, bean),
            groundCollider = sand,
            minX = Drops.X, maxX = Drops.Y,
            leftExtent = left, rightExtent = right,
            successHitBallTarget = success, failedHitBallTarget = failure,
            Audio = audio,
            ballHitPlayerSounds = Volleys, successSounds = Cheers, failureStartSound = BallOnVan, carHitSound = CarHit,
            Volleyed = count =>
            {
                // The count is raised before it is reported, so the first volley gives 1 and icon
                // 0. Min keeps a count above the number of icons on the last one.
                var icon = icons[Math.Min(count, icons.Length) - 1];
                icon.Tinted(new Color(1, 1, 1, 0.3f));
                icon.SetScale(0.45f);
            },
            Pressed = () => audio.PlayOneShot(Scuff),
            Dropped = ball =>
            {
                // He follows the falling body, not the ball's root, which stays at height 0
                // throughout the drop.
                bean.Watches = ball.ball.Object;
                bean.Mood = Mood.Determined;
            },
            TitleAnim = Hint.Drag(set.Field, HaskinStart + (0.2, 1.2), HaskinStart + (2.6, 1.2)).Object,
            CutsceneAnimation = Victory(set.Stage, standing),
        };
    }

    /// <summary>Haskin's own names for his moves, made from the cast's clips.</summary>
    private static void Moves(Bean bean)
    {
        // These names must exist before the behaviour asks for them. Its idle name needs no entry,
        // since "idle" is already a clip of the bean; the fail clip plays it directly.
        bean.Alias(HaskinAustralianSummer2018Behaviour.RUN_START_ANIMATION, "run", 0.16);
        bean.Alias(HaskinAustralianSummer2018Behaviour.RUN_LOOP_ANIMATION, "run");
        bean.Clip(HaskinAustralianSummer2018Behaviour.RUN_STOP_ANIMATION, 0.25, c => c.Like("land"));
        bean.Clip(HaskinAustralianSummer2018Behaviour.JUMP_ANIMATION, 0.5, c => c.Like("jump"));
    }

    private static HaskinAustralianSummer2018BallController Ball(SceneObject parent, Bean haskin)
    {
        // Spawn places this root at a random x and height 0, so the heights given to the shadow
        // and body below are field heights. A root with a height of its own would shift both.
        var root = parent.Group("Ball");
        var shadow = root.Sprite(Art["shadow"], (0, GroundY - 0.05), scale: 0.45);
        // Kinematic, so gravity leaves it alone and the fall curve sets the pace. The trigger
        // collider detects hits without knocking Haskin or the ball about.
        var body = root.Group("Body", (0, DropHeight)).With(new Body2D { IsKinematic = true })
            .With(new CircleCollider(BallRadius) { IsTrigger = true });
        body.Sprite(Art["ball"]).Spin(-240);
        var ball = body.Add(new HaskinAustralianSummer2018Ball());
        var controller = root.Add(new HaskinAustralianSummer2018BallController
        {
            ball = ball, ballFallCurve = Fall, ballShadow = shadow, groundBallShadowScale = (1.2, 1.2, 1),
        });
        // Attached before the ball is returned, and so ahead of the handlers that Spawn adds.
        controller.OnBallGrounded += () => Fx.Dust(parent, body.XY + (0, -0.3f));
        controller.OnPlayerBallCollision += () =>
        {
            Fx.Impact(parent, body.XY).Sized(0.8);
            haskin.Mood = Mood.Joyful;
        };
        return controller;
    }

    // A spike over the net, straight into the sandcastle and its tenant. The tower that stood in play gives way to the one knocked off.
    private static Skeleton Victory(SceneObject stage, SceneObject standing)
    {
        var finale = stage.Rig("Victory").Off();
        var hero = finale.Bean(Cast.Haskin, HaskinStart + (0.5, 0), HaskinSize);
        hero.Object.Mirrored();
        var crab = finale.Sprite(Art["crab"], CastlePlace + (0, -0.2), scale: 0.9);
        finale.Sprite(Art["castle"], CastlePlace);
        var tower = finale.Sprite(Art["tower"], CastlePlace + (0, 0.75));
        var ball = finale.Sprite(Art["ball"], (-0.8, 1.4));
        // A motion's time is the moment it ends, and Wait holds the piece until its start. The
        // ball's first hop therefore arrives at 0.7, and the tower, debris and cheer all start
        // from that same 0.7; move one and the rest must follow.
        finale.Clip(WinClip, 2.6, c =>
        {
            c.Of(hero).Play(0, "jump").Mood(0, Mood.Determined).Play(0.7, "cheer").Mood(0.7, Mood.Joyful).Play(1.5, "boogie")
                .Mood(2.0, Mood.Surprised);
            c.Of(ball).Hop(0.7, CastlePlace + (0, 1.2), height: 2.4).Spin(0, 0.7, -2).Hop(1.4, CastlePlace + (2.2, -0.1), height: 1.2);
            c.Of(standing).Hide(0);
            c.Of(tower).Wait(0.7).Hop(1.3, CastlePlace + (1.0, -0.05), height: 1.6).Spin(0.7, 1.3, 1.5);
            c.Emit(0.7, Fx.Debris, CastlePlace + (0, 0.8), color: Palette.Yellow).Word(0.7, "POW!", CastlePlace + (-0.6, 2.2));
            // The crab rises to 0.75 above the castle's place, the very spot the tower left at
            // 0.7.
            c.Of(crab).Wait(1.0).MoveY(1.2, CastlePlace.Y + 0.75, Ease.OutBack).Rock(1.2, 2.6, 14, times: 5);
            c.Word(1.3, "SNIP SNIP!", CastlePlace + (-1.4, 1.9), size: 0.7);
        });
        return finale;
    }

    // Missed: the ball bounces off the sand, off the van, and the van answers with a hubcap.
    private static Skeleton Failure(SceneObject stage, SoundSource audio)
    {
        var finale = stage.Rig("Failure").Off();
        var van = finale.Sprite(Art["van"], VanPlace);
        var siren = finale.Sprite(Art["siren"], VanPlace + (0.35, 2.0));
        var hero = finale.Bean(Cast.Haskin, FailPlace, HaskinSize);
        var ball = finale.Sprite(Art["ball"], (1.2, GroundY + 0.4));
        var hubcap = finale.Sprite(Art["hubcap"], VanPlace + (1.3, -0.6));
        finale.Clip(FailClip, 2.8, c =>
        {
            // The only sound the clip plays itself. The van's sounds come from the controller's
            // own delays, so shifting the 1.5 and 1.7 below means changing those too.
            c.Sound(0, audio, Thud);
            c.Emit(0, Fx.Dust, (1.2, GroundY + 0.1));
            c.Of(hero).Play(0, "startle").Mood(0, Mood.Shocked).Play(0.6, "idle").Mood(0.6, Mood.Worried).Play(1.6, "panic")
                .Mood(1.6, Mood.Scared).Play(2.2, "topple").Mood(2.2, Mood.Dizzy);
            // The ball flattens on the sand, recovers by 0.15, leaves at 0.2 and lands on the van
            // at 1.5, when the van squashes.
            c.Of(ball).Squash(0, 0.3).Squash(0.15, 0, Ease.OutBack).Wait(0.2).Hop(1.5, VanPlace + (1.4, 1.0), height: 2.0).Spin(0.2, 1.5, 2)
                .Hop(2.4, (-3.4, GroundY + 0.4), height: 1.0);
            c.Of(van).Squash(1.5, 0.08).Squash(1.7, 0, Ease.OutBack).Shake(1.7, 2.2, 0.05);
            c.Of(siren).Hide(0).Show(1.7).Pulse(1.7, 2.8, 0.3, times: 3);
            c.Word(1.7, "HONK!", VanPlace + (1.8, 2.6)).ShakeCamera(1.7);
            // Hidden until the van throws it at 1.8. It reaches Haskin at 2.2, the moment he
            // topples and the stars appear, then bounces away until the clip ends at 2.8.
            c.Of(hubcap).Hide(0).Show(1.8).Move(2.2, FailPlace + (-0.5, 0.3), Ease.InQuad).Spin(1.8, 2.8, -3)
                .Hop(2.8, FailPlace + (2.0, 0.3), height: 0.8);
            c.Emit(2.2, Fx.Stars, FailPlace + (0, 2.6)).Word(2.25, "BONK!", FailPlace + (1.6, 2.2), size: 0.8);
        });
        return finale;
    }
}
