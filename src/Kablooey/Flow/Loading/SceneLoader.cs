namespace Kablooey.Flow;

/// <summary>Changes scenes. The base scene, the static scenes and the score screen stay; every other scene is replaced.</summary>
public sealed partial class SceneLoader : Core.Singleton<SceneLoader>
{
    public enum State { Idle, Loading, Activating }

    public delegate void BasicDelegate();

    private readonly List<string> _StaticSceneNames = [];
    private readonly Stack<SceneLoadDefinition> _SceneStack = new();
    private string _BaseSceneName = "";
    private int _LoadingCount;
    private bool _hasShownAScene;

    public event BasicDelegate OnSceneUnloaded = () => { };
    public event BasicDelegate OnSceneLoaded = () => { };

    /// <summary>The request loaded last or being loaded.</summary>
    public SceneLoadDefinition? CurrentScene { get; private set; }

    public State CurrentState { get; private set; }
    public bool IsWorking => CurrentState != State.Idle;
    public bool HasStackedScenes => _SceneStack.Count > 0;

    public override void Init()
    {
        base.Init();
        if (Resources.Load<SceneManagementSettings>(SceneManagementSettings.Path) is not { } settings) return;
        _BaseSceneName = settings.BaseSceneName;
        _StaticSceneNames.AddRange(settings.StaticScenes);
        if (settings.FirstScene.SceneName != "") LoadScene(settings.FirstScene);
    }

    public void LoadScene(string sceneName) => LoadScene(new SceneLoadDefinition(sceneName));

    /// <summary>A request made while another runs is dropped.</summary>
    public void LoadScene(SceneLoadDefinition request)
    {
        if (!IsWorking) Run(Load(request));
    }

    public void LoadPreviousScene()
    {
        if (IsWorking || !_SceneStack.TryPop(out var previous)) return;
        previous.StackPreviousScene = false;
        LoadScene(previous);
    }

    public void ClearSceneStack() => _SceneStack.Clear();

    public void PopScene(int count)
    {
        for (var i = 0; i < count && HasStackedScenes; i++) _SceneStack.Pop();
    }

    /// <summary>Holds the end of the scene change, with input off, until the matching <see cref="RemoveFromLoading"/>.</summary>
    public void AddToLoading() => _LoadingCount++;

    public void RemoveFromLoading()
    {
        if (_LoadingCount > 0) _LoadingCount--;
        else Log.Warning("SceneManager::RemoveFromLoading(void): LoadingCount being lowered below 0.");
    }

    public string? FindLoadParameter(string name) => CurrentScene?.LoadParameters.Find(parameter => parameter.Key == name)?.Value;

    public void ToggleEventSystem(bool on) => PointerEvents.Enabled = on;

    private IEnumerator Load(SceneLoadDefinition request)
    {
        // Checked before anything is unloaded, so that a bad name leaves the player where they are.
        if (!Scenes.Exists(request.SceneName))
        {
            Log.Error($"Unable to load the scene '{request.SceneName}', there is no scene of that name");
            yield break;
        }

        CurrentState = State.Loading;
        ToggleEventSystem(false);
        if (request.StackPreviousScene && CurrentScene != null) _SceneStack.Push(CurrentScene);
        CurrentScene = request;

        foreach (var name in _StaticSceneNames.Where(name => Scenes.Named(name) == null)) yield return Scenes.Load(name);
        if (request.ShowLoadingScreen) yield return UnloadReplaceableScenes();

        var load = Scenes.Load(request.SceneName);
        yield return load;
        if (load.Scene != null)
        {
            // Before the scene shows, while the last frame of the old one or the loading screen stays up; but not before the
            // first, which the window waits for in black.
            if (Game.Current.Host.IsLive && _hasShownAScene) ManagedHeap.CompactIfWasteful();
            _hasShownAScene = true;
            CurrentState = State.Activating;
            Scenes.Active = load.Scene;

            // The scene's first-frame hooks have run by now and may have asked for more time.
            yield return Wait.While(() => _LoadingCount > 0);
        }

        ToggleEventSystem(true);
        CurrentState = State.Idle;
        if (load.Scene != null) OnSceneLoaded();
    }

    private IEnumerator UnloadReplaceableScenes()
    {
        // Whoever asked for the load may be in one of these scenes, half way through a hook.
        yield return Wait.EndOfFrame;
        foreach (var scene in Scenes.Loaded.Where(IsReplaceable).ToList()) Scenes.Unload(scene);
        OnSceneUnloaded();
        yield return null;
    }

    private bool IsReplaceable(Scene scene) =>
        scene.Name != _BaseSceneName && scene.Name != SceneNames.ScoreScreen && !_StaticSceneNames.Contains(scene.Name);
}
