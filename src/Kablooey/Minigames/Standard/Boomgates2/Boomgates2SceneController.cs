namespace Kablooey.Minigames.Standard;

/// <summary>A car drives at lowered barriers. A press brakes it and calls the train, after which the barrier rises.</summary>
public sealed class Boomgates2SceneController : MiniGame
{
    public required GandryCar Player { get; init; }
    public required Camera MainCamera { get; init; }

    /// <summary>The crossings of each difficulty.</summary>
    public required SceneObject[] Lines { get; init; }

    /// <summary>The warning bells.</summary>
    public required SoundSource[] Gates { get; init; }

    private SoundSource Engine => Player.Object.Get<SoundSource>();

    public void EndGame(bool didWin)
    {
        GameOver = true;
        foreach (var bell in Gates) bell.Stop();
        Engine.Stop();
        GoToNextGame(didWin);
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        Lines[Difficulty].Active = true;
        foreach (var bell in Gates) bell.Play();
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Engine.Play();
    }

    protected override void HandleTimeOut()
    {
        if (!GameOver) Player.GameOver();
    }
}
