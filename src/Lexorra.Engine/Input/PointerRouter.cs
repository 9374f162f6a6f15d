/*
 * Hit-tests the stage and tells running handlers on the nodes found what the pointer does. Take
 * brings the position up to date before it acts on a press or release. A press remembers which
 * nodes may be dragged, clicked and released; a later move can turn the stroke into a drag, which
 * rules out the click, and the release ends what is left and clears that state. Events only mark
 * the hover as stale; RefreshHover settles it, and a press runs that first.
 */
namespace Corvantis.Lexorra.Engine;

/// <summary>Turns the pointer's events into presses, clicks, drags and hovers of the nodes under it.</summary>
internal sealed class PointerRouter(Stage stage)
{
    // In canvas units: a shaky click must not become a drag.
    private const float DragThreshold = 14;

    private Vector2 _position;
    private Vector2 _pressPosition;
    private bool _isInWindow;
    private bool _isHoverStale;
    private Node? _hovered;
    private Node? _clickable;
    private Node? _pressed;
    /// <summary>
    /// The node that the press hit, kept while no handler has taken the stroke; null between
    /// strokes and during a drag.
    /// </summary>
    private Node? _dragOrigin;
    private IDragHandler? _dragged;

    public CursorShape Cursor =>
        _hovered?.Get<Control>() is { ShowsCursor: true } control ? control.Cursor : CursorShape.Arrow;

    public void Take(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Move:
                MoveTo(input.Vector);
                break;
            case InputKind.Press:
                MoveTo(input.Vector);
                Press();
                break;
            case InputKind.Release:
                MoveTo(input.Vector);
                Release();
                break;
            case InputKind.Leave:
                (_isInWindow, _isHoverStale) = (false, true);
                break;
            case InputKind.Wheel:
                Turn(input.Vector);
                break;
        }
    }

    /// <summary>Looks under the pointer again if it or the picture has moved.</summary>
    public void RefreshHover()
    {
        if (!_isHoverStale && !(_isInWindow && stage.NeedsRedraw))
            return;
        _isHoverStale = false;
        // A drag counts as hovering over nothing, so the hovered node hears that the pointer has
        // gone. The release marks the hover as stale again, which brings it back.
        var hovered = _isInWindow && _dragged is null ? NearestWith<IHoverHandler>(stage.HitTest(_position)) : null;
        if (hovered == _hovered)
            return;
        Send<IHoverHandler>(_hovered, static (handler, _) => handler.OnHover(false));
        _hovered = hovered;
        Send<IHoverHandler>(_hovered, static (handler, _) => handler.OnHover(true));
    }

    private static Node? NearestWith<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and T)
                    return node;
            }
        }
        return null;
    }

    /// <summary>
    /// The list is filled before the first call, so a handler may add or remove components without
    /// upsetting the loop that calls it.
    /// </summary>
    private static List<T> HandlersOn<T>(Node? node) =>
        [.. (node?.Components ?? []).Where(component => component.IsRunning).OfType<T>()];

    /// <summary>
    /// The recursion collects the handlers up to the root, nearest node first, before any of them
    /// is called.
    /// </summary>
    private static IEnumerable<T> HandlersFrom<T>(Node? node) =>
        node is null ? [] : HandlersOn<T>(node).Concat(HandlersFrom<T>(node.Parent));

    // Asked at every move of a stroke that nothing takes, such as a swipe, so it must not allocate.
    private static IDragHandler? TakerOfDrag(Node? node, Vector2 direction)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (
                    node.Components[i] is { IsRunning: true } and IDragHandler handler
                    && handler.AcceptsDrag(direction)
                )
                    return handler;
            }
        }
        return null;
    }

    private void MoveTo(Vector2 pixels)
    {
        var position = Screen.ScreenToCanvas(pixels);
        var delta = position - _position;
        (_position, _isInWindow, _isHoverStale) = (position, true, true);
        if (delta == Vector2.Zero)
            return;
        // After a press at (100, 100), a move to (106, 100) is too short, but one to (115, 100) is
        // 15 away and begins the drag. Its first delta is (15, 0), not (9, 0), so the drag loses
        // no distance. If nobody takes it, the origin stays and the next move asks again.
        if (_dragOrigin is not null && Vector2.Distance(_position, _pressPosition) >= DragThreshold)
        {
            BeginDrag();
            delta = _position - _pressPosition;
        }
        SendToDragged(static (handler, stroke) => handler.OnDrag(stroke), delta);
    }

    private void Press()
    {
        RefreshHover();
        var hit = stage.HitTest(_position);
        // A press that hits no node also takes the focus away, since null is not true.
        if (stage.FocusedField is { } field && hit?.IsWithin(field.Node) != true)
            field.Blur();
        _pressPosition = _position;
        _dragOrigin = hit;
        _clickable = NearestWith<IClickHandler>(hit);
        _pressed = NearestWith<IPressHandler>(hit);
        Send<IPressHandler>(_pressed, static (handler, stroke) => handler.OnPress(stroke));
    }

    private void BeginDrag()
    {
        _dragged = TakerOfDrag(_dragOrigin, _position - _pressPosition);
        if (_dragged is not Component owner)
            return;
        // Without an origin no later move begins a second drag, and without a clickable node the
        // release makes no click.
        _dragOrigin = _clickable = null;
        if (_pressed != owner.Node)
            EndPress();
        SendToDragged(static (handler, stroke) => handler.OnDragBegin(stroke));
    }

    private void Release()
    {
        // Compares the nearest clickable nodes, not the nodes hit, so a press and a release on
        // different children of one button still click it. This is settled before the handlers
        // below can change the tree.
        var clicked = NearestWith<IClickHandler>(stage.HitTest(_position)) == _clickable ? _clickable : null;
        EndPress();
        SendToDragged(static (handler, stroke) => handler.OnDragEnd(stroke));
        (_dragged, _dragOrigin, _clickable) = (null, null, null);
        Send<IClickHandler>(clicked, static (handler, stroke) => handler.OnClick(stroke));
    }

    private void EndPress()
    {
        Send<IPressHandler>(_pressed, static (handler, stroke) => handler.OnRelease(stroke));
        _pressed = null;
    }

    private void Turn(Vector2 notches)
    {
        foreach (var handler in HandlersFrom<IWheelHandler>(stage.HitTest(_position)))
        {
            if (handler.OnWheel(notches))
                return;
        }
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> call)
    {
        foreach (var handler in HandlersOn<T>(node))
            call.Raise(handler, new PointerEvent(_position, Vector2.Zero, _pressPosition));
    }

    private void SendToDragged(Action<IDragHandler, PointerEvent> call, Vector2 delta = default)
    {
        // A dragged component that has stopped hears nothing, but it keeps the stroke until the
        // release.
        if (_dragged is Component { IsRunning: true })
            call.Raise(_dragged, new PointerEvent(_position, delta, _pressPosition));
    }
}
