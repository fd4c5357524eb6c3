/*
 * Moves the flier by gravity and thrust and reports the two ways to lose. Dropping out of sight
 * fails at once, while a hit through Kill first plays the tumble and fails when that clip
 * completes. Dead stops the steering meanwhile, and the controller reads it to refuse a win.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The flier, who rises while the pointer is held. Holding it during the instructions starts the game.</summary>
public sealed class Wemble2Player : MinigamePart<Wemble2Controller>
{
    public const string HitClip = "Wemble_Hit";
    public const float Ceiling = 2.71f, JustUnderCeiling = 2.7f, OutOfSight = -4.4f;

    private static readonly float[] GravityMultiplier = [1, 1.2f, 1.5f, 1.6f, 1.75f, 2];

    private Skeleton _skeleton = null!;

    public float Gravity { get; init; } = 2;
    public float RiseAccel { get; init; } = 2.5f;
    public bool Dead { get; private set; }

    /// <summary>Units a second, downward.</summary>
    public float YVel { get; private set; }

    public static float Heaviness => GravityMultiplier[MiniGame.Difficulty];

    public void Kill()
    {
        if (Controller.GameOver || Dead) return;
        Controller.Audio.PlayOneShot(Controller.GullHitSFX);
        _skeleton.Play(HitClip, loop: false);
        _skeleton.WhenCompleted(OnDeathComplete);
        Dead = true;
    }

    public void OnDeathComplete() => Controller.FailUnlessOver();

    protected override void OnCreate() => _skeleton = Object.Get<Skeleton>();

    protected override void OnUpdate()
    {
        if (Controller.IsHalted || MiniGame.IsFasterShowing) return;
        if (!Controller.HasStarted && Input.PointerHeld) Controller.ForceGameStartEarly();
        if (!Controller.TrackInput || Dead) return;

        // Speed counts downward. With Gravity 3, RiseAccel 7 and a Heaviness of 1, holding gives a
        // net 4 upward each second.
        YVel += Gravity * Clock.Delta * Heaviness;
        // Setting it just under the limit lets thrust work again on the next update.
        if (Object.Y >= Ceiling) (Object.Y, YVel) = (JustUnderCeiling, 0);
        else if (Input.PointerHeld) YVel -= RiseAccel * Clock.Delta * Heaviness;
        Object.Y -= YVel * Clock.Delta;
        if (Object.Y < OutOfSight) Controller.Fail();
    }
}
