/*
 * Stacks the gifts by planning each landing spot from box sizes, not by watching where gifts come
 * to rest. Play sorts the active gifts, chooses a target for each and keeps a list of column tops;
 * Carry then moves one gift to its target. The order matters, because each target builds on the
 * columns recorded before it.
 */
using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>
/// Takes the gifts from the top of the pile down, lays them along the sleigh's floor from the back, then sets each of the rest on
/// the lowest gift below that is wide enough, and lets go just above it.
/// </summary>
public sealed class SantaHoliday2018Player : AutoPlayer<SantaHoliday2018Controller>
{
    private const float Gap = 0.08f, DropHeight = 0.2f, CarrySpeed = 2400, Clearance = 0.35f, LowestCarry = -0.15f, SettlingSpeed = 900;

    public override double PosterMoment => 0.5;

    protected override IEnumerator Play()
    {
        var box = Game.stackingBoundingBox;
        var gifts = Game.gifts.Where(gift => gift.Object.Active).OrderByDescending(gift => gift.Object.Y).ToList();
        var floor = SantaHoliday2018Scene.SleighPlace.Y;
        var (x, columns) = (box.LeftBoundary + Gap, new List<(float X, float Top, float Width)>());
        foreach (var gift in gifts)
        {
            var size = Size(gift);
            Vec2 target;
            // With boundaries at -2 and 2, a first gift 1 wide starts at x = -1.92, is centred on
            // -1.42 and moves x on to -0.84.
            if (x + size.X <= box.RightBoundary - Gap)
            {
                target = (x + size.X / 2, floor + size.Y / 2 + DropHeight);
                columns.Add((target.X, floor + size.Y, size.X));
                x += size.X + Gap;
            }
            else
            {
                // False sorts before true, so columns no more than 0.3 narrower than the gift come
                // first, the lowest top leading; if none qualifies, the lowest of the narrow ones
                // is used.
                var (place, column) = columns.Index().OrderBy(entry => entry.Item.Width < size.X - 0.3f).ThenBy(entry => entry.Item.Top).First();
                var centre = Math.Clamp(column.X, box.LeftBoundary + size.X / 2, box.RightBoundary - size.X / 2);
                target = (centre, column.Top + size.Y / 2 + DropHeight);
                columns[place] = column with { Top = column.Top + size.Y };
            }
            yield return Carry(gift, target);
        }
    }

    private static Vec2 Size(Physics2DDragger gift) => gift.Object.Get<BoxCollider>().Size;

    private IEnumerator Carry(Physics2DDragger gift, Vec2 target)
    {
        yield return MoveTo(gift.Object.XY);
        yield return Press();
        var high = Math.Max(target.Y + Clearance, LowestCarry);
        Vec2 lift = (gift.Object.X + 0.2f, high + 0.3f);
        yield return MoveTo(lift, CarrySpeed);
        // Waits for the gift to follow the pointer up, but for no more than StepsPerSecond passes,
        // so a stuck gift cannot stall the run.
        for (var step = 0; step < Clock.StepsPerSecond && gift.Object.Y < high - 0.3f; step++) yield return null;
        yield return MoveTo((target.X, high), CarrySpeed);
        yield return MoveTo(target, SettlingSpeed);
        for (var step = 0; step < Clock.StepsPerSecond && Vec2.Distance(gift.Object.XY, target) > 0.22f; step++) yield return null;
        yield return Release();
        yield return Pause(0.1);
    }
}
