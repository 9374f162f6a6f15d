namespace Corvantis.Lexorra.Puzzle;

/// <summary>Shows a placeholder in the bonus-word popup while it lists no word.</summary>
public sealed class BonusNoWordsTextUI(IElement _noBonusWordImg) : Component
{
    protected override void OnEnable() => GameEvents.OnBonusWordOpened += UpdateText;

    protected override void OnDisable() => GameEvents.OnBonusWordOpened -= UpdateText;

    private void UpdateText(bool isBonusWordEmpty) => _noBonusWordImg.SetActive(isBonusWordEmpty);
}
