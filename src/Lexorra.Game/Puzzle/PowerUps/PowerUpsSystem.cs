namespace Corvantis.Lexorra.Puzzle;

/// <summary>The bulb, the lens and the glider: their presses, their payment and the letters that they reveal.</summary>
public sealed partial class PowerUpsSystem(LensDimmer _userChoiseBlurBG, Node gliderEffectImage) : Component
{
    /// <summary>A use that is paid in coins begins when the coin bar starts to count down.</summary>
    private const float PaymentSeconds = 0.5f;

    /// <summary>A revealed letter has finished its bounce.</summary>
    public static event Action? PowerupUsed;

    private static bool IsBusy =>
        StaticData.IsLevelComplete
        || StaticData.IsInteracting
        || StaticData.IsUsingPowerup
        || UiManager.Instance.IsDisplayingPopup;

    private static List<LetterCell> LettersList => WordsContainer.Instance.HiddenCells();

    public static void InvokePowerupUsed() => PowerupUsed.Raise();

    protected override void OnEnable()
    {
        StaticData.IsUsingPowerup = false;
        PowerupUsed += OnPowerupUsed;
        QuestNavigationController.OnOpenStoreScreen += OnBuyMoreCoins;
        GameEvents.OnUserChoiseSelected += OnUserChoiceSelected;
        ItemPlacingSystem.BackButtonClickEvent += MakePendingReveals;
    }

    protected override void OnDisable()
    {
        PowerupUsed -= OnPowerupUsed;
        QuestNavigationController.OnOpenStoreScreen -= OnBuyMoreCoins;
        GameEvents.OnUserChoiseSelected -= OnUserChoiceSelected;
        ItemPlacingSystem.BackButtonClickEvent -= MakePendingReveals;
        (_pendingBulbs, _isUsingStackedLens) = (0, false);
        EndGliderRun();
        UserChoiceHide();
    }

    private static void OnBuyMoreCoins() => UiManager.Instance.shopHandler.OpenPopup("Coin Bar Tapped");

    // An armed lens stays in use when a letter revealed before it comes to rest.
    private static void OnPowerupUsed() => StaticData.IsUsingPowerup = StaticData.IsLensClicked;

    /// <summary>False when the press is to be ignored.</summary>
    private static bool BeginUse()
    {
        if (IsBusy)
            return false;
        StaticData.IsUsingPowerup = true;
        return LettersList.Count > 0;
    }

    /// <summary>Ends the use, opens the shop and answers false when the player cannot pay for it.</summary>
    private static bool Admit(PowerUp powerUp)
    {
        var isAffordable = powerUp.IsAffordable;
        if (!isAffordable)
        {
            StaticData.IsUsingPowerup = false;
            UiManager.Instance.shopHandler.OpenPopup(powerUp.ShopSource);
        }
        SendLevelUsedHint_EventData(powerUp.Name, isAffordable ? "success" : "fail");
        return isAffordable;
    }

    private static void Pay(PowerUp powerUp, bool fromStock, AudioName sound = AudioName.HintReveal)
    {
        if (fromStock)
            ProgressManager.Instance.UpdatePowerUp(powerUp.Kind, -1, push: true);
        else
            UiManager.Instance.CurrentCurrencyView.CurrentCoinCollection.UpdateCoinText(-powerUp.Price, powerUp.Name);
        ProgressManager.Instance.PowerupUsed(powerUp.Kind);
        QuestTracker.Report(powerUp.Task);
        UiManager.Instance.UpdatePowerUpText(powerUp.Kind);
        AudioManager.Instance.PlaySound(sound);
    }

    // What has been paid for is not lost by leaving the level.
    private void MakePendingReveals()
    {
        StopAllRoutines();
        while (_pendingBulbs > 0)
            RevealPendingBulb();
        while (_gliderCells.TryDequeue(out var cell))
            cell.ShowHint(ShopItemType.Glider);
        EndGliderRun();
    }

    private static void SendLevelUsedHint_EventData(string name, string result) =>
        GameManager.Instance.Track(
            new VariableEventData("puzzle", "", TrackedLevel.Number, "use_hint", result, name, TrackedLevel.Place)
        );
}
