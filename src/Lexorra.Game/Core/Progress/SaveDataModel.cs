/*
 * Holds the fields of an older save and turns them into a progress record; the sound, music and
 * vibration flags are not carried over.
 */
namespace Corvantis.Lexorra.Core;

/// <summary>What the migration takes from the save of an older game version.</summary>
public sealed class SaveDataModel
{
    public int CurrentCurrencyAmount;
    public int CurrentExperienceAmount;
    public int BulbStacked;
    public int LensStacked;
    public int GliderStacked;
    public int MaxUnlockedLevel;
    public bool IsMute;
    public bool IsMusicOn;
    public bool IsVibrationOn;
    public List<string> UnclaimedBonusWords = [];

    /// <summary>
    /// Sets no player id, which ProgressMerge.AtSetup allows for in a migrated record. An unlocked
    /// level of 0 becomes level 1.
    /// </summary>
    public PlayerDataVO ToProgress()
    {
        var record = new PlayerDataVO
        {
            Experience = CurrentExperienceAmount,
            CurrentLevelId = Math.Max(1, MaxUnlockedLevel),
            BonusWords = UnclaimedBonusWords,
        };
        record.SetStock(CurrentCurrencyAmount, BulbStacked, LensStacked, GliderStacked);
        return record;
    }
}
