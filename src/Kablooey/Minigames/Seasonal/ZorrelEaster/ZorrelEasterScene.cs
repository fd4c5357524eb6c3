/*
 * Builds the meadow: the hidden bunny, one switched-off layout per difficulty, the drag hint and
 * the finale rig, all handed to a ZorrelEasterController that runs the game. The layouts hold only
 * places and callbacks; the controller picks one, turns it and deals the pictures at set-up. Body
 * collider, map and finale heap share one middle point, so a turned layout still covers him. The
 * clip times in the finale are matched to the delays of the controller's sounds and have to move
 * with them.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>The Easter meadow, where Zorrel has hidden himself rather too well for the egg hunt.</summary>
public sealed class ZorrelEasterScene : MinigameScene<ZorrelEasterController>
{
    private const double BunnySize = 1.45, ThingSize = 1.5;

    /// <summary>How far from the bunny's middle the things of a heap come to rest, in units; a turned layout stays on him.</summary>
    private const float HeapReach = 0.8f;

    /// <summary>Things in the heap, by difficulty.</summary>
    private static readonly int[] HeapSizes = [4, 5, 6, 7, 8, 9];

    /// <summary>
    /// Middle lies 1.65 above BunnyPlace. Layouts turn about Middle, while the bean and the
    /// finale's props are placed from BunnyPlace, so the two have to move together.
    /// </summary>
    private static readonly Vec2 BunnyPlace = (0, -3.05), Middle = (0, -1.4);
    /// <summary>The heap's pictures by kind: Easter things, garden green, wood, and stones and acorns, so that every heap says egg hunt.</summary>
    private static readonly string[][] Kinds =
    [
        ["egg", "egg_pink", "egg_gold", "carrot", "basket"], ["leaf", "flower"], ["log", "stick", "pinecone"],
        ["rock1", "rock2", "zorrel_rock", "acorn"],
    ];

    private static readonly Sheet Art = Sheets.Get("ZorrelEaster");
    /// <summary>
    /// PickUpSound chooses by picture name: "rock1" gets Boulder, while the other stones, the acorn
    /// and the eggs get Pebble.
    /// </summary>
    private static readonly Sound Boulder = Sfx.ThudHeavy.Volume(0.7).With(Sfx.Scrape.Cut(0.2), 0.5), Pebble = Sfx.Clink.With(Sfx.Tap, 0.6);
    /// <summary>
    /// Leafy also serves the pinecone and the carrot, and Logged the basket.
    /// </summary>
    private static readonly Sound Leafy = Sfx.Rustle.Cut(0.3), Logged = Sfx.Thud.With(Sfx.Creak.Cut(0.25), 0.5), Twig = Sfx.Snap.Cut(0.2).Volume(0.7);
    private static readonly Sound PutDown = Sfx.PutDown.Volume(0.6), Incoming = Sfx.WhooshBig.Volume(0.6);
    private static readonly Sound HatSwitch = Sfx.Pop.With(Sfx.Magic, 0.6, at: 0.05), Wink = Sfx.Wink.With(BeanVoice.High.Giggle, at: 0.15);
    /// <summary>
    /// Started 1.5 seconds into the losing clip, its bonk at 0.45 falls at 1.95, together with
    /// "CRUNCH!".
    /// </summary>
    private static readonly Sound Bang = Sfx.Cork.With(Sfx.Crash, 0.8, at: 0.2).With(Sfx.Bonk, at: 0.45).With(Sfx.Dizzy, 0.6, at: 0.7);
    private static readonly Sound Freed = Sfx.Boing.With(BeanVoice.High.WooHoo, at: 0.3).With(Sfx.Sparkle, 0.6, at: 0.4);
    /// <summary>
    /// The bonk at 0.55 follows the pinecone's landing at 0.5.
    /// </summary>
    private static readonly Sound Buried = Sfx.Clatter.With(BeanVoice.High.Eek, at: 0.1).With(Sfx.Bonk, at: 0.55);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Some Bunny Down There", SubTitle = "Zorrel", Order = 86, UnlockLevel = 15, Price = 950,
        Event = ThemedEventTypes.Easter2021,
        InstructionsHeader = "Dig out Zorrel!", InstructionsSubtitle = "Drag everything off him",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Micromanagement],
    };

    protected override ZorrelEasterController Build(Set set)
    {
        var normal = set.Scenery.Sprite(Art["backdrop"]);
        // Starts switched off; the controller shows the normal backdrop during play and leaves the
        // swap to its ending.
        var end = set.Scenery.Sprite(Art["backdrop-end"]).Off();
        var oneShot = set.Stage.AddSound();
        var other = set.Stage.AddSound();

        // Mound, bean and body share this group because the bunny script switches its whole object
        // off at the time-out, leaving the spot to the finale's own mound and bean.
        var hiding = set.Field.Group("Bunny");
        hiding.Sprite(Art["mound"], BunnyPlace + (0, 0.15));
        var zorrel = hiding.Bean(Cast.Zorrel, BunnyPlace, BunnySize);
        zorrel.Play("cower");
        // Has to be registered under PeekClip, the name the bunny script plays. Its length of 1
        // second matches the pause the script leaves before it begins the next wait, so at the
        // default 5 seconds a peek starts about every 6.
        zorrel.Clip(ZorrelEasterBunnyScript.PeekClip, 1, c =>
        {
            c.Mood(0, Mood.Sneaky).Glance(0.1, (-1, 0.3)).Glance(0.45, (1, 0.3)).Mood(0.8, Mood.Worried);
            c.Body.Shift(0, (0, -0.22)).Shift(0.25, (0, 0.05), Ease.OutBack).Wait(0.7).Shift(0.95, (0, -0.22));
        });
        // The win rests on this shape: play is won when no thing touches it, so a larger oval
        // means dragging each thing farther.
        var body = hiding.Group("Body", Middle).Add(PolygonCollider.Oval(Rect.Around(Vec2.Zero, (1.6, 2.3))));
        body.IsTrigger = true;
        var bunny = hiding.Add(new ZorrelEasterBunnyScript { _coll = body, Zorrel = zorrel });

        var map = set.Field.Group("Map", Middle);
        var audio = (oneShot, other);
        // All layouts start inactive, and the controller activates just the one it picks. Their
        // order matters, since difficulty 0 has to come first.
        for (var difficulty = 0; difficulty < HeapSizes.Length; difficulty++) Layout(map, difficulty, audio).Active = false;

        var hint = set.Field.Group("Hint").Ordered(100);
        Hint.Drag(hint, Middle + (0.3, 0.2), (4.6, 0.4)).UntilPressed();
        // The time limits cover the same six difficulties as HeapSizes. Kinds are dealt in turn,
        // so a heap of 4 shows one of each, and a heap of 9 two of each and a third of one.
        var game = new ZorrelEasterController
        {
            difficultyTimeLimits = [7, 7, 7, 7, 6.5f, 6],
            SceneCamera = set.Camera, Bunny = bunny, NormalBG = normal, EndOfGameBG = end, _MapReference = map,
            _ObscurityKinds = [.. Kinds.Select(kind => kind.Select(name => (Sprite)Art[name]).ToArray())],
            OneShotAudio = oneShot, OtherAudio = other,
            BoulderSFX = Boulder, StoneAcornSFX = Pebble, LeafFlowerPineconeSFX = Leafy, LogSFX = Logged, StickSFX = Twig,
            HatSwitchSFX = HatSwitch, GunSFX = Bang, WinkSFX = Wink,
            TitleAnim = hint, CutsceneAnimation = Finale(set.Stage, other),
        };
        map.WhenShown(() => oneShot.PlayOneShot(Incoming));

        // He cheers up as the heap comes off him.
        zorrel.Object.EachFrame(() =>
        {
            // Before the last landing the count would include things still in flight, and during a
            // peek the clip sets its own moods, which this would overwrite.
            if (!game._GameStarted || game.GameOver || zorrel.ClipName == ZorrelEasterBunnyScript.PeekClip) return;
            var left = game.CountTouching();
            // Four or more things leave him worried, two or three surprised, and one or none
            // happy.
            zorrel.Mood = left > 3 ? Mood.Worried : left > 1 ? Mood.Surprised : Mood.Happy;
        });
        return game;
    }

    // A golden-angle spiral keeps the things apart and all of them on the bunny, however the layout is turned.
    private static SceneObject Layout(SceneObject map, int difficulty, (SoundSource OneShot, SoundSource Other) audio)
    {
        var layout = map.Group($"Layout {difficulty}");
        var count = HeapSizes[difficulty];
        for (var i = 0; i < count; i++)
        {
            // The square root spreads the things evenly over the disc instead of crowding its
            // middle, and the half step keeps them off both centre and rim: with 4 things the
            // reach runs from about 0.28 to 0.75.
            var reach = HeapReach * MathF.Sqrt((i + 0.5f) / count);
            var at = Vec2.FromAngle(137.5f * i) * reach;
            // The tilt stays between -90 and 89 degrees: thing 0 lies at -90, thing 1 at -43, and
            // thing 4 wraps round to -82. The controller finds the script added here and completes
            // it through SetData.
            layout.Group($"Thing {i}", at, ThingSize, angle: 47 * i % 180 - 90).Add(new ZorrelEasterObscurityScript
            {
                Grabbed = thing => thing.Object.PunchScale(new(0.15f, 0.15f, 0), 0.25f, swings: 2),
                Dropped = thing =>
                {
                    audio.Other.PlayOneShot(PutDown);
                    thing.Object.PunchScale(new(0.1f, -0.1f, 0), 0.25f, swings: 2);
                },
            });
        }
        return layout;
    }

    private static Skeleton Finale(SceneObject stage, SoundSource audio)
    {
        // One rig serves both endings, so it carries the props of each. Its heap is a fixed pile,
        // whatever the player left lying.
        var finale = stage.Rig("Finale").Off();
        finale.Sprite(Art["mound"], BunnyPlace + (0, 0.15));
        var zorrel = finale.Bean(Cast.Zorrel, BunnyPlace, BunnySize);
        var heap = finale.Group("Heap", Middle);
        (string Name, Vec2 At, double Angle)[] pile =
            [("log", (0, 0.3), 10), ("rock1", (-0.5, -0.3), 0), ("leaf", (0.6, 0.6), -30), ("flower", (0.4, -0.5), 0), ("stick", (-0.2, 0.9), 20), ("egg_pink", (-0.7, 0.6), -15)];
        foreach (var (name, at, angle) in pile) heap.Sprite(Art[name], at, ThingSize, angle);
        var pinecone = finale.Sprite(Art["pinecone"], (0.3, 4.5));
        var log = finale.Sprite(Art["log"], (-8.5, -2.4), scale: 1.4);
        var ears = finale.Sprite(Art["ears"], BunnyPlace + (0, 3.3)).Off();

        // Out he hops, trades his ears for his Easter best, and gives the camera a wink.
        finale.Clip(WinClip, 2.5, c =>
        {
            c.Cue(0, () => audio.PlayOneShot(Freed));
            // Heap, pinecone and log belong to the losing clip, so the win hides them from its
            // first moment.
            c.Of(heap).Hide(0);
            c.Of(pinecone).Hide(0);
            c.Of(log).Hide(0);
            // The controller holds the win back by 0.5 seconds, so the bonnet at 1.0 meets the hat
            // sound at 1.5, and the wink at 1.75 its sound at 2.25.
            c.Of(zorrel).Play(0, "jump").Mood(0, Mood.Joyful).Squash(0, 0.3).Squash(0.15, 0, Ease.OutBack).Hop(0.55, BunnyPlace, height: 1.6)
                .Play(0.55, "land").Play(0.8, "cheer").WearHat(1.0, Art["bonnet"]).Play(1.75, "wink").Mood(1.75, Mood.Wink);
            // The ears appear at the moment the bonnet goes on, as if thrown off his head.
            c.Of(ears).Show(1.0).Hop(1.5, BunnyPlace + (2.6, 0.2), height: 1.5).Spin(1.0, 1.5, 2);
            c.Emit(1.0, Fx.Puff, BunnyPlace + (0, 2.9), color: Palette.Pink).Word(1.0, "TA-DA!", (-2.6, 1.6));
            c.Emit(1.75, Fx.Sparkles, BunnyPlace + (0.6, 2.4)).Emit(0.2, Fx.Confetti, (0, 1.5));
        });

        // Still buried, he gets a pinecone for a hat, and then the log that the hunt's starting cork knocks loose.
        finale.Clip(FailClip, 2.6, c =>
        {
            c.Cue(0, () => audio.PlayOneShot(Buried));
            c.Of(zorrel).Play(0, "cower").Mood(0, Mood.Scared).Mood(0.55, Mood.Hurt).Play(1.9, "flattened").Mood(1.9, Mood.KnockedOut);
            // No pause precedes this ending, so the landing at 0.5 coincides with the controller's
            // hat sound.
            c.Of(pinecone).Move(0.5, BunnyPlace + (0.1, 2.7), Ease.InQuad).Squash(0.5, 0.3).Squash(0.65, 0, Ease.OutBack)
                .Wait(1.85).Move(2.0, BunnyPlace + (0.2, 1.4), Ease.InQuad);
            c.Of(heap).Wait(1.85).Scale(1.95, (1.2, 0.55), Ease.InQuad);
            // The log sets off at 1.5, with the bang, and arrives at 1.9, when he is flattened and
            // the camera shakes; changing one of these times means changing the others.
            c.Of(log).Wait(1.5).Move(1.9, Middle + (0, 0.6), Ease.InQuad).Spin(1.5, 1.9, -1.5).Bounce(1.9, 2.4, 0.3, times: 2);
            c.Word(0.5, "BONK!", (1.6, 1.9), size: 0.8).Word(1.5, "POP!", (-4.8, 0.6)).Emit(1.5, Fx.Puff, (-6, -1.8), color: Palette.Grey);
            c.ShakeCamera(1.9).Word(1.95, "CRUNCH!", (2.4, 0.4)).Emit(1.9, Fx.Dust, BunnyPlace + (0, 0.2), size: 2)
                .Emit(2.0, Fx.Stars, BunnyPlace + (0, 2.2));
        });
        return finale;
    }
}
