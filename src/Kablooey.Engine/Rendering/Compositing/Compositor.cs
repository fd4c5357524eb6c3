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

    private readonly FrameList<Mark> _marks = new(MarksInBusyFrame);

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

    // A mesh's triangles keep their places among the frame's marks, but are shaped as the frame is finished, on the painters'
    // threads: a crowd of beans lists thousands of them a frame, which took the game thread longer than painting them took.
    private readonly List<MeshCall> _meshes = [];
    private readonly List<Vector2> _meshPoints = [];
    private readonly List<ushort> _meshCorners = [];
    // The first mesh of each piece of the work of shaping them.
    private readonly List<int> _meshPieces = [];
    private int _trianglesInLastPiece;
    private const int TrianglesInPiece = 128, TrianglesWorthSharing = 512;
    private readonly Crew.Job _shapeMeshes, _bandMarks;

    // While a frame has no mesh, each mark goes into its bands' lists as it is listed. From the first mesh on, the marks wait
    // for its triangles' shapes, and their bands (the first, and the one after the last) are kept here until the frame is finished.
    private int _firstUnbanded = int.MaxValue;
    private (ushort First, ushort End)[] _unbanded = [];
    private const int MarksWorthSharing = 1024, BandsInGroup = 4;

    // The first bands of the picture, painted while the window system was still taking the last one.
    private uint[] _ahead = [];
    private int _bandsAhead;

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
            if (band < _bandsAhead)
            {
                var (width, rows) = (_size.Width, Math.Min(Band.Rows, _size.Height - band * Band.Rows));
                _ahead.AsSpan(band * Band.Rows * width, rows * width).CopyTo(new Span<uint>(topRow, rows * width));
                return;
            }

            var began = Stopwatch.GetTimestamp();
            _bands[worker].Paint(_marks.AsSpan(), CollectionsMarshal.AsSpan(_inBand[band]), band * Band.Rows, _size, topRow, _rowStep);
            Interlocked.Add(ref _paintTicks, Stopwatch.GetTimestamp() - began);
        };
        _showLast = ShowLastStrip;
        _shapeMeshes = (piece, _) =>
        {
            var end = piece + 1 < _meshPieces.Count ? _meshPieces[piece + 1] : _meshes.Count;
            for (var mesh = _meshPieces[piece]; mesh < end; mesh++) Shape(_meshes[mesh]);
        };
        _bandMarks = (piece, _) => PutInBands(piece * BandsInGroup, Math.Min(BandCount, (piece + 1) * BandsInGroup));
    }

    /// <summary>A mesh's triangles as they were listed, and the slots in the frame's marks that wait for them.</summary>
    private readonly record struct MeshCall(
        int FirstPoint, int Points, int FirstPixel, int FirstCorner, int Triangles, int FirstMark, Texels? Texels, Ink Ink, SKRectI Clip,
        StrongBox<Convex>? Turned);

    /// <summary>Takes a strip of the picture, its rows from the top as in <see cref="Finish"/>, and the picture's rows that it covers.</summary>
    public delegate void StripShown(ReadOnlySpan<uint> pixels, int top, int rows);

    public static bool IsSupported => Avx2.IsSupported;

    /// <summary>The most rows that <see cref="FinishInStrips"/> hands over at once.</summary>
    // As many as the painters of a light frame share; a busy frame's extra painters take the pieces that are left, and the strips
    // stay as small as before however many cores the machine has.
    public static int StripRows => Band.Rows * BandsInStrip * Crew.Usual;

    /// <summary>How many pictures its shelf holds ready.</summary>
    internal int ShelvedCount => _shelf.Count;

    private int BandCount => (_size.Height + Band.Rows - 1) / Band.Rows;

    /// <summary>Starts a picture, all black.</summary>
    public void Begin(SKSizeI size)
    {
        Clear();
        _outerClips.Clear();
        (_size, _clip, _bandsAhead) = (size, (SKRectI.Create(size), null), 0);
        while (_inBand.Count < BandCount) _inBand.Add(new(MarksInBusyBand));
    }

    /// <summary>Whether the last picture took long enough to paint that the next may need every thread.</summary>
    public bool WasBusy { get; private set; }

    /// <summary>
    /// Paints the picture's first <paramref name="rows"/> (or a few more) into rows of its own, for <see cref="Finish"/> to copy: while
    /// the window system is still taking the last frame out of the rows that this one is to go into.
    /// </summary>
    public void PaintAhead(int rows)
    {
        ShapeWaitingMarks();
        var bands = Math.Min(BandCount, (rows + Band.Rows - 1) / Band.Rows);
        if (bands <= 0) return;
        if (_ahead.Length != bands * Band.Rows * _size.Width) _ahead = GC.AllocateUninitializedArray<uint>(bands * Band.Rows * _size.Width, pinned: true);
        fixed (uint* pixels = _ahead)
        {
            _target = pixels;
            (_firstBand, _rowStep, _bandsAhead) = (0, _size.Width, 0);
            _crew.Share(bands, _paintBand);
        }

        _bandsAhead = bands;
    }

    /// <summary>Paints the picture into rows that run from the top, each pixel a byte of blue, green, red and alpha.</summary>
    public void Finish(Span<uint> frame)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frame.Length, _size.Width * _size.Height);
        fixed (uint* pixels = frame)
        {
            ShapeWaitingMarks();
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
        ShapeWaitingMarks();
        _bandsAhead = 0;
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
        WasBusy = work.TotalMilliseconds > BusyMillisecondsPerMegapixel * _size.Width * _size.Height / 1e6;
        _crew.Calling = WasBusy ? Crew.Size : Crew.Usual;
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
        _meshes.Clear();
        _meshPoints.Clear();
        _meshCorners.Clear();
        _meshPieces.Clear();
        (_trianglesInLastPiece, _firstUnbanded) = (0, int.MaxValue);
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
        Add(shape, ink, toLocal * localToImage, toDevice is { M12: 0, M21: 0 } ? ready.Texels : ready.TurnedTexels(_crew));
    }

    internal override bool Foresee(BakedImage image) => image.ForeseeOn(_shelf);

    internal override void DrawTriangles(
        BakedImage? image, ReadOnlySpan<Vec2> positions, ReadOnlySpan<SKPoint> pixels, ReadOnlySpan<ushort> triangles, in Matrix3x2 toDevice, Ink ink)
    {
        var count = triangles.Length / 3;
        if (count == 0) return;
        var texels = image?.ReadyOn(_shelf).Texels;
        if (texels != null) ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, positions.Length);
        if (_firstUnbanded == int.MaxValue) _firstUnbanded = _marks.Count;

        // The callers' spans last only for the call.
        var (firstPoint, firstPixel) = (_meshPoints.Count, _meshPoints.Count + positions.Length);
        CollectionsMarshal.SetCount(_meshPoints, firstPixel + (texels == null ? 0 : positions.Length));
        var points = CollectionsMarshal.AsSpan(_meshPoints);
        for (var i = 0; i < positions.Length; i++) points[firstPoint + i] = Vector2.Transform(new(positions[i].X, positions[i].Y), toDevice);
        if (texels != null) MemoryMarshal.Cast<SKPoint, Vector2>(pixels[..positions.Length]).CopyTo(points[firstPixel..]);
        var firstCorner = _meshCorners.Count;
        CollectionsMarshal.SetCount(_meshCorners, firstCorner + 3 * count);
        triangles[..(3 * count)].CopyTo(CollectionsMarshal.AsSpan(_meshCorners)[firstCorner..]);

        var firstMark = _marks.Grow(count);
        KeepBandsOf(firstMark + count - 1);
        if (_trianglesInLastPiece == 0) _meshPieces.Add(_meshes.Count);
        _meshes.Add(new(firstPoint, positions.Length, firstPixel, firstCorner, count, firstMark, texels, ink, _clip.Box, _clip.Turned));
        _trianglesInLastPiece = _trianglesInLastPiece + count >= TrianglesInPiece ? 0 : _trianglesInLastPiece + count;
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

    /// <summary>Shapes the triangles that wait for it, and puts every mark that waits into its bands' lists.</summary>
    private void ShapeWaitingMarks()
    {
        if (_firstUnbanded == int.MaxValue) return;
        if (_meshCorners.Count >= 3 * TrianglesWorthSharing) _crew.Share(_meshPieces.Count, _shapeMeshes);
        else foreach (var mesh in _meshes) Shape(mesh);

        if (_marks.Count - _firstUnbanded >= MarksWorthSharing) _crew.Share((BandCount + BandsInGroup - 1) / BandsInGroup, _bandMarks);
        else PutInBands(0, BandCount);
        _firstUnbanded = int.MaxValue;
    }

    private void Shape(in MeshCall mesh)
    {
        var points = CollectionsMarshal.AsSpan(_meshPoints);
        var placed = points.Slice(mesh.FirstPoint, mesh.Points);
        var onImage = mesh.Texels == null ? default : points.Slice(mesh.FirstPixel, mesh.Points);
        var corners = CollectionsMarshal.AsSpan(_meshCorners).Slice(mesh.FirstCorner, 3 * mesh.Triangles);
        var marks = _marks.AsSpan().Slice(mesh.FirstMark, mesh.Triangles);
        var bands = _unbanded.AsSpan(mesh.FirstMark - _firstUnbanded, mesh.Triangles);
        for (var i = 0; i < marks.Length; i++)
        {
            var (a, b, c) = (corners[3 * i], corners[3 * i + 1], corners[3 * i + 2]);
            var shape = new Convex(placed[a], placed[b], placed[c], placed[c], mesh.Clip);
            if (shape.IsEmpty || !Matrix3x2.Invert(Spanning(placed[a], placed[b], placed[c]), out var toTriangle))
            {
                // Left out of every band.
                (marks[i], bands[i]) = (default, default);
                continue;
            }

            var fromDevice = mesh.Texels == null ? default : toTriangle * Spanning(onImage[a], onImage[b], onImage[c]);
            marks[i] = new(shape, mesh.Turned, mesh.Ink, fromDevice, mesh.Texels, null, isMesh: true);
            bands[i] = BandsOf(shape.Box);
        }
    }

    /// <summary>Puts the marks that wait into the lists of the bands from <paramref name="first"/> up to <paramref name="end"/>, in order.</summary>
    private void PutInBands(int first, int end)
    {
        var bands = _unbanded.AsSpan(0, _marks.Count - _firstUnbanded);
        for (var i = 0; i < bands.Length; i++)
        {
            var (from, to) = (Math.Max((int)bands[i].First, first), Math.Min((int)bands[i].End, end));
            for (var band = from; band < to; band++) _inBand[band].Add(_firstUnbanded + i);
        }
    }

    private void KeepBandsOf(int mark)
    {
        var needed = mark - _firstUnbanded + 1;
        if (_unbanded.Length < needed) Array.Resize(ref _unbanded, Math.Max(MarksInBusyFrame, 2 * needed));
    }

    private static (ushort, ushort) BandsOf(SKRectI box) => ((ushort)(box.Top / Band.Rows), (ushort)((box.Bottom + Band.Rows - 1) / Band.Rows));

    private static Matrix3x2 Spanning(Vector2 a, Vector2 b, Vector2 c) => new(b.X - a.X, b.Y - a.Y, c.X - a.X, c.Y - a.Y, a.X, a.Y);

    private void Add(
        in Convex shape, Ink ink, in Matrix3x2 fromDevice = default, Texels? texels = null, Vector2? line = null, Spoke? spoke = null,
        bool isMesh = false)
    {
        if (shape.IsEmpty) return;
        var index = _marks.Count;
        var (first, end) = BandsOf(shape.Box);
        if (index < _firstUnbanded)
        {
            for (var band = first; band < end; band++) _inBand[band].Add(index);
        }
        else
        {
            KeepBandsOf(index);
            _unbanded[index - _firstUnbanded] = (first, end);
        }

        // Made where it is kept, not copied there: a mark is large, and a frame full of beans has thousands.
        _marks.Grow(1);
        _marks.AsSpan()[index] = new(shape, _clip.Turned, ink, fromDevice, texels, line, spoke, isMesh);
    }
}
