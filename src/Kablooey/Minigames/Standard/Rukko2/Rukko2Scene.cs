/*
 * Sets up the robot, its four slots, the inventor and the tray, and wires them to a
 * Rukko2Controller. Slots drives both sides of the puzzle: Build makes a goal from each entry and
 * an organ template from each, so every organ has one slot to go to. The controller draws the
 * templates one by one into the tray, and the game is won when a fitted organ leaves none to draw.
 * Finale then animates these same objects, with one clip for a win and one for a failure.
 */
using static Kablooey.Minigames.Standard.Rukko2Organ;

namespace Kablooey.Minigames.Standard;

/// <summary>An inventor's robot needs a clockwork heart, a pair of bellows and two batteries before it is switched on.</summary>
public sealed class Rukko2Scene : MinigameScene<Rukko2Controller>
{
    // The organs are drawn upside down, so that none arrives more than two clicks from upright.
    private const int Upright = 180;
    /// <summary>
    /// The controller delays its kiss and crash sounds by these same constants, so a change there
    /// shifts sound and picture together, but not the plain numbers around them in the clips.
    /// </summary>
    private const double Kiss = Rukko2Controller.SmoochDelay, Crash = Rukko2Controller.FaceplantDelay;

    private static readonly Vec2 Tray = (-2.75, -0.35), RobotPlace = (0.1, -3.25);
    private static readonly (OrganType Type, Vec2 At)[] Slots =
    [
        (OrganType.Heart, (-0.95, 0.78)), (OrganType.Lungs, (0.9, 0.78)), (OrganType.KidneyL, (-0.95, -0.8)), (OrganType.KidneyR, (0.9, -0.8)),
    ];

    private static readonly Sheet Art = Sheets.Get("Rukko2");
    private static readonly Sound Turned = Sfx.Ratchet.Cut(0.18), Fitted = Sfx.Squish.With(Sfx.Latch);
    private static readonly Sound Smooch = Sfx.Kiss.With(Sfx.Halo, 0.5, at: 0.25);
    /// <summary>
    /// Booted starts 0.3 seconds into the win clip, so its servo, 1.1 seconds in, is heard at 1.4,
    /// just as the head sets off for the kiss.
    /// </summary>
    private static readonly Sound Faceplant = Sfx.Crash.With(Sfx.ThudHeavy), Booted = Sfx.Clank.With(Sfx.PowerUp, at: 0.2)
        .With(Sfx.Servo, at: 1.1);
    private static readonly Sound Sputtered = Sfx.Spark.Repeat(3, 0.25).With(Sfx.PowerDown, at: 0.7).With(Sfx.Creak, at: 1.3)
        .With(BeanVoice.Middle.UhOh, at: 1.45);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Nuts and Jolts", SubTitle = "Rukko", Order = 43, UnlockLevel = 12, Price = 800,
        InstructionsHeader = "Fit the parts!", InstructionsSubtitle = "Click a part to turn it, then drag it to its slot",
    };

    protected override Rukko2Controller Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["cog"], (-1.3, 2)).Spin(20);
        set.Scenery.Sprite(Art["cog"], (-0.5, 1.55), scale: 0.6).Spin(-33);
        var trolley = set.Field.Sprite(Art["trolley"], (Tray.X, -3.1));
        var rukko = set.Field.Bean(Cast.Rukko, (-4.95, -3.15), scale: 1.12);
        rukko.Play("think");
        var robot = new Rukko2Robot(set.Field, RobotPlace, Art);
        robot.Head.Sway(3, 2.6);
        foreach (var (type, at) in Slots)
        {
            // The slot's circle is small and the organ's is 0.85 wide from its middle, so they
            // touch once their middles are within 0.95 of each other.
            var slot = robot.Chest.Group("Slot", at).With(new CircleCollider(0.1f) { IsTrigger = true });
            slot.Sprite(Art[$"{type}-slot"], angle: Upright);
            // Filled runs before the organ snaps in, so the nod has already begun when the last
            // organ ends the game.
            slot.Add(new Rukko2Goal { Type = type, Rotation = Upright, Filled = () => Applaud(slot, rukko) });
        }

        var audio = set.Stage.AddSound();
        // The tray is the parent of loose organs only, since a fitted one moves to its slot. Its
        // order of 4 is above the 3 of the robot's door and head.
        var tray = set.Field.Group("Tray", Tray).Ordered(4);
        // The controller removes templates as it uses them, so each build needs a fresh list. The
        // game scene has to stay on after the end, because the finale moves the robot, bean and
        // trolley that stand in it.
        var game = new Rukko2Controller
        {
            difficultyTimeLimits = [13, 11.5f, 10, 9, 8, 7.2f],
            MainCamera = set.Camera, SpawnPoint = tray, OrganTemplates = [.. Slots.Select(slot => Template(slot.Type))],
            Audio = audio, RotateSFX = Turned, SplatOrganSFX = Fitted, SmoochSFX = Smooch, FaceplantSFX = Faceplant,
            CutsceneAnimation = Finale(set.Stage, robot, rukko, trolley, tray, audio), disableGameSceneOnFinish = false,
            TitleAnim = set.Field.Group("Hint"),
        };
        // The hint depends on the organ that came first, so it is worked out when shown; Organ is
        // null until the controller's SetupStartState has run.
        game.TitleAnim.WhenShown(() => ShowHow(game.TitleAnim, game.Organ!, robot));
        tray.EachFrame(() => rukko.Watches = game.GameOver ? robot.Head : game.Organ?.Object);
        return game;
    }

    private static Func<SceneObject, Rukko2Organ> Template(OrganType type) => parent => SceneObject.Build(() =>
    {
        var organ = parent.Group(type.ToString()).With(new CircleCollider(0.85f));
        // Only the two sprites turn, not the organ that holds them, so the shadow keeps its offset
        // and falls the same way at every angle.
        var shadow = organ.Sprite(Art[$"{type}"], (0.08, -0.12)).Tinted(Color.Black.WithAlpha(0.25f));
        var sprite = organ.Sprite(Art[$"{type}"]);
        return organ.Add(new Rukko2Organ { Type = type, Shadow = shadow.Get<SpriteView>(), Sprite = sprite.Get<SpriteView>() });
    });

    private static void ShowHow(SceneObject hint, Rukko2Organ first, Rukko2Robot robot)
    {
        // A slot's place is counted from the chest. With the robot at (0.1, -3.25) and the chest
        // at (2.3, 2.6) in it, the heart's slot lies at (1.45, 0.13). An organ that arrives with
        // two quarter-turns is at 180 already, so its hint skips the click and shows the drag.
        var slot = robot.Chest.XY + Slots.First(slot => slot.Type == first.Type).At;
        (first.Rotation == Upright ? Hint.Drag(hint, Tray, slot) : Hint.Click(hint, Tray + (0.3, -0.3))).UntilPressed();
    }

    private static void Applaud(SceneObject slot, Bean rukko)
    {
        Fx.Sparks(slot);
        rukko.Play("nod", then: "think");
    }

    private static Skeleton Finale(SceneObject stage, Rukko2Robot robot, Bean rukko, SceneObject trolley, SceneObject tray, SoundSource audio)
    {
        var finale = stage.Rig("Finale").Off();
        var lipstick = rukko.Face.Sprite(Art["lipstick"], (0.4, -0.3), scale: 0.8);

        // With a heart in it, the first thing it does is fall in love.
        finale.Clip(WinClip, 3, c =>
        {
            c.Sound(0.3, audio, Booted);
            c.Of(trolley).MoveX(0.7, -8, Ease.InBack);
            c.Of(robot.Door).Pop(0.3);
            c.Of(robot.Object).Jiggle(0.4, 0.9, 0.05);
            foreach (var arm in robot.Arms) c.Of(arm).Wait(0.5).Turn(0.85, -115, Ease.OutBack).Rock(0.85, 3, 10, times: 4);
            c.Of(robot.Face).Swap(0.55, Art["face-love"]).Swap(1.3, Art["face-kiss"]).Swap(2.25, Art["face-love"]);
            // Times count from the start of the clip, and a move ends at the time given. The head
            // leaves at 1.4, lands at 1.85, stays there until 2.15 and is home at 2.6.
            c.Of(robot.Head).Wait(1.1).Move(1.4, (2.9, 5.4)).Hop(Kiss, (-1.45, 1.7), height: 1.6).Wait(2.15).Hop(2.6, (2.3, 5.25), height: 1.4)
                .Jiggle(Kiss, 2.15, 0.15);
            c.Of(rukko).Play(0, "run").MoveX(0.7, -3.3).Play(0.7, "cheer").Play(1.4, "idle").Mood(1.4, Mood.Shocked).Jiggle(Kiss, 2.3)
                .Play(2.2, "swoon");
            c.Of(lipstick).Show(Kiss + 0.1);
            c.Word(Kiss, "CLINK!", (-3.4, 1.3)).Emit(Kiss, Fx.Hearts, (-2.6, -1), size: 1.5).Emit(0.55, Fx.Zap, on: robot.Head);
        });

        // Switched on half empty, it keels over on its maker.
        finale.Clip(FailClip, 3, c =>
        {
            c.Sound(0, audio, Sputtered);
            c.Of(trolley).MoveX(0.7, -8, Ease.InBack);
            // This hides the organ still waiting in the tray; those already fitted hang in the
            // robot and fall with it.
            c.Of(tray).Hide(0.1);
            c.Of(robot.Face).Swap(0.1, Art["face-dizzy"]).Swap(1.1, Art["face-off"]);
            c.Of(robot.Head).Bounce(0.1, 1, 0.5, times: 3).Wait(Crash).Move(2.6, (1.3, 5.2), Ease.OutBounce);
            c.Of(robot.Arms[0]).Rock(0, 1, 40, times: 3).Wait(1.7).Turn(Crash, 20).Hide(Crash);
            // The shadow is no part of the robot's group, so it needs its own slide, timed from
            // 1.7 to the crash like the last stage of the fall.
            c.Of(robot.Shadow).Wait(1.7).MoveX(Crash, -2.5, Ease.InCubic);
            c.Of(robot.Arms[1]).Rock(0, 1, 40, times: 3).Wait(1.4).Turn(Crash, -100).Wobble(Crash, 3, 25);
            // The robot turns about the corner of its left tread, so 90 degrees takes the head
            // from (2.3, 5.25) to (-5.25, 2.3) and lays the body over the bean at -2.9. The bean
            // is flattened in the last 0.12 seconds.
            c.Of(robot.Object).Shake(0, 1).Wait(1.1).Turn(1.45, 8).Turn(1.7, 4).Turn(Crash, 90, Ease.InCubic).Bounce(Crash, 2.45, 0.2);
            c.Of(rukko).Play(0, "walk").MoveX(0.9, -2.9).Play(0.9, "think").Play(1.4, "panic").Wait(2.08).Scale(Crash, (1.4, 0.1)).Hide(Crash);
            c.Emit(0.1, Fx.Puff, Tray).Emit(0.1, Fx.Sparks, on: robot.Chest, size: 1.6).Emit(0.6, Fx.Sparks, on: robot.Head)
                .Emit(0.8, Fx.Smoke, on: robot.Head, seconds: 0.9);
            c.Word(Crash, "CLANG!", (3, 0.4), size: 1.2).ShakeCamera(Crash, 0.2f).Emit(Crash, Fx.Dust, (-2.8, -3.1), size: 2.6)
                .Emit(Crash + 0.1, Fx.Ghost, (-2.4, 0.6), size: 1.3);
        });
        return finale;
    }
}
