namespace Corvantis.Lexorra.Home;

// What a completed level means for the offers.
public sealed partial class LevelCompletePopup
{
    /// <summary>The completed level, until ad removal has been considered for it.</summary>
    private int? _adRemovalLevel;

    private void NoteCompletionForOffers(int playedLevel)
    {
        _adRemovalLevel = playedLevel;
        if (!StaticData.IsPreviousLevel)
            SpecialOfferSchedule.NotePuzzleCompleted();
    }

    private void OfferAdRemoval()
    {
        if (_adRemovalLevel is { } level)
            UiManager.Instance.DisplayAdRemovePopup(level);
        _adRemovalLevel = null;
    }
}
