/*
 * Builds the named clips that the skeletons of all body shapes share. Write makes one ClipSet and
 * passes it to each writer in turn, which adds its clips to it. The poses here are loops: a lambda
 * sets its keys, mostly at time 0, and lays rhythms such as Breathe and Sway over them. The
 * rhythms are given the clip's length again, so a new length has to be put into those calls too.
 */
namespace Kablooey.Artwork;

/// <summary>The clips that every bean has. Cycles loop unless told otherwise; the others play once and hold their last pose.</summary>
public static partial class BeanClips
{
    public const string Idle = "idle";

    /// <summary>
    /// Places for the right hand or foot; Hands and Feet negate x for the left. Hanging and
    /// Standing equal the rest offsets in BeanRig.BonesOf, so the two have to change together.
    /// </summary>
    private static readonly Vec2 Hanging = new(0.88f, 0.72f), Standing = new(0.25f, 0.11f), OnHip = new(0.7f, 0.8f), Raised = new(1.02f, 2.05f);

    internal static ClipSet Write()
    {
        var clips = new ClipSet();
        WritePoses(clips);
        WriteGaits(clips);
        WriteActions(clips);
        WriteJoys(clips);
        WriteMishaps(clips);
        WriteDeaths(clips);
        return clips;
    }

    private static void WritePoses(ClipSet clips)
    {
        // Proud, think, sit and hold name this clip in Like and then add their own keys. The hands
        // sway by opposite amounts, so that they mirror each other.
        clips.Cycle(Idle, 2.4, c =>
        {
            c.Body.Breathe(0, 2.4, 0.025, 2).Flex(0, 2.4, 3).Bob(0, 2.4, -0.015, 2);
            c.HandL.Sway(0, 2.4, -0.025, 2, -0.15);
            c.HandR.Sway(0, 2.4, 0.025, 2, -0.15);
            c.Hat.Rock(0, 2.4, -2.5, 1, -0.15);
        });
        clips.Cycle("proud", 2.4, c =>
        {
            c.Like(Idle).Mood(0, Mood.Smug).Hands(0, OnHip);
            c.Body.Bend(0, -6).Squash(0, -0.04);
        });
        clips.Cycle("wave", 0.9, c =>
        {
            c.Mood(0, Mood.Happy).Body.Bend(0, -7).Flex(0, 0.9, 3, 2).Breathe(0, 0.9, 0.02, 2);
            c.HandR.Move(0, (1.14, 1.92)).Sway(0, 0.9, 0.2, 2).Bob(0, 0.9, -0.07, 2);
        });
        clips.Cycle("talk", 1.2, c =>
        {
            c.Mood(0, Mood.Happy).Body.Flex(0, 1.2, 5).Breathe(0, 1.2, 0.025, 3);
            c.Mouth.Squash(0, 0.3).Breathe(0, 1.2, 0.35, 5);
            c.HandR.Move(0, (1.1, 1.25)).Orbit(0, 1.2, (0.08, 0.14), 2);
        });
        clips.Cycle("point", 0.6, c =>
        {
            c.SideOn().Body.Bend(0, 9).Breathe(0, 0.6, 0.02);
            c.HandR.Move(0, (1.36, 1.55)).Sway(0, 0.6, 0.07);
            c.HandL.Move(0, (-OnHip.X, OnHip.Y));
        });
        clips.Cycle("think", 2.4, c =>
        {
            c.Like(Idle).Mood(0, Mood.Confused).Glance(0, (0.6, 0.8)).Body.Bend(0, -8);
            c.HandR.Move(0, (0.68, 2.08)).Bob(0, 2.4, 0.05, 8);
            c.HandL.Move(0, (-OnHip.X, OnHip.Y));
        });
        // The body's underside rests at LegRoom, 0.36, so the shift of -0.34 leaves it 0.02 above
        // the ground.
        clips.Cycle("sit", 2.4, c =>
        {
            c.Like(Idle).Feet(0, (0.72, 0.15), 65).Hands(0, (0.98, 0.6)).Body.Shift(0, (0, -0.34)).Squash(0, 0.05);
            c.FootL.Rock(0, 2.4, 12, 2);
            c.FootR.Rock(0, 2.4, 12, 2);
        });
        clips.Cycle("sleep", 2.6, c =>
        {
            c.Mood(0, Mood.Asleep).Feet(0, (0.72, 0.15), 50).Hands(0, (0.3, 0.8));
            c.Body.Shift(0, (0, -0.34)).Squash(0, 0.1).Bend(0, 20).Squash(1.5, -0.02).Bend(1.5, 8);
            c.Mouth.Scale(0, 0.8).Scale(1.5, 1.5);
        });
        // The feet are placed one by one because SideOn has flipped the left one to point right:
        // both take the same turn of 50, where Feet would put the left at a negative x and turn it
        // by -50.
        clips.Cycle("ride", 0.4, c =>
        {
            c.SideOn().Body.Shift(0, (0, -0.3)).Bend(0, 8).Breathe(0, 0.4, 0.02);
            c.HandL.Move(0, (0.75, 0.95));
            c.HandR.Move(0, (1.1, 1.15));
            c.FootL.Move(0, (0.55, 0.05)).Turn(0, 50);
            c.FootR.Move(0, (0.85, 0.12)).Turn(0, 50);
        });
        clips.Cycle("hold", 2.4, c => c.Like(Idle).Hands(0, (0.4, 0.88)));
        clips.Cycle("hold-up", 1.2, c =>
        {
            c.Hands(0, (0.66, 2.56)).Feet(0, (0.33, 0.11)).Glance(0, (0, 1));
            c.Body.Flex(0, 1.2, 3).Breathe(0, 1.2, 0.02, 2);
        });
        clips.Cycle("balance", 1.1, c =>
        {
            c.Mood(0, Mood.Worried).Hands(0, (1.3, 1.45)).Body.Flex(0, 1.1, 14).Rock(0, 1.1, 4);
            c.HandL.Bob(0, 1.1, -0.3, 1, 0.2);
            c.HandR.Bob(0, 1.1, 0.3, 1, 0.2);
            c.FootL.Move(0, (-0.55, 0.3)).Turn(0, -35).Bob(0, 1.1, 0.1);
            c.FootR.Move(0, (0.08, 0.11));
        });
        clips.Cycle("float", 3, c =>
        {
            c.Hands(0, (1.2, 1.4)).Feet(0, (0.42, 0.06), -25).Middle.Rock(0, 3, 7).Bob(0, 3, 0.08, 1, 0.25);
            c.HandL.Bob(0, 3, 0.18, 2);
            c.HandR.Bob(0, 3, 0.18, 2, 0.3);
            c.FootL.Sway(0, 3, 0.1, 2);
            c.FootR.Sway(0, 3, 0.1, 2, 0.4);
        });
    }
}
