namespace Kablooey.Common;

/// <summary>The base of a game service: found among the loaded scenes or created on first use. A second copy destroys its object.</summary>
public abstract class Singleton<T> : SingletonBase<T> where T : Singleton<T>
{
    /// <summary>
    /// Null, despite its type, only once the service is gone after quitting. One that is created here has <c>Init</c> run twice.
    /// </summary>
    public static T Instance
    {
        get
        {
            var slot = Slot;
            if (!slot.Instance.IsAlive())
            {
                slot.Instance = Scenes.Find<T>() ?? (slot.HasQuit ? null : Create());
                slot.Initialized = false;
            }
            if (!slot.Initialized) slot.Instance?.Init();
            return slot.Instance!;
        }
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        Slot.HasQuit = true;
    }
}
