namespace Kablooey.Core;

/// <summary>The base of a framework service: found among the loaded scenes or created on first use, even while quitting.</summary>
public abstract class Singleton<T> : SingletonBase<T> where T : Singleton<T>
{
    public static T Instance
    {
        get
        {
            var slot = Slot;
            if (!slot.Instance.IsAlive()) slot.Instance = Scenes.Find<T>() ?? Create();
            if (!slot.Initialized)
            {
                slot.Initialized = true;
                slot.Instance.Init();
            }
            return slot.Instance;
        }
    }
}
