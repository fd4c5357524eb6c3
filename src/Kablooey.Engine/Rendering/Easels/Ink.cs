namespace Kablooey.Engine;

/// <summary>The colour that a picture is multiplied by or, for a silhouette, replaced with.</summary>
internal readonly record struct Ink(Color Color, bool IsSilhouette = false);
