/*
 * Turns drags into paint and sound, and wins once the whole line is covered. OnDrag starts the
 * squirting loop and paints, OnRelease stops the loop and restarts the paint timer, and both
 * endings silence it before the base class takes over.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Squirt mustard over every dot of a line.</summary>
public sealed class HotdogSceneController : BlobPaintingGame, IReleaseHandler, IDragHandler
{
    /// <summary>
    /// Seconds into the ending, matched to the finale clips: the hot dog vanishes at 0.267 and the
    /// jaws close at 0.33.
    /// </summary>
    private const float MunchAt = 0.267f, PatAt = 0.833f, BiteAt = 0.33f;

    public required HotdogLineSegment[] LineSegments { get; init; }
    public required SoundSource SquirtSource { get; init; }
    public required SoundSource OneShotSource { get; init; }
    public required Sound SnakeBiteSFX { get; init; }
    public required Sound SnakeMunchSFX { get; init; }
    public required Sound SnakePatSFX { get; init; }

    public void OnRelease(Touch touch)
    {
        SquirtSource.Stop();
        RestartPaintTimer();
    }

    public void OnDrag(Touch touch)
    {
        if (!TakesInput) return;
        if (!SquirtSource.IsPlaying) SquirtSource.Play();
        PaintBlob(touch);
    }

    protected override void OnUpdate()
    {
        // IsPlaying keeps a finished game from winning again. TrueForAll holds for an empty array,
        // so a line without segments would win at once.
        if (IsPlaying && Array.TrueForAll(LineSegments, static segment => segment.IsCovered)) HandleVictory();
    }

    protected override void HandleVictory()
    {
        SquirtSource.Stop();
        PlayAfter(MunchAt, OneShotSource, SnakeMunchSFX);
        PlayAfter(PatAt, OneShotSource, SnakePatSFX);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        SquirtSource.Stop();
        PlayAfter(BiteAt, OneShotSource, SnakeBiteSFX);
        base.HandleFailure();
    }
}
