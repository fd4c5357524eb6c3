namespace Kablooey.Artwork;

// The words in which effects are put together.
public sealed partial class Effect
{
    public const int UsualOrder = 500;

    // A sprite or skeleton on a canvas is scaled by about 100, and what hangs under it is in units again.
    private const float LargestPixelScale = 10;

    private readonly List<(Particles Particles, int Burst)> _emitters = [];
    private int _mainEmitters = 1;
    private SceneObject? _figure;
    private Drawable? _tinted;
    private Action<float>? _animate;

    /// <summary>The parent of its sprites and words, which pops in as the effect starts and out as it stops.</summary>
    public SceneObject Figure
    {
        get
        {
            if (_figure != null) return _figure;
            _figure = Object.Child("Figure");
            _figure.SetScale(0);
            return _figure;
        }
    }

    private Particles? MainEmitter => _emitters.Count > 0 ? _emitters[0].Particles : null;

    /// <summary>An empty effect at a point of its parent's space: units in the world, pixels under a widget.</summary>
    public static Effect Begin(string name, SceneObject parent, Vec2 at)
    {
        var root = parent.Child(name, at);
        root.BranchOrder = UsualOrder;
        if (parent.Find<IPixelBox>() != null && MathF.Abs(parent.LocalScale.X) < LargestPixelScale) root.SetScale(Sprite.PixelsPerUnit);
        return root.Add<Effect>();
    }

    /// <summary>Adds particles that all leave at the start.</summary>
    public Effect Burst(ParticleStyle style, int count) => Emitter(new Particles(style), count);

    /// <summary>Adds particles that keep coming until it is stopped. Unless carried, they trail behind a moving parent.</summary>
    public Effect Stream(ParticleStyle style, float rate, bool carried = false) =>
        Emitter(new Particles(style) { Rate = rate, InWorldSpace = !carried }, 1).For(double.PositiveInfinity);

    /// <summary>Adds a sprite to the figure. The first is the one that <see cref="Tinted"/> colours.</summary>
    public SpriteView Show(string id, Vec2 at = default)
    {
        var view = Figure.Child(id, at).Add(new SpriteView(Fx.Art[id]));
        _tinted ??= view;
        return view;
    }

    /// <summary>Poses the figure every step from the effect's age, until it is stopped.</summary>
    public Effect Animate(Action<float> pose, double seconds = double.PositiveInfinity)
    {
        _animate += pose;
        pose(0);
        return For(seconds);
    }

    /// <summary>Lets <see cref="Tinted"/> colour all the particles added so far, not just the first kind.</summary>
    public Effect OfOneColour()
    {
        _mainEmitters = _emitters.Count;
        return this;
    }

    private Effect Emitter(Particles particles, int burst)
    {
        _emitters.Add((Object.Add(particles), burst));
        return this;
    }
}
