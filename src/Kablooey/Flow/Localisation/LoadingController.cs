/*
 * Offers the steps of a loading screen as methods to override; here only ToggleLoadingScreen and
 * FinishLoadingScreen act, and the rest do nothing.
 */
namespace Kablooey.Flow;

/// <summary>The base of a loading screen: it only shows and hides one object.</summary>
public class LoadingController : Component
{
    public SceneObject? LoadingScreen { get; init; }

    public virtual IEnumerator CreateLoadingScreen()
    {
        yield break;
    }

    public virtual void ToggleLoadingScreen(bool shown)
    {
        // Does nothing when no screen was given or it is no longer alive.
        if (LoadingScreen.IsAlive()) LoadingScreen.Active = shown;
    }

    public virtual void HandleDownloadStarted() { }

    public virtual void HandleLoadingStarted() { }

    public virtual void SetBarProgress(float fraction) { }

    public virtual void HandleSceneActivation() { }

    public virtual IEnumerator FinishLoadingScreen()
    {
        // Runs when the enumerator is stepped, not when the method is called.
        ToggleLoadingScreen(false);
        yield break;
    }
}
