namespace Corvantis.Lexorra.Ui;

/// <summary>A coin bar: credits and spends coins, and counts its number to match once the coins have flown in.</summary>
public sealed class CurrencyUpdate(Label _currencyText, IElement tomatoIndicator, CoinCollection coinCollection)
    : Component
{
    private const float CreditDelay = 1;
    private const float SpendDelay = 0.5f;
    private const float CountSeconds = 0.2f;

    private readonly List<Tween> _pendingCounts = [];
    private Tween? _count;
    private int _shownAmount;

    /// <summary>What the text will show once every pending count has run.</summary>
    private int _preCurrencyAmount;

    /// <summary>The bar of the current page.</summary>
    public static CurrencyUpdate Instance => UiManager.Instance.CurrentCurrencyView;

    public CoinCollection CurrentCoinCollection => coinCollection;

    /// <summary>The coin picture, which is where rewards fly.</summary>
    public Node WalletIcon => coinCollection.Target;

    /// <summary>Without <paramref name="addToCoins"/> it only counts coins that were credited earlier.</summary>
    public void UpdateIt(int amount, bool addToCoins, string? src, bool isFromShop = false) =>
        Change(amount, addToCoins, src, isFromShop, CreditDelay);

    /// <summary>The amount is negative. A spend larger than the balance changes nothing.</summary>
    public void DecreaseCoins(int amount, string? src, bool addToCoins = true) =>
        Change(amount, addToCoins, src, isFromShop: false, SpendDelay);

    /// <summary>Shows the balance at once.</summary>
    public void updateText()
    {
        _pendingCounts.ForEach(count => count.Kill());
        _pendingCounts.Clear();
        _count?.Kill();
        Show(_preCurrencyAmount = ProgressManager.Instance.Coins);
    }

    public void ToggleIndicator(bool activateIndicator) => tomatoIndicator.SetActive(activateIndicator);

    protected override void OnEnable()
    {
        updateText();
        ProgressManager.OnDataInitComplete += updateText;
        GameEvents.OnUpdateCoinBarText += updateText;
    }

    protected override void OnDisable()
    {
        ProgressManager.OnDataInitComplete -= updateText;
        GameEvents.OnUpdateCoinBarText -= updateText;
        updateText();
    }

    private void Change(int amount, bool addToCoins, string? src, bool isFromShop, float delay)
    {
        var progress = ProgressManager.Instance;
        var isAccepted = (addToCoins ? progress.Coins : _preCurrencyAmount) + amount >= 0;
        if (addToCoins)
            progress.UpdateCoins(amount, src, push: true, isFromShop);
        if (!isAccepted || amount == 0 || !Node.IsActiveInTree)
            return;

        // Coins credited earlier are in the number already if the bar has been refreshed since.
        _preCurrencyAmount = Math.Min(_preCurrencyAmount + amount, progress.Coins);
        _pendingCounts.RemoveAll(count => !count.IsActive);
        _pendingCounts.Add(Tween.After(delay, AnimateCurrencyBar).RealTime());
    }

    private void AnimateCurrencyBar()
    {
        _count?.Kill();
        _count = Tween
            .Count(_shownAmount, _preCurrencyAmount, CountSeconds, Show)
            .OnComplete(() => AudioManager.Instance.PlaySound(AudioName.CoinAddition));
    }

    private void Show(int amount)
    {
        _shownAmount = Math.Max(amount, 0);
        _currencyText.Text = $"{_shownAmount}";
    }
}
