/*
 * Builds the rig for both outcomes, with one clip for each fresh dish and one for each rotten
 * dish. The clips are named by the controller's WinClipOf and FailClipOf, which the controller
 * calls again to choose an ending, so both sides must work from the same sprites. All clips share
 * one morsel, one chef and one jury, and set the dish and the score cards at time 0. The
 * controller plays the sounds at its own fixed delays, which have to match the times here.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The chef eats his pick up on the counter, before a jury of mice. There is a clip for each food, fresh and rotten.</summary>
internal static class Mizzo2Finale
{
    private static readonly Vec2 ChefPlace = (0, -2.3), Mouth = (0.05, -0.6), OnThePlate = (1.9, -1.75);

    public static Skeleton Build(SceneObject parent, Sheet art, Sprite[] fresh, Sprite[] rotten)
    {
        var finale = parent.Rig("Finale").Off();
        finale.Sprite(art["plate"], (OnThePlate.X, -2.3));
        var puddle = finale.Sprite(art["puddle"], (OnThePlate.X, -2.3), scale: 1.4);
        var jury = ((double[])[-5.3, -3.9, 3.6, 5]).Select(x =>
        {
            var mouse = finale.Group("Judge", (x, -2.3));
            var card = mouse.Sprite(art["card-ten"], (0.4, 0.55));
            mouse.Sprite(art["mouse"]);
            return (Mouse: mouse, Card: card);
        }).ToArray();
        var chef = finale.Bean(Cast.Mizzo, ChefPlace, scale: 1.4);
        chef.Cycle("gape", 0.5, c => c.Like("balance").Mood(0, Mood.Hungry).Glance(0, (0, 1)).Mouth.Scale(0, 1.5));
        chef.Clip("munch", 0.6, c => c.Mood(0, Mood.Chewing).Hands(0.1, (0.3, 0.7)).Body.Jiggle(0, 0.6, 0.25));
        // The food hangs 0.55 below this group's origin, which puts it at -1.75 - 0.55 = -2.3,
        // level with the plate, and lets it spin about a point above its base.
        var morsel = finale.Group("Morsel", OnThePlate);
        var food = morsel.Sprite(fresh[0], (0, -0.55));

        // Shows one score on all the cards. They pop up 0.07 s apart, so a verdict at 1.85 s ends
        // with the fourth card at 2.06 s, and the phases keep the mice out of step.
        void Verdict(ClipWriter c, double time, string card)
        {
            foreach (var (i, judge) in jury.Index())
            {
                c.Of(judge.Card).Swap(0, art[card]).Pop(time + i * 0.07).Rock(time, c.Length, 7, times: 2, phase: i * 0.3);
                c.Of(judge.Mouse).Jiggle(0, 0.5).Breathe(0.5, c.Length, 0.04, times: 4, phase: i * 0.3);
            }
        }

        // A flick, a volley, a header and down the hatch.
        foreach (var dish in fresh)
        {
            finale.Clip(Mizzo2SceneController.WinClipOf(dish), 2.9, c =>
            {
                c.Of(food).Swap(0, dish);
                // The dish is struck at 0.65 s and 1.1 s and swallowed at 1.7 s. HandleVictory
                // starts the kick sounds at 0.65 s, with the second 0.45 s later, and the gulp at
                // 1.7 s.
                c.Of(morsel).Hop(0.65, (1.4, -1.2), height: 2.2).Hop(1.1, (0.2, 2), height: 1).Hop(1.7, Mouth, height: 1.9).Spin(0, 1.7, 3)
                    .Wait(1.45).Scale(1.7, 0.35).Hide(1.7);
                // Kick and nod start 0.3 s and 0.15 s before their contacts, to give the limbs
                // time to arrive.
                c.Of(chef).Play(0, "land").Play(0.35, "kick").Play(0.95, "nod").Play(1.2, "gape").Play(1.7, "munch").Play(2.1, "swoon");
                c.Emit(0, Fx.Dust, ChefPlace).Emit(0.65, Fx.Impact, (1.3, -1.5)).Emit(1.1, Fx.Stars, (0.2, 1.6), size: 0.6);
                c.Emit(2.05, Fx.Hearts, (0, 0.8), size: 1.4);
                Verdict(c, 1.85, "card-ten");
            });
        }

        foreach (var dish in rotten)
        {
            finale.Clip(Mizzo2SceneController.FailClipOf(dish), 2.9, c =>
            {
                c.Of(food).Swap(0, dish);
                // Reaches the mouth at 1 s, when HandleFailure plays the gulp.
                c.Of(morsel).Jiggle(0, 0.3).Wait(0.25).Hop(1, Mouth, height: 2.8).Spin(0.25, 1, 1).Wait(0.8).Scale(1, 0.35).Hide(1);
                c.Of(chef).Play(0, "land").Play(0.3, "gape").Play(1, "munch").Play(1.3, "queasy").Stain(1.3, Palette.Green).Play(1.8, "topple");
                c.Emit(0, Fx.Dust, ChefPlace).Word(1.75, "BLEURGH!", (2.8, 1.3));
                // HandleFailure starts the sick sound at this same 1.75 s.
                c.Emit(1.75, (on, at) => Fx.Splash(on, at).Towards(10, 40), Mouth + (0.4, 0), size: 1.3, color: Palette.Green);
                c.Of(puddle).Pop(1.95);
                c.ShakeCamera(2.35).Emit(2.35, Fx.Dust, ChefPlace, size: 1.5);
                Verdict(c, 2.15, "card-nought");
            });
        }
        return finale;
    }
}
