namespace Corvantis.Lexorra.Engine;

/// <summary>A masked window onto longer content, moved by dragging, by the wheel or by code.</summary>
public partial class ScrollView(IElement content, ScrollAxis axis = ScrollAxis.Vertical) : Component
{
    private Vector2 _reportedPosition;

    /// <summary>Raised with the normalised position whenever the content has moved, by whatever means.</summary>
    public event Action<Vector2>? Scrolled;

    public Node Content => content.Node;
    public Node Viewport => Node;

    /// <summary>From 0 (the content's left or bottom end shows) to 1. The axis that does not scroll is ignored.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            Node.RebuildLayout();
            return CurrentPosition;
        }
        set
        {
            Node.RebuildLayout();
            if (!float.IsNaN(value[Axis]))
                JumpTo(Range * (axis == ScrollAxis.Vertical ? 1 - value.Y : value.X));
        }
    }

    /// <summary>0 at the bottom, 1 at the top.</summary>
    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    /// <summary>How far the content is scrolled from its top or left end.</summary>
    private protected float Offset
    {
        get =>
            axis == ScrollAxis.Vertical ? ContentBounds.Max.Y - Node.Rect.Max.Y : Node.Rect.Min.X - ContentBounds.Min.X;
        set => Content.AnchoredPosition += Forward * (value - Offset);
    }

    private int Axis => (int)axis;
    private Rect ContentBounds => Content.Rect.Transform(Content.LocalMatrix);
    private float Range => Math.Max(ContentBounds.Size[Axis] - Node.Size[Axis], 0);

    /// <summary>The way the content moves as the offset grows.</summary>
    private Vector2 Forward => axis == ScrollAxis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    private Vector2 CurrentPosition
    {
        get
        {
            var share = Range > 0 ? Offset / Range : 0;
            return axis == ScrollAxis.Vertical ? new(0, 1 - share) : new(share, 1);
        }
    }

    /// <summary>Brings something inside the content as near to the middle as the ends allow.</summary>
    public void CenterOn(IElement element)
    {
        Node.RebuildLayout();
        var middle = Node.CanvasToLocal(element.Node.CanvasBounds.Center);
        JumpTo(Offset + Vector2.Dot(Node.Rect.Center - middle, Forward));
    }

    protected override void OnAttached()
    {
        Node.With(new Mask(), new HitArea());
        Content.SetParent(Node);
        if (Content.AnchorMin != Anchor.Center || Content.AnchorMax != Anchor.Center)
            return;
        var length = Content.Size[Axis];
        Content.Pivot = axis == ScrollAxis.Vertical ? Anchor.Top : Anchor.Left;
        Content.AnchorMin = Content.Pivot.WithElement(1 - Axis, 0);
        Content.AnchorMax = Content.Pivot.WithElement(1 - Axis, 1);
        Content.SizeDelta = Vector2.Zero.WithElement(Axis, length);
    }

    private protected void JumpTo(float offset)
    {
        StopMoving();
        Offset = WithinEnds(offset);
        ReportMovement();
    }

    private float WithinEnds(float offset) => Math.Clamp(offset, 0, Range);

    private void ReportMovement()
    {
        if (_reportedPosition == CurrentPosition)
            return;
        _reportedPosition = CurrentPosition;
        Scrolled.Raise(_reportedPosition);
    }
}
