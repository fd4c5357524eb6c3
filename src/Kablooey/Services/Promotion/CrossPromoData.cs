namespace Kablooey.Services;

/// <summary>Another game that this one promotes. It has two ids and two store pages; the second of each is the one used.</summary>
public sealed class CrossPromoData
{
    public bool disabled;
    public string bundleID = "";
    public string gameUrl = "";
    public AnimatedPicture? iconClip;
    public Sprite? panelImage;
    public bool isAndroid;
    public string gameUrlAndroid = "";
    public string bundleIDAndroid = "";

    public string BundleID => bundleIDAndroid;
}

/// <summary>The games to promote. The game ships with none; a resource pack may add some at <see cref="ResourcePath"/>.</summary>
public sealed class CrossPromoDataCollection(params CrossPromoData[] promoDatas)
{
    public const string ResourcePath = "CrossPromoData";

    /// <summary>Null, with an error logged, when no title can be promoted.</summary>
    public List<CrossPromoData>? Data => CurrentDataPool();

    public int DataAmount => Data?.Count ?? 0;

    public void OpenURL(CrossPromoData data) => GameSettings.OpenLink(data.gameUrlAndroid);

    public bool isAndroid(CrossPromoData data) => true;

    private List<CrossPromoData>? CurrentDataPool()
    {
        var ownId = GameSettings.Current.ApplicationId;
        var pool = promoDatas
            .Where(title => title is { isAndroid: true, disabled: false, gameUrl: not "" })
            .Where(title => title.bundleID != ownId && title.bundleIDAndroid != ownId)
            .ToList();
        if (pool.Count > 0) return pool;

        Log.Error("No Games Available for cross promo");
        return null;
    }
}
