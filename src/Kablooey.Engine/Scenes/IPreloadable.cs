namespace Kablooey.Engine;

/// <summary>An asset that is slow to make ready. Only a live game preloads; elsewhere it is made when first needed.</summary>
public interface IPreloadable
{
    /// <summary>Does the slow work. Called off the game thread, once for each scene that uses the asset.</summary>
    void Preload();

    /// <summary>Counts a scene that uses the asset, as <see cref="Preload"/> does, but leaves the work until it is first needed.</summary>
    void Hold() { }

    /// <summary>Called on the game thread when such a scene is unloaded. The asset must still work if it is used afterwards.</summary>
    void Release();
}
