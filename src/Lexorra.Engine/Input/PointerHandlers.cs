namespace Corvantis.Lexorra.Engine;

// Each kind of event goes from the node under the pointer up to the first node with a running handler of that kind.

/// <summary>Hears the pointer go down on it and come up again, wherever that is.</summary>
public interface IPressHandler
{
    /// <summary>The release comes early if the stroke turns into the drag of another node.</summary>
    void OnRelease(PointerEvent stroke);

    void OnPress(PointerEvent stroke);
}

/// <summary>Hears a press and a release that both fall on it, with no drag in between.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent stroke);
}

/// <summary>Follows a stroke that began on it.</summary>
public interface IDragHandler
{
    /// <summary>A handler that declines leaves the stroke to those above it.</summary>
    bool AcceptsDrag(Vector2 direction) => true;

    void OnDragBegin(PointerEvent stroke) { }

    void OnDrag(PointerEvent stroke);

    void OnDragEnd(PointerEvent stroke) { }
}

/// <summary>Hears the pointer come and go.</summary>
public interface IHoverHandler
{
    void OnHover(bool inside);
}

/// <summary>Hears the wheel turn over it.</summary>
public interface IWheelHandler
{
    /// <summary>Returns false to leave the turn to the handlers above.</summary>
    bool OnWheel(Vector2 notches);
}
