/*
 * Supplies the house mediator with functions that build an advert or a banner when one is needed.
 * Advert creates a canvas with its controller, lets the gag and then SalesPitch write into one
 * clip, plays it and adds the controls. The clip only shows things: HouseAdvertController keeps
 * the time, and its events drive the countdown and tell the mediator about clicks and the end.
 */
namespace Kablooey.Services;

/// <summary>Builds the house adverts: a gag, the product's card, the countdown and the close button.</summary>
public static class HouseAdvertScene
{
    /// <summary>
    /// The mediator plays them in this order, and the banner uses the first. The same instances
    /// serve every showing, so a gag must keep no state between them.
    /// </summary>
    private static readonly Gag[] Gags = [new ToasterGag(), new SleepAidGag(), new HairTonicGag()];

    private static readonly Sound Jingle =
        Instrument.Brass.Play(0.13, "G4 . C5 D5 E5 . G5 - -").With(Instrument.Bells.Play(0.13, ". . . . . . C6+E6 G6 C7"), 0.6);

    /// <summary>
    /// Each gag is wrapped in a function, so its scene is built only when its advert is shown. The
    /// assets are gathered from the soundtracks, so a sound added to a gag is preloaded without a
    /// change here.
    /// </summary>
    public static HouseAdMediator Mediator() => new()
    {
        Adverts = [.. Gags.Select<Gag, Func<SceneObject, HouseAdvertController>>(gag => parent => Advert(parent, gag))],
        Banner = Banner,
        Assets = [Gag.Art, Jingle, .. Gags.SelectMany(gag => gag.Soundtrack).Select(cue => cue.Sound)],
    };

    private static HouseAdvertController Advert(SceneObject parent, Gag gag)
    {
        var canvas = parent.Canvas(Layers.Adverts, "Advert");
        var advert = canvas.Add(new HouseAdvertController());
        canvas.Page("Shield").Add(new UiButton()).Clicked += advert.Click;

        var set = canvas.Diorama();
        set.Sprite(Gag.Art[gag.Backdrop]);
        // Keeps the clip in step with the controller, which counts real time, even if game time is
        // stopped.
        var director = set.Add(new Skeleton { IgnoresGameTime = true });

        // The game silences itself for an advert.
        var speaker = canvas.AddSound();
        speaker.IgnoresGlobalPause = true;

        director.Clip("gag", HouseAdvertController.Seconds, c =>
        {
            gag.Stage(set, c);
            SalesPitch(canvas, gag, c);
            // The jingle joins the gag's own sounds at 3.15, as the product's name pops up. Each
            // pass has its own variables, so each cue keeps its own sound.
            foreach (var (time, sound) in gag.Soundtrack.Append((Gag.Reveal + 0.1, Jingle))) c.Cue(time, () => speaker.PlayOneShot(sound));
        });
        director.Play("gag");

        Controls(canvas, advert);
        return advert;
    }

    private static void SalesPitch(SceneObject canvas, Gag gag, ClipWriter c)
    {
        const double reveal = Gag.Reveal;

        var question = canvas.Heading(gag.Question, (-250, 284), 64, Color.White, box: (500, 90));
        // Shrinks away between 1.2 and 1.4, long before the card arrives.
        c.Of(question).Pop(0).Rock(0, 1.4, 2, 2).Wait(1.2).Scale(1.4, 0, Ease.InBack);

        var card = canvas.Area("Product", (396, -36), (420, 480));
        var star = card.Picture(Gag.Art["burst"], (0, 10));
        var product = card.Picture(Gag.Art[gag.PackShot], (0, 10), (250, 220));
        var name = card.Card(Palette.Slate, (0, 200), (424, 104));
        name.Heading(gag.Product, (0, 4), 60, box: (384, 80));
        var slogan = card.Card(Palette.Red, (0, -164), (420, 88));
        slogan.Caption(gag.Slogan, (0, 4), 38, box: (384, 60));
        // The parts arrive one after another: card at 3.05, name at 3.15, slogan at 3.35 and small
        // print at 3.6.
        c.Of(card).Pop(reveal);
        c.Of(star).Spin(reveal, HouseAdvertController.Seconds, -0.12);
        c.Of(product).Rock(reveal, HouseAdvertController.Seconds, 5, 2);
        // A stepped turn at time 0 sets a fixed tilt, in place before the name is seen.
        c.Of(name).Pop(reveal + 0.1).Turn(0, 3, Ease.Step);
        c.Of(slogan).Pop(reveal + 0.3);

        var smallPrint = canvas.Pill(Palette.Slate, At.Bottom(), (460, 48));
        smallPrint.Caption($"* {gag.SmallPrint}", size: 26, box: (430, 40));
        c.Of(smallPrint).Pop(reveal + 0.55);
    }

    private static void Controls(SceneObject canvas, HouseAdvertController advert)
    {
        var dial = canvas.Disc(Palette.Slate, At.TopLeft(), 88);
        var ring = dial.Ring(Palette.Yellow, size: 88);
        var count = dial.Caption($"{HouseAdvertController.Seconds}", size: 36);
        // Runs from 5 down to 1; the advert ends before a zero would be counted.
        advert.Counted += seconds => count.Text = $"{seconds}";
        // Polled, because Counted comes only once a second and the ring must shrink smoothly: at 2
        // seconds it is 1 - 2/5 = 0.6 full.
        dial.Add(new Watcher<float>(() => advert.Time, time => ring.FillAmount = 1 - time / HouseAdvertController.Seconds));

        canvas.Pill(Palette.Slate, At.BottomLeft(), (124, 48)).Caption("Advert", size: 24);
        // Closing this way reports the advert as not watched, so the mediator gives no reward.
        var close = canvas.RoundButton(Icons.Close, Palette.Red, At.TopRight(), 80, PopupTemplates.WithSound(advert.Close));
        close.Object.Name = "Close advert";
    }

    private static UiButton Banner(SceneObject parent, Color background)
    {
        var gag = Gags[0];
        var strip = parent.Area("Banner", size: (640, 90));
        // 45 is half the strip's height of 90, so centred there it spans 0 to 90.
        strip.XY = new Vec2(Screen.Centre.X, 45);
        strip.Add(new UiCanvas { Order = Layers.Adverts });
        strip.Wash(background);
        strip.Picture(Gag.Art[gag.PackShot], At.Left(), (110, 70));
        strip.Heading(gag.Product, (60, 16), 38);
        strip.Caption(gag.Slogan, (60, -22), 24);
        // Returned without a click handler; the mediator attaches one and keeps the strip hidden
        // until it is asked for.
        return strip.Add(new UiButton());
    }
}
