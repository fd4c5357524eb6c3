/*
 * Builds the sports-day dress-up scene: loose gear lies on a bench and a track, matching marks
 * hang on Tarv's body, and an intro and finale play around the dragging. Everything hangs off one
 * static gear table, whose row index serves as item id, pair index and worn-sprite index, so its
 * order ties the helpers together. Build makes the playfield and the pairs first and the
 * controller last, because the controller takes them as input. Callbacks therefore reach the
 * controller through a delegate that is only usable once Build has assigned it. During play, a
 * settled item reports to the controller, and the finale asks the controller which pieces Tarv
 * should be wearing.
 */
using static Kablooey.Minigames.Seasonal.TarvSafetyGearController;

namespace Kablooey.Minigames.Seasonal;

/// <summary>Sports day, and Tarv is down for the hurdles. His mum has packed everything he could possibly need.</summary>
public sealed class TarvSafetyGearScene : MinigameScene<TarvSafetyGearController>
{
    private const string IntroClip = "intro";
    /// <summary>
    /// GearRadius is the size wanted in the world, which Pair divides by the item's scale;
    /// PlaceRadius goes to its collider undivided.
    /// </summary>
    private const double TarvScale = 1.45, GearRadius = 0.5, PlaceRadius = 0.55;

    /// <summary>On this layer only the ground and the places: what a held item's shadow falls on.</summary>
    private const int GroundLayer = 8;

    /// <summary>
    /// These are the surfaces gear rests on, not collider centres: Ground puts each box half its
    /// height lower, and the gear table adds each piece's resting height on top.
    /// </summary>
    private const float GroundTop = -3.3f, BenchTop = -2.4f;

    private static readonly Vec2 TarvPlace = (2.4, -3.25), BenchPlace = (-3.9, -2.75), BagPlace = (-3.9, -1.95), HurdlePlace = (-0.3, -3.2);

    /// <summary>Each piece of gear: where on Tarv it goes, and where it waits, on the bench or on the track.</summary>
    private static readonly (string Art, Func<Bean, SceneObject> Pin, Vec2 Offset, Vec2 Waits)[] Gear =
    [
        ("helmet", bean => bean.Head, (0, 0.16), (-5.1, BenchTop + 0.75)),
        ("goggles", bean => bean.Face, (0, 0.1), (-2.95, BenchTop + 0.6)),
        ("guard", bean => bean.HandR, (0, 0.05), (0.45, GroundTop + 0.55)),
        ("pad", bean => bean.Belly, (0, 0), (-0.95, GroundTop + 0.8)),
    ];

    private static readonly Sheet Art = Sheets.Get("TarvSafetyGear");
    private static readonly Sound Lifted = Sfx.PickUp.With(Sfx.Rustle.Cut(0.15), 0.5), Dropped = Sfx.Whoosh.Volume(0.5);
    private static readonly Sound Strapped = Sfx.Latch.With(Sfx.Zip, 0.6).With(Sfx.Ding, 0.5, at: 0.1);
    /// <summary>
    /// The offsets follow the intro clip: the rustle at 0.5 starts the bag's squash, the clatter at
    /// 0.75 meets the puff, and the voice at 1.05 follows his startle at 1.0. Retiming one means
    /// retiming the other.
    /// </summary>
    private static readonly Sound Whistle = Sfx.Whistle.With(Sfx.Rustle, 0.6, at: 0.5).With(Sfx.Clatter, 0.8, at: 0.75)
        .With(BeanVoice.Low.UhOh, at: 1.05);
    /// <summary>
    /// One mix covers the whole winning clip, so its offsets repeat that clip's beats: the clang at
    /// 0.85 is the hurdle being hit and the cheer at 1.9 is the confetti.
    /// </summary>
    private static readonly Sound Bounced = Sfx.Step.Repeat(4, 0.14).With(BeanVoice.Low.Hup, at: 0.55).With(Sfx.Clang, at: 0.85)
        .With(Sfx.Bonk, at: 1.1).With(Sfx.Boing, at: 1.25).With(Sfx.Boing.Pitched(1.3), at: 1.6).With(BeanVoice.Low.WooHoo, at: 1.85)
        .With(Sfx.CrowdCheer, 0.5, at: 1.9);
    private static readonly Sound Splatted = Sfx.Step.Repeat(4, 0.14).With(BeanVoice.Low.Hup, at: 0.55).With(Sfx.Clang, at: 0.85)
        .With(BeanVoice.Low.Whoa, at: 0.9).With(Sfx.SplatBig, at: 1.15).With(Sfx.Dizzy, 0.7, at: 1.5).With(Sfx.CrowdAww, 0.5, at: 1.6);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Safety First", SubTitle = "Tarv", Event = ThemedEventTypes.AthleticsCarnival2021, UnlockLevel = 10, Order = 71, Price = 700,
        InstructionsHeader = "Gear up!", InstructionsSubtitle = "Drag the gear onto Tarv",
        RequiredAccessibilities = [],
    };

    protected override TarvSafetyGearController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["cone"], (5.6, -2.45));
        Ground(set.Scenery);

        var audio = set.Stage.AddSound();
        set.Field.Sprite(Art["bench"], BenchPlace);
        var tarv = set.Field.Bean(Cast.Tarv, TarvPlace, TarvScale);
        tarv.Play("idle");
        set.Field.Sprite(Art["bag"], BagPlace, scale: 0.8);

        // Pairs and finale need the controller, and the controller needs them, so both get a
        // delegate that reads this variable later. Calling it before the assignment below would
        // hand them null.
        var game = (TarvSafetyGearController?)null;
        // The row index becomes the id shared by an item and its destination, so a piece is
        // matched to its place by its position in the table.
        var pairs = Gear.Select((gear, id) => Pair(set.Field, tarv, gear, id, audio, () => game!)).ToArray();
        var (introRoot, intro) = Intro(set.Stage);
        var hint = set.Field.Group("Hint");
        game = new TarvSafetyGearController
        {
            difficultyTimeLimits = [5, 5, 6.5f, 6, 7.5f, 7],
            placementObjects = pairs, introAnimationRoot = introRoot, introAnimation = intro, audioSource = audio, introAudio = Whistle,
            TitleAnim = hint, CutsceneAnimation = Finale(set.Stage, audio, pairs, () => game!),
        };
        // The places are read when the hint appears, so it starts from where the item is by then.
        // With no tasks there is nothing to point at and no drag is shown.
        hint.WhenShown(() =>
        {
            if (game.Tasks.FirstOrDefault() is not { } first) return;
            var item = first.interactable[0];
            var place = first.interactable[1];
            Hint.Drag(hint, item.XY, place.XY).UntilPressed();
        });
        // Kept outside the frame callback so that the same list is handed to the search each frame
        // instead of a new one.
        var items = new List<TarvSafetyGearItem>();
        // With nothing held, Watches becomes null. The mood is only overwritten during the idle
        // clip, which lets the happy face set on a placement last through the nod. Worried takes
        // over above 65% of the limit, so above 3.25 for a limit of 5.
        tarv.Object.EachFrame(() =>
        {
            if (!game.IsPlaying) return;
            var held = set.Field.FindAllBelow(items).Find(item => item.IsHeld);
            tarv.Watches = held?.Object;
            if (tarv.ClipName == "idle") tarv.Mood = TimerBarController.Instance.CurrentTime > game.TimeLimit * 0.65f ? Mood.Worried : Mood.Bored;
        });
        return game;
    }

    private static void Ground(SceneObject scenery)
    {
        var ground = scenery.Group("Ground");
        ground.Layer = GroundLayer;
        // The box is 2 high and centred 1 below GroundTop, which puts its upper face exactly at
        // GroundTop; the bench top below does the same with half of 0.3.
        ground.Group("Track", (0, GroundTop - 1)).Add(new BoxCollider(16, 2));
        ground.Group("Bench top", (BenchPlace.X, BenchTop - 0.15f)).Add(new BoxCollider(4.2f, 0.3f));
        // Half of each wall's width reaches inward, leaving the gear's bodies the span from -6.3
        // to 6.3; the ceiling's underside is at 3.6.
        foreach (var x in (float[])[-7.3f, 7.3f]) ground.Group("Wall", (x, 0)).Add(new BoxCollider(2, 12));
        ground.Group("Ceiling", (0, 4.6)).Add(new BoxCollider(16, 2));
    }

    private static PlacementPair Pair(SceneObject field, Bean tarv, (string Art, Func<Bean, SceneObject> Pin, Vec2 Offset, Vec2 Waits) gear, int id,
        SoundSource audio, Func<TarvSafetyGearController> game)
    {
        // The anchor is a child of the body part, so mark and worn piece follow Tarv's animation.
        var anchor = gear.Pin(tarv).Group($"{gear.Art} place", gear.Offset);
        var placed = anchor.Sprite(Art[gear.Art]);

        // The place, marked with a ghost of the gear, and the gear on the bench with its shadow.
        var place = anchor.Group($"{gear.Art} mark");
        // The mark shares the ground's layer so that the shadow of a held item can fall on it too.
        place.Layer = GroundLayer;
        place.Sprite(Art[gear.Art]).Tinted(Color.White.WithAlpha(0.4f)).Pulse(0.08, 0.8);
        place.Add(new CircleCollider((float)PlaceRadius) { IsTrigger = true });
        place.Add(new TarvSafetyGearItemDestination { itemId = id, anchor = anchor });

        // The shadow is a sibling of the item, not its child, so it can lie on a surface below
        // while the item is lifted.
        var shadow = field.Sprite(Art["drop-shadow"], scale: TarvScale).Off();
        var item = field.Group(gear.Art, gear.Waits, scale: TarvScale);
        item.Sprite(Art[gear.Art]);
        item.Add(new Body2D { Mass = 0.5f, Freeze = Freeze.Rotation });
        // The item's own scale multiplies the radius back up: 0.5 / 1.45 is about 0.345, which
        // comes out at 0.5 in the world.
        item.Add(new CircleCollider((float)(GearRadius / TarvScale)) { Bounce = 0.2f });
        item.Add(new TarvSafetyGearItem
        {
            itemId = id, shadowTransform = shadow, shadowPlacementLayers = 1 << GroundLayer,
            sfxSource = audio, dragStartSFX = Lifted, dragEndSFX = Dropped, placementCompleteSFX = Strapped,
            onReachedDestination = settled =>
            {
                // The controller is told first, then the celebration runs. The nod hands back to
                // idle, where the frame callback in Build takes over the mood again.
                game().ItemCompleted(settled);
                Fx.Sparkles(anchor).Sized(0.6);
                tarv.Play("nod", then: "idle");
                tarv.Mood = Mood.Happy;
            },
        });
        // The order counts: the hint in Build reads the item at index 0 and its place at index 1.
        return new([item, place, shadow], placed);
    }

    private static (SceneObject Root, Skeleton Intro) Intro(SceneObject stage)
    {
        var intro = stage.Rig("Intro").Off();
        intro.Sprite(Art["bench"], BenchPlace);
        var tarv = intro.Bean(Cast.Tarv, TarvPlace, TarvScale);
        var bag = intro.Sprite(Art["bag"], BagPlace, scale: 0.8);
        var spilled = Gear.Select(gear => intro.Sprite(Art[gear.Art], gear.Waits, scale: TarvScale)).ToArray();

        // The whistle goes, and the bag his mum packed bursts open all over the bench.
        intro.Clip(IntroClip, 1.5, c =>
        {
            c.Of(tarv).Play(0, "proud").Mood(0, Mood.Smug).Mood(1.0, Mood.Surprised).Play(1.0, "startle");
            c.Of(bag).Wait(0.5).Squash(0.6, 0.2).Squash(0.75, -0.1, Ease.OutBack).Squash(0.9, 0);
            foreach (var (i, piece) in spilled.Index())
            {
                // Pieces leave the bag 0.08 apart and fly for 0.4, so the fourth lands at 1.34,
                // inside the 1.5 clip. Each lands where its draggable twin waits. The height grows
                // with the landing x: 0.69 for the helmet at -5.1, 1.245 for the guard at 0.45.
                var at = 0.7 + 0.08 * i;
                c.Of(piece).Show(at).Move(at, BagPlace + (0, 0.4)).Hop(at + 0.4, Gear[i].Waits, height: 1.2 + Gear[i].Waits.X * 0.1).Spin(at, at + 0.4, 1);
            }
            c.Word(0.1, "SAFETY FIRST!", (-1.6, 2.0), size: 0.8).Emit(0.75, Fx.Puff, BagPlace + (0, 0.4));
        });
        intro.Play(IntroClip, loop: false);
        return (intro.Object, intro);
    }

    private static Skeleton Finale(SceneObject stage, SoundSource audio, PlacementPair[] pairs, Func<TarvSafetyGearController> game)
    {
        var finale = stage.Rig("Finale").Off();
        // The group sits at the hurdle's foot with the picture raised above it, so turning the
        // group tips the hurdle over from the ground.
        var hurdle = finale.Group("Hurdle", HurdlePlace);
        hurdle.Sprite(Art["hurdle"], (0, 0.95), scale: 1.1);
        var tarv = finale.Bean(Cast.Tarv, TarvPlace, TarvScale);
        var worn = Gear.Select(gear => gear.Pin(tarv).Sprite(Art[gear.Art], gear.Offset)).ToArray();
        var bandage = tarv.Face.Sprite(Art["bandage"], (0.3, 0.45)).Off();
        finale.Object.WhenShown(() =>
        {
            // Checked as the finale appears, since both clips share this rig: after a loss he
            // still wears whatever was placed in time.
            foreach (var (i, pair) in pairs.Index()) worn[i].Active = game().IsInPlace(pair);
        });

        // Over he goes, head first, and everything he has on takes the knock for him.
        const double Run = 0.6, Clip = 0.85, Land = 1.15;
        finale.Clip(WinClip, 2.6, c =>
        {
            c.Cue(0, () => audio.PlayOneShot(Bounced));
            // Turn(Clip, 0) holds him upright until the hurdle is hit, so the tumble starts there.
            // The last turn steps from 360 to 0 at 1.6, which looks the same and leaves him at a
            // plain angle for the cheer.
            c.Of(tarv).Play(0, "run").Mood(0, Mood.Determined).MoveX(Run, 1.1).MoveY(Run, -3.25).Play(Run, "jump").Hop(Land, (-1.9, -0.6), height: 0.4)
                .Turn(Clip, 0).Turn(Land, 160, Ease.InQuad).Mood(Clip, Mood.Shocked).Squash(Land, 0.3).Hop(1.6, (-3.4, -3.25), height: 1.6)
                .Turn(1.6, 360).Squash(1.6, 0).Squash(1.7, 0.2).Squash(1.85, 0, Ease.OutBack).Turn(1.6, 0, Ease.Step)
                .Play(1.8, "cheer").Mood(1.8, Mood.Joyful);
            c.Of(hurdle).Wait(Clip).Turn(Clip + 0.25, 82, Ease.OutBounce);
            c.Word(Land, "BOING!", (1.4, 0.7)).Emit(Land, Fx.Stars, (-1.9, -2.2)).Word(1.9, "SAFE!", (1.2, 1.4))
                .Emit(1.9, Fx.Confetti, (-3.4, 0.5));
        });
        finale.Clip(FailClip, 2.6, c =>
        {
            c.Cue(0, () => audio.PlayOneShot(Splatted));
            // The run-up matches the winning clip, so the outcomes only part after the take-off at
            // 0.6. He stops at 90 degrees, and the squashed scale springs back by 1.3, before he
            // sits up dazed at 1.6.
            c.Of(tarv).Play(0, "run").Mood(0, Mood.Determined).MoveX(Run, 1.1).Play(Run, "jump").Hop(Land, (-1.0, -1.7), height: 1.2)
                .Turn(Clip, 0).Turn(Land, 90, Ease.InQuad).Mood(Clip, Mood.Scared).Play(Land, "flattened").Mood(Land, Mood.KnockedOut)
                .Scale(Land, (1.3, 0.7)).Scale(1.3, (1, 1), Ease.OutBack).Play(1.6, "dazed").Mood(1.6, Mood.Dizzy);
            c.Of(bandage).Show(1.6);
            c.Of(hurdle).Wait(Clip).Turn(Clip + 0.25, 82, Ease.OutBounce);
            c.Word(Land, "SPLAT!", (-1.4, 0.6)).ShakeCamera(Land).Emit(Land, Fx.Dust, (-1.0, -3.2), size: 2).Emit(1.6, Fx.Dazed, (-2.4, -1.6));
        });
        return finale;
    }
}
