/*
 * Builds the playfield, the farmer and the ending for a game in which a tilt-steered snowball
 * rolls over patches of snow and grows. Build lays out scenery, walls, patches, rocks and ball,
 * then hands the controller the objects, sounds and time limits it works with. Two per-frame
 * callbacks tie the picture to the play: one turns the snowball by its body's speed, the other
 * sets the farmer's lean, gaze and mood and hides the patches whose sensor is covered. The rocks
 * and the finale start switched off, and the finale's rig holds one clip for winning and one for
 * losing.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>A snowy field behind the farm, where Grubbel means to build the biggest snowman in the valley, if the snowball will roll.</summary>
public sealed class GrubbelHolidayScene : MinigameScene<GrubbelHolidayController>
{
    /// <summary>
    /// BallRadius is the radius at scale 1. The ball grows by its scale, so its radius at any
    /// moment is BallRadius times that scale.
    /// </summary>
    private const float Far = 5, Size = 1.15f, BallMass = 1, BallDrag = 1.1f, BallRadius = 0.5f;

    /// <summary>
    /// The farmer stands left of the field's edge at -3.7, where the walls keep the ball from him.
    /// The nearest patch centres lie about 1.7 from Start, more than the 0.92 of ball and patch
    /// radius together, so no snow is touched before the ball moves, even after the patches are
    /// shifted.
    /// </summary>
    private static readonly Vec2 Farmer = (-4.95, -3.25), Start = (-1.2, -1.6);

    /// <summary>The field that the ball rolls in: clear of the farmer on the left and of the timer bar at the top.</summary>
    private static readonly Rect Field = Rect.Between((-3.7, -3.45), (6.2, 2.9));

    /// <summary>Fresh snow, a little more than the biggest goal needs, laid out so that a path finds them all.</summary>
    private static readonly Vec2[] Patches =
    [
        (0.4, -2.3), (2.2, -2.6), (4.4, -2.3), (5.2, -0.6), (3.6, 0.3), (1.6, -0.8), (-0.6, 0),
        (-2.6, 1.2), (-0.6, 1.9), (1.6, 2.0), (3.6, 2.1), (5.3, 1.6), (-2.8, -1.0), (2.8, -1.3),
    ];

    private static readonly Vec2[] RockPlaces = [(2.6, 0.6), (0.4, 1.0)];

    private static readonly Sheet Art = Sheets.Get("GrubbelHoliday");
    private static readonly Sound[] Rolls = [Sfx.Scrape.Pitched(0.6), Sfx.Rustle.Pitched(0.8), Sfx.Crunch.Pitched(1.2).Volume(0.6)];
    private static readonly Sound Snowman = Sfx.Plop.With(Sfx.Squish.Volume(0.5), at: 0.1).With(BeanVoice.Low.WooHoo, at: 0.3)
        .With(Sfx.Magic, at: 0.9).With(BeanVoice.Low.Laugh, at: 1.2);
    private static readonly Sound Flattened = Sfx.Squish.With(Sfx.Thud, at: 0.05).With(BeanVoice.Low.UhOh, at: 0.4)
        .With(Sfx.ThudHeavy, at: 0.8).With(BeanVoice.Low.Oof, at: 0.85).With(Sfx.Dizzy, at: 1.1);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "The Big Roll-Up", SubTitle = "Grubbel", Event = ThemedEventTypes.Winter2020, Order = 59, UnlockLevel = 6, Price = 500,
        InstructionsHeader = "Roll up the fresh snow!", InstructionsSubtitle = "Steer every way with the mouse, arrow keys or WASD",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Tilt],
    };

    protected override GrubbelHolidayController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"], (0, 0, Far));
        Fx.Snow(set.Scenery, (0, 3.8));
        Walls(set.Field);

        // Depth 1 puts the trail behind the ball and the patches, which lie at 0. The controller
        // gets this group as its paint holder.
        var trail = set.Field.Group("Trail", (0, 0, 1));
        // Every fourth patch from the third on has the holly look: with 14 patches, those at index
        // 2, 6 and 10.
        var patches = Patches.Select((at, i) => Patch(set.Field, at, i % 4 == 2 ? "patch-holly" : "patch")).ToArray();
        var rocks = Array.ConvertAll(RockPlaces, at => Rock(set.Field, at));

        var guide = set.Field.Sprite(Art["ring"], Start);
        var ball = set.Field.Group("Ball", Start).Tagged(Tags.Goal);
        ball.Sprite(Art["ballshadow"]);
        // The snowball is a sprite of its own so that it can turn while the shadow beside it in
        // the group stays level.
        var look = ball.Sprite(Art["snowball"]);
        // Up and down are steering directions here, not height, so gravity is off. Rotation is
        // frozen because the turning is drawn on the sprite; a turning body would swing the shadow
        // round with it.
        ball.Add(new Body2D { GravityScale = 0, Mass = BallMass, Drag = BallDrag, Freeze = Freeze.Rotation });
        ball.Add(new CircleCollider(BallRadius) { Bounce = 0.3f });
        var rolling = ball.Add(new GrubbelHolidayBall { Guide = guide });
        // Rolling without slipping turns a ball by distance over radius, and dividing by ToRadians
        // gives degrees. At scale 1 and speed 1 that is 1 / 0.5 = 2 radians, about 115 degrees, a
        // second; at scale 2 it is half as much. The minus sign makes a roll to the right turn
        // clockwise. Vertical speed adds no turn.
        ball.EachFrame(() => look.LocalAngle -= rolling.Body.Velocity.X * Clock.Delta / (BallRadius * ball.LocalScale.X) / Maths.ToRadians);

        var grubbel = set.Field.Bean(Cast.Grubbel, Farmer, Size);
        grubbel.Wear(BeanSlots.Neck, Art["scarf"]);
        grubbel.HandR.Sprite(Art["mitten"], scale: 0.9);
        grubbel.Cycle("steer", 0.9, c => c.Like("balance").Body.Flex(0, 0.9, 5).Breathe(0, 0.9, 0.03)).Play("steer");
        set.Field.EachFrame(() =>
        {
            // He leans the way he wants it to go, and cheers up as it grows.
            var lean = Tilt.Lean;
            // Each frame closes 15% of the gap to the target angle, so he eases into a lean; full
            // tilt to the right aims at -12 degrees.
            grubbel.Object.LocalAngle = Maths.Lerp(grubbel.Object.LocalAngle, -12 * lean.X, 0.15f);
            grubbel.LooksAt = ball.XY;
            // Growth as a share of the way from scale 1 to the goal: with a goal of 2, a scale of
            // 1.6 gives 0.6 and the joyful face. The floor of 0.01 keeps a goal of 1 from dividing
            // by zero.
            var grown = (ball.LocalScale.X - 1) / MathF.Max(0.01f, rolling.SizeGoal - 1);
            grubbel.Mood = grown >= 0.6f ? Mood.Joyful : lean.Length > 0.3f ? Mood.Determined : Mood.Happy;
            // The sprite alone is switched, not the patch that carries the sensor and its
            // collider, so the sensor goes on reporting after the snow has vanished.
            foreach (var patch in patches) patch.Sprite.Active = !patch.Sensor.IsCovered;
        });
        TiltGauge.Dial(set.Field, (-5.6, 2.6));

        return new()
        {
            // About a second and a half for each patch that the goal needs, and some to spare.
            difficultyTimeLimits = [7, 8, 8, 13, 14, 14],
            PaintPrefab = holder => holder.Sprite(Art["track"]), PaintHolder = trail,
            Rocks = rocks, Audio = set.Stage.AddSound(), RollSFX = Rolls, WinSFX = Snowman, LoseSFX = Flattened,
            TitleAnim = Hint.Tilt(set.Field, (-3, 1.8), vertical: true).UntilTilted().Object,
            CutsceneAnimation = Finale(set.Stage),
        };
    }

    private static (PukeCheck Sensor, SceneObject Sprite) Patch(SceneObject field, Vec2 at, string look)
    {
        // The shift varies the layout from game to game yet keeps every patch within the walls:
        // the rightmost reaches at most 5.3 + 0.2 + 0.42 = 5.92, against an edge at 6.2.
        var place = at + new Vec2(Rng.Range(-0.2f, 0.2f), Rng.Range(-0.15f, 0.15f));
        var patch = field.Group("Patch", place).With(new CircleCollider(0.42f) { IsTrigger = true });
        var sprite = patch.Sprite(Art[look]);
        // Offset and pulse depend on the patch's place, so that the glints are not all alike.
        sprite.Sprite(Art["glint"], (0.22 - at.X * 0.04, 0.12), scale: 0.8).Pulse(0.45, 0.9 + at.Y * 0.05).Spin(40);
        return (patch.Add<PukeCheck>(), sprite);
    }

    private static SceneObject Rock(SceneObject field, Vec2 at)
    {
        var rock = field.Group("Rock", at).With(new CircleCollider(0.6f) { Bounce = 0.4f });
        rock.Sprite(Art["rock"], (0, -0.1));
        // Handed back switched off; the controller receives the rocks in the order of RockPlaces.
        return rock.Off();
    }

    private static void Walls(SceneObject field)
    {
        var (a, b) = (Field.Min, Field.Max);
        // The chain ends at the corner where it began; without that fifth point the left side
        // would be open. An edge collider is hollow, so the ball can roll inside it.
        field.Group("Walls").Add(new EdgeCollider(a, (b.X, a.Y), b, (a.X, b.Y), a) { Bounce = 0.3f });
    }

    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        var audio = finale.Object.AddSound();
        var spot = new Vec2(1.2f, -2.55f);
        var shadow = finale.Sprite(Art["ballshadow"], spot + (0, 0.35), scale: 1.5);
        var arms = finale.Sprite(Art["arms"], spot + (0, 0.6), scale: 1.3).Off();
        var ball = finale.Sprite(Art["snowball"], spot + (0, 0.35), scale: 1.5);
        var flat = finale.Sprite(Art["flat"], spot + (0, -0.3), scale: 1.3).Off();
        var head = finale.Sprite(Art["head"], (-3.2, 1.2), scale: 1.4);
        // A child of the head, so it rides along when the head turns.
        var carrot = head.Sprite(Art["carrot"], (0.05, 0.02), scale: 0.9).Off();
        var grubbel = finale.Bean(Cast.Grubbel, (-2.6, -3.25), Size);
        grubbel.Wear(BeanSlots.Neck, Art["scarf"]);
        var hat = finale.Sprite(Art["scarf"], spot + (0.1, 1.6), scale: 1.3).Off();

        // The head goes on, the scarf goes round, and the snowman takes a good look at who built it.
        finale.Clip(WinClip, 2.6, c =>
        {
            c.Of(grubbel).Play(0, "throw").Mood(0, Mood.Joyful).Play(0.6, "cheer").Play(1.3, "startle").Mood(1.3, Mood.Surprised)
                .Play(1.7, "laugh").Mood(1.7, Mood.Joyful);
            // The head lands at 0.55, and the ball below squashes and recovers on the same beats.
            // The turn that follows the wait comes with the carrot's slide to the left, towards
            // the farmer.
            c.Of(head).Hop(0.55, spot + (0, 1.95), 1.6).Spin(0, 0.55, 1).Squash(0.55, 0.2).Squash(0.75, 0, Ease.OutBack)
                .Wait(1.2).Turn(1.45, 18, Ease.OutBack).Rock(1.6, 2.6, 6, 2);
            c.Of(ball).Squash(0.55, 0.08).Squash(0.75, 0, Ease.OutBack);
            c.Of(carrot).Pop(1.2).Wait(1.3).MoveX(1.45, -0.35, Ease.OutBack);
            c.Of(hat).Pop(0.9).Wobble(0.9, 1.6, 8, 2);
            c.Of(arms).Pop(1.0).Wobble(1.7, 2.6, 6, 3);
            c.Word(0.6, "PLOP!", (3.8, 1.6)).Emit(0.55, Fx.Puff, spot + (0, 1.4), color: Color.White).Emit(1.2, Fx.Sparkles, spot + (0, 2))
                .Emit(1.7, Fx.Confetti, (0, 3.4));
            c.Sound(0, audio, Sfx.Cheer.Volume(0.3));
        });

        // A head too big for its bottom: it squashes the little ball flat, and rolls on to the one who made it.
        finale.Clip(FailClip, 2.4, c =>
        {
            c.Of(arms).Hide(0);
            // The ball gives way to the flat sprite at 0.52, just after the head lands at 0.5.
            // Move these times together, or the ball will vanish before it is hit.
            c.Of(ball).Scale(0, 0.8).Squash(0.5, 0.6).Hide(0.52);
            c.Of(shadow).Scale(0, 0.8).Hide(0.52);
            c.Of(flat).Show(0.52).Squash(0.52, 0.3).Squash(0.7, 0, Ease.OutBack);
            // The second leg ends at 0.9 over the farmer's x of -2.6, the moment at which he is
            // flattened and the camera shakes.
            c.Of(head).Scale(0, 1.8).Hop(0.5, spot + (0, 0.7), 1.6).Wait(0.55).Move(0.9, (-2.6, -1.7), Ease.InQuad).Spin(0.55, 0.9, -1)
                .Wait(0.9).Squash(0.95, 0.25).Squash(1.2, 0, Ease.OutBack).Rock(1.3, 2.4, 5, 2);
            c.Of(grubbel).Play(0, "throw").Mood(0, Mood.Joyful).Play(0.55, "panic").Mood(0.55, Mood.Scared).Play(0.9, "flattened")
                .Mood(0.9, Mood.Dizzy);
            c.Word(0.52, "SQUISH!", (3.6, 0.8)).Emit(0.52, Fx.Puff, spot, color: Color.White).ShakeCamera(0.9)
                .Emit(0.9, Fx.Puff, (-2.6, -2.6), color: Color.White).Emit(1.1, Fx.Stars, (-2.6, -1.2));
        });
        return finale;
    }
}
