/*
 * Runs one fish from its arrival to a flick or a bite. The controller tweens a Fresh fish into
 * place and then calls RearUp, which starts a countdown to Attack; a touch found in OnUpdate calls
 * Flick if it comes sooner. CurrentState settles the race, since Attack and Flick both do nothing
 * unless the fish is Rearing. A bite ends in Controller.Fail, and a flick may end in
 * Controller.Win.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>One piranha. Only while it rears can a finger flick it away.</summary>
public sealed class PiranhaBehaviour : MinigamePart<PiranhaSceneController>
{
    public enum State { Fresh, Rearing, Flicked, Attacking }

    private const float BiteSeconds = 0.167f, BiteReach = 0.2f;
    private const float FlickSeconds = 0.33f, PastTheEdge = 1.2f, SquishVolume = 0.5f, FlickVolume = 0.25f;

    private Collider _collider = null!;

    public required Skeleton Animation { get; init; }
    public bool hasAttackAnimation { get; init; } = true;
    public Action? Flicked { get; init; }
    public State CurrentState { get; private set; }

    /// <summary>1 for a fish on the left, which faces right, and -1 for one on the right.</summary>
    public float Facing => Maths.Sign(Object.LocalScale.X);

    public void RearUp(float timeScale)
    {
        CurrentState = State.Rearing;
        if (hasAttackAnimation) Animation.Play("piranha_lunging", loop: false);
        Tweens.Delay(this, timeScale, Attack);
    }

    public void Attack()
    {
        // A countdown that runs out after a flick finds another state here and does nothing.
        if (Controller.GameOver || CurrentState != State.Rearing) return;
        CurrentState = State.Attacking;
        Controller.Audio.PlayOneShot(Controller.BiteSFX);
        // Stops 0.2 short on the side the fish came from: left of the target when Facing is 1,
        // right of it when -1.
        Object.MoveTo(Controller.Privates.Position - Vec3.Right * (BiteReach * Facing), BiteSeconds).Eased(Ease.InQuad).Then(Controller.Fail);
    }

    public void Flick()
    {
        if (!Controller.IsPlaying || CurrentState != State.Rearing) return;
        CurrentState = State.Flicked;
        Object.KillTweens();
        Controller.Audio.PlayOneShot(Controller.SquishSFX, SquishVolume);
        Controller.Audio.PlayOneShot(Controller.FlickSFX, FlickVolume);
        var side = Maths.Sign(Object.X);
        Object.MoveTo(new(Controller.MainCamera.HalfWidth * PastTheEdge * side, Object.Y, 0), FlickSeconds).Eased(Ease.OutQuad);
        Object.TurnTo(180 * side, FlickSeconds).Eased(Ease.OutQuad);
        Flicked?.Invoke();
        // The controller lowers this count as it lets each fish out, so zero means that none is
        // still to come.
        if (Controller.PirahnasRemaining == 0) Controller.Win();
    }

    protected override void OnCreate() => _collider = Object.Get<Collider>();

    protected override void OnUpdate()
    {
        if (CurrentState != State.Rearing || !Controller.TakesInput || Input.Touches.Count == 0) return;
        GrenwickHelpers.HasTouch(Controller.MainCamera, out var fingers);
        foreach (var finger in fingers)
        {
            // A second finger on the same fish has no effect, as Flick has already left Rearing.
            if (_collider.Contains(finger.XY)) Flick();
        }
    }
}
