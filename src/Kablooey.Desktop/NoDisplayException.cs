namespace Kablooey.Desktop;

/// <summary>No window can be opened. The message is one line, fit to show the player.</summary>
public sealed class NoDisplayException(string reason) : Exception($"Kablooey cannot open its window: {reason}.");
