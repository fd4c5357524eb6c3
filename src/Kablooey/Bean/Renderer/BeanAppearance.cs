namespace Kablooey.Beans;

/// <summary>
/// Draws the player's bean from a <see cref="Beans.BeanState"/>. Callers load the state, rebuild, apply the colours and
/// then play an animation. It brings its own skeleton and sound source if its object has none.
/// </summary>
public partial class BeanAppearance : Component
{
    private Vec3 _originalPosition;

    public string CurrentIdleName { get; set; } = BeanClips.Idle;

    /// <summary>The skeleton, which also takes moods, gazes and props like any other bean.</summary>
    public Bean Animation { get; private set; } = null!;

    public SoundSource AudioSource { get; private set; } = null!;

    public bool IsFlipped() => Animation.FlipX;

    public void SetFlipped(bool flipped) => Animation.FlipX = flipped;

    public void Flip() => SetFlipped(!IsFlipped());

    public void Show(bool visible) => Animation.Visible = visible;

    public void Reset()
    {
        SetIdle();
        SetFlipped(false);
        Object.LocalPosition = _originalPosition;
        Show(true);
    }

    /// <summary>A null layer keeps the one it is on.</summary>
    public virtual void SetLayerAndOrder(int? layer, int order)
    {
        Animation.SortingLayer = layer ?? Animation.SortingLayer;
        SetOrder(order);
    }

    public virtual void SetOrder(int order) => Animation.Order = order;

    public int GetLayerOrder() => Animation.Order;

    public void SetColor(Color color) => Animation.Color = color;

    public Tween TweenColor(Color color, float seconds, Ease ease) => Animation.TintTo(color, seconds).Eased(ease);

    /// <summary>
    /// Names the shader for the slot's art. All art is painted alike so far, so the name is only kept, for <see cref="ShaderOf"/>.
    /// </summary>
    public void ApplyShaderToSlot(Slot slot, string shaderName)
    {
        if (slot.Attachment is RegionAttachment or MeshAttachment) Game.State<Shaders>()[slot.Attachment.Sprite] = shaderName;
        else Log.Info("Couldn't get material for attachment in slot " + slot.Attachment?.Name);
    }

    public static string? ShaderOf(Sprite art) => Game.State<Shaders>().GetValueOrDefault(art);

    protected override void OnAttach()
    {
        Animation = Object.Find<Bean>() ?? Object.Add<Bean>();
        AudioSource = Object.Find<SoundSource>() ?? Object.Add<SoundSource>();
        _originalPosition = Object.LocalPosition;
    }

    protected override void OnCreate() => _originalPosition = Object.LocalPosition;

    private sealed class Shaders : Dictionary<Sprite, string>;
}
