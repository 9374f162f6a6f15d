namespace Corvantis.Lexorra.Ui;

/// <summary>Takes the back key while its node is active and nothing has opened above it. Without an action the key does nothing.</summary>
public sealed class BackKeyCatcher(Action? onBack = null) : Component
{
    private int _popupsBelow;

    internal bool IsOnTop => UiManager.Instance.PopupCount <= _popupsBelow && !UiManager.isAnyStaticScreen;

    internal void Catch() => onBack?.Invoke();

    protected override void OnEnable()
    {
        _popupsBelow = UiManager.Instance.PopupCount;
        UiManager.Instance.backKeyCatchers.Add(this);
    }

    protected override void OnDisable() => UiManager.Instance.backKeyCatchers.Remove(this);
}
