namespace Kablooey.Beans;

/// <summary>Puts parts' icons into lists and popups.</summary>
public static class PartIcons
{
    /// <summary>Null when the part has no icon template. The icon lets the pointer through to what holds it.</summary>
    public static SceneObject? SpawnIcon(this BeanPartData part, SceneObject? container)
    {
        if (container == null || Resources.Load<Func<SceneObject, SceneObject>>(part.IconResource) is not { } template)
            return null;

        var icon = SceneObject.Build(() => template(container));
        icon.FindBelow<UiImage>(includeInactive: true)?.BlocksPointer = false;
        return icon;
    }
}
