namespace Kablooey.Minigames.Seasonal;

/// <summary>A candle that lights once a held finger has rested on it for <see cref="candleLightTime"/>, net of the cooling while it is away.</summary>
public sealed class RukkoValentines2019Candle : Component, IEnterHandler, IExitHandler
{
    public const string LIT_ANIMATION_KEY = "Lit", UNLIT_ANIMATION_KEY = "Unlit";

    public delegate void CandleEventDelegate(RukkoValentines2019Candle candle);

    private bool isLit, holdingCandle, raiseEnterEvents;
    private float holdTime;

    public event CandleEventDelegate? OnCandleLit;
    public event Action? OnPointerOnCandle;

    /// <summary>Seconds of holding that light it.</summary>
    public float candleLightTime { get; init; } = 0.5f;

    public required Skeleton candleFlame { get; init; }
    public required Effect candleSmoke { get; init; }
    public float minSmokeEmissionRate { get; init; } = 2;
    public float maxSmokeEmmissionRate { get; init; } = 4;

    public RukkoValentines2019Controller Controller { get; set; } = null!;
    public bool IsLit => isLit;
    public bool IsHeld => holdingCandle;

    /// <summary>How near it is to lighting, 0..1.</summary>
    public float Warmth => candleLightTime > 0 ? holdTime / candleLightTime : 0;

    public void OnFingerEnter(Touch touch) => holdingCandle = raiseEnterEvents = true;

    public void OnFingerExit(Touch touch) => holdingCandle = raiseEnterEvents = false;

    protected override void OnCreate() => candleSmoke.Object.Active = false;

    protected override void OnUpdate()
    {
        // The frame gate: a candle neither warms nor lights while the game is over, paused or not yet playing.
        if (!Controller.IsPlaying || MiniGame.IsFasterShowing || isLit) return;
        if (raiseEnterEvents)
        {
            raiseEnterEvents = false;
            OnPointerOnCandle?.Invoke();
        }
        holdTime = Math.Clamp(holdTime + (holdingCandle ? Clock.Delta : -Clock.Delta), 0, candleLightTime);
        candleSmoke.Object.Active = holdTime > 0;
        candleSmoke.Rate = holdTime > 0 ? Maths.Lerp(minSmokeEmissionRate, maxSmokeEmmissionRate, Warmth) : 0;
        if (holdTime >= candleLightTime) LightCandle();
    }

    private void LightCandle()
    {
        isLit = true;
        candleFlame.Object.Active = true;
        candleFlame.Play(LIT_ANIMATION_KEY, loop: true);
        candleSmoke.Object.Active = false;
        OnCandleLit?.Invoke(this);
    }
}
