namespace Corvantis.Lexorra.Daily;

/// <summary>A button that leads to the daily challenge: hidden, locked with the level that opens it, or open.</summary>
internal sealed class ChallengeButton
{
    private readonly ButtonWidget dailyChallengeButton;
    private readonly Image _icon;
    private readonly IElement unlockedImage;
    private readonly Pill lockedImage = Kit.Pill("", height: 34, icon: Art.LockGlyph).Hidden();

    public ChallengeButton(ButtonWidget button, Image icon, IElement dot)
    {
        (dailyChallengeButton, _icon, unlockedImage) = (button.Hidden(), icon.Add(lockedImage), dot);
        button.Clicked += () =>
        {
            button.KillTweens(complete: true);
            button.PunchScale(new Vector2(0.1f), 0.1f);
            DailyChallengeManager.Instance.StartDailyChallenge(toGame: false);
        };
    }

    public void Show(bool isShown, string? lockedText)
    {
        dailyChallengeButton.SetActive(isShown);
        _icon.Greyscale = lockedText is not null;
        lockedImage.SetActive(lockedText is not null);
        lockedImage.Text = lockedText ?? "";
    }

    public void MarkNew(bool isNew) => unlockedImage.SetActive(isNew);
}
