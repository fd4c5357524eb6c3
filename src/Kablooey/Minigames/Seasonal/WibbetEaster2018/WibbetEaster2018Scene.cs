using static Kablooey.Minigames.Seasonal.WibbetEaster2018Controller;

namespace Kablooey.Minigames.Seasonal;

/// <summary>The Easter egg-and-spoon race down the meadow lane, with Wibbet walking it backwards towards us, very carefully.</summary>
public sealed class WibbetEaster2018Scene : MinigameScene<WibbetEaster2018Controller>
{
    private const float Ground = -3.3f, Size = 1.3f, SpoonY = -1.5f, EggRadius = 0.28f;

    /// <summary>He holds the spoon out to his side, this far from him.</summary>
    private const float ArmsLength = 2.2f;

    /// <summary>The spoon is held out in front of him.</summary>
    private const float InFront = -0.2f;

    private static readonly Vec2 Grip = (-1.38, -0.34);

    /// <summary>The bowl's inner curve, in the spoon's own units: its seat is the origin and its rim is this wide and high.</summary>
    private const float RimX = 0.65f, RimY = 0.1f;

    /// <summary>The lane streams away towards its vanishing point, in this many units of the camera's walk.</summary>
    private const float LaneDepth = 6;

    /// <summary>Enough to calm the egg as it rocks, not enough to hold it on the slope.</summary>
    private const float EggGrip = 0.08f;

    private static readonly Vec2 Vanishing = (0, 0.95);

    /// <summary>The backdrop's depth, behind everything by the lane however far the camera walks.</summary>
    private const float Far = 5;

    private static readonly Sheet Art = Sheets.Get("WibbetEaster2018");
    private static readonly Sound Steps = Sfx.WalkLoop, Roll = Sfx.RollLoop;
    private static readonly Sound Drop = Sfx.Whoosh.With(BeanVoice.High.Gasp, at: 0.05);
    private static readonly Sound Crack = Sfx.EggCrack.With(Sfx.Splat, at: 0.05).With(Sfx.Sizzle.Volume(0.6), at: 0.15);
    private static readonly Sound Bump = Sfx.Thud.With(Sfx.Wobble, at: 0.1).With(BeanVoice.High.Phew, at: 0.5).With(Sfx.Ghost, at: 1.55)
        .With(BeanVoice.High.Cry, at: 1.2);
    private static readonly Sound Finish = Sfx.Snap.With(Sfx.CrowdCheer.Volume(0.5), at: 0.05).With(BeanVoice.High.Cheer, at: 0.2)
        .With(Sfx.EggCrack, at: 1.05).With(Sfx.Tweet, at: 1.25).With(Sfx.Boing, at: 1.6).With(Sfx.Spin, at: 1.85).With(BeanVoice.High.Laugh, at: 2.1);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Eggs Over Uneasy", SubTitle = "Wibbet", Event = ThemedEventTypes.Easter2021, Order = 65, UnlockLevel = 8, Price = 600,
        InstructionsHeader = "Don't drop the egg!", InstructionsSubtitle = "Steer the spoon gently with the mouse or arrow keys",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Tilt],
    };

    protected override WibbetEaster2018Controller Build(Set set)
    {
        // The view bobs as he walks, so the backdrop is a little larger than the screen.
        set.Scenery.Sprite(Art["backdrop"], (0, 0, Far), scale: 1.07);
        var walk = set.Camera.Object.Add(new WibbetEaster2018Camera());
        Lane(set.Scenery, set.Camera.Object);

        var walker = set.Field.Group("Walker", (-ArmsLength, Ground));
        var wibbet = walker.Bean(Cast.Wibbet, scale: Size);
        wibbet.Cycle("carry", 0.56, c =>
        {
            c.Like("walk").Mood(0, Mood.Worried);
            c.Root.Squash(0, 0.04).Squash(0.14, -0.03).Squash(0.28, 0.04).Squash(0.42, -0.03).Squash(0.56, 0.04);
        }).Play("carry");

        var spoon = set.Field.Group("Spoon", (0, SpoonY, InFront));
        spoon.Sprite(Art["spoon"]);
        var body = spoon.Add(new Body2D { GravityScale = 0, Mass = 0.6f, Freeze = Freeze.Y | Freeze.Rotation });
        spoon.Add(new EdgeCollider(Bowl()) { Friction = EggGrip });
        wibbet.GripR = spoon.Group("Grip", Grip);

        var egg = set.Field.Group("Egg", (0, SpoonY + EggRadius + 0.05, InFront));
        var look = egg.Sprite(Art["egg"]);
        egg.Add(new Body2D { Mass = 0.04f, Freeze = Freeze.Rotation });
        egg.Add(new CircleCollider(EggRadius) { Friction = EggGrip });
        var sweat = Fx.Sweat(wibbet.Object, (0, 2.2));
        var roll = set.Stage.AddSound(Roll, 0);
        roll.PlayOnEnable = true;
        var steps = set.Stage.AddSound(Steps, 0.35f);

        var spoonPart = spoon.Add(new WibbetEaster2018Egg { Egg = egg });
        set.Field.EachFrame(() =>
        {
            // He keeps under the spoon, a step behind it, and worries in proportion to how far the egg has rolled.
            walker.X = Maths.Lerp(walker.X, spoon.X - ArmsLength, 0.12f);
            var rolled = (egg.X - spoon.X) / RimX;
            var peril = Maths.Clamp(MathF.Abs(rolled), 0, 1);
            look.LocalAngle = -28 * rolled;
            wibbet.Mood = peril > 0.6f ? Mood.Shocked : peril > 0.3f ? Mood.Worried : Mood.Happy;
            wibbet.LooksAt = egg.XY;
            sweat.Rate = peril * 10;
            roll.Volume = Maths.Clamp(MathF.Abs(egg.Get<Body2D>().Velocity.X - body.Velocity.X) * 0.6f, 0, 0.7f);
            var walking = spoonPart.Controller.IsPlaying;
            wibbet.TimeScale = walking ? 1 : 0.4f;
            if (walking && !steps.IsPlaying) steps.Play();
            else if (!walking) steps.Stop();
        });
        TiltGauge.Bar(set.Field, (-5.15, 3.05));

        var (finale, fire) = Finale(set.Stage);
        return new()
        {
            difficultyTimeLimits = [6, 6.5f, 7, 7.5f, 8, 8.5f],
            MainCamera = set.Camera, Egg = egg, Spoon = spoon, RestingView = set.Camera.Object.Position,
            TitleAnim = Hint.Tilt(set.Field, (-4.1, 1.4)).UntilTilted().Object,
            CutsceneAnimation = finale, Fire = fire,
            OtherAudio = set.Stage.AddSound(), EggCrackSplatSFX = Crack, DropSFX = Drop, WinSFX = Finish, LoseSFX = Bump,
        };
    }

    /// <summary>The inner curve of the bowl: a circle's arc through its seat and its two rims.</summary>
    private static Vec2[] Bowl()
    {
        var radius = (RimX * RimX + RimY * RimY) / (2 * RimY);
        var rim = MathF.Asin(RimX / radius);
        return [.. Enumerable.Range(0, 13).Select(i => (Vec2)(0, radius) + Vec2.FromAngle(-90 + Maths.Lerp(-rim, rim, i / 12f) / Maths.ToRadians) * radius)];
    }

    /// <summary>Tulips, flags and hidden eggs by the lane, streaming away as the camera walks backwards down it.</summary>
    private static void Lane(SceneObject scenery, SceneObject camera)
    {
        string[] kinds = ["tulip", "post", "hidden-egg", "tulip", "post", "tulip"];
        var start = camera.Position.Z;
        for (var i = 0; i < 12; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            var prop = scenery.Sprite(Art[kinds[i % kinds.Length]]);
            var offset = LaneDepth * (i / 2 + (side > 0 ? 0.5f : 0)) / 6;
            prop.EachFrame(() =>
            {
                var depth = (offset + camera.Position.Z - start) % LaneDepth;
                var near = 1 / (1 + 1.4f * depth);
                prop.XY = Vanishing + new Vec2(side * 7.2f, -5.4f) * near;
                prop.SetScale(2.3f * near);
                prop.Position = new(prop.X, prop.Y, 0.1f * depth + 0.01f);
            });
        }
    }

    private static (Skeleton, SceneObject Fire) Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        var audio = finale.Object.AddSound();
        var left = finale.Sprite(Art["tape-left"], (-4, Ground));
        var right = finale.Sprite(Art["tape-right"], (1.6, Ground));
        var wibbet = finale.Bean(Cast.Wibbet, (-ArmsLength, Ground), Size);
        var spoon = finale.Group("Spoon", (0, SpoonY, InFront));
        spoon.Sprite(Art["spoon"]);
        wibbet.GripR = spoon.Group("Grip", Grip);
        var egg = spoon.Sprite(Art["egg"], (0, 0.33));
        var top = spoon.Sprite(Art["egg-top"], (0, 0.33)).Off();
        var bottom = spoon.Sprite(Art["egg-bottom"], (0, 0.33)).Off();
        var chick = spoon.Sprite(Art["chick"], (0, 0.4), scale: 0.9).Off();
        var rosette = finale.Sprite(Art["rosette"], (-2.45, -1.75), scale: 0.8).Off();
        var fried = finale.Sprite(Art["fried"], (0.3, Ground + 0.1), scale: 1.2).Off();
        var dropped = finale.Sprite(Art["egg"], (0.3, Ground + 0.36)).Off();

        // The egg's little ghost, which rises off the path once the egg is beyond help. The rules raise it.
        var fire = finale.Group("Fire", (0.3, -2.3)).Off();
        var ghost = fire.Group("Flutter").Bob((0.15, 0.1), 0.6);
        ghost.Sprite(Art["ghost"], scale: 1.3).Sway(8, 0.5);

        // He breaks the tape with the egg still aboard, and it picks that moment to hatch and take a ride on his propeller.
        finale.Clip(WinClip, 2.6, c =>
        {
            c.Of(left).MoveX(0.3, -5.2, Ease.OutBack).Wobble(0.05, 1, 10, 3);
            c.Of(right).MoveX(0.3, 2.8, Ease.OutBack).Wobble(0.05, 1, -10, 3);
            c.Of(wibbet).Play(0, "walk").Mood(0, Mood.Joyful).Play(0.5, "proud").Mood(1.05, Mood.Surprised).Play(1.6, "laugh").Mood(1.6, Mood.Joyful)
                .Mood(2.2, Mood.Wink);
            c.Of(spoon).MoveY(0.5, SpoonY + 0.3, Ease.OutBack).Rock(0.5, 1, 6, 2);
            c.Of(rosette).Pop(0.4).Wobble(0.4, 1.2, 12, 2);
            c.Of(egg).Wobble(0.6, 1.05, 14, 4).Hide(1.05);
            c.Of(top).Show(1.05).Hop(1.45, (-0.7, 0.9), 0.6).Spin(1.05, 1.45, 1).Hide(1.5);
            c.Of(bottom).Show(1.05);
            c.Of(chick).Pop(1.1).Wait(1.5).Hop(1.75, (-ArmsLength, 1.35), 0.9).Orbit(1.8, 2.6, (0.35, 0.08), 2).Spin(1.8, 2.6, 2);
            c.Word(0.1, "SNAP!", (-2.6, 1.6)).Emit(0.1, Fx.Confetti, (0, 2.4)).Emit(1.05, Fx.Debris, (0, SpoonY + 0.6))
                .Word(1.1, "PEEP!", (2.4, 1.8)).Emit(1.8, Fx.Sparkles, (-ArmsLength, 0.6));
            c.Sound(0, audio, Sfx.TaDa.Volume(0.4));
        });

        // The egg survives the fall, he sighs with relief, and it cracks.
        finale.Clip(FailClip, RiseAfter, c =>
        {
            c.Of(wibbet).Play(0, "startle").Mood(0, Mood.Shocked).Watch(0, dropped).Play(0.5, "phew").Mood(0.5, Mood.Happy)
                .Play(CrackAfter, "cry").Mood(CrackAfter, Mood.Sad);
            c.Of(spoon).Rock(0, 0.6, 10, 2);
            c.Of(egg).Hide(0);
            c.Of(ghost).Hide(0).Pop(CrackAfter + 0.2);
            c.Of(left).Hide(0);
            c.Of(right).Hide(0);
            c.Of(dropped).Show(0).Bounce(0, 0.35, 0.4).Wobble(0.35, CrackAfter, 18, 3).Hide(CrackAfter);
            c.Of(fried).Show(CrackAfter).Scale(CrackAfter, 0.3).Scale(CrackAfter + 0.12, 1.2, Ease.OutBack);
            c.Emit(0, Fx.Dust, (0.3, Ground)).Word(CrackAfter, "CRACK!", (2.6, 0.4)).Emit(CrackAfter, Fx.Splat, (0.3, Ground + 0.2), color: Color.White)
                .Emit(CrackAfter + 0.1, Fx.Puff, (0.3, Ground + 0.3), color: Color.White);
        });
        return (finale, fire);
    }
}
