namespace Kablooey.Workbench;

/// <summary>A hook of the game threw, or something that a play waited for never came.</summary>
public sealed class PlayFailedException(string message) : Exception(message);
