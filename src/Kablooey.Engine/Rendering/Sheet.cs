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
    private readonly Func<XElement> _read;
    private readonly ConcurrentDictionary<string, VectorSprite> _sprites = new();
    private readonly ConcurrentDictionary<string, VectorSprite[]> _strips = new();
    private Lazy<Dictionary<string, VectorArt>> _art;
    private int _users;

    public Sheet(string name, Func<XElement> read)
    {
        Name = name;
        _read = read;
        _art = Unread();
    }

    public string Name { get; }

    /// <summary>The ids of its sprites. Reads the file if that has not happened yet.</summary>
    public IReadOnlyCollection<string> Ids => Art.Value.Keys;

    /// <summary>A handle that costs nothing until the sprite is measured or drawn.</summary>
    public VectorSprite this[string id] => _sprites.GetOrAdd(id, static (id, sheet) => sheet.Handle(id), this);

    /// <summary>
    /// A sprite far wider than the screen cut into upright strips, to be drawn side by side in its place: only those on screen
    /// then take a texture's memory. Asked again, it gives the same strips.
    /// </summary>
    public IReadOnlyList<VectorSprite> Strips(string id, int count) =>
        _strips.GetOrAdd(id, static (id, made) =>
        {
            var gate = new Lock();
            return Enumerable.Range(0, made.Count).Select(index => made.Sheet.Handle(id, index, made.Count, gate)).ToArray();
        }, (Sheet: this, Count: count));

    public void Preload()
    {
        Hold();
        foreach (var id in Ids)
        {
            if (_strips.TryGetValue(id, out var strips)) Array.ForEach(strips, static strip => strip.Preload());
            else this[id].Preload();
        }
    }

    public void Hold() => Interlocked.Increment(ref _users);

    /// <summary>
    /// Once no scene uses it, frees the pixels of its sprites and forgets its drawings, which the system's heap keeps, not the
    /// collector's: a sheet is read again when it is next wanted, so a long game does not keep every minigame's art it has met.
    /// </summary>
    public void Release()
    {
        if (Interlocked.Decrement(ref _users) > 0) return;
        var art = Art;
        if (art.IsValueCreated && Interlocked.CompareExchange(ref _art, Unread(), art) == art)
        {
            foreach (var sprite in Handles) sprite.Forget();
        }
        foreach (var sprite in Handles) sprite.Release();
    }

    private IEnumerable<VectorSprite> Handles => _sprites.Values.Concat(_strips.Values.SelectMany(static strips => strips));

    private Lazy<Dictionary<string, VectorArt>> Art => Volatile.Read(ref _art);

    private Lazy<Dictionary<string, VectorArt>> Unread() => new(() => SheetReader.Read(_read()));

    private VectorSprite Handle(string id) => new(id, () => ArtOf(id), () => Art.IsValueCreated);

    private VectorSprite Handle(string id, int strip, int strips, Lock gate) =>
        new(id, () => ArtOf(id).Strip(strip, strips), () => Art.IsValueCreated, gate);

    private VectorArt ArtOf(string id) => Art.Value.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"The sheet {Name} has no sprite '{id}'.");
}
