/*
 * Keeps a list of points and draws them as one stroked or filled path. The path is traced at the
 * first draw that needs it and reused until the points change. Each change goes through Reshape,
 * which drops the path and asks for a redraw; an edit to the list that skipped it would leave the
 * old line showing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvantis.Lexorra.Engine;

/// <summary>A line with round joins through points of the node's own space, or the polygon that they enclose.</summary>
public sealed class Polyline : Graphic
{
    private readonly List<Vector2> _points = [];
    private SKPath? _path;

    public Polyline(Color color, float width) => (Color, Width) = (color, width);

    public float Width
    {
        get;
        set => Change(ref field, value);
    }

    public bool Filled { get; init; }

    public IReadOnlyList<Vector2> Points => _points;

    protected internal override float Overhang => float.PositiveInfinity;

    public void SetPoints(IEnumerable<Vector2> points) => SetPoints(points.ToArray().AsSpan());

    /// <summary>
    /// The priority makes this overload win where both would accept the argument, as with an array,
    /// which spares a copy.
    /// </summary>
    [OverloadResolutionPriority(1)]
    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        // Setting equal points again keeps the traced path and causes no redraw.
        if (points.SequenceEqual(CollectionsMarshal.AsSpan(_points)))
            return;
        _points.Clear();
        _points.AddRange(points);
        Reshape();
    }

    public void SetPoint(int index, Vector2 point)
    {
        _points[index] = point;
        Reshape();
    }

    public void Clear() => SetPoints();

    protected internal override void Draw(Painter painter)
    {
        // Fewer than two points draw nothing, which also means that Trace can rely on a first
        // point.
        if (_points.Count > 1)
            painter.Canvas.DrawPath(_path ??= Trace(), Filled ? painter.Fill(Color) : painter.Stroke(Color, Width));
    }

    private SKPath Trace()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(Painter.ToPoint(_points[0]));
        for (var i = 1; i < _points.Count; i++)
            builder.LineTo(Painter.ToPoint(_points[i]));
        return builder.Detach();
    }

    private void Reshape()
    {
        // The path owns native memory, so it is released here and not left to the finalizer.
        _path?.Dispose();
        _path = null;
        Invalidate();
    }
}
