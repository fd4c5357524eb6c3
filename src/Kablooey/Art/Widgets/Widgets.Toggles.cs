/*
 * Builds the switch, checkbox and tab around a UiToggle from the shared Toggle method. Their looks
 * hold no state of their own: Watchers and the Slider read IsOn on each late update, so a change
 * made in code shows just as a click does. The callbacks go through the toggle's Changed event
 * instead.
 */
namespace Kablooey.Artwork;

public static partial class Widgets
{
    /// <summary>A sliding on-off switch, with a tick or a cross on its knob.</summary>
    public static UiToggle Switch(this SceneObject parent, bool isOn, Spot at = default, Action<bool>? onChange = null)
    {
        // The knob's centre moves 25 either way, so its 62-wide disc reaches 56 from the middle: 2
        // past the track's end and level with the 112-wide area's edge.
        const float Travel = 25;
        var toggle = Toggle(parent.Area("Switch", at, (112, 64)), isOn, onChange);
        var track = toggle.Object.Pill(Palette.Green, size: (108, 52));
        var knob = track.Disc(Color.White, size: 62);
        var mark = knob.Icon(Icons.Tick, size: 34);
        track.Add(new PressFeedback(toggle, heldScale: (1.06, 0.94)));
        track.Add(new Watcher<bool>(() => toggle.IsOn, on =>
        {
            track.Get<UiImage>().Dye(on ? Palette.Green : Palette.Slate);
            mark.Sprite = on ? Icons.Tick : Icons.Cross;
        }));
        knob.Add(new Slider(() => toggle.IsOn ? Travel : -Travel));
        return toggle;
    }

    public static UiToggle Checkbox(this SceneObject parent, bool isOn, Spot at = default, Action<bool>? onChange = null)
    {
        var toggle = Toggle(parent.Area("Checkbox", at, (64, 64)), isOn, onChange);
        var box = toggle.Object.Card(Color.White, size: (56, 56));
        // A card's image catches the pointer, which here would put it in front of the toggle on
        // its parent.
        box.Get<UiImage>().BlocksPointer = false;
        var tick = box.Icon(Icons.Tick, (5, 6), 62).Object.PopsIn(from: 0.4f);
        box.Add(new PressFeedback(toggle, heldScale: (1.08, 0.92)));
        // Switching the tick's object on also restarts its PopIn, so it springs up at each
        // ticking.
        box.Add(new Watcher<bool>(() => toggle.IsOn, on => tick.Active = on));
        return toggle;
    }

    /// <summary>A button that stays down and yellow while it is on. The first of its group starts on.</summary>
    public static UiToggle Tab(
        this SceneObject parent, UiToggleGroup group, string text, Spot at = default, Vec2 size = default, Action? onSelect = null,
        Sprite? icon = null)
    {
        size = size.Or(icon == null ? new(180, 72) : new(84, 84));
        // The group is asked before this tab joins it, so a tab starts on only if nothing is
        // selected yet.
        var toggle = Toggle(parent.Area(text, at, size), group.Selected == null, on =>
        {
            if (on) onSelect?.Invoke();
        });
        toggle.Group = group;
        var (image, face) = toggle.Object.ButtonBody("button");
        if (icon != null) face.Icon(icon, size: size.Y * 0.64f);
        else face.Caption(text, size: MathF.Round(size.Y * 0.42f), box: SizeOf(face) - new Vec2(28, 0));
        Animate(toggle, image, face, () => toggle.IsOn ? Palette.Yellow : Palette.Sky, () => toggle.IsOn || toggle.IsHeld);
        return toggle;
    }

    private static UiToggle Toggle(SceneObject root, bool isOn, Action<bool>? onChange)
    {
        // IsOn is set before the handler is attached, so the starting state is not reported to
        // onChange.
        var toggle = root.Add(new UiToggle { IsOn = isOn });
        toggle.Changed += onChange;
        return toggle;
    }

    private sealed class Slider(Func<float> targetX) : UiElement
    {
        /// <summary>
        /// Counted per late update, not per second: the switch's 50 pixels take six updates, five
        /// of 9 and a last one of 5.
        /// </summary>
        private const float PixelsPerStep = 9;

        protected override void OnEnable() => Rect.AnchoredPosition = (targetX(), 0);

        protected override void OnLateUpdate() =>
            Rect.AnchoredPosition = (Maths.MoveTowards(Rect.AnchoredPosition.X, targetX(), PixelsPerStep), 0);
    }
}
