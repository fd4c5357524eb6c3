namespace Kablooey.Artwork;

/// <summary>Repeatable noise: a recipe sounds the same every time and never draws on the game's random numbers.</summary>
internal struct NoiseStream(int seed)
{
    private uint _state = (uint)seed * 2654435761u | 1;

    /// <summary>-1 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state / (float)int.MaxValue;
    }

    /// <summary>0 to 1.</summary>
    public float NextUnit() => Math.Abs(Next());
}
