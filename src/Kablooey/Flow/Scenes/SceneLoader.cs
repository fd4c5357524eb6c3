/*
 * Keeps one shared record of the current scene's name, null until set.
 */
namespace Kablooey.Flow;

// PENDING: everything.
public sealed class SceneLoader : Core.Singleton<SceneLoader>
{
    public SceneLoadDefinition? CurrentScene { get; set; }

    public sealed record SceneLoadDefinition(string SceneName);
}
