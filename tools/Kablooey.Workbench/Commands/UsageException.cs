namespace Kablooey.Workbench;

/// <summary>The command line asks for something that the command cannot do.</summary>
public sealed class UsageException(string message) : Exception(message);
