/*
 * Holds the state of one letter and turns reveals and presses into changes of its row and its
 * view. A flight and a hint both set isShown and then run ShowText, which collects the item,
 * reports the letter, lets the row complete itself and repaints the tile. They differ in the
 * motion: a hint bounces at once, a flown letter when it lands.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>One tile of the board. Whatever reveals its letter ends in the same reveal step.</summary>
public sealed partial class LetterCell(CellView view) : Component, IPressHandler
{
    public string letter = "";
    public bool isShown;
    public Words word = null!;

    private Action<LetterCell>? onRevealCallback;

    public void SetupCell(string currLetter, bool isRevealed, Words currWord, Action<LetterCell> callback)
    {
        (letter, isShown, word, onRevealCallback) = (currLetter, isRevealed, currWord, callback);
        // The row's own isShown must be set by now, as it picks the colour. The reveal callback is
        // not run, so restoring a board saves nothing.
        if (isShown)
            view.Show(letter, word.isShown);
    }

    /// <summary>Reveals the letter by flying it in from its place in the word preview.</summary>
    public void LetterAnimateToFill(float moveTime)
    {
        // Must precede ShowText, because CompleteIfRevealed looks for cells that are still hidden.
        isShown = true;
        ShowText();
        // Counted from the middle: three letters give -1, 0 and 1, four give -1.5, -0.5, 0.5 and
        // 1.5.
        var placeInWord = word.LetterCells.IndexOf(this) - (word.LetterCells.Count - 1) / 2f;
        view.FlyIn(
            placeInWord,
            moveTime,
            () =>
            {
                AudioManager.Instance.PlaySound(AudioName.TileFill);
                AnimateLetterBG();
            }
        );
    }

    public void ShowHint()
    {
        isShown = true;
        GameEvents.InvokeOnLetterShow();
        ShowText();
        AnimateLetterBG();
    }

    public void ShowHint(ShopItemType type)
    {
        ShowHint();
        if (type is ShopItemType.Bulb or ShopItemType.Glider)
            view.Sparkle();
        else if (type is ShopItemType.Lens)
            this.Add(PowerUpsLayout.LensEffect());
    }

    /// <summary>Gives a letter that a hint revealed the full colour of a found word.</summary>
    public void ShowAsFound() => view.Show(letter, isFound: true);

    public void LastWordAnimation()
    {
        if (!isShown && ProgressManager.Instance.CurrentLevelId != 1)
            view.Glow();
    }

    public void OnPress(PointerEvent stroke)
    {
        if (StaticData.IsLensClicked)
            ShowUSLR();
        else if (word.isShown)
            word.OpenDictionary();
    }

    public void OnRelease(PointerEvent stroke) { }

    private void ShowUSLR()
    {
        // A press on an open cell returns before the flag is cleared, so the lens stays ready for
        // another cell.
        if (isShown)
            return;
        ShowHint(ShopItemType.Lens);
        StaticData.IsLensClicked = false;
        GameEvents.InvokeOnUserChoiseSelected();
    }

    private void ShowText()
    {
        CollectItem();
        onRevealCallback?.Invoke(this);
        word.CompleteIfRevealed();
        // Comes last because CompleteIfRevealed may just have made the row found, and then this
        // letter needs the full colour.
        view.Show(letter, word.isShown);
    }

    private void AnimateLetterBG() => view.Bounce().OnComplete(PowerUpsSystem.InvokePowerupUsed);
}
