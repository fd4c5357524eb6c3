namespace Kablooey.Minigames.Seasonal;

/// <summary>The walker's eye: it goes forward along the path while play runs, bobbing with each step.</summary>
public sealed class WibbetEaster2018Camera : MinigamePart<WibbetEaster2018Controller>
{
    private float _BobAlpha, _InitialY;

    /// <summary>Units a second along the path.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>Radians of the bob a second, and its height.</summary>
    public float BobRate { get; init; } = 2;

    public float BobAmplitude { get; init; } = 0.2f;

    protected override void OnCreate() => _InitialY = Object.Y;

    protected override void OnUpdate()
    {
        var game = Controller;
        if (game.Paused || game.GameOver || ScoreScreenController.IsShowing || MiniGame.IsFasterShowing || !game.HasStarted) return;
        var at = Object.Position;
        Object.Position = new(at.X, _InitialY + BobAmplitude * MathF.Sin(_BobAlpha), at.Z + Speed * Clock.Delta);
        _BobAlpha += BobRate * Clock.Delta;
    }
}
