using System.Globalization;
using System.Numerics;

namespace Kablooey.Engine;

/// <summary>
/// Text, measured in pixels. On a canvas it fills its object's <see cref="IPixelBox"/>; in the world it fills <see cref="Box"/>,
/// at 100 pixels a unit. It understands <c>&lt;size=30&gt;</c> (or -14, or 80%), <c>&lt;color=#f00&gt;</c> and <c>&lt;#f00&gt;</c>.
/// </summary>
public sealed partial class Label(string text = "", float fontSize = 32) : Drawable
{
    // Outline and shadow of the house lettering, as fractions of the font size.
    private const float UsualOutline = 0.1f, UsualShadow = 0.07f;

    // A number that changes again within this many steps is counting.
    private const int CountingSteps = 3;

    private long? _number;
    private string? _numberText;
    private long? _numberChangedAt;
    private bool _isCounting;

    public string Text { get; set => Relayout(ref field, value ?? ""); } = text;

    public float FontSize { get; set => Relayout(ref field, value); } = fontSize;

    public TextAlign Align { get; set => Relayout(ref field, value); } = TextAlign.Centre;

    /// <summary>Whether lines break at the width of the box.</summary>
    public bool Wraps { get; set => Relayout(ref field, value); } = true;

    /// <summary>Whether the text gets smaller, down to <see cref="MinFontSize"/>, until it fits the box.</summary>
    public bool ShrinksToFit { get; set => Relayout(ref field, value); } = true;

    public float MinFontSize { get; set => Relayout(ref field, value); } = 12;

    public float LineSpacing { get; set => Relayout(ref field, value); } = 1;

    /// <summary>Switch it off for text that a player typed.</summary>
    public bool ReadsTags { get; set => Relayout(ref field, value); } = true;

    /// <summary>The box, centred on the object, when there is no <see cref="IPixelBox"/>. A side of 0 sets no limit.</summary>
    public Vec2 Box { get; set; }

    /// <summary>How far the outline reaches out from the letters, as a fraction of the font size.</summary>
    public float Outline { get; set => Relayout(ref field, value); }

    /// <summary>How far the shadow drops, as a fraction of the font size. It has the outline's colour.</summary>
    public float Shadow { get; set => Relayout(ref field, value); }

    public Color OutlineColor { get; set => Relayout(ref field, value); } = Color.Rgb(0x2b2140);

    /// <summary>Shows a whole number. A counter that is set every frame makes a new string only when its number changes.</summary>
    public void ShowNumber(long number)
    {
        if (number == _number && ReferenceEquals(Text, _numberText)) return;
        var step = Game.CurrentOrNull?.Counters.Frame;
        _isCounting |= ReferenceEquals(Text, _numberText) && step - _numberChangedAt <= CountingSteps;
        _numberChangedAt = step;
        Text = _numberText = number.ToString(CultureInfo.InvariantCulture);
        _number = number;
    }

    /// <summary>
    /// Shows text that changes a character or two at a time, such as a clock's "4h 3m 12s": it is drawn from its glyphs' pixels, as a
    /// counter is, so that a new second bakes nothing.
    /// </summary>
    public void ShowTicking(string text)
    {
        if (text == Text && ReferenceEquals(Text, _numberText)) return;
        (_isCounting, _number) = (true, null);
        Text = _numberText = text;
    }

    /// <summary>Gives it the usual outline and drop shadow.</summary>
    public Label Outlined(Color? color = null)
    {
        (Outline, Shadow, OutlineColor) = (UsualOutline, UsualShadow, color ?? OutlineColor);
        return this;
    }

    protected internal override void Draw(Painter painter)
    {
        var isShown = Text.Length > 0 && Color.A * painter.Alpha > 0;
        if (!isShown && (_expectedText == null || !painter.IsLive)) return;
        var (box, before) = (CurrentBox, painter.Transform);
        var anchor = box.Min + box.Size * Anchor;
        var unit = Frame == null ? 1 / Sprite.PixelsPerUnit : 1;
        var placed = Matrix3x2.CreateTranslation(anchor.X, anchor.Y) * Matrix3x2.CreateScale(unit) * before;
        painter.Transform = OnWholePixels(placed, painter.Density);
        if (!isShown) BakeAhead(painter);
        else if (!ShowsDigits || !DrawDigits(Block, painter, BakeScale(painter))) PixelsFor(Block, painter)?.Draw(painter, Color);
        painter.Transform = before;
    }

    // Small text blurs when its pixels fall between the window's.
    private static Matrix3x2 OnWholePixels(Matrix3x2 m, float density) => m is { M11: 1, M22: 1, M12: 0, M21: 0 }
        ? m with { M31 = MathF.Round(m.M31 * density) / density, M32 = MathF.Round(m.M32 * density) / density }
        : m;
}
