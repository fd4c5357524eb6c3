namespace Kablooey.Services;

/// <summary>Puts a yes-or-no question to the player.</summary>
public interface IConfirmationDialog
{
    /// <summary>False when the question cannot be shown; otherwise exactly one of the actions is called later.</summary>
    bool ShowDialog(Action onConfirm, Action onDecline);
}
