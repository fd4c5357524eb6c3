namespace Kablooey.Events;

/// <summary>The endless little motions of scenery. A period is in seconds, and a phase is a part of one, 0..1.</summary>
internal static class SceneryMotions
{
    /// <summary>From the centre to where a cloud is out of sight.</summary>
    private const float DriftReach = 7.8f;

    private const float HalfWidth = 6.32f;

    extension(SceneObject thing)
    {
        public SceneObject Put(Sprite sprite, Vec2 at = default, double scale = 1, Color? colour = null)
        {
            var child = thing.Child(sprite.Name, at);
            child.SetScale((float)scale);
            child.Add(new SpriteView(sprite) { Color = colour ?? Color.White });
            return child;
        }

        public SceneObject Rocks(double degrees, double period, double phase = 0) =>
            thing.Moves((it, time) => it.LocalAngle = Wave(time, degrees, period, phase));

        public SceneObject Turns(double degreesPerSecond) => thing.Moves((it, time) => it.LocalAngle = (float)(time * degreesPerSecond % 360));

        public SceneObject Bobs(double height, double period, double phase = 0) =>
            thing.Rises(time => Wave(time, height, period, phase));

        public SceneObject Hops(double height, double period, double phase = 0) =>
            thing.Rises(time => MathF.Abs(Wave(time, height, 2 * period, phase)));

        public SceneObject Breathes(double amount, double period)
        {
            var own = thing.LocalScale;
            return thing.Moves((it, time) =>
            {
                var stretch = Wave(time, amount, period, 0);
                it.LocalScale = (own.X * (1 - stretch), own.Y * (1 + stretch));
            });
        }

        /// <summary>Beats wings that spread along x.</summary>
        public SceneObject Flaps(double period)
        {
            var own = thing.LocalScale;
            return thing.Moves((it, time) => it.LocalScale = (own.X * (0.7f + Wave(time, 0.3, period, 0)), own.Y));
        }

        public SceneObject Twinkles(double period, double phase = 0)
        {
            var view = thing.Get<SpriteView>();
            return thing.Moves((_, time) => view.Color = Color.White.WithAlpha(0.6f + Wave(time, 0.4, period, phase)));
        }

        /// <summary>Crosses the screen, in units a second, and comes round again.</summary>
        public SceneObject Drifts(double speed, double reach = DriftReach)
        {
            var start = thing.LocalPosition.X;
            var sprite = thing.Get<SpriteView>().Sprite!;
            return thing.Moves((it, time) =>
            {
                var x = (float)Math.IEEERemainder(start + time * speed, 2 * reach);
                it.LocalPosition = (x, it.LocalPosition.Y);

                // What waits in the wings would otherwise be seen over the neighbouring station in a slide.
                if (!sprite.IsReady) return;
                var scale = it.LocalScale.X;
                it.BranchHidden = x + sprite.Bounds.Left * scale > HalfWidth || x + sprite.Bounds.Right * scale < -HalfWidth;
            });
        }

        /// <summary>Goes to and fro about its place.</summary>
        public SceneObject Wanders(double width, double period, double phase = 0)
        {
            var start = thing.LocalPosition.X;
            return thing.Moves((it, time) => it.LocalPosition = (start + Wave(time, width, period, phase), it.LocalPosition.Y));
        }

        /// <summary>Gives off an endless effect just in front of itself.</summary>
        public Effect Gives(EffectStarter effect, Vec2 at = default, double size = 1) => effect(thing, at).Sized(size).AtOrder(1);

        public SceneObject Moves(Action<SceneObject, float> pose) => thing.Add(new Mover(pose)).Object;

        private SceneObject Rises(Func<float, float> height)
        {
            var start = thing.LocalPosition.Y;
            return thing.Moves((it, time) => it.LocalPosition = (it.LocalPosition.X, start + height(time)));
        }
    }

    private static float Wave(float time, double size, double period, double phase) =>
        (float)(size * Math.Sin((time / period + phase) * Math.Tau));
}
