namespace Kablooey.UI;

/// <summary>Turns its object to some angles with a tween that starts on the first frame.</summary>
public sealed class AutoRotateTween : Component
{
    private Tween? _RotationTween;

    /// <summary>To the angles by the shortest way, to the angles as they stand even past a full turn, or on by those angles.</summary>
    public enum Route { Shortest, Exact, Relative }

    public Vec3 EndValue { get; init; }

    /// <summary>Seconds, or degrees a second when <see cref="SpeedBased"/>.</summary>
    public float Duration { get; init; }

    public Route RotateMode { get; init; }
    public LoopMode LoopType { get; init; }
    public bool SpeedBased { get; init; }

    /// <summary>A count, or <see cref="Tween.Forever"/>.</summary>
    public int Loops { get; init; } = 1;

    public Ease Ease { get; init; } = Ease.Linear;

    protected override void OnFirstFrame()
    {
        var start = Object.LocalAngles;
        var turn = RotateMode switch
        {
            Route.Relative => EndValue,
            Route.Exact => EndValue - start,
            _ => new(Maths.AngleBetween(start.X, EndValue.X), Maths.AngleBetween(start.Y, EndValue.Y), Maths.AngleBetween(start.Z, EndValue.Z)),
        };
        var seconds = SpeedBased && Duration > 0 ? turn.Length / Duration : Duration;
        _RotationTween = Object.TurnTo(start + turn, seconds).Loop(Loops, LoopType).Eased(Ease);
    }

    protected override void OnDestroy() => _RotationTween?.Kill();
}
