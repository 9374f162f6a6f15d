namespace Corvantis.Lexorra.Ui;

/// <summary>Tells the player that what they asked for needs a connection.</summary>
public sealed class NoInternetView(Button okButton) : StackedPopup("No Internet Popup")
{
    public void OnOkButtonTapped()
    {
        UiReport.Click("Ok Button");
        ClosePopup("Ok Button Tapped");
    }

    protected override void OnWake() => okButton.Clicked += OnOkButtonTapped;
}
