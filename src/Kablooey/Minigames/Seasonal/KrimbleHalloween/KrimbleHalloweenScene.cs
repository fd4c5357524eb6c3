/*
 * Sets out the kitchen: five bottles on a shelf over the cauldron, the recipe card, Granny Krimble
 * and the finale. One index ties together a symbol, its bottle, its bracket and its brew colour.
 * The controller switches the head scratch, the recipe and the shelf on in turn, and Granny reads
 * those same flags each frame to choose what she does. A clicked bottle tips and falls, the
 * controller judges its index, and a right one comes back through Poured to colour the brew.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Granny Krimble brews her Hallowe'en soup, from a recipe that she has only just read.</summary>
public sealed class KrimbleHalloweenScene : MinigameScene<KrimbleHalloweenController>
{
    private const double GrannyScale = 1.15, BracketY = 0;

    /// <summary>
    /// The game and the finale both place their figures from these, so nothing jumps when one gives
    /// way to the other.
    /// </summary>
    private static readonly Vec2 GrannyPlace = (-4.9, -3.2), CauldronPlace = (0.6, -2.55), RecipePlace = (0.6, 1.1);
    /// <summary>
    /// Indexed by symbol, like Brews, so both need SymbolCount entries; a missing one here throws
    /// while the shelf is being built, and in Brews not until that bottle is poured.
    /// </summary>
    private static readonly float[] BracketXs = [-2.4f, -0.9f, 0.6f, 2.1f, 3.6f];
    private static readonly Color[] Brews = [Palette.Green, Palette.Purple, Palette.Orange, Palette.Sky, Palette.Pink];

    private static readonly Sheet Art = Sheets.Get("KrimbleHalloween");
    private static readonly Sound Scratch = Sfx.PageTurn.With(Sfx.Scrape.Cut(0.12).Repeat(3, 0.14), 0.5).With(BeanVoice.High.Hmm, at: 0.3);
    private static readonly Sound Clink = Sfx.Clink.With(Sfx.Cork, 0.5, at: 0.04);
    private static readonly Sound[] Pours = [Sfx.Glug.With(Sfx.Bubble, at: 0.1), Sfx.SplashSmall.With(Sfx.Bubbles, 0.6), Sfx.Plop.With(Sfx.Glug, 0.7)];
    /// <summary>
    /// The controller starts this 0.3 seconds after the loss, so its offsets count from the bang:
    /// the ghost at 1.2 is heard at about 1.5, close to "BOO!" in the fail clip.
    /// </summary>
    private static readonly Sound Kaboom = Sfx.Explosion.With(BeanVoice.High.Cough, at: 0.9).With(Sfx.Ghost, 0.7, at: 1.2)
        .With(Sfx.Fall.Cut(0.5), 0.5, at: 1.8);
    /// <summary>
    /// Unlike the explosion, this starts at once on winning, so the poof at 0.6 goes with the
    /// puppy's appearance at 0.6 in the win clip.
    /// </summary>
    private static readonly Sound Howl = Sfx.Bubbles.Cut(0.6).With(Sfx.Poof, at: 0.6).With(Sfx.Howl.Pitched(1.7), at: 1)
        .With(BeanVoice.High.Giggle, at: 1.8).With(Sfx.Magic, 0.6, at: 0.6);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Potion Commotion", SubTitle = "Krimble", Event = ThemedEventTypes.Halloween2021, Order = 78, UnlockLevel = 13, Price = 850,
        InstructionsHeader = "Follow the recipe!", InstructionsSubtitle = "Memorise the symbols, then click the bottles in order",
    };

    protected override KrimbleHalloweenController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        Sprite[] symbols = [.. Enumerable.Range(0, KrimbleHalloweenController.SymbolCount).Select(i => Art[$"symbol-{i}"])];

        var granny = set.Field.Bean(Cast.Krimble, GrannyPlace, GrannyScale).WearHat(Art["witch-hat"]);
        var scratch = set.Field.Group("Head scratch").Off();
        scratch.Sprite(Art["question"], GrannyPlace + (1.3, 3.2)).Sway(12, period: 0.7);
        var brew = set.Field.Sprite(Art["brew"], CauldronPlace + (0, 0.72));
        brew.Pulse(0.03, 0.8);
        // Off until the controller starts play, which keeps the bottles out of sight while the
        // recipe is being memorised.
        var playing = set.Field.Group("Shelf").Off();
        var bottles = symbols.Select((_, i) => Bottle(playing, i, symbols[i])).ToArray();
        set.Field.Sprite(Art["cauldron"], CauldronPlace);
        foreach (var x in (double[])[-1.6, 2.8]) Fx.Flames(set.Field, (x, -3.55)).Sized(0.8);
        Fx.Steam(brew, (1.6, 0.2)).Sized(0.7);

        var recipe = set.Field.Group("Recipe", RecipePlace).Off();
        recipe.Sprite(Art["recipe"]).Sway(1.5, period: 2.4);
        // Five slots are enough for the longest recipe, since no symbol repeats. The first symbol
        // is there just to create the view: setup gives the slots in use their own symbols and
        // turns the rest off.
        var slots = symbols.Select((_, i) => recipe.Sprite(symbols[0], (-3 + 1.5 * i, -0.1), scale: 1.6).Get<SpriteView>()).ToArray();

        var audio = set.Stage.AddSound();
        // Both lists run by difficulty beside the recipe lengths 2, 2, 3, 4, 4, 5, so a longer
        // recipe gets more time to read and to pour: 3 seconds and 6 for four symbols.
        var game = new KrimbleHalloweenController
        {
            difficultyTimeLimits = [5, 5, 5.5f, 6, 6, 6.5f],
            memorisationPeriodDurations = [2, 2, 2.5f, 3, 3, 3.5f],
            KrimbleHeadScratch = scratch, KrimbleClipboard = recipe, ClipSymbols = symbols, ClipSlots = slots, GameplayContainer = playing,
            CutsceneAnimation = Finale(set.Stage),
            Audio = audio, HeadRub = Scratch, PotionSFX = Pours, ButtonPress = Clink, ExplosionSFX = Kaboom, WolfHowlSFX = Howl,
        };
        game.Poured += index =>
        {
            brew.Get<SpriteView>().Color = Brews[index];
            // The cauldron's X cancels out, leaving the splash under the bottle's own bracket:
            // index 3 gives 0.6 + (2.1 - 0.6) = 2.1, at height -2.15.
            Fx.Splash(set.Field, CauldronPlace + (BracketXs[index] - CauldronPlace.X, 0.4)).Tinted(Brews[index]);
            granny.Object.PunchScale((0.08, -0.06, 0), 0.3);
        };
        // Added after the controller is made, because it reads the game's state. It stops at game
        // over.
        granny.Object.EachFrame(() =>
        {
            if (game.GameOver) return;
            var falling = bottles.FirstOrDefault(bottle => bottle._State == KrimbleHalloweenButton.State.Transitioning);
            // A falling bottle comes first, the lowest index if several fall, then the recipe.
            // With the shelf out and nothing falling she has no target, and before that she looks
            // to the head scratch.
            granny.Watches = falling?.Object ?? (recipe.Active ? recipe : playing.Active ? null : scratch);
            granny.Play(scratch.Active ? "think" : recipe.Active ? "nod" : "idle");
            granny.Mood = recipe.Active ? Mood.Determined : game.SequenceIndex > 0 ? Mood.Happy : Mood.Sneaky;
        });
        return game;
    }

    private static KrimbleHalloweenButton Bottle(SceneObject shelf, int index, Sprite symbol)
    {
        var x = BracketXs[index];
        shelf.Sprite(Art["bracket"], (x, BracketY)).Add(new BoxCollider(0.68f, 0.2f));
        // The bottle's box reaches down to 0.61 + 0.05 - 0.54 = 0.12, just clear of the bracket's
        // top at 0.1. Changing either box means working out this height again.
        var bottle = shelf.Group("Bottle", (x, BracketY + 0.61));
        var look = bottle.Sprite(Art[$"bottle-{index}"]);
        look.Sprite(symbol, (0, -0.05), scale: 0.75);
        // Sway and punch act on the picture, a child of the bottle, so the body and its box stay
        // still until the click.
        look.Sway(2, period: 1.6 + 0.2 * index);
        bottle.Add(new BoxCollider(0.62f, 1.08f) { Offset = (0, 0.05f), Friction = 0.6f });
        // Kinematic holds the bottle up; the click clears that before it pushes, and from then on
        // physics decides the fall.
        bottle.Add(new Body2D { IsKinematic = true, Mass = 0.6f, AngularDrag = 0.5f });
        // Even bottles tip right and odd ones left, so 0 and 1 fall towards each other, as do 2
        // and 3, while 4 falls away from the rest.
        var button = bottle.Add(new KrimbleHalloweenButton { Index = index, FallDirection = index % 2 == 0 ? 1 : -1 });
        button.Tipped += () => look.PunchScale((0.15, -0.1, 0), 0.25);
        return button;
    }

    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        var brew = finale.Sprite(Art["brew"], CauldronPlace + (0, 0.72));
        var puppy = finale.Sprite(Art["puppy"], CauldronPlace + (0, 0.2));
        puppy.Sprite(Art["witch-hat"], (0, -0.8), scale: 0.45);
        var ghost = finale.Sprite(Art["ghost"], CauldronPlace + (0.4, 0.3));
        var cauldron = finale.Sprite(Art["cauldron"], CauldronPlace);
        var granny = finale.Bean(Cast.Krimble, GrannyPlace, GrannyScale).WearHat(Art["witch-hat"]);
        // A loose copy for the fail clip, shown at 0.32, just after the hat she wears is taken off
        // at 0.3, so it seems to be the same hat blown off.
        var hat = finale.Sprite(Art["witch-hat"], GrannyPlace + (0, 3.1), scale: 0.9).Off();
        granny.Watches = cauldron;

        // The soup was meant to summon a terrible wolf of the night.
        finale.Clip(WinClip, 2.8, c =>
        {
            c.Of(cauldron).Shake(0, 0.6, 0.05).Squash(0.55, 0.15).Squash(0.7, -0.1).Squash(0.85, 0);
            c.Of(brew).Tint(0, Palette.Purple).Pulse(0, 0.6, 0.1, times: 3);
            // The first MoveY repeats the starting height, so the rise runs from 0.6 to 0.95
            // instead of creeping up from the start of the clip.
            c.Of(puppy).Hide(0).Show(0.6).MoveY(0.6, CauldronPlace.Y + 0.2).MoveY(0.95, CauldronPlace.Y + 1.3, Ease.OutBack).Wait(1)
                .Turn(1.1, 12).Turn(1.6, 0).Scale(1, 1).Scale(1.1, (0.9, 1.15)).Scale(1.6, 1).Jiggle(1.8, 2.8, 0.1);
            // Puppy and ghost share the rig and neither starts off, so each clip has to hide the
            // other's creature at 0.
            c.Of(ghost).Hide(0);
            c.Of(granny).Play(0, "idle").Mood(0, Mood.Sneaky).Mood(0.6, Mood.Surprised).Play(1.1, "laugh").Mood(1.1, Mood.Joyful).Play(1.9, "clap");
            c.Emit(0.6, Fx.Puff, CauldronPlace + (0, 0.6), size: 2.5, color: Palette.Purple).Word(1.1, "AWOO!", (2.6, 0.6))
                .Emit(1.9, Fx.Hearts, CauldronPlace + (0, 2));
        });

        // The wrong bottle: the soup goes up, and something comes out of it.
        finale.Clip(FailClip, 2.8, c =>
        {
            // The burst is keyed at 0.3 to match the controller's delay before the explosion
            // sound; change the two together.
            c.Of(cauldron).Shake(0, 0.3, 0.1).Squash(0.3, -0.2).Squash(0.5, 0.1).Squash(0.7, 0).Tint(0.3, Palette.Slate);
            c.Of(brew).Tint(0.3, Palette.Slate).Hide(0.35);
            c.Of(puppy).Hide(0);
            c.Of(ghost).Hide(0).Show(1.1).MoveY(1.1, CauldronPlace.Y + 0.3).MoveY(1.6, CauldronPlace.Y + 2.4, Ease.OutQuad).Sway(1.6, 2.8, 0.3, times: 1.5);
            c.Of(hat).Show(0.32).Hop(1.3, GrannyPlace + (1.8, 0.2), height: 2.2).Spin(0.32, 1.3, 2);
            c.Of(granny).Play(0, "startle").Mood(0, Mood.Scared).Sooty(0.3).Tell(0.3, bean => bean.WearHat(null)).Play(0.32, "singed")
                .Mood(1.6, Mood.Shocked).Play(1.7, "fall").Mood(2.2, Mood.Dizzy);
            c.Emit(0.3, Fx.Kablooey, CauldronPlace + (0, 0.8), size: 1.4).ShakeCamera(0.3).Emit(0.5, Fx.Smoke, CauldronPlace + (0, 0.6), size: 1.5)
                .Word(1.6, "BOO!", CauldronPlace + (1.6, 2.8)).Emit(2.2, Fx.Stars, GrannyPlace + (0.6, 1.2));
        });
        return finale;
    }
}
