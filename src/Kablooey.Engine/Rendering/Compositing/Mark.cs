using System.Numerics;
using System.Runtime.CompilerServices;

namespace Kablooey.Engine;

/// <summary>A shape waiting to be painted: filled with a picture, with a soft line, with a spoke of a burst or else with plain colour.</summary>
/// <param name="clip">A clip that is not upright. An upright one is already in the shape's box.</param>
/// <param name="fromDevice">From device pixels to the picture's, or to the line's or the spoke's own space.</param>
/// <param name="isMesh">Whether it is a cell of a mesh, whose picture is read with <see cref="Brushes.Mesh"/>.</param>
internal readonly struct Mark(
    in Convex shape, StrongBox<Convex>? clip, Ink ink, in Matrix3x2 fromDevice, Texels? texels, Vector2? line, Spoke? spoke = null,
    bool isMesh = false)
{
    public readonly Convex Shape = shape;
    public readonly Ink Ink = ink;
    public readonly Texels? Texels = texels;

    /// <summary>Half the line's length and half its width.</summary>
    public readonly Vector2? Line = line;

    public readonly Spoke? Spoke = spoke;

    public readonly bool IsMesh = isMesh;

    private readonly Matrix3x2 _fromDevice = fromDevice;

    /// <summary>The first column that it paints in a row, and the one after the last.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int Left, int Right) ColumnsOf(int row)
    {
        var (left, right) = (Shape.Box.Left, Shape.Box.Right);
        Shape.Narrow(row, ref left, ref right);
        clip?.Value.Narrow(row, ref left, ref right);
        return (left, right);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Trace Trace(int column, int row) => new(Vector2.Transform(new(column + 0.5f, row + 0.5f), _fromDevice), new(_fromDevice.M11, _fromDevice.M12));
}

/// <summary>Where a row of device pixels starts in a picture or along a line, and how far each pixel moves it on.</summary>
internal readonly record struct Trace(Vector2 Start, Vector2 Step);
