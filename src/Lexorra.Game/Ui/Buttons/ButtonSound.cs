namespace Corvantis.Lexorra.Ui;

/// <summary>Plays a sound when the button on its node is clicked, for buttons that must not squeeze.</summary>
public sealed class ButtonSound(AudioName _audioName = AudioName.ButtonClick) : Component
{
    public void PlaySound() => AudioManager.Instance?.PlaySound(_audioName);

    protected override void OnWake() => Node.Get<Button>()?.Clicked += PlaySound;
}
