/*
 * Writes the bean's short acts, such as a throw or a bow, into the given ClipSet. A clip is a list
 * of timed poses: each key is reached by its time, and Wait holds what is there until the time
 * given. Writer calls such as Mood and Hands give back the writer, but calls on a part give back
 * that part, so whatever follows Body in a chain moves the body.
 */
namespace Kablooey.Artwork;

public static partial class BeanClips
{
    private static void WriteActions(ClipSet clips)
    {
        clips.Clip("jump", 0.85, c =>
        {
            // The flight lasts from 0.16 to 0.58. The crouch comes before it, and the standing
            // feet, the last squash and the start of the jiggle are timed to its two ends, so they
            // have to move with it.
            c.Root.Squash(0.13, 0.26).Squash(0.21, -0.2).Squash(0.38, 0).Squash(0.56, -0.1).Squash(0.58, 0);
            c.Root.Bounce(0.16, 0.58, 1.1).Jiggle(0.58, 0.85, 0.4, 1.5);
            c.Hands(0.13, (0.95, 0.6)).Hands(0.3, Raised).Hands(0.55, (1.2, 1.7)).Hands(0.75, Hanging);
            c.Feet(0.16, Standing).Feet(0.24, (0.2, 0), -40).Feet(0.4, (0.42, 0.26), 20).Feet(0.57, Standing);
            c.Hat.Bounce(0.42, 0.66, 0.16);
        });
        clips.Clip("land", 0.4, c =>
        {
            c.Root.Jiggle(0, 0.4, 0.5, 1.5);
            c.Hands(0, (1.2, 1.6)).Hands(0.25, Hanging);
        });
        clips.Clip("duck", 0.6, c =>
        {
            c.Mood(0, Mood.Hurt).Mood(0.45, Mood.Worried).Hands(0.1, (0.46, 2.2)).Hands(0.38, (0.46, 2.2)).Hands(0.55, Hanging);
            c.Body.Squash(0.09, 0.46, Ease.OutQuad).Shift(0.09, (0, -0.26)).Wait(0.38).Squash(0.6, 0, Ease.OutBack).Shift(0.5, (0, 0));
        });
        clips.Cycle("cower", 0.5, c =>
        {
            c.Mood(0, Mood.Worried).Glance(0, (0, 1)).Hands(0, (0.46, 2.2)).Feet(0, (0.4, 0.11));
            c.Body.Squash(0, 0.32).Shift(0, (0, -0.22)).Shake(0, 0.5, 0.018);
        });
        clips.Clip("eat", 1.5, c =>
        {
            c.Mood(0, Mood.Hungry).Mood(0.4, Mood.Chewing).Mood(1.15, Mood.Yum);
            c.HandR.Move(0.18, (1.1, 1.3)).Move(0.38, (0.22, 1.25), Ease.InQuad).Move(0.65, (0.3, 0.7)).Orbit(0.65, 1.5, (0.08, 0.05), 3);
            // Three chews of 0.25 fill 0.4 to 1.15, the span of the chewing mood. Body and mouth
            // share the span and the count, which keeps them in step.
            c.Body.Bend(0.2, -10).Bend(0.4, 8).Bend(0.6, 0).Breathe(0.4, 1.15, 0.05, 3).Jiggle(1.15, 1.5, -0.15, 1.5);
            c.Mouth.Breathe(0.4, 1.15, 0.25, 3);
        });
        clips.Clip("throw", 0.6, c =>
        {
            // Release falls within the forward swing of 0.22 to 0.33. That is 0.73 of its time, or
            // 0.53 of its way under Ease.InQuad, so the hand is then near (1, 2.2).
            c.SideOn().Mood(0, Mood.Determined).Event(0.3, "Release");
            c.Body.Bend(0.22, -26).Bend(0.34, 28, Ease.InQuad).Bend(0.6, 0);
            c.HandR.Move(0.1, (1, 1.8)).Move(0.22, (0.55, 2.6)).Move(0.33, (1.4, 1.8), Ease.InQuad).Move(0.6, Hanging);
            // Standing and Hanging are right-side positions, so a left limb that is keyed by
            // itself needs X negated.
            c.FootL.Wait(0.25).Move(0.36, (-0.55, 0.32)).Turn(0.36, -50).Move(0.6, (-Standing.X, Standing.Y)).Turn(0.6, 0);
        });
        clips.Clip("kick", 0.55, c =>
        {
            c.SideOn().Mood(0, Mood.Determined).Hands(0.2, (1.2, 1.4)).Hands(0.35, (1.15, 1.7)).Hands(0.55, Hanging);
            c.Body.Turn(0.16, -8).Turn(0.28, 16).Turn(0.55, 0);
            c.FootR.Move(0.16, (-0.3, 0.25)).Turn(0.16, -50).Move(0.26, (1.05, 0.6), Ease.InQuad).Turn(0.26, 75)
                .Move(0.55, Standing).Turn(0.55, 0);
        });
        clips.Clip("shrug", 1, c =>
        {
            c.Mood(0, Mood.Confused).Hands(0.25, (1.16, 1.45), Ease.OutBack).Hands(0.7, (1.16, 1.45)).Hands(1, Hanging);
            c.Body.Squash(0.25, 0.1).Bend(0.25, 9).Wait(0.7).Squash(1, 0).Bend(1, 0);
        });
        clips.Clip("nod", 0.6, c => c.Mood(0, Mood.Content).Face.Bob(0, 0.6, -0.09, 2));
        clips.Clip("refuse", 0.7, c =>
        {
            c.Mood(0, Mood.Bored).Face.Sway(0, 0.7, 0.11, 3);
            c.Body.Flex(0, 0.7, 5, 3);
        });
        clips.Clip("bow", 1.2, c =>
        {
            c.Mood(0, Mood.Content).Body.Bend(0.18, -10).Bend(0.5, 58).Wait(0.8).Bend(1.2, 0, Ease.OutBack);
            c.HandL.Move(0.5, (-1.25, 1.3)).Wait(0.8).Move(1.15, (-Hanging.X, Hanging.Y));
            c.HandR.Move(0.4, (0.1, 0.8)).Wait(0.8).Move(1.15, Hanging);
        });
    }
}
