namespace Kablooey.UI;

// PENDING: the panel that shows the message.
public sealed class ErrorPopup : Core.Singleton<ErrorPopup>
{
    public void Show(string message) => Log.Warning(message);

    public void DisplayGenericExceptionError(string context, Exception exception)
    {
        Log.Error($"An exception occurred\nContext: {context}\nError: {exception}");
        Show("An unknown error has occurred");
        System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(exception);
    }
}
