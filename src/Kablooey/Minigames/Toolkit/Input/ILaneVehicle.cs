namespace Kablooey.Minigames;

/// <summary>What a <see cref="LaneSwipeGame"/> steers.</summary>
public interface ILaneVehicle
{
    int CurrentLane { get; }
    bool Dead { get; }

    /// <summary>Does nothing for the lane that it is in.</summary>
    void StrafeToLane(int lane);
}
