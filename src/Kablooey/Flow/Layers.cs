namespace Kablooey.Flow;

/// <summary>The order of the canvases that lie over the scenes, whose own cameras and canvases stay below 100.</summary>
public static class Layers
{
    public const int Instructions = 110;
    public const int ScoreScreen = 200;
    public const int TimerBar = 205;
    public const int ProgressMap = 210;
    public const int FasterCue = 250;
    public const int Pause = 300;
    public const int Store = 350;
    public const int Popups = 400;
    public const int Adverts = 500;
    public const int Fader = 600;
    public const int Errors = 700;
}
