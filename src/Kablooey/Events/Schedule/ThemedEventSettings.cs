namespace Kablooey.Events;

/// <summary>Whether an event runs for ever, under its duration rule or not at all.</summary>
public enum ThemedEventActivityLoadState { IsPerpetualEvent, IsActivateable, IsDisabled }

/// <summary>How an event that is not perpetual comes to its end.</summary>
public enum ThemedEventDurationType { EndAfterXNumOfDays, EndOnSpecificDay }

/// <summary>The circumstances in which an event starts.</summary>
public enum ThemedEventTriggerType { StartedForFirstTime, NotFirstTimeStarted, EventHasEndedButHasOptionToExtend }

/// <summary>Which events run and for how long.</summary>
public sealed class ThemedEventSettings
{
    public const string ResourcePath = "ThemedEventSettings";

    /// <summary>Indexed by <see cref="ThemedEventTypes"/>; an event beyond the last row never runs.</summary>
    public EventStartEndDates[] defaultEventDates { get; init; } = [];

    public sealed record EventStartEndDates
    {
        public ThemedEventActivityLoadState eventActivityLoadState { get; init; } = ThemedEventActivityLoadState.IsDisabled;

        public ThemedEventDurationType eventDurationType { get; init; } = ThemedEventDurationType.EndOnSpecificDay;

        /// <summary>Counted from the player's own start.</summary>
        public int eventDurationDays { get; init; } = 7;

        /// <summary>UTC.</summary>
        public long eventEndDateTicks { get; init; }

        /// <summary>Applied one after another.</summary>
        public EventExtensionInfo[] eventExtensions { get; init; } = [];

        /// <summary>Smaller comes first.</summary>
        public int priorityOrder { get; init; }

        public bool CanActivateEvent => eventActivityLoadState < ThemedEventActivityLoadState.IsDisabled;
    }

    public sealed record EventExtensionInfo(int coinCostToExtend = 24000, int extensionDurationInDays = 1);

    /// <summary>One entry of a table of settings that vary by event.</summary>
    public abstract class EventValues<T>
    {
        public abstract IEnumerable<T?> values { get; }
    }

    public abstract class EventValue<T> : EventValues<T>
    {
        public abstract T? value { get; }

        public override IEnumerable<T?> values => [value];
    }

    public abstract class ClassValueBase<T> : EventValue<T> where T : class;

    public abstract class ClassValuesStorageBase<T> : EventValues<T> where T : class;

    public abstract class StructValueBase<T> : EventValue<T> where T : struct;

    public abstract class StructValuesStorageBase<T> : EventValues<T> where T : struct;

    public sealed class EventString(string? name) : ClassValueBase<string>
    {
        public override string? value => name;
    }

    public sealed class EventStrings(params string?[] strings) : ClassValuesStorageBase<string>
    {
        public override IEnumerable<string?> values => strings;
    }

    public sealed class IntValue(int storedIntVal) : StructValueBase<int>
    {
        public override int value => storedIntVal;
    }

    public sealed class FloatValue(float storedFloatVal) : StructValueBase<float>
    {
        public override float value => storedFloatVal;
    }
}
