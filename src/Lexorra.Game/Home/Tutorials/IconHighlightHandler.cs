namespace Corvantis.Lexorra.Home;

/// <summary>The glow of the shuffle or bulb icon, which shows only until one of the two has been introduced.</summary>
public sealed class IconHighlightHandler : Component
{
    protected override void OnWake()
    {
        Highlight();
        GameEvents.OnHighlightIconForTutorial += Highlight;
        GameEvents.OnDehighlightIconForTutorial += Dehighlight;
    }

    protected override void OnDestroy()
    {
        GameEvents.OnHighlightIconForTutorial -= Highlight;
        GameEvents.OnDehighlightIconForTutorial -= Dehighlight;
    }

    private void Highlight() =>
        this.SetActive(
            !Device.Prefs.GetFlag(PlayerPrefKeys.SHUFFLE_HIGHLIGHT_ICON)
                && !Device.Prefs.GetFlag(PlayerPrefKeys.BULB_HIGHLIGHT_ICON)
        );

    private void Dehighlight() => this.SetActive(false);
}
