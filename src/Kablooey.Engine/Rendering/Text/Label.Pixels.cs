namespace Kablooey.Engine;

public sealed partial class Label
{
    private const float StretchAllowed = 1.2f, SmallestBake = 0.25f, LargestBake = 4;

    private SharedBake? _baked, _baking, _filmed, _expected, _expectedShown;
    private string? _expectedText;
    private bool _isBakedOutdated, _isBakingOutdated, _isBakingForeseen;
    private long _lastPicture;

    protected internal override void OnDestroy()
    {
        ForgetPixels();
        ForgetFilmedPixels();
        Expect(null);
        Release(_expectedShown);
        _expectedShown = null;
    }

    /// <summary>
    /// Names the words that it is to show next, as a run of rewards knows the next one's. In the live window they are baked while
    /// it still shows these, so that the frame that changes them has them ready; a wrong guess costs only that bake.
    /// </summary>
    public void Expect(string? text)
    {
        if (text == _expectedText) return;

        // Words just given, as the last expected, are held until the label has taken their pixels.
        if (_expectedText == Text && _expected != null) (_expectedShown, _expected) = (_expected, _expectedShown);
        Release(_expected);
        (_expected, _expectedText) = (null, text);
    }

    /// <summary>
    /// The best pixels at hand. In the live window they are baked on another thread, because a headline takes several frames' time;
    /// meanwhile the label shows what it showed before, stretched if need be.
    /// </summary>
    private BakedText? PixelsFor(TextBlock block, Painter painter)
    {
        var scale = BakeScale(painter);

        // The far end of a long list is not baked until it scrolls near: in the live window, within half a screen, so that words
        // scrolling in are ready as they come into sight.
        if (!(painter.IsLive ? painter.IsNear(block.Bounds) : painter.CanSee(block.Bounds.Grown(block.Size)))) return null;
        if (painter.IsForeseeing)
        {
            Foresee(block, scale);
            if (_expectedText != null) BakeExpected(scale);
            if (_baking is { Task.IsCompleted: false }) painter.NoteUnready();
            return null;
        }

        if (!painter.IsLive)
        {
            if (Suits(scale)) return _baked!.Pixels;
            if (_lastPicture > 0) return FilmedPixels(block, scale);
            Keep(Share(block, scale, isLive: false), isOutdated: false);
            return _baked?.Pixels;
        }

        // Words that changed while out of sight must not flash up.
        if (painter.PictureNumber - _lastPicture > 1 && _isBakedOutdated) ForgetPixels();
        _lastPicture = painter.PictureNumber;

        // Words baked ahead at another size than they now show at stand in, stretched, while their own size bakes: a frame would
        // otherwise show nothing of them, as the first few of a headline that slams in from far larger would. Those not baked yet
        // are of no use.
        if (_isBakingForeseen && _baking != null && !Suits(_baking, scale))
        {
            var foreseen = _baking;
            _baking = null;
            if (foreseen.Task.IsCompletedSuccessfully && _baked == null) Keep(foreseen, isOutdated: false);
            else Release(foreseen);
        }
        _isBakingForeseen = false;

        // Words about to scroll into sight are begun, but the frame does not wait for what it cannot show.
        TakeFinishedBake();
        if (_baking == null && !Suits(scale)) (_baking, _isBakingOutdated) = (Share(block, scale, isLive: true), false);
        if (_baking != null && (_baked == null || _isBakedOutdated) && painter.CanSee(block.Bounds)) painter.WaitBriefly(_baking.Task);
        TakeFinishedBake();
        Release(_expectedShown);
        _expectedShown = null;
        if (_expectedText != null) BakeExpected(scale);
        return _baked?.Pixels;
    }

    // A label that shows nothing yet, such as a sign's heading that only a focus fills, bakes the words expected once they are near,
    // in sight or foreseen.
    private void BakeAhead(Painter painter)
    {
        if (painter.IsNear(FitOther(_expectedText!).Bounds)) BakeExpected(BakeScale(painter));
    }

    // Once the words expected are shown, the label's own pixels hold them; until then they are kept at the size it now shows at.
    private void BakeExpected(float scale)
    {
        if (_expectedText == Text) Expect(null);
        else if (_expected == null || _expected.Scale != scale)
        {
            Release(_expected);
            _expected = Share(FitOther(_expectedText!), scale, isLive: true);
        }
    }

    /// <summary>
    /// Begins baking words never shown yet. Nothing else changes: words changed before they show outdate the bake, which is then
    /// let go as it would be had they changed out of sight.
    /// </summary>
    private void Foresee(TextBlock block, float scale)
    {
        if (_baked != null || _baking != null) return;
        (_baking, _isBakingForeseen) = (Share(block, scale, isLive: true), true);
        _isBakedOutdated = _isBakingOutdated = false;
    }

    /// <summary>The device pixels to a text pixel at which to bake for this painter.</summary>
    private static float BakeScale(Painter painter)
    {
        var doublings = MathF.Ceiling(MathF.Log2(painter.DeviceScale / painter.Density / StretchAllowed));
        return painter.Density * Maths.Clamp(MathF.Pow(2, doublings), SmallestBake, LargestBake);
    }

    // Pixels twice as fine as needed are kept, so that a throbbing label is not baked on every beat.
    private bool Suits(float scale) => _baked != null && !_isBakedOutdated && Suits(_baked, scale);

    // Whether pixels that this label holds or awaits were baked from that block, which must then stay as it is.
    private bool IsBakedFrom(TextBlock block) =>
        _baked?.Key.Block == block || _baking?.Key.Block == block || _filmed?.Key.Block == block;

    private static bool Suits(SharedBake pixels, float scale) => pixels.Scale == scale || pixels.Scale == 2 * scale;

    // A camera filming a label that the window also shows draws it at its own size: baking that over the window's pixels
    // would have each of them baked again at every shot, and the window show the film's coarse pixels in between.
    private BakedText FilmedPixels(TextBlock block, float scale)
    {
        if (_filmed == null || !Suits(_filmed, scale))
        {
            ForgetFilmedPixels();
            _filmed = Share(block, scale, isLive: false);
        }

        return _filmed.Pixels;
    }

    /// <summary>The pixels of these words in this label's lettering, baked now or begun, or those that another label already has.</summary>
    private SharedBake Share(TextBlock block, float scale, bool isLive)
    {
        var key = new BakeKey(block, Outline, Shadow, OutlineColor, scale);
        var bakes = Game.State<SharedBakes>();
        if (!bakes.TryGetValue(key, out var bake)) bakes[key] = bake = new(bakes, key, isLive);
        else if (bake.Users == 0) bakes.Revive(bake);

        bake.Users++;
        return bake;
    }

    private void TakeFinishedBake()
    {
        if (_baking is not { Task.IsCompleted: true } finished) return;
        finished.Task.GetAwaiter().GetResult();
        _baking = null;
        Keep(finished, _isBakingOutdated);
    }

    private void Keep(SharedBake pixels, bool isOutdated)
    {
        ForgetPixels();
        (_baked, _isBakedOutdated) = (pixels, isOutdated);
    }

    private void OutdatePixels()
    {
        _isBakedOutdated = _isBakingOutdated = true;
        ForgetFilmedPixels();
    }

    private void ForgetFilmedPixels()
    {
        Release(_filmed);
        _filmed = null;
    }

    private void ForgetPixels()
    {
        Release(_baked);
        Release(_baking);
        (_baked, _baking, _isBakedOutdated) = (null, null, false);
    }

    private static void Release(SharedBake? bake)
    {
        if (bake == null || --bake.Users > 0) return;
        if (bake.Task.IsCompletedSuccessfully) bake.Owner.Keep(bake);
        else
        {
            // Pixels still being baked for words that changed meanwhile are freed when they are done, since nobody will draw them.
            bake.Owner.Remove(bake.Key);
            bake.Task.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }

    private readonly record struct BakeKey(TextBlock Block, float Outline, float Shadow, Color OutlineColor, float Scale);

    /// <summary>Pixels that any label showing the same laid-out words in the same lettering may draw, kept while one of them does.</summary>
    private sealed class SharedBake
    {
        // Words are baked anew whenever they change, so the bake is begun from the key that this holds, with no closure of its own.
        private static readonly Func<object?, BakedText> BakeOf = static bake => ((SharedBake)bake!).Bake();

        public SharedBake(SharedBakes owner, BakeKey key, bool isLive)
        {
            (Owner, Key) = (owner, key);
            Task = isLive ? UrgentBakes.Start(BakeOf, this) : System.Threading.Tasks.Task.FromResult(Bake());
        }

        public SharedBakes Owner { get; }
        public BakeKey Key { get; }
        public Task<BakedText> Task { get; }
        public float Scale => Key.Scale;
        public BakedText Pixels => Task.Result;
        public int Users { get; set; }

        private BakedText Bake() => new(Key.Block, Key.Outline * Key.Block.Size, Key.Shadow * Key.Block.Size, Key.OutlineColor, Key.Scale);
    }

    /// <summary>
    /// The pixels of the words that labels show, and of a few that no label shows any more: a list scrolls the same headings and
    /// prices out of sight and back, and a card takes the words of the one before it, and each such bake made anew kept a frame
    /// waiting for one to four milliseconds.
    /// </summary>
    private sealed class SharedBakes : Dictionary<BakeKey, SharedBake>, IDisposable
    {
        private const int MostUnused = 32;

        // The oldest first.
        private readonly List<SharedBake> _unused = [];

        /// <summary>Keeps words that no label shows, letting go of the longest unused beyond the few that are kept.</summary>
        public void Keep(SharedBake bake)
        {
            _unused.Add(bake);
            if (_unused.Count <= MostUnused) return;
            var oldest = _unused[0];
            _unused.RemoveAt(0);
            Remove(oldest.Key);
            oldest.Pixels.Dispose();
        }

        /// <summary>Takes kept words back into use.</summary>
        public void Revive(SharedBake bake) => _unused.Remove(bake);

        public void Dispose()
        {
            foreach (var bake in _unused) bake.Pixels.Dispose();
            _unused.Clear();
        }
    }
}
