namespace Kablooey.Engine;

/// <summary>Everything a game takes from the world outside it. The window, the workbench and the tests each supply their own.</summary>
public sealed record Host
{
    /// <summary>The folder of saved files.</summary>
    public required string DataFolder { get; init; }

    /// <summary>What the saved files are written with; a test puts one here that fails.</summary>
    public Disk Disk { get; init; } = new();

    public int Seed { get; init; }

    /// <summary>The calendar. Game time does not come from here: it is counted in steps.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>True in a real window, where art and sounds are prepared in the background and a load waits for them.</summary>
    public bool IsLive { get; init; }

    /// <summary>What the sound device pulls from. Without one, sounds keep their timing but are never rendered.</summary>
    public Mixer? Mixer { get; init; }

    public bool IsDevelopment { get; init; }

    /// <summary>The player's language as a tag such as "en" or "zh-CN".</summary>
    public string Language { get; init; } = "en";

    /// <summary>Opens an address in the player's browser.</summary>
    public Action<string> OpenAddress { get; init; } = _ => { };

    /// <summary>Hears every log line from the game's first moment.</summary>
    public Action<LogEntry>? OnLog { get; init; }
}
