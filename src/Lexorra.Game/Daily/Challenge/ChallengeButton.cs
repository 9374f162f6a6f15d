namespace Corvantis.Lexorra.Daily;

/// <summary>A button that leads to the daily challenge: hidden, locked with the level that opens it, or open.</summary>
internal sealed class ChallengeButton
{
    private readonly ButtonWidget _button;
    private readonly Image _icon;
    private readonly IElement _unlockedImage;
    private readonly Pill _lockedImage = Kit.Pill("", height: 34, icon: Art.LockGlyph).Hidden();

    public ChallengeButton(ButtonWidget button, Image icon, IElement dot)
    {
        (_button, _icon, _unlockedImage) = (button.Hidden(), icon.Add(_lockedImage), dot);
        button.Clicked += () =>
        {
            button.KillTweens(complete: true);
            button.PunchScale(new Vector2(0.1f), 0.1f);
            DailyChallengeManager.Instance.StartDailyChallenge(toGame: false);
        };
    }

    public void Show(bool isShown, string? lockedText)
    {
        _button.SetActive(isShown);
        _icon.Greyscale = lockedText is not null;
        _lockedImage.SetActive(lockedText is not null);
        _lockedImage.Text = lockedText ?? "";
    }

    public void MarkNew(bool isNew) => _unlockedImage.SetActive(isNew);
}
