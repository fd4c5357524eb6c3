namespace Kablooey.Minigames.Seasonal;

/// <summary>A nail in a board. Each tap drives it one stage further; the last of its stages is flush, so four stages take three taps.</summary>
public sealed class TollopHalloweenNail : MinigamePart<TollopHalloweenController>, IClickHandler
{
    private int _Progress;
    private bool _Complete;

    /// <summary>The stages from sticking out to hammered in.</summary>
    public SceneObject?[] Nails { get; init; } = new SceneObject?[4];

    public int Progress => _Progress;
    public bool IsComplete => _Complete;

    public void SetNailActive(int stage)
    {
        foreach (var nail in Nails) nail?.Active = false;
        Nails[stage]?.Active = true;
    }

    public void OnClick(Touch touch)
    {
        if (_Complete || !Controller.HasStarted || !Controller.TakesInput) return;
        Controller.HitNail(this, _Progress);
        _Progress++;
        SetNailActive(_Progress);
        if (_Progress + 1 != Nails.Length) return;
        _Complete = true;
        Controller.NailComplete();
    }

    protected override void OnFirstFrame() => SetNailActive(0);
}
