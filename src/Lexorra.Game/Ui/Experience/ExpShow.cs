namespace Corvantis.Lexorra.Ui;

/// <summary>Shows the player's total experience, and counts up to it after a level.</summary>
public sealed class ExpShow(Label _text) : Component
{
    private int _shownAmount;
    private Tween? _count;

    public void UpdateExp()
    {
        _count?.Kill();
        _count = Tween.Count(_shownAmount, ProgressManager.Instance.Experience, 0.8f, Show);
    }

    /// <summary>Takes a level's gain off the number shown, so that it can be counted back on.</summary>
    public void UpdateText(int amount)
    {
        if (!StaticData.IsPreviousLevel)
            Show(_shownAmount - amount);
    }

    protected override void OnEnable()
    {
        Show(ProgressManager.Instance.Experience);
        GameEvents.OnSkipAtLvlComplete += UpdateExp;
        ProgressManager.OnDataInitComplete += UpdateExp;
    }

    protected override void OnDisable()
    {
        _count?.Kill();
        GameEvents.OnSkipAtLvlComplete -= UpdateExp;
        ProgressManager.OnDataInitComplete -= UpdateExp;
    }

    private void Show(int amount) => _text.Text = $"{_shownAmount = amount}";
}
