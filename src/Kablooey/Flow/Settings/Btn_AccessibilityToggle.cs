namespace Kablooey.Flow;

/// <summary>The switch on its object allows, or rules out, the minigames that need one thing of the player.</summary>
public sealed class Btn_AccessibilityToggle : Component
{
    public MinigameAccesibilityOptions assignedAccessibilityOption { get; init; } = MinigameAccesibilityOptions.Tilt;

    private bool IsRestricted => PlayerData.Instance.IsAccessibilityOptionRestricted(assignedAccessibilityOption);

    public void ToggleAccessibilityOption()
    {
        if (IsRestricted) PlayerData.Instance.RemoveMinigameAccessibilityRestriction(assignedAccessibilityOption);
        else PlayerData.Instance.AddMinigameAccessibilityRestriction(assignedAccessibilityOption);
        ShowState();
    }

    protected override void OnCreate() => ShowState();

    private void ShowState() => Object.Get<UiToggle>().SetQuietly(!IsRestricted);
}
