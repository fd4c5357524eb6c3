namespace Kablooey.Engine;

/// <summary>One live particle. <see cref="Unit"/> is how long a world unit is in the space that it moves in.</summary>
internal struct Particle
{
    public Sprite Sprite;
    public Color Color;
    public Vec2 Position, Velocity;
    public float Age, Life, Unit, Size, Angle, Spin, Tumble, Phase;
}
