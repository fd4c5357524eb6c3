/*
 * Turns vectors, object placements and colours into trees or text and back. Each vector writer
 * extends the tree of the next smaller one, while the readers go through the four-axis reader and
 * cut off what they do not need. A placement is three such vectors under one key. Colours use
 * hexadecimal text instead of a tree, and their reader also accepts names.
 */
using System.Globalization;
using System.Numerics;
using Tree = System.Collections.Generic.Dictionary<string, object>;

namespace Kablooey.Foundation;

public static partial class SerializationUtils
{
    public const string VECTOR_X = "x", VECTOR_Y = "y", VECTOR_Z = "z", VECTOR_W = "w";
    public const string TRANSFORM_POSITION = "pos", TRANSFORM_ROTATION = "rot", TRANSFORM_SCALE = "scale";
    public const string COLOUR_SERIALIZATION_FORMATTER = "#{0}";

    public static Tree SerializeVector2(Vec2 vector) => new() { [VECTOR_X] = vector.X, [VECTOR_Y] = vector.Y };

    public static Tree SerializeVector3(Vec3 vector) => new(SerializeVector2(vector.XY)) { [VECTOR_Z] = vector.Z };

    public static Tree SerializeVector4(Vector4 vector) => new(SerializeVector3(vector.AsVector3())) { [VECTOR_W] = vector.W };

    /// <summary>
    /// Axes that the tree lacks are read as 0 and then dropped, so a two-axis tree needs no reader
    /// of its own.
    /// </summary>
    public static Vec2 DeserializeVector2(Tree dict, string vectorKey) => DeserializeVector3(dict, vectorKey).XY;

    public static Vec3 DeserializeVector3(Tree dict, string vectorKey) => DeserializeVector4(dict, vectorKey).AsVector3();

    /// <summary>
    /// A missing branch is logged and gives the zero vector.
    /// </summary>
    public static Vector4 DeserializeVector4(Tree dict, string vectorKey)
    {
        var axes = Branch(dict, vectorKey);
        return new(Axis(VECTOR_X), Axis(VECTOR_Y), Axis(VECTOR_Z), Axis(VECTOR_W));

        // The float fallback fixes the type, so numbers stored as double or text are converted to
        // float.
        float Axis(string name) => GetValueForKey(axes, name, 0f);
    }

    public static Tree SerializeTransform(SceneObject transform) => new()
    {
        [TRANSFORM_POSITION] = SerializeVector3(transform.LocalPosition),
        [TRANSFORM_ROTATION] = SerializeVector3(transform.LocalAngles),
        [TRANSFORM_SCALE] = SerializeVector3(transform.LocalScale),
    };

    /// <summary>
    /// Overwrites all three values; a part missing from the tree becomes zero, the scale included.
    /// </summary>
    public static void DeserializeTransform(Tree dict, SceneObject transform, string serializedTransformKey)
    {
        var placement = Branch(dict, serializedTransformKey);
        transform.LocalPosition = DeserializeVector3(placement, TRANSFORM_POSITION);
        transform.LocalAngles = DeserializeVector3(placement, TRANSFORM_ROTATION);
        transform.LocalScale = DeserializeVector3(placement, TRANSFORM_SCALE);
    }

    /// <summary>As "#RRGGBBAA".</summary>
    public static string SerializeColour(Color colourToSerialize)
    {
        var (r, g, b, a) = colourToSerialize;
        // Clamping keeps each channel within a byte. For example, (1, 0.5, 0, 1) gives 255, 128,
        // 0, 255 and so "#FF8000FF".
        var channels = Array.ConvertAll([r, g, b, a], channel => (byte)MathF.Round(Maths.Clamp01(channel) * byte.MaxValue));
        return string.Format(CultureInfo.InvariantCulture, COLOUR_SERIALIZATION_FORMATTER, Convert.ToHexString(channels));
    }

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a colour's name. Anything else is logged and gives white.</summary>
    public static Color DeserializeRGBColour(string rgbString)
    {
        // Takes three or four bytes; without a fourth, the colour is opaque.
        if (ChannelsOf(rgbString) is [var r, var g, var b, .. var alpha])
            return new Color(Level(r), Level(g), Level(b), alpha is [var a] ? Level(a) : 1);

        Log.Error($"Cannot parse colour string: {rgbString}");
        return Color.White;

        static float Level(byte channel) => (float)channel / byte.MaxValue;
    }

    private static byte[]? ChannelsOf(string text)
    {
        // Names go first, since they have no '#'. An unknown name gives a colour that is not
        // marked as known, not an exception.
        if (System.Drawing.Color.FromName(text) is { IsKnownColor: true } named) return [named.R, named.G, named.B, named.A];
        if (text is not ['#', .. var digits] || !digits.All(char.IsAsciiHexDigit)) return null;

        // Doubles each digit of the short form: "F80" becomes "FF8800".
        if (digits.Length is 3 or 4) digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        // Any other length, such as five digits, gives null, which the caller logs and turns into
        // white.
        return digits.Length is 6 or 8 ? Convert.FromHexString(digits) : null;
    }
}
