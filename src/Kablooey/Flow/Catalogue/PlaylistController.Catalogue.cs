namespace Kablooey.Flow;

// The catalogue of minigames, which the run, the instructions and the level tables all look records up in.
public sealed partial class PlaylistController : Common.Singleton<PlaylistController>
{
    private readonly Dictionary<string, PlaylistSceneDefinition> _bySceneName = [];

    public List<PlaylistSceneDefinition> GameScenes { get; init; } =
        [.. MinigameScene.All.Select(scene => scene.CatalogueRecord()).OrderBy(record => record.Order)];

    public override void Init()
    {
        base.Init();
        foreach (var record in GameScenes) _bySceneName[record.SceneName] = record;
    }

    public PlaylistSceneDefinition? GetMinigameWithSceneName(string sceneName) => _bySceneName.GetValueOrDefault(sceneName);
}
