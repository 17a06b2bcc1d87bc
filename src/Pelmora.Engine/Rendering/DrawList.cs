/*
 * Turns the world's node tree into a flat span of items in drawing order. Rebuild walks the tree
 * with Visit, which gives each node its own copy of the context; Apply changes that for masks,
 * alpha, canvases and sorting groups, and Add culls each drawable and files it in a batch. Flatten
 * then sorts the batches that want it and unrolls nested ones in place. Successive rebuilds reuse
 * the same lists and batches, so Items and Near hold only until the next.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pelmora.Engine.Rendering;

/// <summary>All that is on screen, back to front. The pointer reads it too, so what is seen is what is pressed.</summary>
internal sealed class DrawList(World world)
{
    // In world units: how near the edge of what is shown something has to come for its artwork to be made ready.
    private const float Nearby = 0.5f;

    private readonly List<DrawItem> items = [];
    private readonly List<Drawable> near = [];
    private readonly List<Batch> pool = [];
    private int batchCount;
    private Rect view;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>What is not shown, but lies so close to where it would be that it may be in the next frames.</summary>
    public ReadOnlySpan<Drawable> Near => CollectionsMarshal.AsSpan(near);

    public void Rebuild()
    {
        items.Clear();
        near.Clear();
        batchCount = 0;
        view = world.MainCamera.View;
        var root = NewBatch(isSorted: true);
        Visit(world.Root, new Context { Root = root, Group = root, Alpha = 1 });
        Flatten(root);
    }

    /// <summary>
    /// The context is passed by value, so what a node changes reaches its own drawables and its
    /// descendants but not its siblings.
    /// </summary>
    private void Visit(Node node, Context context)
    {
        // Most nodes only hold others up, and their components need not be looked at.
        var roles = node.DrawRoles;
        var isList = false;
        // Inherited state is settled in a pass of its own, so that a drawable listed before a mask
        // on the same node is still clipped by it.
        if ((roles & (DrawRole.Context | DrawRole.LayoutGroup)) != 0)
        {
            foreach (var component in CollectionsMarshal.AsSpan(node.ComponentList))
            {
                var role = component.DrawRole;
                if ((role & DrawRole.Context) != 0 && component.IsEnabled)
                    Apply(component, ref context);
                isList |= role == DrawRole.LayoutGroup;
            }
        }

        if ((roles & DrawRole.Drawable) != 0)
        {
            foreach (var component in CollectionsMarshal.AsSpan(node.ComponentList))
            {
                // Unsafe.As checks nothing, so the Drawable role must be given only to types that
                // derive from Drawable, as DrawRoles.Of does.
                if ((component.DrawRole & DrawRole.Drawable) != 0 && component.IsEnabled)
                    Add(Unsafe.As<Drawable>(component), context);
            }
        }

        var window = isList ? WindowOf(node, context) : null;
        foreach (var child in CollectionsMarshal.AsSpan(node.ChildList))
        {
            if (child.IsActiveSelf && !IsScrolledAway(child, window))
                Visit(child, context);
        }
    }

    private void Apply(Component component, ref Context context)
    {
        // A canvas inside another that does not override sorting matches no case, so its graphics
        // stay in the outer canvas's batch. Nested alphas multiply, 0.5 under 0.5 giving 0.25, and
        // nested masks narrow to what they share.
        switch (component)
        {
            case SortingGroup group:
                context.Group = Open(group.SortsAtRoot ? context.Root : context.Group, group, isSorted: true);
                break;
            case Canvas canvas when context.Canvas is null || canvas.OverridesSorting:
                context.Canvas = Open(context.Group, canvas, isSorted: false);
                context.CanvasTint = canvas.Material == Material.Lit ? world.Light.TintOf(canvas.LayerIndex) : Color.White;
                break;
            case CanvasGroup group:
                context.Alpha = group.IgnoresParentGroups ? group.Alpha : context.Alpha * group.Alpha;
                break;
            case ClipMask mask:
                context.Mask = context.Mask?.Intersect(mask.WorldRect) ?? mask.WorldRect;
                break;
        }
    }

    private void Add(Drawable drawable, in Context context)
    {
        var isGraphic = (drawable.DrawRole & DrawRole.Graphic) != 0;
        // Whatever no mask touches gets the view itself as its clip, and Painter looks for exactly
        // that clip when it seeks an item that hides the whole picture.
        var clip = context.Mask is not { } mask || (!isGraphic && drawable.MaskInteraction == MaskInteraction.None)
            ? new Clip(view)
            : new Clip(mask, IsHole: drawable.MaskInteraction == MaskInteraction.VisibleOutsideMask);
        // What shows outside a mask may appear anywhere else in the view, so a hole does not
        // narrow the culling area.
        var area = clip.IsHole ? view : clip.Area.Intersect(view);
        if (!drawable.MayShowIn(area))
        {
            if (drawable.MayShowIn(area.Grow(Nearby)))
                near.Add(drawable);
            return;
        }

        if (isGraphic)
        {
            // The groups' alpha replaces the tint's own, so a colour of alpha 0.8 in a group of
            // 0.5 ends at 0.4.
            var color = drawable.Color * context.CanvasTint.WithAlpha(context.Alpha);
            context.Canvas?.Add(drawable, new DrawItem(drawable, color, clip));
        }
        else
        {
            // Members of a sorting group are lit by the group's layer; at the root, whose Layer is
            // null, by their own.
            var layer = context.Group.Layer ?? drawable.LayerIndex;
            var light = drawable.Material == Material.Lit ? world.Light.TintOf(layer) : Color.White;
            context.Group.Add(drawable, new DrawItem(drawable, drawable.Color * light, clip));
        }
    }

    // Passing over whole cells, without so much as their matrices, lets a list of a thousand cost little more than one of ten.
    private static Rect? WindowOf(Node list, in Context context) =>
        context.Mask is { } mask && Matrix3x2.Invert(list.WorldMatrix.Flat(), out var toList)
            ? mask.Grow(Nearby).Transform(toList)
            : null;

    private static bool IsScrolledAway(Node cell, Rect? window) =>
        window is { } area && cell is RectNode rect && !rect.RestingRect.Overlaps(area);

    private Batch Open(Batch parent, Sorted owner, bool isSorted)
    {
        var batch = NewBatch(isSorted);
        batch.Layer = owner.LayerIndex;
        // The whole batch takes one place in its parent, by its owner's key, so nothing from
        // outside can come between its contents.
        parent.Add(owner, default, batch);
        return batch;
    }

    private Batch NewBatch(bool isSorted)
    {
        if (batchCount == pool.Count)
            pool.Add(new Batch());
        // A reused batch is already empty, because Flatten clears its entries once they are copied
        // out.
        var batch = pool[batchCount++];
        (batch.IsSorted, batch.Layer) = (isSorted, null);
        return batch;
    }

    private void Flatten(Batch batch)
    {
        var entries = CollectionsMarshal.AsSpan(batch.Entries);
        if (batch.IsSorted)
            entries.Sort();
        foreach (ref readonly var entry in entries)
        {
            if (entry.Inner is null)
                items.Add(entry.Item);
            else
                Flatten(entry.Inner);
        }
        batch.Entries.Clear();
    }

    /// <summary>What a node inherits from those above it.</summary>
    private struct Context
    {
        public Batch Root;
        public Batch Group;
        public Batch? Canvas;
        public Color CanvasTint;
        public float Alpha;
        public Rect? Mask;
    }

    /// <summary>Things that are drawn together: a sorting group's, sorted, or a canvas's, in hierarchy order.</summary>
    private sealed class Batch
    {
        public List<Entry> Entries { get; } = [];

        public bool IsSorted { get; set; }

        public int? Layer { get; set; }

        public void Add(Sorted owner, in DrawItem item, Batch? inner = null)
        {
            // Negated so that the greater depth sorts first and is painted beneath: 5 becomes -5,
            // ahead of -2. Rounding makes 2.0001 and 2.0004 tie, which leaves their order to
            // arrival.
            var nearness = IsSorted ? -MathF.Round(owner.Depth, 3) : 0;
            Entries.Add(new Entry((owner.LayerIndex, owner.SortingOrder, nearness, Entries.Count), item, inner));
        }
    }

    private readonly record struct Entry((int Layer, int Order, float Nearness, int Arrival) Key, DrawItem Item, Batch? Inner)
        : IComparable<Entry>
    {
        /// <summary>
        /// Arrival is the entry's index in its batch, so no two keys there are equal and an
        /// unstable sort still gives a fixed order.
        /// </summary>
        public int CompareTo(Entry other) => Key.CompareTo(other.Key);
    }
}
