namespace Kablooey.Events;

// PENDING: everything. The stations' tunes are Tunes.OfEvent(eventName).
public static class ThemedPlatformManager
{
    public static Sound? StationBGM => null;
}
