/*
 * Defines each character once, as a shared CastMember, and lists them all in playing order. The
 * constructor turns every string after the skin colour into an atlas of the wardrobe, so these
 * strings have to be atlas names, and nothing here checks them. Find serves callers that have only
 * a character's name.
 */
using static Kablooey.Artwork.BodyShape;

namespace Kablooey.Artwork;

/// <summary>The characters of the minigames.</summary>
public static class Cast
{
    public static readonly CastMember Rukko = new("Rukko", Kidney, Palette.Orange, "Bright", "Grin", "Sprout");
    /// <summary>
    /// Hair keeps its default, 0x7b4a32, as it does for all but Grubbel, Quaffin and Fanzo.
    /// </summary>
    public static readonly CastMember Korrow = new("Korrow", Kidney, Palette.Green, "Bright", "Toothy", "Quiff");
    public static readonly CastMember Teeble = new("Teeble", Tall, Palette.Purple, "Lidded", "Smirk", "TopHat");
    /// <summary>
    /// The initialiser runs after the constructor, which gives Icon a delegate instead of a
    /// finished portrait, so the badge can be drawn with this hair colour.
    /// </summary>
    public static readonly CastMember Grubbel = new("Grubbel", Block, Color.Rgb(0xd9a066), "Bright", "Smile", "StrawHat", "Bushy")
    {
        Hair = Color.Rgb(0xc9622f),
    };
    public static readonly CastMember Jubbo = new("Jubbo", Round, Palette.Sky, "Bright", "Grin", "Cap");
    public static readonly CastMember Mizzo = new("Mizzo", Egg, Palette.Yellow, "Bright", "Smile", "ChefHat", "Curly");
    public static readonly CastMember Gandry = new("Gandry", Egg, Palette.Teal, "Bright", "Smile", "PithHelmet", "Binoculars");
    public static readonly CastMember Vemmet = new("Vemmet", Tall, Color.Rgb(0xff6f6f), "Bright", "Toothy", "Headphones");
    public static readonly CastMember Haskin = new("Haskin", Block, Color.Rgb(0x6b93f2), "Bright", "Toothy", "CrashHelmet");
    /// <summary>
    /// On the Tall body, headgear is sized by 0.9 and neckwear is narrowed by 0.54 / 0.67, about
    /// 0.81.
    /// </summary>
    public static readonly CastMember Pennick = new("Pennick", Tall, Color.Rgb(0xffe48a), "Bright", "Buck", "Mortarboard", "Glasses", "BowTie");
    public static readonly CastMember Wrenna = new("Wrenna", Pear, Palette.Pink, "Lashed", "Smile", "Bow");
    public static readonly CastMember Scoggin = new("Scoggin", Block, Color.Rgb(0x7cc47a), "Bright", "Toothy", "Horns");
    public static readonly CastMember Wibbet = new("Wibbet", Round, Color.Rgb(0xc6e650), "Bright", "Buck", "Propeller", "Freckles");
    public static readonly CastMember Quaffin = new("Quaffin", Egg, Color.Rgb(0xa9b8ff), "Lidded", "Smile", "WizardHat", "Bushy")
    {
        Hair = Color.Rgb(0xffffff),
    };
    public static readonly CastMember Fanzo = new("Fanzo", Kidney, Color.Rgb(0x4fd6d0), "Bright", "Toothy", "Tricorn", "Curly")
    {
        Hair = Color.Rgb(0x4a3f6b),
    };
    public static readonly CastMember Marrock = new("Marrock", Pear, Color.Rgb(0xe873d2), "Lidded", "Grin", "Crown");
    public static readonly CastMember Krimble = new("Krimble", Pear, Color.Rgb(0xd2b4f5), "Lashed", "Smile", "Bun", "Glasses", "Pearls");
    public static readonly CastMember Tollop = new("Tollop", Round, Color.Rgb(0xff7a66), "Bright", "Smile", "BobbleHat", "Scarf");
    public static readonly CastMember Wemble = new("Wemble", Egg, Color.Rgb(0xffb98f), "Lashed", "Grin", "Daisy", "Freckles");
    public static readonly CastMember Zorrel = new("Zorrel", Kidney, Color.Rgb(0xfff0e6), "Bright", "Buck", "BunnyEars");
    public static readonly CastMember Ulbo = new("Ulbo", Round, Color.Rgb(0x8ff0c0), "Bright", "Grin", "Feelers");
    public static readonly CastMember Tarv = new("Tarv", Tall, Color.Rgb(0x9d98b8), "Lidded", "Toothy", "Mohawk");
    /// <summary>
    /// A new member goes above All: static initialisers run in textual order, so a field declared
    /// below it would still be null when the list is built. Find sees only members that are in the
    /// list.
    /// </summary>
    public static readonly CastMember Thrupp = new("Thrupp", Pear, Color.Rgb(0x58aee0), "Bright", "Smile", "HardHat", "Walrus");

    /// <summary>In the order in which the player meets them.</summary>
    public static IReadOnlyList<CastMember> All { get; } =
    [
        Rukko, Korrow, Teeble, Grubbel, Jubbo, Mizzo, Gandry, Vemmet, Haskin, Pennick, Wrenna, Scoggin,
        Wibbet, Quaffin, Fanzo, Marrock, Krimble, Tollop, Wemble, Zorrel, Ulbo, Tarv, Thrupp,
    ];

    /// <summary>
    /// Matches the Name given to the constructor exactly, case included, so "rukko" finds nothing
    /// and gives null.
    /// </summary>
    public static CastMember? Find(string name) => All.FirstOrDefault(member => member.Name == name);
}
