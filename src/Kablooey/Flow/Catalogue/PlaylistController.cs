namespace Kablooey.Flow;

// PENDING: the catalogue, its index and the playlist editor.
public sealed partial class PlaylistController : Common.Singleton<PlaylistController>
{
    public List<PlaylistSceneDefinition> GameScenes { get; init; } = [];
}
