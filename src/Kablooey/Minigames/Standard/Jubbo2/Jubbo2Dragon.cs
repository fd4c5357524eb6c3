/*
 * Assembles the dragon from sprites and gives it its clips, which are started by name: the
 * controller plays the sleeping and waking ones, and the endings play Snuffle and Cuddle. The maw,
 * eyes, cap and bubble are children of the head, and the wing of the body, so they follow when
 * those move. Doze supplies the breathing that the sleeping clips share.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The dragon on its hoard, with all its clips. Its origin is on the floor under its chin.</summary>
internal static class Jubbo2Dragon
{
    public const string Snuffle = "snuffle", Cuddle = "cuddle";

    public static Skeleton Build(SceneObject parent, Vec2 at, Sheet art)
    {
        var dragon = parent.Rig("Dragon", at);
        var tail = dragon.Sprite(art["tail"], (3.2, 0.4));
        var body = dragon.Sprite(art["body"], (1.5, 0));
        var wing = body.Sprite(art["wing"], (0.3, 1.6));
        foreach (var x in (double[])[-1.35, 1.4]) dragon.Sprite(art["paw"], (x, 0));
        var head = dragon.Group("Head", (0, 0.2));
        var maw = head.Sprite(art["maw"], (0, 0.35)).Off();
        head.Sprite(art["head"]);
        var eyes = head.Sprite(art["eyes-shut"], (0, 1.42));
        var cap = head.Sprite(art["nightcap"], (0, 2));
        var bubble = head.Sprite(art["bubble"], (-0.42, 0.72));

        // Runs from the given second to the end of the clip, with breaths as the number of cycles
        // in that span. Bear_Sleep uses exactly one, so that its loop closes without a jump.
        void Doze(ClipWriter c, double from, double breaths)
        {
            c.Of(body).Breathe(from, c.Length, 0.035, breaths);
            c.Of(head).Rock(from, c.Length, 2, breaths);
            c.Of(wing).Rock(from, c.Length, 5, breaths);
            c.Of(tail).Rock(from, c.Length, 4, breaths);
        }

        dragon.Cycle("Bear_Sleep", 2.4, c =>
        {
            Doze(c, 0, 1);
            c.Of(bubble).Scale(0, 0.35).Scale(1.2, 1);
            c.Emit(0, Fx.Snore, (1.3, 2.2), size: 1.2);
        });
        // The controller fails the game when this clip completes, so its length is also the wait
        // between waking and losing.
        dragon.Clip("Bear_Wake_Up", 1.1, c =>
        {
            c.Of(bubble).Hide(0);
            c.Of(eyes).Swap(0, art["eyes-cross"]);
            c.Of(head).Squash(0.2, 0.12).Wait(0.25).Squash(0.4, 0).MoveY(0.45, 1, Ease.OutBack).Shake(0.4, 1.1, 0.05);
            c.Of(maw).Show(0.3).Wait(0.3).MoveY(0.45, -0.1, Ease.OutBack);
            c.Of(cap).Bounce(0.3, 0.8, 0.4);
            c.Of(wing).Wait(0.25).Scale(0.45, 1.35, Ease.OutBack);
            c.Emit(0, Fx.Ring, (-0.9, 0.9)).Emit(0, Fx.Alarm, (1.5, 2.6)).ShakeCamera(0.35);
        });
        dragon.Clip(Snuffle, 3.7, c =>
        {
            Doze(c, 0, 1.5);
            // Grows in three puffs, each slipping back a little before the next, until it bursts
            // at 2.8, when the controller plays BearSuccessSFX.
            c.Of(bubble).Scale(0, 0.6).Scale(1, 1.5).Scale(1.4, 1.2).Scale(2.1, 2.3).Scale(2.3, 2.1).Scale(2.8, 3)
                .Shake(2.3, 2.8, 0.03).Hide(2.8);
            c.Of(head).Jiggle(2.8, 3.4, 0.12);
            c.Of(eyes).Swap(2.8, art["eyes-happy"]);
            c.Word(2.8, "POP!", (-2, 1.3)).Emit(3, Fx.Snore, (1.3, 2.2), size: 1.2);
        });
        // The first keys repeat the pose in which Bear_Wake_Up ends, with the head at 1, the maw
        // open at -0.1 and the eyes cross, so the two clips join. Dozing starts at 1.2, once the
        // head is down again.
        dragon.Clip(Cuddle, 2.8, c =>
        {
            Doze(c, 1.2, 1);
            c.Of(bubble).Hide(0).Show(1.9).Scale(1.9, 0.3).Scale(2.8, 0.9);
            c.Of(eyes).Swap(0, art["eyes-cross"]).Swap(0.9, art["eyes-happy"]);
            c.Of(maw).Show(0).MoveY(0, -0.1).Wait(0.7).MoveY(0.8, 0.35).Hide(0.8);
            c.Of(head).MoveY(0, 1).Shake(0, 0.7, 0.04).Wait(0.8).MoveY(1.2, 0.2).Turn(1.3, -13);
            c.Emit(1.1, Fx.Hearts, (0.8, 2.2), size: 1.3).Emit(1.7, Fx.Snore, (1.3, 2.4), size: 1.2);
        });
        return dragon;
    }
}
