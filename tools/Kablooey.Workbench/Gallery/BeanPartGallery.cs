/*
 * Lays out contact sheets of bean parts. Exhibits describes each sheet as a series of Cell
 * records, whose Fill dresses a bean or places an icon on an empty spot. Cells then photographs
 * them one after another on a single stage: it makes the spot, fills it, steps the play, cuts the
 * cell out of the picture and destroys the spot. Dress and Die are the shared steps for putting
 * parts on a bean and for running a death animation to a given point.
 */
using SkiaSharp;
using PartType = Kablooey.Beans.BeanPartData.Type;

namespace Kablooey.Workbench;

/// <summary>The part catalogue: every part worn, every icon, the awkward parts on all the bodies, and each death as a strip.</summary>
public sealed class BeanPartGallery : Gallery
{
    private const int DeathFrames = 9;

    /// <summary>
    /// Each row is one outfit, and it is shown on every body before the next outfit begins.
    /// </summary>
    private static readonly string[][] AwkwardOutfits =
    [
        ["Afro", "MuttonChops", "Ruff"], ["Flowing", "Snorkel", "RubberRing"], ["Frog", "Plaited", "Cape"],
        ["CombOver", "HeroMask", "Necktie"], ["Earmuffs", "EyePatch", "TurkeyTail"], ["Arrow", "Stubble", "Bandana"],
    ];

    private static BeanPartData[] Bodies => Of(PartType.Body_Type);

    public override bool IsShowcase => true;

    public override IEnumerable<Exhibit> Exhibits =>
    [
        new Cells("BeanParts", columns: 16, new(150, 200), BeanParts.All.Select(part => new Cell(NameOf(part), (play, spot) =>
        {
            var bean = Dress(spot, part);
            // Progress 1 waits out the whole animation, so the cell shows how the death ends.
            if (part.PartType == PartType.Death_Animation) Die(play, bean, part, progress: 1);
        }))),
        new Cells("BeanPartIcons", columns: 16, new(112, 112), BeanParts.All.Select(part => new Cell(NameOf(part), (_, spot) =>
            spot.Sprite(part.Icon!, (0, 1.85), scale: 1.95)))),
        new Cells("BeanPartFit", columns: 12, new(170, 226), AwkwardOutfits.SelectMany(outfit => Bodies.Select(body =>
            new Cell(body.AssetID, (_, spot) => Dress(spot, [body, .. BeanParts.All.Where(part => outfit.Contains(part.AssetID))]))))),
        new Cells("BeanPartDeaths", columns: 2 * DeathFrames, new(136, 180), Of(PartType.Death_Animation).SelectMany(Strip)),
    ];

    private static string NameOf(BeanPartData part) => part.AssetID.Replace("Death_", "");

    private static BeanPartData[] Of(PartType type) => [.. BeanParts.All.Where(part => part.PartType == type)];

    /// <summary>
    /// Gives nine cells at 1/9, 2/9 and so on up to the full length, with the name over the first
    /// alone. The row number picks the body, starting over when they run out, and also the hair,
    /// which does not start over: there must be at least as many hairs as deaths.
    /// </summary>
    private static IEnumerable<Cell> Strip(BeanPartData death, int row) => Enumerable.Range(1, DeathFrames).Select(frame =>
        new Cell(frame == 1 ? NameOf(death) : "", (play, spot) =>
            Die(play, Dress(spot, Bodies[row % Bodies.Length], Of(PartType.Hair)[row]), death, (float)frame / DeathFrames)));

    /// <summary>
    /// Starts from a clone of the default bean and sets one part for each type, so of two parts of
    /// the same type the later one is worn.
    /// </summary>
    private static BeanAppearance Dress(SceneObject spot, params BeanPartData[] parts)
    {
        var state = DataManager.Instance.DefaultBean.Clone()!;
        foreach (var part in parts) state.AttireIDs[part.PartType] = part.ID;
        var bean = spot.Add(new BeanAppearance());
        bean.Dress(state);
        bean.SetIdle();
        return bean;
    }

    /// <summary>
    /// Advances the whole play, not just this bean, by the given share of the animation's length.
    /// </summary>
    private static void Die(Playtest play, BeanAppearance bean, BeanPartData death, float progress) =>
        play.Wait(bean.PlayAnimation(death.AssetID, loop: false)!.Length * progress);

    private sealed record Cell(string Caption, Action<Playtest, SceneObject> Fill);

    /// <summary>Photographs one cell at a time, from just under a bean's feet to well over its hat.</summary>
    private sealed class Cells : Exhibit
    {
        /// <summary>
        /// Both are in world units. An icon placed 1.85 above the spot cancels the ground and lands
        /// at height 0.
        /// </summary>
        private const float CellHeight = 4.3f, Ground = -1.85f;

        private readonly int _columns;
        private readonly SKSizeI _cell;
        private readonly IEnumerable<Cell> _cells;

        public Cells(string name, int columns, SKSizeI cell, IEnumerable<Cell> cells)
            : base(name, _ => Camera.Main!.Background = Palette.Cream) =>
            (Setup, _columns, _cell, _cells) = (new() { IsBare = true }, columns, cell, cells);

        /// <summary>
        /// The requested size is not used: the cell size and the number of columns settle the
        /// sheet's size.
        /// </summary>
        public override SKBitmap Photograph(Playtest play, SKSizeI size)
        {
            Reach(play);
            return Pictures.ContactSheet([.. _cells.Select(cell => (cell.Caption, Shoot(play, cell)))], _columns);
        }

        private SKBitmap Shoot(Playtest play, Cell cell)
        {
            var spot = play.Stage.Child("Spot", (0, Ground));
            cell.Fill(play, spot);
            play.Step();
            // Picks the picture height at which CellHeight units fill one cell. If the screen
            // shows 10 units and the cell is 200 pixels high, that is 200 * 10 / 4.3, or 465
            // pixels, of which the middle 200 are kept.
            var height = (int)(_cell.Height * Screen.Height / Sprite.PixelsPerUnit / CellHeight);
            using var screen = play.Picture(height * Screen.Width / Screen.Height, height);
            var shot = new SKBitmap();
            screen.ExtractSubset(shot, SKRectI.Create((screen.Width - _cell.Width) / 2, (height - _cell.Height) / 2, _cell.Width, _cell.Height));
            // The next cell uses the same place, so this one must be gone first.
            spot.Destroy();
            return shot;
        }
    }
}
