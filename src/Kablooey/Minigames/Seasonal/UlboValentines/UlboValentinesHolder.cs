/*
 * Copies a chocolate's two sprites onto a compartment's own views, so the compartment shows the
 * chocolate that was put in it. OnCreate finds those views by the same names that the chocolate
 * uses for its parts and hides them, and SetVisible later fills and shows them.
 */
using static Kablooey.Minigames.Seasonal.UlboValentinesTypes;

namespace Kablooey.Minigames.Seasonal;

/// <summary>One compartment of the box, shaped for one kind of chocolate; it shows the chocolate once that is in.</summary>
public sealed class UlboValentinesHolder : MinigamePart<UlboValentinesController>
{
    private SpriteView? _Sprite, _Mask;

    public required ChocolateCategory _Category { get; init; }

    /// <summary>Filled.</summary>
    public bool _IsActive { get; private set; }

    public void SetVisible(UlboValentinesChocolate chocolate)
    {
        if (chocolate.Category != _Category) return;
        foreach (var (name, view) in (ReadOnlySpan<(string, SpriteView?)>)[(UlboValentinesChocolate.SpriteName, _Sprite), (UlboValentinesChocolate.MaskName, _Mask)])
        {
            var from = chocolate.Object.Descendant(name)?.Get<SpriteView>();
            // A missing view or sprite skips only that layer; the compartment is still marked as
            // filled afterwards.
            if (view == null || from?.Sprite is not { } sprite) continue;
            view.Sprite = sprite;
            view.Object.Active = true;
        }
        _IsActive = true;
    }

    protected override void OnCreate()
    {
        _Sprite = Object.Descendant(UlboValentinesChocolate.SpriteName)?.Get<SpriteView>();
        _Mask = Object.Descendant(UlboValentinesChocolate.MaskName)?.Get<SpriteView>();
        _Sprite?.Object.Active = false;
        _Mask?.Object.Active = false;
    }
}
