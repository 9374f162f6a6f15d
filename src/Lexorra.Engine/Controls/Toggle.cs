/*
 * Flips a flag on each click and raises Changed when the flag takes a new value; listeners hear
 * nothing of SetSilently.
 */
namespace Corvantis.Lexorra.Engine;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            _isOn = value;
            Changed.Raise(value);
        }
    }

    public void SetSilently(bool isOn) => _isOn = isOn;

    protected override void OnClicked() => IsOn = !IsOn;
}
