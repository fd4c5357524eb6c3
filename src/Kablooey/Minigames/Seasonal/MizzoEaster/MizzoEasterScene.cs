/*
 * Builds the basket game's picture and hands its pieces to the controller, which deals the eggs
 * and judges the time-out. Build makes the basket and the hidden row of eggs first, because the
 * controller takes them when it is constructed. The callbacks given to the basket and the eggs
 * show reactions and leave the score alone. The hint and the chef's gaze read the controller's egg
 * list later, as they run. Finale supplies the win and loss clips on one rig that starts hidden.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Mizzo's Easter garden: the eggs for his Easter special lie in the grass, and not all of them are fresh.</summary>
public sealed class MizzoEasterScene : MinigameScene<MizzoEasterController>
{
    private const float Floor = -3.2f, MizzoSize = 1.35f, EggRow = -2.35f, EggSpacing = 0.8f, EggSize = 1.05f;

    /// <summary>As many eggs as the hardest difficulty deals, one more for luck.</summary>
    private const int Eggs = 10;

    private static readonly Vec2 MizzoPlace = (5.0, Floor), BasketPlace = (3.0, Floor + 0.25f);

    private static readonly Sheet Art = Sheets.Get("MizzoEaster");
    private static readonly Sound PickUp = Sfx.PickUp.With(Sfx.Rustle.Cut(0.15), 0.4), GoodIn = Sfx.Pop.With(Sfx.Ding, 0.6, at: 0.05);
    private static readonly Sound BadIn = Sfx.Squelch.With(Sfx.Wrong, 0.6, at: 0.1).With(BeanVoice.Middle.Yuck, at: 0.2);
    /// <summary>
    /// The offsets follow WinClip, which starts along with this sound: the boing at 1.6 meets the
    /// omelette landing on the hat, and the cheer at 1.8 comes just after. Retime the clip and
    /// these together.
    /// </summary>
    private static readonly Sound Fanfare = Sfx.TaDa.With(Sfx.Sizzle, 0.6, at: 0.5).With(Sfx.Whoosh, at: 1.2).With(Sfx.Boing, at: 1.6)
        .With(BeanVoice.Middle.WooHoo, at: 1.8);
    private static readonly Sound Gulp = Sfx.Gulp.With(BeanVoice.Middle.Hmm, at: 0.2), Barf = Sfx.Barf, Retch = Sfx.Retch.With(Sfx.Dizzy, 0.5, at: 0.4);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Good Egg, Bad Egg", SubTitle = "Mizzo", Order = 89, UnlockLevel = 17, Price = 1050,
        Event = ThemedEventTypes.Easter2021,
        InstructionsHeader = "Only the painted eggs!", InstructionsSubtitle = "Drag the painted eggs into the basket, not the rotten ones",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override MizzoEasterController Build(Set set)
    {
        var normal = set.Scenery.Sprite(Art["backdrop"]);
        var end = set.Scenery.Sprite(Art["backdrop-end"]).Off();
        var (oneShot, other) = (set.Stage.AddSound(), set.Stage.AddSound());

        var mizzo = set.Field.Bean(Cast.Mizzo, MizzoPlace, MizzoSize);
        mizzo.Play("idle");
        var basketObject = set.Field.Group("Basket", BasketPlace);
        // A held egg takes order 20, between this 5 and the front's 30, so it passes behind the
        // basket's front and before its back.
        basketObject.Sprite(Art["basket-back"]).Ordered(5);
        basketObject.Sprite(Art["basket"]).Ordered(30);
        // Around its centre the box spans x 2.05 to 3.95. The last egg of the row lies at x 1.5,
        // so no egg starts inside, although the row's height falls within the box. It is a trigger
        // because landing rests on OnStay.
        var opening = basketObject.Add(new BoxCollider(1.9f, 0.9f) { Offset = (0, 0.5f), IsTrigger = true });
        var basket = basketObject.Add(new MizzoEasterBasketScript
        {
            _coll = opening,
            Landed = egg =>
            {
                var good = egg.Type == MizzoEasterEggScript.EggType.Good;
                // The gesture gives way to idle, while the mood set below stays until the next
                // landing changes it.
                mizzo.Play(good ? "nod" : "startle", then: "idle");
                mizzo.Mood = good ? Mood.Joyful : Mood.Sick;
                if (good) Fx.Sparkles(basketObject, (0, 1)).Sized(0.7);
                else Fx.Puff(basketObject, (0, 1.2)).Tinted(Color.Rgb(0xa9b07a));
            },
        });

        var map = set.Field.Group("Eggs");
        // All ten are made whatever the difficulty. The controller shuffles them and shows as many
        // as it deals, 4 at the easiest and 9 at the hardest, so the gaps in the row differ from
        // game to game.
        for (var i = 0; i < Eggs; i++) Egg(map, i, mizzo);

        // Above the basket's front at 30 and a held egg at 20, so neither covers the hint.
        var hint = set.Field.Group("Hint").Ordered(100);
        var game = new MizzoEasterController
        {
            difficultyTimeLimits = [8, 8, 8, 8, 7.5f, 7.5f],
            SceneCamera = set.Camera, Basket = basket, NormalBG = normal, EndOfGameBG = end, _EggMap = map,
            _GoodEggSprites = [Art["egg-stripes"], Art["egg-zigzag"], Art["egg-dots"], Art["egg-flower"]],
            _BadEggSprites = [Art["egg-rotten"], Art["egg-rotten2"]],
            OneShotAudio = oneShot, OtherAudio = other,
            EggPickupSFX = PickUp, GoodEggSFX = GoodIn, BadEggSFX = BadIn, WinSFX = Fanfare, MizzoGulpSFX = Gulp, BigBarfSFX = Barf, RetchSFX = Retch,
            TitleAnim = hint, CutsceneAnimation = Finale(set.Stage),
        };

        // The hint takes the first painted egg of the row to the basket.
        hint.WhenShown(() =>
        {
            var first = game._Eggs.Where(egg => egg.Type == MizzoEasterEggScript.EggType.Good).MinBy(egg => egg.Object.X);
            // The drag ends at the centre of the basket's opening, where a real egg would land.
            // With no good egg in the list there is no hint.
            if (first != null) Hint.Drag(hint, first.Object.XY, BasketPlace + (0, 0.5)).UntilPressed();
        });
        mizzo.Object.EachFrame(() =>
        {
            // Landed eggs can stay in the list after their objects are destroyed, hence the second
            // test. With nothing held the result is null, and the chef stops watching.
            var held = game._Eggs.FirstOrDefault(egg => egg is { _PointerDown: true, IsDestroyed: false });
            mizzo.Watches = held?.Object;
        });
        return game;
    }

    private static void Egg(SceneObject map, int index, Bean mizzo)
    {
        // Eggs run from x -5.7 at index 0 to 1.5 at index 9, and odd ones sit 0.12 higher, which
        // breaks up the straight line.
        var at = new Vec2(-5.7f + index * EggSpacing, EggRow + (index % 2 == 0 ? 0 : 0.12f));
        // Hidden until InitializeEggs deals it.
        var egg = map.Group($"Egg {index}", at, EggSize).Off();
        // SetData replaces this sprite with one drawn for the egg's kind, so the stripes here say
        // nothing about whether it is good.
        var view = egg.Sprite(Art["egg-stripes"]).Get<SpriteView>();
        // Being a child, the nest would travel with the egg, so the egg script hides it during a
        // drag and destroys it on landing.
        var nest = egg.Sprite(Art["nest"], (0, -0.46)).Ordered(1);
        // The second value runs through 1.6, 1.9 and 2.2 by index, so neighbours do not sway in
        // step.
        egg.Sway(3, 1.6 + index % 3 * 0.3);
        egg.Add(new MizzoEasterEggScript
        {
            _Renderer = view, _MaskSprite = nest,
            PickedUp = picked => picked.Object.PunchScale(new(0.12f, -0.1f, 0), 0.25f, swings: 2),
        });
    }

    /// <summary>
    /// Both clips share these props, so each hides at time 0 what it does not use: the rotten egg
    /// for the win, the painted ones for the loss. The pan and omelette start off, and the loss
    /// leaves them so.
    /// </summary>
    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        var mizzo = finale.Bean(Cast.Mizzo, (1.2, Floor), MizzoSize);
        var basket = finale.Sprite(Art["basket"], (-2.6, Floor + 0.25));
        var pan = mizzo.HandR.Sprite(Art["pan"], (0.45, 0), scale: 0.8).Off();
        var omelette = finale.Sprite(Art["omelette"], (3.0, Floor + 1.25), scale: 0.8).Off();
        // The three stand at x -2.9, -2.6 and -2.3, centred on the basket.
        var eggs = new[] { "egg-stripes", "egg-zigzag", "egg-dots" }.Select((name, i) => finale.Sprite(Art[name], (-2.9 + i * 0.3, Floor + 1.1))).ToArray();
        var rotten = finale.Sprite(Art["egg-rotten"], (-2.6, Floor + 1.1));

        // Into the pan they go, out comes a rainbow omelette, and it lands just where a chef keeps it: on his hat.
        finale.Clip(WinClip, 2.8, c =>
        {
            c.Of(rotten).Hide(0);
            c.Of(pan).Show(0);
            c.Of(mizzo).Play(0, "proud").Mood(0, Mood.Joyful).Play(1.1, "jump").Play(1.6, "balance").Mood(1.6, Mood.Determined)
                .Play(2.2, "cheer").Mood(2.2, Mood.Joyful);
            foreach (var (i, egg) in eggs.Index())
            {
                // Starts are 0.2 apart and each flight takes 0.35: the third egg leaves at 0.55,
                // lands at 0.9 and is hidden at 0.91. The steam at 0.9 and the omelette at 1.0
                // depend on that, so a fourth egg would need them later.
                var at = 0.15 + 0.2 * i;
                c.Of(egg).Hop(at + 0.35, (3.0, Floor + 1.2), height: 1.6).Spin(at, at + 0.35, 1).Hide(at + 0.36);
                c.Emit(at + 0.35, Fx.Splat, (3.0, Floor + 1.2), color: Palette.Yellow, size: 0.5);
            }
            // The hop arrives at 1.6, just as the chef takes up his balancing pose; the squash
            // then springs back by 1.8, when the rocking begins.
            c.Of(omelette).Show(1.0).Hop(1.6, (1.25, Floor + 4.05), height: 2.2).Spin(1.0, 1.6, -1).Squash(1.6, 0.3).Squash(1.8, 0, Ease.OutBack)
                .Rock(1.8, 2.8, 8, times: 3);
            c.Emit(0.9, Fx.Steam, (3.0, Floor + 1.5)).Word(1.6, "EGG-CELLENT!", (-2.2, 1.8)).Emit(1.7, Fx.Sparkles, (1.2, 1.2));
        });

        // A chef tastes everything. Everything.
        finale.Clip(FailClip, 2.8, c =>
        {
            foreach (var egg in eggs) c.Of(egg).Hide(0);
            // Reaches the mouth at 0.9 as the chef starts to eat, and vanishes at 1.0 as he starts
            // to chew.
            c.Of(rotten).Hop(0.9, (1.3, Floor + 2.1), height: 1.5).Spin(0.3, 0.9, 1).Hide(1.0);
            c.Of(mizzo).Play(0, "think").Mood(0, Mood.Confused).Play(0.9, "eat").Mood(1.0, Mood.Chewing).Stain(1.4, Color.Rgb(0x9fc46a))
                .Mood(1.4, Mood.Sick).Play(1.4, "queasy").Play(2.0, "startle").Mood(2.0, Mood.Shocked).Play(2.3, "dazed").Mood(2.3, Mood.Dizzy);
            // These times match the controller's FailGulp of 1 and FailBarf of 2, which delay the
            // sounds, so change both sides together.
            c.Word(1.0, "GULP!", (2.8, 1.4), size: 0.8).Word(2.0, "BLEURGH!", (-1.4, 1.6));
            c.Emit(2.0, Fx.Puff, (2.4, Floor + 2.1), color: Color.Rgb(0xa9c46a), size: 1.1).Emit(2.1, Fx.Smoke, (2.4, Floor + 2.2), seconds: 0.6)
                .Emit(2.3, Fx.Dazed, (1.2, Floor + 3.6));
        });
        return finale;
    }
}
