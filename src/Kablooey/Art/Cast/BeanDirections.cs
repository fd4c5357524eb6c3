namespace Kablooey.Artwork;

/// <summary>The words that a clip uses on a bean that it stages. What they set stays set when the clip is over.</summary>
public static class BeanDirections
{
    extension(Motion actor)
    {
        public Motion Mood(double time, Mood mood) => actor.Tell(time, bean => bean.Mood = mood);
        public Motion Sooty(double time, bool sooty = true) => actor.Tell(time, bean => bean.IsSooty = sooty);
        public Motion Stain(double time, Color? color) => actor.Tell(time, bean => bean.Stain = color);
        public Motion Shadow(double time, bool shown) => actor.Tell(time, bean => bean.HasShadow = shown);
        public Motion Watch(double time, SceneObject? target) => actor.Tell(time, bean => bean.Watches = target);
        public Motion Watch(double time, Component target) => actor.Watch(time, target.Object);
        public Motion WearHat(double time, Sprite? hat) => actor.Tell(time, bean => bean.WearHat(hat));

        public Motion Hold(double time, Sprite? prop, double angle = 0, double scale = 1, bool left = false) =>
            actor.Tell(time, bean => bean.Hold(prop, angle, scale, left));

        /// <summary>Anything else that the bean is to do at that time.</summary>
        public Motion Tell(double time, Action<Bean> act) => actor.Direct(time, skeleton => act((Bean)skeleton));
    }
}
