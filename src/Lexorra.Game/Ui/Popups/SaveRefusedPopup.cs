namespace Corvantis.Lexorra.Ui;

/// <summary>Tells the player, once a run, that the progress is not being saved and why. It stands on the stack for a generic message.</summary>
public sealed class SaveRefusedPopup : Component, IPopup
{
    private const string Header = "Not saved";

    // The scene may be built again within a run; the player hears of it once all the same.
    private static bool _told;

    private GenericPopup? _popup;

    public void ShowPopup()
    {
        _popup = GenericPopup.Show(Header, Device.Prefs.SaveRefusal);
        _popup.Node.SortingOrder = Layers.SaveRefused;
        _popup.SetButtonText("OK", null);
        _popup.OnCloseBtnAction += CloseClicked;
    }

    public void OnBackClicked()
    {
        _popup?.OnCloseBtnAction -= CloseClicked;
        _popup?.CloseClicked();
        _popup = null;
    }

    protected override void OnEnable()
    {
        Device.Prefs.SaveRefused += Tell;
        if (Device.Prefs.SaveRefusal is { } why)
            Tell(why);
    }

    protected override void OnDisable() => Device.Prefs.SaveRefused -= Tell;

    private void Tell(string why)
    {
        if (_told)
            return;
        _told = true;
        UiManager.Instance.AfterSwipe(() => UiManager.Instance.OpenPopup(this));
    }

    private void CloseClicked() => UiManager.Instance.ClosePopup(this);
}
