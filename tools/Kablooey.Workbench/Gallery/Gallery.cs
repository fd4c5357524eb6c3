namespace Kablooey.Workbench;

/// <summary>A group of exhibits. Each class derived from it is found by itself, and serves "sheet", "open" and "bench".</summary>
public abstract class Gallery
{
    public abstract IEnumerable<Exhibit> Exhibits { get; }

    public static List<Exhibit> Everything() => [.. Discovery.All<Gallery>().SelectMany(gallery => gallery.Exhibits)];

    public static List<Exhibit> Select(string subject) => Arguments.Select(subject, Everything(), exhibit => exhibit.Name);
}
