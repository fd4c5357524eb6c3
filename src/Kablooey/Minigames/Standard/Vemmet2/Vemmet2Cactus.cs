namespace Kablooey.Minigames.Standard;

/// <summary>One of the pool of cacti.</summary>
public sealed class Vemmet2Cactus : MinigamePart<Vemmet2SceneController>
{
    public required SpriteView CactusSprite { get; init; }
    public required SpriteView ShadowSprite { get; init; }
    public int Lane { get; private set; }

    /// <summary>The drawing order of a cactus: nearer lanes are drawn over farther ones.</summary>
    public static int OrderOf(int lane) => lane * 10 - 98;

    public void SetPosition(int lane, int screen)
    {
        Lane = lane;
        Object.LocalPosition =
            Controller.LaneMarkers[lane].XY + Controller.ForwardDirection * (Controller.StartOffset + Controller.ScreenLength * screen);
        Object.Active = true;
        (ShadowSprite.Order, CactusSprite.Order) = (OrderOf(lane) - 1, OrderOf(lane));
    }

    public void Hide() => Object.Active = false;
}
