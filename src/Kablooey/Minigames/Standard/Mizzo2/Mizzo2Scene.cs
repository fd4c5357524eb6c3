/*
 * Lays out the kitchen, the sweeping fork and a row of empty places for each difficulty, then
 * wires them to the controller. The controller fills the row in use, makes some dishes rot and
 * calls Garnish for each one. From then on the chef follows the hand on each frame, and his mood
 * shows what lies beneath it. The finale gets the same sprite arrays as the controller, so that
 * its clip names agree with those the controller asks for.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The chef tastes yesterday's specials, some of which are last month's.</summary>
public sealed class Mizzo2Scene : MinigameScene<Mizzo2SceneController>
{
    private const double RowCentre = 0.3, RowHeight = -2.25, HandHeight = 0.95;
    private const int CounterOrder = 1, FoodOrder = 3, FinaleOrder = 4;

    /// <summary>For each difficulty: how many dishes, how far apart and how large.</summary>
    private static readonly (int Count, double Spacing, double Size)[] Rows =
        [(4, 2.1, 1.25), (5, 1.9, 1.15), (4, 2.1, 1.15), (5, 1.9, 1.1), (4, 2.2, 1.05), (5, 1.9, 1)];

    /// <summary>
    /// The order pairs each fresh sprite with its rotten form by index. Kinds that never rot must
    /// come after these, as the tin does: its index 5 has no entry among the rotten sprites, so its
    /// RottenSprite is null.
    /// </summary>
    private static readonly string[] Perishables = ["apple", "fish", "cheese", "cake", "drumstick"];

    private static readonly Sheet Art = Sheets.Get("Mizzo2");
    private static readonly Sound Tasty = Sfx.Correct.With(Sfx.Toss), Nasty = Sfx.Squelch.With(Sfx.Toss), Jab = Sfx.Clink;
    private static readonly Sound Kicks = Sfx.Kick.With(Sfx.Bonk, at: 0.45);
    private static readonly Sound Swallow = Sfx.Gulp, Sick = Sfx.Barf.With(Sfx.ThudHeavy, at: 0.55);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Thanks a Rot", SubTitle = "Mizzo", Order = 8, UnlockLevel = 0, Price = 0,
        InstructionsHeader = "Eat something fresh!", InstructionsSubtitle = "Click when the fork is over good food",
    };

    protected override Mizzo2SceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        Fx.Steam(set.Scenery, (4.9, 0.5)).AtOrder(0);
        foreach (var x in (double[])[2.1, 2.9]) set.Scenery.Sprite(Art[x < 2.5 ? "ladle" : "pan"], (x, 2.45)).Sway(3, 2.5);
        set.Scenery.Sprite(Art["counter"], (0, -1.15)).Ordered(CounterOrder);

        var hand = set.Field.Group("Hand", (0, HandHeight));
        var fork = hand.Sprite(Art["handle"]);
        fork.Sprite(Art["fork"]).Ordered(FinaleOrder);
        // The hand's height is taken off again, so the spot lies at 0.95 - 3.2 = -2.25, on the row
        // itself, and marks what a click would hit.
        hand.Sprite(Art["spot"], (0, RowHeight - HandHeight)).Ordered(CounterOrder);
        var chef = set.Field.Bean(Cast.Mizzo, (0, -2.05), scale: 1.55);
        chef.GripR = fork;
        chef.Watches = fork;

        var audio = set.Stage.AddSound();
        Sprite[] fresh = [.. Perishables.Append("tin").Select(kind => Art["fresh_" + kind])];
        Sprite[] rotten = [.. Perishables.Select(kind => Art["rotten_" + kind])];
        var table = set.Field.Group("Table", (RowCentre, RowHeight)).Ordered(FoodOrder);
        var game = new Mizzo2SceneController
        {
            difficultyTimeLimits = [7, 6.5f, 6, 5.5f, 5, 4.5f],
            FoodSlots = [.. Rows.Select(row => Row(table, row.Count, row.Spacing, row.Size))],
            Hand = hand, FoodImages = fresh, RottenImages = rotten, Served = Garnish,
            Missed = () =>
            {
                audio.PlayOneShot(Jab);
                // Completing the last jab first puts the fork back at rest. Otherwise quick clicks
                // would each start from a displaced fork and could leave it out of place.
                fork.KillTweens(complete: true);
                fork.PunchPosition(new(0, -0.4f, 0), 0.2, swings: 1);
            },
            CutsceneAnimation = Mizzo2Finale.Build(set.Stage.Group("Front").Ordered(FinaleOrder), Art, fresh, rotten),
            GoodSFX = Tasty, BadSFX = Nasty, FoodKicksSFX = Kicks, MizzoGulpSFX = Swallow, BarfFallSFX = Sick,
        };

        // He shuffles along after his fork, and his face says what it is over.
        chef.Object.EachFrame(() =>
        {
            // He covers three quarters of the hand's distance and stays to its left. In the widest
            // row the hand runs from -3.5 to 4.1, and he runs from -4.625 to 1.075.
            chef.Object.X = hand.X * 0.75f - 2;
            var isOverRot = false;
            // Uses the same IsUnder test as a click. Items is empty until the controller has laid
            // the row, and he just looks hungry until then.
            for (var i = 0; i < game.Items.Count; i++) isOverRot |= game.Items[i].Rotten && game.Items[i].IsUnder(hand.X);
            chef.Mood = isOverRot ? Mood.Sick : Mood.Hungry;
        });
        return game;
    }

    /// <summary>
    /// Centres the row on the table, with the places from left to right as the controller needs,
    /// since the first and last are where the hand turns back. Five dishes 1.9 apart give -3.8,
    /// -1.9, 0, 1.9 and 3.8. The 2.0 keeps the half when the count is even. Places start switched
    /// off, and the controller activates those of the chosen row.
    /// </summary>
    private static Mizzo2SceneController.FoodSlot Row(SceneObject table, int count, double spacing, double size) =>
        new([.. Enumerable.Range(0, count).Select(i => table.Group("Dish", ((i - (count - 1) / 2.0) * spacing, 0), size).Off())]);

    /// <summary>
    /// Runs after the rot has been dealt out, so Rotten is final here. The marks are what tells
    /// good from bad at a glance: a sparkle for fresh food, a stink and two flies for rotten.
    /// </summary>
    private static void Garnish(Mizzo2FoodItem item)
    {
        item.Object.Sprite(Art["plate"]).Ordered(-1);
        if (!item.Rotten)
        {
            item.Object.Sprite(Fx.Art["sparkle"], (0.55, 1.1), scale: 0.6).Pulse(0.25, 0.9);
            return;
        }
        item.Object.Sprite(Art["stink"], (0, 0.95), scale: 0.85).Sway(7, 1.1).Pulse(0.08, 0.7);
        foreach (var x in (double[])[-0.35, 0.4]) item.Object.Sprite(Art["fly"], (x, 1.15), scale: 0.85).Bob((0.3, 0), 0.8).Bob((0, 0.2), 0.5);
    }
}
