namespace Corvantis.Lexorra.Managers;

public sealed partial class UiManager
{
    private const int WrongWordsBeforeOffer = 2;
    private const int SecondsBeforeOffer = 30;

    internal DoubleRewardPopup _doubleRewardPopup = null!;
    internal WatchToEarnPopup watchEarnPopup = null!;

    /// <summary>Offers letters for an ad to a player who seems stuck.</summary>
    public void DisplayWatch2Earn()
    {
        if (
            ConnectivityService.Instance.IsOnline
            && !WatchToEarnPopup.isPopupShown
            && Tray.incorrectWordCount > WrongWordsBeforeOffer
            && GameManager.Instance.seconds > SecondsBeforeOffer
            && AdManager.IsRewardedAdReady
            && AdManager.OffersRewardedAds
        )
            watchEarnPopup.ShowPopup();
    }

    /// <param name="action">Pays the reward a second time, after a finished ad.</param>
    public void DisplayDoubleRewardPopup(Action action, float closeDelay)
    {
        if (IsOnlineElseTell("On double reward popup shown"))
            _doubleRewardPopup.OpenPopup(action, closeDelay);
    }
}
