namespace Kablooey.Minigames.Standard;

/// <summary>Scrolls to the left and comes round again once its box has left the view.</summary>
public sealed class AirplaneClouds : MinigamePart<AirplaneSceneController>
{
    public float Speed { get; set; } = 1;

    public BoxCollider Box => field ??= Object.Get<BoxCollider>();

    protected override void OnUpdate()
    {
        if (Controller.Paused || Controller.GameOver) return;
        Object.X -= Speed * Clock.Delta;
        var edge = Controller.MainCamera.HalfWidth + Box.Bounds.Width / 2;
        if (Object.X < -edge) Object.X = edge;
    }
}
