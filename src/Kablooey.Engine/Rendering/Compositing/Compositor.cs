using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>
/// Draws with the processor, for machines that have no graphics card. A driver that imitates one runs a general shader on every
/// pixel; this knows that the art is mostly flat colour and empty space, and takes a fraction of the time. Drawing only lists
/// shapes, and <see cref="Finish"/> paints them, a band of rows at a time on every core.
/// </summary>
public sealed unsafe class Compositor : Easel
{
    // In device pixels: room round a line for its soft edge.
    private const float Feather = 1;

    private readonly Crew _crew = new();
    private readonly Band[] _bands = [.. Enumerable.Range(0, Crew.Size).Select(_ => new Band())];
    private readonly Crew.Job _paintBand;
    private readonly TextureShelf _shelf;
    // Room from the start for a busy frame (a title with four dressed beans lists some 1,200 marks), so that the first such
    // frame does not grow and copy the lists while it is being drawn.
    private const int MarksInBusyFrame = 2048, MarksInBusyBand = 512;

    private readonly List<Mark> _marks = new(MarksInBusyFrame);

    // What the bursts of this frame need, reused by the next.
    private readonly List<Spoke> _spokes = [];
    private int _spokesUsed;

    // For each band, the marks that reach into it.
    private readonly List<List<int>> _inBand = [];
    private readonly Stack<(SKRectI Box, StrongBox<Convex>? Turned)> _outerClips = new();
    private (SKRectI Box, StrongBox<Convex>? Turned) _clip;
    // In strips, two bands for each painter: few enough strips to keep them all busy, small enough to stay out of the way.
    private const int BandsInStrip = 2;

    private readonly Action _showLast;
    private SKSizeI _size;

    // Where the first band that is being painted puts its top row, and how far on (or back) the next row goes.
    private uint* _target;
    private int _firstBand, _rowStep;

    // A full-screen picture alone takes one to two milliseconds of a thread for each million pixels, a busy minigame five to twelve.
    private const double BusyMillisecondsPerMegapixel = 4;

    // What the bands of this frame took to paint, added over every thread.
    private long _paintTicks;

    private uint[][] _strips = [];
    private (int Top, int Rows) _lastStrip;
    private StripShown? _show;

    public Compositor()
    {
        _shelf = new(_crew);
        _paintBand = (piece, worker) =>
        {
            var band = _firstBand + piece;
            var topRow = _target + (nint)(band - _firstBand) * Band.Rows * _rowStep;
            var began = Stopwatch.GetTimestamp();
            _bands[worker].Paint(CollectionsMarshal.AsSpan(_marks), CollectionsMarshal.AsSpan(_inBand[band]), band * Band.Rows, _size, topRow, _rowStep);
            Interlocked.Add(ref _paintTicks, Stopwatch.GetTimestamp() - began);
        };
        _showLast = ShowLastStrip;
    }

    /// <summary>Takes a strip of the picture, its rows from the top as in <see cref="Finish"/>, and the picture's rows that it covers.</summary>
    public delegate void StripShown(ReadOnlySpan<uint> pixels, int top, int rows);

    public static bool IsSupported => Avx2.IsSupported;

    /// <summary>The most rows that <see cref="FinishInStrips"/> hands over at once.</summary>
    // As many as the painters of a light frame share; a busy frame's extra painters take the pieces that are left, and the strips
    // stay as small as before however many cores the machine has.
    public static int StripRows => Band.Rows * BandsInStrip * Crew.Usual;

    private int BandCount => (_size.Height + Band.Rows - 1) / Band.Rows;

    /// <summary>Starts a picture, all black.</summary>
    public void Begin(SKSizeI size)
    {
        Clear();
        _outerClips.Clear();
        (_size, _clip) = (size, (SKRectI.Create(size), null));
        while (_inBand.Count < BandCount) _inBand.Add(new(MarksInBusyBand));
    }

    /// <summary>Paints the picture into rows that run from the top, each pixel a byte of blue, green, red and alpha.</summary>
    public void Finish(Span<uint> frame)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frame.Length, _size.Width * _size.Height);
        fixed (uint* pixels = frame)
        {
            _target = pixels;
            (_firstBand, _rowStep) = (0, _size.Width);
            _crew.Share(BandCount, _paintBand);
        }

        EndFrame();
    }

    /// <summary>
    /// Paints the picture as <see cref="Finish"/> does, but a strip of rows at a time, and hands each strip to
    /// <paramref name="show"/> on the calling thread while the next is painted. So no copy of the whole picture is ever made.
    /// </summary>
    public void FinishInStrips(StripShown show)
    {
        var (width, height) = (_size.Width, _size.Height);
        if (_strips is not [{ } first, _] || first.Length != width * StripRows) _strips = [new uint[width * StripRows], new uint[width * StripRows]];
        var bandsInStrip = StripRows / Band.Rows;
        _show = show;
        for (var strip = 0; strip * StripRows < height; strip++)
        {
            var (top, rows) = (strip * StripRows, Math.Min(StripRows, height - strip * StripRows));
            fixed (uint* pixels = _strips[strip % 2])
            {
                _target = pixels;
                (_firstBand, _rowStep) = (strip * bandsInStrip, width);
                _crew.Share(Math.Min(bandsInStrip, BandCount - _firstBand), _paintBand, strip > 0 ? _showLast : null);
            }

            _lastStrip = (top, rows);
        }

        ShowLastStrip();
        _show = null;
        EndFrame();
    }

    private void EndFrame()
    {
        _shelf.EndFrame();
        var work = Stopwatch.GetElapsedTime(0, Interlocked.Exchange(ref _paintTicks, 0));
        // Frames change little from one to the next, so the last one's work says whether the next is worth every thread.
        var isBusy = work.TotalMilliseconds > BusyMillisecondsPerMegapixel * _size.Width * _size.Height / 1e6;
        _crew.Calling = isBusy ? Crew.Size : Crew.Usual;
    }

    public override void Dispose()
    {
        _crew.Dispose();
        _shelf.Dispose();
    }

    internal override void Clear()
    {
        _marks.Clear();
        _spokesUsed = 0;
        foreach (var band in _inBand) band.Clear();
    }

    internal override void BeginClip(Rect place, in Matrix3x2 toDevice)
    {
        _outerClips.Push(_clip);
        var shape = Convex.Of(place, toDevice, _clip.Box);
        _clip = (shape.Box, toDevice is { M12: 0, M21: 0 } ? _clip.Turned : new(shape));
    }

    internal override void EndClip() => _clip = _outerClips.Pop();

    internal override void FillRect(Rect place, in Matrix3x2 toDevice, Color color) => Add(Convex.Of(place, toDevice, _clip.Box), new(color));

    internal override void DrawImage(BakedImage image, SKRect source, Rect place, in Matrix3x2 toDevice, Ink ink)
    {
        var shape = Convex.Of(place, toDevice, _clip.Box);
        if (shape.IsEmpty || !Matrix3x2.Invert(toDevice, out var toLocal)) return;
        var (across, down) = (source.Width / place.Width, source.Height / place.Height);
        var localToImage = new Matrix3x2(across, 0, 0, -down, source.Left - place.Left * across, source.Top + place.Top * down);
        var ready = image.ReadyOn(_shelf);
        Add(shape, ink, toLocal * localToImage, toDevice is { M12: 0, M21: 0 } ? ready.Texels : ready.TurnedTexels);
    }

    internal override void Foresee(BakedImage image) => image.ForeseeOn(_shelf);

    internal override void DrawTriangles(
        BakedImage? image, ReadOnlySpan<Vec2> positions, ReadOnlySpan<SKPoint> pixels, ReadOnlySpan<ushort> triangles, in Matrix3x2 toDevice, Ink ink)
    {
        Span<Vector2> placed = stackalloc Vector2[positions.Length];
        for (var i = 0; i < placed.Length; i++) placed[i] = Vector2.Transform(new(positions[i].X, positions[i].Y), toDevice);
        var onImage = MemoryMarshal.Cast<SKPoint, Vector2>(pixels);
        var texels = image?.ReadyOn(_shelf).Texels;

        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var shape = new Convex(placed[a], placed[b], placed[c], placed[c], _clip.Box);
            if (shape.IsEmpty || !Matrix3x2.Invert(Spanning(placed[a], placed[b], placed[c]), out var toTriangle)) continue;
            Add(shape, ink, texels == null ? default : toTriangle * Spanning(onImage[a], onImage[b], onImage[c]), texels, isMesh: true);
        }
    }

    internal override void DrawLine(Vec2 from, Vec2 to, float width, in Matrix3x2 toDevice, Color color)
    {
        // Line space is centred on the line, runs along it and is measured in device pixels.
        var (span, middle, scale) = (to - from, (from + to) / 2, MathF.Sqrt(MathF.Abs(toDevice.GetDeterminant())));
        var lineToDevice = Matrix3x2.CreateScale(1 / scale) * Matrix3x2.CreateRotation(MathF.Atan2(span.Y, span.X))
            * Matrix3x2.CreateTranslation(middle.X, middle.Y) * toDevice;
        if (scale == 0 || !Matrix3x2.Invert(lineToDevice, out var toLine)) return;

        var line = new Vector2(span.Length, width) * scale / 2;
        var reach = new Vec2(line.X + line.Y + Feather, line.Y + Feather);
        Add(Convex.Of(Rect.Between(-reach, reach), lineToDevice, _clip.Box), new(color), toLine, line: line);
    }

    internal override void DrawBurst(Burst burst, in Matrix3x2 toDevice, Ink ink)
    {
        var perUnit = MathF.Sqrt(MathF.Abs(toDevice.GetDeterminant()));
        if (burst.Spokes <= 0 || burst.HalfWidth <= 0 || burst.HalfWidth >= 90 || perUnit == 0) return;
        if (_spokesUsed == _spokes.Count) _spokes.Add(new());
        var spoke = _spokes[_spokesUsed++].Set(burst, perUnit);

        // Each spoke's shape reaches a pixel beyond its edges, for their soft rim: back past the point and out past the end.
        var feather = Feather / perUnit;
        var (length, back) = (burst.Radius + feather, feather / spoke.Sin);
        var width = length * spoke.Sin / spoke.Cos + feather / spoke.Cos;
        for (var i = 0; i < burst.Spokes; i++)
        {
            var spokeToDevice = Matrix3x2.CreateRotation(i * 2 * MathF.PI / burst.Spokes) * toDevice;
            if (!Matrix3x2.Invert(spokeToDevice, out var toSpoke)) return;
            var (point, left, right) = (Vector2.Transform(new(-back, 0), spokeToDevice),
                Vector2.Transform(new(length, width), spokeToDevice), Vector2.Transform(new(length, -width), spokeToDevice));
            Add(new Convex(point, left, right, right, _clip.Box), ink, toSpoke, spoke: spoke);
        }
    }

    private void ShowLastStrip()
    {
        var (top, rows) = _lastStrip;
        _show!(_strips[top / StripRows % 2].AsSpan(0, rows * _size.Width), top, rows);
    }

    private static Matrix3x2 Spanning(Vector2 a, Vector2 b, Vector2 c) => new(b.X - a.X, b.Y - a.Y, c.X - a.X, c.Y - a.Y, a.X, a.Y);

    private void Add(
        in Convex shape, Ink ink, in Matrix3x2 fromDevice = default, Texels? texels = null, Vector2? line = null, Spoke? spoke = null,
        bool isMesh = false)
    {
        if (shape.IsEmpty) return;
        var index = _marks.Count;
        for (var band = shape.Box.Top / Band.Rows; band * Band.Rows < shape.Box.Bottom; band++) _inBand[band].Add(index);

        // Made where it is kept, not copied there: a mark is large, and a frame full of beans has thousands.
        CollectionsMarshal.SetCount(_marks, index + 1);
        CollectionsMarshal.AsSpan(_marks)[index] = new(shape, _clip.Turned, ink, fromDevice, texels, line, spoke, isMesh);
    }
}
