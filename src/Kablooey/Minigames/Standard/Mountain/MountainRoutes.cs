/*
 * Turns rows of corners into smooth paths, by adding the foot and summit to each row, cutting its
 * corners and then walking it in equal steps.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The three ways up, from a stroll to a scramble.</summary>
internal static class MountainRoutes
{
    /// <summary>
    /// These and Corners have to stay above All, which reads them while static fields fill in
    /// written order.
    /// </summary>
    public static readonly Vec2 Foot = (-4.1, -2.8), Summit = (0.4, 1.8);

    private const float Spacing = 0.2f;
    private const int Roundings = 3;

    /// <summary>The corners between the foot and the summit, which a path cuts.</summary>
    private static readonly Vec2[][] Corners =
    [
        [(-1, -2.7), (3.7, -1.7), (-2, -0.2), (0.6, 0.8)],
        [(0, -2.9), (5, -2.3), (2, -1.2), (-3.4, -1.7), (-1.6, 0), (2.8, -0.3), (0.2, 0.9)],
        [
            (-2.6, -3), (-1.4, -2), (0, -3.2), (1.5, -2.1), (3, -3.1), (5, -2.4), (2.6, -0.7),
            (0.6, -1.6), (-1.2, -0.9), (-3.3, -1.7), (-2, 0.3), (0.4, -0.3), (2.6, 0.2), (-0.6, 1),
        ],
    ];

    /// <summary>Evenly spaced points along each path.</summary>
    public static IReadOnlyList<Vec2[]> All { get; } = [.. Corners.Select(corners => Paced(Rounded([Foot, .. corners, Summit], Roundings)))];

    /// <summary>
    /// Each pass doubles the points and keeps both ends: 6 become 12, then 24, then 48.
    /// </summary>
    private static Vec2[] Rounded(Vec2[] line, int times) =>
        times == 0 ? line : Rounded([line[0], .. line.Zip(line[1..], MiddleHalf).SelectMany(ends => ends), line[^1]], times - 1);

    private static Vec2[] MiddleHalf(Vec2 from, Vec2 to) => [Vec2.Lerp(from, to, 0.25f), Vec2.Lerp(from, to, 0.75f)];

    /// <summary>
    /// Corners nearer than a step are passed over, and a last stretch under 0.2 is dropped, so a
    /// path may stop just short of the summit.
    /// </summary>
    private static Vec2[] Paced(Vec2[] line)
    {
        List<Vec2> points = [line[0]];
        foreach (var corner in line)
        {
            while (Vec2.Distance(points[^1], corner) >= Spacing) points.Add(Vec2.MoveTowards(points[^1], corner, Spacing));
        }
        return [.. points];
    }
}
