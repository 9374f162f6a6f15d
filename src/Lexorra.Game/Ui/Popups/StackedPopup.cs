namespace Corvantis.Lexorra.Ui;

/// <summary>A popup that opens and closes through the stack, with its animation and its analytics.</summary>
/// <param name="popupName">Its name in the open and close events; without one, none is posted.</param>
/// <param name="panel">What is shown and hidden, if not the popup's own node.</param>
public abstract class StackedPopup(string? popupName = null, IElement? panel = null) : Component, IPopup
{
    public bool IsOpen { get; private set; }

    protected string openPopupSource { get; set; } = "";

    /// <summary>Stays as last set, so a close by the back key reports it too.</summary>
    protected string closePopupSource { get; set; } = "";

    protected virtual PopupMotion Motion => PopupMotion.Standard;

    private PopupPanel Panel => field ??= new PopupPanel(panel ?? Node, Motion);

    /// <summary>False when the stack refuses, as it does during a swipe.</summary>
    public virtual bool OpenPopup(string? source = null)
    {
        openPopupSource = source ?? openPopupSource;
        return UiManager.Instance.OpenPopup(this);
    }

    /// <summary>Hides this popup and no other; harmless when it is closed already.</summary>
    public void ClosePopup(string? source = null)
    {
        closePopupSource = source ?? closePopupSource;
        UiManager.Instance.ClosePopup(this);
    }

    public void ShowPopup() => OpenPopup();

    public void OnBackClicked() => ClosePopup();

    void IPopup.ShowPopup()
    {
        IsOpen = true;
        Node.BringToFront();
        if (popupName is not null)
            UiReport.Opened(popupName, openPopupSource);
        Panel.Show();
        OnOpened();
    }

    void IPopup.OnBackClicked()
    {
        IsOpen = false;
        Panel.Hide(OnClosed);
        OnClosing();
        if (popupName is not null)
            UiReport.Closed(popupName, closePopupSource);
    }

    /// <summary>The popup is on the stack and active, and begins to fade in.</summary>
    protected virtual void OnOpened() { }

    /// <summary>The popup has left the stack and begins to fade out.</summary>
    protected virtual void OnClosing() { }

    /// <summary>The popup has faded out and is inactive. Not called if it was reopened meanwhile.</summary>
    protected virtual void OnClosed() { }
}
