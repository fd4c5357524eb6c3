/*
 * Writes the looping clips for getting about, with the bean staying in place. Those with steps
 * first call Stride, which turns the bean side on and keys hips and feet, and then add body, hands
 * and mood; pull, swim and climb key their own feet. Times run from 0 to the clip's length, and
 * repeated motions have whole counts, so that the end of a loop meets its start. A count of 2
 * gives one beat for each step.
 */
namespace Kablooey.Artwork;

// All on the spot and heading right; the scene moves the bean.
public static partial class BeanClips
{
    private static void WriteGaits(ClipSet clips)
    {
        clips.Cycle("walk", 0.7, c =>
        {
            Stride(c, reach: 0.3, lift: 0.2);
            c.Body.Bend(0, 5).Bounce(0, 0.7, 0.08, 2).Breathe(0, 0.7, 0.03, 2, 0.25).Rock(0, 0.7, 2);
            c.HandL.Move(0, (-0.84, 0.8)).Sway(0, 0.7, 0.15, 1, 0.25).Bob(0, 0.7, -0.08, 1, 0.25);
            c.HandR.Move(0, (0.86, 0.82)).Sway(0, 0.7, -0.15, 1, 0.25).Bob(0, 0.7, -0.1, 1, 0.25);
            c.Hat.Rock(0, 0.7, 3, 2);
        });
        clips.Cycle("run", 0.4, c =>
        {
            Stride(c, reach: 0.55, lift: 0.34);
            // The phase of 0.5 puts the bounce half a beat off that of walk: the bean is highest
            // as the feet change over and lowest in the middle of each step.
            c.Root.Bounce(0, 0.4, 0.14, 2, 0.5);
            c.Body.Turn(0, -9).Bend(0, 6).Shift(0, (0, 0.05)).Breathe(0, 0.4, -0.05, 2, 0.25);
            c.HandL.Move(0, (-0.92, 1.0)).Sway(0, 0.4, 0.2, 1, 0.25).Bob(0, 0.4, -0.22, 1, 0.25);
            c.HandR.Move(0, (0.96, 1.15)).Sway(0, 0.4, -0.14, 1, 0.25).Bob(0, 0.4, -0.3, 1, 0.25);
            c.Hat.Turn(0, 7).Rock(0, 0.4, 4, 2);
        });
        clips.Cycle("flee", 0.4, c =>
        {
            Stride(c, reach: 0.6, lift: 0.38);
            c.Mood(0, Mood.Scared).Glance(0, (-1, 0)).Hands(0, (1.05, 1.95)).Root.Bounce(0, 0.4, 0.16, 2, 0.5);
            c.Body.Turn(0, -10).Bend(0, -16).Shift(0, (0, 0.06)).Breathe(0, 0.4, -0.05, 2, 0.25);
            c.HandL.Orbit(0, 0.4, (0.16, 0.2));
            c.HandR.Orbit(0, 0.4, (0.16, 0.2), 1, 0.5);
        });
        clips.Cycle("tiptoe", 1.2, c =>
        {
            Stride(c, reach: 0.34, lift: 0.36);
            c.Mood(0, Mood.Sneaky).Body.Shift(0, (0, 0.02)).Bend(0, 12).Flex(0, 1.2, 9, 2, 0.25).Bounce(0, 1.2, 0.2, 2);
            c.HandL.Move(0, (0.15, 0.92)).Bob(0, 1.2, 0.05, 2);
            c.HandR.Move(0, (1.0, 1.4)).Bob(0, 1.2, 0.07, 2);
        });
        clips.Cycle("carry", 0.7, c =>
        {
            // Has the length, reach and lift of walk, so the feet keep the same pace when a bean
            // picks something up.
            Stride(c, reach: 0.3, lift: 0.2);
            c.Hands(0, (0.66, 2.56)).Body.Bounce(0, 0.7, 0.06, 2).Flex(0, 0.7, 3);
        });
        clips.Cycle("push", 0.9, c =>
        {
            // The negative centre sets both feet back by 0.3 while the hips stay put, so the bean
            // leans into its load.
            Stride(c, reach: 0.24, lift: 0.13, centre: -0.3);
            c.Mood(0, Mood.Straining).Body.Turn(0, -17).Bend(0, 6).Breathe(0, 0.9, 0.035, 2);
            c.HandL.Move(0, (0.98, 1.05));
            c.HandR.Move(0, (0.92, 1.7));
        });
        clips.Cycle("pull", 0.7, c =>
        {
            // The feet stay planted and the heave peaks at 0.25. There is no key for the way back,
            // which is left to the loop.
            c.SideOn().Mood(0, Mood.Straining).Body.Turn(0, 12).Turn(0.25, 22).Bend(0, -4).Bend(0.25, -12).Shift(0, (-0.08, -0.06));
            c.HandL.Move(0, (0.85, 0.8)).Move(0.25, (1.0, 0.62));
            c.HandR.Move(0, (1.25, 0.75)).Move(0.25, (1.4, 0.5));
            c.FootL.Move(0, (-0.05, 0.11));
            c.FootR.Move(0, (0.55, 0.15)).Turn(0, 35);
        });
        clips.Cycle("swim", 0.9, c =>
        {
            c.SideOn().Middle.Turn(0, -62).Rock(0, 0.9, 4, 2).Bob(0, 0.9, 0.05, 2);
            c.Body.Bend(0, -16);
            c.HandL.Move(0, (-0.98, 1.6)).Orbit(0, 0.9, (-0.22, 0.65));
            c.HandR.Move(0, (0.98, 1.6)).Orbit(0, 0.9, (0.22, 0.65), 1, 0.5);
            c.FootL.Move(0, (-0.2, -0.04)).Turn(0, -50).Sway(0, 0.9, 0.2, 3);
            c.FootR.Move(0, (0.2, -0.04)).Turn(0, -50).Sway(0, 0.9, -0.2, 3);
        });
        clips.Cycle("climb", 0.7, c =>
        {
            c.Glance(0, (0, 1)).Hands(0, (0.84, 2.05)).Feet(0, (0.36, 0.2)).Body.Flex(0, 0.7, 8).Shift(0, (0, 0.1));
            c.HandL.Bob(0, 0.7, 0.35);
            c.HandR.Bob(0, 0.7, -0.35);
            c.FootL.Bob(0, 0.7, -0.16);
            c.FootR.Bob(0, 0.7, 0.16);
        });
    }

    /// <summary>One pace of each foot over the length of the clip.</summary>
    private static void Stride(ClipWriter c, double reach, double lift, double centre = 0)
    {
        const double Apart = 0.1;
        // The tilt grows with the reach: 0.3 gives 21 degrees, and 0.55 gives 38.5.
        var (half, ground, tilt) = (c.Length / 2, Standing.Y, reach * 70);
        c.SideOn();
        c.Bone(BeanBones.HipL).MoveX(0, -Apart);
        c.Bone(BeanBones.HipR).MoveX(0, Apart);

        // Keys one foot around x: half the clip in the air going forward, half on the ground going
        // back. The halves meet in equal positions and tilts, so the keys that fall on the same
        // time agree.
        void Step(Motion foot, double x, double swing, double stand)
        {
            foot.Move(swing, (x - reach, ground), Ease.Linear).MoveX(swing + half, x + reach).Bounce(swing, swing + half, lift);
            foot.Turn(swing, -tilt).Turn(swing + half / 3, -tilt * 1.4).Turn(swing + half, tilt);
            foot.MoveX(stand, x + reach).Turn(stand, tilt).Turn(stand + half / 3, 0).Turn(stand + half * 2 / 3, 0);
            // The foot goes back at an even speed, as the ground would under a moving bean. In
            // walk it covers 0.6 in 0.35, about 1.7 a second; a bean of normal size moved at
            // another speed seems to slide.
            foot.MoveX(stand + half, x - reach, Ease.Linear).Turn(stand + half, -tilt);
        }

        // The feet are half a clip apart, so one is on the ground while the other swings. For the
        // left foot the later half is keyed first, so keys here are not in order of time.
        Step(c.FootL, centre - Apart, swing: half, stand: 0);
        Step(c.FootR, centre + Apart, swing: 0, stand: half);
    }
}
