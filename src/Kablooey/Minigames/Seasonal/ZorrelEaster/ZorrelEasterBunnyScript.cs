namespace Kablooey.Minigames.Seasonal;

/// <summary>The hidden bunny: what touches its collider covers it. Now and then it peeks about under the heap.</summary>
public sealed class ZorrelEasterBunnyScript : MinigamePart<ZorrelEasterController>
{
    public const string PeekClip = "peek";

    public required Collider _coll { get; init; }
    public required Bean Zorrel { get; init; }

    /// <summary>Seconds between peeks.</summary>
    public float _BlinkFrequency { get; init; } = 5;

    public bool TouchingObscurity(Collider? collider) => collider != null && _coll.Touches(collider);

    public void HandleGameEnd()
    {
        Controller.OnGameEnd -= HandleGameEnd;
        Object.Active = false;
    }

    public void OnAnimComplete() => Blink();

    /// <summary>Waits, then peeks once and goes back to cowering.</summary>
    public void Blink() => TweenDelay.Wait(this, _BlinkFrequency, () =>
    {
        Zorrel.Play(PeekClip, loop: false, then: "cower");
        TweenDelay.Wait(this, 1, OnAnimComplete);
    });

    protected override void OnFirstFrame() => Blink();
}
