/*
 * Dunks the cookies and stacks them to a fixed layout. Play waits until the game takes input,
 * sorts the active cookies and gives each a place; Carry then takes one cookie through the milk
 * and on to that place. Places come from the index alone, not from where earlier cookies landed.
 */
using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>
/// Takes the cookies from the top of the pile down: lifts each clear of the others, lowers it into the milk, then carries it over
/// the plate and lets go just above the next free place there.
/// </summary>
public sealed class UlboHoliday2018Player : AutoPlayer<UlboHoliday2018Controller>
{
    private const float CarrySpeed = 2400, SettleSpeed = 1000, Clearance = 0.45f;

    public override double PosterMoment => 0.45;

    protected override IEnumerator Play()
    {
        yield return Until(() => Game.TakesInput);
        var plate = Game.destinationPlateBox;
        var cookies = Game.cookies.Where(cookie => cookie.Object.Active).OrderByDescending(cookie => cookie.Object.Y).ToList();
        foreach (var (i, cookie) in cookies.Index())
        {
            var column = i % 3;
            var row = i / 3;
            // Fills rows of three from the bottom up: index 4 gives column 1 and row 1, which is
            // the middle of the plate, 0.4 above the first row.
            Vec2 place = ((plate.LeftBoundary + plate.RightBoundary) / 2 + (column - 1) * 0.95f, UlboHoliday2018Scene.PlatePlace.Y + 0.4f + row * 0.4f);
            yield return Carry(cookie, place);
        }
    }

    private IEnumerator Carry(UlboHoliday2018Cookie cookie, Vec2 place)
    {
        yield return MoveTo(cookie.Object.Position);
        yield return Press();
        var milk = UlboHoliday2018Scene.MilkCentre;
        var high = UlboHoliday2018Scene.GlassPlace.Y + 1.72f + Clearance;
        yield return MoveTo(new Vec3(cookie.Object.X, high, 0), CarrySpeed);
        yield return MoveTo(new Vec3(milk.X, high, 0), CarrySpeed);
        yield return MoveTo(new Vec3(milk.X, milk.Y, 0), SettleSpeed);
        // Holds the cookie in the milk until it is wet, but moves on after StepsPerSecond passes
        // at the latest.
        for (var step = 0; step < Clock.StepsPerSecond && !cookie.CookieIsWet; step++) yield return null;
        yield return MoveTo(new Vec3(milk.X, high, 0), CarrySpeed);
        yield return MoveTo(new Vec3(place.X, high, 0), CarrySpeed);
        yield return MoveTo(new Vec3(place.X, place.Y + 0.2f, 0), SettleSpeed);
        // The cookie must be both within 0.21 of the drop point and no faster than 1.5, or it
        // could be let go while still swinging; the wait is limited in the same way.
        for (var step = 0; step < Clock.StepsPerSecond && (Vec2.Distance(cookie.Object.XY, place + (0, 0.2f)) > 0.21f || cookie.CookieDragger.CurrentVelocity.Length > 1.5f); step++) yield return null;
        yield return Release();
        yield return Pause(0.05);
    }
}
