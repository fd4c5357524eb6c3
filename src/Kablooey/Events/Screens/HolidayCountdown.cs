using static Kablooey.Events.ThemedEventTypes;

namespace Kablooey.Events;

/// <summary>Builds the plate that counts down the last week before a holiday, and is hidden for the rest of the year.</summary>
public static class HolidayCountdown
{
    private const int DaysOfNotice = 7;
    private static readonly Vec2 Size = (244, 76), LineBox = (160, 30);

    private static readonly (string Name, int Month, int Day, ThemedEventTypes Emblem)[] Holidays =
    [
        ("Valentine's Day", 2, 14, Valentines2022),
        ("St Patrick's Day", 3, 17, StPatties2021),
        ("Halloween", 10, 31, Halloween2021),
        ("Christmas", 12, 25, Christmas2020),
        ("New Year", 1, 1, NewYears2021),
    ];

    public static CountdownDisplay Place(SceneObject canvas, Spot at)
    {
        var plate = canvas.Card(Palette.Slate, at, Size);
        return canvas.Add(new CountdownDisplay
        {
            displayRoot = plate,
            splashDisplay = plate.Icon(null, At.Left(8, 2), 62),
            titleDisplay = plate.Caption("", At.TopRight(12, 7), 24, box: LineBox, align: TextAlign.Centre),
            countdownDisplay = plate.Caption("", At.BottomRight(12, 11), 24, Palette.Yellow, LineBox, TextAlign.Centre),
            countdownFormat = "in {0}D {1}H {2}M",
            displayEvents = Announcements(),
        });
    }

    // A plain loop: a query over the table's tuples would be compiled as the title is built, some milliseconds of that frame.
    private static CountdownDisplay.DisplayEvent[] Announcements()
    {
        var announcements = new List<CountdownDisplay.DisplayEvent>(Holidays.Length);
        foreach (var (name, month, day, emblem) in Holidays)
        {
            if (Next(month, day) is { } next) announcements.Add(Announce(name, next, emblem));
        }

        return [.. announcements];
    }

    /// <summary>Null when the calendar ends before the holiday comes again.</summary>
    private static DateTime? Next(int month, int day)
    {
        var thisYears = new DateTime(Clock.LocalNow.Year, month, day);
        if (thisYears > Clock.LocalNow) return thisYears;
        return thisYears.Year < DateTime.MaxValue.Year ? thisYears.AddYears(1) : null;
    }

    private static CountdownDisplay.DisplayEvent Announce(string name, DateTime date, ThemedEventTypes emblem) => new()
    {
        title = name, splash = EventThemes.Of(emblem)?.Icon, startDate = date.AddDays(-DaysOfNotice), endDate = date, showCountdown = true,
    };
}
