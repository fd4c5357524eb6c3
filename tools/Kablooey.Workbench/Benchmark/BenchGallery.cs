/*
 * Supplies two fixed loads to compare other measurements with. Floor draws only the backdrop, and
 * Sprites puts moving, turning shapes and outlined labels on top of the same backdrop, so the
 * difference between their rows is the cost of those. Both take their pictures from one shared
 * sheet, read from a resource embedded in the assembly.
 */
using System.Xml.Linq;

namespace Kablooey.Workbench;

/// <summary>The benchmark's yardsticks, which use the engine and nothing of the game.</summary>
public sealed class BenchGallery : Gallery
{
    private const int SpriteCount = 150;
    private const int LabelCount = 10;
    private static readonly string[] Shapes = ["ball", "star", "drop"];

    private static readonly Sheet Art =
        new("Bench", () => HouseStyle.Apply(XElement.Load(typeof(BenchGallery).Assembly.GetManifestResourceStream("Bench")!)));

    /// <summary>One full-screen picture: the least that a frame can cost.</summary>
    public static Exhibit Floor => Exhibit.Bare("floor", AddBackdrop);

    /// <summary>As much as a busy minigame shows.</summary>
    public static Exhibit Sprites => Exhibit.Bare("sprites", play =>
    {
        AddBackdrop(play);
        for (var i = 0; i < SpriteCount; i++)
        {
            var thing = play.Stage.Child("Thing", new Vec2(Rng.Range(-5.2f, 5.2f), Rng.Range(-2.5f, 2.5f)));
            thing.Add(new SpriteView(Art[Shapes[i % Shapes.Length]]));
            // Each shape swings to a point at most one unit away and back, so the load stays on
            // screen for as long as it is measured.
            thing.MoveLocalTo(thing.XY + Rng.InUnitCircle, Rng.Range(0.5f, 2)).Loop(mode: LoopMode.BackAndForth);
            thing.TurnTo(360, Rng.Range(2f, 6)).Eased(Ease.Linear).Loop();
        }

        for (var i = 0; i < LabelCount; i++)
        {
            // Two rows of five: i % 5 gives x from -4.8 to 4.8 in steps of 2.4, the first five at
            // y 3 and the others at -3.
            play.Stage.Child("Label", new Vec2(i % 5 * 2.4f - 4.8f, i < 5 ? 3 : -3)).Add(new Label($"Score {i * 125}", 36).Outlined());
        }
    });

    /// <summary>
    /// Floor is left out because BenchCommand puts it first by itself.
    /// </summary>
    public override IEnumerable<Exhibit> Exhibits => [Sprites];

    private static void AddBackdrop(Playtest play)
    {
        if (play.Game.Host.IsLive) Art.Preload();
        play.Stage.Child("Backdrop").Add(new SpriteView(Art["backdrop"]));
    }
}
