namespace Kablooey.Events;

/// <summary>A reward that stands at one end of its event's platform.</summary>
/// <param name="Id">Its sprite, and part of the saved reward's key, so it may not change.</param>
/// <param name="Voice">Heard when it is touched.</param>
/// <param name="Animate">Sets the figure, whose origin is its foot, in motion.</param>
public sealed record Decoration(ThemedEventTypes Event, string Id, string Name, Sound Voice, Action<SceneObject> Animate)
{
    private const int Order = -20;
    private static readonly Vec2 RightEnd = (5.4, -2.25), TouchArea = (1.5, 2), Middle = (0, 1);
    private static readonly EffectStarter[] Sparkles = [Fx.Sparkles, Fx.Stars, Fx.Confetti];

    public Sprite Icon => Decorations.Art[Id];

    /// <summary>Stands it on a station, switched off.</summary>
    public ThemedPlatformHandler.PlatformDecorationDetails Place(SceneObject station, bool onLeft)
    {
        var root = station.Child(Id, RightEnd * new Vec2(onLeft ? -1 : 1, 1)).Off();
        root.BranchOrder = Order;
        root.Add(new BoxCollider(TouchArea.X, TouchArea.Y) { Offset = Middle, IsTrigger = true });
        root.Add(new Btn_TouchedDecoration
        {
            sparkleEffect = root.Add<DecorationSparkleEffect>(),
            m_eButtonType = ButtonManager.ButtonType.MENU,
            m_acClipToPlay = Voice,
        });
        root.Add(new BuiltWhileActive(Figure));
        foreach (var sparkle in Sparkles)
        {
            var effect = root.Child("Sparkle", Middle).Off();
            effect.Add<AutoTurnOffObjectAfterDuration>();
            effect.Add(new BuiltWhileActive(holder =>
            {
                sparkle(holder, default);
                Fx.Glitter(holder).Over(TouchArea).For(2);
            }));
        }
        return new(Id, root);
    }

    private void Figure(SceneObject holder)
    {
        holder.Put(Decorations.Art["shadow"]);
        Animate(holder.Put(Icon));
    }
}
