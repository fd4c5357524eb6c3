/*
 * Builds the title screen: a backdrop with clouds, a start button, and a rig whose single clip
 * shows a fuse burning down, a bomb going off, the logo flying out of it and the onlookers being
 * thrown about. Build lets Logo, Bomb and Bystanders write into that one clip, and they stay in
 * step by timing their keys around Bang. The clip is started but held still, and a TitleController
 * receives the rig, the button, its panel and the explosion sound; a click on the button calls its
 * StartSequence.
 */
namespace Kablooey.Flow;

/// <summary>Rukko has lit a bomb to see what happens. What happens is the logo.</summary>
public sealed class TitleScene : SceneDefinition
{
    private const string Opening = "opening";
    /// <summary>
    /// Shared with the controller, so both agree on the moment of the explosion. A later Bang
    /// shifts everything after it but not the clip's fixed length: the last onlooker recovers at
    /// Bang + 1.46 + 1.5.
    /// </summary>
    private const double Bang = TitleController.PopTime;
    private const int FusePieces = 14;

    private static readonly Vec2 BombPlace = (0, -0.75), LogoPlace = (0, 1.15);

    private static readonly Sheet Art = Sheets.Get("Title");
    private static readonly Sound Fizzle = Sfx.Match.With(Sfx.Sizzle, 0.5, at: 0.2).With(BeanVoice.Middle.UhOh, at: 0.7)
        .With(Sfx.Inflate.Cut(0.7), 0.6, at: 1.15);
    /// <summary>
    /// The four thuds start at 1.1 and follow 0.12 apart, the same offsets from Bang at which
    /// Bystanders lands its four beans. Change the two together.
    /// </summary>
    private static readonly Sound Pop = Sfx.Explosion.With(Sfx.PopBig).With(BeanVoice.High.Whee, 0.5, at: 0.25)
        .With(Sfx.Thud.Repeat(4, 0.12), 0.6, at: 1.1);

    private static readonly (string Sprite, double X, double Angle)[] Letters =
    [
        ("k", -4.72, 9), ("a", -3.42, 3), ("b", -2.14, 6), ("l", -1.02, -2), ("o", 0.1, 4),
        ("bomb", 1.5, -5), ("e", 2.86, -2), ("y", 4.05, -7), ("bang", 5.1, -12),
    ];

    private static readonly (CastMember Member, Vec2 From, Vec2 To, string Recovery)[] Onlookers =
    [
        (Cast.Teeble, (-3.9, -2), (-5.05, -3.1), "disco"),
        (Cast.Wrenna, (-2.2, -2.15), (-3.2, -3.3), "Dance"),
        (Cast.Jubbo, (4.9, -2), (5, -3.1), "boogie"),
        (Cast.Rukko, (3.3, -2.2), (3.2, -3.3), "cheer"),
    ];

    public override string Name => SceneNames.Title;

    public override void Build(SceneObject stage)
    {
        stage.Camera();
        stage.Sprite(Art["backdrop"], scale: 1 / HouseStyle.CameraScale);
        stage.Sprite(Art["cloud"], (-4.8, 2.8), scale: 0.8).Drift(0.15);
        stage.Sprite(Art["cloud"], (4.2, 2.2)).Drift(0.22);

        var show = stage.Rig("Logo");
        var audio = show.Object.AddSound();
        show.Clip(Opening, 6.5, c =>
        {
            c.Cue(0.01, () => audio.PlayOneShot(Fizzle));
            Logo(show, c);
            Bomb(show, c);
            Bystanders(show, c);
        });
        show.Play(Opening);
        // Holds the clip at its start, before the cue at 0.01, so neither sound nor fuse begins
        // until the time scale is raised.
        show.TimeScale = 0;

        var canvas = stage.Canvas();
        HolidayCountdown.Place(canvas, At.TopLeft(14, 12));
        var panel = canvas.Area("Start panel", At.Bottom(0), (480, 190)).Get<UiRect>();
        panel.Pivot = Anchor.Bottom;
        var start = panel.Object.Button("START", Palette.Orange, At.Bottom(28), (360, 112), icon: Icons.Play);
        start.Object.Pulses();
        var title = stage.Add(new TitleController { StartContainer = panel, StartButton = start, Anim = show, TitlePop = Pop });
        start.Clicked += title.StartSequence;
    }

    private static void Logo(Skeleton show, ClipWriter c)
    {
        var blast = show.Group("Blast", LogoPlace);
        blast.Sprite(Art["blast"]).Pulse(0.012, 1.6);
        c.Of(blast).Pop(Bang);
        foreach (var (sprite, x, angle) in Letters)
        {
            // The square of x bends the row into an arch: "o" at 0.1 sits at a height of about
            // 1.3, "k" at -4.72 at about 0.99.
            Vec2 place = (x - 0.15, LogoPlace.Y + 0.15 - x * x * 0.014);
            var letter = show.Group(sprite, place, angle: angle);
            var figure = letter.Sprite(Art[sprite]).Bob((0, 0.05), 1.6).Sway(2, 2.3);
            if (sprite == "bomb")
            {
                figure.Sprite(Art["pupils"]).Bob((0.07, 0), 3.4);
                figure.Sprite(Art["wick"], (0.3, 0.96));
                c.Cue(Bang + 0.6, () => Fx.Fizz(figure, (0.94, 1.44)));
            }

            // Outer letters fly farther and land later: "o" 0.354 seconds after Bang, "k" about
            // 0.54. The letter "bomb" lands after 0.41, before its wick fizzes at 0.6.
            var lands = Bang + 0.35 + Math.Abs(x) * 0.04;
            c.Of(letter).Pop(Bang).Move(0, BombPlace).Wait(Bang).Move(lands, place, Ease.OutBack).Jiggle(lands - 0.1, lands + 0.6, 0.2)
                .Wobble(Bang, lands + 0.7, x < 0 ? 25 : -25, times: 2);
        }
    }

    private static void Bomb(Skeleton show, ClipWriter c)
    {
        c.Of(show.Sprite(Art["shadow"], (0, -1.95), scale: 1.15)).Hide(Bang);
        var spark = show.Group("Spark", FusePoint(FusePieces));
        for (var i = FusePieces; i > 0; i--)
        {
            // Pieces burn from the free end towards the bomb. With 14 pieces, piece 14 is burnt at
            // Bang / 14 and piece 1 exactly at Bang, when the spark reaches the cap.
            var (near, far, burnt) = (FusePoint(i - 1), FusePoint(i), Bang * (FusePieces - i + 1) / FusePieces);
            c.Of(show.Sprite(Art["fuse"], (near + far) / 2, angle: (far - near).Angle)).Hide(burnt - 0.06);
            c.Of(spark).Move(burnt, near, Ease.Linear);
        }
        c.Emit(0.01, Fx.Fizz, on: spark, size: 1.2, seconds: Bang);

        var bomb = show.Sprite(Art["bomb"], BombPlace, scale: 1.4);
        c.Of(bomb.Sprite(Art["pupils"])).Move(0.3, (0.08, 0)).Move(1.2, (0.06, 0.1)).Scale(1.2, 1).Move(1.5, (0, 0));
        // The swelling runs from 1.2 to Bang, so Bang has to stay later than 1.2.
        c.Of(bomb).Pulse(0, 1.2, 0.03, times: 3).Wait(1.2).Scale(Bang, 1.28, Ease.InQuad).Shake(1.1, Bang, 0.05).Hide(Bang);
        c.Emit(Bang, Fx.Explosion, BombPlace, size: 1.7).Emit(Bang + 0.3, Fx.Confetti, LogoPlace, size: 2).ShakeCamera(Bang, 0.25f);
    }

    // It leaves the top of the bomb, arches over and droops towards Rukko's match.
    private static Vec2 FusePoint(int piece)
    {
        Vec2 cap = (0.42, 0.58), crest = (1.3, 2.1), end = (2.15, -0.75);
        // The cast keeps the fraction; whole-number division would put every piece but the last at
        // the cap. Piece 0 gives cap, piece 14 gives end, and piece 7 gives about (1.29, 1.01),
        // below crest, which only pulls the curve.
        var t = piece / (float)FusePieces;
        return cap * ((1 - t) * (1 - t)) + crest * (2 * t * (1 - t)) + end * (t * t);
    }

    private static void Bystanders(Skeleton show, ClipWriter c)
    {
        for (var i = 0; i < Onlookers.Length; i++)
        {
            var (member, from, to, recovery) = Onlookers[i];
            var bean = show.Bean(member, from, scale: 0.85);
            bean.FlipX = from.X > 0;
            // The order in Onlookers sets the timing: the first notices at 0.5 and the fourth at
            // 1.16, and they land in that same order.
            var (notices, lands) = (0.5 + i * 0.22, Bang + 1.1 + i * 0.12);
            if (member == Cast.Rukko) c.Of(bean).Hold(0, Art["match"]).Hold(Bang, null);
            c.Of(bean).Play(0, member == Cast.Rukko ? "point" : "idle").Play(notices, i % 2 == 0 ? "panic" : "cower")
                .Play(Bang, "fall").Sooty(Bang).Shadow(Bang, false).Wait(Bang).Hop(lands, to, height: 4.6 - i * 0.4)
                .Spin(Bang, lands, from.X < 0 ? 2 : -2).Jiggle(lands, lands + 0.5).Shadow(lands, true).Play(lands, "dazed")
                .Sooty(lands + 1.5, false).Play(lands + 1.5, recovery);
            c.Emit(lands, Fx.Dust, to).Emit(lands + 1.45, Fx.Puff, to + (0, 1.1), color: Palette.Grey);
        }
    }
}
