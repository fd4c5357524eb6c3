/*
 * Builds the table of move sets in the form that MinigameIntroController plays. An entry in All
 * states only how the start of each part differs from its rest; Make passes the parts to Timed,
 * which adds the resting place, the colours and one curve from Entrance for position, rotation and
 * scale. Curve times are fractions of the overlay's progress from 0 to 1, so the moves stretch
 * with its duration.
 */
using Move = Kablooey.Flow.MinigameIntroController.ProgrammaticAnimationData;
using MoveSet = Kablooey.Flow.MinigameIntroController.ProgrammaticAnimationSet;

namespace Kablooey.Flow;

/// <summary>The ways in which the instructions make their entrance and exit.</summary>
public static class IntroMoves
{
    /// <summary>
    /// These stand above All because static fields are initialised in the order they are written,
    /// and Timed reads them while All is being built.
    /// </summary>
    public static readonly Vec2 IconPlace = (0, 190), HeaderPlace = (0, 20), SubtitlePlace = (0, -92);

    /// <summary>
    /// Opaque from 0.06 to 0.92 and clear at both ends. It must stay above Dim and All, which would
    /// otherwise copy a curve that is not yet set.
    /// </summary>
    private static readonly Curve Fade = Curve.Straight((0, 0), (0.06, 1), (0.92, 1), (1, 0));
    /// <summary>
    /// Sets no position or scale, so Apply holds the dark layer at position zero and full size
    /// while its opacity goes to 0.55 and back.
    /// </summary>
    private static readonly Move Dim =
        new() { startColour = Palette.Ink.WithAlpha(0), endColour = Palette.Ink.WithAlpha(0.55f), colourCurve = Fade };

    public static readonly MoveSet[] All =
    [
        Make("Pop", new() { startScale = Vec2.Zero }, new() { startScale = Vec2.Zero }, new() { startScale = Vec2.Zero }, leavesForward: false),
        Make("Slam", new() { startPosition = (0, 300) }, new() { startScale = (2.6, 2.6) }, new() { startPosition = (0, -320) },
            leavesForward: false),
        Make("Drive by", new() { startPosition = (800, 0), startRotation = (0, 0, -200) }, new() { startPosition = (-1300, 0) },
            new() { startPosition = (1300, 0) }, leavesForward: true),
        Make("Twirl", new() { startScale = Vec2.Zero, startRotation = (0, 0, -180) },
            new() { startScale = Vec2.Zero, startRotation = (0, 0, 200) }, new() { startScale = (1, 0) }, leavesForward: false),
        Make("Drop", new() { startPosition = (0, 500) }, new() { startPosition = (0, 520), startRotation = (0, 0, 14) },
            new() { startPosition = (0, 560), startRotation = (0, 0, -8) }, leavesForward: true),
    ];

    /// <summary>
    /// The delays stagger the arrival: header, subtitle, then icon, which settles at 0.06 + 0.13 =
    /// 0.19. The exit is not delayed, so all leave together from 0.87. With leavesForward the curve
    /// ends at 2, as far past the rest as the start was before it: the "Drive by" icon goes from x
    /// 800 through 0 to -800. A part that grows from zero scale would leave at double size that
    /// way, so those sets pass false.
    /// </summary>
    private static MoveSet Make(string name, Move icon, Move header, Move subtitle, bool leavesForward) => new()
    {
        name = name,
        headerAnimationData = Timed(header, HeaderPlace, Palette.Yellow, Entrance(0, leavesForward)),
        subtitleAnimationData = Timed(subtitle, SubtitlePlace, Color.White, Entrance(0.03, leavesForward)),
        iconAnimationData = Timed(icon, IconPlace, Color.White, Entrance(0.06, leavesForward)),
        darkenatorAnimationData = Dim,
    };

    /// <summary>Completes a move whose start is given as an offset from its resting place.</summary>
    private static Move Timed(Move move, Vec2 place, Color colour, Curve curve) => move with
    {
        startPosition = move.startPosition + place,
        endPosition = place,
        positionCurve = curve,
        rotationCurve = curve,
        scaleCurve = curve,
        startColour = colour.WithAlpha(0),
        endColour = colour,
        colourCurve = Fade,
    };

    // In with an overshoot, a long hold for reading, then a wind-up and out: either back the way it came or on through.
    private static Curve Entrance(double delay, bool leavesForward) => Curve.Smooth(
        (delay, 0), (delay + 0.08, 1.08), (delay + 0.13, 1), (0.87, 1), (0.92, leavesForward ? 0.97 : 1.06), (1, leavesForward ? 2 : 0));
}
