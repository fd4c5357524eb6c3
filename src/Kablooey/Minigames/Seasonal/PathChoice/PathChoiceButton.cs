namespace Kablooey.Minigames.Seasonal;

/// <summary>The way down one of the paths: a press anywhere on it chooses it.</summary>
public sealed class PathChoiceButton : MinigamePart<PathChoiceController>, IPressHandler
{
    public required int Path { get; init; }

    /// <summary>Answers the press in picture and sound, whether or not it still counts.</summary>
    public Action? Pressed { get; init; }

    public void OnPress(Touch touch)
    {
        if (!Controller.TakesInput) return;
        Pressed?.Invoke();
        Controller.SelectPath(Path);
    }
}
