/*
 * Holds the data of the overlay's moves and the code that puts it on a part. The controller's
 * Animate calls Apply on each part once a frame with the overlay's progress, while ForeseeIntro
 * calls Rest to set the parts as they stand between entrance and exit. No progress is kept here,
 * so a set can be played again and again.
 */
namespace Kablooey.Flow;

public sealed partial class MinigameIntroController
{
    /// <summary>One way for the overlay's four parts to come and go.</summary>
    public sealed class ProgrammaticAnimationSet
    {
        public string name { get; init; } = "";
        /// <summary>
        /// A set with false is passed over both when the controller fills its list and when it
        /// looks for a resting pose.
        /// </summary>
        public bool enabled { get; init; } = true;
        public ProgrammaticAnimationData? iconAnimationData { get; init; }
        public ProgrammaticAnimationData? headerAnimationData { get; init; }
        public ProgrammaticAnimationData? subtitleAnimationData { get; init; }
        public ProgrammaticAnimationData? darkenatorAnimationData { get; init; }
    }

    /// <summary>One part's movement: each pair is blended by its curve over the overlay's progress, and may overshoot.</summary>
    public sealed record ProgrammaticAnimationData
    {
        /// <summary>
        /// Gives the end value at any time, so a pair without a curve of its own simply stays at
        /// its end.
        /// </summary>
        private static readonly Curve AtEnd = Curve.Constant(1);

        public Vec3 startPosition { get; init; }
        public Vec3 endPosition { get; init; }
        public Curve positionCurve { get; init; } = AtEnd;
        public Vec3 startRotation { get; init; }
        public Vec3 endRotation { get; init; }
        public Curve rotationCurve { get; init; } = AtEnd;
        public Vec3 startScale { get; init; } = Vec3.One;
        public Vec3 endScale { get; init; } = Vec3.One;
        public Curve scaleCurve { get; init; } = AtEnd;
        public Color startColour { get; init; } = Color.White.WithAlpha(0);
        public Color endColour { get; init; } = Color.White;
        public Curve colourCurve { get; init; } = AtEnd;

        /// <summary>
        /// Writes position, angles, scale and colour each time, so nothing of an earlier set's move
        /// lingers. A curve value of 0 gives the start and 1 the end; for the "Slam" icon, from y
        /// 490 to 190, the overshoot of 1.08 gives 490 - 1.08 x 300 = 166.
        /// </summary>
        public void Apply(Drawable part, float t)
        {
            part.Object.Get<UiRect>().AnchoredPosition = Vec3.Mix(startPosition, endPosition, positionCurve.At(t)).XY;
            part.Object.LocalAngles = Vec3.Mix(startRotation, endRotation, rotationCurve.At(t));
            part.Object.LocalScale = Vec3.Mix(startScale, endScale, scaleCurve.At(t));
            part.Color = Color.Mix(startColour, endColour, colourCurve.At(t));
        }

        /// <summary>Puts the part where it stays between its entrance and its exit.</summary>
        public void Rest(Drawable part)
        {
            // Takes the end values directly, since Apply with a progress of 1 would follow the
            // curves to the end of the exit.
            part.Object.Get<UiRect>().AnchoredPosition = endPosition.XY;
            part.Object.LocalAngles = endRotation;
            part.Object.LocalScale = endScale;
            part.Color = endColour;
        }
    }
}
