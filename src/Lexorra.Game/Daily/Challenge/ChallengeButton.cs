namespace Corvantis.Lexorra.Daily;

/// <summary>A button that leads to the daily challenge: hidden, locked with the level that opens it, or open.</summary>
internal sealed class ChallengeButton
{
    private readonly ButtonWidget dailyChallengeButton;
    private readonly Image _icon;
    private readonly IElement unlockedImage;
    private readonly IElement _caption;
    private readonly Image lockedImage = Kit.Picture(Art.Lock, 48).At(Anchor.TopRight).Hidden();
    private readonly Pill lockedText = Kit.Pill("", height: 38).Hidden();

    /// <param name="caption">Gives its place to the level while the button is locked.</param>
    public ChallengeButton(ButtonWidget button, Image icon, IElement caption, IElement dot)
    {
        (dailyChallengeButton, _icon, unlockedImage) = (button.Hidden(), icon.Add(lockedImage), dot);
        _caption = caption;
        button.Face.Add(lockedText.At(caption.Node.AnchorMin, 0, caption.Node.AnchoredPosition.Y));
        button.Clicked += () =>
        {
            button.KillTweens(complete: true);
            button.PunchScale(new Vector2(0.1f), 0.1f);
            DailyChallengeManager.Instance.StartDailyChallenge(toGame: false);
        };
    }

    public void Show(bool isShown, string? unlocksAt)
    {
        dailyChallengeButton.SetActive(isShown);
        var isLocked = unlocksAt is not null;
        _icon.Greyscale = isLocked;
        _caption.SetActive(!isLocked);
        lockedImage.SetActive(isLocked);
        lockedText.SetActive(isLocked);
        lockedText.Text = unlocksAt ?? "";
    }

    public void MarkNew(bool isNew) => unlockedImage.SetActive(isNew);
}
