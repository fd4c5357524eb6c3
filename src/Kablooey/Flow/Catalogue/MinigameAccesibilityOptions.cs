namespace Kablooey.Flow;

/// <summary>What a minigame may rely on, and a player may rule out. The bits are stored in the preferences.</summary>
[Flags]
public enum MinigameAccesibilityOptions
{
    Tilt = 1,
    RapidTapping = 2,
    FlashingLights = 4,
    Precision = 8,
    Sound = 16,
    Spelling = 32,
    Mature = 64,
    Micromanagement = 128,
}
