/*
 * Puts together the field, the juggler, the hive and the endings, and hands them to the
 * controller. The hive he holds and the hive in the air are two different sprites: the throw and
 * catch clips hide the held one at the release, and the nest code shows the flying one at launch
 * and hides it at the catch. Size, height and timing must agree at these changes. A callback on
 * each frame keeps the shadow, the finale's place and his mood in step with the play.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Farmer Grubbel has heard that honey is better shaken. The bees don't mind, as long as he doesn't drop them.</summary>
public sealed partial class Grubbel2Scene : MinigameScene<Grubbel2Controller>
{
    private const float Ground = -3.22f, Height = 1.25f;

    // The camera stands back and looks up a little, so that the top of each throw is in view.
    private const float Zoom = 1.16f, EyeLevel = 0.4f;

    /// <summary>Where he holds the hive, in his own units: as it is caught, and as it leaves him.</summary>
    private static readonly Vec2 Caught = (0, 0.9), Released = (0, (Grubbel2Nest.HandsY - Ground) / Height);

    private static readonly Sheet Art = Sheets.Get("Grubbel2");
    private static readonly Sound Toss = Sfx.Toss.With(BeanVoice.Low.Hup, 0.6), Catch = Sfx.Pat.With(Sfx.Squish, 0.6);
    private static readonly Sound Drop = Sfx.Thud.With(Sfx.Splat).With(BeanVoice.Low.UhOh, at: 0.35), Wink = Sfx.Wink;
    private static readonly Sound HappyBuzz = Sfx.BuzzLoop.Pitched(1.3), AngryBuzz = Sfx.BuzzLoop;
    private static readonly Sound Marks = Sfx.Boing.With(Sfx.Ding.Repeat(3, 0.25), at: 0.4);
    private static readonly Sound Punch = Sfx.Punch.With(BeanVoice.Low.Scream, at: 0.05);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Hive Five", SubTitle = "Grubbel", Order = 32, UnlockLevel = 7, Price = 550,
        InstructionsHeader = "Catch the hive!", InstructionsSubtitle = "Steer left and right with the mouse or arrow keys",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Tilt],
    };

    protected override Grubbel2Controller Build(Set set)
    {
        (set.Camera.HalfHeight, set.Camera.Object.Y) = (Camera.UsualHalfHeight * Zoom, EyeLevel);
        // The backdrop group gets the same zoom and height as the camera, so it fills the view as
        // it would at the usual camera size.
        var view = set.Scenery.Group("View", (0, EyeLevel), Zoom);
        view.Sprite(Art["backdrop"]);
        view.Sprite(Art["sails"], (2.6, 0.55)).Spin(-25);
        foreach (var x in (double[])[-6, -5.45, 5.5, 6.05])
        {
            // The outer flowers, at -6 and 6.05, are the large ones; those at -5.45 and 5.5 are
            // the small ones.
            view.Sprite(Art["sunflower"], (x, -3.5), scale: Math.Abs(x) > 5.8 ? 1.15 : 0.85).Sway(3, 2.6);
        }

        var shadow = set.Field.Sprite(Art["hive-shadow"], (0, Ground));
        var walker = set.Field.Group("Juggler", (0, Ground), Grubbel2Bean.Size).With(new BoxCollider(2.8f, 6) { Offset = (0, 3) });
        var grubbel = Juggler(walker);

        // The starting height matters: the nest takes its first throw's start from this position,
        // and later throws start from HandsY as well.
        var hive = set.Field.Group("Hive", (0, Grubbel2Nest.HandsY));
        hive.With(new CircleCollider(0.45f) { IsTrigger = true }).With(new Body2D { IsKinematic = true });
        var flying = hive.Group("Flying").Off();
        flying.Sprite(Art["hive"]).Sway(22, 0.9);
        Escort(flying, bees: 3, reach: 0.95);
        var nest = hive.Add(new Grubbel2Nest { Sprite = flying, NestAnim = Landing(hive) });
        grubbel.Watches = hive;
        var bean = walker.Add(new Grubbel2Bean { Anim = grubbel, Nest = nest });
        TiltGauge.Bar(set.Field, (-6, 3.3)).SetScale(Zoom);

        var finale = Finale(set.Stage, set.Stage.AddSound());
        set.Field.EachFrame(() =>
        {
            shadow.X = hive.X;
            // The shadow shrinks as the hive rises, from 1.2 at Ground to 0.6 at height 4. A throw
            // peaks at 0.88 + 3 = 3.88, close to the small end. While he holds the hive, or once
            // it has landed, the scale is 0.
            shadow.SetScale(flying.Active ? Maths.Lerp(1.2f, 0.6f, Maths.Fraction(Ground, 4, hive.Y)) : 0);
            // The finale plays where he stands, but no further out than 3, which keeps its wide
            // movements nearer the middle of the screen.
            finale.Object.X = Maths.Clamp(walker.X, -3, 3);
            // Outside walking, the clips set his mood themselves, and the lines below would
            // overwrite it.
            if (bean.State != Grubbel2Bean.BeanState.Walking) return;
            grubbel.Mood = MathF.Abs(hive.X - walker.X) > 2 ? Mood.Scared : Mood.Happy;
            // With no lean he steps at 0.6 speed; a lean of 0.5 either way gives 0.6 + 0.9 = 1.5.
            grubbel.Speed = 0.6f + 1.8f * MathF.Abs(Tilt.Lean.X);
        });

        return new()
        {
            // Each ends soon after a catch: the second, or from difficulty 3 the third.
            difficultyTimeLimits = [6.2f, 6.2f, 6.2f, 8.6f, 8.6f, 8.6f],
            MainCamera = set.Camera, Bean = bean, Nest = hive,
            TitleAnim = Hint.Tilt(set.Field, (-4.2, 1.3)).UntilTilted().Object,
            CutsceneAnimation = finale,
            Audio = set.Stage.AddSound(), HiveTossSFX = Toss, HiveCatchSFX = Catch, HiveDropSFX = Drop,
            WinkSFX = Wink, WinBuzzSFX = HappyBuzz, LossBuzzSFX = AngryBuzz,
        };
    }

    private static Bean Juggler(SceneObject walker)
    {
        // The walker group is already scaled by Size, so dividing by it leaves him at Height
        // whatever Size is.
        var grubbel = walker.Bean(Cast.Grubbel, scale: Height / Grubbel2Bean.Size);
        // Undoing his Height gives the held hive a net scale of 1, the same as the flying one, so
        // the change between them doesn't show.
        var held = grubbel.Sprite(Art["hive"], Caught, scale: 1 / Height);

        // Dips with the hive and then flings it up; dip must come before release.
        void Heave(ClipWriter c, double dip, double release)
        {
            c.Mood(0, Mood.Joyful).Hands(0, (0.45, 0.8)).Hands(dip, (0.45, 0.6)).Hands(release, (0.45, 2.9), Ease.InQuad);
            c.Root.Squash(dip, 0.22).Squash(release, -0.1, Ease.InQuad);
            // Released.Y is (0.88 + 3.22) / 1.25 = 3.28 in his units, which is HandsY in the
            // world. The held hive therefore vanishes at the height where the flying one starts.
            c.Of(held).Show(0).MoveY(dip, 0.55).MoveY(release, Released.Y, Ease.InQuad).Hide(release);
        }

        grubbel.Clip("Grubbel_Throw", 0.7, c => Heave(c, dip: 0.5, release: 0.7));
        grubbel.Clip(Grubbel2Bean.CatchClip, 0.38, c =>
        {
            Heave(c, dip: 0.15, release: 0.33);
            // The event comes at the same 0.33 as the release above, when the held hive hides.
            // Change the two together.
            c.Event(0.33, Grubbel2Bean.NestGone).Emit(0, Fx.Splash, Caught, size: 0.5, color: Palette.Yellow);
        });
        grubbel.Cycle(Grubbel2Bean.WalkClip, 0.6, c => c.Like("walk").Hands(0, (1.05, 1.75)).Root.Flip(0));
        grubbel.Alias(Grubbel2Bean.ReactClip, "startle");
        grubbel.Play("Grubbel_Throw");
        return grubbel;
    }

    private static Skeleton Landing(SceneObject hive)
    {
        var landing = hive.Rig("Landing").Off();
        var honey = landing.Sprite(Art["honey"], (0, -0.48));
        var wreck = landing.Sprite(Art["hive"]);
        // The nest code calls Fail when this clip completes, so its 0.9 seconds are the wait
        // between the landing and the losing scene. The controller's angry buzz, at 0.75, starts
        // just before the end.
        landing.Clip("land", 0.9, c =>
        {
            c.Of(wreck).Jiggle(0, 0.5, 0.4).Bounce(0.05, 0.35, 0.6).Swap(0.35, Art["hive-cracked"]).Shake(0.5, 0.9);
            c.Of(honey).Pop(0.35);
            c.ShakeCamera(0).Emit(0, Fx.Splash, color: Palette.Yellow).Emit(0, Fx.Dust, (0, -0.45)).Emit(0.5, Fx.Alarm, (0, 1));
        }).Play("land");
        return landing;
    }

    private static void Escort(SceneObject parent, int bees, double reach)
    {
        // Each bee gets its own pair of times, so they don't fly in step: the first has 0.7 and
        // 0.9, the sixth 1.35 and 0.45. The second time shrinks to zero at i = 10, so keep to ten
        // bees or fewer.
        for (var i = 0; i < bees; i++)
        {
            parent.Sprite(Art["bee"], scale: 0.55).Bob((reach, 0), 0.7 + 0.13 * i).Bob((0, reach * 0.8), 0.9 - 0.09 * i);
        }
    }
}
