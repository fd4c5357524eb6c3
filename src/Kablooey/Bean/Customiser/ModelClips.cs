/*
 * Defines the clips that ModelActing plays when a part or colour changes. Teach adds them to one
 * bean under the constants' names, and must run for each bean before any of those names is played
 * on it. Times are seconds from the start of the clip, including those given to Wait, which holds
 * a pose until that moment. Whatever a clip moves is brought back to rest by its end, so that the
 * change to idle does not jump.
 */
namespace Kablooey.Beans;

/// <summary>How the edited bean shows off a change. None of these pulls a face, which would hide the eyes or mouth being tried on.</summary>
public static class ModelClips
{
    public const string NewBody = "new-body", NewHair = "new-hair", NewWhiskers = "new-whiskers", NewEyes = "new-eyes";
    public const string NewMouth = "new-mouth", NewNeckwear = "new-neckwear", NewFacewear = "new-facewear", NewColour = "new-colour";

    /// <summary>
    /// Hanging is the resting place of the hands, and each clip that moves them ends there at its
    /// full length.
    /// </summary>
    private static readonly Vec2 Hanging = (0.88, 0.72), Spread = (1.25, 1.6);

    public static void Teach(Bean bean)
    {
        bean.Clip(NewBody, 1.1, c =>
        {
            c.Root.Squash(0, 0.45).Squash(0.16, -0.22).Squash(0.35, 0).Wait(0.48).Squash(0.58, 0.22).Squash(0.8, 0, Ease.OutBack);
            c.Root.Bounce(0.08, 0.52, 0.6);
            c.Hands(0.25, (1.1, 2.2)).Hands(0.62, Spread).Hands(1.1, Hanging).Body.Jiggle(0.55, 1.1, 0.1);
        });
        bean.Clip(NewHair, 1.3, c =>
        {
            // The hat drops from 0.8 above its place and lands at 0.14, which is when its jiggle
            // starts and the body begins to give way beneath it.
            c.Hat.Shift(0, (0, 0.8)).Shift(0.14, (0, 0), Ease.InQuad).Jiggle(0.14, 0.7, 0.2).Rock(0.55, 1.05, 6, 2);
            c.Body.Wait(0.12).Squash(0.2, 0.2).Squash(0.45, 0, Ease.OutBack).Bend(0.6, -10).Wait(1).Bend(1.3, 0);
            c.HandR.Wait(0.25).Move(0.5, (0.85, 2.25), Ease.OutBack).Bob(0.5, 1, 0.09, 3).Wait(1).Move(1.3, Hanging);
            c.Glance(0.2, (0, 1)).Glance(1, (0, 0));
        });
        bean.Clip(NewWhiskers, 1.3, c =>
        {
            c.Face.Jiggle(0, 0.5, 0.25);
            c.Body.Squash(0, 0.14).Squash(0.25, 0, Ease.OutBack).Bend(0.4, -12).Wait(1).Bend(1.3, 0);
            c.HandR.Move(0.3, (0.4, 1.15), Ease.OutBack).Orbit(0.3, 1, (0.07, 0.07), 3).Wait(1).Move(1.3, Hanging);
        });
        bean.Clip(NewEyes, 1.3, c =>
        {
            c.Eyes.Scale(0, 0.3).Scale(0.22, 1.4, Ease.OutBack).Wait(0.9).Scale(1.15, 1);
            // The body leans after the eyes: they glance aside at 0.4 and 0.75, and it reaches
            // each bend 0.05 seconds later.
            c.Body.Squash(0.15, -0.12).Squash(0.35, 0).Bend(0.45, -14).Wait(0.6).Bend(0.8, 14).Wait(0.95).Bend(1.3, 0);
            c.Glance(0.4, (-1, 0)).Glance(0.75, (1, 0)).Glance(1.1, (0, 0)).Hands(0.2, Spread).Hands(1.3, Hanging);
        });
        bean.Clip(NewMouth, 1.1, c =>
        {
            // The mouth stays enlarged while it breathes until 0.85, then shrinks to its normal
            // size as the clip ends.
            c.Mouth.Scale(0, 0.3).Scale(0.2, 1.5, Ease.OutBack).Breathe(0.2, 0.85, 0.2, 3).Wait(0.85).Scale(1.1, 1);
            c.Hands(0.2, Spread, Ease.OutBack).Hands(0.8, (1.2, 1.9)).Hands(1.1, Hanging).Body.Jiggle(0, 0.6, 0.12).Flex(0.1, 1.1, 10);
        });
        bean.Clip(NewNeckwear, 1.2, c =>
        {
            c.Bone(BeanBones.Neck).Scale(0, 0.4).Scale(0.2, 1, Ease.OutBack).Rock(0.3, 0.8, 9, 3);
            c.Hands(0.25, (0.55, 0.9)).Hands(0.75, (0.6, 0.92)).Hands(0.95, Spread, Ease.OutBack).Hands(1.2, Hanging);
            c.Body.Squash(0, 0.12).Squash(0.3, -0.1).Wait(0.9).Squash(1.2, 0);
            c.Glance(0.1, (0, -1)).Glance(0.85, (0, 0));
        });
        bean.Clip(NewFacewear, 1.2, c =>
        {
            c.Face.Scale(0, 1.35).Scale(0.25, 1, Ease.OutBack).Rock(0.35, 0.8, 5, 2);
            c.Body.Bend(0.08, -16).Bend(0.4, 12, Ease.OutBack).Wait(0.9).Bend(1.2, 0);
            c.HandR.Move(0.35, (0.78, 1.7), Ease.OutBack).Wait(0.9).Move(1.2, Hanging);
        });
        bean.Clip(NewColour, 0.8, c =>
        {
            c.Body.Squash(0, 0.18).Squash(0.2, 0, Ease.OutBack).Flex(0.05, 0.65, 20, 4);
            // Giving Spread twice holds the hands out from 0.12 to 0.55; with one key they would
            // start sinking at once.
            c.Hands(0.12, Spread).Hands(0.55, Spread).Hands(0.8, Hanging).Hat.Rock(0.1, 0.7, 10, 4);
        });
    }
}
