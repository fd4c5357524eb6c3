namespace Kablooey.Minigames.Standard;

/// <summary>The sauna is a little too hot tonight, and the hole in the ice is a long way down the path.</summary>
public sealed class FireScene : MinigameScene<FireSceneController>
{
    // The rules move the runner one unit of the path's space, at a scale of 0.25 to 1.5.
    private const double PathLength = 2.3, RunnerSize = 0.54, StartSize = 0.25, EndSize = 1.5;
    /// <summary>
    /// The diver stands outside the scaled path, so all three nested scales are multiplied here:
    /// 2.3 * 0.54 * 1.5 = 1.863. He then replaces the runner at the same size.
    /// </summary>
    private const double SizeAtTheHole = PathLength * RunnerSize * EndSize;

    /// <summary>Added to the scale he is drawn at on the doorstep, where he would be a speck; it wears off along the path.</summary>
    private const double HeadStart = 0.3;

    private static readonly Vec2 Doorstep = (0, -0.3), Brink = Doorstep - (0, PathLength), Hole = (0, -3.1);

    private static readonly Sheet Art = Sheets.Get("Fire");
    private static readonly Sound Blaze = Sfx.FireLoop, LeftFoot = Sfx.Step, RightFoot = Sfx.Step.Pitched(1.2);
    private static readonly Sound Trip = Sfx.Slip.With(BeanVoice.Low.Eek);
    private static readonly Sound Sweep = Sfx.Ignite.With(Sfx.WhooshBig).With(BeanVoice.Low.Cough, at: 0.4);
    private static readonly Sound Plunge = BeanVoice.Low.Whee.With(Sfx.SplashBig, at: 0.55).With(Sfx.Sizzle, at: 0.65).With(Sfx.Freeze, at: 1.1)
        .With(Sfx.Cork, at: 1.3).With(BeanVoice.Low.Phew, at: 1.7);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Hot Head", SubTitle = "Scoggin", Order = 9, UnlockLevel = 0, Price = 200,
        InstructionsHeader = "Run to the water!", InstructionsSubtitle = "Click fast!",
        RequiredAccessibilities = [MinigameAccesibilityOptions.RapidTapping],
    };

    protected override FireSceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        foreach (var (x, y, size) in ((double, double, double)[])[(-1.5, 0.9, 0.8), (1.55, 0.9, 0.85), (-0.7, 1.3, 1), (0.6, 1.3, 1.1)])
        {
            Flicker(set.Scenery, "blaze", (x, y), size);
        }
        set.Scenery.Sprite(Art["sauna"], Doorstep + (0, 0.1));
        foreach (var x in (double[])[-1.95, 2]) Flicker(set.Scenery, "blaze", (x, -0.28), 0.55);
        Fx.Smoke(set.Scenery, (1.2, 2.1)).AtOrder(0);
        set.Scenery.Sprite(Art["snowman"], (-4.2, -1.9)).Sway(1.5, 1.2);
        Fx.Sweat(set.Scenery, (-4.2, -0.4)).Sized(0.7).AtOrder(0);

        // The group's scale makes one unit of the runner's space 2.3 units of the field, so a
        // local position of -1 is the brink.
        var runner = set.Field.Group("Path", Doorstep, PathLength).Rig("Runner", scale: StartSize);
        var scoggin = runner.Bean(Cast.Scoggin, scale: RunnerSize);
        // The controller sets this group's scale as the fire dies down. The flicker runs on a
        // sprite further in, so the two don't overwrite each other.
        var hair = scoggin.Head.Group("Hair flames", (0, 0.22));
        Flicker(hair, "flame", (0, 0), 1);
        scoggin.Play("panic");

        // The blaze has a source on its own group, apart from the bare one added to the stage
        // next, so either can be stopped or change volume alone.
        var audio = set.Stage.Group("Fire").AddSound(Blaze, 0.6f);
        set.Stage.AddSound();
        Endings(runner, scoggin, set.Field, audio);
        var wall = set.Stage.Rig("Wall of fire", (0, -7.6)).Off();
        var flames = wall.Sprite(Art["wall"], scale: 2.7);
        // The controller plays this clip by name, so the two strings must agree.
        wall.Cycle("cut_scene", 0.3, c => c.Of(flames).Sway(0, 0.3, 0.15));

        var game = new FireSceneController
        {
            difficultyTimeLimits = [6, 5.2f, 4.5f, 3.9f, 3.4f, 3],
            Animation = runner, HairFlames = hair, CutsceneAnimation = wall,
            Stepped = () => Fx.Dust(set.Scenery, runner.Object.XY).Sized(runner.Object.LocalScale.X * 0.6).AtOrder(0).Tinted(Color.White),
            TitleAnim = Hint.ClickFast(set.Field, (3.5, -0.5)).Object,
            Audio = audio, Footstep1SFX = LeftFoot, Footstep2SFX = RightFoot, FallOverSFX = Trip, FireSweepSFX = Sweep,
        };
        scoggin.Object.EachFrame(() =>
        {
            scoggin.TimeScale = 1 + game.Speed * 0.4f;
            var size = runner.Object.LocalScale.X;
            var stillToGo = Maths.Clamp01((float)((EndSize - size) / (EndSize - StartSize)));
            // Dividing by the rig's size cancels its scale, so the extra is added to the size as
            // seen: 0.25 looks like 0.55, 0.875 like 1.025, and 1.5 stays 1.5. The size starts at
            // 0.25, so it is not zero here.
            scoggin.Object.SetScale((float)(RunnerSize * (1 + HeadStart * stillToGo / size)));
        });
        return game;
    }

    /// <summary>
    /// The group holds the place and size while the sprite inside sways and pulses, so the
    /// animation cannot undo the size.
    /// </summary>
    private static void Flicker(SceneObject parent, string sprite, Vec2 at, double size) =>
        parent.Group("Flame", at, size).Sprite(Art[sprite]).Sway(6, 0.6).Pulse(0.08, 0.4);

    private static void Endings(Skeleton runner, Bean scoggin, SceneObject field, SoundSource audio)
    {
        var diver = field.Bean(Cast.Scoggin, Brink, SizeAtTheHole).Off();
        diver.HasShadow = false;
        // A quarter, because that is what the controller has left of the hair flames at the
        // winning size: 1.75 - 1.5.
        Flicker(diver.Head, "flame", (0, 0.22), 0.25);
        var cube = field.Group("Ice cube", (0, -9)).Off();
        cube.Sprite(Art["ice-back"]);
        var frozen = cube.Bean(Cast.Scoggin, (0, 0.75), scale: 1.35);
        frozen.HasShadow = false;
        cube.Sprite(Art["ice"]);
        var fish = cube.Sprite(Art["fish"], (0.5, 4.85));
        // Added after the diver and the cube, so that both pass behind the edge of the ice.
        field.Sprite(Art["near-bank"], Hole);
        var toasted = field.Bean(Cast.Scoggin, (0, -2.55), scale: 1.6).Off();
        toasted.Hold(Art["marshmallow"]);

        // Out at last, and nicely chilled.
        runner.Clip(WinClip, 2.7, c =>
        {
            c.Of(scoggin).Hide(0);
            // A small leap from -2.6 to -2.3, then down out of sight. He shrinks as he goes, and
            // the splash at 0.55 covers the end of the fall.
            c.Of(diver).Show(0).Play(0, "cheer").MoveY(0.28, -2.3, Ease.OutQuad).Scale(0.5, 0.8).MoveY(0.65, -9, Ease.InQuad).Hide(0.65);
            c.Sound(0, audio, Plunge);
            c.Emit(0.55, Fx.Splash, Hole, on: field, size: 2.5).ShakeCamera(0.55).Word(0.7, "TSSSS!", (3.6, -0.6), on: field);
            c.Emit(0.6, Fx.Steam, Hole, on: field, size: 2, seconds: 0.3).Emit(1.3, Fx.Splash, Hole, on: field, size: 1.6);
            c.Emit(1.6, Fx.Sparkles, (1.6, 0.6), on: field);
            c.Of(cube).Show(1.2).Wait(1.2).MoveY(1.55, -3.75, Ease.OutBack).Bob(1.55, 2.7, 0.08, times: 1.5).Wobble(1.4, 2.7, 6, times: 2);
            c.Of(frozen).Play(0, "proud", speed: 0).Mood(0, Mood.Content).Mood(2.1, Mood.Wink);
            c.Of(fish).Bounce(1.55, 2.7, 0.35, times: 4).Rock(1.55, 2.7, 18, times: 4);
        });

        // The wall of fire hides the cut to a close-up.
        runner.Clip(FailClip, 1.5, c =>
        {
            // The controller starts the wall of fire at 0.25 and lets it rise for 0.75 s, so this
            // swap at 0.42 falls while it is passing.
            c.Of(scoggin).Play(0, "topple", speed: 2).Hide(0.42);
            c.Of(toasted).Show(0.42).Play(0, "singed").Sooty(0);
            c.Emit(0.42, Fx.Smoke, on: toasted.Head).ShakeCamera(0.3);
        });
    }
}
