/*
 * Builds the closing rig with a drinker, tankard and bottle of its own, made by the same helpers
 * and constants as those in play. Each clip first calls TakeOverCup, which copies the played cup's
 * place and level, so the change of scene shows no jump. Only then do the clips move the cup: a
 * win drinks it empty and sends the kraken under, and a failure empties the bottle into the
 * drinker and launches him.
 */
using static Kablooey.Minigames.Standard.Scoggin2SceneController;

namespace Kablooey.Minigames.Standard;

public sealed partial class Scoggin2Scene
{
    private static Skeleton Finale(SceneObject stage, SceneObject cup, SceneObject kraken)
    {
        var finale = stage.Rig("Finale").Off();
        var drinker = finale.Bean(Cast.Scoggin, DrinkerPlace, DrinkerScale);
        var place = finale.Group("Cup");
        var mug = Tankard(place, (0, TableY));
        var bottle = HeldBottle(finale.Object, (0, SpoutY));
        Arm(finale.Object, bottle);
        var helmet = finale.Sprite(Art["helmet"], (3.4, 5));
        var heart = finale.Sprite(Art["heart"], (3.9, -1.9));
        // The fill clip is played at a standstill, so the drink shows whatever level Progress is
        // given and never rises by itself.
        mug.TimeScale = 0;
        mug.Play(FillClip);

        // One good gulp, and a burp that sends the waiter home.
        finale.Clip(WinClip, 2.9, c =>
        {
            c.Cue(0, TakeOverCup);
            // The slide starts just after TakeOverCup, so that it sets off from the copied place.
            // The level sinks from 0.8 to 1.3, while the mug is tipped.
            c.Cue(0.02, () => place.MoveXTo(CoasterX, 0.3))
                .Cue(0.8, () => Tweens.Float(mug, mug.Progress, 0, 0.5, level => mug.Progress = level));
            c.Of(mug).Wait(0.35).Move(0.75, (-0.35, -0.3)).Turn(0.75, -105).Scale(0.75, 0.75).Wait(1.35).Move(1.65, (0, TableY))
                .Turn(1.65, 0).Scale(1.65, 1);
            // The hand holds the mug from 0.3 and lets go at 1.65, when the mug is back on the
            // table.
            c.Of(drinker).Mood(0, Mood.Hungry).Tell(0.3, bean => bean.GripL = mug.Group("Grip", (0.7, 1))).Mood(0.8, Mood.Chewing)
                .Breathe(0.8, 1.35, 0.05, 3).Tell(1.65, bean => bean.GripL = null).Wait(1.4).Squash(1.7, 0.2).Squash(1.8, 0)
                .Mood(1.4, Mood.Sick).Mood(1.75, Mood.Shocked).Shake(1.75, 2.2).Play(2.3, "proud");
            // The first key repeats the angle of the pouring loop, so the bottle takes over where
            // the one in play left off.
            c.Of(bottle).Turn(0, -PouringAngle).Turn(0.4, -20).Move(0.4, (-1.4, 2.7)).Wait(1.8).Move(2.3, (-3.8, -1), Ease.InBack).Turn(2.3, 0)
                .Scale(2.3, 0.45);
            c.Cue(1.8, () => bottle.Ordered(-1));
            c.Word(1.75, "BUUURP!", (1.4, 0.6), size: 1.3).ShakeCamera(1.75).Emit(1.75, Fx.Puff, (3.6, -1), color: Palette.Orange);
            c.Cue(1.85, () => kraken.MoveYTo(-4.4f, 0.45).Eased(Ease.InBack)).Emit(2.25, Fx.Splash, (-4.4, -0.7), size: 1.6);
        });

        // He gets the rest straight from the bottle, and the fizz has to go somewhere.
        finale.Clip(FailClip, 2.9, c =>
        {
            // The place is read when the cue runs, after the copy: a cup at 0.8 slides back to 0,
            // and one at -1.5 stays put.
            c.Cue(0, TakeOverCup).Cue(0.02, () => place.MoveXTo(MathF.Min(place.X, 0), 0.2));
            c.Of(bottle).Turn(0, -PouringAngle).Move(0.3, (3.3, -1.05), Ease.InBack).Rock(0.3, 0.9, 4, 4).Wait(0.9)
                .Move(1.3, (0, 2.4)).Turn(1.3, -40);
            c.Of(drinker).Mood(0, Mood.Surprised).MoveX(0.25, 3.4).Mood(0.3, Mood.Chewing).Wait(0.3)
                .Scale(0.9, (1.35, 1.08)).Mood(0.9, Mood.Shocked)
                .Stain(0.9, Palette.Orange).Play(0.9, "panic").Pulse(0.9, 1.7, 0.07, 4).Shadow(1.7, false).WearHat(1.9, null)
                .Wait(1.7).MoveY(2.1, 6, Ease.InQuad).Scale(1.9, (0.8, 1.3));
            c.Of(helmet).Show(2.1).Wait(2.1).MoveY(2.75, -2.9, Ease.OutBounce).Wobble(2.3, 2.9, 14);
            c.Of(heart).Pop(0.8).Pulse(0.8, 1.7, 0.35, 4).Hide(1.7);
            c.Emit(1.7, Fx.Splash, (3.4, -2.8), size: 2, color: Palette.Orange);
            c.Emit(1.7, Fx.Bubbles, on: drinker.Object, seconds: 0.5).Word(1.7, "FIZZZ!", (1, 0.4)).ShakeCamera(1.7);
        });
        return finale;

        // Inactive objects are searched too, so the level can be read even if the game scene has
        // been switched off.
        void TakeOverCup() => (place.X, mug.Progress) = (cup.X, cup.FindBelow<Skeleton>(includeInactive: true)!.Progress);
    }
}
