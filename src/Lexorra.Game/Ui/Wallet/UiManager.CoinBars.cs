namespace Corvantis.Lexorra.Managers;

public sealed partial class UiManager
{
    internal readonly Dictionary<PageName, CurrencyUpdate> currencyDict = [];

    /// <summary>Raised when a power-up has been granted, so that its button can show the new stock.</summary>
    public static event Action<PowerUpsEnum>? OnPowerUpStockChanged;

    /// <summary>The current page's bar or, for a page that lies over another, the one that shows behind it.</summary>
    public CurrencyUpdate CurrentCurrencyView =>
        currencyDict.Values.Prepend(CoinBarOf(CurrentPage)).FirstOrDefault(bar => bar.Node.IsActiveInTree)
        ?? CoinBarOf(CurrentPage);

    public CurrencyUpdate CoinBarOf(PageName page) => currencyDict[page];

    /// <summary>Shows or hides the free-coins badge on every coin bar.</summary>
    public void UpdateAdRewardIndicator(bool enable)
    {
        foreach (var bar in currencyDict.Values)
            bar.ToggleIndicator(enable);
    }

    public void UpdatePowerUpText(PowerUpsEnum powerUp) => OnPowerUpStockChanged.Raise(powerUp);

    public void OnCoinBarTapped()
    {
        UiReport.Click("Coin Bar Button");
        if (!IsDisplayingPopup && !StaticData.IsInteracting)
            shopHandler.OpenPopup("Coin Bar Tapped");
    }
}
