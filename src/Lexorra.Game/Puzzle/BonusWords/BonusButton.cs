namespace Corvantis.Lexorra.Puzzle;

/// <summary>The level page's bonus-word button, with a ring that shows how full the bar is.</summary>
public sealed record BonusButton(FeatureIcon Icon, Shape _progressBarFillBtn, RippleEffect _rippleEffect)
{
    public void Show(int count)
    {
        _progressBarFillBtn.SetActive(count is > 0 and < BonusWordsHandler.BarSize);
        _progressBarFillBtn.FillAmount = (float)count / BonusWordsHandler.BarSize;
        Icon.Caption = $"{count}/{BonusWordsHandler.BarSize}";
    }
}
