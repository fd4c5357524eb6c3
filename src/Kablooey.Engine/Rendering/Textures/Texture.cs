using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>Pixels to read and write, counted from the bottom left. It starts clear, and writes show after <see cref="Upload"/>.</summary>
public sealed partial class Texture
{
    // Both hold their rows from the top, as Skia does. The image is a view of the second.
    private Pixel[]? _pixels;
    private ShownPixels? _shown;
    private SKImage? _image;
    private SKRectI _changed;

    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, _pixels) = (width, height, new Pixel[checked(width * height)]);
    }

    /// <summary>A texture that stays packed for as long as it is only shown or saved, as the frames of a film are.</summary>
    internal Texture(PackedPixels packed) => (Width, Height, Packed) = (packed.Info.Width, packed.Info.Height, packed);

    public int Width { get; }

    public int Height { get; }

    public Color this[int x, int y]
    {
        get => Row(x, y, 1)[0].ToColor();
        set => Write(x, y, 1, 1, [value]);
    }

    /// <summary>A new image after each upload: that is how the graphics card knows to fetch the pixels again.</summary>
    internal SKImage Image
    {
        get
        {
            MakeShowable();
            return _image ??= _shown!.ToImage(Info(SKAlphaType.Premul));
        }
    }

    /// <summary>Null once its pixels have been read or written.</summary>
    internal PackedPixels? Packed { get; private set; }

    /// <summary>Set by a sprite that has drawn it packed: from then on, writes must wait for an upload.</summary>
    internal bool WasShownPacked { get; set; }

    private Pixel[] Pixels => _pixels ?? Unpack();

    private SKRectI Whole => SKRectI.Create(Width, Height);

    /// <summary>Every pixel, row by row from the bottom.</summary>
    public Color[] ReadAll()
    {
        var all = new Color[Pixels.Length];
        Read(0, 0, Width, Height, all);
        return all;
    }

    /// <summary>Copies a block out, row by row from the bottom.</summary>
    public void Read(int x, int y, int width, int height, Span<Color> block)
    {
        for (var row = 0; row < height; row++)
        {
            var pixels = Row(x, y + row, width);
            for (var column = 0; column < width; column++) block[row * width + column] = pixels[column].ToColor();
        }
    }

    /// <summary>Copies a block in, row by row from the bottom.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<Color> block)
    {
        for (var row = 0; row < height; row++)
        {
            var pixels = Row(x, y + row, width);
            for (var column = 0; column < width; column++) pixels[column] = Pixel.Of(block[row * width + column]);
        }

        if (width <= 0 || height <= 0) return;
        var written = SKRectI.Create(x, Height - y - height, width, height);
        _changed = _changed.IsEmpty ? written : SKRectI.Union(_changed, written);
    }

    public void Fill(Color color)
    {
        Array.Fill(Pixels, Pixel.Of(color));
        _changed = Whole;
    }

    public void CopyFrom(Texture source)
    {
        if (source.Width != Width || source.Height != Height) throw new ArgumentException("The textures differ in size.", nameof(source));
        source.Pixels.CopyTo(Pixels, 0);
        _changed = Whole;
    }

    /// <summary>
    /// Makes what was written visible. It costs only as much as was written, so call it after every stamp. The first call also
    /// sets aside the shown copy, so that a texture uploaded as its scene is built costs its first frame on screen nothing.
    /// </summary>
    public void Upload()
    {
        if (MakeShowable()) return;
        if (!_changed.IsEmpty) Show(_changed);
        _changed = default;
    }

    /// <summary>A sprite over the whole texture, 100 pixels a unit. The pivot runs from 0 to 1 and is the centre unless given.</summary>
    public TextureSprite ToSprite(Vec2? pivot = null) => new(this, pivot ?? Vec2.One / 2);

    /// <summary>Whether the shown copy had to be made, with all the pixels.</summary>
    private bool MakeShowable()
    {
        if (_shown != null) return false;
        _shown = new ShownPixels(Pixels.Length);
        Show(Whole);
        _changed = default;
        return true;
    }

    private void Show(SKRectI part)
    {
        _image?.Dispose();
        _image = null;
        var pixels = Pixels;
        var shown = _shown!.Pixels;
        for (var row = part.Top; row < part.Bottom; row++)
        {
            for (var i = row * Width + part.Left; i < row * Width + part.Right; i++) shown[i] = pixels[i].Premultiplied;
        }
    }

    private Span<Pixel> Row(int x, int y, int width) => Pixels.AsSpan((Height - 1 - y) * Width, Width).Slice(x, width);

    private SKImageInfo Info(SKAlphaType alpha) => new(Width, Height, SKColorType.Rgba8888, alpha);
}
