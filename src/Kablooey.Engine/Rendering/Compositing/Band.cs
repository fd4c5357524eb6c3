using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;
using static Kablooey.Engine.EightPixels;

namespace Kablooey.Engine;

/// <summary>One thread's room for painting a few rows, small enough to stay in its cache however often they are painted over.</summary>
internal sealed unsafe class Band
{
    public const int Rows = 16;

    // In pixels. A narrower panel hides too little to be worth finding.
    private const int NarrowestCover = 256;

    private readonly Cover[] _covers = new Cover[Rows];
    private uint[] _room = [];
    private int _top, _bottom;

    /// <summary>The widest stretch of a row that one mark hides completely: the marks before it leave that out.</summary>
    private readonly record struct Cover(int Mark, int Left, int Right);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    /// <param name="topRow">Where the band's first row goes; each row after it lies <paramref name="rowStep"/> pixels on, or back.</param>
    public void Paint(Span<Mark> marks, ReadOnlySpan<int> inBand, int top, SKSizeI size, uint* topRow, int rowStep)
    {
        // Eight pixels are read and written back even where fewer are left, hence the spare ones after each row.
        var stride = size.Width + Count;
        if (_room.Length != Rows * stride) _room = new uint[Rows * stride];
        _room.AsSpan().Fill(FullAlpha);
        (_top, _bottom) = (top, Math.Min(top + Rows, size.Height));
        FindCovers(marks, inBand);
        fixed (uint* room = _room)
        {
            foreach (var i in inBand) Paint(marks[i], i, room, stride);
            for (var y = top; y < _bottom; y++) CopyAsBlueFirst(room + (y - top) * stride, topRow + (nint)(y - top) * rowStep, size.Width);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindCovers(Span<Mark> marks, ReadOnlySpan<int> inBand)
    {
        Array.Clear(_covers);
        for (var i = inBand.Length - 1; i > 0; i--)
        {
            ref var mark = ref marks[inBand[i]];
            if (mark.Shape.Box.Width < NarrowestCover || mark.Ink.Color.A < 1 || mark.Line != null || mark.Spoke != null) continue;
            for (var y = Math.Max(_top, mark.Shape.Box.Top); y < Math.Min(_bottom, mark.Shape.Box.Bottom); y++)
            {
                ref var cover = ref _covers[y - _top];
                var (left, right) = mark.ColumnsOf(y);

                // A cover that is drawn earlier hides fewer marks, so it has to be much wider to be the better one.
                if (right - left <= 2 * (cover.Right - cover.Left)) continue;
                if (mark.Texels?.IsSolid(mark.Trace(left, y), right - left) ?? true) cover = new(inBand[i], left, right);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint(in Mark mark, int index, uint* room, int stride)
    {
        var dye = new Dye(mark.Ink);
        for (int y = Math.Max(_top, mark.Shape.Box.Top), end = Math.Min(_bottom, mark.Shape.Box.Bottom); y < end; y++)
        {
            var (left, right) = mark.ColumnsOf(y);
            var row = room + (y - _top) * stride;
            if (_covers[y - _top] is var cover && index < cover.Mark)
            {
                PaintColumns(mark, row, y, left, Math.Min(right, cover.Left), dye);
                left = Math.Max(left, cover.Right);
            }

            PaintColumns(mark, row, y, left, right, dye);
        }
    }

    [MethodImpl(Inline)]
    private static void PaintColumns(in Mark mark, uint* row, int y, int left, int right, in Dye dye)
    {
        if (right <= left) return;
        if (mark.Texels is { } texels)
        {
            if (mark.IsMesh) Brushes.Mesh(row + left, right - left, texels, mark.Trace(left, y), dye);
            else Brushes.Picture(row + left, right - left, texels, mark.Trace(left, y), dye);
        }
        else if (mark.Line is { } line) Brushes.Line(row + left, right - left, line, mark.Trace(left, y), dye);
        else if (mark.Spoke is { } spoke) Brushes.Spoke(row + left, right - left, spoke, mark.Trace(left, y), dye);
        else LayRun(row + left, right - left, dye.On(Vector256<uint>.AllBitsSet));
    }
}
