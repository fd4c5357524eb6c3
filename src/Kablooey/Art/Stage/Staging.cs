namespace Kablooey.Artwork;

/// <summary>
/// The words in which scenes are laid out. Places are in units of 100 art pixels from the parent, y up; the usual camera shows
/// 6.3 to each side and 3.55 above and below. What is added later is drawn on top.
/// </summary>
public static class Staging
{
    private const float CameraDistance = 10;

    /// <summary>The usual camera, looking at the origin.</summary>
    public static Camera Camera(this SceneObject stage) => stage.Child("Camera", new(0, 0, -CameraDistance)).Add<Camera>();

    /// <summary>An empty object to gather others under.</summary>
    public static SceneObject Group(this SceneObject parent, string name, Vec3 at = default, double scale = 1, double angle = 0)
    {
        var group = parent.Child(name, at);
        group.SetScale((float)scale);
        group.LocalAngle = (float)angle;
        return group;
    }

    public static SceneObject Sprite(this SceneObject parent, Sprite sprite, Vec3 at = default, double scale = 1, double angle = 0) =>
        parent.Group(sprite.Name, at, scale, angle).With(new SpriteView(sprite));

    /// <summary>An object whose clips move whatever is put under it: a creature of several sprites, or a whole ending scene.</summary>
    public static Skeleton Rig(this SceneObject parent, string name, Vec3 at = default, double scale = 1) =>
        parent.Group(name, at, scale).Add(new Skeleton());

    /// <summary>A cast member, about 2.6 units tall, standing at that place.</summary>
    public static Bean Bean(this SceneObject parent, CastMember member, Vec3 at = default, double scale = 1) =>
        parent.Group(member.Name, at, scale).Add(new Bean(member));

    /// <summary>A bean that is yet to be given the player's look.</summary>
    public static BeanAppearance PlayerBean(this SceneObject parent, Vec3 at = default, double scale = 1) =>
        parent.Group("Player's bean", at, scale).With(new Bean()).With(new SoundSource()).Add(new BeanAppearance { CurrentIdleName = "idle" });

    public static Bean Bean(this Skeleton rig, CastMember member, Vec3 at = default, double scale = 1) => rig.Object.Bean(member, at, scale);

    public static SceneObject Group(this Skeleton rig, string name, Vec3 at = default, double scale = 1, double angle = 0) =>
        rig.Object.Group(name, at, scale, angle);

    public static SceneObject Sprite(this Skeleton rig, Sprite sprite, Vec3 at = default, double scale = 1, double angle = 0) =>
        rig.Object.Sprite(sprite, at, scale, angle);

    public static SceneObject With(this SceneObject thing, Component component) => thing.Add(component).Object;

    public static SceneObject Tagged(this SceneObject thing, string tag)
    {
        thing.Tag = tag;
        return thing;
    }

    /// <summary>Starts out switched off.</summary>
    public static SceneObject Off(this SceneObject thing)
    {
        thing.Active = false;
        return thing;
    }

    /// <inheritdoc cref="Off(SceneObject)"/>
    public static T Off<T>(this T component) where T : Component
    {
        component.Object.Active = false;
        return component;
    }

    public static SceneObject Mirrored(this SceneObject thing)
    {
        thing.LocalScale *= new Vec3(-1, 1, 1);
        return thing;
    }

    /// <summary>Draws the object and all under it over things of a lower order, wherever they are in the scene.</summary>
    public static SceneObject Ordered(this SceneObject thing, int order)
    {
        thing.BranchOrder = order;
        return thing;
    }

    public static SceneObject Tinted(this SceneObject thing, Color color)
    {
        thing.Get<Drawable>().Color = color;
        return thing;
    }
}
