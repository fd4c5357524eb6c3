namespace Kablooey.Minigames;

/// <summary>The tags through which the objects of a minigame recognise each other.</summary>
public static class Tags
{
    /// <summary>What a sensor, a goal line or a catcher accepts.</summary>
    public const string Goal = "Goal";

    /// <summary>What ends a play on contact.</summary>
    public const string Obstacle = "Obstacle";

    public const string Player = "Player";
}
