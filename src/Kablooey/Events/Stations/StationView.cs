namespace Kablooey.Events;

/// <summary>Holds a station's pictures while it is switched on.</summary>
public sealed class StationView(StationDesign design) : Component
{
    private StationArt? _art;

    public bool IsReady => _art?.IsReady ?? false;

    protected override void OnEnable()
    {
        _art = new StationArt(design);
        PreferredStationArt.Keep(design);
    }

    protected override void OnDisable()
    {
        _art?.Release();
        _art = null;
    }
}
