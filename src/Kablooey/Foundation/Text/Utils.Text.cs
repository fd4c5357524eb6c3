/*
 * Builds text from letters and digits, drawing each separately, so characters may repeat; a
 * negative length throws.
 */
namespace Kablooey.Common;

public static partial class Utils
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static string RandomString(int numberOfCharacters) =>
        string.Concat(Enumerable.Range(0, numberOfCharacters).Select(_ => Alphabet[Rng.Range(0, Alphabet.Length)]));
}
