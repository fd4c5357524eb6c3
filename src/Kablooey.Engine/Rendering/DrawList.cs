/*
 * Flattens the scene trees into one list of running drawables that the layer mask lets through,
 * then sorts it into painting order. The outer Gather empties the shared list, has the recursive
 * one walk each scene's root, and sorts in place. The span it returns views that list, so it holds
 * only until the next call.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Kablooey.Engine;

/// <summary>The world's visible drawables, sorted back to front.</summary>
internal sealed class DrawList
{
    private readonly List<Item> _items = [];

    public readonly record struct Item(Drawable Drawable, int Order, float Depth, int Place) : IComparable<Item>
    {
        /// <summary>
        /// Depth compares in reverse, so 5 sorts before 2. Place differs for every item, which
        /// settles ties that the unstable Sort would otherwise shuffle.
        /// </summary>
        public int CompareTo(Item other) =>
            Drawable.SortingLayer != other.Drawable.SortingLayer ? Drawable.SortingLayer.CompareTo(other.Drawable.SortingLayer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Place.CompareTo(other.Place);
    }

    public ReadOnlySpan<Item> Gather(int layerMask, in Matrix4x4 toView)
    {
        _items.Clear();
        var scenes = Game.State<SceneList>();
        foreach (var scene in scenes.Loaded) Gather(scene.Root, 0, layerMask, toView);
        Gather(scenes.Lasting.Root, 0, layerMask, toView);

        var items = CollectionsMarshal.AsSpan(_items);
        items.Sort();
        return items;
    }

    private void Gather(SceneObject branch, int order, int layerMask, in Matrix4x4 toView)
    {
        if (!branch.IsActiveInScene || branch.BranchHidden) return;
        order += branch.BranchOrder;
        for (var i = 0; i < branch.Components.Count; i++)
        {
            switch (branch.Components[i])
            {
                // Leaves out this object's later components and all its children; drawables listed
                // before the layer are already in.
                case ScreenLayer { OwnsBranch: true }:
                    return;
                case Drawable { IsRunning: true } drawable when (layerMask & 1 << branch.Layer) != 0:
                    // Rounded, so that things at one depth keep their hierarchy order whatever the float error.
                    var depth = MathF.Round(Vector3.Transform(branch.Position, toView).Z, 3);
                    // Orders add up down the branch: 10 on a parent, 2 here and 1 on the drawable
                    // give 13.
                    _items.Add(new(drawable, order + drawable.Order, depth, _items.Count));
                    break;
            }
        }
        for (var i = 0; i < branch.Children.Count; i++) Gather(branch.Children[i], order, layerMask, toView);
    }
}
