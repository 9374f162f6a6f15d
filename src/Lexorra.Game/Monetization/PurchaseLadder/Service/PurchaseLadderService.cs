namespace Corvantis.Lexorra.Monetization;

/// <summary>A timed column of free and paid packs that are taken in order, for points towards milestone gifts.</summary>
public sealed partial class PurchaseLadderService : BaseSingleton<PurchaseLadderService>
{
    /// <summary>Whether the jewel shows on the home icon.</summary>
    public static bool canShowNotif;

    /// <summary>While set, the milestone bar keeps its target, so that it is seen to fill.</summary>
    public static bool IsMilestoneFlowRunning;

    private List<ShopItem?> _runtimeLadder = [];

    public event Action? OnDataReady;
    public static event Action? OnLadderUpdated;
    public static event Action? OnEventRotated;
    public static event Action<int>? OnMilestoneReached;

    /// <summary>Family and order of a dialog event.</summary>
    public static event Action<string, string>? SendTrackingEvent;

    /// <summary>Price text, product id, coins and status of one granted line.</summary>
    public static event Action<string, string, int, string>? SendPurchaseItemTrackingEvent;

    /// <summary>Null while no record has been read.</summary>
    public PurchaseLadderDataVO? purchaseLadderData { get; private set; }

    public PurchaseLadderProgress progress { get; private set; } = new();
    public bool IsReady { get; private set; }

    private static PlayerData Player => GameManager.Instance.PlayerData;

    public static void InvokeOnLadderUpdated() => OnLadderUpdated.Raise();

    public static void InvokeOnMilestoneReached(int threshold) => OnMilestoneReached.Raise(threshold);

    public static void InvokeSendTrackingEvent(string family, string order) => SendTrackingEvent?.Invoke(family, order);

    public void Init()
    {
        Initialize();
        GameManager.OnRemoteSetupComplete += SetupService;
    }

    public void SetupService()
    {
        ReadRecord();
        if (purchaseLadderData is not { } data)
            return;

        LoadProgress(data);
        if (IsThemeOverdue)
            CheckAndHandleEventRotation();
        BuildPurchaseLadder();
        IsReady = true;
        OnDataReady.Raise();
        if (data.IsEnabled)
            StartMilestoneTimer();
    }

    public bool Check_IsEligibileForIconDisplay() =>
        ProgressManager.Instance?.CurrentLevelId >= purchaseLadderData?.IntroLevel;

    /// <summary>Adds the paid packs to the catalogue, so that the store knows them.</summary>
    public void InjectPurchaseLadderProducts(ShopDataVO? shopData)
    {
        if (shopData is null)
        {
            Logger.LogWarning("ShopData is NULL - Cannot inject Purchase Ladder packs");
            return;
        }
        if (purchaseLadderData?.PackList is not { } packs)
        {
            Logger.LogWarning("Purchase Ladder Data not ready");
            return;
        }
        foreach (var pack in packs.PaidPacks)
        {
            if (!shopData.ShopItems.Exists(item => item?.StoreId == pack.StoreId))
                shopData.ShopItems.Add(pack);
        }
        Logger.Log("Purchase Ladder packs injected into Shop");
    }

    private void ReadRecord()
    {
        var text = RemoteService.Instance.GetValue(ConfigVariables.PURCHASE_LADDER_DATA);
        if (text.ReadOrReportInRed<PurchaseLadderDataVO>("::Unable to Parse Purchase Ladder Data::") is not { } record)
            return;
        purchaseLadderData = record;
        Logger.Log(text);
    }

    private void LoadProgress(PurchaseLadderDataVO data)
    {
        progress = Player.purchaseLadderProgress is { steps.Count: > 0 } saved ? saved : new();
        Player.purchaseLadderProgress = progress;
        progress.FitSteps(data.Steps.Count);
        progress.unpaidMilestones.RemoveAll(threshold => !data.MilestoneRewards.ContainsKey(threshold));
        if (progress.eventStartTimeTicks == 0)
            progress.eventStartTimeTicks = Time.UtcNow.Ticks;
        Player.SavePurchaseLadderProgress();
    }

    private void BuildPurchaseLadder() =>
        _runtimeLadder = purchaseLadderData!.PackList?.Deal(purchaseLadderData.Steps) ?? [];
}
