namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// One burger: it cooks while play runs, smoking more and browning in the second half of its time, and burns at the end of it.
/// A click flips it; a flip past half-way starts its time again from raw.
/// </summary>
public sealed class ThruppAustralianSummerBurger : MinigamePart<ThruppAustralianSummerController>, IPressHandler
{
    public const string FLIP_ANIMATION = "Burger_flip";
    public const float MINIMUM_SMOKE_EMISSION = 2;
    public const float MAXIMUM_SMOKE_EMISSION = 10;
    public const float BURN_LERP_PROGRESS_THRESHOLD = 0.5f;
    public const float RESET_BURGER_COLOR_DELAY = 0.15f;
    public const float BURGER_FLOP_TRIGGER_DELAY = 0.3f;

    private TimedTask? burgerCookingCoroutine;

    public required Skeleton burgerAnimator { get; init; }
    public required Effect smokeParticleSystem { get; init; }

    /// <summary>Seconds of cooking until it burns.</summary>
    public float burnLength { get; private set; } = 1;

    /// <summary>Seconds cooked since the last reset.</summary>
    public float cookTimer { get; private set; }

    public Color uncookedBurgerColor { get; init; } = Color.White;
    public Color burntBurgerColor { get; init; } = Color.Rgb(0x808080);

    /// <summary>The pictures that brown as it cooks.</summary>
    public List<Drawable> burgerRecolorSlots { get; } = [];

    public string[] burgerRecolorSlotNames { get; init; } = [];

    public required SoundSource burgerFlipAudioSource { get; init; }
    public required SoundSource burgerFlopAudioSource { get; init; }
    public required Sound FlipSound { get; init; }
    public required Sound FlopSound { get; init; }

    /// <summary>Raised with each flip that the burger takes.</summary>
    public event Action? Flipped;

    public bool IsCooking => burgerCookingCoroutine is { IsDone: false };

    public bool BurgerIsHalfCooked() => cookTimer >= burnLength * BURN_LERP_PROGRESS_THRESHOLD;

    public void SetUpBurger(float timeToBurn)
    {
        burnLength = timeToBurn;
        cookTimer = 0;
        burgerRecolorSlots.Clear();
        foreach (var name in burgerRecolorSlotNames)
        {
            if (Object.Descendant(name)?.FindBelow<Drawable>() is { } slot) burgerRecolorSlots.Add(slot);
        }
        UpdateBurgerColor(0);
        if (!IsCooking) burgerCookingCoroutine = Run(Cooking());
    }

    public void OnPress(Touch touch)
    {
        if (!Controller.TrackInput || Controller.IsHalted || !IsCooking) return;
        FlipBurger();
    }

    public void FlipBurger()
    {
        if (BurgerIsHalfCooked()) cookTimer = 0;
        burgerAnimator.Play(FLIP_ANIMATION, loop: false);
        burgerCookingCoroutine?.Stop();
        burgerCookingCoroutine = null;
        TweenDelay.Wait(this, RESET_BURGER_COLOR_DELAY, () => UpdateBurgerColor(0));
        burgerAnimator.WhenCompleted(() =>
        {
            if (!IsCooking) burgerCookingCoroutine = Run(Cooking());
        });
        burgerFlipAudioSource.PlayOneShot(FlipSound);
        TweenDelay.Wait(this, BURGER_FLOP_TRIGGER_DELAY, () => burgerFlopAudioSource.PlayOneShot(FlopSound));
        Flipped?.Invoke();
    }

    public void UpdateBurgerColor(float progress)
    {
        var tint = Color.Lerp(uncookedBurgerColor, burntBurgerColor, Maths.Clamp(progress, 0, 1));
        foreach (var slot in burgerRecolorSlots) slot.Color = tint;
    }

    // Once a frame, after drawing. It pauses with the game and stops with the ending.
    private IEnumerator Cooking()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (cookTimer >= burnLength)
            {
                burgerCookingCoroutine = null;
                Controller.Burn(this);
                yield break;
            }
            if (!Controller.HasStarted || Controller.IsHalted) continue;
            var progress = cookTimer / burnLength;
            smokeParticleSystem.Rate = MINIMUM_SMOKE_EMISSION + (MAXIMUM_SMOKE_EMISSION - MINIMUM_SMOKE_EMISSION) * progress;
            if (BurgerIsHalfCooked()) UpdateBurgerColor((progress - BURN_LERP_PROGRESS_THRESHOLD) * 2);
            cookTimer += Clock.Delta;
        }
    }
}
