namespace Kablooey.Artwork;

/// <summary>The sheets that the catalogue's parts are drawn from. Only the few sprites that are worn ever get baked.</summary>
internal static class PartArt
{
    private static readonly Sheet[] Wardrobes =
        [BeanArt.Wardrobe, Sheets.Get("PartsHair"), Sheets.Get("PartsFace"), Sheets.Get("PartsNeck"), Sheets.Get("PartsEvents")];

    /// <summary>The props of the deaths, and an icon for each under its clip's name.</summary>
    public static Sheet Deaths { get; } = Sheets.Get("DeathProps");

    public static Atlas AtlasOf(string name)
    {
        var prefix = name + ".";
        return new(Wardrobes.First(sheet => sheet.Ids.Any(id => id.StartsWith(prefix, StringComparison.Ordinal))), name);
    }

    /// <summary>Reads them ahead of time, so that the first bean to be dressed does not wait for a file.</summary>
    public static void ReadSheets()
    {
        foreach (var sheet in Wardrobes.Append(Deaths)) _ = sheet.Ids;
    }
}
