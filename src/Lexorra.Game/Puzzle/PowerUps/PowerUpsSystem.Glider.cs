/*
 * MLR picks the cells and pays, then starts ShowWithDelay, which flies the glider across and
 * reveals the queued cells one by one. EndGliderRun puts everything back, whether the run finishes
 * or is cut short by leaving or disabling.
 */
namespace Corvantis.Lexorra.Puzzle;

// The glider crosses the board and leaves three to five letters behind.
public sealed partial class PowerUpsSystem
{
    private const float gliderMoveTime = 1.1f;
    private const float GliderLetterSeconds = 0.3f;
    private const int FewestGliderLetters = 3;
    private const int MostGliderLetters = 5;

    private readonly Queue<LetterCell> _gliderCells = [];
    /// <summary>
    /// False from payment to the end of the run. IsUsingPowerup alone is not enough, as the first
    /// letter's bounce can clear it while others still wait in the queue.
    /// </summary>
    private bool _isMLRStoped = true;

    /// <summary>
    /// A canvas 1080 wide and a glider 260 wide give -(1080 + 260) / 2 = -670; the flight ends at
    /// +670.
    /// </summary>
    private Vector2 initialGliderPos => new(-(Screen.CanvasSize.X + gliderEffectImage.Size.X) / 2, 0);

    private Vector2 gliderFinalPos => new(-initialGliderPos.X, 620);

    public void MLR()
    {
        if (!_isMLRStoped || !BeginUse())
            return;
        UiReport.Click("Glider Button");
        if (!Admit(PowerUp.Glider))
            return;

        var cells = LettersList;
        cells.Shuffle();
        // With fewer hidden cells than the number drawn, Take yields them all.
        foreach (var cell in cells.Take(Chance.Range(FewestGliderLetters, MostGliderLetters + 1)))
            _gliderCells.Enqueue(cell);

        // Read before Pay, which lowers the stock.
        var fromStock = PowerUp.Glider.Stock > 0;
        Pay(PowerUp.Glider, fromStock);
        _isMLRStoped = false;
        StartRoutine(ShowWithDelay(fromStock));
    }

    private IEnumerator ShowWithDelay(bool atOnce)
    {
        if (!atOnce)
            yield return Wait.Seconds(PaymentSeconds);
        gliderEffectImage.AnchoredPosition = initialGliderPos;
        gliderEffectImage.SetActive(true);
        yield return gliderEffectImage.MoveAnchoredTo(gliderFinalPos, gliderMoveTime).Ease(Ease.Linear);

        // Cells leave the queue only when revealed, so MakePendingReveals can still reveal the
        // rest.
        while (_gliderCells.TryDequeue(out var cell))
        {
            cell.ShowHint(ShopItemType.Glider);
            yield return Wait.Seconds(GliderLetterSeconds);
        }
        EndGliderRun();
    }

    private void EndGliderRun()
    {
        _gliderCells.Clear();
        gliderEffectImage.KillTweens();
        gliderEffectImage.SetActive(false);
        _isMLRStoped = true;
    }
}
