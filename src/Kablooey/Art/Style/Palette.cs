namespace Kablooey.Artwork;

/// <summary>The game's colours. Sheets use the same ones by their lower-case names.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x2b2140);
    public static readonly Color Cream = Color.Rgb(0xfff3dc);
    public static readonly Color Red = Color.Rgb(0xff5a5f);
    public static readonly Color Orange = Color.Rgb(0xff9147);
    public static readonly Color Yellow = Color.Rgb(0xffd24a);
    public static readonly Color Green = Color.Rgb(0x8fd65a);
    public static readonly Color Teal = Color.Rgb(0x2fb79a);
    public static readonly Color Sky = Color.Rgb(0x5ec8f2);
    public static readonly Color Blue = Color.Rgb(0x4f7de8);
    public static readonly Color Purple = Color.Rgb(0xb48cf2);
    public static readonly Color Pink = Color.Rgb(0xff8fb3);
    public static readonly Color Brown = Color.Rgb(0xa56c49);
    public static readonly Color Grey = Color.Rgb(0xb9b3c9);
    public static readonly Color Slate = Color.Rgb(0x4a3f6b);
    public static readonly Color Wine = Color.Rgb(0x7a2347);

    /// <summary>The flat shade on the lower right of something in this colour: darker and a little cooler.</summary>
    public static Color Shade(Color lit) => Color.Mix(lit * new Color(0.8f, 0.76f, 0.86f), Ink.WithAlpha(lit.A), 0.04f);
}
