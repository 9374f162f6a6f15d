namespace Corvantis.Lexorra.Ui;

/// <summary>The stack of modal popups. A popup may call back into it while it shows or hides.</summary>
public sealed class PopupSystem
{
    private readonly List<IPopup> popupStack = [];

    // Outlives CloseAllPopups, so that a popup left on screen can still close itself.
    private readonly List<IPopup> shown = [];

    public int Count => popupStack.Count;

    public IPopup? Top => popupStack.LastOrDefault();

    public void OpenPopup(IPopup popup)
    {
        if (popupStack.Contains(popup))
            return;
        popupStack.Add(popup);
        shown.Remove(popup);
        shown.Add(popup);
        popup.ShowPopup();
    }

    /// <summary>Closes the top popup, and tells whether any is left.</summary>
    public bool ClosePopup() => popupStack is [.., var top] && ClosePopup(top);

    /// <summary>Closes this popup if it is showing, wherever it lies, and tells whether any is left.</summary>
    public bool ClosePopup(IPopup popup)
    {
        popupStack.Remove(popup);
        if (shown.Remove(popup))
            popup.OnBackClicked();
        return Count > 0;
    }

    /// <summary>Empties the stack without hiding anything.</summary>
    public void CloseAllPopups() => popupStack.Clear();

    /// <summary>Puts the popups that <see cref="CloseAllPopups"/> left on screen back, beneath any newer ones.</summary>
    public void Restack() => popupStack.InsertRange(0, [.. shown.Except(popupStack)]);
}
