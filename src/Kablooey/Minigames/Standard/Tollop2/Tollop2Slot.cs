namespace Kablooey.Minigames.Standard;

/// <summary>A place of a layout that takes one tile.</summary>
public sealed class Tollop2Slot : Component
{
    public enum SlotType { Straight, Corner }

    public SlotType Type { get; init; }
    public Tollop2Box? Box { get; set; }
    public bool Complete => Box?.Connected == true;
}
