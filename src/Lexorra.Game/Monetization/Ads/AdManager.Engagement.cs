/*
 * Turns each stage of an ad into one tracking event. The four Trigger methods choose the category,
 * the name prefix and the country base, and SendAdEngagement_EventData adds the level, country and
 * mode before passing it to GameManager.
 */
namespace Corvantis.Lexorra.Ads;

// The tracking events that follow an ad from its request to its close.
public sealed partial class AdManager
{
    /// <summary>
    /// Without a UiManager the text is empty, so loading_screen is sent.
    /// </summary>
    private static string Page =>
        $"{UiManager.Instance?.CurrentPage}".ToSnakeCase() is { Length: > 0 } page ? page : "loading_screen";

    public static void TriggerAdEngagementDialogEvent(string src) =>
        SendAdEngagement_EventData("dialog", "w2e", "w2e_popupview", Page, src, firstCountry: 1);

    public static void TriggerRewardedAdPrefillRequestEvent(string status, string src = "") =>
        SendAdEngagement_EventData("ad", "w2e", "w2e_" + status, Page, src, firstCountry: 1);

    public static void TriggerInterstitialAdPrefillRequestEvent(string status, string src = "") =>
        SendAdEngagement_EventData("ad", "inter", "interstitial_" + status, "", src, firstCountry: 0);

    public static void TriggerAppOpenAdEvent(string status, string src = "") =>
        SendAdEngagement_EventData("ad", "app_open", "app_open_" + status, "", src, firstCountry: 0);

    /// <param name="firstCountry">The number that this kind of event gives the first country.</param>
    private static void SendAdEngagement_EventData(
        string kingdom,
        string phylum,
        string order,
        string page,
        string src,
        int firstCountry
    )
    {
        var country = GetLevelInfo.GetCountry(CurrentLevel);
        var mode = LevelManager.IsDailyChallenge ? "dc" : "llp";
        // For country number 3 and level 42 outside the daily challenge, a firstCountry of 1 gives
        // Name_3_42_llp and 0 gives Name_2_42_llp.
        var place = $"{country.Name}_{country.Number - 1 + firstCountry}_{CurrentLevel}_{mode}";
        GameManager.Instance.Track(new VariableEventData(kingdom, phylum, $"{CurrentLevel}", order, page, src, place));
    }
}
