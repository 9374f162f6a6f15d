/*
 * Build walks a subtree and records each graphic in view with the matrix, view, alpha, sorting
 * order and clip that apply to it. Draw, Prepare and HitTest read these records, so Build must run
 * again after nodes move or change order. Draw goes through the sorted keys forwards and HitTest
 * backwards, so the graphic painted last is the first to be hit. The context is passed down by
 * value: what a node changes in it reaches its descendants but not its siblings.
 */
using SkiaSharp;

namespace Corvantis.Lexorra.Engine;

/// <summary>The visible graphics of a subtree, flattened into drawing order. Drawing and hit-testing both read it.</summary>
internal sealed class DisplayList
{
    private const int NoClip = -1;

    private readonly List<Item> _items = [];
    private readonly List<Clip> _clips = [];
    /// <summary>
    /// Each key has the sorting order in its high half and the index into _items in its low half.
    /// Order 1 with item 5 thus sorts after order 0 with item 900.
    /// </summary>
    private readonly List<long> _order = [];

    /// <summary>Collects what shows inside <paramref name="view"/>; the top node counts as switched on.</summary>
    public void Build(Node top, in Matrix3x2 matrix, Rect view)
    {
        _items.Clear();
        _clips.Clear();
        _order.Clear();
        Collect(top, new Context(matrix, view, Alpha: 1, Order: 0, NoClip, TakesInput: true));
        _order.Sort();
    }

    public void Draw(SKCanvas canvas, in Matrix3x2 toPixels)
    {
        var painter = Painter.OfThread;
        var clip = NoClip;
        var saved = canvas.Save();
        foreach (var key in _order)
        {
            // The cast drops the high half and leaves the item's index.
            var (graphic, context) = _items[(int)key];
            if (context.Alpha * graphic.Alpha <= 0)
                continue;
            if (context.Clip != clip)
            {
                // A canvas clip can only be narrowed, so changing to another chain means going
                // back to the unclipped state and saving that again.
                canvas.RestoreToCount(saved);
                canvas.Save();
                ApplyClips(canvas, clip = context.Clip, toPixels);
            }
            painter.Enter(canvas, graphic.Node, context.Matrix * toPixels, context.Alpha);
            Guard.Run(static graphic => graphic.Draw(Painter.OfThread), graphic);
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>Has each graphic that <see cref="Draw"/> would paint start what it would wait for.</summary>
    public void Prepare(SKCanvas canvas, in Matrix3x2 toPixels)
    {
        var painter = Painter.OfThread;
        foreach (var (graphic, context) in _items)
        {
            if (context.Alpha * graphic.Alpha <= 0)
                continue;
            painter.Enter(canvas, graphic.Node, context.Matrix * toPixels, context.Alpha);
            Guard.Run(static graphic => graphic.Prepare(Painter.OfThread), graphic);
        }
    }

    /// <summary>
    /// Takes a point in the space that Build's matrix leads to. Alpha is not asked, so an invisible
    /// graphic can still catch input.
    /// </summary>
    public Node? HitTest(Vector2 point)
    {
        for (var i = _order.Count - 1; i >= 0; i--)
        {
            var (graphic, context) = _items[(int)_order[i]];
            if (
                graphic.BlocksInput
                && context.TakesInput
                && context.View.Contains(point)
                && Matrix3x2.Invert(context.Matrix, out var inverse)
                && Grow(graphic.Node.Rect, graphic.HitPadding).Contains(Vector2.Transform(point, inverse))
            )
                return graphic.Node;
        }
        return null;
    }

    private static Rect Grow(Rect rect, float margin) => new Insets(-margin).Shrink(rect);

    private void Collect(Node node, Context context)
    {
        // A matrix without area shows nothing and cannot be inverted, and the same holds for all
        // descendants, whose matrices are multiplied by it.
        if (context.Matrix.GetDeterminant() == 0 || !Narrow(node, ref context))
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic && IsInView(graphic, context))
            {
                // The index in the low half keeps equal sorting orders in tree order.
                _order.Add((long)context.Order << 32 | (uint)_items.Count);
                _items.Add(new Item(graphic, context));
            }
        }
        // Comes after the node's own graphics, so the mask cuts only the children.
        if (node.Get<Mask>() is { Enabled: true } mask && !EnterMask(mask, ref context))
            return;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActive: true } child)
                Collect(child, context with { Matrix = child.LocalMatrix * context.Matrix });
        }
    }

    /// <summary>Applies the node's sorting order and group; false if nothing of it can be seen or hit.</summary>
    private static bool Narrow(Node node, ref Context context)
    {
        // A node's own order replaces the inherited one and is not added to it.
        context.Order = node.SortingOrder ?? context.Order;
        if (node.Get<Group>() is { Enabled: true } group)
        {
            // Nested groups multiply, so 0.5 inside 0.5 shows 0.25. Input, once blocked by a
            // group, stays blocked for everything below.
            context.Alpha *= Math.Clamp(group.Alpha, 0, 1);
            context.TakesInput &= group.BlocksInput;
        }
        return context.Alpha > 0 || context.TakesInput;
    }

    /// <summary>
    /// Uses the larger margin, so a graphic whose padding alone reaches into the view is kept for
    /// hit-testing.
    /// </summary>
    private static bool IsInView(Graphic graphic, in Context context) =>
        float.IsInfinity(graphic.Overhang)
        || Grow(graphic.Node.Rect, Math.Max(graphic.Overhang, graphic.HitPadding))
            .Transform(context.Matrix)
            .Overlaps(context.View);

    private bool EnterMask(Mask mask, ref Context context)
    {
        var bounds = mask.Node.Rect.Transform(context.Matrix);
        if (!bounds.Overlaps(context.View))
            return false;
        // Must store the outer clip before the context moves on to the new one, as this link forms
        // the chain that ApplyClips follows.
        _clips.Add(new Clip(mask, context.Matrix, context.Clip));
        context.Clip = _clips.Count - 1;
        // Narrows the view to what both share: a mask from 60 to 200 in a view from 0 to 100
        // leaves 60 to 100.
        context.View = Rect.Between(
            Vector2.Max(bounds.Min, context.View.Min),
            Vector2.Min(bounds.Max, context.View.Max)
        );
        return true;
    }

    private void ApplyClips(SKCanvas canvas, int innermost, in Matrix3x2 toPixels)
    {
        var painter = Painter.OfThread;
        // Goes from the inner mask outwards; clips intersect, so the order does not alter the
        // result.
        for (var index = innermost; index != NoClip; index = _clips[index].Outer)
        {
            var clip = _clips[index];
            painter.Enter(canvas, clip.Mask.Node, clip.Matrix * toPixels, 1);
            painter.Clip(painter.Box, clip.Mask.Radius);
        }
    }

    private record struct Context(Matrix3x2 Matrix, Rect View, float Alpha, int Order, int Clip, bool TakesInput);

    private readonly record struct Item(Graphic Graphic, Context Context);

    private readonly record struct Clip(Mask Mask, Matrix3x2 Matrix, int Outer);
}
