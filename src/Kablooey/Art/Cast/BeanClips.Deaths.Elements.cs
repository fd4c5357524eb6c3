/*
 * Stages five deaths that WriteDeaths registers, each built around a few named moments that the
 * pose, props and effects share. Prop and Remains only choose what a gag bone shows from a given
 * time; the bone's own keys are separate, and those at 0 put it in place before its prop appears.
 * Remains uses the back gag bone, the same one that Prop moves for GagBack, so the two can't be
 * placed apart in one clip. Where a bone carries several props in turn, its earlier position, turn
 * and scale carry over until they are keyed again.
 */
namespace Kablooey.Artwork;

// Deaths by the weather, the garden and visitors from space.
public static partial class BeanClips
{
    private static void Lightning(ClipWriter c)
    {
        const double Strike = 0.55, Over = 1.1, Crumble = 1.5;
        c.Mood(0, Mood.Confused).Glance(0.15, (0, 1)).Mood(Strike, Mood.Scared).Mood(Over, Mood.Bored);
        c.Stain(Strike, Palette.Slate).Sooty(Over);
        c.Hands(Strike - 0.05, (1.05, 1.3)).Hands(Strike, (1.15, 1.95)).Hands(Over, (1.15, 1.95)).Hands(Over + 0.15, Hanging);
        // The bones replace the face for exactly the time that eyes, mouth and brows are hidden,
        // from Strike to Over. Change both together, or the face shows double or goes blank.
        c.Slot(BeanSlots.PropFace).Swap(Strike, BeanArt.Body["bones"]).Swap(Over, null);
        foreach (var feature in (Motion[])[c.Eyes, c.Mouth, c.Slot(BeanSlots.Brows)]) feature.Hide(Strike).Show(Over);
        c.Hat.Bounce(Strike, Over, 0.3);
        c.Root.Shake(Strike, Over, 0.08).Bounce(Strike, Over, 0.2).Wait(Crumble)
            .Scale(Crumble + 0.3, (0.8, 0.1), Ease.InQuad).Hide(Crumble + 0.3);
        c.Prop(BeanBones.GagFront, 0, "thundercloud").MoveY(0, 3.35).Pop(0).Shake(0.3, Over, 0.04).Wait(Crumble)
            .Scale(Crumble + 0.3, 0, Ease.InBack);
        c.Prop(BeanBones.GagBack, Strike, "bolt").MoveY(0, 3.3).Scale(0, (2.3, 1.7)).Shake(Strike, Over, 0.06).Hide(Over);
        // The ash grows from no height while the bean sinks into it. The jiggle's 1.85 is Crumble
        // + 0.35 and the dust's 1.8 below is Crumble + 0.3, so both need changing by hand if
        // Crumble moves.
        c.Prop(BeanBones.Gag, Crumble, "ash").Scale(0, (0.8, 0)).Wait(Crumble).Scale(Crumble + 0.35, 1.1).Jiggle(1.85, 2.3, 0.12);
        c.Emit(Strike, Fx.Zap, (0, 1.5), size: 0.8).Emit(Over, Fx.Smoke, (0, 2.2), size: 0.6, seconds: 0.4)
            .Emit(1.8, Fx.Dust, color: Palette.Grey);
        c.ShakeCamera(Strike);
    }

    private static void Melt(ClipWriter c)
    {
        const double Soft = 0.7, Gone = 1.7;
        c.Mood(0, Mood.Content).Mood(0.35, Mood.Straining).Mood(Soft + 0.15, Mood.Sick).Mood(Gone, Mood.KnockedOut);
        c.HandR.Move(0.3, (0.75, 1.75)).Sway(0.3, Soft + 0.1, 0.14, 3).Wait(Soft + 0.1).Move(1.3, (0.75, 0.7));
        c.HandL.Wait(Soft).Move(1.3, (-0.75, 0.7));
        c.Body.Wait(Soft).Shift(1.1, (0, -0.4)).Flex(Soft, Gone, 14, 1.5);
        // The face is stretched against the flattening of the whole bean, to stay readable in the
        // puddle: 1.9 x 0.33 leaves it about 0.63 of its height, not 0.33. The bean is not hidden,
        // so this is what the last frame shows.
        c.Face.Wait(Soft).Shift(Gone, (0, -0.2)).Scale(Gone, (0.85, 1.9));
        c.Root.Wait(Soft).Scale(Gone, (1.25, 0.33)).Jiggle(Gone, 2.2, 0.1);
        c.Remains(Soft, "puddle").Scale(0, 0.3).Wait(Soft).Scale(Gone + 0.2, 1.05);
        c.Prop(BeanBones.Gag, 0, "sun").Move(0, (0.65, 3.05)).Pop(0).Rock(0, Gone, 10, 2).Scale(Soft, 1.15).Wait(Gone)
            .Scale(1.95, 0, Ease.InBack);
        c.Prop(BeanBones.GagFront, 1.9, "wet-floor").Move(0, (1, -0.15)).Pop(1.9);
        c.Emit(Soft, Fx.Steam, (0, 1.2), size: 0.6, seconds: 0.9);
    }

    private static void Freeze(ClipWriter c)
    {
        const double Frozen = 0.75, Cracked = 1.2, Shattered = 1.5;
        c.Mood(0, Mood.Worried).Mood(Frozen, Mood.Shocked).Stain(0.45, Color.Rgb(0xb4e4ff)).Feet(0.2, (0.17, 0.11));
        c.Hands(0.2, (0.15, 0.85)).Hands(Frozen - 0.08, (0.15, 0.85)).Hands(Frozen, (0.7, 1.7));
        c.Root.Shake(0.15, Frozen, 0.04).Hide(Shattered);
        c.Prop(BeanBones.GagFront, 0, "frost-cloud").MoveY(0, 3.35).Pop(0).Breathe(0.2, Frozen, 0.1, 2).Wait(0.9).Scale(Cracked, 0, Ease.InBack);
        c.Prop(BeanBones.Gag, Frozen - 0.1, "ice").Scale(0, (1.1, 0)).Wait(Frozen - 0.1).Scale(Frozen + 0.05, (1.1, 1), Ease.OutBack);
        c.Prop(BeanBones.Gag, Cracked, "ice-cracked").Shake(Cracked, Shattered, 0.03);
        // The ice cubes and the skin-coloured chunks sit on two bones, and get the same keys so
        // that they drop as one heap.
        foreach (var heap in (Motion[])[c.Prop(BeanBones.Gag, Shattered, "cubes"), c.Remains(Shattered, "chunks")])
        {
            // Ease.Step makes the jump at the moment of shattering. With another ease the ice
            // would already be drifting up and growing since its last key.
            heap.Scale(Shattered, (1.1, 1.1), Ease.Step).MoveY(Shattered, 0.9, Ease.Step).MoveY(2, 0, Ease.OutBounce);
        }
        c.Emit(0.15, (bean, at) => Fx.Sparkles(bean, at).Towards(-90), (0, 3), color: Color.White);
        c.Emit(Shattered, Fx.Debris, (0, 1.6), color: Palette.Sky).Emit(Shattered, Fx.Impact, (0, 1.4));
    }

    private static void Sprout(ClipWriter c)
    {
        const double Sunk = 1.2;
        c.Mood(0, Mood.Surprised).Glance(0.1, (0, -1)).Mood(0.45, Mood.Joyful).Mood(0.85, Mood.Shocked)
            .Hands(0.3, (1, 1.3)).Hands(1, (0.6, 2.4));
        c.Root.Bounce(0, 0.3, 0.3).Wait(0.9).Scale(Sunk, 0.25, Ease.InBack).Hide(Sunk);
        c.Prop(BeanBones.GagFront, 0, "pot").Pop(0).Jiggle(Sunk, 1.6, 0.15);
        c.Prop(BeanBones.Gag, 0.15, "watering-can").Move(0, (0.85, 3.1)).Pop(0.15).Wait(0.25).Turn(0.45, 45).Wait(0.95)
            .Scale(Sunk, 0, Ease.InBack);
        foreach (var flower in (Motion[])[c.Prop(BeanBones.Gag, Sunk + 0.05, "stalk"), c.Remains(Sunk + 0.05, "petals")])
        {
            // The stalk's bone has just carried the watering can, up high and tilted. It is reset
            // in one step at Sunk, when the can has shrunk to nothing, and the stalk is put on
            // 0.05 later, so the jump is not seen.
            flower.Move(Sunk, (0, 0), Ease.Step).Turn(Sunk, 0, Ease.Step).Scale(Sunk, 0, Ease.Step).Scale(1.6, 1.1, Ease.OutBack);
            flower.Wait(1.7).Turn(2.2, -9, Ease.OutBounce);
        }
        foreach (var time in (double[])[0.4, 0.6, 0.8])
        {
            c.Emit(time, (bean, at) => Fx.Splash(bean, at).Towards(-110, 40), (0.5, 2.8), size: 0.45);
        }
        c.Emit(1.4, Fx.Sparkles, (0.2, 1.8), size: 0.8);
    }

    private static void Saucer(ClipWriter c)
    {
        const double Beamed = 0.45, Aboard = 1.4, Dropped = 2;
        const float Hover = 3.3f;
        c.Mood(0, Mood.Surprised).Glance(0.15, (0, 1)).Mood(0.7, Mood.Scared).Hands(Beamed, Hanging).Hands(0.75, Raised)
            .Feet(0.8, (0.5, 0.15), 30);
        // The lift waits until 0.6, when the beam is at full size, and ends 0.3 below the saucer
        // with the bean shrunk to 0.15, just as it is hidden.
        c.Root.Wait(0.6).MoveY(Aboard, Hover - 0.3, Ease.InQuad).Scale(Aboard, 0.15, Ease.InSine).Hide(Aboard);
        c.Middle.Wait(0.7).Turn(Aboard, 400, Ease.InQuad);
        c.Prop(BeanBones.GagFront, 0, "saucer").Move(0, (-1, 4.2)).Pop(0).Move(0.4, (0, Hover), Ease.OutBack).Rock(0, Aboard, 5, 3)
            .Jiggle(Aboard, 1.7, 0.25, 1.5).Wait(1.7).Move(Dropped, (1, 4.6), Ease.InBack).Scale(Dropped, 0, Ease.InQuad);
        c.Prop(BeanBones.Gag, Beamed, "beam").MoveY(0, Hover).Scale(0, (0.3, 0)).Wait(Beamed).Scale(0.6, 1).Wait(Aboard).Scale(1.55, (0, 1));
        // The sign falls as the saucer leaves, from 1.7 to Dropped, and the dust and the wobble
        // start on its landing.
        c.Prop(BeanBones.GagBack, 1.65, "missing").MoveY(0, 2.4).Pop(1.65).Wait(1.7).MoveY(Dropped, 0, Ease.InQuad).Wobble(Dropped, 2.4, 12);
        c.Emit(0.6, Fx.Glitter, (0, 1.4), seconds: 0.7).Emit(Dropped, Fx.Dust, size: 0.8);
    }
}
