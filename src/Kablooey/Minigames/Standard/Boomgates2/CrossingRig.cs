namespace Kablooey.Minigames.Standard;

/// <summary>A line that runs out of a tunnel, over the road and towards the viewer. Its origin is the middle of the road.</summary>
internal sealed class CrossingRig
{
    public static readonly Sheet Art = Sheets.Get("Boomgates2");

    /// <summary>The pose of a raised boom, which is drawn lying across the road.</summary>
    public static readonly Vec2 Raised = (1, -1.15);

    private const float TunnelY = 3, GoneY = -7, GrowthPerUnit = 0.2f;
    private const int Coaches = 6;

    private readonly SceneObject[] _train;

    public CrossingRig(SceneObject parent)
    {
        parent.Sprite(Art["track"]).Ordered(-20);
        parent.Sprite(Art["signal"], (-1.25, 0.75)).Ordered(-10);
        Lamp = parent.Sprite(Art["lamp"], (-1.25, 2.85)).Ordered(-9);
        Boom = parent.Sprite(Art["boom"], (-1.25, 1.45)).Ordered(-8);
        _train = [.. Enumerable.Range(0, Coaches + 1).Select(i => parent.Sprite(Art[i == 0 ? "engine" : "coach"]).Ordered(20 - i))];
    }

    public SceneObject Boom { get; }
    public SceneObject Lamp { get; }

    public void Flash(ClipWriter c)
    {
        for (var time = 0.0; time < c.Length; time += 0.8) c.Of(Lamp).Flip(time, false).Flip(Math.Min(c.Length, time + 0.4));
    }

    /// <summary>Runs the train through. Its engine is on the road three tenths of the way into <paramref name="seconds"/>.</summary>
    public void RunTrain(ClipWriter c, double start, double seconds)
    {
        foreach (var (i, car) in _train.Index())
        {
            var (from, to) = (start + i * seconds * 0.08, start + (1 + i * 0.08) * seconds);
            c.Of(car).Show(from).MoveY(0, TunnelY).Scale(0, 1 - TunnelY * GrowthPerUnit).Wait(from)
                .MoveY(to, GoneY, Ease.Linear).Scale(to, 1 - GoneY * GrowthPerUnit, Ease.Linear).Hide(to);
        }
    }
}
