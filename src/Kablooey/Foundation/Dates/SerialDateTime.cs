namespace Kablooey.Foundation;

/// <summary>A date kept in settings as its ticks.</summary>
public record struct SerialDateTime(long Ticks)
{
    public DateTime AsDateTime
    {
        readonly get => new(Ticks);
        set => Ticks = value.Ticks;
    }

    public static implicit operator DateTime(SerialDateTime date) => date.AsDateTime;

    public static implicit operator SerialDateTime(DateTime date) => new(date.Ticks);
}

/// <summary>A duration kept in settings as its ticks.</summary>
public record struct SerialTimeSpan(long Ticks)
{
    public TimeSpan AsTimeSpan
    {
        readonly get => new(Ticks);
        set => Ticks = value.Ticks;
    }

    public static implicit operator TimeSpan(SerialTimeSpan span) => span.AsTimeSpan;

    public static implicit operator SerialTimeSpan(TimeSpan span) => new(span.Ticks);
}
