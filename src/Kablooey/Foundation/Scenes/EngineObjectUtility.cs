/*
 * Builds a copy through SceneObject.Build and then places it with SetParent, which also serves
 * existing objects; the component overloads pass their work on to the SceneObject ones.
 */
namespace Kablooey.Foundation;

/// <summary>Places objects and copies of templates under a parent. The position and scale are local; the angles are in the world.</summary>
public static class EngineObjectUtility
{
    public static readonly Vec3 DEFAULT_POSITION = Vec3.Zero;
    public static readonly Vec3 DEFAULT_ROTATION = Vec3.Zero;
    public static readonly Vec3 DEFAULT_SCALE = Vec3.One;

    public static SceneObject Instantiate(
        Func<SceneObject, SceneObject> template, SceneObject? parent, Vec3? position = null, Vec3? angles = null, Vec3? scale = null)
    {
        // Without a parent the copy goes under the active scene's root, and the position, angles
        // and scale passed in are not applied.
        var copy = SceneObject.Build(() => template(parent ?? Scenes.Active.Root));
        if (parent is not null) SetParent(copy, parent, position, angles, scale);
        return copy;
    }

    public static T Instantiate<T>(
        Func<SceneObject, T> template, SceneObject? parent, Vec3? position = null, Vec3? angles = null, Vec3? scale = null)
        where T : Component
    {
        T? copy = null;
        // The lambda keeps hold of the component while it gives the other overload its object.
        Instantiate(home => (copy = template(home)).Object, parent, position, angles, scale);
        return copy!;
    }

    public static void SetParent(Component child, SceneObject parent, Vec3? position = null, Vec3? angles = null, Vec3? scale = null) =>
        SetParent(child.Object, parent, position, angles, scale);

    public static void SetParent(SceneObject child, SceneObject parent, Vec3? position = null, Vec3? angles = null, Vec3? scale = null)
    {
        // The parent is set first, since the local values are relative to it. An omitted argument
        // resets its value to the default instead of keeping it.
        child.SetParent(parent, keepWorldPlacement: false);
        child.LocalPosition = position ?? DEFAULT_POSITION;
        child.Rotation = Maths.Rotation(angles ?? DEFAULT_ROTATION);
        child.LocalScale = scale ?? DEFAULT_SCALE;
    }
}
