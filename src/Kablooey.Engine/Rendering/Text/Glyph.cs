using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>The shape of one character at <see cref="Font.DesignSize"/>, with its origin on the base line and y down.</summary>
internal sealed record Glyph(SKPath Shape, float Advance, ushort Id, bool IsFallback)
{
    public bool IsVisible { get; } = !Shape.IsEmpty;
}
