namespace Kablooey.Minigames.Standard;

/// <summary>Farmer Grubbel has heard that honey is better shaken. The bees don't mind, as long as he doesn't drop them.</summary>
public sealed class Grubbel2Scene : MinigameScene<Grubbel2Controller>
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
    private static readonly Sound Marks = Sfx.Boing.With(Sfx.Ding.Repeat(3, 0.25), at: 0.4), Punch = Sfx.Punch.With(BeanVoice.Low.Scream, at: 0.05);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Hive Five", SubTitle = "Grubbel", Order = 32, UnlockLevel = 7, Price = 550,
        InstructionsHeader = "Catch the hive!", InstructionsSubtitle = "Steer left and right with the mouse or arrow keys",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Tilt],
    };

    protected override Grubbel2Controller Build(Set set)
    {
        (set.Camera.HalfHeight, set.Camera.Object.Y) = (Camera.UsualHalfHeight * Zoom, EyeLevel);
        var view = set.Scenery.Group("View", (0, EyeLevel), Zoom);
        view.Sprite(Art["backdrop"]);
        view.Sprite(Art["sails"], (2.6, 0.55)).Spin(-25);
        foreach (var x in (double[])[-6, -5.45, 5.5, 6.05]) view.Sprite(Art["sunflower"], (x, -3.5), scale: Math.Abs(x) > 5.8 ? 1.15 : 0.85).Sway(3, 2.6);

        var shadow = set.Field.Sprite(Art["hive-shadow"], (0, Ground));
        var walker = set.Field.Group("Juggler", (0, Ground), Grubbel2Bean.Size).With(new BoxCollider(2.8f, 6) { Offset = (0, 3) });
        var grubbel = Juggler(walker);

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
            shadow.SetScale(flying.Active ? Maths.Lerp(1.2f, 0.6f, Maths.Fraction(Ground, 4, hive.Y)) : 0);
            finale.Object.X = Maths.Clamp(walker.X, -3, 3);
            if (bean.State != Grubbel2Bean.BeanState.Walking) return;
            grubbel.Mood = MathF.Abs(hive.X - walker.X) > 2 ? Mood.Scared : Mood.Happy;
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
        var grubbel = walker.Bean(Cast.Grubbel, scale: Height / Grubbel2Bean.Size);
        var held = grubbel.Sprite(Art["hive"], Caught, scale: 1 / Height);

        void Heave(ClipWriter c, double dip, double release)
        {
            c.Mood(0, Mood.Joyful).Hands(0, (0.45, 0.8)).Hands(dip, (0.45, 0.6)).Hands(release, (0.45, 2.9), Ease.InQuad);
            c.Root.Squash(dip, 0.22).Squash(release, -0.1, Ease.InQuad);
            c.Of(held).Show(0).MoveY(dip, 0.55).MoveY(release, Released.Y, Ease.InQuad).Hide(release);
        }

        grubbel.Clip("Grubbel_Throw", 0.7, c => Heave(c, dip: 0.5, release: 0.7));
        grubbel.Clip(Grubbel2Bean.CatchClip, 0.38, c =>
        {
            Heave(c, dip: 0.15, release: 0.33);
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
        for (var i = 0; i < bees; i++) parent.Sprite(Art["bee"], scale: 0.55).Bob((reach, 0), 0.7 + 0.13 * i).Bob((0, reach * 0.8), 0.9 - 0.09 * i);
    }

    private static Skeleton Finale(SceneObject stage, SoundSource audio)
    {
        var finale = stage.Rig("Finale", (0, Ground)).Off();
        var grubbel = finale.Bean(Cast.Grubbel, scale: Height);
        var hive = finale.Sprite(Art["hive"], (0, 6.5));
        Vec2[] seats = [(-2.6, 3.4), (0.3, 5.3), (3, 3.4)];
        var tenants = Array.ConvertAll(seats, at => finale.Sprite(Art["tenant"], at, scale: 1.5).Bob((0, 0.1), 0.5));
        foreach (var (i, tenant) in tenants.Index()) tenant.Sprite(Art[i == 1 ? "sweet" : "home"]);
        var wreck = finale.Sprite(Art["honey"], (2.4, 0));
        wreck.Sprite(Art["hive-cracked"], (0, 0.48));
        var fist = finale.Group("Swarm", (2.6, 0.8));
        fist.Sprite(Art["swarm"]).Pulse(0.03, 0.15);
        Escort(fist, bees: 6, reach: 1.6);
        var hat = finale.Sprite(Art["hat"], (0, 2.75), Height);

        // The hive lands on his hat, and its tenants come out to say that they are staying.
        finale.Clip(WinClip, 2.7, c =>
        {
            c.Of(hive).Show(0).MoveY(0.35, 3.7, Ease.InQuad).MoveY(0.45, 3.3).MoveY(0.7, 3.7, Ease.OutBack).Jiggle(0.35, 0.9).Wobble(0.5, 2.7, 10, 4);
            c.Of(grubbel).Play(0, "proud").Mood(0, Mood.Worried).Watch(0, hive).Wait(0.35).Squash(0.45, 0.12).Squash(0.7, 0, Ease.OutBack)
                .Mood(0.8, Mood.Joyful).Mood(1.75, Mood.Wink);
            foreach (var (i, tenant) in tenants.Index()) c.Of(tenant).Pop(0.75 + 0.25 * i).Wobble(0.75 + 0.25 * i, 2.7);
            c.Sound(0.35, audio, Marks).Emit(1.3, Fx.Confetti, (0, 3.5)).Emit(1.75, Fx.Sparkles, (0.6, 2), size: 0.6);
        });

        // The swarm makes its feelings known. Only the hat stays. It may be mirrored, so there is no lettering.
        finale.Clip(FailClip, 2.5, c =>
        {
            c.Of(wreck).Show(0).Jiggle(0, 0.5);
            c.Of(fist).Pop(0.05).Move(0.45, (3, 2.4)).Move(1, (4.2, 2.7)).Turn(1, -14).Shake(0.6, 1.05).Wait(1.05).Move(1.17, (1, 1.8), Ease.InQuad).Turn(1.17, 6)
                .Wait(1.5).Move(2, (2.8, 2.8)).Turn(2, -60, Ease.OutBack).Bob(2, 2.5, 0.15, 2);
            c.Of(grubbel).Play(0, "shiver").Watch(0, fist).Mood(0, Mood.Scared).Play(0.6, "wave").Mood(0.6, Mood.Worried).Play(1.17, "fall")
                .WearHat(1.17, null).Shadow(1.17, false).Wait(1.17).Move(2.1, (-13, 7.5), Ease.Linear).Spin(1.17, 2.1, 0.6);
            c.Of(hat).Show(1.17).Wait(1.5).MoveY(2.3, 0.1).Sway(1.5, 2.3, 0.35, 1.5).Rock(1.17, 2.3, 18, 2);
            c.Sound(1.17, audio, Punch).ShakeCamera(1.17).Emit(1.17, Fx.Impact, (0, 1.8), size: 1.8).Emit(1.17, Fx.Stars, (0, 1.8), size: 1.4);
        });
        return finale;
    }
}
