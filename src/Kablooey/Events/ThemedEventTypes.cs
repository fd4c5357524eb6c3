namespace Kablooey.Events;

/// <summary>The themed events. A value indexes the event's settings and its name is part of stored keys, so neither may change.</summary>
public enum ThemedEventTypes
{
    DefaultPlatform,
    SpecialEvent2021,
    Event03,
    Event04,
    Event05,
    Event06,
    Event07,
    AroundTheWorld,
    Christmas2020,
    NewYears2021,
    Winter2020,
    LunarNewYear2021,
    StPatties2021,
    Easter2021,
    July4th2021,
    AmericanSummer2021,
    AthleticsCarnival2021,
    Halloween2021,
    Thanksgiving2021,
    Christmas2021,
    Valentines2022,
    Event22,
    Event23,
    Event24,
}
