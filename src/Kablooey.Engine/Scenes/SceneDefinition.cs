using System.Reflection;

namespace Kablooey.Engine;

/// <summary>The recipe of a scene. It keeps no state: one definition may build many copies.</summary>
public abstract class SceneDefinition
{
    public abstract string Name { get; }

    /// <summary>
    /// What to prepare in the background before the scene is built: by default the sheets and sounds in the class's static fields.
    /// </summary>
    public virtual IEnumerable<IPreloadable> Assets => AssetsOf(GetType());

    /// <summary>Makes and wires the scene's objects. No hook runs before it has returned.</summary>
    public abstract void Build(SceneObject stage);

    /// <summary>The sheets and sounds, single or in lists, that a class holds in static fields.</summary>
    public static IEnumerable<IPreloadable> AssetsOf(Type type) => type
        .GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .SelectMany(field => field.GetValue(null) switch
        {
            IPreloadable one => [one],
            IEnumerable<IPreloadable> many => many,
            _ => [],
        });
}
