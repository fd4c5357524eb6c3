/*
 * Gives the canvases their places in one stack, higher numbers over lower ones, so a new canvas
 * needs a value between those it must cover and those that must cover it.
 */
namespace Kablooey.Flow;

/// <summary>The order of the canvases. A scene's own cameras and canvases stay below 100.</summary>
public static class Layers
{
    public const int MenuButtons = 20;
    public const int MenuCoins = 30;
    public const int MenuDialogs = 50;
    public const int PlaylistEditor = 70;
    public const int Settings = 80;
    public const int Instructions = 110;
    public const int ScoreScreen = 200;
    public const int CoinCounter = 202;
    public const int TimerBar = 205;
    public const int ProgressMap = 210;
    public const int EventPanels = 220;
    public const int FasterCue = 250;
    public const int Pause = 300;
    public const int Store = 350;
    public const int Popups = 400;
    public const int Adverts = 500;
    /// <summary>
    /// Covers menus, popups and adverts during a scene change, yet leaves Errors visible above the
    /// black.
    /// </summary>
    public const int Fader = 600;
    public const int Errors = 700;
}
