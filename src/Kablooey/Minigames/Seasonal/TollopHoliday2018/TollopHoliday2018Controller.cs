namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// A string of holiday lights with some bulbs hanging loose. Each takes three clicks to screw in, and lights in a colour of its
/// own; once every loose bulb is in, the game is won half a second later.
/// </summary>
public sealed class TollopHoliday2018Controller : MiniGame
{
    private static readonly Color Magenta = Color.Rgb(0xff00ff);

    private ReplacedEnding _ending = null!;

    /// <summary>Bulbs in play, by difficulty.</summary>
    public int[] difficultyNumberOfLights { get; set; } = [1, 2, 3, 4, 5, 6];

    public int currentDifficulty { get; private set; }

    public required Skeleton victoryCutscene { get; init; }
    public required Skeleton failureCutscene { get; init; }

    /// <summary>Every bulb of the scene, in the order in which difficulty brings them into play.</summary>
    public required List<TollopHoliday2018Light> lights { get; init; }

    public int lightsScrewedIn { get; private set; }

    /// <summary>Game time at which the win is due.</summary>
    public float timeAllLightsScrewedIn { get; private set; }

    /// <summary>Seconds from the last bulb to the win.</summary>
    public float gameEndDelay { get; set; } = 0.5f;

    /// <summary>What stands about the field during play and goes with it at the end.</summary>
    public SceneObject? GUIBackground { get; init; }

    /// <summary>The colours to deal; each is dealt at most once a game.</summary>
    public List<Color> lightColors { get; set; } = [];

    public Stack<Color> randomizedColorStack { get; } = new();

    public TimedTask? gameEndDelayCoroutine { get; private set; }

    public int LightsInPlay => difficultyNumberOfLights[currentDifficulty];

    public bool AllLightsAreScrewedIn() => lightsScrewedIn >= LightsInPlay;

    public void CreateColorStack()
    {
        randomizedColorStack.Clear();
        while (lightColors.Count > 0)
        {
            var pick = Rng.Range(0, lightColors.Count);
            randomizedColorStack.Push(lightColors[pick]);
            lightColors.RemoveAt(pick);
        }
    }

    public Color RandomLightColor()
    {
        if (randomizedColorStack.Count == 0) CreateColorStack();
        if (randomizedColorStack.Count > 0) return randomizedColorStack.Pop();
        Log.Error("Random light colour was requested and stack generated but no colours were added to the stack");
        return Magenta;
    }

    /// <summary>One bulb is in and lit.</summary>
    public void LightScrewedIn()
    {
        lightsScrewedIn++;
        if (!AllLightsAreScrewedIn() || gameEndDelayCoroutine != null) return;
        timeAllLightsScrewedIn = Clock.Time + gameEndDelay;
        gameEndDelayCoroutine = Run(GameEndDelayCoroutine());
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _ending = new ReplacedEnding(this);
        GameScene?.Active = true;
        victoryCutscene.Object.Active = false;
        failureCutscene.Object.Active = false;
        currentDifficulty = Math.Clamp(Difficulty, 0, difficultyNumberOfLights.Length - 1);
        CreateColorStack();
        for (var i = 0; i < lights.Count; i++) lights[i].Object.Active = i < LightsInPlay;
    }

    protected override void HandleTimeOut()
    {
        if (GameOver) return;
        if (AllLightsAreScrewedIn()) Win();
        base.HandleTimeOut();
    }

    protected override void HandleVictory()
    {
        if (!EndGame()) return;
        _ending.Show(victoryCutscene, MinigameScene.WinClip, () => GoToNextGame(true));
    }

    protected override void HandleFailure()
    {
        if (!EndGame()) return;
        _ending.Show(failureCutscene, MinigameScene.FailClip, () => GoToNextGame(false));
    }

    private IEnumerator GameEndDelayCoroutine()
    {
        while (Clock.Time < timeAllLightsScrewedIn) yield return Wait.EndOfFrame;
        WinUnlessOver();
    }

    // Both endings: the field goes, the camera is put back and play stops. False once an ending has begun.
    private bool EndGame()
    {
        if (!_ending.Begin()) return false;
        miniGameCamera.HalfHeight = DEFAULT_MINIGAME_CAMERA_SIZE;
        GameScene?.Active = false;
        GUIBackground?.Active = false;
        SetGameInteractionState(false);
        return true;
    }
}
