namespace Kablooey.Minigames;

/// <summary>The pointer as a minigame's camera sees it.</summary>
public static class PointerPlace
{
    public static Vec2 PointerInWorld(this Camera camera) => camera.ScreenToWorld(Input.PointerPosition);
}
