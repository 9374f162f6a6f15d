namespace Corvantis.Lexorra.Engine;

/// <summary>Something to click. It has no look of its own: whoever dresses it listens to <see cref="StateChanged"/>.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler, IClickHandler
{
    private readonly HitArea _hitArea = new();
    private bool _isHovered;
    private bool _isPressed;

    public event Action<ControlState>? StateChanged;

    public ControlState State { get; private set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>How far beyond its rectangle the control is hit.</summary>
    public float HitPadding
    {
        get => _hitArea.HitPadding;
        set => _hitArea.HitPadding = value;
    }

    /// <summary>Whether a click would have its effect now.</summary>
    public virtual bool AcceptsInput => IsUsable;

    internal bool ShowsCursor => IsUsable;
    internal virtual CursorShape Cursor => CursorShape.Hand;

    private bool IsUsable => IsRunning && Interactable && Node.IsInteractable;

    /// <summary>Acts as a click does, if the control accepts one.</summary>
    public void Click()
    {
        if (AcceptsInput)
            OnClicked();
    }

    void IClickHandler.OnClick(PointerEvent stroke) => Click();

    void IPressHandler.OnPress(PointerEvent stroke) => Show(hovered: true, pressed: AcceptsInput);

    void IPressHandler.OnRelease(PointerEvent stroke) => Show(_isHovered, pressed: false);

    void IHoverHandler.OnHover(bool inside) => Show(inside, _isPressed);

    protected abstract void OnClicked();

    protected override void OnAttached() => Node.Attach(_hitArea);

    protected override void OnDisable() => Show(hovered: false, pressed: false);

    private void Show(bool hovered, bool pressed)
    {
        (_isHovered, _isPressed) = (hovered, pressed);
        RefreshState();
    }

    private void RefreshState()
    {
        var state =
            !Interactable ? ControlState.Disabled
            : !_isHovered || !IsUsable ? ControlState.Normal
            : _isPressed ? ControlState.Pressed
            : ControlState.Hovered;
        if (state == State)
            return;
        State = state;
        StateChanged.Raise(state);
    }
}
