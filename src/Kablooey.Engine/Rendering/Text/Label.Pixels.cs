namespace Kablooey.Engine;

public sealed partial class Label
{
    private const float StretchAllowed = 1.2f, SmallestBake = 0.25f, LargestBake = 4;

    private BakedText? _baked, _filmed;
    private Task<BakedText>? _baking;
    private bool _isBakedOutdated, _isBakingOutdated;
    private long _lastPicture;

    protected internal override void OnDestroy()
    {
        ForgetPixels();
        ForgetFilmedPixels();
    }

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
        if (!painter.IsLive) return Suits(scale) ? _baked : _lastPicture > 0 ? FilmedPixels(block, scale) : Keep(Bake(block, scale), isOutdated: false);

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
    private bool Suits(float scale) => _baked != null && !_isBakedOutdated && Suits(_baked, scale);

    private static bool Suits(BakedText pixels, float scale) => pixels.Scale == scale || pixels.Scale == 2 * scale;

    // A camera filming a label that the window also shows draws it at its own size: baking that over the window's pixels
    // would have each of them baked again at every shot, and the window show the film's coarse pixels in between.
    private BakedText FilmedPixels(TextBlock block, float scale)
    {
        if (_filmed != null && Suits(_filmed, scale)) return _filmed;
        ForgetFilmedPixels();
        return _filmed = Bake(block, scale);
    }

    private BakedText Bake(TextBlock block, float scale) => new(block, Outline * block.Size, Shadow * block.Size, OutlineColor, scale);

    private Task<BakedText> StartBake(TextBlock block, float scale) => UrgentBakes.Start(() => Bake(block, scale));

    private void TakeFinishedBake()
    {
        if (_baking is { IsCompleted: true } finished) Keep(finished.GetAwaiter().GetResult(), _isBakingOutdated);
    }

    private BakedText Keep(BakedText pixels, bool isOutdated)
    {
        ForgetPixels();
        (_baked, _isBakedOutdated) = (pixels, isOutdated);
        return pixels;
    }

    private void OutdatePixels()
    {
        _isBakedOutdated = _isBakingOutdated = true;
        ForgetFilmedPixels();
    }

    private void ForgetFilmedPixels()
    {
        _filmed?.Dispose();
        _filmed = null;
    }

    private void ForgetPixels()
    {
        _baked?.Dispose();
        (_baked, _baking, _isBakedOutdated) = (null, null, false);
    }
}
