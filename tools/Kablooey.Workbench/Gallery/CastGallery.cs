/*
 * Builds the showcase sheets of the cast. LineUp spreads a number of spots over a grid, and a
 * callback fills each one and returns its caption; the cast, icon, mood and dozen sheets differ
 * just in that callback and the grid. ShowProps stages one scene with props in use. ClipStrips
 * makes its own picture instead, a strip of five moments for every clip of one body shape, joined
 * into a contact sheet.
 */
using SkiaSharp;

namespace Kablooey.Workbench;

/// <summary>The cast, their icons, the moods, and every shared clip as a strip of frames.</summary>
public sealed class CastGallery : Gallery
{
    /// <summary>
    /// Handed out in turn and started over after seven, so the eighth bean waves like the first.
    /// </summary>
    private static readonly string[] Poses = ["wave", "proud", BeanClips.Idle, "laugh", "talk", "Dance", BeanClips.Idle];

    public override bool IsShowcase => true;

    public override IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.Bare("Cast", play => LineUp(play, Cast.All.Count, 8, 0.56f, (spot, i) =>
        {
            var pose = Poses[i % Poses.Length];
            spot.Add(new Bean(Cast.All[i])).Play(pose);
            return Cast.All[i].Name;
        })),
        Exhibit.Bare("CastIcons", play => LineUp(play, Cast.All.Count, 8, 0.7f, (spot, i) =>
        {
            spot.Child("Icon", (0, 1.1)).Add(new SpriteView(Cast.All[i].Icon));
            return Cast.All[i].Name;
        })),
        Exhibit.Bare("BeanMoods", play => LineUp(play, Enum.GetValues<Mood>().Length, 10, 0.6f, (spot, i) =>
        {
            // The index is cast straight to a mood, which relies on the values of Mood running
            // from 0 without gaps.
            spot.Add(new Bean(Cast.All[i % 5])).Mood = (Mood)i;
            return ((Mood)i).ToString();
        })),
        Exhibit.Bare("BeanDozen", play => LineUp(play, 12, 6, 1, (spot, i) =>
        {
            // Indexes the cast directly, so the cast must have at least twelve members.
            spot.Add(new Bean(Cast.All[i])).Play(Poses[i % Poses.Length]);
            return "";
        })),
        Exhibit.Bare("BeanProps", ShowProps),
        new ClipStrips { Setup = new() { IsBare = true } },
    ];

    private static void LineUp(Playtest play, int count, int columns, float scale, Func<SceneObject, int, string> fill)
    {
        AddPaper(play);
        // Shares out an area of 12.4 by 7 units, with the rows rounded up: 12 beans in 6 columns
        // make (12 + 5) / 6 = 2 rows, each 3.5 high.
        var cell = new Vec2(12.4f / columns, 7f / ((count + columns - 1) / columns));
        for (var i = 0; i < count; i++)
        {
            // Columns are centred on 0, so six of them run from -2.5 to 2.5 cell widths. The spot
            // is at the foot of its cell: with rows 3.5 high, the first stands at 0.35 and the
            // second at -3.15.
            var place = new Vec2(cell.X * (i % columns - (columns - 1) / 2f), 3.85f - cell.Y * (i / columns + 1));
            var spot = play.Stage.Child("Spot", place);
            spot.SetScale(scale);
            // The spot is filled here, while its label is being made, because fill also returns
            // the caption. Text shrinks with the beans but stops growing at 19: scale 0.56 gives
            // 17.92, and scale 1 gives 19 instead of 32.
            play.Stage.Child("Name", place + new Vec2(0, -0.2f))
                .Add(new Label(fill(spot, i), MathF.Min(19, scale * 32)) { Color = Palette.Ink });
        }
        play.Wait(0.2);
    }

    private static void ShowProps(Playtest play)
    {
        AddPaper(play);
        var props = Sheets.Get("Props");
        var scene = play.Stage.Rig("Scene");
        var gift = scene.Sprite(props["gift"], (0, 2), 0.6);
        var giver = scene.Bean(Cast.Wrenna, (-4.5, -2)).Hold(props["flower"], angle: -15);
        var hatter = scene.Bean(Cast.Jubbo, (-1.5, -2)).WearHat(props["cone"]);
        var reacher = scene.Bean(Cast.Teeble, (1.5, -2));
        var victim = scene.Bean(Cast.Mizzo, (4.5, -2));
        reacher.GripL = gift;
        victim.FlipX = true;
        victim.HandR.Sprite(props["mushroom"], scale: 0.6);
        scene.Clip("show", 1, c =>
        {
            c.Of(giver).Play(0, "walk").Mood(0, Mood.Love);
            c.Of(hatter).Watch(0, gift).Mood(0.1, Mood.Surprised);
            c.Of(reacher).Watch(0, gift).Mood(0, Mood.Determined);
            c.Of(victim).Play(0, "point").Sooty(0.2).Watch(0, gift).Mood(0.2, Mood.Angry);
            c.Of(gift).Pop(0.1).Move(0.5, (0, 1));
        }).Play("show");
        // The latest cue above is at 0.5, so this wait gets past the start of them all.
        play.Wait(0.6);
    }

    private static void AddPaper(Playtest play) => Camera.Main!.Background = Palette.Cream;

    private sealed class ClipStrips() : Exhibit("BeanClips", AddPaper)
    {
        private const int Frames = 5, StripWidth = 640, StripHeight = 170;

        public override SKBitmap Photograph(Playtest play, SKSizeI size)
        {
            Reach(play);
            // Clips take cast members in turn, starting over when the cast runs out, so
            // neighbouring strips show different beans.
            var strips =
                BeanRig.Of(BodyShape.Kidney).Clips.All.Select((clip, i) => (clip.Name, Strip(play, clip, Cast.All[i % Cast.All.Count])));
            return Pictures.ContactSheet([.. strips], columns: 4);
        }

        private static SKBitmap Strip(Playtest play, Clip clip, CastMember member)
        {
            var row = play.Stage.Child(clip.Name);
            for (var frame = 0; frame < Frames; frame++)
            {
                // Frames / 2 is a whole-number division, giving 2, so the five beans stand at
                // -4.9, -2.45, 0, 2.45 and 4.9.
                var bean = row.Child("Bean", (2.45 * (frame - Frames / 2), 0.4)).Add(new Bean(member));
                bean.Object.SetScale(0.8f);
                bean.Play(clip.Name);
                // A repeating clip ends where it starts, so it is sampled at 0, 0.2, 0.4, 0.6 and
                // 0.8 of its length, without showing the same pose twice. Any other clip is
                // sampled from 0.14 to 0.94, which skips the first instant and comes close to the
                // end.
                bean.Advance(clip.Length * (clip.Repeats ? frame : frame + 0.7f) / Frames);
            }

            using var screen = play.Picture(StripWidth, StripWidth * Screen.Height / Screen.Width);
            var strip = new SKBitmap();
            // Without an offset the cut starts at the top left corner, so the strip is the top 170
            // pixels of the picture, and the beans must be placed high enough to fall within it.
            screen.ExtractSubset(strip, SKRectI.Create(StripWidth, StripHeight));
            // All strips are shot on the same stage, so the row is removed before the next clip's
            // beans arrive.
            row.Destroy();
            return strip;
        }
    }
}
