/*
 * A press arms the lens and shows the shade; OnUserChoiceSelected later pays and disarms it, while
 * UserChoiceHide alone cancels without payment. IsLensClicked marks the armed state, which
 * OnPowerupUsed reads to keep the use open.
 */
namespace Corvantis.Lexorra.Puzzle;

// The lens reveals the cell that the player taps, and is paid for only then.
public sealed partial class PowerUpsSystem
{
    private bool _isUsingStackedLens;

    public void UserChoiceHintShow()
    {
        if (!BeginUse() || !Admit(PowerUp.Lens))
            return;
        // Settled when the lens is armed and used again at payment, so the tap pays in the way
        // chosen here.
        _isUsingStackedLens = PowerUp.Lens.Stock > 0;
        StaticData.IsLensClicked = true;
        _userChoiseBlurBG.Show();
    }

    public void UserChoiceHide()
    {
        StaticData.IsLensClicked = StaticData.IsUsingPowerup = false;
        _userChoiseBlurBG.Hide();
    }

    private void OnUserChoiceSelected()
    {
        USLRCostDeduct();
        UserChoiceHide();
    }

    private void USLRCostDeduct()
    {
        Pay(PowerUp.Lens, _isUsingStackedLens, _isUsingStackedLens ? AudioName.HintReveal : AudioName.UCLRLetterReveal);
        if (!_isUsingStackedLens)
            UiReport.Click("Lens Button");
        _isUsingStackedLens = false;
    }
}
