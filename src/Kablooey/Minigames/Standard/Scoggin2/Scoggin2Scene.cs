/*
 * Builds the longship, the pouring bottle and the cup, and hands their parts to
 * Scoggin2SceneController, which runs the clips and judges the level. Tankard and Bottle make rigs
 * whose clips carry the names the controller plays. The stream's collider is a child of the
 * swaying spout, so what counts as pouring follows what is seen. A callback each frame reads the
 * controller's state back into the tick, puddle, sounds and the drinker's mood.
 */
using static Kablooey.Minigames.Standard.Scoggin2SceneController;

namespace Kablooey.Minigames.Standard;

/// <summary>Drinks on the longship, served by something with plenty of arms and no idea when to stop.</summary>
public sealed partial class Scoggin2Scene : MinigameScene<Scoggin2SceneController>
{
    private const float TableY = -2.85f, CoasterX = 2.9f, SpoutY = 1.15f, PouringAngle = 112, DrinkerScale = 1.45f;

    /// <summary>At half speed, so the tankard takes twice this to fill.</summary>
    private const float FillSeconds = 1.8f;

    /// <summary>The band's heights are measured on a gauge that runs this far above and below the middle of the drink.</summary>
    private const float GaugeReach = 1.95f;

    /// <summary>
    /// The gauge squeezes its 3.9 units into the drink's 2.3, a scale of about 0.59, with 0 at half
    /// full. The band's top at 1.34 is thus (1.34 + 1.95) / 3.9, or about 0.84 of a full mug, which
    /// agrees with FailPercentage.
    /// </summary>
    private const float DrinkHeight = 2.3f, BaseHeight = 0.24f, GaugeScale = DrinkHeight / (2 * GaugeReach);

    private static readonly Vec2 DrinkerPlace = (4.7, -3), KrakenPlace = (-4.5, -1.3);

    private static readonly Sheet Art = Sheets.Get("Scoggin2");
    private static readonly Sound Filling = Sfx.BubblingLoop, Pouring = Sfx.WaterLoop, Enough = Sfx.Ding, Grab = Sfx.Clink;
    /// <summary>
    /// The burp comes 0.95 seconds in, and the controller starts this sound after 0.8, so it falls
    /// at 1.75, on the win clip's word and camera shake.
    /// </summary>
    private static readonly Sound Quaff = Sfx.Slurp.Cut(0.5).With(Sfx.Gulp, at: 0.45).With(Sfx.Burp.Pitched(0.75), at: 0.95);
    private static readonly Sound SugarRush = Sfx.Glug.With(Sfx.Heartbeat.Pitched(1.4).Repeat(4, 0.22), at: 0.8).With(Sfx.Cork, at: 1.7)
        .With(Sfx.Rocket.Cut(0.9), at: 1.75);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Kraken a Bottle", SubTitle = "Scoggin", Order = 38, UnlockLevel = 10, Price = 700,
        InstructionsHeader = "Fill to the band!", InstructionsSubtitle = "Drag the mug under the stream, then away",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override Scoggin2SceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]).Ordered(-3);
        set.Scenery.Sprite(Art["gull"], (2, 2.2)).Drift(-0.5).Bob((0, 0.1)).Ordered(-2);
        var kraken = set.Scenery.Sprite(Art["kraken"], KrakenPlace).Bob((0, 0.08)).Sway(2, 3).Ordered(-1);
        set.Scenery.Sprite(Art["gunwale"], (0, -0.8));
        Collider[] coasters = [Coaster(set.Scenery, -1), Coaster(set.Scenery, 1)];

        var drinker = set.Field.Bean(Cast.Scoggin, DrinkerPlace, DrinkerScale);
        var bottle = Bottle(set.Field, out var stream);
        // Puddle and drips hang from the stream's object, so they too stay hidden until the bottle
        // pours.
        var puddle = stream.Object.Sprite(Art["puddle"], (0, TableY - SpoutY)).Pulse(0.06, 0.3);
        var spill = Fx.Drips(stream.Object, (0, TableY - SpoutY + 0.1)).Tinted(Palette.Orange).Towards(90, 140);

        var cup = set.Field.Group("Cup", (-CoasterX, 0)).With(new Scoggin2Cup { GameCamera = set.Camera });
        var mug = Tankard(cup, (0, TableY));
        var tick = mug.Sprite(Art["tick"], (-1.05, 2.45, -3)).Pulse(0.08, 0.5).Off();
        var gauge = mug.Group("Gauge", (0, BaseHeight + DrinkHeight / 2), GaugeScale);
        var band = gauge.Group("Band");
        // The width undoes the gauge's scale, and the height makes one thin row, which the
        // controller stretches into the band.
        band.Sprite(Art["band"]).LocalScale = (1 / GaugeScale, 0.01);
        var audio = set.Stage.AddSound();

        // The cup can touch the stream, both coasters and its own drag box, so the buffer takes 4
        // where the default is 2.
        var game = new Scoggin2SceneController
        {
            difficultyTimeLimits = [8, 7, 6.5f, 6, 5.5f, 5],
            BottleAnim = bottle, CupAnim = mug, FillLine = band,
            TopLine = gauge.Sprite(Art["line"], (0, BandTop, -2), 1 / GaugeScale),
            BottomLine = gauge.Sprite(Art["line"], default, 1 / GaugeScale),
            CupCollider = cup.Add(new BoxCollider(Rect.Between((-0.62, TableY), (0.62, 0))) { IsTrigger = true }),
            LiquidCollider = stream, earlyExitTestColliders = coasters, colliderBufferSize = 4,
            Audio = audio, CupFilling = Filling, DrinkSlurp = Quaff, HeartRate = SugarRush,
            TitleAnim = Hint.Drag(set.Field, (-CoasterX, -1.9), (0, -1.9)).UntilPressed().Object,
            CutsceneAnimation = Finale(set.Stage, cup, kraken),
        };
        // This wider box is for grabbing only. The controller tests CupCollider, so a drink is
        // caught no farther out than 0.62 from the middle.
        cup.Add(new BoxCollider(Rect.Between((-1.5, TableY - 0.2), (1.1, 0.2))) { IsTrigger = true });
        drinker.Watches = mug.Object;
        cup.EachFrame(() =>
        {
            if (Input.PointerPressed && game.TakesInput) audio.PlayOneShot(Grab, 0.5f);
            // The tick still shows the last frame's state here, so the bell rings once on entering
            // the band; setting the tick first would silence it.
            if (game.IsInBand && !tick.Active) audio.PlayOneShot(Enough);
            tick.Active = game.IsInBand;
            (puddle.Active, spill.Rate) = (!game.IsFilling, game.IsFilling ? 0 : 30);
            // The order decides: at 0.8 the drinker is shocked while the stream still runs in, and
            // in love once the cup is out of it.
            drinker.Mood = game.IsFilling && game.FillPercentage > 0.76f ? Mood.Shocked : game.IsInBand ? Mood.Love
                : game.IsFilling ? Mood.Hungry : Mood.Worried;
        });
        return game;
    }

    /// <summary>
    /// The exit zone runs outwards from the coaster's middle at 2.9, so a cup 0.62 wide to each
    /// side touches it from about 2.28 on.
    /// </summary>
    private static BoxCollider Coaster(SceneObject parent, int side) => parent.Sprite(Art["coaster"], (side * CoasterX, TableY))
        .Add(new BoxCollider(Rect.Between((0, 0), (side * 5, 1))) { IsTrigger = true });

    private static Skeleton Tankard(SceneObject parent, Vec2 at)
    {
        var mug = parent.Rig("Tankard", at);
        mug.Sprite(Art["glass"]);
        var drink = mug.Sprite(Art["drink"], (0, BaseHeight));
        var froth = mug.Sprite(Art["froth"], (0, BaseHeight));
        mug.Sprite(Art["tankard"]);
        return mug.Clip(FillClip, FillSeconds, c =>
        {
            // Drink and froth must rise evenly, because the controller takes the share of time
            // played as the level.
            c.Of(drink).Scale(0, (1, 0)).Scale(FillSeconds, 1, Ease.Linear);
            c.Of(froth).Show(0.02).MoveY(FillSeconds, BaseHeight + DrinkHeight, Ease.Linear).Rock(0, FillSeconds, 2.5, 10);
        });
    }

    /// <summary>A bottle in a tentacle, pivoted at its spout and upright at angle 0.</summary>
    private static SceneObject HeldBottle(SceneObject parent, Vec2 at) => parent.Sprite(Art["bottle"], at).Mirrored();

    private static Skeleton Bottle(SceneObject field, out BoxCollider stream)
    {
        var rig = field.Rig("Bottle");
        var spout = rig.Group("Spout", (0, SpoutY));
        var jet = spout.Group("Jet");
        jet.Sprite(Art["stream"]).Bob((0.012, 0), 0.15);
        var flow = spout.Group("Flow").Off();
        flow.AddSound(Pouring, 0.35f).PlayOnEnable = true;
        stream = flow.Add(new BoxCollider(Rect.Between((-0.05, -2), (0.05, 0))) { IsTrigger = true });
        var bottle = HeldBottle(spout, default);
        Arm(rig.Object, bottle);

        rig.Clip(TiltClip, 0.8, c =>
        {
            c.Of(bottle).Turn(0, -35).Move(0, (-0.4, 1.5)).Turn(0.2, -25).Wait(0.2).Turn(0.65, -PouringAngle, Ease.OutBack).Move(0.6, (0, 0));
            c.Of(jet).Show(0.6).Scale(0.6, (1, 0), Ease.Step).Scale(0.8, 1, Ease.InQuad);
            // Collider and sound come on just before the clip ends, when the jet has all but
            // reached its full length. The pouring loop leaves them on.
            c.Cue(0.79, () => flow.Active = true);
        });
        return rig.Cycle(PourClip, 3.6, c =>
        {
            c.Of(spout).Sway(0, 3.6, 0.85);
            c.Of(bottle).Turn(0, -PouringAngle).Rock(0, 3.6, 2, 9);
            c.Of(jet).Show(0);
        });
    }

    /// <summary>The kraken's arm, arching from behind the ship's side to the coil round the bottle.</summary>
    private static void Arm(SceneObject parent, SceneObject bottle)
    {
        const int Joints = 16;
        Vec2 root = (-3.3, -1.3);
        var arm = parent.Group("Arm").Ordered(-2)
            .Add(new LineView(new Vec2[Joints]) { Width = 0.42f, Outline = 0.055f, Color = Palette.Purple });
        arm.Object.EachFrame(() =>
        {
            var coil = bottle.ToWorld((0, -1.85)).XY;
            // The elbow rides 2.6 above the coil but no higher than 2.6, and sinks by 0.8 for each
            // unit the coil is left of -1. A coil at (-3, -1) puts it at 0.
            Vec2 elbow = (-3.4, MathF.Min(2.6f, coil.Y + 2.6f - MathF.Max(0, -1 - coil.X) * 0.8f));
            for (var i = 0; i < Joints; i++)
            {
                var t = i / (Joints - 1f);
                // Mixing the two mixes bends the arm in a smooth curve: t = 0 gives the root, t =
                // 1 the coil, and the elbow only pulls the line towards itself.
                arm.Points[i] = Vec2.Mix(Vec2.Mix(root, elbow, t), Vec2.Mix(elbow, coil, t), t);
            }
        });
    }
}
