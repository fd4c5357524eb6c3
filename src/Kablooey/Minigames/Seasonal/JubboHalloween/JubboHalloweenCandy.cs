namespace Kablooey.Minigames.Seasonal;

/// <summary>One falling piece of candy: caught when it drops into the bucket, missed when it falls out of the view.</summary>
public sealed class JubboHalloweenCandy : MinigamePart<JubboHalloweenController>, ITriggerHandler
{
    /// <summary>Below this height a candy is gone.</summary>
    public const float KillHeight = -3.77f;

    private const float MaxTilt = 33, CaughtDepth = 0.5f;
    private const double HideDelay = 0.05;

    public bool _Caught { get; private set; }

    public void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Goal || _Caught || Controller.GameOver) return;
        Object.Position += Vec3.Forward * CaughtDepth;
        _Caught = true;
        TweenDelay.Wait(this, HideDelay, () => Object.Active = false);
        Controller.PlayBucketSound();
    }

    protected override void OnCreate() => Object.LocalAngle = Rng.Range(-MaxTilt, MaxTilt);

    protected override void OnUpdate()
    {
        if (Controller.GameOver || !Controller.HasStarted || Object.Position.Y >= KillHeight) return;
        if (!_Caught) Controller.CandyMissed = true;
        Object.Destroy();
    }
}
