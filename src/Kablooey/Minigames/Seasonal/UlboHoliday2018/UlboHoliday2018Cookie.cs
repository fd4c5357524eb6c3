/*
 * Keeps one cookie's wetness and position state, and shows the one picture of four that matches.
 * The dragger's start event calls CookiePickedUp, the controller's late update calls CookieDipped
 * and CookieCollected, and the art modifier calls CookiePlacedOnPlate on contact. Wetness is never
 * undone, so one dunk is enough for the rest of the game.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>One cookie: dry or dunked, in the hand or lying down, and drawn over the cookies below it.</summary>
public sealed class UlboHoliday2018Cookie : Component, ICollisionHandler
{
    /// <summary>
    /// Draw orders per unit of height. A bottom-row cookie starts at Y -1.04, which gives -3.12 and
    /// order -3; one on top at -0.68 gives -2.04 and order -2, so it is drawn in front.
    /// </summary>
    public const int COOKIE_SORTING_ORDER_MULTIPLIER = 3;

    public enum CookieState { PlacedDry = 0, PickedUpDry = 1, PickedUpWet = 2, PlacedWet = 3 }

    private bool cookieIsWet, cookieIsSittingOnPlate, dunkSoundPlayed, canPlayPlacedCookieSound, cookiePlacedSoundHasPlayed;

    public required Physics2DDragger cookieDragger { get; init; }
    public required SceneObject dryPlateCookie { get; init; }
    public required SceneObject dryPickupCookie { get; init; }
    public required SceneObject wetPickupCookie { get; init; }
    public required SceneObject wetPlateCookie { get; init; }

    public List<Drawable> cookieSpriteRenderers { get; } = [];
    public CookieState currentCookieState { get; private set; } = CookieState.PlacedDry;

    public required SoundSource dunkAudioSource { get; init; }
    public required Sound DunkSound { get; init; }
    public required SoundSource cookiePlacedAudioSource { get; init; }
    public required Sound PlacedSound { get; init; }

    public Physics2DDragger CookieDragger => cookieDragger;
    public bool CookieIsWet => cookieIsWet;
    public bool CookieIsSittingOnPlate => cookieIsSittingOnPlate;
    public bool IsBeingDragged => cookieDragger.IsBeingDragged;

    /// <summary>Raised with the cookie as it is dunked for the first time, and as it first lands once collected.</summary>
    public Action<UlboHoliday2018Cookie>? Dunked { get; init; }

    public Action<UlboHoliday2018Cookie>? Landed { get; init; }

    public void CookiePickedUp()
    {
        cookieIsSittingOnPlate = false;
        currentCookieState = cookieIsWet ? CookieState.PickedUpWet : CookieState.PickedUpDry;
        UpdateCookieArt();
    }

    /// <summary>
    /// Called on every late update while the cookie's position is inside the milk box, not only on
    /// entry. Repeats set the same values, and HandleDunkSound lets the sound and splash through
    /// once.
    /// </summary>
    public void CookieDipped()
    {
        (cookieIsWet, cookieIsSittingOnPlate, currentCookieState) = (true, false, CookieState.PickedUpWet);
        UpdateCookieArt();
        HandleDunkSound();
    }

    public void CookiePlaced()
    {
        currentCookieState = cookieIsWet ? CookieState.PlacedWet : CookieState.PlacedDry;
        UpdateCookieArt();
    }

    /// <summary>
    /// Contact is ignored while the cookie is in the hand, so brushing the pile does not make a
    /// held cookie look laid down.
    /// </summary>
    public void CookiePlacedOnPlate()
    {
        if (IsBeingDragged) return;
        cookieIsSittingOnPlate = true;
        CookiePlaced();
    }

    /// <summary>
    /// The cookie may still be falling when the controller collects it, so the landing sound is
    /// only armed here and OnCollide plays it.
    /// </summary>
    public void CookieCollected()
    {
        cookieDragger.SetCanBePickedUp(false);
        canPlayPlacedCookieSound = true;
    }

    public void UpdateCookieArt()
    {
        dryPlateCookie.Active = currentCookieState == CookieState.PlacedDry;
        dryPickupCookie.Active = currentCookieState == CookieState.PickedUpDry;
        wetPickupCookie.Active = currentCookieState == CookieState.PickedUpWet;
        wetPlateCookie.Active = currentCookieState == CookieState.PlacedWet;
    }

    public void HandleDunkSound()
    {
        if (dunkSoundPlayed) return;
        dunkSoundPlayed = true;
        dunkAudioSource.PlayOneShot(DunkSound);
        Dunked?.Invoke(this);
    }

    /// <summary>The landing sound, once, on the first meeting after the cookie was collected.</summary>
    public void OnCollide(Collider other)
    {
        if (!canPlayPlacedCookieSound || cookiePlacedSoundHasPlayed) return;
        cookiePlacedSoundHasPlayed = true;
        cookiePlacedAudioSource.PlayOneShot(PlacedSound);
        Landed?.Invoke(this);
    }

    protected override void OnCreate()
    {
        // Only one picture is active at a time, so the inactive ones must be included or they
        // would miss the draw order set below.
        cookieSpriteRenderers.AddRange(Object.FindAllBelow<Drawable>(includeInactive: true));
        cookieDragger.OnDragStart += CookiePickedUp;
        UpdateCookieArt();
    }

    protected override void OnDestroy() => cookieDragger.OnDragStart -= CookiePickedUp;

    // Higher cookies are drawn over lower ones.
    protected override void OnLateUpdate()
    {
        var order = (int)MathF.Round(Object.Y * COOKIE_SORTING_ORDER_MULTIPLIER);
        foreach (var renderer in cookieSpriteRenderers) renderer.Order = order;
    }
}
