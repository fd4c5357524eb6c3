/*
 * Sets up the lagoon and hands the controller what it needs to run the round. Build places the
 * scenery, the captain and the click hint, then passes a factory that makes a fish whenever the
 * controller asks for one. That factory also notes the newest fish in a local, which a callback
 * reads each frame to steer the captain's gaze, his mood and the hint. Captain and Fish are shared
 * with Finale, so a change to either shows both in play and in the endings.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Captain Fanzo has lost his ship, and bobs about the lagoon in a rubber duck and his best shorts.</summary>
public sealed partial class PiranhaScene : MinigameScene<PiranhaSceneController>
{
    private const double CaptainSize = 1.5;

    /// <summary>
    /// Afloat and RingPlace serve play and finale alike, which keeps the captain and his ring in
    /// the same place when an ending takes over.
    /// </summary>
    private static readonly Vec2 Afloat = (0, -1.8), RingPlace = (0, -0.28), Seat = (0, -1);

    private static readonly Sheet Art = Sheets.Get("Piranha");
    private static readonly Sound Bite = Sfx.Chomp, Squish = Sfx.SqueakyToy, Flick = Sfx.Twang;
    private static readonly Sound Dart = Sfx.Swish.With(Sfx.Bubble), Paddle = Sfx.Plop;
    /// <summary>
    /// Timed to the win clip: three plops from 0.7, spaced 0.2, for the fish landing at 0.7, 0.9
    /// and 1.1, then the zip and ding around the tin shutting at 1.55.
    /// </summary>
    private static readonly Sound Tinned = Sfx.Toss.With(Sfx.Plop.Repeat(3, 0.2), at: 0.7).With(Sfx.Zip, at: 1.35).With(Sfx.Ding, at: 1.6)
        .With(BeanVoice.Low.Laugh, at: 1.65);
    /// <summary>
    /// Timed to the fail clip: the scream at 0.4 as he panics, the splash at 0.45, the plop as the
    /// usurper surfaces and the pat at 1.7 as the hat lands on it.
    /// </summary>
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
        // Weed grows larger to the right: about 0.72 of full size at x = -5.9, and 1.08 at x = 6.
        foreach (var x in (double[])[-5.9, -5.2, 4.1, 6]) set.Scenery.Sprite(Art["weed"], (x, -3.65), scale: 0.9 + x * 0.03).Sway(6, 3);
        Fx.Bubbles(set.Scenery, (5, -2.9)).Sized(0.6).AtOrder(0);

        // Captain and ring share this group so that they bob as one.
        var bather = set.Field.Group("Bather").Bob((0, 0.05));
        var captain = Captain(bather);
        bather.Sprite(Art["ring"], RingPlace);
        var school = set.Field.Group("Fish");
        var audio = set.Stage.AddSound();
        var hint = set.Field.Group("Hint", (0, -9));
        Hint.Click(hint).UntilPressed();

        // Null until the first fish is let out. Each new fish replaces the last, even if the
        // earlier one is still rearing.
        PiranhaBehaviour? latest = null;
        set.Field.EachFrame(() =>
        {
            // The threat lasts from the moment a fish is made, through rearing and biting, and
            // ends only with a flick.
            var isThreatened = latest is { CurrentState: not PiranhaBehaviour.State.Flicked };
            captain.Watches = isThreatened ? latest!.Object : null;
            captain.Mood = isThreatened ? Mood.Scared : latest == null ? Mood.Worried : Mood.Smug;
            // Shifted 0.3 behind the jaw, like the fish's collider, so the hint points at the part
            // that can be clicked. Facing flips the shift for fish on the right.
            if (isThreatened) hint.XY = latest!.Object.XY + (-0.3 * latest.Facing, -0.3);
            // Clicks get a ring and a plop only while the hint group is active and the clock is
            // moving.
            if (!Input.PointerPressed || !hint.Active || Clock.Delta == 0) return;
            Fx.Ring(set.Field, set.Camera.PointerInWorld());
            audio.PlayOneShot(Paddle, 0.4f);
        });

        var finale = Finale(set.Stage);
        // The controller also squares these limits for the length of the round, divides by the
        // number of fish and adds 3 seconds: 4.05 with three fish gives about 8.5 seconds, and 6
        // with eight gives 7.5.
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
        // Borrows the whole of "tread" and then moves only the right hand, out to the side where
        // the finale has its tin.
        captain.Cycle("serve", 0.9, c => c.Like("tread").HandR.Move(0, (1.5, 1.7)));
        captain.Play("tread");
        return captain;
    }

    /// <summary>It faces right, with its origin at the hinge of its jaw.</summary>
    private static Skeleton Fish(SceneObject parent, Vec2 at = default, double scale = 1)
    {
        var fish = parent.Rig("Fish", at, scale);
        // The lunge moves this inner group, which leaves the fish's outer object free for the
        // tweens that bring it in, bite and flick it away.
        var whole = fish.Group("Whole");
        var tail = whole.Sprite(Art["tail"], (-0.75, 0.05));
        var jaw = whole.Sprite(Art["jaw"], (-0.12, -0.1));
        var body = whole.Sprite(Art["fish"]);
        fish.Cycle("swim", 0.3, c =>
        {
            c.Of(tail).Rock(0, 0.3, 20);
            c.Of(jaw).Turn(0, -10).Rock(0, 0.3, 10);
        });
        // PiranhaBehaviour plays this clip by name. Its 1.4 seconds cover the longest rearing,
        // 1.35.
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
        // The collider sits on the behaviour's own object, where OnCreate looks it up. Its offset
        // moves it back from the jaw, which is the origin, towards the body.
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
}
