using System.Diagnostics;
using System.Text;
using Kablooey.Engine;

namespace Kablooey.Testing;

/// <summary>
/// Puts in a stored file's place what a broken disk or a curious player might: the bytes of a text read as Latin-1, or one of
/// "&lt;missing&gt;", "&lt;folder&gt;", "&lt;pipe&gt;", "&lt;link:TARGET&gt;" and "&lt;huge&gt;", a sound object larger than
/// any save may be.
/// </summary>
public static class PlantedEntry
{
    public const string Missing = "<missing>";
    private const string LinkMark = "<link:";

    public static void Plant(string path, string what)
    {
        if (!FolderEntry.IsLink(path) && Directory.Exists(path)) Directory.Delete(path, recursive: true);
        else File.Delete(path);

        if (what == Missing) return;
        if (what == "<folder>")
        {
            Directory.CreateDirectory(path);
            File.WriteAllText(Path.Combine(path, "inside"), "{}");
        }
        else if (what == "<pipe>") Process.Start("mkfifo", [path]).WaitForExit();
        else if (what.StartsWith(LinkMark, StringComparison.Ordinal)) File.CreateSymbolicLink(path, TargetOf(what));
        else File.WriteAllBytes(path, BytesOf(what));
    }

    /// <summary>Whether what lies at <paramref name="path"/> is what was planted, set aside whole.</summary>
    public static bool IsKept(string path, string what)
    {
        if (what == "<folder>") return File.Exists(Path.Combine(path, "inside"));
        if (what.StartsWith(LinkMark, StringComparison.Ordinal)) return new FileInfo(path).LinkTarget == TargetOf(what);
        if (what == "<pipe>") return !FolderEntry.IsLink(path) && File.Exists(path) && new FileInfo(path).Length == 0;
        return File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(BytesOf(what));
    }

    private static string TargetOf(string what) => what[LinkMark.Length..^1];

    private static byte[] BytesOf(string what) => what == "<huge>"
        ? Encoding.UTF8.GetBytes($$"""{"Money": 12345, "TotalScore": 5000, "a": 5, "Pad": "{{new string('x', FolderEntry.MaxBytes)}}"}""")
        : Encoding.Latin1.GetBytes(what);
}
