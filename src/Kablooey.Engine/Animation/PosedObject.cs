/*
 * Captures an object's own values when a clip starts to drive them, and writes posed values back
 * while they are held. Capture runs from TakeHold before Held gains the new channels, so what it
 * reads is not yet posed by this object. Each pose then goes through ReturnToRest, the tracks and
 * Commit, which builds on the captured values.
 */
namespace Kablooey.Engine;

/// <summary>A scene object standing in for a bone. Only what a clip drives is written, so the rest stays free for the game.</summary>
internal sealed class PosedObject(SceneObject target) : Posable
{
    private static readonly int Sizes = Bit(Channel.ScaleX) | Bit(Channel.ScaleY) | Bit(Channel.Squash) | Bit(Channel.Mirror);
    private static readonly int Hues = Bit(Channel.Red) | Bit(Channel.Green) | Bit(Channel.Blue);
    private static readonly int Colours = Hues | Bit(Channel.Alpha);

    private Values _rest = UsualRest;
    private List<(ITintable Thing, Color Own)> _tinted = [];
    private Vec2 _ownScale;
    private IShowsSprite? _view;
    private Sprite? _ownSprite;

    private protected override void Capture(int channels)
    {
        // Scale channels share one captured value, and so do colours, so a group is read only
        // while none of it is held. If ScaleX is held and ScaleY joins, reading LocalScale again
        // would take the posed scale for the object's own.
        bool IsNew(int group) => (channels & group) != 0 && (Held & group) == 0;

        if (IsNew(Bit(Channel.X))) SetRest(Channel.X, target.LocalPosition.X);
        if (IsNew(Bit(Channel.Y))) SetRest(Channel.Y, target.LocalPosition.Y);
        if (IsNew(Bit(Channel.Angle))) SetRest(Channel.Angle, target.LocalAngle);
        if (IsNew(Bit(Channel.Shown))) SetRest(Channel.Shown, target.Active && !target.BranchHidden ? 1 : 0);
        if (IsNew(Sizes)) CaptureScale();
        if (IsNew(Colours)) CaptureColours();
        if (IsNew(Bit(Channel.Picture)))
        {
            _view = target.FindBelow<IShowsSprite>(includeInactive: true);
            _ownSprite = _view?.Sprite;
        }
    }

    // Scales are multiples of the object's own, which would leave one that was built at nothing invisible for good.
    private void CaptureScale()
    {
        var own = target.LocalScale;
        // An own scale of (0, 2) gives _ownScale (1, 2) and a rest of (0, 1): at rest (0, 2) is
        // still written, but a ScaleX key of 1 brings the width to 1.
        _ownScale = new(own.X == 0 ? 1 : own.X, own.Y == 0 ? 1 : own.Y);
        SetRest(Channel.ScaleX, own.X == 0 ? 0 : 1);
        SetRest(Channel.ScaleY, own.Y == 0 ? 0 : 1);
    }

    private void CaptureColours()
    {
        _tinted = target.FindAllBelow<ITintable>(includeInactive: true).ConvertAll(thing => (thing, thing.Color));
        SetRest(Channel.Alpha, _tinted.Count == 0 ? 1 : _tinted.Max(entry => entry.Own.A));
    }

    internal override void Commit()
    {
        if (target.IsDestroyed) return;
        if (Holds(Bit(Channel.X))) target.LocalPosition = target.LocalPosition with { X = this[Channel.X] };
        if (Holds(Bit(Channel.Y))) target.LocalPosition = target.LocalPosition with { Y = this[Channel.Y] };
        if (Holds(Bit(Channel.Angle))) target.LocalAngle = this[Channel.Angle];
        if (Holds(Sizes)) target.LocalScale = _ownScale * Stretch;
        if (Holds(Colours)) CommitColours();
        if (Holds(Bit(Channel.Picture))) _view?.Sprite = IsSwapped ? Picture : _ownSprite;
        if (!Holds(Bit(Channel.Shown))) return;

        target.BranchHidden = this[Channel.Shown] <= 0;
        if (!target.BranchHidden && !target.Active) target.Active = true;
    }

    private void CommitColours()
    {
        var restAlpha = Rest(Channel.Alpha);
        foreach (var (thing, own) in _tinted)
        {
            var hue = Holds(Hues) ? own * Tint : thing.Color;
            // Keeps alphas in proportion to the strongest: own alphas of 0.8 and 0.4 give shares
            // of 1 and 0.5, so a fade to 0.6 writes 0.6 and 0.3. If all were 0, each takes the
            // channel's value whole.
            var share = restAlpha > 0 ? own.A / restAlpha : 1;
            thing.Color = hue.WithAlpha(Holds(Bit(Channel.Alpha)) ? share * this[Channel.Alpha] : thing.Color.A);
        }
    }

    private bool Holds(int channels) => (Held & channels) != 0;

    internal override float Rest(Channel channel) => _rest[(int)channel];

    internal override void ReturnToRest() => ReturnTo(_rest);

    /// <summary>
    /// Sets the current value too, because TakeHold copies it straight afterwards as the pose to
    /// fade from.
    /// </summary>
    private void SetRest(Channel channel, float value) => _rest[(int)channel] = this[channel] = value;
}
