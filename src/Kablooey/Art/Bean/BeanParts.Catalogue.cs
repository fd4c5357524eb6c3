/*
 * Holds the data for the catalogue in two tables: cosmetics with a level and a price, and
 * cosmetics given by events. Part and Reward turn each row into a BeanPartData whose id joins the
 * type to the number padded to four digits, so number 12 of Hair becomes Hair_0012. EventRewards
 * is filled from ListEventRewards while the class initialises, and All then joins both tables, so
 * a row added here also reaches AddResources, which registers its art or sound and its icon.
 * Numbers are counted separately within a type, and event rows start at 101, clear of the ordinary
 * ones.
 */
using static Kablooey.Beans.BeanPartData.Type;
using static Kablooey.Events.ThemedEventTypes;

namespace Kablooey.Artwork;

// A part's type and number make its id, which saves keep: never renumber one.
public sealed partial class BeanParts
{
    /// <summary>The last level that brings anything: the trophy has it to itself, and the game is complete at the next.</summary>
    public const int TrophyLevel = 26;

    /// <summary>
    /// The asset name is the key to the art, so it has to match exactly. A body goes to
    /// BodyShape.Named, a death to DeathSounds.Of and the DeathProps sheet, and the rest to
    /// PartArt.AtlasOf, which takes the first sheet holding an id that starts with the name and a
    /// dot. The dot keeps Cap from picking up Cape, but the type is not looked at, so worn parts
    /// need names that differ across types. PartIcon also asks for Bright and Smile by name. Levels
    /// 1 to 25 bring two or three parts each, so moving a row can leave a level thin.
    /// </summary>
    private static BeanPartData[] ListOrdinaryParts() =>
    [
        Part(Body_Type, 1, "Kidney", level: 0, price: 0),
        Part(Body_Type, 2, "Round", level: 0, price: 100),
        Part(Body_Type, 3, "Tall", level: 0, price: 150),
        Part(Body_Type, 4, "Pear", level: 4, price: 300),
        Part(Body_Type, 5, "Egg", level: 9, price: 450),
        Part(Body_Type, 6, "Block", level: 15, price: 600),

        Part(Hair, 1, "Quiff", level: 0, price: 100),
        Part(Hair, 2, "Pigtails", level: 0, price: 100),
        Part(Hair, 3, "Cap", level: 0, price: 150),
        Part(Hair, 4, "BowlCut", level: 0, price: 100),
        Part(Hair, 5, "FriedEgg", level: 1, price: 150),
        Part(Hair, 6, "Afro", level: 2, price: 200),
        Part(Hair, 7, "Cone", level: 3, price: 250),
        Part(Hair, 8, "Spikes", level: 4, price: 250),
        Part(Hair, 9, "Propeller", level: 5, price: 300),
        Part(Hair, 10, "Plunger", level: 6, price: 300),
        Part(Hair, 11, "Flowing", level: 7, price: 350),
        Part(Hair, 12, "TopHat", level: 8, price: 400),
        Part(Hair, 13, "Banana", level: 9, price: 400),
        Part(Hair, 14, "CombOver", level: 10, price: 350),
        Part(Hair, 15, "Cowboy", level: 11, price: 500),
        Part(Hair, 16, "Frog", level: 12, price: 600),
        Part(Hair, 17, "Crest", level: 13, price: 500),
        Part(Hair, 18, "ChefHat", level: 14, price: 500),
        Part(Hair, 19, "IceCream", level: 16, price: 700),
        Part(Hair, 20, "Horns", level: 17, price: 750),
        Part(Hair, 21, "Beehive", level: 18, price: 700),
        Part(Hair, 22, "Tricorn", level: 20, price: 900),
        Part(Hair, 23, "Arrow", level: 21, price: 900),
        Part(Hair, 24, "Nest", level: 23, price: 1100),
        Part(Hair, 25, "WizardHat", level: 25, price: 1300),
        Part(Hair, 26, "Trophy", level: TrophyLevel, price: 0),

        Part(Facial_Hair, 1, "Curly", level: 0, price: 100),
        Part(Facial_Hair, 2, "Stubble", level: 0, price: 100),
        Part(Facial_Hair, 3, "Goatee", level: 3, price: 200),
        Part(Facial_Hair, 4, "Walrus", level: 6, price: 300),
        Part(Facial_Hair, 5, "Bushy", level: 10, price: 400),
        Part(Facial_Hair, 6, "Horseshoe", level: 13, price: 500),
        Part(Facial_Hair, 7, "MuttonChops", level: 17, price: 600),
        Part(Facial_Hair, 8, "Needle", level: 20, price: 750),
        Part(Facial_Hair, 9, "Plaited", level: 24, price: 1000),

        Part(Eyes, 1, "Bright", level: 0, price: 0),
        Part(Eyes, 2, "Lashed", level: 0, price: 100),
        Part(Eyes, 3, "Beady", level: 0, price: 100),
        Part(Eyes, 4, "Googly", level: 1, price: 150),
        Part(Eyes, 5, "Lidded", level: 5, price: 250),
        Part(Eyes, 6, "Puppy", level: 8, price: 400),
        Part(Eyes, 7, "Grumpy", level: 12, price: 450),
        Part(Eyes, 8, "Feline", level: 16, price: 650),
        Part(Eyes, 9, "Starry", level: 22, price: 1000),

        Part(Mouth, 1, "Smile", level: 0, price: 0),
        Part(Mouth, 2, "Grin", level: 0, price: 100),
        Part(Mouth, 3, "Buck", level: 0, price: 100),
        Part(Mouth, 4, "Blep", level: 2, price: 150),
        Part(Mouth, 5, "Lipstick", level: 6, price: 250),
        Part(Mouth, 6, "Braces", level: 9, price: 350),
        Part(Mouth, 7, "Fangs", level: 14, price: 550),
        Part(Mouth, 8, "Bubblegum", level: 18, price: 700),
        Part(Mouth, 9, "GoldTooth", level: 23, price: 1000),

        Part(Neck_Accessories, 1, "BowTie", level: 0, price: 100),
        Part(Neck_Accessories, 2, "Bandana", level: 0, price: 150),
        Part(Neck_Accessories, 3, "Necktie", level: 3, price: 200),
        Part(Neck_Accessories, 4, "Scarf", level: 5, price: 250),
        Part(Neck_Accessories, 5, "Bib", level: 8, price: 300),
        Part(Neck_Accessories, 6, "Pearls", level: 11, price: 450),
        Part(Neck_Accessories, 7, "Cape", level: 15, price: 750),
        Part(Neck_Accessories, 8, "Ruff", level: 19, price: 700),
        Part(Neck_Accessories, 9, "RubberRing", level: 21, price: 1100),
        Part(Neck_Accessories, 10, "GoldChain", level: 24, price: 1300),

        Part(Face_Accessories, 1, "Glasses", level: 0, price: 100),
        Part(Face_Accessories, 2, "Freckles", level: 0, price: 100),
        Part(Face_Accessories, 3, "ClownNose", level: 1, price: 150),
        Part(Face_Accessories, 4, "Shades", level: 4, price: 300),
        Part(Face_Accessories, 5, "EyePatch", level: 7, price: 300),
        Part(Face_Accessories, 6, "Disguise", level: 11, price: 500),
        Part(Face_Accessories, 7, "HeroMask", level: 14, price: 600),
        Part(Face_Accessories, 8, "Monocle", level: 17, price: 700),
        Part(Face_Accessories, 9, "Snorkel", level: 19, price: 850),
        Part(Face_Accessories, 10, "Cucumbers", level: 22, price: 900),

        Part(Death_Animation, 1, "Death_Faint", level: 0, price: 0),
        Part(Death_Animation, 2, "Death_Anvil", level: 0, price: 250),
        Part(Death_Animation, 3, "Death_Balloon", level: 2, price: 350),
        Part(Death_Animation, 4, "Death_Lightning", level: 7, price: 550),
        Part(Death_Animation, 5, "Death_Canned", level: 10, price: 700),
        Part(Death_Animation, 6, "Death_Melt", level: 13, price: 800),
        Part(Death_Animation, 7, "Death_Freeze", level: 16, price: 950),
        Part(Death_Animation, 8, "Death_Sprout", level: 18, price: 1050),
        Part(Death_Animation, 9, "Death_Rocket", level: 20, price: 1200),
        Part(Death_Animation, 10, "Death_Saucer", level: 22, price: 1350),
        Part(Death_Animation, 11, "Death_Bomb", level: 25, price: 1500),
    ];

    /// <summary>
    /// Each array is what OfEvent hands back, in this order, so swapping a pair changes which
    /// reward counts as the lesser. Reward fixes level and price at 0 and sets IsEventItem, which
    /// tells these rows from ordinary free ones such as Kidney. Numbers run on within a type across
    /// events: Christmas2020 has Neck_Accessories 102 and Hair 105, and one more hat would take
    /// Hair 118. This form of initialiser overwrites on a repeated key instead of throwing, so a
    /// second entry for an event would silently drop its first pair, from All as well.
    /// </summary>
    private static Dictionary<ThemedEventTypes, BeanPartData[]> ListEventRewards() => new()
    {
        [DefaultPlatform] = [Reward(Hair, 101, "GuardCap"), Reward(Hair, 102, "Funnel")],
        [SpecialEvent2021] = [Reward(Mouth, 101, "Blower"), Reward(Hair, 103, "Cake")],
        [AroundTheWorld] = [Reward(Neck_Accessories, 101, "Camera"), Reward(Hair, 104, "Globe")],
        [Christmas2020] = [Reward(Neck_Accessories, 102, "FairyLights"), Reward(Hair, 105, "SantaHat")],
        [NewYears2021] = [Reward(Hair, 106, "PartyHat"), Reward(Face_Accessories, 101, "StarSpecs")],
        [Winter2020] = [Reward(Face_Accessories, 102, "Carrot"), Reward(Hair, 107, "Earmuffs")],
        [LunarNewYear2021] = [Reward(Neck_Accessories, 103, "Lanterns"), Reward(Hair, 108, "LionDance")],
        [StPatties2021] = [Reward(Neck_Accessories, 104, "Shamrock"), Reward(Hair, 109, "LuckyHat")],
        [Easter2021] = [Reward(Face_Accessories, 103, "BunnyNose"), Reward(Hair, 110, "Eggshell")],
        [July4th2021] = [Reward(Neck_Accessories, 105, "Bunting"), Reward(Hair, 111, "StripedHat")],
        [AmericanSummer2021] = [Reward(Neck_Accessories, 106, "Garland"), Reward(Hair, 112, "Melon")],
        [AthleticsCarnival2021] = [Reward(Hair, 113, "Laurel"), Reward(Neck_Accessories, 107, "Medal")],
        [Halloween2021] = [Reward(Face_Accessories, 104, "BatMask"), Reward(Hair, 114, "Pumpkin")],
        [Thanksgiving2021] = [Reward(Hair, 115, "Roast"), Reward(Neck_Accessories, 108, "TurkeyTail")],
        [Christmas2021] = [Reward(Neck_Accessories, 109, "ElfCollar"), Reward(Hair, 116, "Antlers")],
        [Valentines2022] = [Reward(Hair, 117, "HeartBoppers"), Reward(Mouth, 102, "Rose")],
    };
}
