using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Kablooey.Engine;

/// <summary>
/// An SVG file of sprites. Each top-level <c>&lt;g id&gt;</c> is one; the group's own origin is its pivot, and its
/// <c>transform</c> only lays the sheet out for the artist. <c>data-box="x y w h"</c> fixes its bounds instead of
/// measuring them, and <c>data-opaque="true"</c> promises that it fills them. Shared by all games and threads.
/// </summary>
public sealed class Sheet : IPreloadable
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly Lazy<Dictionary<string, VectorArt>> _art;
    private readonly ConcurrentDictionary<string, VectorSprite> _sprites = new();
    private int _users;

    public Sheet(string name, Func<XElement> read)
    {
        Name = name;
        _art = new(() => SheetReader.Read(read()));
    }

    public string Name { get; }

    /// <summary>
    /// Readies the SVG reader with a sheet of one dot. The first sheet that it reads takes it several times as long as the next, and
    /// others wait for it meanwhile, so a game starts this before it reads the sheets that its first frames wait for.
    /// </summary>
    public static void ReadyReader()
    {
        var dot = new XElement(Svg + "g", new XAttribute("id", "dot"), new XElement(Svg + "circle", new XAttribute("r", 1)));
        SheetReader.Read(new XElement(Svg + "svg", dot));
    }

    /// <summary>The ids of its sprites. Reads the file if that has not happened yet.</summary>
    public IReadOnlyCollection<string> Ids => _art.Value.Keys;

    /// <summary>A handle that costs nothing until the sprite is measured or drawn.</summary>
    public VectorSprite this[string id] => _sprites.GetOrAdd(id, static (id, sheet) => sheet.Handle(id), this);

    public void Preload()
    {
        Hold();
        foreach (var id in Ids) this[id].Preload();
    }

    public void Hold() => Interlocked.Increment(ref _users);

    public void Release()
    {
        if (Interlocked.Decrement(ref _users) > 0) return;
        foreach (var sprite in _sprites.Values) sprite.Release();
    }

    private VectorSprite Handle(string id) => new(
        id,
        () => _art.Value.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"The sheet {Name} has no sprite '{id}'."),
        () => _art.IsValueCreated);
}
