/*
 * Builds the beach for the three-chest shuffle and hands its parts to the controller, which hides
 * the gold, swaps the chests and judges the pick. Build lays out anchors and chests index for
 * index, and each chest rig carries two openings, of which the controller's choice of gold chest
 * decides the one that plays. Callbacks then read the controller's gold index and start flag and
 * the chests' Moving flags to drive Wrenna. Both endings are clips on one rig, timed by hand to
 * the sounds defined here and to delays in the controller.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Treasure Island on the summer beach: one chest of gold, and two of Marrock, who has been waiting in there all morning.</summary>
public sealed class PirateWrennaScene : MinigameScene<PirateWrennaSceneController>
{
    /// <summary>
    /// The writer of the clips and the chest that plays them by name share these two, so a rename
    /// here reaches both.
    /// </summary>
    private const string GoldClip = "open-gold", MarrockClip = "open-marrock";
    /// <summary>
    /// An opening has to end before the first swap, 2.3 seconds against the controller's BeforeTime
    /// of 2.5, or it would still be running as the chests set off.
    /// </summary>
    private const double ChestScale = 1.1, OpenLength = 2.3;

    /// <summary>
    /// The places lie 3.4 apart, and their number sets how many anchors and chests there are. The
    /// hint takes the one at index 1.
    /// </summary>
    private static readonly Vec2[] ChestPlaces = [(-2.2, -2.5), (1.2, -2.5), (4.6, -2.5)];
    private static readonly Vec2 WrennaPlace = (-4.95, -3.15), FinaleWrenna = (-2.3, -3.15), FinaleChest = (1.9, -2.7);

    private static readonly Sheet Art = Sheets.Get("PirateWrenna");
    private static readonly Sound Creak = Sfx.Creak.Cut(0.3).With(Sfx.Latch, 0.7);
    /// <summary>
    /// Starts together with the opening clips, so the laugh at 0.4 falls as Marrock reaches his
    /// full height.
    /// </summary>
    private static readonly Sound AllOpen = Sfx.Creak.Cut(0.35).With(Sfx.Latch.Repeat(3, 0.05), 0.7).With(Sfx.Sparkle, 0.5, at: 0.3)
        .With(BeanVoice.Low.Laugh, 0.6, at: 0.4);
    private static readonly Sound AllShut = Sfx.Thud.Repeat(3, 0.06).With(Sfx.Latch, 0.5, at: 0.15);
    private static readonly Sound Shuffle = Sfx.Swish.Cut(0.25).With(Sfx.Scrape.Cut(0.15), 0.35);
    private static readonly Sound Slash = Sfx.Slash.With(Sfx.Rip, 0.7, at: 0.05);
    /// <summary>
    /// The winning clip plays this at 0, so the offsets are clip times: the coins at 0.7 go with
    /// its second burst, the bonk at 1.9 with Wrenna turning dazed.
    /// </summary>
    private static readonly Sound Treasure = Sfx.Coins.With(Sfx.Fanfare, 0.6, at: 0.1).With(Sfx.Coins, 0.8, at: 0.7)
        .With(BeanVoice.High.WooHoo, at: 0.5).With(Sfx.Bonk, 0.6, at: 1.9);
    /// <summary>
    /// Runs from the start of the losing clip: the shriek at 1.25 answers the cut at 1.15, and the
    /// thud at 1.95 meets the camera shake. The slash is missing here because the controller plays
    /// it by itself.
    /// </summary>
    private static readonly Sound Ambush = Sfx.Creak.Cut(0.2).With(Sfx.Boing, at: 0.2).With(BeanVoice.Low.Laugh, at: 0.5)
        .With(BeanVoice.High.Eek, at: 1.25).With(Sfx.Fall.Cut(0.4), 0.6, at: 1.6).With(Sfx.Thud, at: 1.95);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Chest Quest", SubTitle = "Wrenna", Event = ThemedEventTypes.AmericanSummer2021, UnlockLevel = 7, Order = 60, Price = 550,
        InstructionsHeader = "Find the gold!", InstructionsSubtitle = "Watch the chests, then click the one with the gold",
    };

    protected override PirateWrennaSceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        var crab = set.Scenery.Sprite(Art["crab"], (-0.4, -0.95), scale: 0.8);
        crab.Bob((2.2, 0.05), period: 5);

        var beach = set.Field.Group("Beach");
        // Anchors and chests need the same parent, because a chest moves by taking over an
        // anchor's local position.
        var anchors = ChestPlaces.Select((place, i) => beach.Group($"Anchor {i}", place)).ToArray();
        var chests = ChestPlaces.Select((place, i) => Chest(beach, place)).ToArray();

        var wrenna = set.Field.Bean(Cast.Wrenna, WrennaPlace, scale: 1.25);
        wrenna.Hold(Art["map"], angle: 10);
        wrenna.Play("idle");

        // One source serves the controller and the clips of the finale. It hangs from the stage,
        // not from the field that disappears on a failure, while the ambush is still sounding.
        var audio = set.Stage.AddSound();
        // Order 15 keeps the hint above the chests, which range from 9 to 11 as they pass one
        // another.
        var hint = set.Field.Group("Hint").Ordered(PirateWrennaChest.RestingOrder + 5);
        Hint.Click(hint, (0.2, -0.2)).UntilPressed();
        var background = set.Stage.Sprite(Art["cutscene-bg"]).Off();
        var game = new PirateWrennaSceneController
        {
            difficultyTimeLimits = [4, 4, 4, 4, 4, 4],
            Chests = chests, Anchors = anchors, CutsceneBG = background, TitleAnim = hint,
            CutsceneAnimation = Finale(set.Stage, audio),
            Audio = audio, OneChestOpenSFX = Creak, SlashSFX = Slash, SwishSFX = Shuffle,
            ThreeChestsOpenSFX = AllOpen, ThreeChestsCloseSFX = AllShut,
        };

        // The hint points at the middle chest, whatever it holds; Wrenna's eyes follow the gold about.
        hint.EachFrame(() => hint.XY = anchors[1].XY + (0.3, -0.5));
        // The first chest is the one passing in front. The punch touches scale only, so it doesn't
        // disturb the move, and its 0.25 seconds fit even the shortest swap, 4 / 14 or about 0.29.
        game.Swapped += (first, _) => first.Animation.Object.PunchScale((0.06f, -0.06f, 0), 0.25f);
        wrenna.Object.EachFrame(() =>
        {
            // The index is -1 until the controller has hidden the gold. It names a chest and not a
            // place, so it stays right through the swaps.
            if (game._SafeChest >= 0) wrenna.Watches = chests[game._SafeChest].Object;
            // Placing the chests at the start takes no time and never sets Moving, so only the
            // shuffle makes her dizzy.
            wrenna.Mood = game.HasStarted ? Mood.Happy : chests.Any(chest => chest.Moving) ? Mood.Dizzy : Mood.Happy;
        });
        return game;
    }

    private static PirateWrennaChest Chest(SceneObject beach, Vec2 place)
    {
        var rig = beach.Rig("Chest", place, ChestScale);
        rig.Sprite(Art["chest-inside"]);
        var open = rig.Sprite(Art["lid-open"]).Off();
        var gold = rig.Sprite(Art["gold"], (0, 0.2)).Off();
        var marrock = rig.Bean(Cast.Marrock, (0, 0.05), scale: 0.5);
        marrock.HasShadow = false;
        marrock.Object.Active = false;
        rig.Sprite(Art["chest-front"]);
        var lid = rig.Sprite(Art["lid"]);
        // The clips must be written before the controller sets IsSafe, which plays one of them by
        // name.
        WriteOpenings(rig, (lid, open), gold, marrock);

        // Sits on the rig's own object, so a move carries art and collider along. Its creation
        // freezes the rig until StartTween.
        var chest = rig.Object.Add(new PirateWrennaChest { Animation = rig, GoldAnim = GoldClip, MarrockAnim = MarrockClip });
        // At the chest's scale this is 2.42 wide against places 3.4 apart, so chests at rest never
        // compete for a click.
        rig.Object.Add(new BoxCollider(2.2f, 1.9f) { Offset = (0, 0.9f) });
        return chest;
    }

    // Both open at once, show what is inside for a second and a half, and shut with a bump.
    private static void WriteOpenings(Skeleton rig, (SceneObject Shut, SceneObject Open) lid, SceneObject gold, Bean marrock)
    {
        // Both openings run this same lid, so all chests open at 0.12 and shut at 1.75 in step,
        // beside the controller's closing sound at 1.7.
        void Lid(ClipWriter c)
        {
            c.Of(lid.Shut).Show(0).Hide(0.12).Show(1.75);
            c.Of(lid.Open).Show(0.12).Jiggle(0.12, 0.5, 0.12).Hide(1.75);
            c.Self.Wait(1.75).Squash(1.8, 0.12).Squash(1.95, 0, Ease.OutBack);
        }
        rig.Clip(GoldClip, OpenLength, c =>
        {
            Lid(c);
            // The gold is back down at 1.72, just before the lid shuts and hides it. Move one of
            // these times and the other has to follow.
            c.Of(gold).Show(0.12).MoveY(0.12, 0.2).MoveY(0.35, 0.85, Ease.OutBack).Pulse(0.35, 1.5, 0.05, times: 3)
                .MoveY(1.72, 0.2, Ease.InQuad).Hide(1.75);
            c.Emit(0.35, Fx.Sparkles, (0, 1.5), size: 0.8);
        });
        rig.Clip(MarrockClip, OpenLength, c =>
        {
            Lid(c);
            // The wait holds him up until 1.5, so that he drops in the last 0.22 seconds instead
            // of sinking slowly from 0.4 on.
            c.Of(marrock).Show(0.12).MoveY(0.12, 0.05).MoveY(0.4, 0.6, Ease.OutBack).Wait(1.5).MoveY(1.72, 0.05, Ease.InQuad).Hide(1.75);
            c.Of(marrock).Play(0.12, "laugh").Mood(0.12, Mood.Smug).Play(0.9, "wave");
        });
    }

    /// <summary>
    /// Both endings share one cast, so a clip begins by hiding what belongs to the other: Marrock
    /// when she wins, the gold and the heap when she loses.
    /// </summary>
    private static Skeleton Finale(SceneObject stage, SoundSource audio)
    {
        var finale = stage.Rig("Finale").Off();
        var wrenna = finale.Bean(Cast.Wrenna, FinaleWrenna, scale: 1.35);
        wrenna.Hold(Art["map"], angle: 10);
        var heap = finale.Sprite(Art["coin-heap"], FinaleWrenna + (0.2, -0.05));
        var chest = finale.Group("Chest", FinaleChest, scale: 1.3);
        chest.Sprite(Art["chest-inside"]);
        var open = chest.Sprite(Art["lid-open"]);
        var gold = chest.Sprite(Art["gold"], (0, 0.2));
        var marrock = chest.Bean(Cast.Marrock, (0, 0.05), scale: 0.75);
        marrock.HasShadow = false;
        marrock.Hold(Art["cutlass"], angle: -20);
        chest.Sprite(Art["chest-front"]);
        var lid = chest.Sprite(Art["lid"]);
        var slash = finale.Sprite(Art["slash"], FinaleWrenna + (0.3, 2.0));

        // So much gold that it buries her, and she couldn't be happier.
        finale.Clip(WinClip, 2.6, c =>
        {
            c.Of(marrock).Hide(0);
            c.Of(lid).Show(0).Hide(0.1);
            c.Of(open).Hide(0).Show(0.1).Jiggle(0.1, 0.6, 0.2);
            c.Of(gold).Show(0).MoveY(0.1, 0.2).MoveY(0.35, 0.9, Ease.OutBack).Pulse(0.35, 2.6, 0.06, times: 5);
            c.Of(chest).Jiggle(0.1, 0.6, 0.1);
            c.Of(wrenna).Play(0, "startle").Mood(0, Mood.Surprised).Play(0.4, "cheer").Mood(0.4, Mood.Love)
                .Play(1.9, "dazed").Mood(1.9, Mood.Dizzy).Play(2.3, "laugh").Mood(2.3, Mood.Joyful);
            // The heap lies at Wrenna's own place and grows in two steps to full size at 1.8, just
            // before she turns dazed at 1.9.
            c.Of(heap).Pop(0.8).Scale(0.8, (0.4, 0.3), Ease.Step).Scale(1.3, (0.8, 0.7), Ease.OutBack).Scale(1.8, 1, Ease.OutBack);
            c.Sound(0, audio, Treasure).Word(0.3, "KA-CHING!", (0.9, 1.6))
                .Emit(0.3, Fx.Coins, FinaleChest + (0, 1.6), size: 1.4).Emit(0.7, Fx.Coins, FinaleChest + (-0.8, 1.8), size: 1.2)
                .Emit(1.1, Fx.Coins, FinaleWrenna + (0.4, 3.2)).Emit(1.9, Fx.Stars, FinaleWrenna + (0, 3.0), size: 0.6);
        });

        // Marrock was in there all along, and he has had a long time to practise.
        finale.Clip(FailClip, 2.6, c =>
        {
            c.Of(gold).Hide(0);
            c.Of(heap).Hide(0);
            c.Of(lid).Show(0).Hide(0.2).Show(2.45);
            c.Of(open).Hide(0).Show(0.2).Jiggle(0.2, 0.7, 0.2).Hide(2.45);
            // He leans back to 14 degrees by 1.1 and swings through to -10 by 1.2, with the slash
            // between the two. He is down again at 2.4, before the lid shuts at 2.45.
            c.Of(marrock).Hide(0).Show(0.2).MoveY(0.2, 0.05).MoveY(0.45, 0.75, Ease.OutBack).Wait(1).Turn(1.1, 14).Turn(1.2, -10, Ease.OutBack)
                .Wait(2.1).MoveY(2.4, 0.05, Ease.InQuad);
            c.Of(marrock).Play(0.2, "laugh").Mood(0.2, Mood.Sneaky).Play(0.95, "throw").Mood(1.15, Mood.Smug).Play(1.6, "laugh");
            // Appears at 1.15, the controller's SlashAfter, which times the sound; change both
            // together. It starts at 0.3 of its width and sweeps to full size in a tenth of a
            // second.
            c.Of(slash).Show(1.15).Fade(1.15, 1).Scale(1.15, (0.3, 1), Ease.Step).Scale(1.25, 1, Ease.OutQuad).Fade(1.45, 0);
            // The map in her hand is exchanged for the cut one at the very moment of the slash.
            c.Of(wrenna).Play(0, "idle").Mood(0, Mood.Happy).Play(0.3, "startle").Mood(0.3, Mood.Shocked)
                .Tell(1.15, bean => bean.Hold(Art["map-cut"], angle: 10)).Play(1.2, "panic").Play(1.6, "fall").Mood(1.6, Mood.KnockedOut);
            c.Sound(0, audio, Ambush).Word(0.45, "BOING!", FinaleChest + (1.6, 2.4), size: 0.8).Word(1.15, "SWISH!", (-0.5, 1.2))
                .ShakeCamera(1.95).Emit(1.95, Fx.Dust, FinaleWrenna + (0.8, 0)).Emit(2.0, Fx.Dazed, FinaleWrenna + (0.9, 1.0));
        });
        return finale;
    }
}
