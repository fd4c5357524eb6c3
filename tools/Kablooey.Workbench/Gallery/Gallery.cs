namespace Kablooey.Workbench;

/// <summary>A group of exhibits. Each class derived from it is found by itself, and serves "sheet", "open" and "bench".</summary>
public abstract class Gallery
{
    public abstract IEnumerable<Exhibit> Exhibits { get; }

    /// <summary>Whether it lays out a kit for developers, rather than showing what a player sees.</summary>
    public virtual bool IsShowcase => false;

    public static List<Exhibit> Screens() => [.. Discovery.All<Gallery>().Where(gallery => !gallery.IsShowcase).SelectMany(gallery => gallery.Exhibits)];

    public static List<Exhibit> Everything() => [.. Discovery.All<Gallery>().SelectMany(gallery => gallery.Exhibits)];

    public static List<Exhibit> Select(string subject) => Arguments.Select(subject, Everything(), exhibit => exhibit.Name);
}
