namespace Corvantis.Lexorra.Managers;

public sealed partial class UiManager
{
    private const float HomeCheckDelay = 0.25f;

    private readonly PopupSystem popupSystem = new();

    public bool IsDisplayingPopup => popupSystem.Count > 0;

    internal int PopupCount => popupSystem.Count;

    public bool IsTopPopup(IPopup popup) => popupSystem.Top == popup;

    /// <summary>Stacks and shows the popup. During a swipe the request is dropped, and the answer is false.</summary>
    public bool OpenPopup(IPopup? popup)
    {
        if (popup is null || StaticData.IsInteracting)
            return false;
        popupSystem.OpenPopup(popup);
        return true;
    }

    /// <summary>Runs the action at once, or when the swipe in progress has ended: for popups that must not be lost.</summary>
    public void AfterSwipe(Action action)
    {
        StartRoutine(WaitAndRun());

        IEnumerator WaitAndRun()
        {
            while (StaticData.IsInteracting)
                yield return Wait.NextFrame;
            action();
        }
    }

    /// <summary>Closes whichever popup is on top, as the back key does.</summary>
    public void ClosePopup()
    {
        popupSystem.ClosePopup();
        AnnounceHomeSoon(onAnyPage: false);
    }

    /// <summary>A popup's own close: hides that popup and no other.</summary>
    public void ClosePopup(IPopup popup)
    {
        popupSystem.ClosePopup(popup);
        AnnounceHomeSoon(onAnyPage: false);
    }

    public void CloseRateUsPopup(IPopup popup)
    {
        popupSystem.ClosePopup(popup);
        AnnounceHomeSoon(onAnyPage: true);
    }

    /// <summary>Empties the stack. What is visible stays so until its own close.</summary>
    public void CloseAllPopups() => popupSystem.CloseAllPopups();

    // The home page shows its next introduction when it hears this.
    private void AnnounceHomeSoon(bool onAnyPage) =>
        Tween
            .After(
                HomeCheckDelay,
                () =>
                {
                    if (onAnyPage || CurrentPage == PageName.HomePage)
                        GameEvents.InvokeOnBackToHomeFromLevel();
                }
            )
            .RealTime();
}
