/*
 * Writes the clips for fright, pain and misery. Lasting states are loops, while startle, topple,
 * flattened and hurt play once. Of these, topple and flattened end with the bean still down, so
 * getting up is left to whatever plays next. Most of the motion is laid over a base pose keyed at
 * 0, with left and right given opposite signs or phases so that the limbs don't move as one.
 */
namespace Kablooey.Artwork;

public static partial class BeanClips
{
    private static void WriteMishaps(ClipSet clips)
    {
        clips.Cycle("panic", 0.5, c =>
        {
            c.Mood(0, Mood.Scared).Hands(0, Raised).Body.Flex(0, 0.5, 10).Bounce(0, 0.5, 0.1, 2).Squash(0, -0.05);
            c.HandL.Orbit(0, 0.5, (0.18, 0.2), 2);
            // The negative radius mirrors the left hand's circle, and the phase of 0.5 puts it
            // half a turn off, so the hands flail out of step.
            c.HandR.Orbit(0, 0.5, (-0.18, 0.2), 2, 0.5);
            c.FootL.Bounce(0, 0.25, 0.22);
            c.FootR.Bounce(0.25, 0.5, 0.22);
            c.Face.Sway(0, 0.5, 0.06);
        });
        clips.Clip("startle", 0.6, c =>
        {
            c.Mood(0, Mood.Shocked).Hands(0.12, (1.25, 1.9)).Hands(0.55, (1.05, 1.45)).Feet(0.15, (0.52, 0.2), 35).Feet(0.36, Standing);
            // The bean lands at 0.36, where the feet are back on the ground and the jiggle begins.
            // The hat leaves after it, at 0.03, and comes down later, at 0.48.
            c.Root.Squash(0.08, -0.24).Squash(0.36, 0).Bounce(0, 0.36, 0.45).Jiggle(0.36, 0.6, 0.25, 1.5);
            c.Eyes.Scale(0.1, 1.35).Scale(0.5, 1);
            c.Hat.Bounce(0.03, 0.48, 0.5).Wobble(0.03, 0.6, 25, 2);
        });
        clips.Cycle("fall", 0.5, c =>
        {
            c.Mood(0, Mood.Scared).Glance(0, (0, -1)).Hands(0, (1, 2.2)).Feet(0, (0.55, 0.2), 35).Middle.Rock(0, 0.5, 5).Squash(0, -0.07);
            c.HandL.Orbit(0, 0.5, (0.2, 0.15), 2);
            c.HandR.Orbit(0, 0.5, (-0.2, 0.15), 2, 0.4);
            c.FootL.Orbit(0, 0.5, (0.12, 0.14), 2, 0.5);
            c.FootR.Orbit(0, 0.5, (-0.12, 0.14), 2);
            c.Hat.Shift(0, (0, 0.12)).Rock(0, 0.5, 8, 2);
        });
        clips.Clip("topple", 1.2, c =>
        {
            c.Mood(0, Mood.Shocked).Mood(0.55, Mood.KnockedOut).Hands(0.2, Raised).Hands(0.4, (1.1, 1.7));
            c.HandL.Move(0.55, (-0.72, 2.1));
            c.HandR.Move(0.65, (1.35, 1.3)).Move(1.1, (0.78, 0.6), Ease.OutBounce);
            // Wait(0.2) is for the shift that follows it: the slide starts only when the lean back
            // is over. The shift down is needed because the bean turns about its middle, which
            // would otherwise stay at standing height.
            c.Middle.Turn(0.2, -8).Turn(0.55, 90, Ease.InQuad).Wait(0.2).Shift(0.55, (-0.3, -0.52), Ease.InQuad).Bounce(0.55, 0.8, 0.2);
            c.Root.Jiggle(0.55, 1.1, 0.35);
            c.FootR.Wait(0.4).Move(0.65, (0.75, 0.15)).Move(1.1, (0.3, 0.05), Ease.OutBounce);
        });
        clips.Cycle("dazed", 1.5, c =>
        {
            c.Mood(0, Mood.Dizzy).Hands(0, (0.95, 0.66)).Feet(0, (0.34, 0.11)).Face.Orbit(0, 1.5, (0.05, 0.03));
            c.Body.Flex(0, 1.5, 16).Rock(0, 1.5, -5, 1, 0.15).Breathe(0, 1.5, 0.04, 2).Shift(0, (0, -0.05));
            c.Hat.Turn(0, 12);
        });
        clips.Clip("flattened", 0.7, c =>
        {
            c.Mood(0, Mood.KnockedOut).Hands(0.08, (1, 0.8)).Feet(0.08, (0.62, 0.13), 30);
            c.Root.Scale(0.08, (1.45, 0.36), Ease.OutQuad).Jiggle(0.08, 0.7, 0.25);
            c.Body.Shift(0.08, (0, -0.3));
        });
        clips.Clip("hurt", 0.5, c =>
        {
            c.Mood(0, Mood.Hurt).Hands(0.07, (1.2, 1.6)).Hands(0.5, Hanging);
            c.Body.Bend(0.06, -32, Ease.OutQuad).Bend(0.5, 0, Ease.OutBack).Jiggle(0, 0.5, 0.22);
            c.Hat.Bounce(0, 0.3, 0.25);
        });
        clips.Cycle("shiver", 0.6, c =>
        {
            c.Mood(0, Mood.Worried).Feet(0, (0.17, 0.11)).Body.Squash(0, 0.06).Shift(0, (0, -0.07)).Shake(0, 0.6, 0.028);
            // The hands are on the far sides, left at 0.2 and right at -0.2, so the arms cross
            // over the body.
            c.HandL.Move(0, (0.2, 0.74));
            c.HandR.Move(0, (-0.2, 0.92));
            c.Mouth.Breathe(0, 0.6, 0.15, 6);
        });
        clips.Cycle("sulk", 2.4, c =>
        {
            // Idle is copied first and the sulk's own keys are added to it, so the bean keeps its
            // resting motion under the new pose.
            c.Like(Idle).Mood(0, Mood.Sad).Glance(0, (0, -0.6)).Hands(0, (0.78, 0.6)).Body.Bend(0, 18).Squash(0, 0.08).Shift(0, (0, -0.06));
            c.Face.Shift(0, (0.04, -0.08));
        });
        clips.Cycle("cry", 0.8, c =>
        {
            c.Mood(0, Mood.Crying).Hands(0, (0.46, 1.7)).Body.Flex(0, 0.8, 6).Breathe(0, 0.8, 0.05, 3);
            c.HandL.Bob(0, 0.8, 0.04, 3);
            c.HandR.Bob(0, 0.8, -0.04, 3);
            c.Mouth.Breathe(0, 0.8, -0.12, 3);
        });
        clips.Cycle("stomp", 0.5, c =>
        {
            c.Mood(0, Mood.Angry).Hands(0, (1, 0.9)).Hands(0.2, (1.05, 1.6)).Hands(0.3, (1, 0.8), Ease.InQuad);
            // Foot, hands and body all come down at 0.3, and the jiggle starts there as the shock
            // of the stamp.
            c.Body.Turn(0.2, 7).Turn(0.3, 0, Ease.InQuad).Jiggle(0.3, 0.5, 0.22, 1);
            c.FootR.Move(0.2, (0.6, 0.45)).Turn(0.2, 30).Move(0.3, Standing, Ease.InQuad).Turn(0.3, 0);
        });
        clips.Cycle("queasy", 1.4, c =>
        {
            c.Mood(0, Mood.Sick).Stain(0, Color.Rgb(0xb5d67a)).Hands(0, (0.3, 0.74));
            c.Body.Flex(0, 1.4, 12).Breathe(0, 1.4, 0.06, 2).Shift(0, (0, -0.06));
        });
        clips.Cycle("zapped", 0.5, c =>
        {
            // The loop flickers between two looks of 0.25 each: dark with bones for a face, then
            // yellow with the features shown. The stain, the swap and the three Show calls share
            // that time and must change together.
            c.Mood(0, Mood.Scared).Stain(0, Palette.Slate).Stain(0.25, Palette.Yellow).Hands(0, (1.3, 1.95)).Feet(0, (0.62, 0.14), 40);
            c.Slot(BeanSlots.PropFace).Swap(0, BeanArt.Body["bones"]).Swap(0.25, null);
            c.Slot(BeanSlots.Brows).Show(0.25);
            c.Eyes.Show(0.25);
            c.Mouth.Show(0.25);
            c.Root.Shift(0, (0, 0.2)).Squash(0, -0.08).Shake(0, 0.5, 0.07);
            c.Hat.Shift(0, (0, 0.2)).Rock(0, 0.5, 10, 4);
        });
        clips.Cycle("singed", 2.4, c => c.Like(Idle).Sooty(0).Mood(0, Mood.Bored).Hands(0, (0.8, 0.62)).Hat.Turn(0, 16));
    }
}
