using System.Numerics;

namespace Kablooey.Artwork;

public sealed partial class Bean
{
    // A hand nearer the midline than this, and below the top of the head, is in front of the body.
    private static readonly Vec2 FrontOfBody = new(0.64f, 2.25f);
    private static readonly Vec2 FlankShift = new(0.55f, 0.16f);
    private static readonly Vec2 BodyOrigin = new(0, BodyShape.LegRoom);

    /// <summary>An object that the left hand stays on, however far the arm has to stretch.</summary>
    public SceneObject? GripL { get; set; }

    public SceneObject? GripR { get; set; }

    protected override void AdjustPose()
    {
        PoseArm(_parts.Left, GripL);
        PoseArm(_parts.Right, GripR);
        PoseShadow();
        PoseFace();
    }

    private void PoseArm(Arm arm, SceneObject? grip)
    {
        var (hand, body) = (arm.Hand, _parts.Body);
        if (grip is { IsDestroyed: false } && Matrix3x2.Invert(_parts.Stance.Matrix, out var toStance))
        {
            var local = Object.ToLocal(grip.Position);
            var reached = Vector2.Transform(new(local.X, local.Y), toStance);
            hand.Position = new(reached.X, reached.Y);
            arm.Ink.InFront = arm.Skin.InFront = true;
            return;
        }

        var crossesBody = hand.Position.X * arm.Side < FrontOfBody.X && hand.Position.Y < FrontOfBody.Y;
        arm.Ink.InFront = arm.Skin.InFront = crossesBody || arm.Prop.IsShowing;

        // An arm that reaches right across comes from the flank, as if the bean had turned side on.
        var across = Maths.Fraction(0, FrontOfBody.X, -hand.Position.X * arm.Side);
        arm.Shoulder.Position += new Vec2(-arm.Shoulder.Position.X, -1) * FlankShift * across;

        // Hands go where the body takes them, but are not squashed with it.
        hand.Position = body.ToParent(Shape.Fit(hand.Position - BodyOrigin));
        hand.Angle += body.Angle;
    }

    private void PoseShadow()
    {
        var (shadow, root) = (_parts.Shadow.Bone, _parts.Root);
        var middle = root.ToParent(_parts.Middle.Position);
        var size = MathF.Abs(root.Scale.X) / (1 + 0.4f * MathF.Max(0, root.Position.Y));
        _parts.Shadow.Hidden = !HasShadow;
        shadow.Position += new Vec2(middle.X, 0);
        shadow.Scale *= new Vec2(size * Shape.Girth / BodyShape.Kidney.Girth, MathF.Min(1, size));
    }
}
