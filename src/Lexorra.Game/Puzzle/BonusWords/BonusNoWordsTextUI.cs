namespace Corvantis.Lexorra.Puzzle;

/// <summary>Shows a placeholder in the bonus-word popup while it lists no word.</summary>
public sealed class BonusNoWordsTextUI(IElement placeholder) : Component
{
    protected override void OnEnable() => GameEvents.OnBonusWordOpened += UpdateText;

    protected override void OnDisable() => GameEvents.OnBonusWordOpened -= UpdateText;

    private void UpdateText(bool isBonusWordEmpty) => placeholder.SetActive(isBonusWordEmpty);
}
