namespace Kablooey.Workbench;

/// <summary>Plays a game that is won by stroking to the right, over and over.</summary>
public abstract class StrokePlayer<TGame> : AutoPlayer<TGame> where TGame : MiniGame
{
    private const float StrokeSpeed = 2600, Reach = 3.4f;

    protected override IEnumerator Play()
    {
        while (true) yield return Drag(StrokeSpeed, (-Reach, 0), (Reach, 0));
    }
}
