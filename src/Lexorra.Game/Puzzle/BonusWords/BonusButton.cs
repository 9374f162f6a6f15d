namespace Corvantis.Lexorra.Puzzle;

/// <summary>The level page's bonus-word button, with a ring that shows how full the bar is.</summary>
public sealed record BonusButton(FeatureIcon Icon, Shape Ring, RippleEffect Ripple)
{
    public void Show(int count)
    {
        Ring.SetActive(count is > 0 and < BonusWordsHandler.BarSize);
        Ring.FillAmount = (float)count / BonusWordsHandler.BarSize;
        Icon.Caption = $"{count}/{BonusWordsHandler.BarSize}";
    }
}
