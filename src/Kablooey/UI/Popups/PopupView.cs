namespace Kablooey.UI;

/// <summary>A popup that springs to its full size as it opens, even while the game is paused.</summary>
public sealed class PopupView : Popup
{
    private const float StartScale = 0.95f, OpenSeconds = 0.25f;

    private Tween? _opening;

    protected override void HandlePopupDidOpen()
    {
        Object.LocalScale = (StartScale, StartScale, 1);
        _opening = Object.ScaleTo(1, OpenSeconds).Eased(Ease.OutBack).Unscaled().Then(base.HandlePopupDidOpen);
    }

    protected override void HandlePopupWillClose()
    {
        _opening?.Kill();
        base.HandlePopupWillClose();
    }
}
