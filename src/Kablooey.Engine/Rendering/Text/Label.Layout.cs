namespace Kablooey.Engine;

public sealed partial class Label
{
    private const float ShrinkStep = 0.95f;
    private const int MostLayoutsKept = 1024;

    // Lists and screens show the same words alike many times over: each way of laying them out is worked out once.
    [ThreadStatic] private static Dictionary<LayoutKey, (TextBlock Block, (float Reach, float Height)? Natural)>? t_layouts;

    // Laying out is done again whenever a text changes, so its working lists are kept: one set for all the labels of a thread,
    // since a long list shows hundreds of labels that lay out once each. The block that it makes is new each time.
    [ThreadStatic] private static List<StyledCharacter>? t_characters;
    [ThreadStatic] private static TextLayout? t_layout;
    private TextBlock? _block;
    private bool _ownsBlock;

    // A counter's own block, laid out again in place for each number of as many digits: it is neither kept for other labels nor
    // copied, and is given up once pixels are baked from it whole.
    private TextBlock? _countingBlock;
    private int _layouts;
    private Vec2 _laidOutFor;
    private Vec2? _preferredSize;
    private (float Width, float Height)? _preferredHeight;

    // The reach and height of the lines as they are when nothing breaks or shrinks them, if the block was laid out so.
    private (float Reach, float Height)? _natural;

    /// <summary>The size of the text at its full font size with no wrapping, outline included.</summary>
    public Vec2 PreferredSize => _preferredSize ??= Measure(float.PositiveInfinity);

    /// <summary>The font size after shrinking to fit.</summary>
    public float ShownFontSize => Block.Size;

    /// <summary>What the lines cover, in pixels from the point of the box that <see cref="Align"/> names.</summary>
    public Rect TextBounds => Block.Bounds;

    /// <summary>The visible characters, measured as <see cref="TextBounds"/> is.</summary>
    public IReadOnlyList<GlyphPlace> Glyphs => Block.Places;

    /// <summary>Changes whenever the text has been laid out anew, which undoes <see cref="PlaceGlyph"/>.</summary>
    public int LayoutVersion
    {
        get
        {
            _ = Block;
            return _layouts;
        }
    }

    private IPixelBox? Frame => Object?.Find<IPixelBox>();

    private Rect CurrentBox => Frame?.Box ?? Rect.Around(Vec2.Zero, Box);

    private Vec2 Anchor => new((int)Align % 3 / 2f, 1 - (int)Align / 3 / 2f);

    private TextBlock Block
    {
        get
        {
            var room = Wraps || ShrinksToFit ? CurrentBox.Size : Vec2.Zero;
            if (room != _laidOutFor && !StillFits(room)) ResetGlyphs();
            _laidOutFor = room;
            if (_block != null) return _block;
            _layouts++;
            return _block = Fit(room.X > 0 ? room.X : float.PositiveInfinity, room.Y > 0 ? room.Y : float.PositiveInfinity);
        }
    }

    /// <summary>The height of the text at its full font size in a box this wide.</summary>
    public float PreferredHeight(float width)
    {
        if (_preferredHeight?.Width != width) _preferredHeight = (width, Measure(Wraps && width > 0 ? width : float.PositiveInfinity).Y);
        return _preferredHeight.Value.Height;
    }

    /// <summary>Moves and turns one of the <see cref="Glyphs"/>.</summary>
    public void PlaceGlyph(int index, GlyphPlace place)
    {
        // A laid-out block may be shown by other labels too, so the glyphs are moved in a copy of this label's own.
        if (!_ownsBlock) (_block, _ownsBlock, _countingBlock) = (Block.Copy(), true, null);
        _block!.Places[index] = place;
        OutdatePixels();
    }

    /// <summary>Puts every glyph back on its line.</summary>
    public void ResetGlyphs()
    {
        _block = null;
        OutdatePixels();
    }

    private void Relayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        (setting, _preferredSize, _preferredHeight) = (value, null, null);
        ResetGlyphs();
    }

    // A box that grows and shrinks, as a throbbing badge's does, need not lay out and bake again lines that it leaves as they are.
    private bool StillFits(Vec2 room)
    {
        if (_block == null || _natural is not { } natural) return false;
        var inside = room.X > 0 ? room.X - 2 * Outline * FontSize : float.PositiveInfinity;
        var height = room.Y > 0 ? room.Y : float.PositiveInfinity;
        var isUnbroken = natural.Reach <= inside + TextLayout.Slack;
        return (!Wraps || isUnbroken) && (!ShrinksToFit || isUnbroken && natural.Height <= height + TextLayout.Slack);
    }

    private Vec2 Measure(float width)
    {
        var margin = 2 * Outline * FontSize;
        var layout = t_layout ??= new();
        layout.Lay(Markup.Read(Text, FontSize, ReadsTags, t_characters ??= []), 1, width - margin, LineSpacing);
        return new(layout.Width + margin, layout.Height);
    }

    private TextBlock Fit(float width, float height)
    {
        _ownsBlock = false;

        // Each number that a counter shows is seen once: keeping its layout would only push out those of words that come back.
        if (_isCounting && ReferenceEquals(Text, _numberText))
        {
            var reusable = _countingBlock is { } own && !IsBakedFrom(own) ? own : null;
            return _countingBlock = LayOut(Text, width, height, reusable);
        }

        return Kept(Text, width, height);
    }

    /// <summary>Other words laid out in this label's box as it would lay them out, without changing what it shows.</summary>
    private TextBlock FitOther(string text)
    {
        var room = Wraps || ShrinksToFit ? CurrentBox.Size : Vec2.Zero;
        var natural = _natural;
        var block = Kept(text, room.X > 0 ? room.X : float.PositiveInfinity, room.Y > 0 ? room.Y : float.PositiveInfinity);
        _natural = natural;
        return block;
    }

    private TextBlock Kept(string text, float width, float height)
    {
        var key = new LayoutKey(text, FontSize, ReadsTags, Wraps, ShrinksToFit, MinFontSize, LineSpacing, Outline, Align, width, height);
        // Made at its full size at once: growing it by steps would make all the smaller tables on the way.
        var layouts = t_layouts ??= new(MostLayoutsKept);
        if (layouts.TryGetValue(key, out var known))
        {
            _natural = known.Natural;
            return known.Block;
        }

        var block = LayOut(text, width, height);
        if (layouts.Count >= MostLayoutsKept) layouts.Clear();
        layouts[key] = (block, _natural);
        return block;
    }

    private TextBlock LayOut(string text, float width, float height, TextBlock? reusable = null)
    {
        var (characters, layout) = (Markup.Read(text, FontSize, ReadsTags, t_characters ??= []), t_layout ??= new());
        for (var size = FontSize; ; size = MathF.Max(MinFontSize, size * ShrinkStep))
        {
            var inside = width - 2 * Outline * size;
            layout.Lay(characters, size / FontSize, Wraps ? inside : float.PositiveInfinity, LineSpacing);
            if (!ShrinksToFit || size <= MathF.Max(1, MinFontSize) || layout.FitsIn(inside, height))
            {
                _natural = size == FontSize && !layout.IsWrapped ? (layout.Reach, layout.Height) : null;
                return reusable != null && reusable.TryRefill(layout, Anchor, size) ? reusable : new TextBlock(layout, Anchor, size);
            }
        }
    }

    private readonly record struct LayoutKey(
        string Text, float FontSize, bool ReadsTags, bool Wraps, bool ShrinksToFit, float MinFontSize, float LineSpacing, float Outline,
        TextAlign Align, float Width, float Height);
}
