namespace Kablooey.Minigames.Standard;

/// <summary>One dot of the line that the mustard must follow.</summary>
public sealed class HotdogLineSegment : PukeCheck;
