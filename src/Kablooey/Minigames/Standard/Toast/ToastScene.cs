/*
 * Assembles the toaster minigame. Build places a draggable fork, a trigger on either side of the
 * slot and a worker whose hand and eyes follow the fork, then gives the controller its camera,
 * sounds, time limits and ending. Finale makes a second set of the same props, switched off, for
 * the win and fail clips; both sets come from Toaster, Fork and Worker and the same place
 * constants, so they match.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Breakfast in the builders' hut, where the safety record is at stake.</summary>
public sealed class ToastScene : MinigameScene<ToastSceneController>
{
    /// <summary>
    /// Travel is the rise that wins. It takes the foot of the fork's collider from 0.85 - 3.5 =
    /// -2.65 to -0.5, just over the tops of the side triggers at -3.15 + 1.3 + 1.1 = -0.75.
    /// </summary>
    private const float Travel = 2.15f, SlotHalfWidth = 0.88f, WorkerScale = 1.75f;

    private static readonly Vec2 ToasterPlace = (-0.6, -3.15), ForkPlace = (-0.6, 0.85), WorkerPlace = (3.1, -3.1), TallyPlace = (-4.55, 1.05);
    private static readonly Vec2 SliceOnFork = (0, -2.85), Handle = (0, -0.5), SlotMouth = (-0.6, -0.7);

    private static readonly Sheet Art = Sheets.Get("Toast");
    private static readonly Sound Pull = Sfx.Scrape, Grab = Sfx.Clink, Hum = Sfx.HumLoop;
    /// <summary>
    /// The offsets follow the win clip in Finale: the ding at 0.3 as the tally changes, the spring
    /// at 0.95 as the cinder flies out, the clang at 1.6 as it lands. Move one and the other must
    /// move too.
    /// </summary>
    private static readonly Sound Rescued = Sfx.Cork.With(Sfx.Ding, at: 0.3).With(Sfx.Spring, at: 0.95).With(Sfx.Clang, at: 1.6)
        .With(BeanVoice.Low.Laugh, at: 1.95);
    /// <summary>
    /// Timed to the fail clip: the current stops at 1.2, when the worker turns from zapped to
    /// singed, and the ding at 1.55 throws the slice.
    /// </summary>
    private static readonly Sound Fried =
        Sfx.Electrocute.Cut(1.2).With(Sfx.Poof, at: 1.2).With(Sfx.Ding, at: 1.55).With(BeanVoice.Low.Cough, at: 2);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Fork Lift", SubTitle = "Thrupp", Order = 7, UnlockLevel = 0, Price = 0,
        InstructionsHeader = "Rescue the toast!", InstructionsSubtitle = "Drag the fork straight up without touching the sides",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override ToastSceneController Build(Set set)
    {
        // The whole set, camera and all, stands so high that the fork is out just as the slice clears the slot.
        set.Stage.Y = ForkBehaviour.WinHeight - Travel - ForkPlace.Y;
        // Build does not hand this source over. The controller's PullAudio looks it up on its own
        // object and plays the sound loaded here.
        set.Stage.AddSound(Pull);
        // One-shots get a source of their own, apart from PullAudio, whose IsPlaying the fork
        // checks before it scrapes.
        var audio = set.Scenery.AddSound();
        set.Field.AddSound(Hum, 0.25f).PlayOnEnable = true;

        set.Scenery.Sprite(Art["backdrop"]);
        Fx.Steam(set.Scenery, (-4.7, -1.9)).Sized(0.6).AtOrder(0);
        set.Field.Sprite(Art["tally-99"], TallyPlace);
        Toaster(set.Field);
        foreach (var side in (int[])[-1, 1])
        {
            // Each trigger is 1 wide and centred 0.88 + 0.5 = 1.38 from the middle, so its inner
            // edge lies at SlotHalfWidth. The fork's collider reaches 0.62 to each side, which
            // leaves 0.26 of play.
            var coil = set.Field.Group("Side", ToasterPlace + (side * (SlotHalfWidth + 0.5), 1.3));
            coil.Add(new BoxCollider(1, 2.2f) { IsTrigger = true });
            Fx.Crackle(coil, (side * -0.2, 0)).Sized(0.55).Rate = 3;
        }

        var fork = Fork(set.Field, out _).With(new ForkBehaviour());
        fork.Add(new BoxCollider(Rect.Between((-0.62, -3.5), (0.62, 0.1))));
        var worker = Worker(set.Field, fork);
        // A child of the fork, down where the slice is, so it moves with both the sideways drift
        // and the swing.
        worker.Watches = fork.Group("Tines", SliceOnFork);
        Fx.Sweat(worker.Object, (0, 1.9)).Sized(0.6);
        fork.EachFrame(() =>
        {
            // The tines hang 2.85 below the fork's pivot, so a swing of little more than 2 degrees
            // already passes 0.1. Straying is tested first and hides the strain of lifting.
            var strays = MathF.Abs(worker.Watches.X - ToasterPlace.X) > 0.1f;
            worker.Mood = strays ? Mood.Shocked : fork.LocalPosition.Y > ForkPlace.Y + 0.1f ? Mood.Straining : Mood.Worried;
            if (Input.PointerPressed) audio.PlayOneShot(Grab, 0.5f);
        });

        return new()
        {
            difficultyTimeLimits = [6, 5, 4.2f, 3.5f, 2.9f, 2.4f],
            MainCamera = set.Camera, Audio = audio, WinSFX = Rescued, ZipSFX = Fried,
            TitleAnim = Hint.Drag(set.Field, ForkPlace + (0, -0.9), ForkPlace + (0, 1.5)).UntilPressed().Object,
            CutsceneAnimation = Finale(set.Stage),
        };
    }

    private static SceneObject Toaster(SceneObject parent)
    {
        var toaster = parent.Sprite(Art["toaster"], ToasterPlace);
        toaster.Sprite(Art["coils"], (0, 1.35)).Pulse(0.012, 0.4);
        return toaster;
    }

    private static SceneObject Fork(SceneObject parent, out SceneObject slice)
    {
        var fork = parent.Group("Fork", ForkPlace);
        slice = fork.Sprite(Art["slice"], SliceOnFork);
        fork.Sprite(Art["fork"]);
        return fork;
    }

    private static Bean Worker(SceneObject parent, SceneObject fork)
    {
        var worker = parent.Bean(Cast.Thrupp, WorkerPlace, WorkerScale);
        // The grip is a child of the fork, so the hand goes wherever the fork does, in play and in
        // the clips alike.
        worker.GripL = fork.Group("Grip", Handle);
        return worker;
    }

    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        var tally = finale.Sprite(Art["tally-99"], TallyPlace);
        var toaster = Toaster(finale.Object);
        var fork = Fork(finale.Object, out var slice);
        var worker = Worker(finale.Object, fork);
        var missile = finale.Sprite(Art["cinder"], SlotMouth);

        // The toaster has one more slice to throw, which is what hard hats are for.
        finale.Clip(WinClip, 2.8, c =>
        {
            // Starts at 0.85 + 2.15 = 3, the height at which the played fork wins, so the change
            // from one fork to the other does not show.
            c.Of(fork).MoveY(0, ForkPlace.Y + Travel).Move(0.45, (1, -1.5), Ease.OutQuad).Turn(0.45, 190, Ease.OutBack).Rock(1.9, 2.8, 6, 2);
            c.Of(slice).Wait(0.1).Turn(0.4, -180).Swap(0.3, Art["slice-happy"]);
            c.Of(tally).Swap(0.3, Art["tally-100"]).Jiggle(0.3, 0.9);
            c.Of(toaster).Wait(0.55).Squash(0.9, 0.16).Squash(1, 0).Shake(0.55, 0.95).Jiggle(1, 1.5, -0.15);
            c.Of(missile).Show(0.95).Wait(0.95).Hop(1.6, (3, 1.75), 2).Hop(2.3, (7.5, -1), 1.8).Spin(0.95, 2.3, -3);
            c.Of(worker).Play(0, "proud").Mood(0, Mood.Love).Mood(1.6, Mood.Surprised).Jiggle(1.6, 2.1, 0.2).Mood(2, Mood.Wink);
            c.Emit(0.4, Fx.Sparkles, on: slice).Emit(0.3, Fx.Confetti, TallyPlace).Emit(0.95, Fx.Puff, SlotMouth);
            c.Word(1.6, "TINK!", (-1.3, 1.9)).Emit(1.6, Fx.Stars, (3, 1.4));
        });

        // Only one of them comes out golden brown.
        finale.Clip(FailClip, 2.8, c =>
        {
            c.Of(fork).Turn(0, -4).Shake(0, 1.2, 0.08).Wait(1.55).Move(2, (-1.15, -0.3), Ease.OutBounce).Turn(2, 20, Ease.OutBounce);
            c.Of(toaster).Shake(0, 1.2, 0.07).Jiggle(1.55, 2, -0.15);
            // The hand lets go at 1.2, before the fork is thrown aside at 1.55; still gripping,
            // the arm would be dragged along.
            c.Of(worker).Play(0, "zapped").Play(1.2, "singed").Tell(1.2, bean => bean.GripL = null);
            c.Of(slice).Hide(1.55);
            // The win clip's cinder is reused here: it takes the look of the slice at 0 and
            // appears at 1.55, just as the slice on the fork is hidden.
            c.Of(missile).Swap(0, Art["slice-happy"]).Show(1.55).Wait(1.55).Hop(2.2, (-3.9, -2.45), 2.6).Spin(1.55, 2.2).Jiggle(2.2, 2.7);
            c.Of(tally).Swap(1.3, Art["tally-0"]).Wobble(1.3, 2.2, 20);
            c.Emit(0, Fx.Crackle, (-0.6, -1), size: 2, seconds: 1.2).Emit(0, Fx.Crackle, (3.1, -0.8), size: 2.2, seconds: 1.2);
            c.Word(0.05, "BZZZT!", (0.9, 2)).ShakeCamera(0).Emit(1.2, Fx.Smoke, (3.1, 1.2)).Emit(2.2, Fx.Sparkles, (-3.9, -2.3));
        });
        return finale;
    }
}
