using System.Globalization;

namespace Kablooey.Workbench;

/// <summary>One thing the workbench can be asked to do.</summary>
public abstract class Command
{
    public abstract string Name { get; }

    /// <summary>What may follow the name. An option that is not written here is refused.</summary>
    public abstract string Usage { get; }

    public abstract string Summary { get; }

    /// <summary>Does the work and returns the exit code.</summary>
    public abstract int Run(Arguments arguments);

    /// <summary>Prints one tab-separated row of results.</summary>
    protected static void Row(params object[] cells) =>
        Console.WriteLine(string.Join('\t', cells.Select(cell => Convert.ToString(cell, CultureInfo.InvariantCulture))));
}
