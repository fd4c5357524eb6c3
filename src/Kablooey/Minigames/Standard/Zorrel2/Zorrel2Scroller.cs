/*
 * Moves its object left each frame while the controller reports galloping, at its own speed times
 * the controller's. A strip wraps round at once, whereas an obstacle past the left edge waits out
 * a delay, returns on the right and reports itself passed. Hitting a player who isn't jumping ends
 * the game and stops the scrollers, but the failure is reported only when the stop clip completes.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>An obstacle or a strip of scenery that travels left and comes round again.</summary>
public sealed class Zorrel2Scroller : MinigamePart<Zorrel2Controller>, ITriggerHandler
{
    /// <summary>In pixels.</summary>
    public const float StripWidth = 2550;

    private const float GoneBy = -7.5f, RespawnX = 8.2f;

    private float Timer;
    private bool RespawnFlag;

    public float Speed { get; set; } = 1;

    /// <summary>Set for an obstacle, which moves in world units; a strip's parent is measured in pixels.</summary>
    public bool WorldSpace { get; init; }

    public float RespawnDelay { get; init; }

    public void Stop() => Speed = 0;

    public void PlayerStopComplete() => Controller.Fail();

    public void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Player || Controller.PlayerJumping || Controller.GameOver) return;
        var player = other.Object.Get<Skeleton>();
        player.Play(Zorrel2Controller.StopClip, loop: false);
        player.WhenCompleted(PlayerStopComplete);
        Controller.PlayHitSFX();
        // Set at once, so that another contact during the stop clip is turned away by the guard
        // above.
        Controller.GameOver = true;
        foreach (var scroller in Object.Scene.Root.FindAllBelow<Zorrel2Scroller>()) scroller.Stop();
    }

    protected override void OnUpdate()
    {
        if (!Controller.IsGalloping) return;
        Object.LocalPosition -= Vec3.Right * (Clock.Delta * Speed * Controller.Speed);
        if (WorldSpace && Object.X < GoneBy) CountDown();
        else if (!WorldSpace && Object.LocalPosition.X <= -StripWidth) Object.LocalPosition = new Vec2(StripWidth, 0);
    }

    private void CountDown()
    {
        // The flag lets the delay load only on the first frame of each wait; without it the timer
        // would restart every frame.
        if (!RespawnFlag) (Timer, RespawnFlag) = (RespawnDelay, true);
        // Runs faster with the game: at controller speed 2, a delay of 3 lasts 1.5 seconds.
        Timer -= Clock.Delta * Controller.Speed;
        if (Timer > 0) return;
        Object.LocalPosition = Object.LocalPosition with { X = RespawnX, Y = 0 };
        RespawnFlag = false;
        Controller.ObstaclePassed();
    }
}
