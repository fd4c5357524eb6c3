namespace Kablooey.UI;

/// <summary>The one-line delayed call.</summary>
public static class TweenDelay
{
    /// <summary>Calls back once after some game time, unless the owner is destroyed or all tweens are killed first.</summary>
    public static void Wait(IDestroyable owner, double seconds, Action callback) => Tweens.Delay(owner, seconds, callback);
}
