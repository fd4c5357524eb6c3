namespace Kablooey.Minigames;

/// <summary>
/// A minigame's reading of the tilt. Calibrating puts the device itself level rather than taking its present lean for level, so
/// neither a resting pointer nor a key held through the instructions leaves a bias.
/// </summary>
/// <param name="range">The sideways reading, 0..1, that a full lean gives: the game's sensitivity.</param>
public sealed class TiltCalibration(float range = Tilt.DefaultRange)
{
    private const int SettlingFrames = 5;

    private int _FrameCounter;

    public bool Calibrated { get; private set; }

    public void CalibrateAccelerometer()
    {
        Tilt.Level(range);
        Calibrated = true;
    }

    /// <summary>At length 1: (0, 0, -1) when level, with x growing to the right and y upward.</summary>
    public Vec3 GetAccelerometer() => Tilt.Acceleration;

    /// <summary>Call it every frame. It calibrates while play is held up and in the first frames after, and returns what it was given.</summary>
    public bool Recalibrate(bool isPlaying)
    {
        if (!isPlaying) _FrameCounter = 0;
        if (_FrameCounter >= SettlingFrames) return true;
        CalibrateAccelerometer();
        if (isPlaying) _FrameCounter++;
        return isPlaying;
    }
}
