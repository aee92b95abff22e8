/*
 * Walks the loaded scenes and flattens them into draw items sorted from back to front. A sorting
 * group, a clipping visual or a screen canvas counts as one entry among its surroundings, and its
 * contents are gathered and sorted only when it is emitted. The world comes first, through the
 * camera's projection, then the overlays in screen units. The recursion shares the entry stack,
 * the view and the projection, so each step must leave them as it found them. The span that Build
 * returns views a list that the next Build clears.
 */
using System.Runtime.InteropServices;

namespace Matchkeep.Engine;

enum DrawStep
{
    Draw,
    BeginClip,
    EndClip,
}

/// <summary>What a node inherits from those above it.</summary>
readonly record struct Inherited(float Alpha, Shade Shade, bool IgnoresPointer)
{
    /// <summary>
    /// Alphas multiply, so 0.5 under 0.5 gives 0.25, while the shade with the higher enum value
    /// wins.
    /// </summary>
    public Inherited Through(Node node) =>
        new(
            Alpha * Math.Clamp(node.Alpha, 0, 1),
            (Shade)Math.Max((int)Shade, (int)node.Shade),
            IgnoresPointer || node.IgnoresPointer
        );
}

readonly record struct DrawItem(
    DrawStep Step,
    Visual Visual,
    Matrix3x2 ToScreen,
    Matrix3x2 Projection,
    Inherited Inherited
);

/// <summary>Everything on the screen from back to front: the one order that drawing and the pointer both go by.</summary>
sealed class DrawList
{
    readonly record struct Entry(Node Node, bool IsGroup, int Order, int Sequence, Inherited Inherited)
        : IComparable<Entry>
    {
        /// <summary>
        /// Sequence breaks ties in favour of what was found first, which the unstable span sort
        /// would not do by itself.
        /// </summary>
        public int CompareTo(Entry other) =>
            Order != other.Order ? Order.CompareTo(other.Order) : Sequence.CompareTo(other.Sequence);
    }

    /// <summary>Outlines and shadows reach a little beyond a node's bounds.</summary>
    static readonly Vector2 Overhang = new(60);

    readonly List<DrawItem> items = [];

    // A stack: each group's entries lie above those of the group that holds it.
    readonly List<Entry> entries = [];
    readonly List<Entry> overlays = [];
    Matrix3x2 projection;
    Rect view;

    public ReadOnlySpan<DrawItem> Build()
    {
        items.Clear();
        overlays.Clear();
        view = new(-Overhang, Screen.Size + Overhang);

        projection = Camera.Projection;
        for (var index = 0; index < Scenes.Loaded.Count; index++)
            GatherChildren(Scenes.Loaded[index], new(1, Shade.None, false));
        EmitFrom(0);

        projection = Matrix3x2.Identity;
        // Count is read anew on each pass, and only overlays not yet emitted are sorted, so a
        // nested one follows its holder even if its order is lower.
        for (var index = 0; index < overlays.Count; index++)
        {
            // Emitting one overlay may turn up others nested in it.
            CollectionsMarshal.AsSpan(overlays)[index..].Sort();
            EmitGroup(overlays[index]);
        }
        return CollectionsMarshal.AsSpan(items);
    }

    void GatherChildren(Node parent, Inherited inherited)
    {
        foreach (var node in parent.ChildList)
        {
            // Skipping here leaves out the whole subtree, as nothing below the node is visited.
            if (!node.IsActiveInScene)
                continue;
            if (node is Widget { IsLayoutRoot: true })
                node.SettleLayout();

            var own = inherited.Through(node);
            if (node is Canvas { Space: CanvasSpace.Screen })
                overlays.Add(new(node, true, node.Order, overlays.Count, own));
            else if (node.IsSortingGroup || node is Visual { ClipsChildren: true })
                entries.Add(new(node, true, node.Order, entries.Count, own));
            else
                Gather(node, node.Order, own);
        }
    }

    /// <summary>
    /// The order places only the node's own visual: children that are no group go by their own
    /// order, not by their parent's.
    /// </summary>
    void Gather(Node node, int order, Inherited own)
    {
        if (node is Visual)
            entries.Add(new(node, false, order, entries.Count, own));
        GatherChildren(node, own);
    }

    void EmitGroup(Entry group)
    {
        var outerView = view;
        var mask = group.Node is Visual { ClipsChildren: true, LocalBounds: not null } visual ? visual : null;
        if (mask is not null)
        {
            var item = ItemFor(DrawStep.BeginClip, group);
            var area = mask.LocalBounds!.Value.Transformed(item.ToScreen);
            if (!area.Overlaps(view))
                return;
            // Narrows culling to the overlap of both areas: a view from -60 to 1000 and a mask
            // from 100 to 300 leave 40 to 360.
            view = new(Vector2.Max(view.Min, area.Min - Overhang), Vector2.Min(view.Max, area.Max + Overhang));
            items.Add(item);
        }

        var first = entries.Count;
        // The group's own order has already placed it outside, so its visual counts as 0 inside.
        // Children with a negative order therefore go behind it, and a mask's own picture falls
        // within its clip.
        Gather(group.Node, 0, group.Inherited);
        EmitFrom(first);

        if (mask is not null)
            items.Add(ItemFor(DrawStep.EndClip, group));
        view = outerView;
    }

    void EmitFrom(int first)
    {
        CollectionsMarshal.AsSpan(entries)[first..].Sort();
        // The end is fixed up front because nested groups push entries above it and remove them
        // again. Entries are read through the list, not a kept span, since a push may move its
        // storage.
        for (int index = first, end = entries.Count; index < end; index++)
        {
            if (entries[index].IsGroup)
            {
                EmitGroup(entries[index]);
                continue;
            }
            var item = ItemFor(DrawStep.Draw, entries[index]);
            // A visual without bounds cannot be culled, so it is drawn.
            if (item.Visual.LocalBounds?.Transformed(item.ToScreen).Overlaps(view) ?? true)
                items.Add(item);
        }
        entries.RemoveRange(first, entries.Count - first);
    }

    /// <summary>
    /// The cast holds because only visuals become plain entries, and groups come here only as
    /// masks.
    /// </summary>
    DrawItem ItemFor(DrawStep step, Entry entry) =>
        new(step, (Visual)entry.Node, entry.Node.SettledMatrix.Flattened * projection, projection, entry.Inherited);
}
