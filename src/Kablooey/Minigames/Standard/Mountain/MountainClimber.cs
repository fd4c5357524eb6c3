namespace Kablooey.Minigames.Standard;

/// <summary>The bean that hurries after the traced line, and the ring that shows where the line goes on.</summary>
internal sealed class MountainClimber(Bean bean, SceneObject ring) : MinigamePart<MountainSceneController>
{
    private const float Catching = 0.14f, Standing = 0.3f;
    private const int SegmentsBehind = 7;

    /// <summary>In segments from the foot.</summary>
    private float _climbed;

    protected override void OnLateUpdate()
    {
        if (!Controller.IsPlaying) return;
        var segments = Controller.CurrentPath.lineSegments;
        ring.XY = segments[Controller.Traced].XY;

        var gap = Math.Max(0, Controller.Traced - SegmentsBehind) - _climbed;
        _climbed += gap * Catching;
        var (behind, ahead) = (segments[(int)_climbed].XY, segments[(int)_climbed + 1].XY);
        Object.XY = Vec2.Lerp(behind, ahead, _climbed % 1);
        bean.FlipX = ahead.X < behind.X;

        var clip = gap > Standing ? "run" : "point";
        if (bean.ClipName != clip) bean.Play(clip);
        bean.Mood = gap > Standing ? Mood.Joyful : Mood.Worried;
    }
}
