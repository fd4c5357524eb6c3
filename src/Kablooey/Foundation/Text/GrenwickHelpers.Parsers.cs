/*
 * Turns text into colours, scales, positions and vectors. Numbers are read in the invariant
 * culture, so a point marks decimals on any player's machine and the comma is free to separate.
 * Bad input is handled in different ways: ParseColor logs and gives a clear colour, while the
 * vector readers throw on a part that is no number.
 */
using System.Collections.Immutable;
using System.Globalization;

namespace Kablooey.Foundation;

public static partial class GrenwickHelpers
{
    public static readonly ImmutableArray<char> SPLIT_CHARS = [','];

    private const float FullChannel = 255;

    /// <summary>Reads "grey", "r,g,b" or "r,g,b,a" on the scale 0 to 255. Anything else is logged and gives a clear colour.</summary>
    public static Color ParseColor(string colorString)
    {
        // Empty pieces are dropped before counting, so "255,,0" has two channels and ends in the
        // default case. A piece that is no number becomes null, which no pattern below accepts.
        var channels = Array.ConvertAll(colorString.Split([.. SPLIT_CHARS], StringSplitOptions.RemoveEmptyEntries), Channel);
        switch (channels)
        {
            case [{ } grey]: return new Color(grey, grey, grey);
            case [{ } r, { } g, { } b]: return new Color(r, g, b);
            case [{ } r, { } g, { } b, { } a]: return new Color(r, g, b, a);
            default:
                Log.Error($"Problems parsing color: [{colorString}].");
                return Color.Clear;
        }
    }

    public static Color ParseHexColor(string hex) => Color.Rgb(Convert.ToUInt32(hex, 16));

    /// <summary>
    /// "(2)" gives 2,2,2 and "(2,3)" gives 2,3,1, leaving depth unscaled. Four or more numbers give
    /// the neutral scale.
    /// </summary>
    public static Vec3 ParseScale(string scaleString) => BracketedNumbers(scaleString) switch
    {
        [var all] => Vec3.One * all,
        [var x, var y] => new Vec3(x, y, 1),
        [var x, var y, var z] => new Vec3(x, y, z),
        _ => Vec3.One,
    };

    public static Vec3 ParsePosition(string positionString) => BracketedNumbers(positionString) switch
    {
        [var x, var y] => new Vec3(x, y, 0),
        [var x, var y, var z] => new Vec3(x, y, z),
        _ => Vec3.Zero,
    };

    /// <summary>
    /// Brackets are not stripped here, so "(1,2)" throws; parts after the second are ignored.
    /// </summary>
    public static Vec2 ParseVector2(string vector) => vector.Split(',') is [var x, var y, ..]
        ? new Vec2(Number(x), Number(y))
        : throw new FormatException($"'{vector}' is not two numbers.");

    /// <summary>
    /// Divides by 255, so "51" becomes 0.2. Values outside 0 to 255 are not clamped.
    /// </summary>
    private static float? Channel(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value / FullChannel : null;

    private static float[] BracketedNumbers(string text) => Array.ConvertAll(text.Trim('(', ')', ' ').Split(','), Number);

    private static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
