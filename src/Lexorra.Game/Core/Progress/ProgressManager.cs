/*
 * Serves the player's progress through properties over one shared record, and saves that record to
 * the device and, on request, to the server. Waking subscribes to the end of login, which sets up
 * the progress, and to level completion, which resets the level's state. The setters save nothing
 * themselves, so a change lasts only once SavePlayerData has run.
 */
namespace Corvantis.Lexorra.Core;

/// <summary>Owns the live progress record. Until the record is set up, reads give fallbacks and writes are dropped.</summary>
public sealed partial class ProgressManager : ComponentSingleton<ProgressManager>
{
    private const int CoinsWithoutRecord = 100;

    public PlayerDataVO? PlayerProgress { get; private set; }

    /// <summary>
    /// Reads 0 both without a record and while the record has no id.
    /// </summary>
    public long PlayerId
    {
        get => PlayerProgress?.PlayerId ?? 0;
        set => PlayerProgress?.PlayerId = value;
    }

    public DateTime? LastSaveTime => PlayerProgress?.LastSaveTime;

    public int CurrentLevelId
    {
        get => PlayerProgress?.CurrentLevelId ?? 1;
        set => PlayerProgress?.CurrentLevelId = value;
    }

    public int Experience
    {
        get => PlayerProgress?.Experience ?? 0;
        set => PlayerProgress?.Experience = value;
    }

    /// <summary>
    /// Without a record this reads 100, but a record whose hard amount is null reads 0.
    /// </summary>
    public int Coins
    {
        get => PlayerProgress is { } record ? record.Currency.hard ?? 0 : CoinsWithoutRecord;
        set => PlayerProgress?.Currency.hard = value;
    }

    public Dictionary<PowerUpsEnum, int> PowerUps
    {
        get => PlayerProgress?.PowerUpDict ?? PlayerDataVO.NoPowerUps();
        set => PlayerProgress?.PowerUpDict = value;
    }

    public QuestInventoryVO? QuestInventory
    {
        get => PlayerProgress?.QuestInventory;
        set => PlayerProgress?.QuestInventory = value;
    }

    /// <summary>
    /// The fallback is a new list on each read, so words added to it are lost.
    /// </summary>
    public List<string> BonusList
    {
        get => PlayerProgress?.BonusWords ?? [];
        set => PlayerProgress?.BonusWords = value;
    }

    public List<string> LevelWordStates
    {
        get => PlayerProgress?.LevelState ?? [];
        set => PlayerProgress?.LevelState = value;
    }

    public bool AdRemoved
    {
        get => PlayerProgress?.AdRemoved ?? false;
        set => PlayerProgress?.AdRemoved = value;
    }

    public int TicketsCount
    {
        get => PlayerProgress?.TicketsCount ?? 1;
        set => PlayerProgress?.TicketsCount = value;
    }

    /// <summary>The level the player was on before the last level change.</summary>
    public int LastLevelId { get; set; } = -1;

    public int MovesMadeInLevel { get; set; }

    public Dictionary<PowerUpsEnum, int> PowerUpsUsedInLevel { get; } = PlayerDataVO.NoPowerUps();

    /// <summary>Stamps and stores the record, and pushes it to the server when asked.</summary>
    public void SavePlayerData(bool push)
    {
        if (PlayerProgress is not { } record)
            return;

        // Stamped first, so that the pushed and the stored copy carry the same time, which
        // ProgressMerge.AtSetup compares to find the newer record.
        record.LastSaveTime = ServerTimeService.Instance.GetCurrentTime();
        // SaveManager drops the push when offline, logged out or without an id; the device copy
        // below is written regardless.
        if (push)
            SaveManager.Instance.SaveData(record);

        var json = record.ToJson();
        GameManager.Instance.PlayerData.UpdatePlayerProgress(json);
        Logger.Log("::ProgressManager::SavePlayerData:Saved Progress\nData:" + json);
    }

    protected override void OnWake()
    {
        base.OnWake();
        GameManager.OnLoginComplete += SetupPlayerProgress;
        GameEvents.OnLevelComplete += ResetLevelStates;
    }
}
