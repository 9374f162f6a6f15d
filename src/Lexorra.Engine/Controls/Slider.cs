/*
 * Keeps a number between Min and Max and mirrors it in the anchors of the fill and the handle.
 * Code, drags, tweens and new limits all go through the Value setter, which clamps, rearranges the
 * parts and raises Changed only if the number differs. Interactable is simply the hit area's
 * Enabled flag, which starts off.
 */
namespace Corvantis.Lexorra.Engine;

/// <summary>A value in a range, shown by a fill and a handle along their parents. A progress bar unless made interactable.</summary>
public sealed class Slider(IElement? fill = null, IElement? handle = null) : Component, IDragHandler
{
    private readonly HitArea _hitArea = new() { Enabled = false };
    private float _value;

    public event Action<float>? Changed;

    /// <summary>
    /// A new limit sends the current value through the setter again, so it can move the value and
    /// raise Changed.
    /// </summary>
    public float Min
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            // Min wins while the limits are crossed: setting Min to 5 while Max is still 1 gives
            // 5, where Math.Clamp would throw.
            _value = float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(value, Max));
            Arrange();
            if (_value != before)
                Changed.Raise(_value);
        }
    }

    /// <summary>How far the value is through the range, from 0 to 1.</summary>
    public float Share => Max > Min ? (_value - Min) / (Max - Min) : 0;

    /// <summary>Fills from the bottom instead of the left.</summary>
    public bool Vertical { get; init; }

    public bool Interactable
    {
        get => _hitArea.Enabled;
        set => _hitArea.Enabled = value;
    }

    private int Axis => Vertical ? 1 : 0;

    public Tween ValueTo(float value, float seconds) =>
        new ValueTween<float>(
            this,
            Channel.Value,
            seconds,
            () => Value,
            shown => Value = shown,
            (start, share) => float.Lerp(start, value, share)
        );

    bool IDragHandler.AcceptsDrag(Vector2 direction) => Interactable && Node.IsInteractable;

    void IDragHandler.OnDrag(PointerEvent stroke)
    {
        // The value jumps to the pointer's place in the rectangle. Beyond an edge the share leaves
        // 0 to 1, and the setter clamps the result.
        var shares = (Node.CanvasToLocal(stroke.Position) - Node.Rect.Min) / Node.Size;
        Value = float.Lerp(Min, Max, shares[Axis]);
    }

    protected override void OnAttached()
    {
        Node.Attach(_hitArea);
        Node.Adopt(fill?.Stretched());
        Node.Adopt(handle);
        Arrange();
    }

    private void Arrange()
    {
        if (fill is not null)
        {
            // Only the far anchor along the axis moves: a share of 0.25 fills the first quarter of
            // the parent.
            fill.Node.AnchorMax = Vector2.One.WithElement(Axis, Share);
            fill.SetActive(Share > 0);
        }
        if (handle is not null)
            handle.Node.AnchorMin = handle.Node.AnchorMax = Anchor.Center.WithElement(Axis, Share);
    }
}
