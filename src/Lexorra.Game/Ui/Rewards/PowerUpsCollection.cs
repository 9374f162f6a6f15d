/*
 * Fades an overlay in and out and fills it with one power-up's picture and amount. Collecting and
 * showing are separate calls: the Collect methods set the content and credit through
 * RewardManager, but do not make the overlay visible.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>An overlay that shows a collected power-up and credits it.</summary>
public sealed class PowerUpsCollection(Group _canvasGroup, Image _image, Label _text) : Component
{
    private Tween? _fade;

    public static PowerUpsCollection Instance { get; private set; } = null!;

    public void ShowOverlay()
    {
        _canvasGroup.SetActive(true);
        Fade(1);
    }

    public void HideOverlay() => Fade(0).OnComplete(() => _canvasGroup.Hidden());

    public void CollectBulb(int amount) => Collect(Art.Bulb, PowerUpsEnum.HINTS, amount);

    public void CollectLens(int amount) => Collect(Art.Lens, PowerUpsEnum.LENS, amount);

    public void CollectGlider(int amount) => Collect(Art.Glider, PowerUpsEnum.GLIDERS, amount);

    protected override void OnWake() => Instance = this;

    protected override void OnDisable() => _fade?.Kill();

    /// <summary>
    /// Both directions share _fade, so a new fade ends the running one and two tweens never pull at
    /// the same alpha.
    /// </summary>
    private Tween Fade(float alpha)
    {
        _fade?.Kill();
        return _fade = _canvasGroup.FadeTo(alpha, 0.3f).Ease(Ease.InSine);
    }

    private void Collect(Picture picture, PowerUpsEnum powerUp, int amount)
    {
        (_image.Picture, _text.Text) = (picture, $"+{amount}");
        // The credit is booked at once and does not wait for any fade.
        RewardManager.CreditPowerUp(powerUp, amount);
    }
}
