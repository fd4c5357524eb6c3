/*
 * Each check records when a condition last held and throws once it has failed for longer than its
 * limit, in the minutes that the caller passes. It therefore has to be called regularly, with
 * minutes that never run backwards.
 */
namespace Kablooey.Workbench;

/// <summary>Notices a game that a player could no longer get on with.</summary>
public sealed class StuckWatch
{
    private readonly Dictionary<string, double> _lastWell = [];
    private string _lastSight = "";

    /// <exception cref="PlayFailedException">Something has been wrong for longer than any sound state lasts.</exception>
    public void Check(double minutes, List<UiButton> buttons)
    {
        // Only names count, so a button that merely moves is no change.
        var sight = string.Join(", ", Scenes.Loaded.Select(scene => scene.Name).Concat(buttons.Select(button => button.Object.Name)));
        Expect(sight != _lastSight, within: 3, "nothing on the screen changes");
        Expect(FadeController.Instance.Fader.Color.A == 0, within: 0.25, "the screen stays dark");
        Expect(PointerEvents.Enabled, within: 0.25, "clicks stay switched off");
        Expect(Clock.Scale > 0 || PauseController.Instance.Visible, within: 0.25, "time stands still with no pause panel");
        Expect(Scenes.Named(SceneNames.Main) != null, within: 40, "the menu is never reached again");
        _lastSight = sight;

        void Expect(bool isWell, double within, string complaint)
        {
            if (isWell) _lastWell[complaint] = minutes;
            // Last well at minute 9.7 with a limit of 0.25, a complaint throws at minute 10. One
            // that was never well counts from minute zero.
            if (minutes - _lastWell.GetValueOrDefault(complaint) > within)
            {
                throw new PlayFailedException($"Stuck: {complaint}. In sight: {sight}.");
            }
        }
    }
}
