/*
 * Stages five deaths that WriteDeaths registers, each timed around the moment when the device
 * strikes, shuts or goes off. Props move on the gag bones apart from the bean, so a hit is made by
 * giving both sides keys at the same named time. In all but the anvil's clip the bean is hidden at
 * that moment, and props alone carry the scene to the last frame.
 */
namespace Kablooey.Artwork;

// Deaths by hardware.
public static partial class BeanClips
{
    private static void Anvil(ClipWriter c)
    {
        const double Hit = 0.85;
        c.Mood(0, Mood.Surprised).Glance(0.1, (0, 1)).Mood(0.4, Mood.Worried).Mood(Hit, Mood.KnockedOut);
        // The brolly leaves the hand at Hit and appears on the front gag bone at the same time,
        // close to where the hand was, so that it can float down by itself.
        c.Slot(BeanSlots.PropR).Swap(0.25, PartArt.Deaths["brolly"]).Swap(Hit, null);
        c.HandR.Move(0.2, (0.9, 0.9)).Move(0.4, (0.72, 2.2), Ease.OutBack).Turn(0.4, 25).Shake(0.4, Hit, 0.03)
            .Wait(Hit - 0.05).Move(Hit, (0.8, 0.9));
        c.Body.Wait(Hit - 0.08).Shift(Hit, (0, -0.3));
        // The squash starts 0.08 before the hit, with the anvil still about 3.1 up, and is
        // complete as the anvil comes to rest on the bean at 0.55.
        c.Root.Wait(Hit - 0.08).Scale(Hit, (1.1, 0.3), Ease.Linear).Jiggle(Hit, 1.3, 0.2);
        c.Prop(BeanBones.Gag, 0.55, "anvil").MoveY(0, 6).Wait(0.55).MoveY(Hit, 0.55, Ease.InQuad).Bounce(Hit, 1.05, 0.16).Wobble(Hit, 1.5, 6);
        c.Prop(BeanBones.GagFront, Hit, "brolly").Move(0, (0.6, 2.4)).Wait(Hit).Move(1.1, (0.5, 2.9), Ease.OutQuad).Move(1.9, (0.3, 1.9))
            .Rock(Hit, 1.9, 22, 1.5).Turn(1.9, -14);
        c.Emit(Hit, Fx.Dust, size: 1.2).Emit(Hit, Fx.Stars, (0, 0.6), size: 0.7).ShakeCamera(Hit);
    }

    private static void Balloon(ClipWriter c)
    {
        const double Burst = 1.35;
        c.Mood(0, Mood.Surprised).Glance(0.1, (1, -1)).Mood(0.3, Mood.Chewing).Mood(0.9, Mood.Shocked).Hands(0.6, (0.85, 1.4));
        c.Prop(BeanBones.Gag, 0, "pump-up").Move(0, (1.05, -0.05)).Pop(0).Wait(Burst).Scale(Burst + 0.2, 0, Ease.InBack);
        // Strokes start at 0.3, 0.6 and 0.9, and widen the body to 1.24, 1.48 and 1.72. A fourth
        // would swell until 1.4, past the burst at 1.35.
        for (var stroke = 1; stroke <= 3; stroke++)
        {
            var time = 0.3 * stroke;
            c.Prop(BeanBones.Gag, time, "pump-down");
            c.Prop(BeanBones.Gag, time + 0.15, "pump-up");
            // Wait holds the last size until the next stroke, which makes the swelling go in
            // steps.
            c.Body.Wait(time).Scale(time + 0.2, (1 + 0.24 * stroke, 1 + 0.08 * stroke), Ease.OutBack);
        }
        c.Root.Wait(0.9).MoveY(Burst, 0.3).Shake(1.05, Burst, 0.04).Hide(Burst);
        c.Remains(Burst, "rag").MoveY(0, 1.9).Wait(Burst).MoveY(2.1, 0, Ease.InSine).Sway(Burst, 2.1, 0.25, 1.5).Rock(Burst, 2.1, 20, 1.5);
        c.Emit(Burst, SkinScraps, (0, 1.6)).Emit(Burst, (bean, at) => Fx.Word(bean, at, "POP!"), (0, 2.4), size: 0.75, seconds: 0.45);
    }

    private static void Canned(ClipWriter c)
    {
        const double Shut = 0.6;
        c.Mood(0, Mood.Confused).Glance(0.1, (0, 1)).Mood(0.3, Mood.Scared).Hands(0.35, (0.6, 2.2));
        // The bean is pressed down under the falling tin and hidden as it lands, so from Shut on
        // the hops and rocking are the tin's alone.
        c.Root.Wait(0.42).Scale(Shut, (0.75, 0.6)).Hide(Shut);
        c.Prop(BeanBones.Gag, 0.25, "tin").MoveY(0, 5).Wait(0.25).MoveY(Shut, 0, Ease.InQuad).Jiggle(Shut, 0.85, 0.2, 1.5)
            .Bounce(0.85, 1.35, 0.2, 3).Rock(0.85, 1.35, 9, 1.5).Wait(1.35).Scale(1.5, 0.85, Ease.OutBack).Jiggle(1.6, 1.95, 0.1);
        c.Prop(BeanBones.GagFront, 1.6, "sticker").Move(0, (0.72, 1.8)).Turn(0, -16).Pop(1.6);
        c.Emit(Shut, Fx.Splash, (0, 0.1), size: 0.8, color: Palette.Orange).Emit(1, Fx.Steam, (0, 2.1), size: 0.7, seconds: 0.7);
    }

    private static void Rocket(ClipWriter c)
    {
        const double Launch = 0.7, Bang = 1.2;
        c.Mood(0, Mood.Confused).Glance(0.15, (1, -1)).Mood(0.4, Mood.Scared).Hands(0.35, Hanging).Hands(0.5, Raised);
        c.FootL.Bounce(0.4, Launch, 0.2, 2);
        c.Root.Wait(0.5).Squash(Launch, 0.2).Squash(Launch + 0.1, -0.2);
        // The rocket drifts in from 0.55 to 0.15 because both it and the bean shrink to a quarter
        // about their own origins: 0.55 x 0.25 is about 0.14, so the gap shrinks with them.
        c.Prop(BeanBones.GagBack, 0, "rocket").Pop(0).MoveX(0, 0.55).Shake(0.3, Launch, 0.03).Wait(Launch).MoveX(Bang, 0.15, Ease.InQuad);
        foreach (var flier in (Motion[])[c.Root, c.Bone(BeanBones.GagBack)])
        {
            // The same keys for bean and rocket keep them together on the way up, and both vanish
            // as the firework appears.
            flier.Wait(Launch).MoveY(Bang, 2.5, Ease.InQuad).Scale(Bang, 0.25, Ease.InQuad).Hide(Bang);
        }
        c.Prop(BeanBones.GagFront, Bang, "firework").MoveY(0, 2.7).Pop(Bang).Scale(1.7, 1.12);
        c.Slot(BeanSlots.On(BeanBones.GagFront)).Wait(1.6).Fade(1.85, 0);
        c.Prop(BeanBones.Gag, 1.7, "headstone").MoveY(0, 2.4).Pop(1.7).Wait(1.8).MoveY(2.1, 0, Ease.InQuad).Jiggle(2.1, 2.4, 0.2, 1.5);
        c.Emit(0.15, Fx.Fizz, (0.9, 0.16), size: 0.7, seconds: 0.55).Emit(Launch, Fx.Puff, (0.3, 0.3), size: 0.9);
        c.Emit(Bang, Fx.Sparkles, (0, 2.7)).Emit(2.1, Fx.Dust);
    }

    private static void Bomb(ClipWriter c)
    {
        const double Caught = 0.35, Blast = 1.2;
        c.Mood(0, Mood.Happy).Mood(Caught, Mood.Shocked).Mood(0.6, Mood.Whistling).Mood(0.95, Mood.Content).Glance(Caught, (0.4, -1));
        c.Hands(0.3, (0.45, 0.62)).Body.Jiggle(Caught, 0.6, 0.15, 1).Flex(0.6, 0.95, 9, 2);
        c.Root.Hide(Blast);
        // The hop ends at (0, 0.7) at Caught, between hands that have been waiting there since
        // 0.3. The last swelling, from 1.05, leads into the blast.
        c.Prop(BeanBones.Gag, 0, "bomb").Move(0, (1.1, 3)).Pop(0).Hop(Caught, (0, 0.7), 0.6).Spin(0, Caught).Wait(1.05)
            .Scale(Blast, 1.45).Hide(Blast);
        c.Remains(Blast, "boots");
        c.Prop(BeanBones.GagFront, 1.9, "ghost").Pop(1.9).MoveY(0, 1).Wait(1.9).MoveY(2.4, 1.7, Ease.OutQuad).Rock(1.9, 2.4, 9);
        // The tint can be set from 0, as this slot shows nothing before the ghost at 1.9.
        c.Slot(BeanSlots.On(BeanBones.GagFront)).Tint(0, Palette.Grey);
        c.Emit(Caught, Fx.Fizz, (0.44, 1.3), size: 0.6, seconds: 0.5).Emit(Blast, Fx.Kablooey, (0, 1.3), size: 0.5, seconds: 0.7);
        c.Emit(1.7, Fx.Smoke, (0, 0.4), size: 0.5, seconds: 0.6);
    }
}
