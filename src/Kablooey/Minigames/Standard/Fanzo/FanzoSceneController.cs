namespace Kablooey.Minigames.Standard;

/// <summary>Row a leaking boat to land before it sinks. The boat plays both endings itself.</summary>
public sealed class FanzoSceneController : MiniGame
{
    public required FanzoBehaviour Fanzo { get; init; }

    /// <summary>Its clip is the loop of the leak.</summary>
    public required SoundSource Audio { get; init; }

    public required Sound BoatLanding { get; init; }
    public required Sound BoatSink { get; init; }
    public required Sound Paddle1 { get; init; }
    public required Sound Paddle2 { get; init; }
    public required Sound Pirahna { get; init; }

    protected override void HandleTimeOut()
    {
        if (GameOver) return;
        Fanzo.Sink();
        StopPlay();
    }
}
