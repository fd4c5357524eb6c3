namespace Kablooey.Flow;

/// <summary>A scene's handle on the speed of the game.</summary>
public sealed class GameManager : Component
{
    public float fieldOfView = 90;
    public string currentUserName = "Wendal";

    public float GameSpeed
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public void UnlockEverything() { }
}
