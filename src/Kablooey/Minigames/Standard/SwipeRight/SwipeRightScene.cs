/*
 * Builds the phone, its five profiles and the chef, and connects them to a
 * SwipeRightSceneController. The controller shows one profile at a time and judges the swipes,
 * while a callback run each frame moves the held card by the controller's Pull. For each swipe the
 * controller calls Answer, which sends a stamped card flying, and it plays the clips that Arm has
 * made for the chef's hand. Fake, Gold, Impostor and Goose make the figures, the last two for the
 * finale as well.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A chef with an empty hen house shops for the golden goose. Most of the geese on offer are Wrenna in a beak.</summary>
public sealed partial class SwipeRightScene : MinigameScene<SwipeRightSceneController>
{
    /// <summary>
    /// In screen pixels. At the full 150 the card leans 150 * -0.07 = -10.5 degrees.
    /// </summary>
    private const float LongestPull = 150, DegreesAPixel = -0.07f;

    private static readonly Vec2 ChefPlace = (-4.1, -3.1), PhonePlace = (0.5, -0.2);

    private static readonly Sheet Art = Sheets.Get("SwipeRight");
    private static readonly Sound Nope = Sfx.Whoosh.With(Sfx.Honk.Pitched(0.8), 0.4), Yes = Sfx.Whoosh.With(Sfx.Ding, at: 0.08);
    private static readonly Sound Laid = Sfx.Flap.Cut(0.5).With(Sfx.Stretch.Cut(0.5), at: 0.6).With(Sfx.Cork, at: 1.15).With(Sfx.Honk, at: 1.2)
        .With(Sfx.Cash, at: 1.6).With(BeanVoice.Middle.WooHoo, at: 1.7);
    /// <summary>
    /// The thud follows the fall at 0.6, when the crate lands in FailClip, and the wood breaks at
    /// 1.15, when the lid flies.
    /// </summary>
    private static readonly Sound Delivered = Sfx.Fall.Cut(0.6).Then(Sfx.ThudHeavy).With(Sfx.WoodBreak, at: 1.15)
        .With(Sfx.Honk.Repeat(2, 0.3), at: 1.55);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Wild Goose Swipe", SubTitle = "Mizzo", Order = 22, UnlockLevel = 2, Price = 300,
        InstructionsHeader = "Find the goose!", InstructionsSubtitle = "Drag fakes left, drag the golden goose right",
    };

    protected override SwipeRightSceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["vanes"], (4.95, 0.95)).Spin(-40);
        set.Field.Sprite(Art["phone"], PhonePlace);
        set.Field.Sprite(Art["left"], (-2.75, 1.75)).Bob((0.08, 0), period: 0.9);
        set.Field.Sprite(Art["right"], (3.75, 1.75)).Bob((0.08, 0), period: 0.9);

        var deck = set.Field.Group("Deck", PhonePlace);
        // Held follows the pointer inside the deck, and the deck itself stays put until the last
        // swipe throws it away whole.
        var held = deck.Group("Held");
        SceneObject[] fakes =
        [
            Fake(held, "sky", "A real goose", null, Mood.Sneaky),
            Fake(held, "green", "Honk, honestly", "TopHat", Mood.Smug),
            Fake(held, "purple", "100% bird", "Horns", Mood.Wink),
            Fake(held, "teal", "Not Wrenna", "Tricorn", Mood.Worried),
        ];
        var gold = Gold(held);

        var chef = set.Field.Bean(Cast.Mizzo, ChefPlace, scale: 1.3);
        chef.Watches = deck;
        var hint = set.Field.Group("Hint", PhonePlace);
        Hint.Swipe(hint, (0.6, -0.9), (-1.4, -0.9)).UntilPressed();
        // Gold comes with a chance of 0.1, then 0.3, then 0.45, and is certain after three left
        // swipes. Swiped is raised before the next profile is shown, so gold.Active still tells of
        // the card just swiped: any right swipe ends the game, and so does rejecting the gold.
        var game = new SwipeRightSceneController
        {
            difficultyTimeLimits = [7, 6.2f, 5.5f, 4.8f, 4.2f, 3.7f],
            SwipeDistance = 70, GoldChance = [0.1f, 0.3f, 0.45f],
            GoldScreen = gold, WrennaScreens = fakes,
            armSkeletonAnimation = Arm(set.Field, chef), idleArmAnimName = "hover", swipeLeftAnimName = "left", swipeRightAnimName = "right",
            Swiped = accepted => Answer(deck, held, accepted, isLast: accepted || gold.Active),
            TitleAnim = hint,
            CutsceneAnimation = Finale(set.Stage),
            Audio = set.Stage.AddSound(), SwipeLeftSFX = Nope, SwipeRightSFX = Yes, SuccessSFX = Laid, FailureSFX = Delivered,
        };
        held.EachFrame(() =>
        {
            // The limit holds only for the drawing; the controller compares the full pull with
            // SwipeDistance.
            var pull = Maths.Clamp(game.Pull, -LongestPull, LongestPull);
            (held.LocalPosition, held.LocalAngle) = (Vec2.Right * (pull / Sprite.PixelsPerUnit), pull * DegreesAPixel);
            // Mirrored for the gold profile, so that the hint points right instead of left.
            hint.LocalScale = new Vec2(gold.Active ? -1 : 1, 1);
            chef.Mood = gold.Active ? Mood.Love : Mood.Bored;
        });
        return game;
    }

    private static SceneObject Fake(SceneObject deck, string colour, string boast, string? hat, Mood mood)
    {
        var card = deck.Sprite(Art["card-" + colour]);
        var wrenna = Impostor(card, (0, -1.3), scale: 1);
        // Her usual hat comes off before the new one goes on. With no hat given she keeps her own.
        if (hat != null) wrenna.WearHat(null).Wear(hat);
        wrenna.Mood = mood;
        card.Group("Boast", (0, -1.76)).Add(new Label(boast, 36) { Color = Palette.Ink });
        return card;
    }

    private static Bean Impostor(SceneObject parent, Vec2 at, double scale) =>
        parent.Bean(Cast.Wrenna, at, scale).Wear(BeanSlots.Moustache, Art["beak"]);

    private static SceneObject Gold(SceneObject deck)
    {
        var card = deck.Sprite(Art["card-gold"]);
        Goose(card, (-0.05, -1.25)).Object.Pulse(0.02, period: 0.8);
        Fx.Glitter(card, (0, 0.4)).Over((2.6, 3));
        return card;
    }

    /// <summary>
    /// The wing is returned apart from the goose so that the finale can beat it; as a child it
    /// still follows the body.
    /// </summary>
    private static (SceneObject Object, SceneObject Wing) Goose(SceneObject parent, Vec2 at)
    {
        var goose = parent.Sprite(Art["goose"], at);
        return (goose, goose.Sprite(Art["wing"], (0.2, 1.1)).Sway(4, period: 0.8));
    }

    private static Skeleton Arm(SceneObject field, Bean chef)
    {
        var arm = field.Rig("Arm");
        // The chef's right hand grips this point, so the clips move the arm by shifting it.
        var hand = chef.GripR = arm.Group("Hand", (-1.75, -1.4));
        arm.Clip("left", 0.35, c => c.Of(hand).Shift(0.08, (1, 0.1)).Shift(0.22, (-0.7, 0.5)).Shift(0.35, (0, 0)));
        // After a right swipe the controller waits for this clip to end before it decides the
        // game, so its length is also that delay.
        arm.Clip("right", 0.5, c => c.Of(hand).Shift(0.2, (2.6, 0.5), Ease.OutQuad).Shift(0.5, (0, 0)));
        arm.Cycle("hover", 1, c => c.Of(hand).Orbit(0, 1, (0.08, 0.1))).Play("hover");
        return arm;
    }

    /// <summary>A stamped card flies off. After the last swipe that is the profile itself, and no other takes its place.</summary>
    private static void Answer(SceneObject deck, SceneObject held, bool accepted, bool isLast)
    {
        var side = accepted ? 1 : -1;
        // The thrown card takes over the place and lean of the held one. The controller has
        // already cleared its Pull, so the held card is back in the middle on its next frame,
        // showing the next profile.
        var thrown = isLast ? deck : deck.Parent!.Sprite(Art["card-spent"], PhonePlace);
        (thrown.Position, thrown.LocalAngle) = (held.Position, held.LocalAngle);
        thrown.Sprite(Art[accepted ? "yes" : "nope"], (0, 0.3), angle: 14 * side);
        thrown.TurnTo(-35 * side, 0.35);
        // A spent card is destroyed once it is off to the side. The deck is kept, since the
        // controller and the callback still use what is in it.
        thrown.MoveTo((9.5 * side, 0.6), isLast ? 0.35 : 0.25).Eased(Ease.InQuad).Then(isLast ? null : thrown.Destroy);
    }
}
