namespace Kablooey.Engine;

/// <summary>Where a visible character stands: the middle of its base line, in pixels, and its turn about that point.</summary>
public readonly record struct GlyphPlace(Vec2 Foot, float Angle = 0);
