using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;

namespace Kablooey.UI;

/// <summary>Tells the player, over everything else, that something went wrong.</summary>
public sealed class ErrorPopup : Core.Singleton<ErrorPopup>
{
    public Label MessageDisplay { get; init; } = new();
    public SceneObject? ToggleContent { get; init; }

    public override void Init()
    {
        base.Init();
        MessageDisplay.Text = "";
    }

    public void Show(string message)
    {
        ToggleContent?.Active = true;
        MessageDisplay.Text = message;
    }

    public void Hide() => ToggleContent?.Active = false;

    /// <summary>Logs the failure, shows a general message and throws the exception on.</summary>
    [DoesNotReturn]
    public void DisplayGenericExceptionError(string context, Exception exception)
    {
        Log.Error($"An exception occurred\nContext: {context}\nError: {exception}");
        Show("An unknown error has occurred");
        ExceptionDispatchInfo.Throw(exception);
    }
}
