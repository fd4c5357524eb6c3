namespace Kablooey.Minigames.Seasonal;

/// <summary>Grubbel juggles the New Year vase: walk under it each time it comes down, and catch it until the time is up.</summary>
public sealed class GrubbelLNYController : MiniGame
{
    private const float ResultVolume = 0.5f;

    private bool _HasLost;

    public required Camera MainCamera { get; init; }
    public required GrubbelLNYBean Bean { get; init; }

    /// <summary>The vase.</summary>
    public required SceneObject Nest { get; init; }

    public required SoundSource Audio { get; init; }
    public required Sound TossSFX { get; init; }
    public required Sound CatchSFX { get; init; }
    public required Sound WinSFX { get; init; }
    public required Sound LossSFX { get; init; }

    public bool HasLost => _HasLost;

    /// <summary>The vase is down: from now on the time running out wins nothing.</summary>
    public void SetLossFlag() => _HasLost = true;

    protected override void StartGameState()
    {
        base.StartGameState();
        Bean.Anim.TimeScale = 1;
    }

    protected override void HandleTimeOut()
    {
        if (!_HasLost) Win();
    }

    protected override void HandleVictory()
    {
        Loop(WinSFX);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        if (CutsceneAnimation is { } scene && Nest.X < Bean.Object.X)
        {
            var flip = scene.Object.LocalScale;
            scene.Object.LocalScale = new(-flip.X, flip.Y, 1);
        }
        Loop(LossSFX);
        base.HandleFailure();
    }

    private void Loop(Sound sound)
    {
        Audio.Play(sound);
        (Audio.Loop, Audio.Volume) = (true, ResultVolume);
    }
}
