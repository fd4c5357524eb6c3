namespace Kablooey.Foundation;

public static partial class GrenwickHelpers
{
    /// <summary>
    /// The world points of the fingers still down. A finger that lifted in this step has no point but still makes the answer true.
    /// </summary>
    public static bool HasTouch(Camera cam, out List<Vec3> touchPositions)
    {
        touchPositions =
            [.. Input.Touches.Where(touch => touch.Phase != TouchPhase.Ended).Select(touch => cam.ScreenToWorld(touch.Position, 0))];
        return Input.Touches.Count > 0;
    }

    /// <summary>In degrees, clockwise positive.</summary>
    public static float AngleBetweenVectors(Vec2 fromVector, Vec2 toVector) =>
        MathF.Abs(Vec2.SignedAngle(fromVector, toVector)) * Maths.Sign(Vec2.Cross(toVector, fromVector));

    public static DateTime DateTimeFromUTC(long utc) => Common.Utils.ConvertSecondsToDateTime(utc);

    /// <summary>The name may be a path of children, such as "Arm/Hand".</summary>
    public static T? FindComponentInChild<T>(SceneObject parent, string childName) where T : class => childName.Split('/')
        .Aggregate((SceneObject?)parent, (found, name) => found?.Children.FirstOrDefault(child => child.Name == name))
        ?.Find<T>();
}
