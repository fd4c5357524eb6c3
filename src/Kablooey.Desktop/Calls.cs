using System.Reflection;
using System.Reflection.Emit;

namespace Kablooey.Desktop;

/// <summary>Reads from a method's intermediate code which other methods it names.</summary>
internal static class Calls
{
    private const byte TwoByteCode = 0xfe;

    // A method defined in the same module: never one made for particular types, which is all that a caller wants of these.
    private const int MethodDefinition = 0x06;

    private static readonly Dictionary<short, OperandType> Operands =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>The methods that <paramref name="code"/>, the intermediate code of <paramref name="method"/>, calls on particular types.</summary>
    public static IEnumerable<MethodBase> Of(MethodBase method, byte[] code)
    {
        var (ofType, own) = (method.DeclaringType?.GenericTypeArguments, method.IsGenericMethod ? method.GetGenericArguments() : null);
        for (var at = 0; at < code.Length;)
        {
            var operand = Operands[code[at] == TwoByteCode ? (short)(code[at++] << 8 | code[at++]) : code[at++]];
            if (operand == OperandType.InlineMethod && BitConverter.ToInt32(code, at) is var token && token >>> 24 != MethodDefinition)
                yield return method.Module.ResolveMethod(token, ofType, own)!;
            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }
}
