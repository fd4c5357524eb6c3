namespace Kablooey.Events;

/// <summary>Fills a child afresh each time its object is switched on, and destroys it when the object is switched off.</summary>
public sealed class BuiltWhileActive(Action<SceneObject> fill) : Component
{
    private SceneObject? _contents;

    protected override void OnEnable() => _contents = SceneObject.Build(() =>
    {
        var contents = Object.Child("Contents");
        fill(contents);
        return contents;
    });

    protected override void OnDisable() => _contents?.Destroy();
}
