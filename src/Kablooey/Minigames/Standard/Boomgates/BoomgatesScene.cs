/*
 * Sets up the crossing, the sign with its gaps, the row of loose letters and the controller that
 * checks the spelling. Sign tiles, gaps and the controller's letters share one index, the position
 * in the word, which ties a button to its place. The controller calls the letter template during
 * its setup, once for each missing letter. The sign and barrier go into the finale as well, so
 * they must exist before it is built.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Rukko is late, the barrier is down, and the sign that would calm him has lost some of its letters.</summary>
public sealed partial class BoomgatesScene : MinigameScene<BoomgatesSceneController>
{
    private const double SignY = 1.88, LetterPitch = 1.08, BoomDown = 52;

    private static readonly Vec2 CarPlace = (-3.7, -1.85), TileSize = (104, 116);

    private static readonly Sheet Art = Sheets.Get("Boomgates");
    private static readonly Sound Bell = Sfx.Ding.Pitched(0.8).Cut(0.45).Every(0.5), Snap = Sfx.Latch.With(Sfx.Pop);
    private static readonly Sound Wrong = Sfx.Denied.With(Sfx.CarHorn, 0.5);
    private static readonly Sound Toot = Sfx.TrainWhistle, Zoom = Sfx.TrainPass, Drive = Sfx.EngineRev, Crash = Sfx.Crash;
    private static readonly Sound Quack = Sfx.Quack.Pitched(1.5);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Wait For It", SubTitle = "Rukko", Order = 37, UnlockLevel = 9, Price = 650,
        InstructionsHeader = "Spell PATIENCE!", InstructionsSubtitle = "Click the missing letters in the word's order",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Spelling],
    };

    protected override BoomgatesSceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["cloud"], (-4, 2.9)).Drift(0.15);
        var sign = set.Scenery.Sprite(Art["sign"], (0.6, SignY));
        // The eight tiles are centred on the sign: i - 3.5 runs from -3.5 to 3.5, which puts the
        // outer ones 3.78 to either side.
        var places = BoomgatesSceneController.Letters.Select((letter, i) => Tile(sign, ((i - 3.5) * LetterPitch, 0), letter)).ToArray();
        var boom = Signal(set.Scenery);

        var (car, driver) = Car(set.Field);
        car.Bob((0, 0.015), period: 0.14);
        Fx.Smoke(car, (-1.75, 0.45)).Sized(0.45);

        var canvas = set.Field.Canvas();
        // Gaps start switched off; the controller turns on those whose letters are missing.
        var gaps = places.Select(place => canvas.Picture(Art["gap"], at: OnCanvas(place.XY)).Object.Off()).ToArray();
        var row = canvas.Row(spacing: 36).Get<UiRow>();
        (row.Rect.Pivot, row.Rect.AnchoredPosition) = ((0.5, 0), (0, -520));
        var cursor = set.Field.Group("Cursor").Off();
        cursor.Sprite(Art["cursor"], (0, -0.95)).Bob((0, 0.06), period: 0.6);

        var audio = set.Stage.AddSound();
        var game = new BoomgatesSceneController
        {
            difficultyTimeLimits = [6.5f, 6.5f, 5.5f, 6, 5, 4.2f],
            LetterTemplate = parent => LooseLetter(parent, driver), LetterRow = row, Canvas = canvas, LetterBlocks = gaps,
            TitleAnim = cursor,
            CutsceneAnimation = Finale(set.Stage, sign, boom, audio),
            BellLoop = set.Stage.Group("Bell").AddSound(Bell, 0.35f), OtherAudio = audio,
            LetterSnapSFX = Snap, IncorrectSFX = Wrong, TrainZoomSFX = Zoom, CarDriveSFX = Drive, CrashSFX = Crash, TrainTootSFX = Toot,
        };
        cursor.EachFrame(() =>
        {
            for (var i = 0; i < places.Length; i++)
            {
                // At most one position matches, the leftmost letter still missing. When none is
                // left the cursor stays where it was.
                if (game.IsNextLetter(i)) cursor.XY = places[i].XY;
            }
            driver.Mood = TimerBarController.Instance.TimeLeft < 2.5f ? Mood.Angry : Mood.Bored;
        });
        driver.Watches = cursor;
        return game;
    }

    /// <summary>
    /// Turns world units into canvas pixels. If the screen were 1080 high and the usual half height
    /// 5, one unit would be 540 / 5 = 108 pixels.
    /// </summary>
    private static Vec2 OnCanvas(Vec2 worldPoint) => worldPoint * (Screen.Height / 2f / Camera.UsualHalfHeight);

    private static Label Lettering(string text) => new(text, 88) { Color = Palette.Ink };

    private static SceneObject Tile(SceneObject sign, Vec2 at, string letter)
    {
        var tile = sign.Sprite(Art["tile"], at);
        tile.Group("Letter").Add(Lettering(letter));
        return tile;
    }

    private static BoomgatesLetterButton LooseLetter(SceneObject row, Bean driver)
    {
        var tile = row.Area("Letter", size: TileSize).With(new UiImage(Art["tile-loose"]));
        var button = tile.Add(new BoomgatesLetterButton
        {
            TextElement = tile.Page("Text")
            .Add(Lettering("")), IncorrectSprite = Art["tile-wrong"]
        });
        // Remembers the last frame's state, so that the tilt and the driver's "refuse" clip start
        // once, when the refusal begins, and not again on each frame that the wrong sprite shows.
        var wasRefused = false;
        tile.EachFrame(() =>
        {
            if (button.IsRefused && !wasRefused)
            {
                tile.PunchAngle(14, 0.4);
                driver.Play("refuse", then: "ride");
            }
            wasRefused = button.IsRefused;
        });
        return button;
    }

    /// <summary>The post with its two lamps; returns the barrier.</summary>
    private static SceneObject Signal(SceneObject parent)
    {
        var post = parent.Rig("Signal", (-0.55, -1.05));
        post.Sprite(Art["post"]);
        SceneObject[] lamps = [post.Sprite(Art["lamp"], (-0.27, 1.4)), post.Sprite(Art["lamp"], (0.27, 1.4))];
        // One lamp goes out at 0.5 as the other comes on, so they alternate in step with the bell,
        // which repeats every 0.5 s.
        post.Cycle("warn", 1, c =>
        {
            c.Of(lamps[0]).Hide(0.5);
            c.Of(lamps[1]).Show(0.5);
        }).Play("warn");
        return parent.Sprite(Art["boom"], (-0.55, -0.45), angle: BoomDown);
    }

    private static (SceneObject Car, Bean Driver) Car(SceneObject parent)
    {
        // The shadow is a sibling of the car and copies only its X. It therefore stays on the
        // road, level, when the car hops or spins in the finale.
        var shadow = parent.Sprite(Art["shadow"], CarPlace);
        var car = parent.Group("Car", CarPlace);
        shadow.EachFrame(() => shadow.X = car.X);
        // Seat, driver and car body are added in this order so that the driver sits between the
        // two.
        car.Sprite(Art["seat"]);
        var driver = car.Bean(Cast.Rukko, (-0.35, 0.5), scale: 0.95);
        driver.HasShadow = false;
        driver.Play("ride");
        car.Sprite(Art["car"]);
        return (car, driver);
    }
}
