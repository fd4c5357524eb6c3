/*
 * Builds a burger-flipping game out of scenery, a cook, four burgers and two closing cutscenes,
 * and hands them to a ThruppAustralianSummerController together with its timings and sounds. Build
 * goes in order, since the controller and the callbacks need objects that already exist: Burger
 * makes one rig for each place on the grate, then Victory and Failure each make a hidden rig with
 * one clip. During play, news comes back by events and by polling: a burger's Flipped jolts the
 * cook, the controller's Burning places the flare for the failure clip, and Hottest is asked each
 * frame where the cook should look and how worried he is.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>A Fourth of July cook-out in the back yard, with Thrupp on the grill and the fireworks warming up.</summary>
public sealed class ThruppAustralianSummerScene : MinigameScene<ThruppAustralianSummerController>
{
    private const double CookScale = 1.25, FlipSeconds = 0.5;

    /// <summary>
    /// Failure reuses GrillPlace and CookPlace, so the cutscene's grill and cook stand just where
    /// they stood in play. Moving TowerPlace or GrillPlace sideways also means changing the 0.1 in
    /// Victory's first key.
    /// </summary>
    private static readonly Vec2 GrillPlace = (1.5, -0.75), CookPlace = (-4.5, -3.25), TowerPlace = (1.6, -2.6);
    // Four places along the grate, all of them on the grill.
    private static readonly float[] Spots = [-2.25f, -0.75f, 0.75f, 2.25f];

    /// <summary>Seconds from raw to burnt, handed out one to a burger; a row of n lengths lays n burgers, or n - 1 from four on.</summary>
    private static readonly float[][] BurnLengths =
    [
        [3.4f, 4], [3, 3.4f, 3.8f], [2.7f, 3.1f, 3.5f], [2.6f, 3, 3.4f, 3.8f], [2.4f, 2.8f, 3.2f, 3.6f, 4], [2.2f, 2.6f, 3, 3.4f, 3.8f],
    ];

    private static readonly Color Burnt = Color.Rgb(0x6e4c44);

    private static readonly Sheet Art = Sheets.Get("ThruppAustralianSummer");
    private static readonly Sound Flip = Sfx.Whoosh.Volume(0.5).With(Sfx.Sizzle, 0.4, at: 0.02);
    private static readonly Sound Flop = Sfx.Slap.With(Sfx.Sizzle.Cut(0.4), 0.7);
    /// <summary>
    /// The plops are 0.18 seconds apart, the same gap as between the patties landing in Victory, so
    /// the two numbers should change together.
    /// </summary>
    private static readonly Sound Serving = Sfx.Plop.Repeat(4, 0.18).With(Sfx.Boing, at: 0.8).With(Sfx.Chomp, at: 1.2)
        .With(BeanVoice.Low.Yum, at: 1.5).With(Sfx.Firework, 0.6, at: 1.7);
    /// <summary>
    /// The offsets follow the clip in Failure: the bonk at 1.3 is the moment the helmet comes down
    /// on the cook's head, and the crumble at 1.8 leads into the charcoal collapsing from 1.9 on.
    /// </summary>
    private static readonly Sound Flare = Sfx.Ignite.With(Sfx.FireLoop.Cut(1.4), 0.8).With(BeanVoice.Low.Scream, at: 0.35)
        .With(Sfx.Pop, at: 0.7).With(Sfx.Bonk, at: 1.3).With(Sfx.Crumble, 0.7, at: 1.8);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Flip the Fourth", SubTitle = "Thrupp", Event = ThemedEventTypes.July4th2021, Order = 62, UnlockLevel = 7, Price = 550,
        InstructionsHeader = "Don't burn them!", InstructionsSubtitle = "Click a burger to flip it once it browns",
    };

    protected override ThruppAustralianSummerController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        var grill = set.Scenery.Group("Grill", GrillPlace);
        grill.Sprite(Art["grill"]);
        grill.Sprite(Art["coals"], (0, -0.05)).Pulse(0.04, 0.7);
        foreach (var x in (double[])[-2.2, -0.7, 0.8, 2.3]) Fx.Flames(grill, (x, -0.02)).Sized(0.35);
        grill.Sprite(Art["grate"], (0, 0.02));

        var cook = set.Field.Bean(Cast.Thrupp, CookPlace, CookScale).Hold(Art["spatula"], angle: -20);
        cook.Play("idle");
        // Made once, outside the Select, so that all four burgers share this one pair of sources.
        var (flipSource, flopSource) = (set.Stage.AddSound(), set.Stage.AddSound());
        // ToList matters here: the sequence is lazy, and Hottest goes through it every frame, so
        // without the list each pass would lay four new burgers.
        var burgers = Spots.Select(x => Burger(set.Field, GrillPlace + (x, 0.3), flipSource, flopSource, cook)).ToList();
        var (victory, failure) = (Victory(set.Stage), Failure(set.Stage, out var burst));

        // Each row is copied into a list of its own, because RandomBurnLength removes what it
        // hands out. Sharing the static rows would leave them shorter for the next game. The six
        // time limits and the six rows go by the same difficulty, so they need to stay equal in
        // number.
        var game = new ThruppAustralianSummerController
        {
            difficultyTimeLimits = [7, 7, 8, 8, 8, 8],
            miniGameDifficulties = [.. BurnLengths.Select(row => new ThruppSummerGameDifficulty { burnLengths = [.. row] })],
            burgers = burgers, grill = grill,
            victoryCutscene = victory, failureCutscene = failure,
            TitleAnim = Hint.Click(set.Field, GrillPlace + (Spots[0], 0.2)).UntilPressed().Object,
            sizzleAudioSource = set.Stage.AddSound(), bigFlameAudioSource = set.Stage.AddSound(), servingFoodAudioSource = set.Stage.AddSound(),
            Sizzle = Sfx.SizzleLoop.Volume(0.5), BigFlame = Flare, ServingFood = Serving,
        };
        // Slides the flare under the burger that burnt before the failure clip is seen; with no
        // burger given, it goes to the middle of the grill.
        game.Burning += burger => burst.X = burger?.Object.X ?? GrillPlace.X;
        cook.Object.EachFrame(() =>
        {
            // A burger with 3.4 seconds to burn worries the cook after about 1.9 seconds (0.55)
            // and scares him after about 2.7 (0.8). With no burger active, he watches nothing and
            // stays happy.
            var (hottest, heat) = Hottest(burgers);
            cook.Watches = hottest?.Object;
            cook.Mood = heat > 0.8f ? Mood.Scared : heat > 0.55f ? Mood.Worried : Mood.Happy;
        });
        return game;
    }

    /// <summary>The burger on the grill nearest to burning, and how near, from 0 to 1.</summary>
    private static (ThruppAustralianSummerBurger? Burger, float Heat) Hottest(List<ThruppAustralianSummerBurger> burgers)
    {
        (ThruppAustralianSummerBurger? Burger, float Heat) hottest = (null, 0);
        foreach (var burger in burgers)
        {
            var heat = burger.cookTimer / burger.burnLength;
            // The null test lets the first active burger in even at heat 0, so the cook has
            // something to watch from the start. On a tie the earlier one stays, which is the one
            // further left.
            if (burger.Object.Active && (hottest.Burger == null || heat > hottest.Heat)) hottest = (burger, heat);
        }
        return hottest;
    }

    private static ThruppAustralianSummerBurger Burger(SceneObject field, Vec2 at, SoundSource flip, SoundSource flop, Bean cook)
    {
        var rig = field.Rig("Burger", at);
        rig.Sprite(Art["burger-shadow"]);
        // The steady pulse works on this group and the flip clip on the patty inside it, so the
        // two scalings multiply instead of overwriting each other.
        var sizzle = rig.Group("Sizzle");
        sizzle.Pulse(0.025, 0.35);
        var patty = sizzle.Sprite(Art["patty"]);
        patty.Sprite(Art["marks"]);
        // Key times count from the start of the clip, and the last ones fall on FlipSeconds. The
        // patty turns over by its height scale: thin at 0.08, mirrored at -1 near the top, thin
        // again at 0.28, then squashed as it lands at 0.36 with the puff. It ends at scale 1 and
        // height 0, ready for another flip.
        rig.Clip(ThruppAustralianSummerBurger.FLIP_ANIMATION, FlipSeconds, c =>
        {
            c.Of(patty).MoveY(0.16, 0.95, Ease.OutQuad).MoveY(0.36, 0, Ease.InQuad).Wait(0.36).MoveY(0.5, 0);
            c.Of(patty).Scale(0.08, (1, 0.15)).Scale(0.18, (1.05, -1)).Scale(0.28, (1, 0.15)).Scale(0.36, (1.25, 0.7)).Scale(0.5, 1, Ease.OutBack);
            c.Emit(0.36, Fx.Puff, (0, 0.1), size: 0.5, color: Palette.Grey);
        });
        var smoke = Fx.Smoke(rig.Object, (0, 0.3)).Sized(0.45);
        // The places are 1.5 apart and the box is 1.45 wide, which leaves a gap of 0.05, so a
        // click can't land on two burgers.
        rig.Object.Add(new BoxCollider(1.45f, 1.2f) { Offset = (0, 0.2f), IsTrigger = true });
        var burger = rig.Object.Add(new ThruppAustralianSummerBurger
        {
            burgerAnimator = rig, smokeParticleSystem = smoke, burntBurgerColor = Burnt, burgerRecolorSlotNames = ["patty"],
            burgerFlipAudioSource = flip, burgerFlopAudioSource = flop, FlipSound = Flip, FlopSound = Flop,
        });
        burger.Flipped += () =>
        {
            cook.Object.PunchAngle(-8, 0.3);
            Fx.Sparks(field, at + (0, 0.1)).Sized(0.4);
        };
        return burger;
    }

    // The burgers stack up into one tower of a cheeseburger, which Thrupp then eats in one go.
    private static Skeleton Victory(SceneObject stage)
    {
        var finale = stage.Rig("Victory").Off();
        var cook = finale.Bean(Cast.Thrupp, (-1.6, -3.25), CookScale).Hold(Art["spatula"], angle: -20);
        var tower = finale.Group("Tower", TowerPlace);
        tower.Sprite(Art["plate"]);
        tower.Sprite(Art["bun-bottom"], (0, 0.2));
        // The layers sit 0.34 apart, from 0.45 up to 1.47, just under the lid at 1.95. ToArray
        // keeps the clip working on these four sprites instead of making new ones.
        var layers = Enumerable.Range(0, 4).Select(i => tower.Sprite(Art["cooked"], (0, 0.45 + 0.34 * i))).ToArray();
        var lid = tower.Sprite(Art["bun-top"], (0, 1.95));
        var flag = tower.Sprite(Art["flag"], (0.1, 2.45));
        finale.Clip(WinClip, 2.7, c =>
        {
            foreach (var (i, layer) in layers.Index())
            {
                var land = 0.25 + 0.18 * i;
                // Taking off 0.1 turns a place on the grill into one relative to the tower, which
                // stands 0.1 further right: for the first patty 1.6 - 2.25 - 0.1 = -0.75, the same
                // x as its burger. Landings come at 0.25, 0.43, 0.61 and 0.79.
                c.Of(layer).Move(0, (Spots[i] - 0.1, 2.5)).Hop(land, (0, 0.45 + 0.34 * i), height: 1.2).Squash(land + 0.08, 0.2).Squash(land + 0.2, 0);
            }
            // The lid waits out of the way until 1, when the last patty has landed and sprung
            // back, and the flag pops up only once the lid has settled at 1.35.
            c.Of(lid).MoveY(0, 5).Wait(1).MoveY(1.15, 1.95, Ease.InQuad).Squash(1.22, 0.25).Squash(1.35, 0);
            c.Of(flag).Hide(0).Pop(1.35).Rock(1.5, 2.7, 10, times: 3);
            c.Of(tower).Wait(1.85).Scale(2.05, (1.35, 0.35), Ease.InQuad).Hide(2.2);
            c.Of(cook).Play(0, "proud").Mood(0, Mood.Happy).Mood(1.4, Mood.Hungry).Play(1.6, "eat").Mood(2.05, Mood.Chewing).Play(2.3, "cheer")
                .Mood(2.3, Mood.Yum);
            c.Word(2.05, "CHOMP!", (2.6, 0.8)).ShakeCamera(2.05).Emit(2.05, Fx.Debris, TowerPlace + (0, 0.8), color: Palette.Orange)
                .Emit(1.7, Fx.Confetti, (0, 2.5)).Emit(2.3, Fx.Hearts, (-1.6, 0.6));
        });
        return finale;
    }

    // One burger goes up in a column of flame, and takes the cook's eyebrows with it.
    private static Skeleton Failure(SceneObject stage, out SceneObject burst)
    {
        var finale = stage.Rig("Failure").Off();
        var grill = finale.Sprite(Art["grill"], GrillPlace);
        // Lambdas can't capture an out parameter, so the clip below uses the local flare, which is
        // the same group. The charcoal and the plume are its children and follow when the caller
        // moves it along the grill.
        var flare = burst = finale.Group("Flare", GrillPlace + (0, 0.3));
        var puck = flare.Sprite(Art["charcoal"]);
        var cook = finale.Bean(Cast.Thrupp, CookPlace, CookScale).Hold(Art["spatula"], angle: -20);
        var hat = finale.Sprite(Art["helmet-char"], CookPlace + (0, 3.4), scale: 0.9).Off();
        var plume = flare.Group("Plume");
        finale.Clip(FailClip, 2.8, c =>
        {
            c.Of(grill).Shake(0, 0.4, 0.05);
            c.Emit(0, Fx.Flames, on: plume, size: 2.2, seconds: 1.2).Emit(0.05, Fx.Smoke, on: plume, size: 2, seconds: 1.8);
            c.Of(puck).Jiggle(0, 0.4, 0.2).Wait(1.9).Scale(2.1, (1.3, 0.5)).Scale(2.3, (1.6, 0.1), Ease.InQuad).Hide(2.35);
            // The hat changes hands twice: at 0.6 the bean's own comes off as the loose sprite
            // appears, and at 1.3 the sprite hides as the bean puts on the charred one. Both times
            // must match the hat's keys below, or he shows two hats or none.
            c.Of(cook).Play(0, "startle").Mood(0, Mood.Shocked).Sooty(0.35).Play(0.35, "singed").Tell(0.6, bean => bean.WearHat(null))
                .Tell(1.3, bean => bean.WearHat(Art["helmet-char"])).Play(1.6, "dazed");
            c.Of(hat).Show(0.6).MoveY(0.6, CookPlace.Y + 2.9).MoveY(0.95, CookPlace.Y + 4.6, Ease.OutQuad).MoveY(1.3, CookPlace.Y + 3.2, Ease.InQuad)
                .Hide(1.3);
            c.Word(0.1, "FWOOSH!", (1.5, 2.4)).ShakeCamera(0.1).Emit(1.3, Fx.Stars, CookPlace + (0, 3.2))
                .Cue(2.1, () => Fx.Dust(flare, Vec2.Zero).Sized(0.6).Tinted(Palette.Slate));
        });
        return finale;
    }
}
