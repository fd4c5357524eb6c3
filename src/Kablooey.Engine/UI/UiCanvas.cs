using System.Numerics;

namespace Kablooey.Engine;

/// <summary>
/// A sheet of interface over the whole screen, on which world positions are screen pixels. It draws every drawable under it in
/// hierarchy order; those made for the world, such as sprites and skeletons, want a scale of about 100.
/// </summary>
public sealed class UiCanvas : ScreenLayer, IPointerSurface
{
    /// <summary>Above the cameras.</summary>
    public const int UsualOrder = 10;

    private readonly List<Item> _items = [];

    public UiCanvas() => Order = UsualOrder;

    private readonly record struct Item(Drawable Drawable, float Alpha, Rect? Clip);

    bool IPointerSurface.IsInterface => true;

    protected internal override bool OwnsBranch => true;

    /// <summary>
    /// Readies the pictures of a switched-off branch of a canvas over the frames before it is switched on, so that its first frame
    /// finds them there. Its parts are taken as they are switched now; nothing of it shows meanwhile.
    /// </summary>
    public static void Foresee(SceneObject branch) => Game.State<Renderer>().Foresee(branch);

    public static void StopForeseeing(SceneObject branch) => Game.State<Renderer>().StopForeseeing(branch);

    /// <summary>Whether every picture of a branch being foreseen was ready in the last frame; true of one that nothing is readying.</summary>
    public static bool IsForeseen(SceneObject branch) => Game.State<Renderer>().IsForeseen(branch);

    /// <summary>The topmost object of this canvas that takes the pointer at a screen point.</summary>
    public SceneObject? Pick(Vec2 screenPoint) => Pick(Object, screenPoint);

    protected internal override void OnAttach()
    {
        // A canvas added to a part of another only lifts that part to its own order.
        if (Object.Find<UiRect>() != null) return;
        Object.Add(new UiRect(Screen.Size));
        Object.XY = Screen.Centre;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        PointerEvents.Add(this);
        Game.State<UiArranger>().Canvases.Add(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        PointerEvents.Remove(this);
        Game.State<UiArranger>().Canvases.Remove(this);

        // Hidden, say in a pool, it would otherwise keep what it last drew, and so the screens that drawing belonged to.
        _items.Clear();
    }

    protected internal override bool CoversScreen(Painter painter) => GatherAndFindCover(painter) >= 0;

    protected internal override void Draw(Painter painter) =>
        DrawItems(painter, Math.Max(0, GatherAndFindCover(painter)), isForesight: false);

    /// <summary>Draws a branch that is switched off, itself, in a foresight.</summary>
    internal void Foresee(Painter painter, SceneObject branch)
    {
        _items.Clear();
        GatherAhead(branch, isRoot: true, null);
        DrawItems(painter, 0, isForesight: true);
    }

    // Draws the gathered items from the first given, each within its clip, and lets go of them.
    private void DrawItems(Painter painter, int first, bool isForesight)
    {
        Rect? clip = null;
        for (var i = first; i < _items.Count; i++)
        {
            var item = _items[i];
            if (item.Clip != clip)
            {
                if (clip != null) painter.EndClip();
                painter.Transform = Matrix3x2.Identity;
                if ((clip = item.Clip) is { } box) painter.BeginClip(box);
            }
            Place(painter, item);
            if (isForesight) painter.Foresee(item.Drawable);
            else painter.Draw(item.Drawable);
        }
        if (clip != null) painter.EndClip();
        _items.Clear();
    }

    private static void Place(Painter painter, in Item item)
    {
        ref readonly var m = ref item.Drawable.Object.ToWorldMatrix;
        painter.Transform = new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        painter.Alpha = item.Alpha;
    }

    /// <summary>The index of the last item that hides the whole screen, or -1.</summary>
    private int GatherAndFindCover(Painter painter)
    {
        _items.Clear();
        Gather(Object, 1, null);
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            if (_items[i].Clip != null) continue;
            Place(painter, _items[i]);
            if (_items[i].Drawable.CoversScreen(painter)) return i;
        }
        return -1;
    }

    private void Gather(SceneObject branch, float alpha, Rect? clip)
    {
        if (!branch.IsActiveInScene || branch.BranchHidden) return;
        var components = branch.Components;
        var childClip = clip;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiCanvas other && other != this) return;
            if (components[i] is UiGroup { IsRunning: true } group) alpha *= Maths.Clamp01(group.Alpha);
            if (components[i] is UiMask { IsRunning: true } mask) childClip = mask.Within(clip);
        }
        if (alpha <= 0) return;

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Drawable { IsRunning: true } drawable) _items.Add(new(drawable, alpha, clip));
        }
        for (var i = 0; i < branch.Children.Count; i++) Gather(branch.Children[i], alpha, childClip);
    }

    // As the parts will be drawn once the branch is switched on: by their own switches, and whatever their fading.
    private void GatherAhead(SceneObject branch, bool isRoot, Rect? clip)
    {
        if (!isRoot && !branch.Active || branch.IsDestroyed || branch.BranchHidden) return;
        var components = branch.Components;
        var childClip = clip;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiCanvas other && other != this) return;
            if (components[i] is UiMask { Enabled: true } mask) childClip = mask.Within(clip);
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Drawable { Enabled: true, IsDoomed: false } drawable) _items.Add(new(drawable, 1, clip));
        }
        for (var i = 0; i < branch.Children.Count; i++) GatherAhead(branch.Children[i], isRoot: false, childClip);
    }

    private SceneObject? Pick(SceneObject branch, Vec2 point)
    {
        if (!branch.IsActiveInScene || branch.BranchHidden) return null;
        var (isHit, isClipped) = (false, false);
        for (var i = 0; i < branch.Components.Count; i++)
        {
            switch (branch.Components[i])
            {
                case UiCanvas other when other != this:
                case UiGroup { IsRunning: true, BlocksPointer: false }:
                    return null;
                case UiMask { IsRunning: true } mask:
                    isClipped = !mask.Rect.Contains(point);
                    break;
                case IUiTarget { BlocksPointer: true } target and Component { IsRunning: true }:
                    isHit |= target.Rect.Contains(point);
                    break;
            }
        }

        for (var i = branch.Children.Count - 1; i >= 0 && !isClipped; i--)
        {
            if (Pick(branch.Children[i], point) is { } hit) return hit;
        }
        return isHit ? branch : null;
    }
}
