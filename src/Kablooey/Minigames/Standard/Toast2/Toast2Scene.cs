/*
 * Builds the shelf minigame: four sloping shelves, one container of appliances per difficulty, the
 * washer and the sink. SideOf and OnShelf turn a difficulty and an index into a shelf and a place
 * on it, taking the side from the sign of FallingItem's speed, so Starts, Appliances and that
 * speed table must agree on their indexes. The controller switches on the container it needs and
 * plays the clips, which are built here under its animation names. During play, WatchShelves
 * steers the washer's eyes and mood.
 */
using static Kablooey.Minigames.Standard.Toast2SceneController;

namespace Kablooey.Minigames.Standard;

/// <summary>Granny does the dishes under shelves that she put up herself.</summary>
public sealed class Toast2Scene : MinigameScene<Toast2SceneController>
{
    /// <summary>
    /// ShelfGap is the distance from the middle to a shelf's inner end, and ItemRise the height of
    /// an item's centre above the shelf, which must stay within the reach of FallingItem's support
    /// ray.
    /// </summary>
    private const float Slope = 3.5f, ShelfGap = 0.6f, ShelfLength = 6, ItemRise = 0.45f, TumbleSpeed = 130;
    private const float UpperShelfY = 1.42f, LowerShelfY = 0;

    /// <summary>
    /// The position in this list is the item's Index, and so its column in the speed table. The
    /// first two go on the upper shelves, the others on the lower.
    /// </summary>
    private static readonly string[] Appliances = ["toaster", "radio", "iron", "kettle"];

    /// <summary>How far up its shelf each appliance starts, by difficulty: staggered, so that they do not all arrive together.</summary>
    private static readonly float[][] Starts =
        [[3.7f, 5], [3, 4.8f], [4.6f, 4.8f, 3.8f], [4.7f, 4.6f, 4], [4.9f, 4.6f, 3.7f, 5.1f], [5.1f, 5.1f, 4.7f, 4]];

    private static readonly Sheet Art = Sheets.Get("Toast2");
    private static readonly Sound[] Splashes = [Sfx.SplashBig, Sfx.Splash];
    private static readonly Sound Washing = Sfx.ScrubLoop.Volume(0.5), Slide = Sfx.Scrape, Grab = Sfx.PickUp, Drop = Sfx.SlideDown;
    private static readonly Sound Eject = Sfx.Spring;
    private static readonly Sound Munch = Sfx.Crunch.Repeat(3, 0.22).Then(BeanVoice.High.Yum);
    private static readonly Sound Zap = Sfx.Electrocute.Cut(1.2).With(Sfx.Poof, at: 1.2), Quack = Sfx.Quack.Pitched(0.7);
    private static readonly Sound Perm = BeanVoice.High.Wow;

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Shelf Defence", SubTitle = "Krimble", Order = 28, UnlockLevel = 5, Price = 450,
        InstructionsHeader = "Keep them dry!", InstructionsSubtitle = "Drag the gadgets away from the sink",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Micromanagement],
    };

    protected override Toast2SceneController Build(Set set)
    {
        // Lowered, camera and all, so that the close-up of the win ends at the foot of the backdrop.
        set.Stage.Y = CloseUpPlace.Y - CloseUpSize + Camera.UsualHalfHeight;
        set.Scenery.Sprite(Art["backdrop"]);
        var audio = set.Stage.AddSound();
        foreach (var side in (int[])[-1, 1])
        {
            foreach (var y in (float[])[UpperShelfY, LowerShelfY])
            {
                // Each shelf starts at its inner end and climbs outwards. The left one is the
                // right one mirrored, by a negative X scale and the opposite angle, so a single
                // collider shape serves both.
                var shelf = set.Field.Sprite(Art["shelf"], (side * ShelfGap, y), angle: side * Slope);
                shelf.LocalScale = (side, 1);
                shelf.Layer = FallingItem.ShelfLayer;
                shelf.Add(new BoxCollider(Rect.Between((0, -0.2), (ShelfLength, 0))) { IsTrigger = true });
            }
        }

        var washer = Washer(set.Stage, audio, out var granny);
        // One container for each row of Starts, all switched off. The list is indexed by
        // difficulty, so its order matters.
        SceneObject[] containers = [.. Starts.Select((_, difficulty) => Container(set.Field, difficulty, audio))];
        // Worked out for difficulty 0 but good for all: the toaster's speed is 1.33 in every row,
        // which keeps it on the upper left shelf.
        var hintAt = OnShelf(0, 0, 2.4f);
        var game = new Toast2SceneController
        {
            difficultyTimeLimits = [6, 6, 5.5f, 5.2f, 4.8f, 4.6f],
            Thrupp = washer, Sink = Sink(set.Stage, audio), MainCamera = set.Camera, DifficultyContainers = containers,
            Audio = audio, WashingSFX = Washing, SplashSFX = Splashes, WinSFX = Munch, SlideSFX = Slide, ZapSFX = Zap,
            TitleAnim = Hint.Drag(set.Field, hintAt, OnShelf(0, 0, 3.8f)).UntilPressed().Object,
        };
        set.Field.EachFrame(() =>
        {
            // WatchShelves reads items[0], and Items stays empty until the controller's
            // StartGameState fills it.
            if (game.IsPlaying) WatchShelves(granny, game.Items);
        });
        return game;
    }

    private static void WatchShelves(Bean granny, IReadOnlyList<FallingItem> items)
    {
        // The sink is in the middle, so the smallest distance from X = 0 marks the most urgent
        // item. With items at -1.5 and 3 she watches the first and is Worried, as 1.5 lies between
        // 1.2 and 2.3.
        var nearest = items[0].Object;
        for (var i = 1; i < items.Count; i++)
        {
            if (MathF.Abs(items[i].Object.X) < MathF.Abs(nearest.X)) nearest = items[i].Object;
        }
        var distance = MathF.Abs(nearest.X);
        granny.Watches = nearest;
        granny.Mood = distance < 1.2f ? Mood.Shocked : distance < 2.3f ? Mood.Worried : Mood.Whistling;
    }

    /// <summary>
    /// An item with a positive speed moves to its right, so it needs the left shelf to slide down
    /// towards the middle; a negative speed needs the right one.
    /// </summary>
    private static int SideOf(int difficulty, int index) => FallingItem.SpeedAt(difficulty, index) > 0 ? -1 : 1;

    private static Vec2 OnShelf(int difficulty, int index, float along)
    {
        // Worked out for the right-hand shelf, then mirrored. For difficulty 0, index 0 and 3.7
        // along, the turned offset is about (3.67, 0.68); adding (0.6, 1.42) gives (4.27, 2.10),
        // and side -1 makes it (-4.27, 2.10).
        var offset = new Vec2(along, ItemRise).Rotated(Slope) + (ShelfGap, index < 2 ? UpperShelfY : LowerShelfY);
        return offset with { X = offset.X * SideOf(difficulty, index) };
    }

    private static SceneObject Container(SceneObject field, int difficulty, SoundSource audio)
    {
        var container = field.Group($"Difficulty {difficulty}").Ordered(5).Off();
        // A start is measured from the inner end, so start over speed is the time an untouched
        // item has: at difficulty 0, 3.7 / 1.33 = 2.8 seconds for the toaster and 5 / 1.6 = 3.1
        // for the radio.
        foreach (var (index, start) in Starts[difficulty].Index())
        {
            var side = SideOf(difficulty, index);
            var item = container.Group(Appliances[index], OnShelf(difficulty, index, start), angle: side * Slope);
            // The picture is a child of its own, so its sway and punch leave the item's body and
            // collider alone.
            var look = item.Sprite(Art[Appliances[index]], (0, -ItemRise)).Sway(2, 0.16);
            var body = item.Add(new Body2D { IsKinematic = true });
            item.Add(new BoxCollider(1.7f, 1.35f) { IsTrigger = true });
            item.Add(new FallingItem
            {
                Index = index,
                Grabbed = () =>
                {
                    audio.PlayOneShot(Grab);
                    // Ends the sway, or a punch still running, before the next punch, so that
                    // quick grabs do not pile up and leave the picture misshapen.
                    look.KillTweens(complete: true);
                    look.PunchScale((0.18, -0.18), 0.3);
                },
                Dropped = () =>
                {
                    audio.PlayOneShot(Drop);
                    // The sign follows the side, so each item tips over with its inner end down,
                    // towards the sink.
                    body.Spin = side * TumbleSpeed;
                },
            });
        }
        return container;
    }

    /// <summary>
    /// Gives back the rig, on which the controller plays the endings, and the bean itself, whose
    /// eyes and mood Build drives during play.
    /// </summary>
    private static Skeleton Washer(SceneObject stage, SoundSource audio, out Bean bean)
    {
        var rig = stage.Rig("Washer");
        var granny = bean = rig.Bean(Cast.Krimble, (0, -3), 1.1).Hold(Art["plate"], left: true).Hold(Art["brush"]);
        var slice = rig.Sprite(Art["slice"], (-4.2, 0.6));
        granny.Cycle("scrub", 0.5, c =>
        {
            c.HandL.Move(0, (-0.95, 1.15)).Bob(0, 0.5, 0.04);
            c.HandR.Move(0, (0.9, 1.15)).Orbit(0, 0.5, (0.14, 0.1));
            c.Body.Flex(0, 0.5, 3);
        }).Play("scrub");

        // The toaster says thank you, and she has just the fork for it.
        rig.Clip(ThruppWinAnim, 2.5, c =>
        {
            // The slice lands at 0.7 and is hidden in the same instant as the bare fork becomes
            // the forked slice. The crust at 1.1 falls on the controller's WinSoundDelay, when the
            // munching starts.
            c.Of(granny).Hold(0, null, left: true).Hold(0, Art["fork"]).Play(0, "hold-up").Mood(0, Mood.Hungry).Watch(0, slice)
                .Hold(0.7, Art["forked-slice"]).Jiggle(0.7, 1, 0.12).Play(0.72, "eat").Hold(1.1, Art["forked-crust"])
                .Watch(1.1, (SceneObject?)null);
            c.Of(slice).Show(0.05).Wait(0.05).Hop(0.7, (0.9, 0.45), 0.35).Spin(0.05, 0.7, -1).Hide(0.7);
            c.Sound(0.05, audio, Eject).Emit(1.1, Fx.Debris, (0.2, -1.5), size: 0.5, color: Palette.Orange);
            c.Emit(1.8, Fx.Hearts, (0, -0.6));
        });

        // She gets the perm of her life, and rather likes it.
        rig.Clip(ThruppFailAnim, 2.8, c =>
        {
            // The zapped pose lasts 1.2 seconds, the length to which Zap is cut, and the perm
            // appears on its poof.
            c.Of(granny).Hold(0, null, left: true).Hold(0, null).Play(0, "zapped").Watch(0, (SceneObject?)null).MoveY(0.15, -2.3)
                .Wait(1.2).MoveY(1.35, -2.9)
                .Play(1.2, "idle").WearHat(1.2, Art["perm"]).Mood(1.2, Mood.Dizzy).Jiggle(1.3, 1.7, 0.15)
                .Hold(1.9, Art["plate"]).Play(1.9, "point").Mood(1.9, Mood.Love);
            c.Emit(0, Fx.Crackle, (0, -1), size: 1.8, seconds: 1.2).Word(0.1, "FZZZAP!", (-3, -1.1)).ShakeCamera(0);
            c.Emit(1.2, Fx.Puff, (0, -0.2), size: 1.4).Emit(2, Fx.Sparkles, (0, 0.2)).Sound(1.95, audio, Perm);
        });
        return rig;
    }

    private static Skeleton Sink(SceneObject stage, SoundSource audio)
    {
        var sink = stage.Rig("Sink");
        sink.Object.Ordered(10);
        sink.Sprite(Art["counter"], (0, -2.4));
        var duck = sink.Sprite(Art["duck"], (1.65, -2.02));
        sink.Sprite(Art["plate"], (-1.7, -2.3), angle: 12);
        var suds = sink.Sprite(Art["suds"], (0, -2.3));
        sink.Sprite(Art["basin"], (0, -2.3));
        // FallingItem looks for this tag to know that it has fallen in. At 14 wide, the trigger
        // reaches past the outer ends of the shelves.
        sink.Group("Water", (0, -3.6)).Tagged(Tags.Goal).Add(new BoxCollider(14, 1.6f) { IsTrigger = true });
        Fx.Bubbles(sink.Object, (0, -2)).Over((3.6, 0.1)).Rate = 3;

        sink.Cycle("idle", 1.5, c =>
        {
            c.Of(suds).Breathe(0, 1.5, 0.015, 3);
            c.Of(duck).Rock(0, 1.5, 8).Bob(0, 1.5, 0.03, 2);
        }).Play("idle");
        sink.Clip(SinkWinAnim, 2.5, c => c.Emit(0, Fx.Splash, (0.9, -2), size: 0.6).Of(duck).Bounce(1.2, 2.4, 0.3, 3));
        sink.Clip(SinkFailAnim, 2.8, c =>
        {
            c.Emit(0, Fx.Splash, (0, -2), size: 2).Emit(1.7, Fx.Smoke, (0, 0.5), on: duck, size: 0.5).Sound(1.6, audio, Quack);
            c.Of(suds).Shake(0, 1.2);
            // The duck is swapped for the roast one in mid-hop at 0.8 and lands at 1.6, together
            // with the quack. The controller starts this clip along with the washer's, so the
            // times in both run together.
            c.Of(duck).Hop(1.6, (3.1, -2.3), 5).Spin(0, 1.6, -3).Swap(0.8, Art["duck-roast"]).Jiggle(1.6, 2.1);
        });
        return sink;
    }
}
