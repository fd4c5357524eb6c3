/*
 * Builds the cutscene rig with its two ending clips, one prop set serving both. WinClip has the
 * moose ride its rider; FailClip brings the lost antlers down on his head and the hunter's dart
 * after them. Clip times are tied to the controller's sound delays and to the offsets inside the
 * scene's sounds, so a moment moved here must be moved there too.
 */
namespace Kablooey.Minigames.Standard;

public sealed partial class Zorrel2Scene
{
    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        var moose = new Zorrel2MooseRig(finale.Object, (-4.4, -2.6), Art, scale: 1.1);
        var shadow = moose.Rig.Sprite(Art["shadow"]);
        // Moves the shadow to the front of the child order, ahead of the moose's body, which was
        // added before it.
        shadow.SiblingIndex = 0;
        var rosette = moose.Body.Sprite(Art["rosette"], (1.05, -0.05));
        var zorrel = finale.Bean(Cast.Zorrel, Clearing, scale: 1.25);
        var antlers = finale.Sprite(Art["antlers"], Clearing + (0, 2.8), scale: 1.5);
        // A second set of antlers, fixed to the head. FailClip hides the falling set and shows
        // this one at the same instant, 0.5, so that they follow the head from then on.
        var worn = zorrel.Head.Sprite(Art["antlers"], (0, -0.15), scale: 1.2);
        var stuck = zorrel.Face.Sprite(Art["dart"], (0.25, 0.35));
        var hunter = finale.Bean(Cast.Grubbel, (4.9, -2.5), scale: 1.05);
        var popgun = hunter.Object.Sprite(Art["popgun"], (0.5, 1.05));
        (hunter.GripL, hunter.GripR) = (popgun, popgun.Group("Stock", (0.5, -0.05)));
        var bush = finale.Sprite(Art["bush"], (4.9, -3));
        var dart = finale.Sprite(Art["dart"], (2.6, -1.2), scale: 1.25);

        // The moose has carried him all this way, and feels that it is now its turn.
        finale.Clip(WinClip, 2.7, c =>
        {
            c.Of(hunter).Hide(0);
            c.Of(zorrel).Play(0, "cheer").Play(0.55, "hold-up").Mood(0.55, Mood.Surprised).Mood(0.85, Mood.Straining).Wait(0.85)
                .Squash(0.95, 0.3).Squash(1.4, 0.1).Shake(1, 2.7, 0.03).Mood(1.9, Mood.Joyful);
            // Lands at 0.85 on Clearing + 2.2, a height of -0.7, sinks to -1.55 as he buckles and
            // is pushed back up to -0.95 by 1.4. The squashes on him above follow the same times.
            c.Of(moose.Rig).Squash(0.35, 0.2).Squash(0.5, 0).Play(0.4, "leap").Wait(0.4).Hop(0.85, Clearing + (0, 2.2), height: 1.4)
                .MoveY(0.95, Clearing.Y + 1.35).MoveY(1.4, Clearing.Y + 1.95).Play(0.85, "bask").Rock(1.4, 2.7, 4, times: 2);
            c.Of(shadow).Hide(0.4);
            c.Of(rosette).Pop(1.2);
            c.ShakeCamera(0.9).Emit(0.9, Fx.Dust, Clearing).Emit(1, Fx.ConfettiRain).Emit(1, Fx.Sweat, Clearing + (0, 1.8));
        });

        // The antlers come down on the wrong head, and it is the first day of the season.
        finale.Clip(FailClip, 2.8, c =>
        {
            // The moose lost these in the stop clip before the cut, so they must be gone from the
            // first frame.
            c.Of(moose.Antlers).Hide(0);
            c.Of(moose.Rig).Play(1.6, "gallop").Flip(1.6).Wait(1.6).MoveX(2.8, -9, Ease.InQuad);
            c.Of(moose.Eyes).Swap(1.3, Art["eyes-shocked"]);
            c.Of(antlers).Show(0).MoveY(0, 5).MoveY(0.5, Clearing.Y + 2.8, Ease.InQuad).Spin(0, 0.5, 1).Hide(0.5);
            c.Of(worn).Show(0.5).Wobble(0.5, 1.1);
            c.Of(zorrel).Play(0, "dazed").WearHat(0.5, null).Play(0.5, "idle").Mood(0.5, Mood.Confused).Jiggle(0.5, 0.9).Mood(1, Mood.Shocked)
                .Mood(1.4, Mood.Dizzy).Wobble(1.4, 1.9, 10).Play(1.9, "topple");
            c.Of(bush).Shake(0.6, 0.9);
            c.Of(hunter).Flip(0).Shadow(0, false).Pop(0.8).Mood(0, Mood.Sneaky).Jiggle(1.275, 1.6, 0.12).Mood(1.6, Mood.Joyful);
            // Flies for 0.125 seconds from the popgun's shot, then gives way at 1.4 to the copy
            // stuck in his face.
            c.Of(dart).Show(1.275).Wait(1.275).Move(1.4, Clearing + (0.3, 2.5), Ease.Linear).Hide(1.4);
            c.Of(stuck).Show(1.4).Wobble(1.4, 2.4, 24, times: 7);
            c.Emit(0.5, Fx.Stars, Clearing + (0, 3)).Emit(1.275, Fx.Puff, (2.9, -1.3), size: 0.6).Word(1.4, "THWOP!", (2.1, 1.4));
        });
        return finale;
    }
}
