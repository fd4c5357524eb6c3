/*
 * Writes the bean's happy clips: loops for dancing, cheering and laughing, and the single acts
 * wink and phew. In a loop the keys at 0 set the base pose, and sways, bobs and breaths with whole
 * counts play on top of it. Where the last key differs from the first, the rest of the loop is the
 * way back.
 */
namespace Kablooey.Artwork;

public static partial class BeanClips
{
    private static void WriteJoys(ClipSet clips)
    {
        clips.Cycle("Dance", 1, c =>
        {
            c.Mood(0, Mood.Happy).Hands(0, (1.08, 1.5)).Root.Bounce(0, 1, 0.1, 2);
            c.Body.Flex(0, 1, 18).Sway(0, 1, -0.09).Breathe(0, 1, 0.07, 2, 0.25);
            c.HandL.Bob(0, 1, 0.55);
            c.HandR.Bob(0, 1, -0.55);
            c.FootL.Move(0.25, (-0.58, 0.3)).Turn(0.25, -45).Move(0.5, (-Standing.X, Standing.Y)).Turn(0.5, 0);
            // The right foot waits for the left to come down at 0.5, and goes back down over the
            // end of the loop.
            c.FootR.Wait(0.5).Move(0.75, (0.58, 0.3)).Turn(0.75, 45);
            c.Hat.Rock(0, 1, -7, 1, -0.12);
        });
        clips.Cycle("disco", 1, c =>
        {
            c.Mood(0, Mood.Smug).Feet(0, (0.4, 0.11)).HandL.Move(0, (-OnHip.X, OnHip.Y));
            // The arm and body change sides in the first and third quarters and hold in the
            // others, in time with the four breaths of the body.
            c.HandR.Move(0, (0.05, 0.72)).Move(0.25, (1.3, 2.35), Ease.OutBack).Wait(0.5).Move(0.75, (0.05, 0.72), Ease.OutBack);
            c.Body.Bend(0, -14).Shift(0, (0.1, -0.06)).Bend(0.25, 14).Shift(0.25, (-0.12, 0.02));
            c.Body.Wait(0.5).Bend(0.75, -14).Shift(0.75, (0.1, -0.06));
            c.Body.Breathe(0, 1, 0.045, 4);
            c.FootR.Rock(0, 1, 12, 2);
        });
        clips.Cycle("boogie", 1, c =>
        {
            c.Mood(0, Mood.Joyful).Hands(0, (0.92, 2.3)).Feet(0, (0.36, 0.11)).Face.Sway(0, 1, 0.08);
            c.Body.Flex(0, 1, 24).Rock(0, 1, 8, 1, 0.12).Shift(0, (0, -0.12)).Bounce(0, 1, 0.16, 4).Breathe(0, 1, 0.05, 4, 0.25);
            c.HandL.Sway(0, 1, 0.24, 1, -0.12);
            c.HandR.Sway(0, 1, 0.24, 1, -0.12);
            c.FootL.Rock(0, 1, 14, 2);
            c.FootR.Rock(0, 1, 14, 2);
        });
        clips.Cycle("cheer", 0.6, c =>
        {
            c.Mood(0, Mood.Joyful).Hands(0, (1.05, 1.5)).Hands(0.26, (1.05, 2.25));
            c.Feet(0.08, Standing).Feet(0.3, (0.45, 0.2), 25).Feet(0.54, Standing);
            // One hop for each loop, in the air from 0.07 to 0.54. The squash of 0.2 at 0 is both
            // the landing of the last hop and the crouch for the next.
            c.Root.Squash(0, 0.2).Squash(0.15, -0.13).Squash(0.32, 0).Squash(0.5, -0.06).Bounce(0.07, 0.54, 0.55);
            c.Hat.Bounce(0.3, 0.6, 0.1);
        });
        clips.Cycle("clap", 0.32, c =>
        {
            // The hands meet at 0.13 and part over the remaining 0.19, so a clap sounds right at
            // 0.13 and every 0.32 after.
            c.Mood(0, Mood.Happy).Hands(0, (0.5, 0.82)).Hands(0.13, (0.13, 0.8), Ease.InQuad);
            c.Body.Breathe(0, 0.32, 0.03);
        });
        clips.Cycle("laugh", 0.9, c =>
        {
            c.Mood(0, Mood.Joyful).Hands(0, (0.42, 0.72)).Body.Bend(0, -10).Flex(0, 0.9, 8).Breathe(0, 0.9, 0.055, 4);
            c.Mouth.Breathe(0, 0.9, -0.13, 4);
            c.Hat.Bounce(0, 0.9, 0.05, 4);
        });
        clips.Clip("wink", 0.9, c =>
        {
            c.Mood(0, Mood.Happy).Mood(0.22, Mood.Wink).Body.Bend(0.15, -8).Bend(0.36, 12, Ease.OutBack).Jiggle(0.2, 0.8, 0.12);
            // No key brings the hand or the bend back, so the clip ends on the pose.
            c.HandR.Wait(0.1).Move(0.36, (1.15, 1.55), Ease.OutBack).Scale(0.36, 1.25);
            c.HandL.Move(0.25, (-OnHip.X, OnHip.Y));
        });
        clips.Cycle("swoon", 1.6, c => c.Mood(0, Mood.Love).Hands(0, (0.14, 0.88)).Body.Flex(0, 1.6, 14).Breathe(0, 1.6, 0.04, 2));
        clips.Clip("phew", 1.2, c =>
        {
            c.Mood(0, Mood.Worried).Mood(0.55, Mood.Content).Body.Squash(0.4, -0.08).Squash(0.75, 0.14).Squash(1.2, 0);
            // The hand wipes across the brow from 0.25 to 0.55, the relief shows as it finishes,
            // and the flick follows.
            c.HandR.Move(0.25, (-0.1, 2)).Move(0.55, (0.6, 2.02)).Move(0.7, (1.25, 1.7)).Move(1.1, Hanging);
        });
    }
}
