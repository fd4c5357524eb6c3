/*
 * Splits a signal into low, band and high parts, one sample at a time. Tune sets the coefficients
 * and leaves the running state alone, so it may be called between samples, but must come before
 * the first Feed.
 */
namespace Kablooey.Artwork;

/// <summary>A two-pole state-variable filter that stays stable however fast it is swept.</summary>
internal struct Resonator
{
    private float _damping, _a1, _a2, _a3;
    private float _bandState, _lowState;

    public float Low { get; private set; }

    /// <summary>Has unit gain at the tuned frequency.</summary>
    public float Band { get; private set; }

    public float High { get; private set; }

    public void Tune(double hertz, double sharpness)
    {
        // The cap keeps the tangent finite, as it grows without bound towards half the sample
        // rate.
        float g = MathF.Tan(MathF.PI * (float)Math.Min(hertz / Signal.Rate, 0.45));
        _damping = (float)(1 / sharpness);
        _a1 = 1 / (1 + g * (g + _damping));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    public void Feed(float sample)
    {
        float input = sample + Signal.Tiny - _lowState;
        float band = _a1 * _bandState + _a2 * input;
        Low = _lowState + _a2 * _bandState + _a3 * input;
        _bandState = 2 * band - _bandState + Signal.Tiny;
        _lowState = 2 * Low - _lowState;
        Band = band * _damping;
        // The three outputs add up to the sample fed in.
        High = sample - Band - Low;
    }
}
