namespace Kablooey.Foundation;

public static partial class QuibbUtils
{
    public static void Reset(SceneObject target) => (target.LocalPosition, target.LocalAngles, target.LocalScale) = (Vec3.Zero, Vec3.Zero, Vec3.One);
}
