/*
 * Turns an egg held over the basket's opening into one counted landing. OnStay marks the egg,
 * shakes the basket, starts the egg's fade and then records its kind in EggsCollected or BadEgged.
 * When the fade ends, the egg reads that record back through the controller's BasketIsFull.
 * HandleGameEnd is subscribed by the controller at setup and hides the basket.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>The basket: an egg whose middle comes inside it lands, once, and the basket shakes with it.</summary>
public sealed class MizzoEasterBasketScript : MinigamePart<MizzoEasterController>, ITriggerHandler
{
    public required Collider _coll { get; init; }

    /// <summary>Units and degrees of the landing shakes.</summary>
    public float ShakeStrength { get; init; } = 0.12f;
    public float TurnStrength { get; init; } = 12;

    /// <summary>Raised as an egg lands.</summary>
    public Action<MizzoEasterEggScript>? Landed { get; init; }

    public int EggsCollected { get; private set; }
    public bool BadEgged { get; private set; }

    public void OnStay(Collider other)
    {
        if (other.Object.Find<MizzoEasterEggScript>() is not { } egg) return;
        // The centre must be inside, so an egg that merely brushes the rim does not land. The flag
        // set below stops a fading egg, which may still overlap the opening, from being counted
        // again.
        if (!_coll.Contains(other.Bounds.Centre) || egg._IsProcessing) return;
        egg._IsProcessing = true;
        Shake();
        egg.HandleDestroy();
        var game = Controller;
        if (egg.Type == MizzoEasterEggScript.EggType.Bad)
        {
            game.OneShotAudio.PlayOneShot(game.BadEggSFX);
            BadEgged = true;
        }
        else
        {
            game.OneShotAudio.PlayOneShot(game.GoodEggSFX);
            EggsCollected++;
        }
        Landed?.Invoke(egg);
    }

    public void HandleGameEnd()
    {
        Controller.OnGameEnd -= HandleGameEnd;
        Object.Active = false;
    }

    public bool Touching(Collider collider) => _coll.Touches(collider);

    private void Shake()
    {
        var game = Controller;
        var (place, angle) = (Object.LocalPosition, Object.LocalAngle);
        // Whole-number half of the vibrato, with a floor of one: the default 10 gives 5 swings,
        // and 1 would otherwise give 0.
        var swings = Math.Max(1, game._BasketShakeIntensity / 2);
        if (game._BasketShake) Object.Shake(ShakeStrength, game._BasketShakeDuration).Then(() => Object.LocalPosition = place);
        if (game._BasketRotate) Object.PunchAngle(TurnStrength, game._BasketShakeDuration, swings).Then(() => Object.LocalAngle = angle);
        TweenDelay.Wait(this, game._BasketShakeDuration, () => _coll.Enabled = true);
    }
}
