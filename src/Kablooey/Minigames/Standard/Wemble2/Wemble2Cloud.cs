namespace Kablooey.Minigames.Standard;

/// <summary>A harmless cloud that goes by for as long as the flight lasts.</summary>
public sealed class Wemble2Cloud : MinigamePart<Wemble2Controller>
{
    private BoxCollider _box = null!;

    public float Speed { get; init; } = 1;

    protected override void OnCreate() => _box = Object.Get<BoxCollider>();

    protected override void OnUpdate()
    {
        if (!Controller.Paused && !Controller.GameOver) WrapAround.Scroll(_box, Speed, Controller.MainCamera);
    }
}
