namespace Corvantis.Lexorra.Engine;

public sealed partial class Node
{
    /// <summary>Where in the parent's rectangle the lower-left anchor lies, from (0,0) to (1,1).</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    /// <summary>The upper-right anchor; where it differs from <see cref="AnchorMin"/> the node stretches with its parent.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    /// <summary>The point of the node's own rectangle that its position names and around which it scales and turns.</summary>
    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    /// <summary>The size on top of the span between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Scale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The unscaled size. Setting it adjusts <see cref="SizeDelta"/>.</summary>
    public Vector2 Size
    {
        get => _size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * _size, _size);

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot in canvas units from the middle of the screen.</summary>
    public Vector2 CanvasPosition
    {
        get => Parent?.LocalToCanvas(LocalPosition) ?? LocalPosition;
        set
        {
            if (Parent is null)
                LocalPosition = value;
            else if (Matrix3x2.Invert(Parent.CanvasMatrix, out var inverse))
                LocalPosition = Vector2.Transform(value, inverse);
        }
    }

    /// <summary>The pivot in world units from the middle of the screen.</summary>
    public Vector2 WorldPosition
    {
        get => Screen.CanvasToWorld(CanvasPosition);
        set => CanvasPosition = Screen.WorldToCanvas(value);
    }

    /// <summary>The scale multiplied by those of all ancestors.</summary>
    public Vector2 CanvasScale => Scale * (Parent?.CanvasScale ?? Vector2.One);

    /// <summary>The upright box around the node, in canvas units.</summary>
    public Rect CanvasBounds => Rect.Transform(CanvasMatrix);

    /// <summary>From the node's space to its parent's.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>From the node's space to the canvas.</summary>
    public Matrix3x2 CanvasMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.CanvasMatrix;

    private Rect ParentRect => Parent?.Rect ?? default;
    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * ParentRect.Size;
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public Vector2 LocalToCanvas(Vector2 local) => Vector2.Transform(local, CanvasMatrix);

    /// <summary>A node scaled to nothing maps every point to its pivot.</summary>
    public Vector2 CanvasToLocal(Vector2 canvas) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(canvas, inverse) : Vector2.Zero;

    public Vector2 LocalToWorld(Vector2 local) => Screen.CanvasToWorld(LocalToCanvas(local));

    public Vector2 WorldToLocal(Vector2 world) => CanvasToLocal(Screen.WorldToCanvas(world));

    /// <summary>Whether a point of the canvas lies in the node's rectangle.</summary>
    public bool Contains(Vector2 canvas) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) && Rect.Contains(Vector2.Transform(canvas, inverse));

    private void Restore(Vector2 canvasPosition, Vector2 canvasScale)
    {
        CanvasPosition = canvasPosition;
        var inherited = Parent?.CanvasScale ?? Vector2.One;
        if (inherited.X != 0 && inherited.Y != 0)
            Scale = canvasScale / inherited;
    }

    private bool Change<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return false;
        slot = value;
        Invalidate();
        return true;
    }

    private void Reshape(ref Vector2 slot, Vector2 value)
    {
        if (Change(ref slot, value))
            RefreshSize();
    }

    private void RefreshSize()
    {
        if (!Change(ref _size, AnchorSpan + SizeDelta))
            return;
        for (var i = 0; i < _children.Count; i++)
            _children[i].RefreshSize();
        for (var i = 0; i < _components.Count; i++)
            _components[i].OnResized();
        Parent?.NotifyChildrenChanged();
    }
}
