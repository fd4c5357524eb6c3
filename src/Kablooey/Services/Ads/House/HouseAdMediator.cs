namespace Kablooey.Services;

/// <summary>The mediator that needs no network: it plays the game's own adverts, each in turn.</summary>
public sealed class HouseAdMediator : Component, IAdMediator
{
    private const string Reward = "Reward: 1";

    private readonly HashSet<(AdType Type, string Unit)> _loaded = [];
    private readonly Dictionary<string, UiButton> _banners = [];
    private int _played;
    private bool _isVerbose;

    public event Action<MediatedAd>? Displayed, Clicked, Hidden;
    public event Action<MediatedAd, string>? LoadFailed, DisplayFailed, Rewarded;

    public required IReadOnlyList<Func<SceneObject, HouseAdvertController>> Adverts { get; init; }

    /// <summary>Builds a banner with the given background, on a canvas of its own.</summary>
    public required Func<SceneObject, Color, UiButton> Banner { get; init; }

    /// <summary>The adverts' art and sounds, which a live game prepares in the background as it starts.</summary>
    public IReadOnlyList<IPreloadable> Assets { get; init; } = [];

    /// <summary>While set, every load fails with this reason, as on a network with nothing to offer. Banners stay hidden.</summary>
    public string? LoadFault { get; set; }

    /// <summary>While set, every advert fails to appear, with this reason.</summary>
    public string? DisplayFault { get; set; }

    public HouseAdvertController? Playing { get; private set; }

    public void Initialise(MediatorOptions options) => _isVerbose = options.Settings.useVerboseLogging;

    public bool IsReady(AdType type, string unit) => Playing is null && _loaded.Contains((type, unit));

    public void Load(AdType type, string unit)
    {
        if (LoadFault is null) _loaded.Add((type, unit));
        else LoadFailed?.Invoke(new(type, unit), LoadFault);
    }

    public void Show(AdType type, string unit)
    {
        var ad = new MediatedAd(type, unit, $"House advert {_played % Adverts.Count + 1}");
        var fault = IsReady(type, unit) ? DisplayFault : "The advert is not ready";
        _loaded.Remove((type, unit));
        if (fault is not null)
        {
            DisplayFailed?.Invoke(ad, fault);
            return;
        }

        if (_isVerbose) Logging.Log(Logging.Level.Verbose, this, $"Showing {ad.Description} for [{unit}]");
        Playing = SceneObject.Build(() => Adverts[_played++ % Adverts.Count](Object));
        Playing.Clicked += () => Clicked?.Invoke(ad);
        Playing.Ended += watched => End(ad, watched);
        Displayed?.Invoke(ad);
    }

    public void CreateBanner(string unit, Color background)
    {
        var banner = _banners[unit] = SceneObject.Build(() => Banner(Object, background));
        banner.Clicked += () => Clicked?.Invoke(new(AdType.Banner, unit));
        banner.Object.Active = false;
    }

    public void SetBannerVisible(string unit, bool visible)
    {
        if (!_banners.TryGetValue(unit, out var banner)) return;
        if (visible && LoadFault is not null) LoadFailed?.Invoke(new(AdType.Banner, unit), LoadFault);
        else banner.Object.Active = visible;
    }

    public void DestroyBanner(string unit)
    {
        if (_banners.Remove(unit, out var banner)) banner.Object.Destroy();
    }

    protected override void OnCreate()
    {
        var host = Game.Current.Host;
        var needed = Assets.Where(asset => asset is not Sound || host.Mixer is not null).ToList();
        if (host.IsLive) Task.Run(() => needed.ForEach(asset => asset.Preload())).FireAndForget();
    }

    private void End(MediatedAd ad, bool watched)
    {
        Playing = null;
        if (watched && ad.Type == AdType.RewardedVideo) Rewarded?.Invoke(ad, Reward);
        Hidden?.Invoke(ad);
    }
}
