namespace Kablooey.Minigames.Standard;

/// <summary>The road markings, which go by for as long as the car rolls.</summary>
public sealed class GandryLine : MinigamePart<Boomgates2SceneController>
{
    protected override void OnUpdate()
    {
        var car = Controller.Player;
        var isRolling = car.State is GandryCar.PlayerState.Moving or GandryCar.PlayerState.Win or GandryCar.PlayerState.ForceMove;
        if (Controller.HasStarted && isRolling) Object.X -= car.Speed * Clock.Delta;
    }
}
