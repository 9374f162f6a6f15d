namespace Corvantis.Lexorra.Ui;

/// <summary>A screen of the side drawer. It is not stacked: it is shown and hidden with its node.</summary>
public abstract class StaticScreen(string popupName, string openSource) : Component
{
    protected override void OnEnable()
    {
        UiManager.isAnyStaticScreen = true;
        UiReport.Opened(popupName, openSource);
    }

    protected override void OnDisable()
    {
        UiManager.isAnyStaticScreen = false;
        UiReport.Closed(popupName, "Close Button Tapped");
    }
}

/// <summary>The drawer's screen about the game.</summary>
public sealed class AboutUsPopup() : StaticScreen("About Us Popup", "Side Drawer About Us Button");

/// <summary>The drawer's screen on how to reach us.</summary>
public sealed class ContactUsPopup() : StaticScreen("Contact Us Popup", "Side Drawer Contact Us Button");

/// <summary>The drawer's screen on what the game stores.</summary>
public sealed class PrivacyPolicyPopup() : StaticScreen("Privacy Policy Popup", "Side Drawer Privacy Policy Button");

/// <summary>The drawer's screen about the player.</summary>
public sealed class ProfilePopup(Label level) : StaticScreen("Profile Popup", "Side Drawer Profile Button")
{
    protected override void OnEnable()
    {
        base.OnEnable();
        level.Text = $"Level {ProgressManager.Instance.CurrentLevelId}";
    }
}
