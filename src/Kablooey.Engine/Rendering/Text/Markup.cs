/*
 * Turns a string into a flat list of characters, each with its own size and colour, ready for
 * layout. Read walks the text once and offers each bracketed piece to TryApply, which pushes or
 * pops one of two stacks; each character then takes the top of both. Sizes and colours nest
 * independently, so closing tags need not mirror the order of opening ones.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>A character with the size and colour that the tags around it give it.</summary>
internal readonly record struct StyledCharacter(int Code, float Size, SKColor? Color);

/// <summary>Reads size and colour tags. Anything else in angle brackets is ordinary text.</summary>
internal static class Markup
{
    private const float SmallestSize = 1;

    /// <param name="into">Emptied and filled, if given, so that text laid out again and again reuses one list.</param>
    public static List<StyledCharacter> Read(string text, float size, bool readTags, List<StyledCharacter>? into = null)
    {
        var characters = into ?? new List<StyledCharacter>(text.Length);
        characters.Clear();
        Stack<float>? sizes = null;
        Stack<SKColor>? colors = null;
        for (var at = 0; at < text.Length;)
        {
            // A piece that TryApply turns down loses nothing: its '<' is added as a character and
            // reading goes on just after it, so "<<size=30>" shows one '<' and then applies the
            // tag.
            var close = readTags && text[at] == '<' ? text.IndexOf('>', at) : -1;
            if (close > 0 && TryApply(text[(at + 1)..close], size, ref sizes, ref colors))
            {
                at = close + 1;
                continue;
            }

            // A surrogate pair becomes one character. A lone half decodes to the replacement
            // character with length 1, so the loop still moves on.
            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            at += length;
            if (rune.Value == '\r') continue;
            var code = rune.Value == '\t' ? ' ' : rune.Value;
            characters.Add(new StyledCharacter(code, sizes is { Count: > 0 } ? sizes.Peek() : size, colors is { Count: > 0 } ? colors.Peek() : null));
        }

        return characters;
    }

    private static bool TryApply(string tag, float size, ref Stack<float>? sizes, ref Stack<SKColor>? colors)
    {
        switch (tag.Split('=', 2))
        {
            // A closing tag with nothing open is still swallowed, not shown.
            case ["/size"]:
                sizes?.TryPop(out _);
                return true;
            case ["/color"]:
                colors?.TryPop(out _);
                return true;
            // Relative values count from the base size, not the enclosing tag's: at base 32, "50%"
            // gives 16, "-14" gives 18, and "-50" is raised to SmallestSize.
            case ["size", var value]
                when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) && float.IsFinite(number):
                var wanted = value.EndsWith('%') ? size * number / 100 : value[0] is '+' or '-' ? size + number : number;
                (sizes ??= new()).Push(MathF.Max(SmallestSize, wanted));
                return true;
            case ["color", var value]:
                return TryPush(value.Trim('"'), ref colors);
            default:
                return TryPush(tag, ref colors);
        }
    }

    private static bool TryPush(string hex, ref Stack<SKColor>? colors)
    {
        if (!HexColours.TryRead(hex, out var color)) return false;
        (colors ??= new()).Push(color);
        return true;
    }
}
