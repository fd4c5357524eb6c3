using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>
/// The textures of the baked pictures that a window has lately drawn. They are the only full-size copies, and any of them can be
/// made again within the frame, so those out of sight are let go early. Use it from the window's thread.
/// With no graphics context they are plain pixels in memory.
/// </summary>
public sealed class TextureShelf(GRContext? context) : IDisposable
{
    // Beyond this, a new texture takes the place of ones that are out of sight. What is in sight stays, whatever its size.
    private const long RoomyBytes = 24L << 20;
    private const int FramesUntilOutOfSight = 1, FramesUntilForgotten = 600, FramesBetweenSweeps = 30;

    // Pictures in memory that nobody will draw again, such as a counter's last numbers, lend their memory to new ones. Only small
    // ones are kept for it, and only a few, so that little is held that nothing uses.
    private const long LargestSpare = 256 << 10;
    private const int MostSpares = 4;

    // Pictures that a later frame will show are readied only in a frame that has unpacked or uploaded less than this, about a
    // millisecond's work, for those that it draws itself and those foreseen.
    private const long ForesightBytesPerFrame = 3L << 20;

    private readonly Dictionary<PackedPixels, Entry> _entries = [];
    private readonly List<ReadyImage> _spares = [];
    private readonly Crew? _crew;
    private SKData? _unpackingRoom;
    private long _frame, _bytes, _bytesThisFrame;
    private bool _hasDropped;

    // Drawings played back on other threads read pictures of this shelf, which must not be dropped or reused until they are done.
    private int _lent;

    internal TextureShelf(Crew crew) : this(context: null) => _crew = crew;

    /// <summary>How many pictures it holds.</summary>
    internal int Count => _entries.Count;

    // Held in the dictionary itself, since a texture is fetched anew whenever a picture is shown for the first time.
    private struct Entry(ReadyImage texture)
    {
        public readonly ReadyImage Texture => texture;
        public long LastDrawn { get; set; }
    }

    /// <summary>
    /// Keeps every picture that it holds as it is until <see cref="GiveBack"/> is called as often: until then it waits before it
    /// lets one go or hands one out. Either may be called from any thread.
    /// </summary>
    internal void Lend() => Interlocked.Increment(ref _lent);

    internal void GiveBack() => Interlocked.Decrement(ref _lent);

    private void WaitUntilReturned()
    {
        // Nearly always given back long since, and otherwise within a millisecond or two: the wait never sleeps a whole one.
        for (var spin = new SpinWait(); Volatile.Read(ref _lent) > 0;) spin.SpinOnce(sleep1Threshold: -1);
    }

    /// <summary>Call it once the frame has been handed to the driver.</summary>
    public void EndFrame()
    {
        WaitUntilReturned();
        var isSweepDue = ++_frame % FramesBetweenSweeps == 0;
        if (isSweepDue) Sweep();

        // Skia would keep a dropped texture in case another of the very same size is wanted.
        if (isSweepDue || _hasDropped) context?.PurgeUnlockedResources(scratchResourcesOnly: true);
        _hasDropped = false;
        _bytesThisFrame = 0;
        _unpackingRoom?.Dispose();
        _unpackingRoom = null;
    }

    private void Sweep()
    {
        foreach (var (pixels, entry) in _entries)
        {
            if (pixels.IsDisposed || _frame - entry.LastDrawn > FramesUntilForgotten) Drop(pixels);
        }

        MakeRoom();
    }

    private void MakeRoom()
    {
        while (_bytes > RoomyBytes && LongestOutOfSight() is { } unwanted) Drop(unwanted);
    }

    public void Dispose()
    {
        WaitUntilReturned();
        foreach (var pixels in _entries.Keys) Drop(pixels);
        foreach (var spare in _spares) spare.Dispose();
        _spares.Clear();
        _unpackingRoom?.Dispose();
    }

    internal ReadyImage Fetch(PackedPixels pixels)
    {
        WaitUntilReturned();
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, pixels);
        if (Unsafe.IsNullRef(ref entry))
        {
            _bytes += pixels.Info.BytesSize;
            _bytesThisFrame += pixels.Info.BytesSize;
            MakeRoom();
            _entries[pixels] = new(Upload(pixels)) { LastDrawn = _frame };
            return _entries[pixels].Texture;
        }

        if (entry.LastDrawn < _frame) entry.Texture.HasLasted = true;
        entry.LastDrawn = _frame;
        return entry.Texture;
    }

    /// <summary>
    /// Readies a picture that is not drawn yet but soon will be, as <see cref="Fetch"/> would, but only while this frame has time
    /// to spare for it; one that is ready already is kept. The pictures of a screen about to come up are so readied a few each
    /// frame, and its first frame finds them all there. Returns whether it is ready.
    /// </summary>
    internal bool Foresee(PackedPixels pixels)
    {
        if (_bytesThisFrame >= ForesightBytesPerFrame && !_entries.ContainsKey(pixels)) return false;
        Fetch(pixels);
        return true;
    }

    private ReadyImage Upload(PackedPixels pixels)
    {
        if (context == null) return Spare(pixels) ?? new(pixels, _crew);
        if (_unpackingRoom == null || _unpackingRoom.Size < pixels.Info.BytesSize)
        {
            _unpackingRoom?.Dispose();
            _unpackingRoom = SKData.Create(pixels.Info.BytesSize);
        }

        // A picture too large for one texture is left to Skia, which draws it in tiles.
        using var unpacked = pixels.UnpackInto(_unpackingRoom);
        return new(unpacked.ToTextureImage(context, mipmapped: false, budgeted: false) ?? pixels.Unpack(), shelvedFrom: pixels);
    }

    private ReadyImage? Spare(PackedPixels pixels)
    {
        var needed = pixels.Info.BytesSize64;
        if (needed > LargestSpare) return null;
        if (_spares.Count == 0) DropUnwantedSmall();
        var best = -1;
        for (var i = 0; i < _spares.Count; i++)
        {
            if (_spares[i].Room >= needed && (best < 0 || _spares[i].Room < _spares[best].Room)) best = i;
        }

        if (best < 0) return null;
        var spare = _spares[best];
        _spares.RemoveAt(best);
        try
        {
            spare.Reuse(pixels, _crew);
            return spare;
        }
        catch
        {
            spare.Dispose();
            throw;
        }
    }

    // Pictures whose pixels are gone are otherwise only let go at the next sweep.
    private void DropUnwantedSmall()
    {
        PackedPixels? unwanted = null;
        foreach (var (pixels, entry) in _entries)
        {
            if (pixels.IsDisposed && entry.LastDrawn < _frame && entry.Texture.Room is > 0 and <= LargestSpare) unwanted = pixels;
        }

        if (unwanted != null) Drop(unwanted);
    }

    private PackedPixels? LongestOutOfSight()
    {
        (PackedPixels? Pixels, long LastDrawn) oldest = (null, _frame - FramesUntilOutOfSight);
        foreach (var (pixels, entry) in _entries)
        {
            if (pixels.IsDisposed && entry.LastDrawn < _frame) return pixels;
            if (entry.LastDrawn < oldest.LastDrawn) oldest = (pixels, entry.LastDrawn);
        }

        return oldest.Pixels;
    }

    private void Drop(PackedPixels pixels)
    {
        _entries.Remove(pixels, out var entry);
        if (entry.Texture.Room is > 0 and <= LargestSpare && _spares.Count < MostSpares && !entry.Texture.HasImage) _spares.Add(entry.Texture);
        else entry.Texture.Dispose();
        _hasDropped = true;
        _bytes -= pixels.Info.BytesSize;
    }
}
