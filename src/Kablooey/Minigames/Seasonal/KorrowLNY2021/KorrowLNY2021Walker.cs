namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// The crossing's judge, on the walker: the parade touching the walker loses, the far pavement wins, and a walker who leaves the
/// view without either still ends the game, so that every click, and none, comes to one result.
/// </summary>
public sealed class KorrowLNY2021Walker : MinigamePart<KorrowLNY2021Controller>, ITriggerHandler
{
    /// <summary>How far beyond the edges of the view the walker may go before the game is judged.</summary>
    private const float Margin = 0.6f;

    public void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Obstacle) Controller.PlayerLoses();
        else if (other.Tag == Tags.Goal) ReachSafety();
    }

    protected override void OnUpdate()
    {
        if (Controller.GameOver || !Controller.HasStarted || IsInView()) return;
        if (Controller.PlayerIsSafe) Controller.WinUnlessOver();
        else Controller.FailUnlessOver();
    }

    private void ReachSafety()
    {
        if (Controller.GameOver) return;
        Controller.PlayerIsSafe = true;
        Controller.WinUnlessOver();
    }

    private bool IsInView()
    {
        var camera = Controller.miniGameCamera;
        var at = Object.Position - camera.Object.Position;
        return MathF.Abs(at.X) < camera.HalfWidth + Margin && MathF.Abs(at.Y) < camera.HalfHeight + Margin;
    }
}
