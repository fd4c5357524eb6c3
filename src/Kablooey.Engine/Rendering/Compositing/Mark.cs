using System.Numerics;

namespace Kablooey.Engine;

/// <summary>A shape waiting to be painted: filled with a picture, with a soft line or else with plain colour.</summary>
/// <param name="Clip">A clip that is not upright. An upright one is already in the shape's box.</param>
/// <param name="FromDevice">From device pixels to the picture's, or to the line's own space.</param>
/// <param name="Line">Half the line's length and half its width.</param>
internal record struct Mark(Convex Shape, Convex? Clip, Ink Ink, Matrix3x2 FromDevice, Texels? Texels, Vector2? Line);
