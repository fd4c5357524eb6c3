/*
 * Builds the plucking game: a row of plants that may each be a clover or a spoon, a picker who
 * reacts to them, and the endings. Plant makes both sprites and both sets of clips for each bed,
 * and the IsClover value of its behaviour decides which are used. A press on the collider starts a
 * tug, frame handlers stretch the plant and strain the picker's face while it is held, and the
 * behaviour reports an upward release to the controller. Finale keeps the props of both endings on
 * one rig that starts switched off.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Wibbet's St Patrick's Day patch, where someone has planted spoons among the clovers.</summary>
public sealed class CloverPluckScene : MinigameScene<CloverPluckSceneController>
{
    public const string IntroClover = "clover-intro", PluckedClover = "clover-plucked", IntroSpoon = "spoon-intro", PluckedSpoon = "spoon-plucked";

    private const float PickerSize = 1.15f, PlantSize = 1.2f, PlantReach = 1.6f, PlantHeight = 2.7f;

    private static readonly Vec2 PickerPlace = (-4.85, -3.05), RainbowPlace = (2.4, -3.2);
    private static readonly Vec2[] Beds = [(-2.55, -2.45), (-0.6, -2.6), (1.35, -2.45), (3.3, -2.6), (5.25, -2.45)];

    private static readonly Sheet Art = Sheets.Get("CloverPluck");
    private static readonly Sound Tug = Sfx.Rustle.Volume(0.7);
    private static readonly Sound Lucky = Sfx.Pluck.With(Sfx.Sparkle, 0.8, at: 0.12).With(Sfx.Pop, 0.5, at: 0.5);
    private static readonly Sound Clank = Sfx.Pluck.With(Sfx.Clank, at: 0.08).With(BeanVoice.High.Huh, at: 0.3);
    /// <summary>
    /// The clips in Finale cue no sound themselves, so these offsets have to be kept in step with
    /// WinClip by hand: bonk at 1.45, coins at 1.55, cheer at 2.0. Misfortune follows FailClip in
    /// the same way, with its splat at 0.55.
    /// </summary>
    private static readonly Sound Fortune = Sfx.Magic.With(Sfx.Chime, at: 0.4).With(Sfx.SlideDown, 0.8, at: 0.75).With(Sfx.Bonk, at: 1.45)
        .With(Sfx.Coins, at: 1.55).With(BeanVoice.High.WooHoo, at: 2.0);
    private static readonly Sound Misfortune = Sfx.Twang.With(Sfx.Whoosh, 0.7, at: 0.25).With(Sfx.SplatBig, at: 0.55).With(BeanVoice.High.Yuck, at: 0.75)
        .With(Sfx.Thunder, 0.45, at: 1.25).With(Sfx.RainLoop.Cut(1.2), 0.5, at: 1.45).With(BeanVoice.High.Aww, at: 1.9);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Four-Leaf Fortune", SubTitle = "Wibbet", Order = 85, UnlockLevel = 15, Price = 950,
        Event = ThemedEventTypes.StPatties2021,
        InstructionsHeader = "Pluck the clovers!", InstructionsSubtitle = "Drag them up, and leave the spoons",
        RequiredAccessibilities = [],
    };

    protected override CloverPluckSceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        var audio = set.Stage.AddSound();
        var picker = set.Field.Bean(Cast.Wibbet, PickerPlace, PickerSize).WearHat(Art["hat"]);
        picker.Play("idle");

        // The spread into an array runs Plant once for each bed. The hint, the controller and the
        // frame handler then share the same plants.
        CloverPluckObjectBehaviour[] plants = [.. Beds.Select((bed, i) => Plant(set.Field, bed, i, audio))];
        var hint = set.Field.Group("Hint");
        var swipe = Hint.Swipe(hint, (0, 0.6), (0, 2.4)).UntilPressed();
        // Placed only when it is shown, since the plants are not yet dressed as clovers or spoons
        // while the set is being built. It goes to the first clover from the left, or to the
        // field's origin if there is none.
        swipe.Object.WhenShown(() => hint.LocalPosition = plants.FirstOrDefault(plant => plant.IsClover)?.Object.LocalPosition ?? default);

        var game = new CloverPluckSceneController
        {
            difficultyTimeLimits = [5, 5, 4.5f, 4, 4, 3.5f],
            MainCamera = set.Camera, Objects = plants,
            Audio = audio, PluckCloverSFX = Lucky, PluckSpoonSFX = Clank, SuccessSFX = Fortune, FailureSFX = Misfortune,
            Plucked = plant =>
            {
                picker.Play(plant.IsClover ? "cheer" : "startle", loop: false, then: "idle");
                picker.Mood = plant.IsClover ? Mood.Joyful : Mood.Shocked;
            },
            TitleAnim = swipe.Object,
            CutsceneAnimation = Finale(set.Stage),
        };
        // Added after the controller is made because the handler reads it. Once a result is
        // pending it leaves the picker alone, so that his last reaction stays on his face.
        picker.Object.EachFrame(() =>
        {
            if (game.GameOver || game.ResultPending) return;
            var tugging = plants.Any(plant => plant.IsHeld);
            // Only a strained face is turned back to a determined one. The joyful or shocked mood
            // that Plucked sets therefore lasts until the next tug, instead of being wiped in the
            // next frame.
            if (tugging) picker.Mood = Mood.Straining;
            else if (picker.Mood == Mood.Straining) picker.Mood = Mood.Determined;
        });
        return game;
    }

    /// <summary>A plant in its mound: a clover or a spoon, shown as the set-up decides.</summary>
    private static CloverPluckObjectBehaviour Plant(SceneObject field, Vec2 bed, int index, SoundSource audio)
    {
        var rig = field.Rig($"Plant {index}", bed);
        // Three nested groups keep three movements apart: the clips move and scale Body, the pull
        // stretches Tug, and Sway rocks all the time. On a single object they would overwrite one
        // another. The mound hangs on the rig itself, so it stays put when the plant is pulled
        // out.
        var body = rig.Group("Body", scale: PlantSize);
        var tug = body.Group("Tug");
        var sway = tug.Group("Sway").Sway(5, 1.5 + 0.17 * index);
        var clover = sway.Sprite(Art["clover"]);
        var spoon = sway.Sprite(Art["spoon"]).Off();
        rig.Sprite(Art["mound"], scale: PlantSize);
        // Keeps the plant out of sight until its intro clip makes it grow.
        body.SetScale(0);

        var delay = 0.12 * index;
        // Both names get the same movement, but both must exist: the behaviour asks for one or the
        // other by IsClover, and for a clip it can't find it just calls back at once, which would
        // leave the body at scale 0.
        foreach (var name in (string[])[IntroClover, IntroSpoon])
        {
            rig.Clip(name, delay + 0.55, c =>
            {
                // The plants sprout from left to right, 0.12 seconds apart. The fifth waits until
                // 0.48, overshoots at 0.78 and settles at 0.98, within its clip of 1.03 seconds.
                c.Of(body).Scale(0, (0.3, 0)).Wait(delay).Scale(delay + 0.3, (1.12 * PlantSize, 1.18 * PlantSize), Ease.OutBack).Scale(delay + 0.5, PlantSize);
                c.Emit(delay, Fx.Dust, (0, 0.15));
            });
        }
        rig.Clip(PluckedClover, 0.8, c =>
        {
            // A dip, then a leap and a spin that ends at scale 0, so a plucked clover is gone. The
            // spoon's clip below has no such end: it leaves the spoon standing 1.3 above its bed.
            c.Of(body).Scale(0, (1.1 * PlantSize, 0.9 * PlantSize)).MoveY(0.08, -0.14).Scale(0.1, (0.85 * PlantSize, 1.25 * PlantSize), Ease.OutQuad)
                .MoveY(0.38, 1.8, Ease.OutQuad).Scale(0.4, 1.15 * PlantSize).Spin(0.3, 0.75, 1).Scale(0.75, 0, Ease.InBack);
            c.Emit(0.08, Fx.Dust, (0, 0.15)).Emit(0.7, Fx.Sparkles, (0, 3.3));
        });
        rig.Clip(PluckedSpoon, 0.75, c =>
        {
            c.Of(body).MoveY(0.08, -0.12).MoveY(0.32, 1.3, Ease.OutBack).Turn(0.32, 0).Turn(0.45, -18).Turn(0.58, 12).Turn(0.7, 0);
            c.Emit(0.08, Fx.Dust, (0, 0.15)).Word(0.35, "CLANK!", (0.6, 2.9), size: 0.6);
        });

        var plant = new CloverPluckObjectBehaviour
        {
            Animator = rig,
            introCloverAnimName = IntroClover, pluckedCloverAnimName = PluckedClover,
            introSpoonAnimName = IntroSpoon, pluckedSpoonAnimName = PluckedSpoon,
            Dressed = isClover => (clover.Active, spoon.Active) = (isClover, !isClover),
            Held = held =>
            {
                // Letting go without plucking makes no sound; the frame handler below just springs
                // the plant back.
                if (held) audio.PlayOneShot(Tug);
            },
        };
        // The box reaches from 0.15 below the bed to 2.55 above it, and with beds 1.95 apart and
        // boxes 1.6 wide, neighbours don't overlap. It starts disabled; the behaviour enables it
        // in its first update and disables it once the plant is plucked. Both must sit on the same
        // object, because the behaviour looks the collider up there.
        rig.Object.With(new BoxCollider(PlantReach, PlantHeight) { Offset = (0, PlantHeight / 2 - 0.15f), Enabled = false }).Add(plant);

        // Stretches as it is pulled, and springs back when let go.
        tug.EachFrame(() =>
        {
            // Only for show, as the release alone decides whether the plant is plucked. The pull
            // is measured from the last press, so it is asked for only while held, and a downward
            // drag counts as 0. At the limit of 1.5 the goal is (0.825, 1.28). At 60 frames a
            // second the scale closes 0.3 of the gap in each frame.
            var pull = plant.IsHeld ? Math.Clamp(plant.PullOf(Input.PointerPosition), 0, 1.5f) : 0;
            var goal = plant.IsHeld ? new Vec2(0.9f - 0.05f * pull, 1.1f + 0.12f * pull) : Vec2.One;
            tug.LocalScale = Vec2.Lerp(tug.LocalScale.XY, goal, 18 * Clock.Delta);
        });
        return plant;
    }

    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        var rainbow = finale.Sprite(Art["rainbow"], RainbowPlace, scale: 0.8);
        var picker = finale.Bean(Cast.Wibbet, PickerPlace + (1.2, 0), PickerSize).WearHat(Art["hat"]);
        var clover = picker.HandR.Sprite(Art["clover"], (0, -0.1), scale: 0.55);
        var spoon = picker.HandR.Sprite(Art["spoon"], (0, -0.2), scale: 0.55);
        var pot = finale.Sprite(Art["pot"], RainbowPlace + (0, 3.3));
        var coins = finale.Group("Coins", PickerPlace + (1.2, 2.5));
        var mud = finale.Sprite(Art["mud"], PickerPlace + (1.8, 1.6));
        var cloud = finale.Sprite(Art["cloud"], (-9, 2.2), scale: 0.8);
        // The point on the picker's head, at (-3.65, -0.65), where the pot lands and the mud
        // splashes. Like the picker, it is given from PickerPlace, so the two move together.
        var head = PickerPlace + (1.2, 2.4);

        // The last clover brings the rainbow, and the rainbow brings the pot of gold: straight down on to his head.
        finale.Clip(WinClip, 2.8, c =>
        {
            // Both endings share one set of props, so each clip first hides those of the other. A
            // new prop needs the same treatment.
            c.Of(spoon).Hide(0);
            c.Of(mud).Hide(0);
            c.Of(cloud).Hide(0);
            c.Of(rainbow).Show(0).Scale(0, (0, 0)).Scale(0.5, 0.8, Ease.OutBack);
            c.Of(picker).Play(0, "hold-up").Mood(0, Mood.Joyful).Mood(0.8, Mood.Surprised).Play(0.8, "idle").Squash(1.45, 0)
                .Squash(1.5, 0.3).Squash(1.75, 0, Ease.OutBack).Mood(1.5, Mood.Dizzy).Mood(2.0, Mood.Joyful).Play(2.0, "cheer");
            c.Of(clover).Show(0).Rock(0, 1.4, 12, times: 3);
            // Wait takes a time in the clip. The pot rests until 0.75, slides down the rainbow
            // until 1.2, hits his head at 1.45 as the stars burst, and hops to the ground beside
            // him by 2.0.
            c.Of(pot).Show(0.5).Scale(0.5, 0).Scale(0.7, 1, Ease.OutBack).Wait(0.75).Move(1.2, RainbowPlace + (-2.1, 2.2), Ease.InQuad)
                .Turn(1.2, 25).Hop(1.45, head, height: 1.2).Turn(1.45, 0).Squash(1.45, 0.25).Squash(1.6, 0, Ease.OutBack).Wait(1.65)
                .Hop(2.0, PickerPlace + (2.9, 0.25), height: 1.1).Turn(2.0, -20).Turn(2.2, 0);
            c.Emit(1.45, Fx.Stars, head).Word(1.5, "BONK!", head + (1.5, 0.5), size: 0.8).Emit(1.55, Fx.Coins, (0, 0), on: coins);
            c.Emit(2.0, Fx.Sparkles, head + (0, 0.4)).Word(2.05, "LUCKY!", (0.6, 1.9));
        });

        // A spoon is no clover: it flicks a spoonful of mud, and the bad luck follows with a cloud of its own.
        finale.Clip(FailClip, 2.7, c =>
        {
            c.Of(rainbow).Hide(0);
            c.Of(pot).Hide(0);
            c.Of(clover).Hide(0);
            c.Of(spoon).Show(0).Turn(0, 0).Turn(0.18, -40, Ease.OutQuad).Turn(0.3, 30, Ease.OutBack).Turn(0.6, 0);
            // The mud lands at 0.55, when the splat, the stain and his shock all begin. The blob
            // fades from 1.5 to 1.9.
            c.Of(mud).Show(0.25).Scale(0.25, 0.4).Hop(0.55, PickerPlace + (1.25, 1.75), height: 1.6).Scale(0.55, 1.2)
                .Scale(0.7, (1.3, 0.9)).Fade(1.5, 1).Fade(1.9, 0);
            c.Of(picker).Play(0, "hold").Mood(0, Mood.Confused).Play(0.55, "startle").Mood(0.55, Mood.Shocked).Stain(0.55, Palette.Brown)
                .Play(1.3, "idle").Mood(1.3, Mood.Worried).Play(1.8, "sulk").Mood(1.8, Mood.Sad);
            c.Of(cloud).Show(0.9).Move(1.35, head + (0, 1.7), Ease.OutBack).Bob(1.35, 2.7, 0.08, times: 3);
            c.Emit(0.55, Fx.Splat, head, color: Palette.Brown).Word(0.6, "SPLAT!", head + (1.6, 0.3), size: 0.8);
            // The rain starts just after the cloud has arrived at 1.35, and its 1.3 seconds last
            // to the end of the clip at 2.7.
            c.Emit(1.4, Fx.Rain, head + (0, 1.2), seconds: 1.3).Word(1.9, "UNLUCKY...", (1.4, 2.0), size: 0.7);
        });
        return finale;
    }
}
