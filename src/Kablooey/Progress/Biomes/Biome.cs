using static Kablooey.Progress.BiomeSegment;

namespace Kablooey.Progress;

/// <summary>
/// A stretch of country. Its sheet has "far" (the horizon), "land" (which moves with the road; both are drawn from the top left of
/// the screen), "flier" (adrift between the two) and "near" (rushing by along the bottom edge).
/// </summary>
public sealed record Biome(BiomeType Type, Sheet Art, Color Sky, Color Ground)
{
    public const float Width = 2160;

    /// <summary>How far the land reaches back over the biome before it.</summary>
    public const float Overlap = 240;

    private const float FlierRate = 0.5f, NearRate = 1.35f;
    private const int LandStrips = 4;

    /// <summary>In the order of <see cref="BiomeType"/>.</summary>
    public static readonly IReadOnlyList<Biome> All =
    [
        Of(BiomeType.Park_Day, "BiomePark", sky: 0x9bdcee, ground: 0x9bdc66),
        Of(BiomeType.Suburban, "BiomeSuburb", sky: 0xaed4f7, ground: 0x7fcf7a),
        Of(BiomeType.Desert, "BiomeDesert", sky: 0xffe2a0, ground: 0xf6d68e),
        Of(BiomeType.Park_Night, "BiomeNight", sky: 0x45478c, ground: 0x3f8088),
        Of(BiomeType.Snow, "BiomeSnow", sky: 0xc5ddf7, ground: 0xf4f9ff),
        Of(BiomeType.Mohave, "BiomeCanyon", sky: 0xff9db5, ground: 0xe8975f),
        Of(BiomeType.Forest, "BiomeForest", sky: 0xb9e8bd, ground: 0x55b06a),
        Of(BiomeType.Beach, "BiomeBeach", sky: 0x8fdcf5, ground: 0xffe9b4),
        Of(BiomeType.Space, "BiomeSpace", sky: 0x30245e, ground: 0xa79bd6),
    ];

    public static Biome Of(BiomeType type) => All[(int)type];

    /// <summary>
    /// The land, nearly twice the screen's width, in strips, so that only what is on screen is unpacked. Cut before anything
    /// bakes the sheet, which then bakes the strips and not the whole.
    /// </summary>
    private IReadOnlyList<VectorSprite> Land { get; } = Art.Strips("land", LandStrips);

    /// <summary>Its background, under a holder that lies at mid height on the screen.</summary>
    public UiRect Build(SceneObject holder)
    {
        var root = holder.Child(Type.ToString()).Add(new UiRect((Width, Screen.Height)) { Pivot = Anchor.Left });
        var world = root.Object.Child("Scenery");
        world.SetScale(Sprite.PixelsPerUnit);
        Layer(world, (Width * 0.7, 215), FlierRate).Sprite(Art["flier"], scale: 0.8).Bob((0.25, 0.12), period: 3.4).Sway(4, period: 2.6);
        foreach (var strip in Land) world.Sprite(strip, (0, Screen.Height / 2f / Sprite.PixelsPerUnit));
        foreach (var along in (ReadOnlySpan<double>)[0.2, 0.47, 0.72])
            Layer(world, (Width * along, -Screen.Height / 2f - 12), NearRate).Sprite(Art["near"]).Sway(2, period: 3);
        return root;
    }

    private static Biome Of(BiomeType type, string sheet, uint sky, uint ground) =>
        new(type, Sheets.Get(sheet), Color.Rgb(sky), Color.Rgb(ground));

    /// <summary>A place that crosses the screen at <paramref name="rate"/> times the road's speed.</summary>
    private static SceneObject Layer(SceneObject world, Vec2 at, float rate)
    {
        var rest = world.Group("Rest", at / Sprite.PixelsPerUnit);
        var layer = rest.Group("Layer");
        return layer.EachFrame(() =>
        {
            // A slow layer would still be on screen when its holder moves on, so it catches up once it is well off centre.
            var offCentre = Maths.Clamp(rest.X - Screen.Centre.X, -Screen.Width * 0.7f, Screen.Width * 0.7f);
            layer.X = rest.X + offCentre * (rate - 1);
        });
    }
}
