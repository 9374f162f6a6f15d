namespace Corvantis.Lexorra.Ui;

/// <summary>An on/off switch that tells its listeners of clicks alone.</summary>
public sealed class ToggleButton : Widget
{
    private readonly Toggle _toggle;

    public ToggleButton(string name)
        : base(Kit.Switch(name))
    {
        _toggle = Node.Get<Toggle>()!;
        _toggle.Changed += OnPointerClick;
    }

    /// <summary>Raised when <see cref="isOn"/> already holds the new value.</summary>
    public event Action? OnClick;

    public bool isOn => _toggle.IsOn;

    public void SetValue(bool IsOn) => _toggle.SetSilently(IsOn);

    private void OnPointerClick(bool _) => OnClick.Raise();
}
