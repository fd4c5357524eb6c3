namespace Kablooey.Workbench;

/// <summary>A calendar that moves only when it is told to.</summary>
internal sealed class FakeCalendar(DateTime utcNow, TimeZoneInfo zone) : TimeProvider
{
    public DateTime UtcNow { get; set; } = utcNow;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => new(UtcNow.Ticks, TimeSpan.Zero);
}
