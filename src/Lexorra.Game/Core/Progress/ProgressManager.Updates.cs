/*
 * Changes the progress record on behalf of the game and saves after each change. The Update
 * methods write through the manager's properties and then call SavePlayerData, where the push flag
 * lets a caller making several changes send them with the last one. Moves and power-ups used in
 * the current level are counted apart from this and are not saved here.
 */
namespace Corvantis.Lexorra.Core;

// Amounts are changes, added to what is held. Each update saves locally, and pushes when asked.
public sealed partial class ProgressManager
{
    /// <summary>A spend larger than the balance is refused. <paramref name="source"/> names the change in tracking.</summary>
    public void UpdateCoins(int change, string? source, bool push, bool fromShop = false)
    {
        var before = Coins;
        // With 50 coins, a change of -50 is accepted and leaves 0, while -80 would give -30 and is
        // refused. The save runs in both cases.
        var isAffordable = before + change >= 0;
        if (isAffordable)
            Coins = before + change;
        SavePlayerData(push);

        // Refused changes, shop purchases and changes without a source are not tracked.
        if (isAffordable && !fromShop && !string.IsNullOrEmpty(source))
            SendCoinUpdate_EventData(change, source, before);
    }

    public void UpdateExperience(int change, bool push)
    {
        Experience += change;
        SavePlayerData(push);
    }

    public void UpdateHints(int change, bool push) => UpdatePowerUp(PowerUpsEnum.HINTS, change, push);

    public void UpdateLens(int change, bool push) => UpdatePowerUp(PowerUpsEnum.LENS, change, push);

    public void UpdateGlider(int change, bool push) => UpdatePowerUp(PowerUpsEnum.GLIDERS, change, push);

    public void UpdatePowerUp(PowerUpsEnum kind, int change, bool push)
    {
        // Reads the count before writing it, so the kind must already have an entry; NONE has none
        // in a dictionary from NoPowerUps. No balance is checked as in UpdateCoins, so the caller
        // must know that the stock covers a spend.
        PowerUps[kind] += change;
        SavePlayerData(push);
    }

    /// <summary>Fireflies are kept in the preferences, not in the record.</summary>
    public void UpdateFireFlyCount(int change) => Device.Prefs.Increment(SaveNameStrings.FireflyRewardCount, change);

    public void UpdateBonusWords(string? word, bool push)
    {
        if (string.IsNullOrEmpty(word))
            return;
        BonusList.Add(word);
        SavePlayerData(push);
    }

    public void ResetBonusDictionary()
    {
        BonusList.Clear();
        SavePlayerData(push: true);
    }

    public void UpdateLevelWordStates(List<string>? states, bool push)
    {
        // Null means no change, whereas an empty list clears the board.
        if (states is null)
            return;
        LevelWordStates = states;
        SavePlayerData(push);
    }

    /// <summary>Forgets the main-line board, unless it was not the one just played.</summary>
    public void ResetLevelStates()
    {
        if (!StaticData.IsPreviousLevel && !LevelManager.IsDailyChallenge)
            UpdateLevelWordStates([], push: true);
    }

    public void UpdateCurrentLevel(int level, bool push)
    {
        // Going from 7 to 8 leaves 7 as the last level. A current level of -1 is no real level, so
        // the new one is used for both.
        LastLevelId = CurrentLevelId == -1 ? level : CurrentLevelId;
        CurrentLevelId = level;
        SavePlayerData(push);
    }

    public void SetLastLevelId(int level) => LastLevelId = level;

    public void UpdateTickets(int tickets, bool replace, bool push)
    {
        // Holding 5, a call with 3 gives 3 when replacing and 8 otherwise.
        TicketsCount = replace ? tickets : TicketsCount + tickets;
        SavePlayerData(push);
    }

    public void UpdateQuestInventory(QuestInventoryVO? inventory, bool push)
    {
        QuestInventory = inventory;
        SavePlayerData(push);
    }

    public void UpdateAdRemovedState(bool isRemoved)
    {
        Logger.Log("Ads Removed :: " + isRemoved);
        AdRemoved = isRemoved;
        SavePlayerData(push: true);
    }

    public void PowerupUsed(PowerUpsEnum kind)
    {
        // NONE is not a power-up that can be used, so it is not counted.
        if (kind != PowerUpsEnum.NONE)
            PowerUpsUsedInLevel[kind]++;
    }

    public void MoveMade() => MovesMadeInLevel++;

    public void ResetLevelProgress()
    {
        MovesMadeInLevel = 0;
        PowerUpsUsedInLevel.ResetValues();
    }

    /// <summary>
    /// Takes the balance from before the change and works out the one after it: 100 coins and -30
    /// are sent as "spend", "30", "100", "70". The sign shows only in the verb, so the amount is
    /// sent without it.
    /// </summary>
    private void SendCoinUpdate_EventData(int change, string source, int before)
    {
        GameManager.Instance.Track(
            new VariableEventData(
                "cash",
                change < 0 ? "spend" : "earn",
                source,
                $"{Math.Abs(change)}",
                $"{before}",
                $"{before + change}",
                TrackedLevel.Place
            )
        );
    }
}
