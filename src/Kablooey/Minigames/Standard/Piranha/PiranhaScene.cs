namespace Kablooey.Minigames.Standard;

/// <summary>Captain Fanzo has lost his ship, and bobs about the lagoon in a rubber duck and his best shorts.</summary>
public sealed class PiranhaScene : MinigameScene<PiranhaSceneController>
{
    private const double CaptainSize = 1.5;

    private static readonly Vec2 Afloat = (0, -1.8), RingPlace = (0, -0.28), Seat = (0, -1);

    private static readonly Sheet Art = Sheets.Get("Piranha");
    private static readonly Sound Bite = Sfx.Chomp, Squish = Sfx.SqueakyToy, Flick = Sfx.Twang;
    private static readonly Sound Dart = Sfx.Swish.With(Sfx.Bubble), Paddle = Sfx.Plop;
    private static readonly Sound Tinned = Sfx.Toss.With(Sfx.Plop.Repeat(3, 0.2), at: 0.7).With(Sfx.Zip, at: 1.35).With(Sfx.Ding, at: 1.6)
        .With(BeanVoice.Low.Laugh, at: 1.65);
    private static readonly Sound Mutiny = Sfx.Crunch.With(BeanVoice.High.Scream, at: 0.4).With(Sfx.Splash, at: 0.45).With(Sfx.Plop, at: 1.25)
        .With(Sfx.Pat, at: 1.7).With(BeanVoice.Tiny.Laugh, at: 1.8);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Fish and Nips", SubTitle = "Fanzo", Order = 12, UnlockLevel = 0, Price = 200,
        InstructionsHeader = "Flick the fish!", InstructionsSubtitle = "Click each one before it bites",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override PiranhaSceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["shoal"], (-3, -1.5)).Drift(0.7, edge: 9);
        foreach (var x in (double[])[-5.9, -5.2, 4.1, 6]) set.Scenery.Sprite(Art["weed"], (x, -3.65), scale: 0.9 + x * 0.03).Sway(6, 3);
        Fx.Bubbles(set.Scenery, (5, -2.9)).Sized(0.6).AtOrder(0);

        var bather = set.Field.Group("Bather").Bob((0, 0.05));
        var captain = Captain(bather);
        bather.Sprite(Art["ring"], RingPlace);
        var school = set.Field.Group("Fish");
        var audio = set.Stage.AddSound();
        var hint = set.Field.Group("Hint", (0, -9));
        Hint.Click(hint).UntilPressed();

        PiranhaBehaviour? latest = null;
        set.Field.EachFrame(() =>
        {
            var isThreatened = latest is { CurrentState: not PiranhaBehaviour.State.Flicked };
            captain.Watches = isThreatened ? latest!.Object : null;
            captain.Mood = isThreatened ? Mood.Scared : latest == null ? Mood.Worried : Mood.Smug;
            if (isThreatened) hint.XY = latest!.Object.XY + (-0.3 * latest.Facing, -0.3);
            if (!Input.PointerPressed || !hint.Active || Clock.Delta == 0) return;
            Fx.Ring(set.Field, set.Camera.PointerInWorld());
            audio.PlayOneShot(Paddle, 0.4f);
        });

        var finale = Finale(set.Stage);
        return new()
        {
            // Divided by the number of fish, these give each 1.35 seconds of rearing at first and 0.75 at the last.
            difficultyTimeLimits = [4.05f, 4.6f, 5.1f, 5.5f, 5.8f, 6],
            PiranhaPrefab = parent => latest = Piranha(parent),
            MainCamera = set.Camera, Privates = set.Field.Group("Seat", Seat), FishParent = school, TitleAnim = hint,
            winAnimation = finale, loseAnimation = finale,
            Audio = audio, BiteSFX = Bite, SquishSFX = Squish, FlickSFX = Flick, SwishSFX = Dart, WinAnim = Tinned, FailAnim = Mutiny,
        };
    }

    private static Bean Captain(SceneObject parent)
    {
        var captain = parent.Bean(Cast.Fanzo, Afloat, CaptainSize);
        captain.HasShadow = false;
        captain.Pin(BeanBones.Body).Sprite(Art["shorts"]);
        captain.Cycle("tread", 0.9, c =>
        {
            c.Hands(0, (1.05, 1.75)).Body.Flex(0, 0.9, 3);
            c.HandL.Orbit(0, 0.9, (0.08, 0.12), 2);
            c.HandR.Orbit(0, 0.9, (-0.08, 0.12), 2, 0.5);
            c.FootL.Move(0, (-0.32, -0.1)).Turn(0, 30).Orbit(0, 0.9, (0.1, 0.1), 2);
            c.FootR.Move(0, (0.32, -0.1)).Turn(0, -30).Orbit(0, 0.9, (0.1, 0.1), 2, 0.5);
        });
        captain.Cycle("serve", 0.9, c => c.Like("tread").HandR.Move(0, (1.5, 1.7)));
        captain.Play("tread");
        return captain;
    }

    /// <summary>It faces right, with its origin at the hinge of its jaw.</summary>
    private static Skeleton Fish(SceneObject parent, Vec2 at = default, double scale = 1)
    {
        var fish = parent.Rig("Fish", at, scale);
        var whole = fish.Group("Whole");
        var tail = whole.Sprite(Art["tail"], (-0.75, 0.05));
        var jaw = whole.Sprite(Art["jaw"], (-0.12, -0.1));
        var body = whole.Sprite(Art["fish"]);
        fish.Cycle("swim", 0.3, c =>
        {
            c.Of(tail).Rock(0, 0.3, 20);
            c.Of(jaw).Turn(0, -10).Rock(0, 0.3, 10);
        });
        fish.Clip("piranha_lunging", 1.4, c =>
        {
            c.Of(whole).Jiggle(0, 0.3, 0.2).MoveX(0.8, -0.2).Shake(0.35, 1.4, 0.03);
            c.Of(jaw).Turn(0.25, -30, Ease.OutBack).Turn(0.8, -52);
            c.Of(tail).Rock(0, 1.4, 24, times: 9);
        });
        fish.Clip("stunned", 0.1, c =>
        {
            c.Of(body).Swap(0, Art["fish-stunned"]);
            c.Of(jaw).Turn(0, -20);
        });
        fish.Play("swim");
        return fish;
    }

    private static PiranhaBehaviour Piranha(SceneObject parent)
    {
        var piranha = parent.Group("Piranha").With(new CircleCollider(0.8f) { IsTrigger = true, IgnoresPointer = true, Offset = (-0.3, 0) });
        var fish = Fish(piranha);
        return piranha.Add(new PiranhaBehaviour
        {
            Animation = fish,
            Flicked = () =>
            {
                fish.Play("stunned");
                Fx.Stars(parent.Scene.Root, piranha.XY);
            },
        });
    }

    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        var captain = Captain(finale.Object);
        var biters = captain.Object.Group("Biters", (0, 0.45), scale: 0.6);
        Fish(biters.Group("Left", (-0.9, -0.2), angle: 25));
        Fish(biters.Group("Right", (0.9, -0.2), angle: -25).Mirrored());
        var usurper = Fish(finale.Object, (0.35, -4.8), scale: 1.4);
        var hat = finale.Sprite(Art["hat"], (0, 1.8), CaptainSize);
        var ring = finale.Sprite(Art["ring"], RingPlace);
        Skeleton[] catches = [Fish(finale.Object, (-7.5, -1)), Fish(finale.Object, (7.5, -1)), Fish(finale.Object, (-7.5, -2))];
        var tin = finale.Sprite(Art["tin-open"], (2.75, 1.4));

        // What was flicked away comes down again, into a tin.
        finale.Clip(WinClip, 2.7, c =>
        {
            c.Of(captain).Play(0, "serve").Mood(0, Mood.Smug).Mood(1.6, Mood.Joyful).Bob(1.6, 2.7, 0.05, times: 4);
            c.Of(ring).Rock(0, 2.7, 3, times: 2);
            c.Of(tin).Pop(0.1).Swap(0.9, Art["tin-full"]).Jiggle(0.7, 1.3, 0.15, times: 3).Swap(1.55, Art["tin-shut"]).Jiggle(1.55, 2, 0.3);
            foreach (var (i, fish) in catches.Index())
            {
                var lands = 0.7 + i * 0.2;
                c.Of(fish).Show(0).Play(0, "stunned").Wait(i * 0.2).Hop(lands, (2.75, 1.5), height: 2).Spin(0, lands, 2).Scale(lands, 0.7)
                    .Hide(lands);
            }
            c.Emit(1.55, Fx.Sparkles, (2.75, 1.4), size: 1.4).Word(1.6, "YO HO HO!", (-3.2, 1.6));
        });

        // He leaves without his hat, and the duck gets a new captain.
        finale.Clip(FailClip, 2.8, c =>
        {
            c.Of(captain).Mood(0, Mood.Shocked).Shake(0, 0.4).Play(0.4, "panic").WearHat(0.4, null).Wait(0.4).MoveY(1.1, 5.5, Ease.OutSine);
            c.Of(biters).Show(0).Rock(0, 1.2, 10, times: 7);
            c.Of(ring).Jiggle(0.4, 1, 0.25).Jiggle(1.25, 1.7, 0.15);
            c.Of(usurper).Show(0.9).Wait(0.9).MoveY(1.3, 0.62, Ease.OutBack).Bob(1.8, 2.8, 0.05, times: 4);
            c.Of(hat).Show(0.4).Wait(0.4).Hop(1.7, (-0.15, 1.42), height: 1.2).Spin(0.4, 1.7, 2).Scale(1.7, 0.85).Bob(1.8, 2.8, 0.05, times: 4);
            c.Word(0, "CHOMP!", (-3.7, -1.3)).ShakeCamera(0).Emit(0.45, Fx.Splash, size: 1.6).Emit(1.2, Fx.Splash)
                .Word(1.85, "ARRR!", (2.9, 1.6));
        });
        return finale;
    }
}
