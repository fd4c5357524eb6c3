namespace Kablooey.Workbench;

// Short cuts past the title and the menu.
public sealed partial class Playtest
{
    /// <summary>Whether the menu is loaded and the last run's score screen has gone.</summary>
    public static bool IsAtMenu => Scenes.Named(SceneNames.Main) != null && Scenes.Named(SceneNames.ScoreScreen) == null;

    /// <summary>Steps until the long-lived services are up and no scene is loading.</summary>
    public void WaitForLoader() => Until(() => SceneLoader.Current is { IsWorking: false });

    /// <summary>Has the scene loader go straight to a scene.</summary>
    public void GoTo(string sceneName)
    {
        WaitForLoader();
        SceneLoader.Instance.LoadScene(sceneName);
        WaitForLoader();
    }

    /// <summary>Goes straight to the menu and waves away the event panels that greet the player there.</summary>
    public void OpenMenu()
    {
        GoTo(SceneNames.Main);
        CloseEventPanels();
    }

    /// <summary>Waits for the menu, then presses the back key until no event panel is up.</summary>
    public void CloseEventPanels()
    {
        var panels = WaitFor<EventPopupManager>();
        WaitForLoader();
        Step(2);
        Until(() => !FadeController.Instance.IsFading);
        while (panels.IsCurrentlyShowing) Tap(Key.Escape);
    }

    /// <summary>Starts a normal run, as the menu's play button would.</summary>
    public void StartRun()
    {
        WaitForLoader();
        GameSequenceController.Instance.Initialize(GameSequenceController.GameType.Normal, null, 0);
    }

    /// <summary>Starts a run of these minigames, as the debug stage select would.</summary>
    public void StartPlaylist(int difficulty, params string[] sceneNames)
    {
        WaitForLoader();
        GameSaveManager.Instance.AvailableScenes.Clear();
        GameSaveManager.Instance.AvailableScenes.AddRange(sceneNames);
        GameSequenceController.Instance.Initialize(GameSequenceController.GameType.Playlist, null, difficulty);
    }
}
