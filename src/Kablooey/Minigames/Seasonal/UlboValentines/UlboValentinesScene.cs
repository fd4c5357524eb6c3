/*
 * Builds the chocolate box game: the table, the box with its compartments, Ulbo, the controller
 * and a skeleton for each ending. Build makes the sound source, the holders and Ulbo first, since
 * the controller's callbacks and the function that creates chocolates use them. Ulbo's reactions
 * then come from those callbacks and from a handler that runs each frame. Two orders hold it
 * together: ShapeNames follows the numbers of ChocolateCategory, while holders and cutscene slots
 * follow Compartments.
 */
using static Kablooey.Minigames.Seasonal.UlboValentinesTypes;

namespace Kablooey.Minigames.Seasonal;

/// <summary>Valentine's evening at Ulbo's, and a box of chocolates to fill for his sweetheart, who is very fond of chocolates.</summary>
public sealed class UlboValentinesScene : MinigameScene<UlboValentinesController>
{
    /// <summary>
    /// BoxSeconds and SnakeSeconds are the lengths of the clips in the two endings. Gulp and Pat
    /// are moments within the snake clips, and Gulp also times the bite when the player fails.
    /// </summary>
    private const double UlboScale = 1.2, BoxSeconds = 1.2, SnakeSeconds = 1.65, Gulp = 0.3, Pat = 1.0;
    /// <summary>
    /// The compartments' centres lie 1.35 apart across and 1.3 apart up and down, so a
    /// CompartmentSize above 1.3 would make neighbouring triggers overlap.
    /// </summary>
    private const float ChocolateRadius = 0.5f, CompartmentSize = 1.2f, LidScale = 0.85f;

    private static readonly Vec2 BoxPlace = (-0.6, -1.3), LidPlace = (-0.6, 1.2), UlboPlace = (4.85, -3.3);
    private static readonly Vec2 CoilPlace = (-4.3, -3.15), HeadHome = (-3.55, -0.35), SnakeBox = (0.1, -1.65), SnakeUlbo = (3.5, -3.3);

    /// <summary>The compartments, in the order of the box scene's chocolates, each at its place in the box.</summary>
    private static readonly (ChocolateCategory Shape, Vec2 At)[] Compartments =
    [
        (ChocolateCategory.Heart, (0, 0.65)), (ChocolateCategory.Square, (-1.35, 0.65)), (ChocolateCategory.Spiral, (1.35, 0.65)),
        (ChocolateCategory.Keyhold, (-1.35, -0.65)), (ChocolateCategory.Lemon, (0, -0.65)), (ChocolateCategory.Jellybean, (1.35, -0.65)),
    ];

    /// <summary>Round the box, on the tablecloth, clear of Ulbo.</summary>
    private static readonly Vec3[] Spawns =
    [
        new(-4.05f, 0.05f, 0), new(-5.35f, -0.75f, 0), new(-4.1f, -1.55f, 0), new(-5.35f, -2.35f, 0), new(-4.05f, -3.05f, 0),
        new(2.95f, -0.1f, 0), new(3.0f, -1.6f, 0), new(2.9f, -3.05f, 0),
    ];

    /// <summary>
    /// Indexed by the number of a ChocolateCategory, so the order has to match the enum: Heart is 3
    /// and picks "heart", which gives the art names mould-heart, cup-heart and choc-heart.
    /// </summary>
    private static readonly string[] ShapeNames = ["square", "keyhole", "spiral", "heart", "lemon", "bean"];

    private static readonly Sheet Art = Sheets.Get("UlboValentines");
    private static readonly Sound Touch = Sfx.PickUp.With(Sfx.Rustle.Cut(0.12), 0.4), Correct = Sfx.PopSmall.With(Sfx.Chime, 0.45);
    private static readonly Sound Refused = Sfx.Wrong.Volume(0.45).With(Sfx.SlideDown.Cut(0.25), 0.5);
    private static readonly Sound LidClose = Sfx.Thud.With(Sfx.Rustle.Cut(0.3), 0.6).With(Sfx.Ding, 0.4, at: 0.1);
    private static readonly Sound SnakeGulp = Sfx.Hiss.Cut(0.3).Volume(0.6).Then(Sfx.Gulp).With(Sfx.Crunch, 0.5, at: 0.35);
    private static readonly Sound SnakePat = Sfx.Pat.Then(Sfx.Pat).With(Sfx.Burp, 0.7, at: 0.45);
    private static readonly Sound SnakeBite = Sfx.Chomp.With(BeanVoice.High.Eek, at: 0.08).With(Sfx.Spring, 0.6, at: 0.15);
    /// <summary>
    /// Smooch and Raspberry are played by the snake clips themselves, which is why SnakeScene is
    /// given the sound source; the gulp, pat and bite go to the controller instead.
    /// </summary>
    private static readonly Sound Smooch = Sfx.Kiss.With(Sfx.Sparkle, 0.5, at: 0.1).With(BeanVoice.Middle.Aww, at: 0.3);
    private static readonly Sound Raspberry = Sfx.Raspberry.With(Sfx.Dizzy, 0.6, at: 0.5);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Box of Hearts", SubTitle = "Ulbo", Event = ThemedEventTypes.Valentines2022, UnlockLevel = 11, Order = 72, Price = 750,
        InstructionsHeader = "Fill the box!", InstructionsSubtitle = "Drag each chocolate into its own shape",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override UlboValentinesController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["vase"], (-5.45, 0.7)).Sway(2, 3.2);
        set.Scenery.Sprite(Art["card"], (2.6, 0.95));
        set.Field.Sprite(Art["lid"], LidPlace, scale: LidScale, angle: -4);
        set.Field.Sprite(Art["bow"], LidPlace + (0.05, 1.75 * LidScale), scale: 0.8).Sway(4, 2.4);

        var box = set.Field.Group("Box", BoxPlace);
        box.Sprite(Art["box"]);
        var holders = Compartments.Select(compartment => Holder(box, compartment.Shape, compartment.At)).ToArray();
        set.Field.Group(UlboValentinesController.ChocolatesName).Ordered(5).Add(new UlboValentinesBehaviour());

        var ulbo = set.Field.Bean(Cast.Ulbo, UlboPlace, UlboScale);
        (ulbo.FlipX, ulbo.Mood) = (true, Mood.Love);
        ulbo.Play("idle");

        var audio = set.Stage.AddSound();
        var hint = set.Field.Group("Hint");
        // ChocolateSprites and SpriteMasks are both in category order, so one index picks a
        // chocolate and its matching cup.
        var game = new UlboValentinesController
        {
            difficultyTimeLimits = [6, 7, 8, 10, 11, 9.5f],
            SceneCamera = set.Camera, ChocolateSprites = Sprites("choc"), SpriteMasks = Sprites("cup"), Holders = holders,
            ChocolatePrefab = parent => Chocolate(parent, audio, ulbo), SpawnLoc = Spawns,
            Audio = audio, ChocolateTouchSFX = Touch, CorrectSFX = Correct, LidCloseSFX = LidClose, SnakeGulpSFX = SnakeGulp,
            SnakePatSFX = SnakePat, SnakeBiteSFX = SnakeBite,
            Placed = holder =>
            {
                Fx.Sparkles(holder.Object).Sized(0.6);
                ulbo.Play("clap", then: "idle");
                ulbo.Mood = Mood.Joyful;
            },
            TitleAnim = hint,
            CutsceneAnimation = BoxScene(set.Stage),
            SnakeCutscene = SnakeScene(set.Stage, audio),
        };
        // The demonstration waits until the hint is shown, because it needs the controller and a
        // loose chocolate to point at.
        hint.WhenShown(() => ShowHow(hint, game));
        var chocolates = new List<UlboValentinesChocolate>();
        ulbo.Object.EachFrame(() =>
        {
            if (!game.IsPlaying) return;
            var held = game.Object.Scene.Root.FindAllBelow(chocolates).Find(chocolate => chocolate.IsLoose && chocolate.IsSelected);
            ulbo.Watches = held?.Object ?? box;
            // The mood follows the timer only while he idles, so that a clap or a shrug keeps its
            // own. With a limit of 10 he turns worried once CurrentTime passes 7.
            if (ulbo.ClipName == "idle") ulbo.Mood = TimerBarController.Instance.CurrentTime > game.TimeLimit * 0.7f ? Mood.Worried : Mood.Love;
        });
        return game;
    }

    private static Sprite[] Sprites(string kind) => [.. ShapeNames.Select(name => Art[$"{kind}-{name}"])];

    private static UlboValentinesHolder Holder(SceneObject box, ChocolateCategory shape, Vec2 at)
    {
        var cell = box.Group($"Compartment {shape}", at);
        cell.Sprite(Art[$"mould-{ShapeNames[(int)shape]}"]);
        // The holder's OnCreate looks for these two groups by name, so they are made before the
        // holder is added. SetVisible gives them their pictures; until then only the mould shows.
        cell.Group(UlboValentinesChocolate.MaskName).Add(new SpriteView());
        cell.Group(UlboValentinesChocolate.SpriteName).Add(new SpriteView());
        cell.Add(new BoxCollider(CompartmentSize, CompartmentSize) { IsTrigger = true });
        return cell.Add(new UlboValentinesHolder { _Category = shape });
    }

    /// <summary>
    /// Makes the body of a chocolate; neither its category nor its pictures are set here. The two
    /// callbacks hold the reactions to its being picked up and sent home.
    /// </summary>
    private static UlboValentinesChocolate Chocolate(SceneObject parent, SoundSource audio, Bean ulbo) => SceneObject.Build(() =>
    {
        var chocolate = parent.Group("Chocolate").With(new CircleCollider(ChocolateRadius) { IsTrigger = true });
        chocolate.Sprite(Art["shadow"], (0.06, -0.08));
        chocolate.Group(UlboValentinesChocolate.MaskName).Add(new SpriteView());
        var sprite = chocolate.Group(UlboValentinesChocolate.SpriteName);
        sprite.Add(new SpriteView());
        var part = chocolate.Add(new UlboValentinesChocolate());
        part.PickedUp = () =>
        {
            chocolate.PunchScale(new(0.18f, 0.18f, 0), 0.25f, swings: 1);
            ulbo.Mood = Mood.Surprised;
        };
        part.SentHome = () =>
        {
            audio.PlayOneShot(Refused);
            chocolate.PunchScale(new(0.15f, -0.15f, 0), 0.3f, swings: 2);
            ulbo.Play("shrug", then: "idle");
            ulbo.Mood = Mood.Confused;
        };
        // Only the sprite's group bobs, so the shadow and the collider stay still. The second
        // value grows with the number of children under the parent, which keeps chocolates made
        // one after another out of step: 1.73 with one child, 1.86 with two.
        sprite.Bob((0, 0.025), 1.6 + parent.Children.Count * 0.13);
        return part;
    });

    private static void ShowHow(SceneObject hint, UlboValentinesController game)
    {
        if (game.Loose.FirstOrDefault() is not { } first) return;
        // First throws when nothing matches, so each category in play needs a compartment;
        // Compartments has one for each of the six.
        var holder = game.Holders.First(holder => holder._Category == first.Category);
        Hint.Drag(hint, first.Object.XY, holder.Object.XY).UntilPressed();
    }

    /// <summary>The box as it was left, with a chocolate for each compartment that the ending shows or hides.</summary>
    private static SceneObject ClosedBoxParts(SceneObject parent, out SceneObject[] chocolates)
    {
        var box = parent.Group("Box", BoxPlace);
        box.Sprite(Art["box"]);
        chocolates = new SceneObject[Compartments.Length];
        foreach (var (i, (shape, at)) in Compartments.Index())
        {
            // The mould is fixed to the box, while the cup and the chocolate sit in the slot, so
            // hiding a slot leaves an empty mould behind.
            box.Sprite(Art[$"mould-{ShapeNames[(int)shape]}"], at);
            var slot = box.Group(UlboValentinesController.CutsceneSlots[i], at);
            slot.Sprite(Art[$"cup-{ShapeNames[(int)shape]}"]);
            slot.Sprite(Art[$"choc-{ShapeNames[(int)shape]}"]);
            chocolates[i] = slot;
        }
        return box;
    }

    /// <summary>
    /// Builds the ending with the closed box as a skeleton that starts switched off. Winning and
    /// failing share the closing of the lid and differ only in Ulbo's acting and the word on
    /// screen.
    /// </summary>
    private static Skeleton BoxScene(SceneObject stage)
    {
        var finale = stage.Rig("Box scene").Off();
        var backLid = finale.Group("Back lid", LidPlace, scale: LidScale, angle: -4);
        backLid.Sprite(Art["lid"]);
        // The bow shrinks with the scaled lid it belongs to, so its own scale is divided by
        // LidScale: 0.8 / 0.85 * 0.85 is again the 0.8 it had during play.
        backLid.Sprite(Art["bow"], (0.05, 1.75), scale: 0.8 / LidScale);
        var box = ClosedBoxParts(finale.Object, out _);
        var lid = finale.Group("Lid", BoxPlace).Off();
        lid.Sprite(Art["lid"]);
        var bow = finale.Sprite(Art["bow"], BoxPlace + (0, 0.15), scale: 1.2).Off();
        var ulbo = finale.Bean(Cast.Ulbo, UlboPlace, UlboScale);
        ulbo.FlipX = true;

        // The lid comes over the top and down with a thump, and a bow goes on.
        void Close(ClipWriter c)
        {
            c.Of(backLid).MoveY(0.3, LidPlace.Y + 0.35, Ease.OutQuad).Hide(0.4);
            // The front lid appears at 0.4, just as the back one vanishes, squeezed to 0.15 of its
            // height so that it seems to tip over. It lands at full height at 0.7, and the box's
            // squash, the dust and the bow are timed from there.
            c.Of(lid).Show(0.4).Move(0.4, BoxPlace + (0, 2.9)).Scale(0.4, (1, 0.15)).Move(0.7, BoxPlace, Ease.InQuad)
                .Scale(0.7, (1, 1), Ease.InQuad).Squash(0.72, 0.15).Squash(0.85, 0, Ease.OutBack);
            c.Of(box).Squash(0.71, 0).Squash(0.74, 0.12).Squash(0.9, 0, Ease.OutBack);
            c.Of(bow).Pop(0.85).Rock(0.95, BoxSeconds, 8, times: 2);
            c.Emit(0.72, Fx.Dust, BoxPlace + (0, -1.7), size: 2).Emit(0.9, Fx.Sparkles, BoxPlace + (0, 0.4));
        }

        finale.Clip(WinClip, BoxSeconds, c =>
        {
            Close(c);
            c.Of(ulbo).Play(0, "cheer").Mood(0, Mood.Joyful).Play(0.75, "proud").Mood(0.75, Mood.Love);
            c.Word(0.8, "TA-DA!", (2.6, 1.6), size: 0.8);
        });
        finale.Clip(FailClip, BoxSeconds, c =>
        {
            Close(c);
            c.Of(ulbo).Play(0, "shrug").Mood(0, Mood.Worried).Play(0.75, "idle").Mood(0.75, Mood.Sneaky);
            c.Word(0.8, "NEARLY...", (2.6, 1.6), size: 0.7);
        });
        return finale;
    }

    private static Skeleton SnakeScene(SceneObject stage, SoundSource audio)
    {
        var finale = stage.Rig("Snake scene").Off();
        var box = finale.Group("Present", SnakeBox);
        box.Sprite(Art["lid"]);
        box.Sprite(Art["bow"], (0, 0.15), scale: 1.2);
        var coil = finale.Group("Snake", CoilPlace);
        coil.Sprite(Art["coil"]);
        var lump = coil.Sprite(Art["lump"], (-0.35, 0.55)).Ordered(3);
        var tail = coil.Group("Tail", (1.45, 0.3));
        tail.Sprite(Art["tail"]);
        var neck = coil.Sprite(Art["neck"], (0.45, 0.8));
        var head = finale.Group("Head", HeadHome);
        head.Sprite(Art["tongue"], (1.05, -0.15));
        var jaw = head.Sprite(Art["snake-jaw"], (0.05, -0.05)).Off();
        head.Sprite(Art["snake-head"]);
        var brows = head.Sprite(Art["brows"], (0.35, -0.25)).Off();
        var ulbo = finale.Bean(Cast.Ulbo, SnakeUlbo, UlboScale);
        ulbo.FlipX = true;
        neck.EachFrame(() =>
        {
            // The neck reaches from the coil to wherever the head has got to.
            var reach = head.XY - neck.XY;
            // The angle is measured from straight up, plus 8 degrees: a reach of (0, 1) gives 180
            // - 180 + 8, or 8, and one of (1, 0) gives 90 - 180 + 8, or -82.
            neck.LocalAngle = MathF.Atan2(reach.X, -reach.Y) * 180 / MathF.PI - 180 + 8;
            // A reach of 2.6 leaves the neck at its natural length; below 1.04 the scale stays at
            // 0.4, so the neck cannot shrink to nothing when the head comes close.
            neck.LocalScale = new(1, MathF.Max(0.4f, reach.Length / 2.6f), 1);
        });

        // She swallows it whole, box and all, pats her tummy and plants one on him.
        finale.Clip(WinClip, SnakeSeconds, c =>
        {
            c.Of(head).Move(0, HeadHome).Move(0.18, HeadHome + (-0.4, 0.25), Ease.OutQuad).Move(Gulp, SnakeBox + (-0.7, 0.2), Ease.InQuad)
                .Wait(0.5).Move(0.75, HeadHome, Ease.OutBack).Wait(1.05).Move(1.25, SnakeUlbo + (-1.1, 1.7), Ease.OutQuad)
                .Wait(1.45).Move(SnakeSeconds, SnakeUlbo + (-1.9, 1.9));
            // The jaw stays open until 0.42, just past the moment at 0.4 when the box has shrunk
            // into the mouth and is hidden.
            c.Of(jaw).Show(0.16).Hide(Gulp + 0.12);
            c.Of(box).Wait(Gulp).Move(Gulp + 0.1, SnakeBox + (-0.7, 0.2), Ease.InQuad).Scale(Gulp + 0.1, 0.2).Hide(Gulp + 0.1);
            // The scale is pinned at 0.3 until the lump shows at 0.5, so the swelling starts there
            // and not at the beginning of the clip.
            c.Of(lump).Show(Gulp + 0.2).Scale(0, 0.3).Scale(Gulp + 0.2, 0.3).Scale(Gulp + 0.4, 1.1, Ease.OutBack).Scale(Pat, 1).Scale(Pat + 0.1, 0.9).Scale(Pat + 0.3, 1, Ease.OutBack);
            c.Of(tail).Turn(0.8, 40).Turn(Pat, -10, Ease.InQuad).Turn(Pat + 0.12, 35).Turn(Pat + 0.22, -10, Ease.InQuad).Turn(1.4, 0);
            c.Of(ulbo).Mood(0, Mood.Happy).Play(0, "idle").Mood(Gulp, Mood.Shocked).Play(Gulp, "startle").Mood(1.25, Mood.Love)
                .Play(1.25, "swoon");
            c.Word(Gulp, "GULP!", (-1.5, 1.4)).Word(Pat, "PAT PAT", (-4.6, -0.9), size: 0.6).Sound(1.2, audio, Smooch);
            c.Emit(1.25, Fx.Hearts, SnakeUlbo + (-0.3, 2.2), size: 1.3).Emit(1.3, Fx.Love, SnakeUlbo + (0.1, 2.8));
        });

        // Half a box is an insult, and she lets him know where it hurts.
        finale.Clip(FailClip, SnakeSeconds, c =>
        {
            c.Of(brows).Show(0.05);
            c.Of(head).Move(0, HeadHome).Move(0.15, HeadHome + (-0.3, 0.3), Ease.OutQuad).Move(Gulp, SnakeUlbo + (-0.7, 0.7), Ease.InQuad)
                .Shake(Gulp, 0.6, 0.08).Move(0.85, HeadHome, Ease.OutBack).Rock(0.9, SnakeSeconds, 8, times: 2);
            // The jaw opens twice: for the bite, until 0.35, and from 0.9 to 1.3 for the
            // raspberry, whose sound also starts at 0.9.
            c.Of(jaw).Show(0.12).Hide(Gulp + 0.05).Show(0.9).Hide(1.3);
            c.Of(ulbo).Mood(0, Mood.Worried).Play(0, "idle").Mood(Gulp, Mood.Hurt).Play(Gulp, "panic")
                .Hop(0.85, SnakeUlbo + (0.6, 0), height: 1.8).Mood(0.9, Mood.Dizzy).Play(0.9, "dazed");
            c.Word(Gulp, "CHOMP!", (1.6, 0.6)).ShakeCamera(Gulp).Emit(Gulp + 0.05, Fx.Stars, SnakeUlbo + (-0.4, 0.8));
            c.Sound(0.9, audio, Raspberry).Emit(0.95, Fx.Dazed, SnakeUlbo + (0.6, 3.0)).Word(1.0, "PFFFT!", (-2.4, 1.2), size: 0.7);
        });
        return finale;
    }
}
