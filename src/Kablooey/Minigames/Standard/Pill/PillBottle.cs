namespace Kablooey.Minigames.Standard;

/// <summary>A place on the shelf, with the expiry year of the bottle that stands there.</summary>
public sealed class PillBottle : MinigamePart<PillSceneController>, IPressHandler
{
    public required Label Text { get; init; }
    public bool IsSafe { get; set; }

    public void OnPress(Touch touch)
    {
        if (Controller.TakesInput && !Controller.IsPillSelected) Controller.PillSelected(this);
    }
}
