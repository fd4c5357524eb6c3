namespace Kablooey.Engine;

/// <summary>The frames of a GIF, or the one frame of a still picture.</summary>
public sealed class AnimatedPicture(IReadOnlyList<AnimatedPicture.Frame> frames)
{
    // What viewers have always made of a frame that states no time.
    private const float UnstatedSeconds = 0.1f;

    public readonly record struct Frame(TextureSprite Sprite, float Seconds);

    public IReadOnlyList<Frame> Frames => frames;

    public float Seconds { get; } = frames.Sum(frame => frame.Seconds);

    /// <summary>Keeps the frames before any damage; null if there are none.</summary>
    public static AnimatedPicture? Decode(ReadOnlySpan<byte> file)
    {
        using var codec = Texture.OpenCodec(file);
        if (codec == null) return null;

        var (frames, timing) = (new List<Frame>(), codec.FrameInfo);
        for (var i = 0; i < Math.Max(1, timing.Length) && Texture.DecodeFrame(codec, i) is { } texture; i++)
        {
            frames.Add(new(texture.ToSprite(), i < timing.Length && timing[i].Duration > 0 ? timing[i].Duration / 1000f : UnstatedSeconds));
        }

        return frames.Count > 0 ? new(frames) : null;
    }

    /// <summary>The frame that shows at a time; past the end, the last.</summary>
    public TextureSprite At(float seconds)
    {
        var index = 0;
        while (index < frames.Count - 1 && (seconds -= frames[index].Seconds) >= 0) index++;
        return frames[index].Sprite;
    }
}
