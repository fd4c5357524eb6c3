/*
 * Searches the game's source and data files for characters that the font can't draw, and names
 * each one with its file. Control characters and build output folders are left out.
 */
using System.Runtime.CompilerServices;
using System.Text;

namespace Kablooey.Tests;

public sealed class FontCoverageTests
{
    private static readonly string[] TextFiles = [".cs", ".svg", ".json", ".tsv", ".csv", ".txt", ".xml"];

    [Fact]
    public void EveryCharacterInTheGamesSourcesAndTablesHasAGlyph()
    {
        var files = Directory.EnumerateFiles(GameFolder(), "*", SearchOption.AllDirectories)
            .Where(path => TextFiles.Contains(Path.GetExtension(path))
                && !path.Split(Path.DirectorySeparatorChar).Intersect(["bin", "obj"]).Any())
            .ToList();
        // Runes are used instead of chars so that a character stored as a surrogate pair is looked
        // up as one.
        var missing = files.SelectMany(path => File.ReadAllText(path).EnumerateRunes().Distinct()
            .Where(character => !Rune.IsControl(character) && !Font.Has(character.Value))
            .Select(character => $"{character} in {Path.GetFileName(path)}")).ToList();

        Assert.NotEmpty(files);
        // A character known to be absent shows that Has can answer no; otherwise the search would
        // pass whatever it read.
        Assert.False(Font.Has('ก'));
        Assert.True(missing.Count == 0, $"Run scripts/subset-font.sh. No glyph for: {string.Join(", ", missing)}");
    }

    /// <summary>
    /// The compiler fills in this source file's path. It is used as if it were a folder, so the
    /// first ".." only removes the file name and the other three climb to the folder that holds
    /// tests and src.
    /// </summary>
    private static string GameFolder([CallerFilePath] string thisFile = "") => Path.GetFullPath("../../../../src/Kablooey", thisFile);
}
