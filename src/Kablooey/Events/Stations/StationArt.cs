namespace Kablooey.Events;

/// <summary>A hold on one station's pictures, which a live game bakes in the background.</summary>
public sealed class StationArt
{
    private readonly Sheet _sheet;
    private readonly Task? _baking;

    public StationArt(StationDesign design)
    {
        _sheet = design.Art;
        if (!Game.Current.Host.IsLive) return;
        _baking = Task.Run(() =>
        {
            _sheet.Preload();
            _ = Decorations.Art.Ids;
        });
    }

    public bool IsReady => _baking?.IsCompleted ?? true;

    public void Release()
    {
        if (_baking != null) GameThread.After(_baking, _sheet.Release);
    }
}
