namespace Kablooey.Beans;

/// <summary>A panel that opens together with a tab or a page.</summary>
public class ExtraSet : EditorPanel;
