namespace Kablooey.Minigames.Standard;

/// <summary>A gull that crosses the view again and again, each time at a new height.</summary>
public sealed class Wemble2Bird : MinigamePart<Wemble2Controller>, ITriggerHandler
{
    private static readonly float[] SpeedMap = [1, 1.125f, 1.25f, 1.5f, 1.75f, 2];

    private BoxCollider _box = null!;

    public float Speed { get; init; } = 1;

    /// <summary>The lowest height as x and the highest as y.</summary>
    public Vec2 MinMaxHeight { get; init; } = (-1.8, 1.8);

    /// <summary>Units a second at this difficulty.</summary>
    public float Pace => Speed * SpeedMap[MiniGame.Difficulty];

    public void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) other.Object.Get<Wemble2Player>().Kill();
    }

    protected override void OnCreate() => _box = Object.Get<BoxCollider>();

    protected override void OnUpdate()
    {
        if (!Controller.HasStarted || Controller.Paused || Controller.GameOver) return;
        if (WrapAround.Scroll(_box, Pace, Controller.MainCamera)) Object.Y = Rng.Range(MinMaxHeight.X, MinMaxHeight.Y);
    }
}
