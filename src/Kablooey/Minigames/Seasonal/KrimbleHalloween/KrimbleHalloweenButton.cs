namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// One potion bottle on its bracket. A click tips it over; it is judged once it drops below the line, or once it comes to rest,
/// or at the latest a while after the tap, so that a bottle caught on the way never leaves the game waiting.
/// </summary>
public sealed class KrimbleHalloweenButton : MinigamePart<KrimbleHalloweenController>, IClickHandler
{
    /// <summary>The world height below which a falling bottle is judged.</summary>
    public const float FallLine = -2.6f;

    private const float TipForce = 20, TipHeight = 0.75f;

    /// <summary>Units a second, and seconds: slower than this for that long, well after the tap, is at rest.</summary>
    private const float RestSpeed = 0.05f, RestSeconds = 0.3f, LeastFall = 0.4f;

    /// <summary>Seconds after the tap by which a bottle is judged wherever it is.</summary>
    public const float LongestFall = 2.5f;

    private float _fallingFor, _stillFor;

    public enum State { Up, Transitioning, Down }

    public State _State { get; private set; } = State.Up;

    /// <summary>The symbol it carries.</summary>
    public int Index { get; init; } = -1;

    /// <summary>The side to which it tips, +1 or -1.</summary>
    public int FallDirection { get; init; } = 1;

    public Body2D Body => field ??= Object.Get<Body2D>();

    /// <summary>Raised as it is tipped.</summary>
    public event Action? Tipped;

    public void OnClick(Touch touch)
    {
        if (_State != State.Up || !Controller.TakesTap) return;
        _State = State.Transitioning;
        Controller.Tapped();
        Body.IsKinematic = false;
        Body.AddForceAt((FallDirection * TipForce, 0), Object.ToWorld((0, TipHeight)).XY);
        Tipped?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (_State != State.Transitioning || !Controller.Judges) return;
        _fallingFor += Clock.Delta;
        _stillFor = Body.Velocity.Length < RestSpeed ? _stillFor + Clock.Delta : 0;
        var atRest = _fallingFor > LeastFall && _stillFor >= RestSeconds;
        if (Object.Y >= FallLine && !atRest && _fallingFor < LongestFall) return;
        _State = State.Down;
        Controller.Judge(Index);
    }
}
