namespace Kablooey.Minigames;

/// <summary>Winds a clip with sideways strokes, so that it moves only as the finger does.</summary>
public static class StrokeScrubbing
{
    private const float ScreenWidthsPerSecond = 0.6f;

    /// <summary>The seconds of clip that this step of a drag is worth; negative to the left.</summary>
    public static float SecondsOf(Touch touch) => touch.Delta.X / (ScreenWidthsPerSecond * Screen.Width);

    /// <summary>Starts a clip that stands still until its time is set.</summary>
    public static void PlayHeld(this Skeleton skeleton, string clip)
    {
        skeleton.Play(clip, loop: false);
        skeleton.Speed = 0;
    }
}
