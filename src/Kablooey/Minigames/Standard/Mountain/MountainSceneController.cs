/*
 * Follows a dragging finger up the path of the current difficulty and lights its segments in order
 * from the foot. Setup hides the other paths and puts the segments out. Then a press arms the
 * drag, each drag event lights as many segments as are in reach, and a release stops the sound and
 * disarms it. Lighting the last segment wins.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Trace a path up a mountain, segment after segment.</summary>
public sealed class MountainSceneController : MiniGame, IPressHandler, IReleaseHandler, IDragHandler
{
    /// <summary>
    /// Seconds at which the finale's clips plant the pole or open the flag; a change in one needs
    /// the same in the other.
    /// </summary>
    private const float PlantedAt = 0.267f, UnfurledAt = 0.833f, MisplantedAt = 0.33f;

    /// <summary>The path of each difficulty.</summary>
    private static readonly int[] PathIndices = [0, 0, 1, 1, 2, 2];

    private bool _HasPressed;
    private float _SqrDistanceToTriggerLineSegment;
    /// <summary>
    /// Both the count of lit segments and the index of the next one.
    /// </summary>
    private int _CurrentLineSegment;

    public required MountainPath[] LineSegments { get; init; }

    /// <summary>The reach, in units, within which a finger lights the next segment.</summary>
    public required float DistanceToTriggerLineSegment { get; init; }

    public required SoundSource SquirtSource { get; init; }
    public required SoundSource OneShotSource { get; init; }
    public required Sound FlagLoseAnim { get; init; }
    public required Sound FlagWinAnim { get; init; }

    public MountainPath CurrentPath => LineSegments[PathIndices[Difficulty]];

    /// <summary>How many segments are lit.</summary>
    public int Traced => _CurrentLineSegment;

    public void OnPress(Touch touch) => _HasPressed = true;

    public void OnRelease(Touch touch)
    {
        SquirtSource.Stop();
        _HasPressed = false;
    }

    public void OnDrag(Touch touch)
    {
        if (!_HasPressed || !TakesInput || IsFasterShowing) return;
        if (!SquirtSource.IsPlaying) SquirtSource.Play();

        var (finger, segments) = (miniGameCamera.ScreenToWorld(touch.Position), CurrentPath.lineSegments);
        // Loops so that one quick move can light several. With a reach of 0.7 and points 0.2
        // apart, a finger on a straight stretch lights up to three ahead, at 0.2, 0.4 and 0.6.
        // GameOver is tested first because the index is past the end once the last is lit, so
        // base.HandleVictory has to have set it.
        while (!GameOver && (segments[_CurrentLineSegment].XY - finger).LengthSquared < _SqrDistanceToTriggerLineSegment)
        {
            segments[_CurrentLineSegment++].Active = true;
            if (_CurrentLineSegment == segments.Length) HandleVictory();
        }
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _SqrDistanceToTriggerLineSegment = DistanceToTriggerLineSegment * DistanceToTriggerLineSegment;
        foreach (var route in LineSegments)
        {
            route.path.Active = route == CurrentPath;
            foreach (var segment in route.lineSegments) segment.Active = false;
        }
    }

    protected override void HandleVictory()
    {
        SquirtSource.Stop();
        PlayAfter(PlantedAt, OneShotSource, FlagLoseAnim);
        PlayAfter(UnfurledAt, OneShotSource, FlagWinAnim);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        SquirtSource.Stop();
        PlayAfter(MisplantedAt, OneShotSource, FlagLoseAnim);
        base.HandleFailure();
    }

    /// <summary>What draws a path, and its segments from the foot to the top.</summary>
    public sealed record MountainPath(SceneObject path, SceneObject[] lineSegments);
}
