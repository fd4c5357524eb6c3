/*
 * Builds the yard, the gifts, the sleigh and both endings of the stacking game, and hands them to
 * SantaHoliday2018Controller, which judges the stack. Build goes from back to front, calling Walls
 * for the fixed colliders, Gift for each draggable box and Shadow for the patch under it, while
 * Victory and Failure make the rigs that the controller shows at the end. A gift's index ties
 * together its size, start place, picture and shadow, so the tables and the sprite names must stay
 * in step.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Christmas Eve in the yard of the workshop: the presents go on the sleigh, and the sleigh will not go until they sit still.</summary>
public sealed class SantaHoliday2018Scene : MinigameScene<SantaHoliday2018Controller>
{
    /// <summary>The middle of the sleigh's floor.</summary>
    public static readonly Vec2 SleighPlace = (3.4, -2.12);

    /// <summary>The load zone, from the sleigh's floor up.</summary>
    public static readonly Vec2 LoadSize = (3.6, 3.4);

    /// <summary>
    /// Height of the snow's surface: the ground collider's top, the figures' feet and the zero of a
    /// shadow's lift are measured from it.
    /// </summary>
    private const float Floor = -3;

    /// <summary>The sleigh's side is drawn low enough that the gifts in it show.</summary>
    private static readonly Vec2 FrontDrop = (0, -0.38);
    private const double SantaScale = 1.1;

    /// <summary>Width and height of each gift, in units.</summary>
    private static readonly Vec2[] GiftSizes = [(1.1, 0.9), (0.9, 0.9), (1.3, 0.8), (0.8, 1.1), (1, 0.74), (1.2, 0.96)];

    // Three on the ground, and each of the others on the one below it.
    private static readonly float[] GiftColumns = [-5.5f, -4.3f, -2.95f];

    /// <summary>
    /// Gifts 3 to 5 start on top of gifts 0 to 2, so a row that holds a gift from 3 up must also
    /// hold the one three below it, or it would start above a hidden gift. The last two rows are
    /// equal and differ only in time, 14 and 15 seconds.
    /// </summary>
    private static readonly int[][] GiftsByDifficulty = [[0, 1], [0, 1, 2], [0, 1, 2, 3], [0, 1, 2, 3, 4], [0, 1, 2, 3, 4, 5], [0, 1, 2, 3, 4, 5]];

    private static readonly Vec2 SantaPlace = (-1, Floor), HelperPlace = (-2.7, Floor), HatOnThePile = (0.9, -1.0);


    private static readonly Sheet Art = Sheets.Get("SantaHoliday2018");
    private static readonly Sound Lift = Sfx.PickUp.With(Sfx.Rustle.Cut(0.15), 0.5);
    private static readonly Sound Land = Sfx.PutDown.With(Sfx.Thud, 0.4);
    /// <summary>
    /// The second run of dings starts 0.045 late, half of the 0.09 spacing, so the two pitches
    /// alternate.
    /// </summary>
    private static readonly Sound Bells = Sfx.Ding.Pitched(2).Repeat(8, 0.09).With(Sfx.Ding.Pitched(2.5).Repeat(8, 0.09), 0.6, at: 0.045);
    /// <summary>
    /// Follows the win clip: the whoosh at 0.5 as the sleigh starts to move, the bonk at 1.6 as the
    /// present lands on the helper.
    /// </summary>
    private static readonly Sound TakeOff = Bells.With(Sfx.Whoosh, at: 0.5).With(BeanVoice.Deep.Laugh, at: 0.2).With(Sfx.Sparkle, at: 0.9)
        .With(Sfx.Bonk, at: 1.6).With(BeanVoice.Middle.WooHoo, at: 1.8);
    private static readonly Sound Avalanche = Sfx.Creak.Cut(0.3).With(BeanVoice.Deep.Whoa, at: 0.3).With(Sfx.Clatter, at: 0.6)
        .With(Sfx.Crash, 0.8, at: 0.9).With(Sfx.Bonk.Repeat(3, 0.16), 0.6, at: 0.75).With(BeanVoice.Deep.Oof, at: 1.4);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Sleigh Stacker", SubTitle = "Tollop", Event = ThemedEventTypes.Christmas2021, Order = 81, UnlockLevel = 14, Price = 900,
        InstructionsHeader = "Load the sleigh!", InstructionsSubtitle = "Drag every gift into the sleigh and let it settle",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    /// <summary>Where each gift waits at the start.</summary>
    public static Vec2 GiftStart(int gift)
    {
        // The remainder picks the column, which is also the index of the gift at its foot, so this
        // holds for two layers and no more. Gift 3 goes in column 0 on gift 0, which is 0.9 high:
        // its centre is -3 + 0.93 + 0.55 + 0.02 = -1.5, leaving a gap of 0.03 between the two.
        var column = gift % GiftColumns.Length;
        var below = gift < GiftColumns.Length ? 0 : GiftSizes[column].Y + 0.03f;
        return (GiftColumns[column], Floor + below + GiftSizes[gift].Y / 2 + 0.02f);
    }

    protected override SantaHoliday2018Controller Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        Fx.Snow(set.Scenery).AtOrder(0);
        // The controller hides this group when the game ends. The backdrop and the snow are
        // outside it, so they stay behind the endings.
        var yard = set.Scenery.Group("Yard");
        yard.Sprite(Art["lamp"], (-6, -2.4)).Sway(1.5, 3);
        yard.Sprite(Art["drift"], (0.8, -3.45), scale: 0.8);

        var audio = set.Stage.AddSound();
        Walls(set.Field);
        var santa = Santa.Place(set.Field, SantaPlace, SantaScale);
        santa.Play("idle");

        // Sprites added later are drawn over earlier ones: the sleigh's back goes in before the
        // gifts and its side after them, so that loaded gifts appear inside.
        set.Field.Sprite(Art["sleigh-back"], SleighPlace);
        // Centred half its height above the floor, the zone covers x 1.6 to 5.2 and y -2.12 to
        // 1.28. Only a gift's centre is tested against it, so edges may stick out. The collider
        // must be added before the bounding box that looks it up, and as a trigger it does not
        // block the gifts.
        var zone = set.Field.Group("Load zone", SleighPlace + (0, LoadSize.Y / 2)).With(new BoxCollider(LoadSize.X, LoadSize.Y) { IsTrigger = true });
        var box = zone.Add(new IPointerFriendlyBoundingBox { TargetBox = zone.Get<BoxCollider>() });
        var marker = set.Field.Sprite(Art["zone"], SleighPlace + (0, 2.3), scale: 0.8).Bob((0, 0.15), 0.8);
        var shadows = GiftSizes.Select((size, i) => set.Field.Sprite(Art["gift-shadow"], (GiftStart(i).X, Floor - 0.05), scale: size.X)).ToArray();
        var gifts = GiftSizes.Select((size, i) => Gift(set.Field, i, size, audio)).ToList();
        foreach (var (i, gift) in gifts.Index()) Shadow(shadows[i], gift.Object, GiftSizes[i]);
        set.Field.Sprite(Art["sleigh"], SleighPlace + FrontDrop);

        var game = new SantaHoliday2018Controller
        {
            difficultyTimeLimits = [8, 9, 10, 12, 14, 15],
            difficulties = [.. GiftsByDifficulty.Select(row => new SantaHoliday2018Controller.SantaHoliday2018ControllerDifficulty
            {
                gifts = [.. row.Select(i => gifts[i].Object)],
            })],
            gifts = gifts, backgroundParent = yard, stackingBoundingBox = box,
            TitleAnim = Hint.Drag(set.Field, GiftStart(1) + (0, 0.1), SleighPlace + (0, 1)).UntilPressed().Object,
            victoryCutscene = Victory(set.Stage), failureCutscene = Failure(set.Stage),
            Audio = audio, VictorySound = TakeOff, FailureSound = Avalanche,
        };
        // Registered after the game is made because it reads game.stacked, which turns Santa
        // joyful while a stack is being timed.
        santa.Object.EachFrame(() =>
        {
            var held = gifts.FirstOrDefault(gift => gift.IsBeingDragged);
            santa.Watches = held?.Object ?? marker;
            santa.Mood = game.stacked ? Mood.Joyful : held != null ? Mood.Determined : Mood.Happy;
        });
        return game;
    }

    // The ground, the sides of the screen and the sleigh's floor and ends.
    private static void Walls(SceneObject field)
    {
        // Half the height below Floor, so that the top face lies exactly on it.
        field.Group("Ground", (0, Floor - 0.5)).Add(new BoxCollider(16, 1) { Friction = 0.9f });
        field.Group("Left", (-6.9, 0)).Add(new BoxCollider(1, 12));
        field.Group("Right", (6.9, 0)).Add(new BoxCollider(1, 12));
        field.Group("Sky", (0, 4.3)).Add(new BoxCollider(16, 1));
        // The floor's top is level with SleighPlace. Between the two ends there are 3.65 units,
        // while the six gifts are 6.3 wide in all, so a full load has to be stacked.
        var sleigh = field.Group("Sleigh body", SleighPlace);
        sleigh.Add(new BoxCollider(4.2f, 0.9f) { Offset = (0, -0.45f), Friction = 0.9f });
        sleigh.Group("Back").Add(new BoxCollider(0.24f, 0.96f) { Offset = (-1.92f, 0.48f) });
        sleigh.Group("Front").Add(new BoxCollider(0.5f, 1.5f) { Offset = (2.1f, 0.75f) });
    }

    /// <summary>Keeps a gift's shadow on the snow under it, smaller the higher the gift is carried.</summary>
    private static void Shadow(SceneObject shadow, SceneObject gift, Vec2 size) => shadow.EachFrame(() =>
    {
        // Distance from the snow to the gift's underside. The colliders are slightly smaller than
        // the gifts, so one at rest on the ground comes out at about -0.02, which the Max turns
        // into 0. At a lift of 1.5 the shadow is half size, and from 1.8 up it stays at 0.4.
        var lift = Math.Max(0, gift.Y - size.Y / 2 - Floor);
        shadow.X = gift.X;
        shadow.SetScale(size.X * Math.Clamp(1 - lift / 3, 0.4f, 1));
        shadow.BranchHidden = !gift.IsActiveInScene;
    });

    private static Physics2DDragger Gift(SceneObject field, int index, Vec2 size, SoundSource audio)
    {
        var gift = field.Group($"Gift {index}", GiftStart(index));
        var look = gift.Sprite(Art[$"gift-{index}"]);
        // The collider goes on the gift and the picture on a child, so the squashes on pick-up and
        // landing do not change the shape that collides.
        gift.Add(new BoxCollider(size.X - 0.04f, size.Y - 0.04f) { Friction = 0.9f });
        // The body's own gravity is off and the dragger is given a downward vector instead.
        // Rotation is frozen, which the shadow relies on when it takes half the height as the
        // distance to the underside.
        var body = gift.Add(new Body2D { GravityScale = 0, Mass = 1, Drag = 4, Freeze = Freeze.Rotation });
        var dragger = gift.Add(new Physics2DDragger
        {
            attachedRigidbody2D = body, momentumDecayCurve = Curve.Identity, dragForce = 80, gravityVector = (0, -14),
            stopForceDistance = 0.2f,
        });
        // Reads the Body2D of the same object at each physics step, so the gift must have one.
        gift.Add(new SantaHoliday2018Thud { Sound = Land, Audio = audio, Look = look });
        dragger.OnDragStart += () =>
        {
            audio.PlayOneShot(Lift);
            look.PunchScale((0.18, -0.12, 0), 0.3, swings: 2);
        };
        return dragger;
    }

    private static (SceneObject Object, Bean Santa) LoadedSleigh(Skeleton finale, Vec2 at, bool tidy)
    {
        var sleigh = finale.Group("Sleigh", at);
        sleigh.Sprite(Art["sleigh-back"]);
        var santa = Santa.Place(sleigh, (-1.25, -0.2), 0.85);
        if (tidy)
        {
            sleigh.Sprite(Art["gift-2"], (0.15, 0.42));
            sleigh.Sprite(Art["gift-0"], (1.35, 0.47));
            sleigh.Sprite(Art["gift-4"], (0.2, 1.2));
        }
        sleigh.Sprite(Art["sleigh"], FrontDrop);
        return (sleigh, santa);
    }

    // Away they go, but the top present stays behind, on the helper's head.
    private static Skeleton Victory(SceneObject stage)
    {
        var finale = stage.Rig("Victory").Off();
        var (sleigh, santa) = LoadedSleigh(finale, SleighPlace, tidy: true);
        // Rests on gift 0, whose centre is at 0.47: adding half of its height, 0.45, and half of
        // gift 5's, 0.48, gives 1.4.
        var topper = (1.35, 1.4);
        // Belongs to the finale and not to the sleigh, so that it can stay behind. Until 0.95 its
        // moves copy the sleigh's times and easing with topper added; change one and the other
        // must follow, or the present slides off early.
        var loose = finale.Sprite(Art["gift-5"], SleighPlace + topper);
        var helper = finale.Bean(Cast.Tollop, HelperPlace);
        helper.Watches = sleigh;
        Vec2 hop = SleighPlace + (0.6, 0.9), away = (10, 4.5);
        finale.Clip(WinClip, 2.8, c =>
        {
            c.Of(santa).Play(0, "sit").Mood(0, Mood.Joyful).Play(0.9, "cheer");
            c.Of(sleigh).Shake(0, 0.45, 0.05).Squash(0.4, 0.12).Squash(0.5, -0.1).Move(0.5, SleighPlace).Move(0.95, hop, Ease.OutQuad)
                .Move(1.9, away, Ease.InQuad).Turn(0.5, 0).Turn(0.95, 8);
            c.Of(loose).Move(0.5, SleighPlace + topper).Move(0.95, hop + topper, Ease.OutQuad).Hop(1.6, HelperPlace + (0, 3.05), height: 1.6)
                .Spin(0.95, 1.6, -1).Bounce(1.6, 2.8, 0.12, times: 3);
            c.Of(helper).Play(0, "wave").Mood(0, Mood.Happy).Mood(1.2, Mood.Surprised).Play(1.6, "startle").Play(1.85, "cheer")
                .Mood(1.85, Mood.Joyful);
            c.Word(0.3, "HO HO HO!", (0.4, 1.6)).Emit(0.95, Fx.Sparkles, hop, size: 1.4).Emit(1.3, Fx.Sparkles, (6.2, 2), size: 1.2);
            c.Emit(1.6, Fx.Stars, HelperPlace + (0, 3)).Emit(1.9, Fx.Confetti, (-2.6, 0.5));
        });
        return finale;
    }

    // Santa pulls at the loose pile and it all comes down on him; only his hat shows.
    private static Skeleton Failure(SceneObject stage)
    {
        var finale = stage.Rig("Failure").Off();
        var sleigh = finale.Sprite(Art["sleigh"], SleighPlace + FrontDrop);
        var santa = Santa.Place(finale, (0.9, Floor), SantaScale);
        santa.Watches = sleigh;
        var heap = finale.Sprite(Art["heap"], (0.9, Floor)).Off();
        (Vec2 From, Vec2 To, double Angle)[] tumble =
        [
            ((2.4, -1.4), (0.2, -2.6), 20), ((3.6, -1.3), (1.6, -2.6), -15), ((2.9, -0.4), (0.7, -2.1), 35),
            ((4.2, -0.5), (1.3, -1.7), -25), ((3.3, 0.5), (0.5, -1.5), 10), ((4.0, 0.6), (1.5, -1.1), -40),
        ];
        // Starts at a third of the final angle, the same value as the first turn key below, so no
        // gift jerks when its fall begins.
        var falling = tumble.Select((gift, i) => finale.Sprite(Art[$"gift-{i}"], gift.From, angle: gift.Angle / 3)).ToArray();
        // Drawn over the fallen gifts, so that it is all of him that shows.
        var hat = finale.Sprite(Santa.Art["santa-hat"], HatOnThePile, scale: 0.9).Off();
        var helper = finale.Bean(Cast.Tollop, (-3.6, Floor));
        helper.Watches = santa.Object;
        finale.Clip(FailClip, 2.8, c =>
        {
            c.Of(santa).Play(0, "pull").Mood(0, Mood.Straining).Play(0.5, "startle").Mood(0.5, Mood.Shocked).Hide(1.05);
            c.Of(sleigh).Shake(0, 0.5, 0.06).Turn(0.55, -4, Ease.OutBack).Turn(1, 0);
            foreach (var (i, gift) in falling.Index())
            {
                // The gifts fall one after another: the first leaves at 0.5 and lands at 1, the
                // sixth leaves at 0.9 and lands at 1.4.
                var start = 0.5 + 0.08 * i;
                c.Of(gift).Wait(start).Hop(start + 0.5, tumble[i].To, height: 0.8).Turn(start, tumble[i].Angle / 3).Turn(start + 0.5, tumble[i].Angle)
                    .Jiggle(start + 0.5, start + 0.9, 0.1);
            }
            // Appears at 1.05, the moment Santa is hidden, so the pile covers his vanishing; the
            // hat waits until 1.6, when the last gift is down.
            c.Of(heap).Show(1.05).Scale(1.05, 0.1).Scale(1.3, 1.1, Ease.OutBack).Scale(1.5, 1);
            c.Of(hat).Show(1.6).Scale(1.6, 0.2).Scale(1.85, 1, Ease.OutBack).Rock(1.9, 2.8, 12, times: 2);
            c.Of(helper).Play(0, "idle").Mood(0, Mood.Worried).Play(1.05, "cower").Mood(1.05, Mood.Scared).Play(2, "shrug");
            c.Word(0.95, "CRASH!", (-0.4, 1.2)).ShakeCamera(0.95).Emit(0.95, Fx.Dust, (0.9, Floor + 0.2), size: 2).Emit(1.9, Fx.Stars, (0.9, -1.4));
        });
        return finale;
    }
}
