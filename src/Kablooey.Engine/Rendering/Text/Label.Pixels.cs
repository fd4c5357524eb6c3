namespace Kablooey.Engine;

public sealed partial class Label
{
    private const float StretchAllowed = 1.2f, SmallestBake = 0.25f, LargestBake = 4;

    private BakedText? _baked;
    private Task<BakedText>? _baking;
    private bool _isBakedOutdated, _isBakingOutdated;
    private long _lastPicture;

    protected internal override void OnDestroy() => ForgetPixels();

    /// <summary>
    /// The best pixels at hand. In the live window they are baked on another thread, because a headline takes several frames' time;
    /// meanwhile the label shows what it showed before, stretched if need be.
    /// </summary>
    private BakedText? PixelsFor(TextBlock block, Painter painter)
    {
        var doublings = MathF.Ceiling(MathF.Log2(painter.DeviceScale / painter.Density / StretchAllowed));
        var scale = painter.Density * Maths.Clamp(MathF.Pow(2, doublings), SmallestBake, LargestBake);

        // The far end of a long list is not baked until it scrolls near.
        if (!painter.CanSee(block.Bounds.Grown(block.Size))) return null;
        if (!painter.IsLive)
        {
            if (!Suits(scale)) Keep(Bake(block, scale), isOutdated: false);
            return _baked;
        }

        // Words that changed while out of sight must not flash up.
        if (painter.PictureNumber - _lastPicture > 1 && _isBakedOutdated) ForgetPixels();
        _lastPicture = painter.PictureNumber;

        TakeFinishedBake();
        if (_baking == null && !Suits(scale)) (_baking, _isBakingOutdated) = (StartBake(block, scale), false);
        if (_baking != null && (_baked == null || _isBakedOutdated)) painter.WaitBriefly(_baking);
        TakeFinishedBake();
        return _baked;
    }

    // Pixels twice as fine as needed are kept, so that a throbbing label is not baked on every beat.
    private bool Suits(float scale) => _baked != null && !_isBakedOutdated && (_baked.Scale == scale || _baked.Scale == 2 * scale);

    private BakedText Bake(TextBlock block, float scale) => new(block, Outline * block.Size, Shadow * block.Size, OutlineColor, scale);

    private Task<BakedText> StartBake(TextBlock block, float scale) => UrgentBakes.Start(() => Bake(block, scale));

    private void TakeFinishedBake()
    {
        if (_baking is { IsCompleted: true } finished) Keep(finished.GetAwaiter().GetResult(), _isBakingOutdated);
    }

    private void Keep(BakedText pixels, bool isOutdated)
    {
        ForgetPixels();
        (_baked, _isBakedOutdated) = (pixels, isOutdated);
    }

    private void OutdatePixels() => _isBakedOutdated = _isBakingOutdated = true;

    private void ForgetPixels()
    {
        _baked?.Dispose();
        (_baked, _baking, _isBakedOutdated) = (null, null, false);
    }
}
