using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Kablooey.Workbench;

/// <summary>What follows a command's name: at most one subject, and options written "--name value".</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, string> options = [];

    public Arguments(IReadOnlyList<string> words, string usage)
    {
        for (var i = 0; i < words.Count; i++)
        {
            var word = words[i];
            if (!word.StartsWith("--"))
                Subject = Subject == null ? word : throw new UsageException($"Did not expect \"{word}\".");
            else if (!Regex.IsMatch(usage, Regex.Escape(word) + " "))
                throw new UsageException($"There is no option {word}.");
            else
                options[word[2..]] = ++i < words.Count ? words[i] : throw new UsageException($"{word} needs a value.");
        }
    }

    public string? Subject { get; }

    public string RequiredSubject => Subject ?? throw new UsageException("A name is needed.");

    public string? Text(string option) => options.GetValueOrDefault(option);

    public int? Number(string option) => Parse<int>(option);

    public DateTime? Date(string option) => Parse<DateTime>(option);

    public SKSizeI? Size(string option) => Text(option)?.Split('x') switch
    {
        null => null,
        [var w, var h] when int.TryParse(w, out var width) && int.TryParse(h, out var height) && width > 0 && height > 0 => new(width, height),
        _ => throw new UsageException($"--{option} is written like 1920x1080."),
    };

    /// <summary>The folder that "--out" names, created if need be.</summary>
    public string OutputFolder() => Directory.CreateDirectory(Text("out") ?? throw new UsageException("--out is needed.")).FullName;

    /// <summary>
    /// The items that a subject names: "all", or a comma-separated list of names in any case.
    /// A name that matches nothing exactly is taken as a prefix, and so is one that ends in "*".
    /// </summary>
    public static List<T> Select<T>(string subject, IReadOnlyCollection<T> items, Func<T, string> nameOf)
    {
        return subject == "all" ? [.. items] : [.. subject.Split(',').SelectMany(Matches).Distinct()];

        List<T> Matches(string name)
        {
            var found = items.Where(item => nameOf(item).Equals(name, StringComparison.OrdinalIgnoreCase)).ToList();
            if (found.Count == 0)
                found = [.. items.Where(item => nameOf(item).StartsWith(name.TrimEnd('*'), StringComparison.OrdinalIgnoreCase))];
            return found.Count > 0
                ? found
                : throw new UsageException($"Nothing is named \"{name}\". There are: {string.Join(", ", items.Select(nameOf))}.");
        }
    }

    private T? Parse<T>(string option) where T : struct, IParsable<T>
    {
        if (Text(option) is not { } text)
            return null;

        return T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new UsageException($"--{option} cannot be \"{text}\".");
    }
}
