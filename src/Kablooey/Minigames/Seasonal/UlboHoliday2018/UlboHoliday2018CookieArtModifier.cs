namespace Kablooey.Minigames.Seasonal;

/// <summary>On the plate and on each cookie: a cookie resting against it lies down, and so does its own cookie.</summary>
public sealed class UlboHoliday2018CookieArtModifier : Component, ICollisionHandler
{
    public UlboHoliday2018Cookie? ulboHoliday2018Cookie { get; init; }

    public void OnContact(Collider other)
    {
        if (other.Object.Find<UlboHoliday2018Cookie>() is not { } touching || touching == ulboHoliday2018Cookie) return;
        touching.CookiePlacedOnPlate();
        ulboHoliday2018Cookie?.CookiePlacedOnPlate();
    }
}
