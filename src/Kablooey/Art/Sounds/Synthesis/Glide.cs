/*
 * Interpolates between points by repeated multiplication or addition, so that Math.Pow runs only
 * when a leg starts. The factories choose the mode, and Next moves the struct's own state on, so a
 * copy walks separately.
 */
namespace Kablooey.Artwork;

/// <summary>Walks, one step at a time, through values spread evenly over a sound.</summary>
internal struct Glide
{
    private readonly double[] _points;
    private readonly bool _byRatio;
    private readonly int _stepsInLeg;
    private int _leg;
    private int _stepsLeft;
    private double _value;
    private double _factor;
    private double _increment;

    private Glide(double[] points, int steps, bool byRatio)
    {
        _points = points;
        _byRatio = byRatio;
        // Integer division can leave steps over, which hold the last point: 100 steps through 4
        // points make legs of 33, and call 100 returns the last point itself.
        _stepsInLeg = Math.Max(1, steps / Math.Max(1, _points.Length - 1));
    }

    /// <summary>For frequencies, which the ear follows by ratio.</summary>
    public static Glide OfPitch(double[] hertz, int steps) => new(hertz, steps, byRatio: true);

    public static Glide OfLevel(double[] levels, int steps) => new(levels, steps, byRatio: false);

    public double Next()
    {
        if (_stepsLeft-- > 0) return _value = _value * _factor + _increment;

        _value = Point(_leg);
        double goal = Point(++_leg);
        _factor = _byRatio ? Math.Pow(goal / _value, 1.0 / _stepsInLeg) : 1;
        _increment = _byRatio ? 0 : (goal - _value) / _stepsInLeg;
        _stepsLeft = _stepsInLeg - 1;
        return _value;
    }

    private readonly double Point(int index)
    {
        double point = _points[Math.Min(index, _points.Length - 1)];
        // Ratios need values above zero, since Next divides by the leg's starting value.
        return _byRatio ? Math.Clamp(point, 0.01, Signal.Rate * 0.45) : point;
    }
}
