namespace Kablooey.Minigames.Standard;

/// <summary>Each click lifts a small plane against gravity. Keep it off the ground and out of the clouds until the time is up.</summary>
public sealed class AirplaneSceneController : MiniGame, IPressHandler
{
    private static readonly float[] AccelMap = [0.75f, 0.8f, 0.85f, 0.9f, 0.95f, 1];

    public required Camera MainCamera { get; init; }
    public required AirplaneBehavior Airplane { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound PlaneDive { get; init; }
    public required Sound PlaneCrash { get; init; }
    public required Sound SeveredHead { get; init; }

    /// <summary>The win scene, played to its end.</summary>
    public required Skeleton LapOfHonour { get; init; }

    /// <summary>Raised as the flight is won.</summary>
    public Action? Survived { get; init; }

    public float AccelRate => AccelMap[Difficulty];

    public void OnPress(Touch touch)
    {
        if (IsHalted || IsFasterShowing) return;
        if (!HasStarted) ForceGameStartEarly();
        if (TrackInput) Airplane.Tap();
    }

    public void StopAllClouds()
    {
        foreach (var cloud in Object.FindAllBelow<AirplaneClouds>()) cloud.Speed = 0;
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        Audio.Play();
    }

    protected override void HandleTimeOut() => WinUnlessOver();

    protected override void HandleVictory()
    {
        if (Airplane.Dead) return;
        Airplane.Reset();
        TimerBarController.Instance.StopAndHide();
        Survived?.Invoke();
        PlayEnding(LapOfHonour, MinigameScene.WinClip, didWin: true);
    }

    protected override void HandleFailure()
    {
        StopPlay();
        GoToNextGame(false);
    }
}
