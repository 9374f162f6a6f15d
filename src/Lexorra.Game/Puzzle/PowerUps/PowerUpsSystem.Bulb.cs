namespace Corvantis.Lexorra.Puzzle;

// The bulb reveals one letter of the game's choosing.
public sealed partial class PowerUpsSystem
{
    // The bounce of an earlier letter can free the button again before a paid bulb has lit.
    private int _pendingBulbs;

    public void ShowHint()
    {
        if (!BeginUse())
            return;
        UiReport.Click("Hint Button");
        if (!Admit(PowerUp.Bulb))
            return;

        var fromStock = PowerUp.Bulb.Stock > 0;
        Pay(PowerUp.Bulb, fromStock);
        _pendingBulbs++;
        StartRoutine(LightBulb(fromStock));
    }

    /// <summary>The hidden cell nearest to the start of its word; among equals, that of the earliest word.</summary>
    private static LetterCell? HintLetter() =>
        WordsContainer
            .Instance.GetWords()
            .SelectMany(row => row.LetterCells.Index())
            .Where(place => !place.Item.isShown)
            .OrderBy(place => place.Index)
            .Select(place => place.Item)
            .FirstOrDefault();

    private IEnumerator LightBulb(bool atOnce)
    {
        if (!atOnce)
            yield return Wait.Seconds(PaymentSeconds);
        RevealPendingBulb();
    }

    private void RevealPendingBulb()
    {
        _pendingBulbs--;
        HintLetter()?.ShowHint(ShopItemType.Bulb);
    }
}
