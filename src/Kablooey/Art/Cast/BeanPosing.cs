namespace Kablooey.Artwork;

/// <summary>
/// The words for a bean's own clips. Hands and feet are moved to places measured from between the feet of a kidney bean,
/// which are fitted to other bodies: hands hang at (±0.88, 0.72), feet stand at (±0.25, 0.11), the shoulders and the mouth
/// are 1.3 up, the eyes 1.7, the top of the head 2.4, and the sides 0.66 out. Use <c>Shift</c> on the other bones.
/// </summary>
public static class BeanPosing
{
    private const float GlanceReach = 0.07f;
    private static readonly Vec2 Mirrored = new(-1, 1);

    extension(ClipWriter clip)
    {
        /// <summary>The whole bean from its feet: jump, squash and topple this. Its shadow stays on the ground.</summary>
        public Motion Root => clip.Bone(BeanBones.Root);

        /// <summary>The whole bean from its middle: spin this.</summary>
        public Motion Middle => clip.Bone(BeanBones.Middle);

        /// <summary>The body over its legs: bend, squash, lean and lower this. The hands go with it.</summary>
        public Motion Body => clip.Bone(BeanBones.Body);

        public Motion Hat => clip.Bone(BeanBones.Head);
        public Motion Face => clip.Bone(BeanBones.Face);
        public Motion Eyes => clip.Bone(BeanBones.Eyes);
        public Motion Mouth => clip.Bone(BeanBones.Mouth);
        public Motion HandL => clip.Bone(BeanBones.HandL);
        public Motion HandR => clip.Bone(BeanBones.HandR);
        public Motion FootL => clip.Bone(BeanBones.FootL);
        public Motion FootR => clip.Bone(BeanBones.FootR);

        /// <summary>Moves the right hand there and the left to the mirror image.</summary>
        public ClipWriter Hands(double time, Vec2 right, Ease? ease = null)
        {
            clip.HandL.Move(time, right * Mirrored, ease);
            clip.HandR.Move(time, right, ease);
            return clip;
        }

        /// <summary>Moves the right foot there, toes raised by the angle, and the left to the mirror image.</summary>
        public ClipWriter Feet(double time, Vec2 right, double angle = 0, Ease? ease = null)
        {
            clip.FootL.Move(time, right * Mirrored, ease).Turn(time, -angle, ease);
            clip.FootR.Move(time, right, ease).Turn(time, angle, ease);
            return clip;
        }

        /// <summary>Turns the face and both feet to the right, as for walking.</summary>
        public ClipWriter SideOn()
        {
            clip.Face.Shift(0, (0.1, 0));
            clip.FootL.Flip(0);
            return clip.Glance(0, (0.6, 0));
        }

        /// <summary>Points the pupils; each part of the direction is -1..1.</summary>
        public ClipWriter Glance(double time, Vec2 direction)
        {
            clip.Bone(BeanBones.Pupils).Wait(Math.Max(0, time - 0.08)).Shift(time, direction * GlanceReach);
            return clip;
        }

        /// <summary>A face that lasts until the next clip, as do <c>Sooty</c> and <c>Stain</c>.</summary>
        public ClipWriter Mood(double time, Mood mood) => Tell(clip, time, bean => bean.MoodForClip(mood));

        public ClipWriter Sooty(double time, bool sooty = true) => Tell(clip, time, bean => bean.SootForClip(sooty));
        public ClipWriter Stain(double time, Color? color) => Tell(clip, time, bean => bean.StainForClip(color));
    }

    private static ClipWriter Tell(ClipWriter clip, double time, Action<Bean> act)
    {
        clip.Self.Tell(time, act);
        return clip;
    }
}
